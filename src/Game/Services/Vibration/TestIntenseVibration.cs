/*
 * Lists buttons for plain, timed and patterned vibrations, each of which calls the shared
 * IntenseVibration when pressed. Start brings that service up first, because it only finds the
 * vibrator in its own start.
 */
using OrbitHaulers.Game.UI.Developer;
using OrbitHaulers.Game.UI.Kit;

namespace OrbitHaulers.Game.Services.Vibration;

/// <summary>A button for each kind of vibration, to try them on a device.</summary>
public sealed class TestIntenseVibration : TestPanel
{
    private const long Brief = 50;
    private const long Lasting = 200;

    public TestIntenseVibration(Action onClose) : base("Vibration", onClose)
    {
        AddLine(Plain(Brief), Plain(Lasting));
        // One row for each intensity from 0 to 9, with a brief and a lasting button side by side.
        for (int intensity = 0; intensity < IntenseVibration.IntensityCount; intensity++)
            AddLine(Timed(Brief, intensity), Timed(Lasting, intensity));

        AddLine(Command("Vibrate Pattern", PlayPattern), Command("Cancel", () => IntenseVibration.Instance.Cancel()));
        AddLine(Command("Exit", Runtime.Quit));
    }

    // The service is deaf until it has started, which would swallow the first button.
    protected override void Start() => IntenseVibration.Instance.StartNow();

    private static KitButton Plain(long milliseconds) =>
        Command($"Vibrate {milliseconds}ms", () => IntenseVibration.Instance.Vibrate(milliseconds));

    /// <summary>
    /// The pulses depend on the intensity: at 0 they are 5 ms with pauses of 9, at 9 they are 50 ms
    /// with none.
    /// </summary>
    private static KitButton Timed(long milliseconds, int intensity) => Command(
        $"Vibrate {milliseconds}ms (Intensity: {intensity})", () => IntenseVibration.Instance.Vibrate(milliseconds, intensity));

    /// <summary>
    /// The entries are pauses and vibrations in turn, beginning with a pause: three pulses of 100
    /// ms, two of 300 and three of 100, or 2000 ms with the pauses.
    /// </summary>
    private static void PlayPattern() => IntenseVibration.Instance.Vibrate(
        [100, 100, 100, 100, 100, 100, 100, 300, 100, 300, 100, 100, 100, 100, 100, 100], IntenseVibration.PlayOnce);
}
