/*
 * Bakes short JSON recipes to a wave file and judges the samples, or the error, that come out.
 * Bake puts a test's members behind a shared set of instruments and patterns, runs SoundBaker and
 * reads the file back through an AudioPlayer without a mixer. Pitch is measured by counting waves,
 * a loop by comparing it with a long performance of the same notes.
 */
using OrbitHaulers.Content.Sound;
using OrbitHaulers.Engine.Audio;

namespace OrbitHaulers.Content.Tests.Sound;

public sealed class SoundBakerTests : IDisposable
{
    private const string Instruments = """
        "instruments": { "organ": { "sustain": 1 }, "hiss": { "wave": "noise", "decay": 1.5 } },
        "patterns": { "pair": "A4 -", "snake": "A4 snake" }
        """;

    private readonly string _folder = Directory.CreateTempSubdirectory("orbit-haulers-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Notes_sound_at_their_time_and_pitch()
    {
        // At tempo 60 a beat lasts a second, and a beat has four steps. Each of the three groups
        // fills four: two pairs of two, one pair with its steps doubled and raised by 12
        // semitones, and one note of four.
        var samples = Bake("""
            "tempo": 60, "peak": 0.5, "tracks": [{ "instrument": "organ", "notes": "pair*2 | pair:2^12 | Eb4:4" }]
            """);
        Assert.Equal(short.MaxValue / 2.0, samples.Max(Math.Abs), tolerance: 1);
        Assert.Equal(0, samples[^1]);
        foreach (var (second, hertz) in new[] { 440, 880, 311 }.Index())
        {
            // For the pairs this quarter falls on the "-", so it also shows that "-" holds the
            // note. A rising zero crossing marks one wave: 440 Hz gives 110 in a quarter second,
            // and one miscounted shifts the result by 4.
            var lastQuarter = Enumerable.Range(second * Mixer.SampleRate + Mixer.SampleRate * 3 / 4, Mixer.SampleRate / 4);
            Assert.Equal(hertz, 4.0 * lastQuarter.Count(index => samples[index - 1] < 0 && samples[index] >= 0), tolerance: 4);
        }
    }

    [Fact]
    public void A_loop_sounds_like_one_round_out_of_an_endless_performance()
    {
        const string Track = """ "instrument": "hiss", "reverb": 0.5, "echo": 0.5, "stepsPerBeat": 1 """;
        // The hiss decays for longer than the one-second loop, so its tail, echo and reverb have
        // to run on into the loop's start.
        var loop = Bake($$""" "loop": true, "tracks": [{ {{Track}}, "notes": ". A4" }] """);
        var performance = Bake($$""" "tracks": [{ {{Track}}, "notes": "{{string.Concat(Enumerable.Repeat(". A4 ", 8))}}" }] """);

        Assert.Equal(Mixer.SampleRate, loop.Length);
        // Six rounds in, the tails of earlier rounds have built up as in an endless one. Zip stops
        // at the end of the loop.
        var lateRound = performance.Skip(6 * loop.Length);
        Assert.InRange(loop.Zip(lateRound, (a, b) => Math.Abs(a - b)).Max(), 0, short.MaxValue / 50);
    }

    [Theory]
    [InlineData(""" "notes": "A4", "gian": 1 """, "tracks[1]: \"gian\" is none of")]
    [InlineData(""" "notes": "A4", "pan": 2 """, "\"pan\" must be from -1 to 1")]
    [InlineData(""" "notes": "H4" """, "\"H4\" is neither a note nor a pattern")]
    [InlineData(""" "notes": "A4:0" """, "impossible amount")]
    [InlineData(""" "notes": "snake" """, "contains itself")]
    [InlineData(""" "notes": "A4:3" """, "0.75 beats do not divide the loop's 1")]
    [InlineData(""" "notes" "A4" """, "line 2")]
    public void A_bad_recipe_is_refused_with_its_file_and_the_reason(string track, string reason)
    {
        // The first track sets the loop's length, four steps or 1 beat. The members follow the
        // patterns on the recipe's second line, so the missing colon is reported there.
        var error = Assert.Throws<InvalidDataException>(() => Bake($$"""
            "loop": true, "tracks": [{ "instrument": "organ", "notes": "A4:4" }, { "instrument": "organ", {{track}} }]
            """));
        Assert.Contains("recipe.json", error.Message);
        Assert.Contains(reason, error.Message);
    }

    private short[] Bake(string members)
    {
        var recipe = Path.Combine(_folder, "recipe.json");
        File.WriteAllText(recipe, $"{{ {Instruments}, {members} }}");
        SoundBaker.Bake(recipe, Path.Combine(_folder, "sounds", "test.wav"));
        return new AudioPlayer(_folder, mixer: null).Find("test")!.Samples.ToArray();
    }
}
