namespace OrbitHaulers.Game.Core.Tables.Records.Services;

/// <summary>One place in the game that can show an ad, and its limits.</summary>
public sealed class AdsPointCfg
{
    public const int NoLimit = -1;

    public readonly int id;
    public readonly AdsStyles style;

    /// <summary>Shows in one run of the game, or <see cref="NoLimit"/>.</summary>
    public readonly int maxTimesPerGame;

    /// <summary>Shows in one day, or <see cref="NoLimit"/>.</summary>
    public readonly int maxTimes;

    /// <summary>Seconds that must pass after a show.</summary>
    public readonly int interval;

    /// <summary>The chance, in percent, that a check passes.</summary>
    public readonly int rate;

    /// <summary>A note for whoever edits the table.</summary>
    public readonly string desc;

    /// <summary>From 1 up, the point reports whether its ad was ready.</summary>
    public readonly int uploadData;

    public AdsPointCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("id");
        style = row.Enum<AdsStyles>("type");
        maxTimesPerGame = row.Int("maxTimesPerGame");
        maxTimes = row.Int("maxTimes");
        interval = row.Int("interval");
        rate = row.Int("rate");
        desc = row.String("desc");
        uploadData = row.Int("uploadData");
        row.LogUnknownKeys(nameof(AdsPointCfg));
    }
}
