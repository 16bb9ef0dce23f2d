/*
 * Holds the settings of one sound, read and checked in the constructor, which throws a
 * FormatException for a recipe that cannot be played. Beyond the range of single values it checks
 * that there are tracks, that the longest is within the limit, and that a loop's tracks fit into
 * it. Mixdown then takes the properties and asks RoundsOf how often to play each track.
 */
namespace OrbitHaulers.Content.Sound;

internal sealed class Recipe
{
    private const int LongestSeconds = 600;

    public Recipe(RecipeReader reader)
    {
        // Seconds per beat: tempo 120 gives 0.5.
        var beat = 60 / reader.Number("tempo", 120, 20, 1000);
        Channels = reader.Flag("stereo") ? 2 : 1;
        Loop = reader.Flag("loop");
        Peak = reader.Number("peak", 0.7, 0.01, 1);
        Reverb = reader.Section("reverb", section => new Reverb(section));
        Echo = reader.Section("echo", section => new Echo(section, beat));

        var instruments = reader.Named("instruments", section => new Instrument(section));
        var patterns = reader.NamedTexts("patterns");
        Tracks = reader.List("tracks", section => new Track(section, beat, instruments, patterns));
        if (Tracks.Length == 0)
            throw new FormatException("there are no \"tracks\"");

        // Max would throw on an empty array, hence the check before it.
        Seconds = Tracks.Max(track => track.Seconds);
        if (Seconds > LongestSeconds)
            throw new FormatException($"the sound is longer than {LongestSeconds} seconds");
        if (Loop)
            CheckThatTracksFillTheLoop(beat);
    }

    public int Channels { get; }
    public bool Loop { get; }
    public double Peak { get; }
    public Reverb Reverb { get; }
    public Echo Echo { get; }
    public Track[] Tracks { get; }

    /// <summary>The length of the longest track, without what rings on after it.</summary>
    public double Seconds { get; }

    /// <summary>In a loop the shorter tracks go round until the longest ends.</summary>
    public int RoundsOf(Track track) => Loop ? (int)Math.Round(Seconds / track.Seconds) : 1;

    private void CheckThatTracksFillTheLoop(double beat)
    {
        const double Tolerance = 0.005;
        foreach (var (index, track) in Tracks.Index())
        {
            // In a loop of 8 seconds a track of 2 fits four times; one of 3 rounds to three
            // rounds, makes 9 and is refused.
            if (Math.Abs(RoundsOf(track) * track.Seconds - Seconds) > Tolerance)
            {
                throw new FormatException(
                    $"tracks[{index}]: its {track.Seconds / beat:0.###} beats do not divide the loop's {Seconds / beat:0.###}");
            }
        }
    }
}
