/*
 * Renders a whole recipe to 16-bit samples. The constructor works out how long notes and effect
 * tails ring and sizes the buffers for it; Record plays the tracks into the channels and the
 * effect sends, and then lets the effects add to the channels. Render removes the rumble, folds
 * the recording into a loop or trims its end, and scales it to the recipe's peak. The buffers are
 * filled in place, so an instance serves for one recording.
 */
namespace OrbitHaulers.Content.Sound;

/// <summary>Plays a recipe's tracks into one recording and finishes it as a loop or as a single sound.</summary>
internal sealed class Mixdown
{
    private const double RumbleHertz = 15;
    private const double SettlingSeconds = 0.1;
    private const double EndFadeSeconds = 0.005;

    private readonly Recipe _recipe;
    private readonly float[] _left;
    private readonly float[] _right;
    private readonly float[]? _toEcho;
    private readonly float[]? _toReverb;

    private Mixdown(Recipe recipe)
    {
        // Must be set first, since NotesOf reads it in the lines below.
        _recipe = recipe;
        var hasEcho = recipe.Tracks.Any(track => track.EchoSend > 0);
        var hasReverb = recipe.Tracks.Any(track => track.ReverbSend > 0);
        var lastSound = recipe.Tracks.Max(track => NotesOf(track).Max(note => note.Start + track.Instrument.RingingTime(note)));
        var tail = Math.Max(hasEcho ? recipe.Echo.TailSeconds : 0, hasReverb ? recipe.Reverb.TailSeconds : 0);
        // The settling time also covers rounding: a note's start and length are rounded separately
        // and can end a frame later than their rounded sum, and Add would then run off the array.
        var frames = Signal.Frames(lastSound + tail + SettlingSeconds);
        (_left, _right) = (new float[frames], new float[frames]);
        _toEcho = hasEcho ? new float[frames] : null;
        _toReverb = hasReverb ? new float[frames] : null;
    }

    /// <summary>The samples, with the channels interleaved.</summary>
    public static short[] Render(Recipe recipe)
    {
        var channels = new Mixdown(recipe).Record();
        // Comes before trimming and scaling, as both measure the peak, which a constant offset
        // would raise.
        Array.ForEach(channels, RemoveRumble);
        var finished = recipe.Loop ? Wrap(channels, Signal.Frames(recipe.Seconds)) : Trim(channels);
        return Interleave(finished, recipe.Peak);
    }

    private static void RemoveRumble(float[] channel)
    {
        var offset = 0.0;
        for (var frame = 0; frame < channel.Length; frame++)
        {
            // The offset follows the channel's slow average, so subtracting it leaves what moves
            // faster than about 15 Hz.
            offset += (channel[frame] - offset) * (Math.Tau * RumbleHertz / Signal.Rate);
            channel[frame] -= (float)offset;
        }
    }

    /// <summary>What rings past the end is added to the start, just as it would be heard in the next round.</summary>
    private static float[][] Wrap(float[][] channels, int frames) => Array.ConvertAll(channels, channel =>
    {
        var loop = new float[frames];
        // In a loop of 4 seconds, what sounds at 4.5 is added at 0.5. A tail longer than the loop
        // goes round several times.
        for (var frame = 0; frame < channel.Length; frame++)
            loop[frame % frames] += channel[frame];
        return loop;
    });

    private static float[][] Trim(float[][] channels)
    {
        var silence = PeakOf(channels) * Signal.Inaudible;
        // The channel that stays audible longer sets the length for both. PeakOf has thrown on
        // silence, so at least one sample is found.
        var frames = 1 + channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > silence));
        // A very short sound fades over half its length at most; a single frame gives 0, and the
        // loop with its division is skipped.
        var fadeFrames = Math.Min(Signal.Frames(EndFadeSeconds), frames / 2);
        return Array.ConvertAll(channels, channel =>
        {
            for (var fromEnd = 0; fromEnd < fadeFrames; fromEnd++)
                channel[frames - 1 - fromEnd] *= (float)fromEnd / fadeFrames;
            return channel[..frames];
        });
    }

    private static short[] Interleave(float[][] channels, double peak)
    {
        // One scale for all channels keeps their balance. With peak 0.7 the loudest sample becomes
        // 22937.
        var scale = peak * short.MaxValue / PeakOf(channels);
        var samples = new short[channels.Length * channels[0].Length];
        for (var index = 0; index < samples.Length; index++)
            samples[index] = (short)Math.Round(channels[index % channels.Length][index / channels.Length] * scale);
        return samples;
    }

    private static float PeakOf(float[][] channels)
    {
        var peak = channels.Max(channel => channel.Max(MathF.Abs));
        return peak > 0 ? peak : throw new FormatException("the sound is silent");
    }

    private static void Add(float[] samples, float[]? bus, int start, double gain)
    {
        if (bus is null || gain == 0)
            return;
        for (var frame = 0; frame < samples.Length; frame++)
            bus[start + frame] += (float)gain * samples[frame];
    }

    private float[][] Record()
    {
        Array.ForEach(_recipe.Tracks, Play);
        // The effects run once the buses are complete. Each writes to the channels only, so the
        // echo is not sent on to the reverb.
        if (_toEcho is not null)
            _recipe.Echo.AddTo(_left, _right, _toEcho);
        if (_toReverb is not null)
            _recipe.Reverb.AddTo(_left, _right, _toReverb);
        if (_recipe.Channels == 2)
            return [_left, _right];
        Add(_right, _left, start: 0, gain: 1);
        return [_left];
    }

    private void Play(Track track)
    {
        // Pan -1 gives left 1 and right 0; pan 0 gives both 0.707, so the power stays equal across
        // the range.
        var (right, left) = Math.SinCos((track.Pan + 1) * Math.PI / 4);
        // Music is mostly the same few notes over again, so each is synthesised once.
        foreach (var alike in NotesOf(track).GroupBy(note => note with { Start = 0, Gain = 1 }))
        {
            // The key can drop start and gain because Render uses neither; Add applies them for
            // each note.
            var samples = track.Instrument.Render(alike.Key);
            foreach (var note in alike)
            {
                var start = Signal.Frames(note.Start);
                Add(samples, _left, start, note.Gain * left);
                Add(samples, _right, start, note.Gain * right);
                Add(samples, _toEcho, start, note.Gain * track.EchoSend);
                Add(samples, _toReverb, start, note.Gain * track.ReverbSend);
            }
        }
    }

    private IEnumerable<Note> NotesOf(Track track) =>
        from round in Enumerable.Range(0, _recipe.RoundsOf(track))
        from note in track.Notes
        select note with { Start = note.Start + round * track.Seconds };
}
