namespace OrbitHaulers.Game.Core.Tables.Records.Heroes;

/// <summary>One kind of administrator.</summary>
public sealed class WorkerCfg
{
    public readonly int id;
    public readonly string name;

    /// <summary>An <see cref="eWorkerColor"/>.</summary>
    public readonly int color;

    public readonly WorkerType effectType;

    /// <summary>The fraction added to speed or coins, the multiple of the income paid out, or a discount's percentage.</summary>
    public readonly float effectVal;

    public readonly long effectDuration;
    public readonly long effectCooldown;

    /// <summary>Its share of the ordinary draw.</summary>
    public readonly int weight;

    public readonly string desc;

    public WorkerCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("id");
        name = row.String("name");
        color = row.Int("color");
        effectType = row.Enum<WorkerType>("type");
        effectVal = row.Int("prop");
        effectDuration = row.Int("effectTime");
        effectCooldown = row.Int("cooldown");
        weight = row.Int("weight");
        desc = row.Text("desc");
        row.LogUnknownKeys(nameof(WorkerCfg));

        if (effectType is WorkerType.AutomobileAccelerate or WorkerType.CoinAdd)
            effectVal /= 100f;
    }
}
