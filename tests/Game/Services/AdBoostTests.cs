/*
 * Checks the timed income boost offered for watching ads and the interstitials that follow closing
 * the shop or the settings. Start shortens the boost's timings, WaitFor runs the game until a
 * given offer is up, and the income is read from the event raised when earnings change. The
 * interstitial tests lift the ordinary limits through the tables and record the outcome of six
 * closings in a row. The boost tests depend on order, since the second offer comes only after the
 * first has been taken.
 */
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Board.Settings;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Shop.Gifts;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Tests.Services;

public class AdBoostTests
{
    /// <summary>
    /// Seconds of boost granted by each stage. Start writes both into the effectTime column, so the
    /// bounds in the tests follow from them.
    /// </summary>
    private const int FirstStage = 20;
    private const int SecondStage = 40;

    private static Def.eAdsStatus Status => AdsManager.GetInstance().GetAdsStatus();
    /// <summary>
    /// Measured against the game's own clock, which the tests advance, and not against real time.
    /// </summary>
    private static long SecondsLeft =>
        AdsManager.GetInstance().GetAdsEndTime() - QvUtils.DateTime2Timestamp(Main.GetSystemTime());

    [Fact]
    public void Both_stages_raise_the_income_by_the_factor_shown_until_they_run_out()
    {
        using var game = Start();
        double income = 0;
        // Keeps the latest income reported. The two seconds that follow give the unboosted value
        // against which the factor is measured.
        MapManager.GetInstance().eventOnDpsChanged += dps => income = dps;
        game.Run(seconds: 2);
        double plain = income;
        Assert.True(plain > 0);

        // Three seconds after each tap, the first stage must leave 15 to 35 seconds and the second
        // 40 to 60. The second therefore has to build on what remained of the first.
        foreach (var (offer, leastSeconds) in new[] { (Def.eAdsStatus.show_stage_1,
            15), (Def.eAdsStatus.show_stage_2, SecondStage) })
        {
            WaitFor(game, offer);
            Assert.Contains("x3", game.Texts(game.Widget("btnAdsBoost")));
            game.Tap("btnAdsBoost");
            game.Run(seconds: 3);
            // An effect of 2 in the table is added to the normal income, giving 1 + 2 = 3, the
            // factor shown on the button.
            Assert.Equal(3, income / plain, precision: 4);
            Assert.InRange(SecondsLeft, leastSeconds, leastSeconds + FirstStage);
            Assert.False(game.CanReach(game.Widget("btnAdsBoost")));
        }

        // Stops two seconds before the end, where the boost must still hold, and then goes three
        // seconds past it.
        game.Run(SecondsLeft - 2);
        Assert.Equal(3, income / plain, precision: 4);
        game.Run(seconds: 5);
        Assert.Equal(plain, income, precision: 4);
    }

    [Fact]
    public void An_offer_that_runs_out_during_its_video_is_granted_and_survives_a_restart()
    {
        using var game = Start();
        WaitFor(game, Def.eAdsStatus.show_stage_1);
        game.Tap("btnAdsBoost");
        WaitFor(game, Def.eAdsStatus.show_stage_2);
        game.Tap("btnAdsBoost");
        // Sets the end time far in the past and runs the ad loop once, so the offer lapses while
        // its video is still playing. The reward must then be granted from the video alone.
        game.User.SetTrackAdsEndTime(1);
        AdsManager.GetInstance().MainLoop();
        Assert.Equal(Def.eAdsStatus.none, Status);

        game.Run(seconds: 2);
        game.Restart();
        game.Run(seconds: 0.5);
        Assert.Equal(Def.eAdsStatus.counting_2, Status);
        // Only the second stage's 40 seconds can remain, because the first boost was cut off. The
        // margin of 10 covers the time the test itself uses.
        Assert.InRange(SecondsLeft, SecondStage - 10, SecondStage);
        Assert.Equal(0, game.Widget("BoostCountdown").ScreenRect.Center.X - 64, precision: 1);
    }

    [Fact]
    public void Every_second_closing_of_the_shop_tries_the_next_chance_of_an_interstitial()
    {
        // Removes the interval and the chance of the ad point, leaving the shop's own rule to
        // decide. With triggerTimes 2 and rates [0, 100], the second closing tries 0 and shows
        // nothing, while the fourth tries 100 and shows one. The sixth has no rate left, so the
        // count stays at 1.
        using var game = HeadlessGame.Start(new HeadlessOptions()
            .WithTable("config_adsPoint.json", table => (table["201"]["interval"], table["201"]["rate"]) = (0, 100))
            .WithTable("config_system.json", table =>
            {
                table["interstitialCommon"]["interval"] = 0;
                table["closeFactoryTriggerInterstitial"] =
                    JsonValue.Parse("""{"triggerTimes": 2, "triggerRate": [0, 100], "condition": {}}""");
            }));

        var shown = new List<int>();
        for (int closing = 0; closing < 6; closing++)
        {
            AdsManager.GetInstance().IncCloseTanGeCheMainTimes();
            AdsManager.GetInstance().PlayInsertScreenAds(Def.eAdsPointId.insert_screen_close_tangeche);
            game.Run(seconds: 2);
            shown.Add(Controllers.ads.GetCount(201));
        }

        Assert.Equal([0, 0, 0, 1, 1, 1], shown);
    }

    [Fact]
    public void The_third_interstitial_of_a_run_is_followed_by_the_offer_to_remove_them_and_no_later_one()
    {
        // Lifts the limits and conditions so that every closing of the settings can bring an
        // interstitial, which makes the position in the run the only variable.
        using var game = HeadlessGame.Start(new HeadlessOptions()
            .WithAdPointUnlimited(Def.eAdsPointId.insert_screen_settings)
            .WithTable("config_system.json", table =>
            {
                table["interstitialCommon"]["interval"] = 0;
                table["openSettingTriggerInterstitial"]["condition"] = new JsonObject();
            }));

        var offer = UIManager.Get<UIRemoveInterAdsMain>();
        var offered = new List<bool>();
        for (int closing = 0; closing < 6; closing++)
        {
            UISettingsMain.GetInstance().OpenMain();
            game.Run(seconds: 0.5);
            game.Tap(UISettingsMain.GetInstance().FindAll<CloseButton>()[0]);
            game.WatchVideo();
            offered.Add(offer.IsVisible());
            // Closes the offer each round, so a true in the list means that it opened in that very
            // round.
            offer.CloseRemoveInterAdsMain();
            game.Run(seconds: 0.5);
        }

        Assert.Equal([false, false, true, false, false, false], offered);
    }

    /// <summary>
    /// The first offer is set to come after 3 seconds and the next after 6, which keeps both stages
    /// within a short run.
    /// </summary>
    private static HeadlessGame Start() => HeadlessGame.Start(Saves.WithRunningVehicles(3), new HeadlessOptions()
        .WithTable("config_ads.json", table =>
        {
            var row = table["160101"];
            (row["effect"], row["firstTime"], row["interval"]) = (2, 3, 6);
            (row["effectTime"][0], row["effectTime"][1]) = (FirstStage, SecondStage);
        }));

    private static void WaitFor(HeadlessGame game, Def.eAdsStatus offer)
    {
        game.RunUntil(() => Status == offer);
        // The status changes before the button can be used, so half a second more lets it come
        // into place.
        game.Run(seconds: 0.5);
    }
}
