/*
 * Keeps one counter record per tip id, in the order they were added, and saves them as a plain
 * list.
 */
namespace OrbitHaulers.Game.Core.Saving.Records.Conditions;

/// <summary>The counters of all tips, each made on first use.</summary>
public sealed class TriggerTipsInfo : ModelInfoBase
{
    private readonly OrderedDictionary<int, TriggerTipsStepInfo> m_dicSteps = [];

    public OrderedDictionary<int, TriggerTipsStepInfo> GetSteps() => m_dicSteps;

    /// <summary>
    /// Looking up an unknown id adds a record for it, which the next save then includes, even with
    /// a count of zero.
    /// </summary>
    public TriggerTipsStepInfo GetStep(int id)
    {
        if (!m_dicSteps.TryGetValue(id, out var step))
            m_dicSteps[id] = step = new TriggerTipsStepInfo(id);
        return step;
    }

    public override bool InitWithJson(JsonValue data)
    {
        // The list holds no separate keys, so each record's own id becomes its key. Add throws on
        // a repeated id, which fails the load.
        foreach (var step in new RecordReader(data).Records<TriggerTipsStepInfo>(TriggerTipsInfoDataKey.STEP))
            m_dicSteps.Add(step.GetId(), step);
        return true;
    }

    public override JsonValue GetJsonData() => new JsonObject { [TriggerTipsInfoDataKey.STEP] = ToJson(m_dicSteps.Values) };
}

public static class TriggerTipsInfoDataKey
{
    public const string STEP = "step";
}
