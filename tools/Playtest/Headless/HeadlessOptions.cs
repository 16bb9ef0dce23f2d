using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Hosting;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Tutorials;

namespace OrbitHaulers.Playtest.Headless;

public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;
    public string SystemLanguage { get; init; } = "en";

    /// <summary>By default without addresses, whatever the build has: a headless game keeps to itself.</summary>
    public LaunchOptions Launch { get; init; } = new() { TimeServer = null, UploadHost = null };

    /// <summary>Registers scripted platform services with the lasting scene, at each launch and before its first frame.</summary>
    public Action<Scene>? Services { get; init; }

    /// <summary>A folder to play in and leave behind; without one the game gets a temporary folder of its own.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The computer's clock; without one the game gets a clock of its own.</summary>
    public SteppedClock? Clock { get; init; }

    /// <summary>The window's size in pixels, which decides how far what is drawn over the whole window reaches.</summary>
    public (int Width, int Height) Window { get; init; } = (540, 960);

    /// <summary>Makes the player earn each feature. Otherwise every feature's button shows, whatever the save.</summary>
    public bool AsShipped { get; init; }

    /// <summary>
    /// Lets the tutorials run. Otherwise a new game begins with all of them behind it, and a save says where they stand.
    /// </summary>
    public bool Tutorials { get; init; }

    /// <summary>Applied in order, each time the game reads one of the files.</summary>
    public IReadOnlyList<TableEdit> Tables { get; init; } = [];

    internal IReadOnlyList<TableEdit> AllEdits =>
        [.. AsShipped ? [] : WithoutGuidance().Tables, .. Tutorials ? [] : WithoutTutorials().Tables, .. Tables];

    /// <summary><c>WithTable("config_system.json", json => json["offlineCommon"]["maxTime"] = 60)</c></summary>
    public HeadlessOptions WithTable(string fileName, Action<JsonValue> edit) => With(new TableEdit(fileName, text =>
    {
        var json = JsonValue.Parse(text);
        edit(json);
        return json.ToJson();
    }));

    /// <summary>The ad point is ready whenever its ad is: no interval, no caps, and a rate that always passes.</summary>
    public HeadlessOptions WithAdPointUnlimited(Def.eAdsPointId point) => WithTable("config_adsPoint.json", table =>
    {
        var row = table[$"{(int)point}"];
        (row["interval"], row["rate"], row["maxTimesPerGame"], row["maxTimes"]) = (0, 100, -1, -1);
    });

    /// <summary>Replaces the whole file.</summary>
    public HeadlessOptions WithTable(string fileName, string json) => With(new TableEdit(fileName, _ => json));

    /// <summary>Only the buttons are let go: the rules that read a gate's condition go on doing so.</summary>
    private static HeadlessOptions WithoutGuidance() => new HeadlessOptions().WithTable("config_viewOpen.json", gates =>
    {
        foreach (var (_, gate) in gates.AsObject())
            gate["functionBtn"] = "";
    });

    private static HeadlessOptions WithoutTutorials() => new HeadlessOptions().WithTable(GameDataController.DefaultSaveName,
        Enum.GetValues<Def.eGuideId>().Where(id => id != Def.eGuideId.none)
            .Aggregate(Saves.Default, (save, id) => save.WithGuideStep(id, UIGuideBase.END_VALUE)).ApplyTo);

    private HeadlessOptions With(TableEdit edit) => this with { Tables = [.. Tables, edit] };
}
