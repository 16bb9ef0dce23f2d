namespace OrbitHaulers.Playtest.Play;

/// <summary>How far a play in a data folder has come, kept beside the save so that a later run goes on from there.</summary>
internal sealed class PlayProgress
{
    public const int VisitsADay = 5;

    /// <summary>The computer's clock as the game was last closed; none before the first visit.</summary>
    public DateTimeOffset? Now { get; set; }

    public int Visits { get; set; }
    public double Minutes { get; set; }
    public List<string> Reached { get; set; } = [];

    /// <summary>The day of the visit under way, from 1.</summary>
    public int Day => Visits / VisitsADay + 1;

    public static PlayProgress Load(string path)
    {
        if (!File.Exists(path))
            return new PlayProgress();

        var json = JsonValue.Parse(File.ReadAllText(path));
        return new PlayProgress
        {
            Now = DateTimeOffset.FromUnixTimeSeconds(json["now"].AsLong()),
            Visits = json["visits"].AsInt(),
            Minutes = json["minutes"].AsDouble(),
            Reached = json["reached"].AsArray().ToList(item => item.AsString()),
        };
    }

    public void Save(string path) => File.WriteAllText(path, new JsonObject
    {
        { "now", Now?.ToUnixTimeSeconds() ?? 0 },
        { "visits", Visits },
        { "minutes", Minutes },
        { "reached", JsonArray.From(Reached, name => name) },
    }.ToJson(indented: true));
}
