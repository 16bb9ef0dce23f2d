/*
 * Checks how many logic frames a pacer hands out as time passes. Play simulates a game loop in
 * virtual time, so a minute of play takes no real waiting, and returns the pictures shown and the
 * number of waits. The tests judge these for steady speed and smoothness, while the stall test
 * asks a pacer directly.
 */
using OrbitHaulers.Engine.Timing;

namespace OrbitHaulers.Engine.Tests.Timing;

public class FramePacerTests
{
    private const int Seconds = 60;

    [Theory]
    [InlineData(null, 2)]
    [InlineData(null, 14)]
    [InlineData(null, 70)]
    [InlineData(30.0, 2)]
    [InlineData(59.94, 2)]
    [InlineData(75.0, 2)]
    [InlineData(144.0, 2)]
    public void Logic_runs_sixty_frames_a_second_on_any_display_without_spinning(double? hertz, int workMilliseconds)
    {
        var (pictures, waits) = Play(hertz, workMilliseconds);

        // A minute owes 3600 logic frames, so 3595 to 3602 pass, even when 70 ms of work per
        // picture forces several logic frames into one.
        Assert.InRange(pictures.Sum(picture => picture.Frames), 60 * Seconds - 5, 60 * Seconds + 2);
        // A wait that ended before a frame was due would need another after it, and the waits
        // would outnumber the pictures.
        Assert.InRange(waits, 0, pictures.Count);
    }

    [Theory]
    [InlineData(60.0, 1)]
    [InlineData(59.94, 5)]
    [InlineData(60.05, 5)]
    public void A_sixty_hertz_display_shows_one_frame_per_refresh_except_to_make_up_its_drift(double hertz, int allowedHitches)
    {
        var (pictures, _) = Play(hertz, workMilliseconds: 3);

        // The first picture has no predecessor to measure from. At 59.94 Hz a minute has about
        // 3596 refreshes for 3600 frames, so about four pictures must carry an extra frame, within
        // the five allowed.
        var hitches = pictures.Skip(1).Count(picture => picture.Frames != 1 || picture.Interval > 1.5 / hertz);
        Assert.InRange(hitches, 0, allowedHitches);
    }

    [Fact]
    public void A_stall_is_caught_up_only_in_part_and_a_pause_not_at_all()
    {
        var pacer = new FramePacer(TimeSpan.Zero);

        Assert.Equal(FramePacer.MaxCatchUp, pacer.TakeDueFrames(TimeSpan.FromDays(500)));
        // What exceeds the limit is dropped, not kept for later, so asking again at the same
        // moment yields nothing.
        Assert.Equal(0, pacer.TakeDueFrames(TimeSpan.FromDays(500)));

        pacer.Restart(TimeSpan.FromDays(501));
        Assert.Equal(1, pacer.TakeDueFrames(TimeSpan.FromDays(501)));
    }

    /// <summary>Runs a game loop whose waits all end up to 2 ms late. With no refresh rate, presenting does not block.</summary>
    private static (List<(int Frames, double Interval)> Pictures, int Waits) Play(double? hertz, int workMilliseconds)
    {
        // The fixed seed gives the same delays on repeated runs.
        var random = new Random(1);
        var pacer = new FramePacer(TimeSpan.Zero);
        var pictures = new List<(int, double)>();
        var (now, lastShown, waits) = (0.0, 0.0, 0);
        for (; now < Seconds; now += random.NextDouble() * 0.002)
        {
            var frames = pacer.TakeDueFrames(TimeSpan.FromSeconds(now));
            if (frames == 0)
            {
                now += pacer.TimeToNextFrame(TimeSpan.FromSeconds(now)).TotalSeconds;
                waits++;
                continue;
            }

            now += workMilliseconds / 1000.0;
            // Presenting blocks until the next refresh: at 75 Hz, work done at 0.020 s is refresh
            // 1.5, rounded up to 2, and is shown at 0.0267 s.
            if (hertz is { } rate)
                now = Math.Ceiling(now * rate) / rate;
            pictures.Add((frames, now - lastShown));
            lastShown = now;
        }

        return (pictures, waits);
    }
}
