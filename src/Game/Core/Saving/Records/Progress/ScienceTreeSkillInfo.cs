/*
 * Carries a skill's id and two counts from load to save. The fields are private and have no
 * accessors, so their values come from InitWithJson and leave through GetJsonData.
 */
namespace OrbitHaulers.Game.Core.Saving.Records.Progress;

public sealed class ScienceTreeSkillInfo : ModelInfoBase
{
    private int m_nId;
    private int m_nCount;
    private int m_nBuyCount;

    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        m_nId = saved.Int(ScienceTreeSkillInfoDataKey.ID);
        m_nCount = saved.Int(ScienceTreeSkillInfoDataKey.COUNT);
        m_nBuyCount = saved.Int(ScienceTreeSkillInfoDataKey.BUY_COUNT);
        return true;
    }

    /// <summary>
    /// A field left out here would vanish from the player's save at the next write.
    /// </summary>
    public override JsonValue GetJsonData() => new JsonObject
    {
        [ScienceTreeSkillInfoDataKey.ID] = m_nId,
        [ScienceTreeSkillInfoDataKey.COUNT] = m_nCount,
        [ScienceTreeSkillInfoDataKey.BUY_COUNT] = m_nBuyCount,
    };
}

public static class ScienceTreeSkillInfoDataKey
{
    public const string ID = "id";
    public const string COUNT = "count";
    public const string BUY_COUNT = "buy";
}
