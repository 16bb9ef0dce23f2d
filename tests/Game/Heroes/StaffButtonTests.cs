/*
 * Checks the staff button on the track view and what hero skills do to the game's income, prices
 * and timers. Start prepares a save with one hero on the first track and overwrites that hero's
 * strength, effect time and cooldown, so the expected numbers follow from the test alone. Tests of
 * income call WatchLaps before and after a cast or an activation and compare the two results as
 * ratios. Short runs after a tap give the change time to take effect before anything is measured.
 */
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Heroes.Administrators;
using OrbitHaulers.Game.Heroes.Lineup;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Tests.Heroes;

public sealed class StaffButtonTests
{
    private const int SpeedHero = 310101, CoinHero = 310201, PayoutHero = 310301, DiscountHero = 310401;
    private const int FirstTrack = 11;

    private static UIAdminButton Staff => UIManager.Get<UICPosButtonsContainer>().GetAdminButton();

    /// <summary>
    /// Strength 100 adds 100 percent, so the speed hero halves the time of a lap and leaves its pay
    /// alone, while the coin hero doubles the pay at the same speed.
    /// </summary>
    [Theory]
    [InlineData(SpeedHero, 1, 2)]
    [InlineData(CoinHero, 2, 1)]
    public void A_cast_multiplies_the_laps_or_their_pay(int kind, double pay, double laps)
    {
        using var game = Start(kind, Saves.WithRunningVehicles(5));
        var plain = WatchLaps(game);

        game.Tap("btnCastSkill");
        game.Run(seconds: 1.1);

        var boosted = WatchLaps(game);
        Assert.Equal(pay, boosted.Pay / plain.Pay, tolerance: 0.02);
        // Plain time is divided by boosted time, so 2 means laps twice as fast.
        Assert.Equal(laps, plain.Seconds / boosted.Seconds, tolerance: 0.05);
    }

    [Fact]
    public void A_discount_hero_takes_its_percentage_off_a_purchase()
    {
        using var game = Start(DiscountHero, Saves.WithCoins(1e9), strength: 25);
        double price = UIManager.Get<UIRecommendButton>().GetInfo().dPrice;
        game.Tap("btnCastSkill");
        game.Run(seconds: 2.1);

        game.Tap("btnRecommendBuy");

        // Strength 25 leaves 75 percent of the price listed before the cast.
        Assert.Equal(0.75 * price, 1e9 - game.Coins, tolerance: 1);
    }

    [Theory]
    [InlineData("btnCastSkill", 0)]
    [InlineData("btnCastHeroSkill", 1)]
    public void A_payout_comes_at_once_only_from_the_panel_and_lands_on_the_planet_that_earned_it(string cast, int atOnce)
    {
        using var game = Start(PayoutHero, Saves.WithRunningVehicles(5).WithUnlockedPlanets(2).WithUnlockedTracks(21), 3);
        int gains = 0;
        // Subscribed before the cast, or a payout made at once would be missed.
        AdministratorManager.GetInstance().eventOnIntervalGain += () => gains++;
        if (cast == "btnCastHeroSkill")
            game.Tap("btnOpenAdminMain");
        game.Tap(cast);
        Assert.Equal(atOnce, gains);
        // Returns immediately for the panel, whose payout has already been counted; the button's
        // payout is still to come.
        game.RunUntil(() => gains == 1, timeoutSeconds: 5.5);
        // Worked out before the switch of planet, while game.Track is still the track that earns
        // the payout; 3 is the strength passed to Start.
        double gain = game.Track.GetCPS() * 3 * 5;
        var home = MapManager.GetInstance().GetCurPlanet();

        // Leaves after the payout is announced but before its coins are added, so the balances
        // read next do not contain it yet.
        MapManager.GetInstance().EnterDistrict(2, 21, false);
        (double atHome, double abroad) = (home.GetCoin(), game.Coins);
        game.Run(seconds: 1.8);

        // Without this, a gain of zero would pass the check below.
        Assert.True(gain > 0);
        Assert.Equal(gain, home.GetCoin() - atHome, tolerance: 1);
        Assert.Equal(abroad, game.Coins);
        Assert.False(Staff.GetUsingAdminAvatar().Active);
    }

    [Fact]
    public void A_passive_bonus_raises_the_pay_of_a_lap_only_while_its_hero_is_activated()
    {
        using var game = HeadlessGame.Start(Saves.WithRunningVehicles(5).WithTrackLevel(20).WithHero(CoinHero, bonus: 0.5));
        var hero = game.User.GetHR().GetHeroes()[0];
        // The bonus depends on the buff naming this track, so the test makes sure of that before
        // it measures.
        Assert.Contains(FirstTrack, hero.GetBuffCfg().para);
        double plain = WatchLaps(game).Pay;

        game.Tap("btnOpenAdminMain");
        var panel = UIManager.Get<UIHeroMain>();
        game.Tap(panel.GetHeroCounterByIndex(0)!.BtnClickHero);
        game.Tap(panel.GetActivateButton());
        Assert.Equal(FirstTrack, hero.GetTrackId());
        game.Run(seconds: 2.1);

        Assert.Equal(1.5, WatchLaps(game).Pay / plain, tolerance: 0.02);
    }

    [Fact]
    public void The_button_follows_a_skill_from_its_cast_through_a_restart_to_the_end_of_its_cooldown()
    {
        using var game = Start(CoinHero, Saves.Default);
        game.Tap("btnCastSkill");
        Assert.Equal(ZandrelMath.FormatTime(60, bShowSec: true), Staff.GetLeftTime().Text);
        Assert.Equal(1, game.User.GetTask((int)Def.eTaskId.use_admin_skill).GetCount());
        Assert.Single(game.EventsOf(14005));

        game.Restart(away: TimeSpan.FromSeconds(110));
        Assert.False(Staff.GetCastSkillButton().Active);
        // Of the 110 seconds away, 60 went to the effect and 50 to the cooldown of 100, which
        // leaves half the mask.
        Assert.Equal(0.5, Staff.GetAvatarMask().FillAmount, tolerance: 0.08);

        // Brings the total to 160 seconds, the whole effect and cooldown; the short run then
        // carries the game past that point.
        game.Sleep(TimeSpan.FromSeconds(50));
        game.Run(seconds: 1.1);
        Assert.Equal((true, false), (Staff.GetCastSkillButton().Active, Staff.GetAvatarMask().Active));
    }

    /// <summary>
    /// The save's track is at level 20, so a limit of 20 is already met, while 21 shows the message
    /// naming the level instead.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void The_button_opens_the_hero_panel_from_the_unlock_level_on(int unlockLevel, bool opens)
    {
        using var game = HeadlessGame.Start(Saves.Default.WithTrackLevel(20),
            new HeadlessOptions().WithTable("config_system.json", table => table["adminCommon"]["unlockLevel"] = unlockLevel));

        game.Tap("btnOpenAdminMain");

        Assert.Equal(opens, UIManager.GetInstance().IsWindowVisible(UIManager.eUIId.hero_main));
        Assert.Equal(!opens, game.Texts().Contains(Configures.GetInfo(20001, unlockLevel)));
    }

    [Fact]
    public void Casting_without_a_hero_does_nothing()
    {
        using var game = HeadlessGame.Start();
        // Calls the handler directly, so the result does not depend on whether the button can be
        // tapped without a hero.
        Staff.OnClickButton_CastSkill();
        Assert.Empty(game.EventsOf(14005));
    }

    /// <summary>
    /// A bonus of 0 keeps the passive effect out of the measured ratios. Only the first entry of
    /// each list is overwritten, so the saved hero must be at the level that reads it.
    /// </summary>
    private static HeadlessGame Start(int kind, SaveRecipe save, int strength = 100) => HeadlessGame.Start(
        save.WithTrackLevel(20).WithResearchDone().WithHero(kind, track: FirstTrack, bonus: 0),
        new HeadlessOptions().WithTable("config_hero.json", table =>
        {
            var row = table[$"{kind}"];
            (row["prop"][0], row["effectTime"][0], row["cooldown"][0]) = (strength, 60, 100);
        }));

    /// <summary>What the next whole lap of the one running vehicle pays, and how long it takes.</summary>
    private static (double Pay, double Seconds) WatchLaps(HeadlessGame game)
    {
        // The first payment ends a lap that was already under way, so its result is dropped and
        // only the next, whole lap is returned.
        NextPayment();
        return NextPayment();

        (double, double) NextPayment()
        {
            var (coins, since) = (game.Coins, Main.GetSystemTime());
            // Any rise in coins ends the wait, so no other income may arrive while laps are being
            // watched.
            game.RunUntil(() => game.Coins > coins);
            return (game.Coins - coins, (Main.GetSystemTime() - since).TotalSeconds);
        }
    }
}
