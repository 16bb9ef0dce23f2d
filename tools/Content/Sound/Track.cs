/*
 * Reads one track of a recipe and turns its notes from steps into seconds. The constructor does
 * all the work: it finds the instrument, lets Score read the notes, then scales them by the length
 * of a step.
 */
namespace OrbitHaulers.Content.Sound;

/// <summary>One instrument playing one line of notes, and its place in the mix.</summary>
internal sealed class Track
{
    public Track(
        RecipeReader reader, double beat, Dictionary<string, Instrument> instruments, Dictionary<string, string> patterns)
    {
        var name = reader.Text("instrument");
        Instrument = instruments.GetValueOrDefault(name) ?? throw new FormatException($"there is no instrument \"{name}\"");
        Pan = reader.Number("pan", 0, -1, 1);
        ReverbSend = (float)reader.Number("reverb", 0, 0, 1);
        EchoSend = (float)reader.Number("echo", 0, 0, 1);

        var step = beat / reader.Number("stepsPerBeat", 4, 0.01, 64);
        var start = reader.Number("start", 0, 0, 1000) * beat;
        var swing = reader.Number("swing", 0, 0, 0.5);
        var gate = reader.Number("gate", 1, 0.05, 4);
        var score = new Score(
            reader.Text("notes"), patterns, reader.Number("transpose", 0, -48, 48), reader.Number("gain", 1, 0, 10));

        Seconds = score.Steps * step;
        // A note on an odd step starts late by the swing, a fraction of a step. With steps of
        // 0.125 s, start 0 and swing 0.2, step 3 starts at 3.2 * 0.125 = 0.4 s. Rounding lets
        // 2.9999999 still count as step 3.
        Notes =
        [
            .. score.Notes.Select(note => note with
            {
                Start = start + (note.Start + (Math.Round(note.Start, 3) % 2 == 1 ? swing : 0)) * step,
                Length = note.Length * gate * step,
            }),
        ];
    }

    public Instrument Instrument { get; }
    public double Pan { get; }
    public float ReverbSend { get; }
    public float EchoSend { get; }
    public double Seconds { get; }

    /// <summary>Timed in seconds.</summary>
    public Note[] Notes { get; }
}
