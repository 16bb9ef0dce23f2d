namespace OrbitHaulers.Playtest.Play;

/// <summary>
/// How quickly the player acts. The bot acts the moment it can; a person takes 1.5 to 3 seconds over each move, a good
/// part of a second over each drag, and looks away for two minutes in every ten.
/// </summary>
internal sealed class Pace
{
    public const double LookAwayEvery = 10, LookAwayMinutes = 2;

    private const double ShortestMove = 1.5, LongestMove = 3, ShortestDrag = 0.5, LongestDrag = 1.1;

    private readonly Random? _random;

    private Pace(Random? random) => _random = random;

    public static Pace Bot { get; } = new(null);

    /// <summary>A person whose pauses follow the seed.</summary>
    public static Pace Person(int seed) => new(new Random(seed));

    public bool IsPerson => _random is not null;

    public string Name => IsPerson ? "person" : "bot";

    /// <summary>Seconds from the start of one move to the start of the next.</summary>
    public double NextMoveAfter() => _random is null ? 0 : Between(ShortestMove, LongestMove);

    /// <summary>Seconds that a drag lasts; 0 is the shortest the pointer can make.</summary>
    public double DragSeconds() => _random is null ? 0 : Between(ShortestDrag, LongestDrag);

    /// <summary>Whether the player is looking away at this minute of play: the last two of every ten.</summary>
    public bool LooksAway(double minutesPlayed) =>
        IsPerson && minutesPlayed % LookAwayEvery >= LookAwayEvery - LookAwayMinutes;

    private double Between(double low, double high) => low + (high - low) * _random!.NextDouble();
}
