/*
 * Checks how time spent away turns into coins waiting on a track, and when the earnings popup
 * shows. Each test starts a headless game from a save recipe, leaves or manipulates it, lets game
 * time run, and reads the result from the track, the managers or the windows. The shared options
 * pin the offline settings, so the expected numbers follow from the constants here. Game state is
 * read through singletons, so it may only be read while a game is running.
 */
using OrbitHaulers.Game.Board.Settings;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.World;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Offline;

namespace OrbitHaulers.Game.Tests.World;

public class OfflineSettlementTests
{
    private const double Rate = 0.5;
    private const int MostSeconds = 3600;

    /// <summary>
    /// Pins the settings the expectations are computed from: half income while away, at most 3600
    /// paid seconds, two extra shares for an ad, and the popup thresholds of 120 and 300.
    /// </summary>
    private static readonly HeadlessOptions Options = new HeadlessOptions().WithTable("config_system.json", json =>
    {
        json["offlineCommon"]["offlineRate"] = Rate;
        json["offlineCommon"]["maxTime"] = MostSeconds;
        json["offlineCommon"]["adsAdd"] = 2;
        json["offlineCommon"]["displayTime"] = 120;
        json["offlineCommon"]["displayInterval"] = 300;
    });

    private static readonly SaveRecipe OneRunner = Saves.WithRunningVehicles(1);

    /// <summary>
    /// Evaluated on each read because the base income comes from the tables of the running game.
    /// Dividing a gain by it turns coins back into paid seconds.
    /// </summary>
    private static double CoinsPerSecondAway => DataManager.GetInstance().GetBaseCps(1101) * Rate;

    /// <summary>
    /// The last row is away for 10800 seconds but is paid for 3600, the configured maximum. The
    /// tolerance of 4 covers the 3 seconds the game runs after the return.
    /// </summary>
    [Theory]
    [InlineData("minimised", 600, 600)]
    [InlineData("asleep", 600, 600)]
    [InlineData("closed", 600, 600)]
    [InlineData("closed", 3 * MostSeconds, MostSeconds)]
    public void Time_away_is_paid_once_at_the_offline_rate_up_to_the_limit(string how, int away, int paid)
    {
        using var game = HeadlessGame.Start(OneRunner, Options);
        Action<TimeSpan> leave = how switch { "minimised" => game.Minimise, "asleep" => game.Sleep, _ => game.Restart };
        leave(TimeSpan.FromSeconds(away));
        game.Run(seconds: 3);

        Assert.Equal(paid, game.Track.GetTotalOfflineTime(), tolerance: 4);
        Assert.Equal(paid, game.Track.GetCurGainToCollect() / CoinsPerSecondAway, tolerance: 4);
        // This total is in minutes, and the integer bounds round down: 600 paid seconds accept 9
        // to 10, and 3600 accept 59 to 60.
        Assert.InRange(DataManager.GetInstance().GetTotalOfflineTime(), (paid - 4) / 60, (paid + 4) / 60);
    }

    [Fact]
    public void Ten_minutes_of_play_are_not_paid_again_at_the_next_start()
    {
        using var game = HeadlessGame.Start(OneRunner, Options);
        game.Run(seconds: 600);
        // Had the ten minutes of play been counted as absence, about 600 seconds would show up
        // here instead of at most 5.
        game.Restart();
        Assert.InRange(game.Track.GetTotalOfflineTime(), 0, 5);
    }

    [Fact]
    public void A_cold_start_pays_the_heroes_bonus()
    {
        const string Heroes = """
            { "hero": [{ "id": 310101, "lv": 1, "track": 12, "state": 1, "buffId": 101, "buffPara": 0.5 }] }
            """;
        using var game = HeadlessGame.Start(
            OneRunner.WithUnlockedTracks(12).EditUser(user => user[UserInfoDataKey.HR] = JsonValue.Parse(Heroes)), Options);
        game.Restart(TimeSpan.FromSeconds(1000));
        // 1000 seconds away with a buffPara of 0.5 are worth 1000 * (1 + 0.5) = 1500 seconds at
        // the plain offline rate.
        Assert.Equal(1500, game.Track.GetCurGainToCollect() / CoinsPerSecondAway, tolerance: 6);
    }

    [Fact]
    public void Windows_give_way_to_the_earnings_only_after_a_long_absence_and_not_twice_in_a_row()
    {
        using var game = HeadlessGame.Start(OneRunner, Options);
        // All four absences hit the same game in this order, so they add up. 60 stays below 120,
        // and 60 + 100 = 160 passes it. The next 200 is still within the interval of 300, and 200
        // + 200 = 400 is beyond it.
        Assert.Equal([true, false, true, false], new[] { 60, 100, 200, 200 }.Select(SettingsOutlast));

        bool SettingsOutlast(int seconds)
        {
            var settings = UIManager.Get<UISettingsMain>();
            settings.SetVisible(true, false, false);
            game.Minimise(TimeSpan.FromSeconds(seconds));
            return settings.IsVisible();
        }
    }

    /// <summary>
    /// The start settles the time away before the board takes a tap, so what the player opens while the earnings are on their
    /// way is covered by them, not closed.
    /// </summary>
    [Theory]
    [InlineData("btnSettings", UIManager.eUIId.settings_main)]
    [InlineData("btnOffer20107", UIManager.eUIId.recharge_gift)]
    public void A_page_opened_at_once_after_a_start_waits_under_the_earnings(string button, UIManager.eUIId page)
    {
        using var game = HeadlessGame.Start(Saves.MidGame, Options);
        game.Restart(TimeSpan.FromHours(1));
        game.RunUntil(() => game.Visible<Widget>().Exists(widget => widget.Name == button));
        game.Tap(button);
        var popup = UIManager.Get<UIOfflineProfit>();
        // The page has to be open before the popup appears, otherwise the test would not cover a
        // page that gets covered.
        Assert.False(popup.IsVisible());

        game.RunUntil(popup.IsVisible);
        game.Run(seconds: 1);
        Assert.True(UIManager.GetInstance().IsWindowVisible(page));
        game.Tap("btnCollect", popup);
        game.Run(seconds: 3);
        Assert.Equal((false, true), (popup.IsVisible(), UIManager.GetInstance().IsWindowVisible(page)));
    }

    [Fact]
    public void A_collect_pays_the_track_that_was_current_at_the_press()
    {
        // The outer call runs last, so the game starts on track 11 with 100 coins waiting, while
        // track 12 holds 7.
        using var game = HeadlessGame.Start(Waiting(Waiting(Saves.Default, 12, 7), 11, 100).WithCoins(0), Options);
        OfflineManager.GetInstance().DoCollect_WatchAds();
        // Switching tracks between the press and the payment shows whether the collect remembers
        // its track. The payment falls between 1.5 and 2 seconds: 100 * (1 + 2) = 300, and the 7
        // coins of track 12 stay.
        MapManager.GetInstance().EnterDistrict(1, 12, false);
        game.Run(seconds: 1.5);
        Assert.Equal(0, game.Coins);

        game.Run(seconds: 0.5);
        Assert.Equal((300.0, 7.0), (game.Coins, game.Track.GetCurGainToCollect()));
    }

    /// <summary>
    /// Below 10000 the fraction is dropped before tripling: 9999.5 becomes 9999 and pays 29997,
    /// whereas rounding down after tripling would give 29998. From the second row on, 10000.5 keeps
    /// its fraction.
    /// </summary>
    [Theory]
    [InlineData(9999.5, 3 * 9999)]
    [InlineData(10000.5, 3 * 10000.5)]
    public void Collecting_a_planet_leaves_out_the_track_on_screen(double waiting, double paid)
    {
        using var game = HeadlessGame.Start(Waiting(Waiting(Saves.Default, 12, waiting), 11, 100).WithCoins(0), Options);
        List<double> gains = [];
        Assert.Equal(paid, MapManager.GetInstance().CollectAllCoinGain(1, 1, gains));
        // The list has one entry per track and holds the amount before rounding and tripling. The
        // first entry is 0 because track 11 is on screen and keeps its 100 coins.
        Assert.Equal([0, waiting, 0, 0, 0], gains);
        Assert.Equal((paid, 100.0), (game.Coins, game.Track.GetCurGainToCollect()));
    }

    /// <summary>
    /// Leaves the given track selected in the recipe, so with nested calls the outermost one
    /// decides where the game starts.
    /// </summary>
    private static SaveRecipe Waiting(SaveRecipe save, int trackId, double coins) =>
        save.OnTrack(trackId).EditTrack(track => track[TrackInfoDataKey.INCOME] = coins);
}
