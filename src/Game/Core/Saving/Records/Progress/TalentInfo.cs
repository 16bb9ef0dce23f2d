using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Game.Core.Saving.Records.Progress;

/// <summary>The player's talents. One that is no longer on sale is dropped at load.</summary>
public sealed class TalentInfo : ModelInfoBase
{
    private readonly OrderedDictionary<int, TalentNodeInfo> m_dicData = [];

    /// <summary>Made on first use; null when there is no such talent.</summary>
    public TalentNodeInfo? GetNode(int id)
    {
        if (!Configures.talent.ContainsKey(id))
            return null;

        if (!m_dicData.TryGetValue(id, out var node))
            m_dicData[id] = node = new TalentNodeInfo(id);
        return node;
    }

    public override bool InitWithJson(JsonValue data)
    {
        foreach (var node in new RecordReader(data).Records<TalentNodeInfo>(TalentInfoDataKey.NODE))
        {
            if (node.GetConfigure() is not null)
                m_dicData.Add(node.GetId(), node);
        }

        return true;
    }

    public override JsonValue GetJsonData() => new JsonObject { [TalentInfoDataKey.NODE] = ToJson(m_dicData.Values) };
}

public static class TalentInfoDataKey
{
    public const string NODE = "node";
}
