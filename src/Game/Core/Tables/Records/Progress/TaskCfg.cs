namespace OrbitHaulers.Game.Core.Tables.Records.Progress;

/// <summary>An action that is rewarded when it has been repeated often enough in one day.</summary>
public sealed class TaskCfg
{
    public readonly int id;
    public readonly TaskEffectType effectType;
    public readonly TaskType type;

    /// <summary>A format, with {0} for the target.</summary>
    public readonly string desc;

    public readonly int son;
    public readonly int father;

    /// <summary>The target: how many actions complete it.</summary>
    public readonly int args;

    /// <summary>Amounts by item id.</summary>
    public readonly OrderedDictionary<int, int> bonus = [];

    public TaskCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("id");
        effectType = row.Enum<TaskEffectType>("task_type");
        type = row.Enum<TaskType>("type");
        desc = row.Text("desc");
        son = row.Int("son");
        father = row.Int("father");
        args = row.Int("args");
        foreach (var reward in row.List("bonus", entry => new RecordReader(entry)))
            bonus.Add(reward.Int("id"), reward.Int("num"));
        row.LogUnknownKeys(nameof(TaskCfg));
    }
}
