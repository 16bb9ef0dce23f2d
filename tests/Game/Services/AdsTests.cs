/*
 * Tests the rules that decide whether an ad point may show, and what its caller hears when it
 * does. With changes one limit of one point in the table, and Watch plays an ad there to use that
 * limit up. The tests then move the clock, reload the scene or restart the game and ask
 * CheckEnable again, which shows how long each limit lasts. The last two cover buttons that grey
 * out while their point is unavailable.
 */
using OrbitHaulers.Game.Board.Settings;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Services;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;
using static OrbitHaulers.Game.Core.Def.eAdsPointId;

namespace OrbitHaulers.Game.Tests.Services;

public class AdsTests
{
    private const int AdFreeItem = 141101;

    private static AdsController Ads => Controllers.ads;

    [Fact]
    public void Every_video_point_is_eligible_and_pays_once()
    {
        using var game = HeadlessGame.Start();
        foreach (var point in Configures.adsPoint.Values.Where(point => point.style == AdsStyles.Video))
        {
            List<AdsState> heard = [];
            Assert.True(Ads.CheckEnable(point.id));
            Assert.True(Ads.Show(point.id, heard.Add));
            // While the video is open it must cover the game, so the settings button behind it
            // cannot be reached.
            Assert.False(game.CanReach(game.Widget("btnSettings")));
            game.WatchVideo();
            game.Run(seconds: 1);
            // Compares the whole sequence, so a second reward or a missing close fails as well.
            Assert.Equal([AdsState.Open, AdsState.Rewarded, AdsState.Close], heard);
        }
    }

    [Fact]
    public void A_day_cap_holds_across_a_restart_until_midnight_utc()
    {
        // The zone is eight hours ahead of UTC, which separates the two midnights. The cap still
        // holds after 14 hours and is gone after 15, so the start lies late in the UTC morning and
        // local midnight has passed by the first check without lifting it.
        using var game = HeadlessGame.Start(With(ufo, "maxTimes", 1) with
        {
            Clock = new SteppedClock { Zone = SteppedClock.FixedZone(8) },
        });
        Watch(game, ufo);
        game.KillAndRestart(away: TimeSpan.FromHours(14));
        Assert.False(Ads.CheckEnable(ufo));
        game.Sleep(TimeSpan.FromHours(1));
        Assert.True(Ads.CheckEnable(ufo));
    }

    [Theory]
    [InlineData("interval", 600, true)]
    [InlineData("maxTimesPerGame", 1, false)]
    public void A_limit_of_the_run_survives_a_reload_but_not_a_restart(string limit, int value, bool passesWithTime)
    {
        using var game = HeadlessGame.Start(With(ufo, limit, value));
        Watch(game, ufo);
        // Changing the language reloads the main scene within the same run, so neither limit may
        // be forgotten.
        Reload(game, "de");
        Assert.False(Ads.CheckEnable(ufo));
        // Exactly the interval of 600 seconds passes. That frees the first case, while the cap per
        // run does not depend on time.
        game.Sleep(TimeSpan.FromSeconds(600));
        Assert.Equal(passesWithTime, Ads.CheckEnable(ufo));
        // Uses the interval up again, so the final check passes because of the restart and not
        // because of the time that went by.
        Watch(game, ufo);
        game.Restart();
        Assert.True(Ads.CheckEnable(ufo));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(50, 70, 130)]
    [InlineData(99, 200, 200)]
    public void The_rate_is_rolled_at_every_random_check(int rate, int fewest, int most)
    {
        using var game = HeadlessGame.Start(With(ufo, "rate", rate));
        // At a rate of 50, about 100 of 200 checks should pass, and the range of 70 to 130 lies
        // more than four standard deviations wide on each side. The row for 99 demands all 200, so
        // that rate has to act as certain.
        Assert.InRange(Enumerable.Range(0, 200).Count(_ => Ads.CheckEnable(ufo)), fewest, most);
        // Without the random part the rate is ignored, even when it is 0.
        Assert.True(Ads.CheckEnable(ufo, isRandom: false));
    }

    [Fact]
    public void Interstitials_keep_their_distance_and_end_with_the_ad_free_item()
    {
        using var game = HeadlessGame.Start();
        List<AdsState> heard = [];
        Ads.Show(insert_screen_settings, heard.Add);
        game.WatchVideo();
        Assert.Equal([AdsState.Open, AdsState.Rewarded, AdsState.Close], heard);
        // A different interstitial point is asked, so the distance is shared between them. The
        // roll is left out to make the answer depend on the time alone.
        Assert.False(Ads.CheckEnable(insert_screen_new_level, isRandom: false));
        game.Sleep(TimeSpan.FromSeconds(Configures.sys.interstitial_common_interval));
        Assert.True(Ads.CheckEnable(insert_screen_new_level, isRandom: false));

        // Owning the item stops interstitials even though their interval has passed, while the
        // video point ufo stays available.
        var item = new ItemInfo();
        item.SetId(AdFreeItem);
        game.User.AddItem(item);
        Assert.False(Ads.CheckEnable(insert_screen_new_level, isRandom: false));
        Assert.True(Ads.CheckEnable(ufo));
    }

    [Fact]
    public void An_ad_button_is_off_and_says_so_while_its_point_rests()
    {
        using var game = HeadlessGame.Start(With(ads_main, "interval", 5));
        var button = new VideoButton(() => Controllers.ads.Show(ads_main, null), "Haul free");
        UIManager.Get<UIRoot>().Add(button);
        game.Tap(button);
        game.WatchVideo();
        game.Run(seconds: 1.1);
        // The button is registered when its point is already resting, so the greying has to apply
        // at once and not only at the next change.
        UIManager.GetInstance().AddAdsStatusComponet(ads_main, button, UIManager.eUIId.none);
        Assert.Equal([Configures.GetInfo(CommonTexts.NoVideo)], game.Texts(button));
        Assert.False(button.AcceptsPress);
        // The button fades more than its caption, which keeps the message readable.
        Assert.True(button.Color.A < button.Caption.Color.A);

        // Six seconds outlast the interval of 5, after which the original caption has to return.
        game.Run(seconds: 6);
        Assert.Equal(["Haul free"], game.Texts(button));
        Assert.True(button.AcceptsPress);
    }

    [Fact]
    public void The_greying_waits_for_its_window_and_allocates_nothing()
    {
        // A daily limit of 0 keeps the point unavailable throughout, so whether the button is grey
        // depends only on its window.
        using var game = HeadlessGame.Start(With(ufo, "maxTimes", 0));
        var (manager, window) = (UIManager.GetInstance(), UISettingsMain.GetInstance());
        var button = new VideoButton(() => Controllers.ads.Show(ads_main, null), "Haul free");
        UIManager.Get<UIRoot>().Add(button);
        // Ties the button to the settings window, which is still closed. It therefore accepts
        // presses until OpenMain shows the window.
        manager.AddAdsStatusComponet(ufo, button, window.GetId());
        Assert.True(button.AcceptsPress);
        window.OpenMain();
        Assert.False(button.AcceptsPress);

        // Reads this thread's allocation counter directly around one pass of the loop, with
        // nothing else in between that could allocate.
        long before = GC.GetAllocatedBytesForCurrentThread();
        manager.AdsStatusComponetLoop();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Changes the language through the settings window as a player would, and returns only when
    /// the main scene is back, so callers can carry on at once.
    /// </summary>
    internal static void Reload(HeadlessGame game, string language)
    {
        UISettingsMain.GetInstance().OpenMain();
        game.Run(seconds: 0.5);
        game.Tap("btnLanguage");
        game.Tap(language);
        game.WaitForMainScene();
    }

    /// <summary>
    /// Rows are keyed by the number of the enum value, hence the cast to int.
    /// </summary>
    private static HeadlessOptions With(Def.eAdsPointId point, string member, int value) =>
        new HeadlessOptions().WithTable("config_adsPoint.json", json => json[$"{(int)point}"][member] = value);

    private static void Watch(HeadlessGame game, Def.eAdsPointId point)
    {
        Ads.Show(point, null);
        game.WatchVideo();
    }
}
