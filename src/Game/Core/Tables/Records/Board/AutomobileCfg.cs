namespace OrbitHaulers.Game.Core.Tables.Records.Board;

/// <summary>One vehicle level of one track, and what the track is like while that is its highest level.</summary>
public sealed class AutomobileCfg
{
    /// <summary>Track id x 100 + level.</summary>
    public readonly int id;

    public readonly string name;
    public readonly double price;

    /// <summary>The fraction by which each purchase raises the price.</summary>
    public readonly double priceAdd;

    public readonly int cashCost;
    public readonly int lv;

    /// <summary>The track level from which the shop sells it.</summary>
    public readonly int needLv;

    public readonly int track;

    /// <summary>Coins for one lap.</summary>
    public readonly double profit;

    /// <summary>Seconds for one lap.</summary>
    public readonly double speed;

    /// <summary>The level inside the timed boxes.</summary>
    public readonly int drop;

    public readonly int dropTime;
    public readonly int profitShow;
    public readonly int speedShow;

    /// <summary>Open lots.</summary>
    public readonly int maxPlace;

    /// <summary>Vehicles that may run at once.</summary>
    public readonly int maxTrack;

    /// <summary>Cash for first reaching the level.</summary>
    public readonly int diamondBonus;

    public readonly int recommend;
    public readonly int freeLevel;
    public readonly int superDropLevel;

    /// <summary>Experience for one lap.</summary>
    public readonly long exp;

    public AutomobileCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("id");
        name = row.String("name");
        price = row.Money("price");
        priceAdd = row.Double("priceAdd");
        cashCost = row.Int("cashCost");
        lv = row.Int("level");
        needLv = row.Int("needLevel");
        track = row.Int("track");
        profit = row.Money("profit");
        speed = row.Double("speed");
        drop = row.Int("drop");
        dropTime = row.Int("dropTime");
        profitShow = row.Int("profitShow");
        speedShow = row.Int("speedShow");
        maxPlace = row.Int("maxPlace");
        maxTrack = row.Int("maxTrack");
        diamondBonus = row.Int("diamondBonus");
        recommend = row.Int("recommend");
        freeLevel = row.Int("freeLevel");
        superDropLevel = row.Int("superDropLevel");
        exp = row.LenientLong("exp");
        row.LogUnknownKeys(nameof(AutomobileCfg));
    }
}
