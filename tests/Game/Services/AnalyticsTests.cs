/*
 * Checks what reaches the analytics services when the game reports events, missions, purchases and
 * its own start. ScriptedAnalytics stands in for the services and writes their calls down as text
 * in order, and CallsDuring returns those made inside its action. A game must start from Options,
 * which brings both the scripted services and the small event table. The Android tests wrap these
 * options in a scripted phone as well, because some reports leave through a Java call.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core.Hosting;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Services.Analytics.Sdks;

namespace OrbitHaulers.Game.Tests.Services;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Row 1 names an event and an arnetId, so it goes to the services and to Android. Row 2 has an
    /// empty name and arnetId 0, so it goes nowhere.
    /// </summary>
    private const string Table = """
        {
          "1": { "id": 1, "eventId": "named", "arnetId": "3" },
          "2": { "id": 2, "eventId": "", "arnetId": "0" }
        }
        """;

    private readonly ScriptedAnalytics _services = new();

    private HeadlessOptions Options => _services.Options.WithTable("config_stats.json", Table);

    [Fact]
    public void An_event_goes_where_its_row_says()
    {
        var android = new ScriptedAndroid();
        using var game = HeadlessGame.Start(Saves.Default.WithTrackLevel(7).WithPrestiges(1), android.Phone(Options));
        long firstPlay = Models.GetInstance().GetFirstTimestamp();
        // The days value counts from the first play: 30 days and 5.5 hours later it reads 030-05,
        // with the half hour cut off.
        game.Clock.UtcNow = DateTimeOffset.FromUnixTimeSeconds(firstPlay).AddDays(30).AddHours(5.5);
        game.Step();
        // Reports sent during the start and the step are dropped here, or the single reportData
        // call expected below would not be alone.
        android.Calls.Clear();

        var calls = _services.CallsDuring(() =>
        {
            StatsController.Event(1, StatsActionType.Click, 102, 4, 5);
            StatsController.Event(2, StatsActionType.Click);
        });

        // The last value ends with the save's one prestige and its track level 7, padded to two
        // digits.
        const string Values = "named [action, 2][traffic_id, 102][action2, 4][area2, 5][days, 030-05][lv, 11-1-07]";
        Assert.Equal([$"Attribution.Event {Values}", $"StatsAnalytics.Event {Values}", $"GameStats.Event {Values}"], calls);
        string time = FormattableString.Invariant($"{game.Clock.UtcNow:yy-MM-dd HH:mm:ss}");
        // The arnetId of row 1 arrives as area1=3, and the three numbers passed to Event follow
        // the action in their order.
        Assert.Equal(["quelvatrinox_tabshow", $"player_time={time}&area1=3&action=2&traffic_id=102&action2=4&area2=5"],
            Assert.Single(android.CallsOf("reportData")).Args);
    }

    [Fact]
    public void An_event_without_a_current_track_is_still_sent()
    {
        using var game = HeadlessGame.Start(Options);
        // Without a current track the level value falls back to zeros instead of stopping the
        // event.
        game.User.SetCurTrackId(0);
        StatsController.Event(1, StatsActionType.PV);
        Assert.EndsWith("[lv, 00-0-00]", _services.Calls[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void An_event_without_a_row_is_dropped_and_fails_a_headless_game()
    {
        using var game = HeadlessGame.Start(Options);
        Assert.Empty(_services.CallsDuring(() => StatsController.Event(9, StatsActionType.PV)));
        // The call itself returns quietly; the fault surfaces on the next step, so a playtest
        // cannot miss an unknown event id.
        Assert.Throws<PlaytestException>(() => game.Step());
    }

    /// <summary>
    /// With "0" the end and the start of a mission are both sent, followed by the level. With "1"
    /// the missions fall away and the level is still sent for track 11 at prestige 0, while
    /// prestige 1 or track 12 sends nothing.
    /// </summary>
    [Theory]
    [InlineData("0", 11, 0, "GameStats.CompleteMission 11-0-6|StatsGame.FinishLevel 11-0-6|GameStats.BeginMission 11-0-7|"
        + "StatsGame.StartLevel 11-0-7|GameStats.SetLevel 7|StatsGame.SetUserLevel 7")]
    [InlineData("1", 11, 0, "GameStats.SetLevel 7|StatsGame.SetUserLevel 7")]
    [InlineData("1", 11, 1, "")]
    [InlineData("1", 12, 0, "")]
    public void A_moved_clock_stops_the_missions_but_not_the_first_tracks_level(
        string moves, int track, int prestiges, string sent)
    {
        using var game = HeadlessGame.Start(Options);
        Models.GetInstance().SetData("SystemTime_black", moves);
        game.Run(seconds: 1.5);

        Assert.Equal(sent, string.Join('|', _services.CallsDuring(() =>
        {
            Controllers.stats.EndMission(track, prestiges, 6);
            Controllers.stats.StartMission(track, prestiges, 7);
        })));
    }

    [Fact]
    public void A_product_that_the_store_does_not_know_is_reported_at_its_configured_price()
    {
        using var game = HeadlessGame.Start(Options);
        // The store has no entry for this code, so the amount of 10 comes from the row's cost and
        // the currency is CNY.
        var product = new IAPPointCfg(JsonValue.Parse("""{ "id": 1, "code": "pack", "cost": 10 }"""));

        Assert.Equal(
        [
            "GameStats.RequestCharge device_7 pack 10 CNY 300 sdk",
            "StatsGame.Pay 10 21 pack 2 10",
            "Attribution.Event purchase [content_id, pack][price, 5][currency, CNY]",
            "GameStats.CompleteCharge device_7",
        ], _services.CallsDuring(() =>
        {
            Controllers.stats.StartBill(product, "7", cashNum: 300, amount: 2);
            Controllers.stats.FinishBill(product, "7", cashNum: 300, amount: 2);
        }));
    }

    [Theory]
    [InlineData("gp", "default", false)]
    [InlineData("toutiao", "toutiao", true)]
    [InlineData("other", "other", false)]
    public void On_Android_the_services_start_with_their_keys_and_the_channel(string market, string channel, bool collects)
    {
        // The market decides two things: "toutiao" alone among these cases adds the collecting
        // calls, and "gp" reaches StatsCommon as "default" although GameStats still gets the raw
        // market name.
        var android = ScriptedAndroid.OnChannel(market);
        android.Answers["getStringObject"] = "key";
        using var game = HeadlessGame.Start(android.Phone(Options));

        string[] collecting = collects ? ["Attribution.CollectAndroidId True", "Attribution.CollectImei True"] : [];
        // Order matters in this list: debug and collecting flags come before the developer key and
        // Init. The last recorded call is left out of the comparison.
        Assert.Equal(
        [
            "Attribution.SetDebug False", "StatsAnalytics.SetDebug False", .. collecting,
            "Attribution.SetDeveloperKey key", "Attribution.Init key", "Attribution.SetAppId key",
            $"StatsCommon.Init key {channel} 0 null", "StatsAnalytics.StartTracking",
            $"GameStats.Start {BuildSettings.GameStatsAppId} {market}",
        ], _services.Calls.SkipLast(1));
        Assert.Equal(["ATTRIBUTION_APPID", "ATTRIBUTION_DEVENV", "STATS_APPKEY"],
            android.CallsOf("getStringObject").Select(call => call.Args[1]));
    }

    [Fact]
    public void The_search_goes_on_until_a_service_is_whole_even_if_its_module_is_the_last()
    {
        // StatsAnalytics needs StatsCommon beside it. While that is absent the call is dropped,
        // and once it stands last in the list the same call gets through, so a failed search must
        // not be remembered.
        _services.Present = [SdkModuleKind.StatsGame, SdkModuleKind.StatsAnalytics];
        using var game = HeadlessGame.Start(Options);
        Assert.Empty(_services.CallsDuring(() => OrvAnalyticsManager.setDebug(true)));

        _services.Present = [.. _services.Present, SdkModuleKind.StatsCommon];
        Assert.Equal(["StatsAnalytics.SetDebug True"], _services.CallsDuring(() => OrvAnalyticsManager.setDebug(true)));
    }

    [Fact]
    public void An_event_that_the_attribution_service_cannot_take_reaches_neither_service()
    {
        // Attribution comes before StatsAnalytics in trackEvent, so its failure also keeps the
        // event from the second service.
        _services.Lacking = (SdkModuleKind.Attribution, SdkOperation.Event);
        using var game = HeadlessGame.Start(Options);
        Assert.Empty(_services.CallsDuring(() => OrvAnalyticsManager.trackEvent("named", new Dictionary<string, string>())));
    }
}
