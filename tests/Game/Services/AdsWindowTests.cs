/*
 * Plays the ads window from first video to claimed bonus, then restarts the game twice to see what
 * the save keeps. The steps run in one game on a patched config, and each block relies on the
 * state left by the block before it.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Services.Ads.Window;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tests.Services;

public class AdsWindowTests
{
    [Fact]
    public void Videos_boost_the_income_across_a_restart_and_earn_one_bonus_a_day()
    {
        var options = new HeadlessOptions()
            .WithTable("config_adsPoint.json", json => json["102"]["interval"] = 0)
            .WithTable("config_ads.json", json =>
            {
                // Two videos of 600 seconds add up to 1200. After 20 seconds away and a few
                // seconds of play, the time left must lie between 1170 and 1180.
                var boost = json["160101"];
                (boost["effect"], boost["effectTime"][0], boost["maxCount"]) = (2, 600, 2);
                boost["bonus"] = JsonValue.Parse("""{ "2": { "110101": 7 } }""");
            });
        using var game = HeadlessGame.Start(Saves.WithRunningVehicles(12).WithCash(0), options);
        double plain = game.Track.GetCPS();

        game.Tap("btnAdsMain");
        game.Run(seconds: 0.5);
        for (int i = 0; i < 2; i++)
        {
            // With maxCount 2 the claim button must still be hidden before the second video.
            Assert.DoesNotContain(game.Visible<Button>(), button => button.Name == "btnClaimReward");
            game.Tap("btnWatchAds", UIManager.Get<UIAds>());
            game.WatchVideo();
        }

        Assert.Contains("Income x3", game.Texts());
        game.Tap("btnClaimReward");
        Assert.Equal(7, game.User.GetCash());
        Assert.False(AdsManager.GetInstance().CheckIfCanClaimReward());

        game.Restart(away: TimeSpan.FromSeconds(20));
        game.Run(seconds: 1.5);
        // Effect 2 is added to the plain income, so the ratio is 1 + 2 = 3.
        Assert.Equal(3, game.Track.GetCPS() / plain, precision: 4);
        Assert.InRange(game.Track.GetAdsLeftTime(), 1170, 1180);
        Assert.Contains(ZandrelMath.FormatTime((int)game.Track.GetAdsLeftTime(), true), game.Texts(game.Widget("btnAdsMain")));

        // A day away clears both the count of videos and the claim.
        game.Restart(away: TimeSpan.FromDays(1));
        game.Tap("btnAdsMain");
        Assert.Equal((0, 0), (AdsManager.GetInstance().GetWatchAdsTimes(), AdsManager.GetInstance().GetWatchAdsClaimed()));
    }
}
