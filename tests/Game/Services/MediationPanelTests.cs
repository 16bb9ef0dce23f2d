/*
 * Opens the mediation test panel over a running desktop game, taps its buttons by caption and
 * counts the rewards of one video.
 */
using OrbitHaulers.Game.Services.Mediation;

namespace OrbitHaulers.Game.Tests.Services;

public sealed class MediationPanelTests
{
    [Fact]
    public void The_panel_plays_a_desktop_video_that_rewards_once()
    {
        using var game = HeadlessGame.Start();
        var root = Scene.Current.Add(new Widget { new WidgetLayer(LayerSpace.Screen, 1000) });
        root.Add(new OrvMediationTest(onClose: root.Destroy));
        int rewards = 0;
        OrvMediationManager.OrvMediationRewardVideoOnAdRewarded += () => rewards++;
        game.Run(seconds: 0.5);

        // The banner is asked for before the SDK is initialised, which must neither stop the game
        // nor pay a reward.
        game.Tap("banner show");
        game.Tap("initialise SDK");
        game.Tap("video show");
        game.Run(seconds: 1);
        Assert.Equal(1, rewards);
    }
}
