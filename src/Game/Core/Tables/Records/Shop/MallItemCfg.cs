namespace OrbitHaulers.Game.Core.Tables.Records.Shop;

/// <summary>One thing on sale: its price, its limits and what it grants.</summary>
public sealed class MallItemCfg
{
    public const int Unlimited = -1;

    public readonly int id;

    /// <summary>A text id.</summary>
    public readonly string title;

    /// <summary>Above 0, the price point that stands in for <see cref="cost"/> and <see cref="reward"/>.</summary>
    public readonly int payID;

    /// <summary>The lifetime limit, or <see cref="Unlimited"/>.</summary>
    public readonly int count;

    public readonly MallCfgViewType type;

    /// <summary>Cards that share this and the hundreds of their ids share a grid.</summary>
    public readonly int group;

    public readonly int time;

    /// <summary>The base price in each currency that is accepted.</summary>
    public readonly OrderedDictionary<int, int> cost;

    public readonly List<MallRewardCfg> reward;

    /// <summary>The percentage by which each unit bought raises the price. Prices in cash never grow.</summary>
    public readonly int priceAdd;

    public readonly MallItemState sellOutStatus;

    /// <summary>The daily limit, free claims included, or <see cref="Unlimited"/>.</summary>
    public readonly int canBuyTimesPerDay;

    /// <summary>Seconds between two purchases.</summary>
    public readonly int buyInterval;

    public readonly int freeTimesPerDay;

    public MallItemCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("id");
        title = row.String("title");
        payID = row.Int("payID");
        count = row.Int("count");
        type = row.Enum<MallCfgViewType>("type");
        group = row.Int("group");
        time = row.Int("time");
        cost = row.Map("cost", value => value.AsInt());
        reward = row.List("reward", value => new MallRewardCfg(value));
        priceAdd = row.Int("priceAdd");
        sellOutStatus = row.Enum<MallItemState>("sellOutStatus");
        canBuyTimesPerDay = row.Int("canBuyTimesPerDay", Unlimited);
        buyInterval = row.Int("buyInterval");
        freeTimesPerDay = row.Int("freeTimesPerDay");
        row.LogUnknownKeys(nameof(MallItemCfg));
    }

    /// <summary>What one purchase grants as the player is shown it, with packages still packed.</summary>
    public IEnumerable<(int Id, int Count)> RewardLines => payID > 0
        ? Configures.iap.GetPoint(payID)?.rewards.Select(line => (line.rewardId, line.num)) ?? []
        : reward.Select(line => (line.id, line.count));
}
