namespace OrbitHaulers.Playtest.Headless;

public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;
    public string SystemLanguage { get; init; } = "en";

    /// <summary>By default without addresses, whatever the build has: a headless game keeps to itself.</summary>
    public LaunchOptions Launch { get; init; } = new() { TimeServer = null };

    /// <summary>A folder to play in and leave behind; without one the game gets a temporary folder of its own.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The computer's clock; without one the game gets a clock of its own.</summary>
    public SteppedClock? Clock { get; init; }
}
