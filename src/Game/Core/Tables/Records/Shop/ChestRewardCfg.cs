namespace OrbitHaulers.Game.Core.Tables.Records.Shop;

/// <summary>One thing that a chest may hold.</summary>
public sealed class ChestRewardCfg
{
    public readonly int id;
    public readonly int group;

    /// <summary>A hero kind, or else an item.</summary>
    public readonly int bonus;

    /// <summary>The least and the most, both included.</summary>
    public readonly List<int> amount;

    public readonly int weight;

    public ChestRewardCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("id");
        group = row.Int("group");
        bonus = row.Int("bonus");
        amount = row.Ints("amount");
        weight = row.Int("weight");
        _ = row.Optional("specialDesc");
        row.LogUnknownKeys(nameof(ChestRewardCfg));
    }

    /// <summary>The first row with this id, in any group.</summary>
    public static ChestRewardCfg? Find(int id) =>
        Configures.chestReward.Values.SelectMany(rows => rows).FirstOrDefault(row => row.id == id);
}
