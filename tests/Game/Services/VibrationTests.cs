/*
 * Checks the vibration service with and without a device vibrator. RecordingVibrator is registered
 * as a scene service and turns each command into text, so the tests can assert the exact order of
 * starts and cancels as game time passes.
 */
using OrbitHaulers.Game.Services.Vibration;

namespace OrbitHaulers.Game.Tests.Services;

public sealed class VibrationTests
{
    [Fact]
    public void Without_a_vibrator_every_call_is_harmless()
    {
        using var game = HeadlessGame.Start();
        var vibration = IntenseVibration.Instance;
        game.Step();
        vibration.Vibrate(2);
        vibration.Vibrate([0, 10], IntenseVibration.PlayOnce);
        vibration.Vibrate(50, intensity: 3);
        // Outlasts the 50 ms request, so the stop at its end is also tried without a vibrator.
        game.Run(seconds: 0.2);
        Assert.False(vibration.HasVibrator());
    }

    [Theory]
    [InlineData(50)]
    [InlineData(100)]
    [InlineData(200)]
    public void A_timed_vibration_repeats_its_pattern_until_the_time_is_up(int milliseconds)
    {
        var vibrator = new RecordingVibrator();
        using var game = HeadlessGame.Start(new HeadlessOptions { Services = scene => scene.Register<IVibrator>(vibrator) });
        var vibration = IntenseVibration.Instance;
        vibration.Vibrate(2);
        game.Step();
        Assert.Empty(vibrator.Calls);

        vibration.Vibrate(milliseconds, intensity: 5);
        // Intensities 10 and -1 are ignored: they neither start a pattern nor extend the first
        // call's time, as the single start and the timely cancel below show.
        vibration.Vibrate(1000, intensity: 10);
        vibration.Vibrate(1000, intensity: -1);
        game.Run(milliseconds / 1000.0);
        // The first cancel clears the vibrator before the pattern starts. "from 0" is the repeat
        // index, which makes the pattern loop until it is cancelled, so the second cancel is what
        // ends it.
        Assert.Equal(["cancel", "4,30 from 0"], vibrator.Calls);

        game.Step(2);
        Assert.Equal(["cancel", "4,30 from 0", "cancel"], vibrator.Calls);
    }

    private sealed class RecordingVibrator : IVibrator
    {
        public List<string> Calls { get; } = [];

        public bool HasVibrator() => true;

        public void Vibrate(long milliseconds) => Calls.Add($"{milliseconds}");

        public void Vibrate(long[] pattern, int repeat) => Calls.Add($"{string.Join(',', pattern)} from {repeat}");

        public void Cancel() => Calls.Add("cancel");
    }
}
