/*
 * Checks how a track's income builds up over time online, offline and under boosts, for the track
 * on screen and for another one in the background. Every test starts with vehicles running on
 * tracks 11 and 12, with 11 on screen. Gains are divided by a plain income per second, which turns
 * them into seconds that can be compared with the constants. Factors are read only after
 * CalculateDPS has run for the wanted moment.
 */
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Tests.Shop;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Tests.World;

public sealed class TrackIncomeTests
{
    private const double Cap = 7200;
    private const double OfflineRate = 0.5;
    private const double BoostSeconds = 1800;

    /// <summary>
    /// Track 11 is selected last and is therefore the one on screen; track 12 earns in the
    /// background.
    /// </summary>
    private static readonly SaveRecipe TwoBusyTracks =
        Saves.OnTrack(12).WithRunningVehicles(1).OnTrack(11).WithRunningVehicles(2);

    private static District OtherTrack => MapManager.GetInstance().GetTrackById(12)!;

    [Fact]
    public void Playing_ten_minutes_and_restarting_at_once_adds_only_seconds_of_offline_time()
    {
        using var game = Start(TwoBusyTracks);
        game.Run(seconds: 600);
        // The background track counts play time as offline time, so it already holds about 600
        // seconds. The restart may add only a few more.
        double held = OtherTrack.GetTotalOfflineTime();
        Assert.InRange(held, 595, 605);

        game.Restart();

        Assert.InRange(game.Track.GetTotalOfflineTime(), 0, 10);
        Assert.InRange(OtherTrack.GetTotalOfflineTime() - held, 0, 10);
    }

    [Fact]
    public void Time_away_is_cut_to_the_cap_and_collecting_starts_the_cap_again()
    {
        using var game = Start(TwoBusyTracks);
        game.Restart(away: TimeSpan.FromHours(8));
        game.Run(seconds: 3);

        Assert.Equal(Cap, OtherTrack.GetTotalOfflineTime(), precision: 6);
        // 7200 capped seconds at a rate of 0.5 are worth 3600 seconds of full income.
        Assert.Equal(Cap * OfflineRate, OtherTrack.CollectProfoit() / OtherTrack.GetCPS(), precision: 3);
        game.Run(seconds: 3);
        // Collecting has set the time back to zero, so after 3 more seconds about 3 are counted
        // again instead of the cap still being full.
        Assert.InRange(OtherTrack.GetTotalOfflineTime(), 1.9, 4.1);
    }

    /// <summary>
    /// The absence is twice as long as the boost: the first 1800 seconds count by the factor, the
    /// other 1800 once. A factor of 2 gives 5400 paid seconds, and both boosts together, 2 * 2 = 4,
    /// give 9000.
    /// </summary>
    [Theory]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 2)]
    [InlineData(true, true, 4)]
    public void A_boost_that_ends_while_away_pays_until_its_end(bool item, bool ownAdBoost, int factor)
    {
        using var game = Start(TwoBusyTracks);
        // Has to be read before a boost starts, since it is the unit the gain is measured in.
        double plain = game.Track.CalculateDPS(Main.GetSystemTime());
        if (item)
            TestItems.AddAndUse(TestItems.DoubleCoinsLong);
        if (ownAdBoost)
            game.Track.ProcessAdsPromote();

        game.Minimise(TimeSpan.FromSeconds(2 * BoostSeconds));

        double paidSeconds = game.Track.GetCurGainToCollect() / (plain * OfflineRate);
        Assert.Equal((factor + 1) * BoostSeconds, paidSeconds, tolerance: 20);
    }

    [Fact]
    public void The_own_and_the_player_wide_ad_boost_are_one_factor_and_a_track_banks_only_so_much()
    {
        using var game = Start(TwoBusyTracks);
        var now = Main.GetSystemTime();
        for (int watch = 0; watch < 5; watch++)
            game.Track.ProcessAdsPromote();
        // Five watches of 1800 seconds would be 9000, but the ads table stops the track at 3600.
        Assert.Equal(2 * BoostSeconds, game.Track.GetAdsLeftTime(), tolerance: 1);
        Assert.Equal((2, 1), (CoinFactor(game.Track), CoinFactor(OtherTrack)));

        game.User.SetTrackAdsEndTime(QvUtils.DateTime2Timestamp(now.AddMinutes(1)));
        // The player-wide boost lifts the other track to 2, while the track with its own boost
        // stays at 2 rather than going to 4.
        Assert.Equal((2, 2), (CoinFactor(game.Track), CoinFactor(OtherTrack)));

        float CoinFactor(District track)
        {
            track.CalculateDPS(now);
            return track.GetRealtimeCoinPromote();
        }
    }

    /// <summary>
    /// The items alone give coins 2 and speed 3. A hero with prop 20 makes the coins 2 * 1.2 = 2.4,
    /// or the speed 3 + 1.2 = 4.2, or sets the discount to 20 / 100 = 0.2.
    /// </summary>
    [Theory]
    [InlineData(HeroType.AutomobileAccelerate, 2, 4.2f, 1)]
    [InlineData(HeroType.CoinAdd, 2.4f, 3, 1)]
    [InlineData(HeroType.Discount, 2, 3, 0.2f)]
    public void Coin_factors_multiply_speed_factors_add_and_a_hero_counts_only_on_screen(
        HeroType type, float coin, float speed, float discount)
    {
        using var game = Start(TwoBusyTracks);
        TestItems.AddAndUse(TestItems.DoubleCoins);
        TestItems.AddAndUse(TestItems.TripleSpeed);
        var kind = new HeroCfg(JsonValue.Parse($$"""{ "type": {{(int)type}}, "prop": [20], "effectTime": [60] }"""));
        var hero = game.User.GetHR().GenerateHero(kind, buffId: 0, buffPara: 0, lv: 0);
        Controllers.hero.SetTrack(hero, game.Track.GetId());
        Controllers.hero.ClickSkill(hero);

        game.Track.CalculateDPS(Main.GetSystemTime());
        Assert.Equal(coin, game.Track.GetShortTermCoinPromote(), tolerance: 1e-5);
        Assert.Equal(speed, game.Track.GetRealtimeSpeedPromote(), tolerance: 1e-5);
        Assert.Equal(discount, game.Track.GetDiscount());

        // Once the track is off screen the hero's part drops out, and the items alone give 2 * 3 =
        // 6 in all three cases.
        game.Track.DoOffLine();
        game.Track.CalculateDPS(Main.GetSystemTime());
        Assert.Equal(6, game.Track.GetRealtimeTotalPromote());
    }

    /// <summary>
    /// Sets multiple to 0 for both tracks, so a track without boosts has a factor of exactly 1. The
    /// ads table is replaced as a whole: 1800 seconds per watch, 3600 at most.
    /// </summary>
    private static HeadlessGame Start(SaveRecipe save) => HeadlessGame.Start(save, TestItems.Options
        .WithTable("config_system.json", json =>
        {
            json["offlineCommon"]["offlineRate"] = OfflineRate;
            json["offlineCommon"]["maxTime"] = (int)Cap;
        })
        .WithTable("config_track.json", json => json["11"]["multiple"] = json["12"]["multiple"] = 0)
        .WithTable("config_ads.json",
            """{ "160101": { "id": 160101, "effect": 1, "effectTime": [1800, 60], "maxTime": 3600 } }"""));
}
