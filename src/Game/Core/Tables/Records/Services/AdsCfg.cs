namespace OrbitHaulers.Game.Core.Tables.Records.Services;

/// <summary>The income boost that watching an ad gives a track. Times are in seconds.</summary>
public sealed class AdsCfg
{
    public readonly int id;

    /// <summary>The time that one watch adds, in the offer's first and second stage.</summary>
    public readonly List<int> effectTime;

    /// <summary>The boost's factor minus 1.</summary>
    public readonly int effect;

    /// <summary>The time that a track can bank, before talents.</summary>
    public readonly int maxTime;

    /// <summary>Watches that earn the daily bonus.</summary>
    public readonly int maxCount;

    /// <summary>By number of watches, the amounts of items by their id.</summary>
    public readonly OrderedDictionary<int, OrderedDictionary<int, int>> bonus;

    /// <summary>The time from the start of the game to the first offer.</summary>
    public readonly int firstTime;

    /// <summary>How much of the first stage passes before the second is offered.</summary>
    public readonly int interval;

    public AdsCfg(JsonValue data)
    {
        var row = new RecordReader(data);
        id = row.Int("id");
        effectTime = row.Ints("effectTime");
        effect = row.Int("effect");
        maxTime = row.Int("maxTime");
        maxCount = row.Int("maxCount");
        bonus = row.Map("bonus", items => RecordReader.ParseMap(items, amount => amount.AsInt()));
        firstTime = row.Int("firstTime");
        interval = row.Int("interval");
        row.LogUnknownKeys(nameof(AdsCfg));
    }
}
