namespace OrbitHaulers.Game.Core.Saving.Records.Tutorials;

/// <summary>The big step that each guide has reached; -1 once it is finished for good.</summary>
public sealed class GuideInfo : ModelInfoBase
{
    private readonly OrderedDictionary<int, int> m_mapStepCount = [];

    public int GetGuideCount(int nId) => m_mapStepCount.GetValueOrDefault(nId);

    public void SetGuideCount(int nId, int count) => m_mapStepCount[nId] = count;

    public override bool InitWithJson(JsonValue data)
    {
        foreach (var (id, step) in data.AsObject())
            m_mapStepCount.Add(RecordReader.ParseId(id), step.AsInt());
        return true;
    }

    public override JsonValue GetJsonData() => ToJson(m_mapStepCount);
}
