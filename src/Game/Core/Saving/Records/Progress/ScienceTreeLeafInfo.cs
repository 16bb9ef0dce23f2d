/*
 * Carries a leaf's id and level from load to save. There are no accessors, so InitWithJson is what
 * sets them and GetJsonData what reads them.
 */
namespace OrbitHaulers.Game.Core.Saving.Records.Progress;

public sealed class ScienceTreeLeafInfo : ModelInfoBase
{
    private int m_nId;
    private int m_nLV;

    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        m_nId = saved.Int(ScienceTreeLeafInfoDataKey.ID);
        m_nLV = saved.Int(ScienceTreeLeafInfoDataKey.LV);
        return true;
    }

    /// <summary>
    /// Must write each field that InitWithJson reads, or saving would lose it.
    /// </summary>
    public override JsonValue GetJsonData() => new JsonObject
    {
        [ScienceTreeLeafInfoDataKey.ID] = m_nId,
        [ScienceTreeLeafInfoDataKey.LV] = m_nLV,
    };
}

public static class ScienceTreeLeafInfoDataKey
{
    public const string ID = "id";
    public const string LV = "lv";
}
