using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Playtest.Headless;

public sealed partial class HeadlessGame
{
    /// <summary>Whether the spinner that stands for an ad is up.</summary>
    public bool IsAdShowing => Runtime.Scenes.Current.Get<UIManager>().IsWindowVisible(UIManager.eUIId.juhua_main);

    /// <summary>Sits through the ad that has just been asked for, until it has paid.</summary>
    public void WatchVideo()
    {
        if (!IsAdShowing)
            throw new PlaytestException("No ad is showing.");

        RunUntil(() => !IsAdShowing);
        Step();
    }
}
