namespace OrbitHaulers.Game.Core.Saving.Records.Progress;

/// <summary>No rule reads the science tree: it is part of the save format, and what is loaded is written back.</summary>
public sealed class ScienceTreeInfo : ModelInfoBase
{
    private OrderedDictionary<int, List<ScienceTreeLeafInfo>> m_mapLeafs = [];
    private OrderedDictionary<int, ScienceTreeSkillInfo> m_mapSkill = [];

    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        m_mapLeafs = saved.Map(ScienceTreeInfoDataKey.LEAF, chain => chain.AsArray().ToList(FromJson<ScienceTreeLeafInfo>));
        m_mapSkill = saved.Map(ScienceTreeInfoDataKey.SKILL, FromJson<ScienceTreeSkillInfo>);
        return true;
    }

    public override JsonValue GetJsonData() => new JsonObject
    {
        [ScienceTreeInfoDataKey.LEAF] = ToJson(m_mapLeafs, ToJson),
        [ScienceTreeInfoDataKey.SKILL] = ToJson(m_mapSkill, skill => skill.GetJsonData()),
    };
}

public static class ScienceTreeInfoDataKey
{
    public const string LEAF = "leaf";
    public const string SKILL = "skill";
}
