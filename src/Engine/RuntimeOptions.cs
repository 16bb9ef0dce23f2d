using OrbitHaulers.Engine.Audio;

namespace OrbitHaulers.Engine;

/// <summary>
/// Everything a running game takes from the outside world. Tests replace the clock, the seed and the fault handler.
/// </summary>
public sealed record RuntimeOptions
{
    public required string AssetFolder { get; init; }
    public required string DataFolder { get; init; }

    /// <summary>Where sound goes; without one the game is silent.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>The two-letter code of the user's language.</summary>
    public string SystemLanguage { get; init; } = "en";

    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Guid.NewGuid().GetHashCode();
    public TextWriter LogWriter { get; init; } = Console.Out;

    /// <summary>Hears every exception that the game survives, whether or not the log is on.</summary>
    public Action<Exception> OnFault { get; init; } = Console.Error.WriteLine;

    /// <summary>Hears, in one line, what the person who runs the game should know, whether or not the log is on.</summary>
    public Action<string> OnNotice { get; init; } = Console.Error.WriteLine;
}
