/*
 * Checks what the board's head-up display shows and lets the player tap: the experience bar, the
 * recommended purchase, the speed boost, the side offers and the countdowns. Tests set the account
 * or the clock directly, play some frames and read the visible texts. The longest test moves the
 * clock back and compares the countdowns, which the two helpers at the end turn from label texts
 * into seconds.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Heroes.Administrators;
using OrbitHaulers.Game.Progress.Adventures;
using OrbitHaulers.Game.Progress.Research;
using OrbitHaulers.Game.Shop.Bag;
using OrbitHaulers.Game.Shop.Buffs;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Tests.Board;

public class HudTests
{
    [Fact]
    public void Full_experience_turns_the_bar_into_a_button_that_raises_the_level()
    {
        using var game = HeadlessGame.Start(Saves.Default.WithPlayerLevel(4));
        long needed = AccountSystem.GetInstance().GetCurMaxExp();
        // One point short must neither round up to 100% nor offer the button.
        game.User.SetUserExp(needed - 1);
        Assert.DoesNotContain("100%", game.Texts());
        Assert.False(UIManager.Get<UISceneMain>().GetObjectByName("btnLevelUp")!.Active);

        game.User.SetUserExp(needed);
        game.Tap("btnLevelUp");
        // Exactly one event is logged, and it carries the new level, not the old one.
        Assert.Equal(5, Assert.Single(game.EventsOf(36001)).TrafficId);
        Assert.Contains("0%", game.Texts());

        game.User.SetUserLv(AccountSystem.GetInstance().GetMaxPlayerLevel());
        // At the top level even the largest possible amount has to show the text and not a
        // percentage.
        game.User.SetUserExp(long.MaxValue);
        Assert.Contains("Max level", game.Texts());
    }

    [Fact]
    public void Exactly_the_price_buys_the_recommended_vehicle_and_the_balance_counts_down_to_zero_and_no_further()
    {
        using var game = HeadlessGame.Start(Saves.Default.WithTrackLevel(30).WithCoins(0));
        var button = (Button)game.Widget("btnRecommendBuy");
        var balance = (Label)game.Widget("txtBalance");
        Assert.False(button.Clickable);

        // The balance equals the price to the coin, so a purchase leaves exactly zero.
        AccountSystem.GetInstance().SetCoin(1, UIManager.Get<UIRecommendButton>().GetInfo().dPrice);
        game.Run(seconds: 1.1);
        game.Tap(button);
        // The label counts down over several frames; reading it after each one catches a step
        // below zero that the final text would hide.
        for (int frame = 0; frame < 40; frame++)
        {
            game.Step();
            Assert.DoesNotContain("-", balance.Text);
        }

        Assert.Equal("0", balance.Text);
        Assert.False(button.Clickable);
    }

    [Fact]
    public void A_video_doubles_the_speed_and_the_button_counts_down()
    {
        using var game = HeadlessGame.Start();
        game.Tap("btnSpeedx2");
        game.Run(seconds: 3);
        Assert.Equal(2, MapManager.GetInstance().GetCurDistrict().GetShortTermSpeedPromote());
        // Only the start of the text is compared, because the seconds go on running.
        Assert.Contains(game.Texts(game.Widget("btnSpeedx2")), text => text.StartsWith("2m", StringComparison.Ordinal));
    }

    [Fact]
    public void Running_offers_stack_from_the_highest_id_down_and_every_button_has_its_own_name_and_place()
    {
        using var game = HeadlessGame.Start();
        // The values are seconds left: 3725 is 1 hour, 2 minutes and 5 seconds, shown as 01:02:05.
        // An offer with 0 left gets no button.
        UIManager.Get<UISideMain>()
            .ShowConditionalButtons(new() { [10101] = 3725, [20107] = 120, [10102] = 0 });
        Assert.Equal(160, game.Widget("btnOffer20107").ScreenPosition.Y - game.Widget("btnOffer10101").ScreenPosition.Y);
        Assert.Contains("01:02:05", game.Texts());

        var buttons = game.Visible<Button>().FindAll(button => button.Name != "btnAdsBoost");
        Assert.DoesNotContain(buttons, button => button.Name == "btnOffer10102");
        Assert.Distinct(buttons.Select(button => button.Name));
        // The name is passed as the message so that a failure tells which button cannot be
        // reached.
        Assert.All(buttons, button => Assert.True(game.CanReach(button), button.Name));
    }

    [Fact]
    public void After_the_clock_moves_back_a_year_no_countdown_shows_more_than_its_own_period()
    {
        // On the board, the gifts and the ad boost of the side columns, the track's boost, and a hero's skill.
        using var game = HeadlessGame.Start(Saves.LateGame);
        game.Run(seconds: 3);
        var before = Countdowns(game);
        // Without a minimum count the checks below would pass on an empty list.
        Assert.True(before.Count >= 5, string.Join(", ", before.Keys));

        // Each of them began at most ten minutes before the late game's save was made.
        game.Clock.UtcNow -= TimeSpan.FromDays(365);
        game.Run(seconds: 3);
        // A countdown may start again from its full period. That is at most the first reading plus
        // the 600 seconds it could already have run and 6 for the two stretches played here. An
        // unlimited one would show a year more, 31,536,000 seconds. A label that was not there
        // before fails on the missing key.
        foreach (var (label, seconds) in Countdowns(game))
            Assert.True(seconds <= before[label] + 606, $"{label}: {seconds} s");

        // In the windows, the items of the bag and the buffs, an adventure and its video's cooldown, which all run for less
        // than a day in the late game.
        UIManager.Get<UIItemBagMain>().OpenItemBagMain();
        UIManager.Get<UIBuffDetailMain>().OpenBuffDetailMain();
        UIManager.Get<UIAdventureMain>().OpenAdventureMain();
        game.Run(seconds: 2);
        // Labels already seen on the board are left out, so that only those of the three windows
        // count towards the minimum.
        var inWindows = Countdowns(game).Where(countdown => !before.ContainsKey(countdown.Key)).ToList();
        Assert.True(inWindows.Count >= 4, string.Join(", ", inWindows));
        foreach (var (label, seconds) in inWindows)
            Assert.True(seconds < 86400, $"{label}: {seconds} s");

        // A research and its video's cooldown, an administrator's rest and the adventures' refresh, each begun now, before
        // the clock moves back another year: the administrators' and the adventures' windows show the last two.
        UIManager.GetInstance().CloseAllPopupWindows();
        // The times are set from the game's own clock, which is already a year back, so that each
        // period begins now as the game sees it.
        var now = Main.GetSystemTime();
        var research = ResearchManager.GetInstance().GetEnergyLockInfo()!.Values.First();
        research.SetStatus(EnergyLockStatus.unlocking);
        research.SetUnlockStartTime(now);
        research.SetUnlockEndTime(now.AddHours(1));
        research.SetWatchAdsColdDownStartTime(now);
        research.SetWatchAdsColdDownEndTime(now.AddMinutes(10));
        research.SetWatchAdsColdDown(true);
        var worker = MapManager.GetInstance().GetCurDistrict().GetModelTrackInfo().GetWorkers()[0];
        worker.SetStatus(WorkStatus.Colddown);
        worker.SetStatusStartTime(now);
        worker.SetStatusEndTime(now.AddMinutes(10));
        var adventure = game.User.GetAdventure();
        // With no adventure chosen, the window shows the wait for the refresh.
        adventure.SetCurId(AdventureInfo.NoSlot);
        adventure.SetResetTime(now.AddSeconds(Configures.sys.adventureCommon_resetCooldown));

        game.Clock.UtcNow -= TimeSpan.FromDays(365);
        var shown = new Dictionary<string, int>();
        // The windows are opened one after the other, each closed before the next, and their
        // readings are gathered in one dictionary.
        foreach (var open in (Action[])[
            () => UIManager.Get<UIAdminMain>().OpenAdminMainPanel(),
            () => UIManager.Get<UIAdventureMain>().OpenAdventureMain()])
        {
            open();
            game.Run(seconds: 2);
            foreach (var (label, seconds) in Countdowns(game).Where(countdown => !before.ContainsKey(countdown.Key)))
                shown[label] = seconds;
            UIManager.GetInstance().CloseAllPopupWindows();
        }
        // These two prove that the worker's rest and the refresh were really on show, as the limit
        // below says nothing about a countdown that is missing.
        Assert.Contains(shown.Keys, label => label.Contains("UIAdministratorCounter/ListRow/Column/UIProgressBar"));
        Assert.Contains(shown.Keys, label => label.Contains("btnRefreshAdventures"));
        foreach (var (label, seconds) in shown)
            Assert.True(seconds < 86400, $"{label}: {seconds} s");

        // The research's card is not in view here, so its times are read as the card reads them.
        var manager = ResearchManager.GetInstance();
        // The clock now stands a year before the start, so the time left is held at the whole
        // period: an hour for the research and ten minutes for its video.
        manager.CalculateLeftTimeAndRealTimeCashPrice(research, out double researchLeft, out _);
        manager.CalculateWatchAdsColddownLeftTime(research, out double cooldownLeft);
        Assert.Equal((3600, 600), (researchLeft, cooldownLeft));
    }

    /// <summary>The seconds that each countdown shows, as "1d02h03m04s", "26:03:04" or "63:04", by the path of its text.</summary>
    private static Dictionary<string, int> Countdowns(HeadlessGame game)
    {
        var counted = new Dictionary<string, int>();
        foreach (var label in game.Visible<Label>())
        {
            // The three forms are tried in turn: 26:03:04 gives 93,784 and 63:04 gives 3,784. In
            // the last form every part is optional, so it also matches an empty text; the length
            // check drops that, and a failed match too, whose length is zero.
            if (Regex.Match(label.Text, @"^(\d+):(\d\d):(\d\d)$") is { Success: true } hms)
                counted[label.ToString()] = Seconds(hms, 3600, 60, 1);
            else if (Regex.Match(label.Text, @"^(\d+):(\d\d)$") is { Success: true } ms)
                counted[label.ToString()] = Seconds(ms, 60, 1);
            else if (Regex.Match(label.Text, @"^(?:\w+: )?(?:(\d+)d)?(?:(\d+)h)?(?:(\d+)m)?(?:(\d+)s)?$") is { Length: > 0 } units)
                counted[label.ToString()] = Seconds(units, 86400, 3600, 60, 1);
        }

        return counted;
    }

    /// <summary>
    /// Group 0 is the whole match, so the units start at group 1. A part that is absent adds
    /// nothing: 1d03m is 86,400 + 180 = 86,580.
    /// </summary>
    private static int Seconds(Match match, params int[] units) => units.Select((unit, at) =>
        match.Groups[at + 1].Success ? unit * int.Parse(match.Groups[at + 1].Value, CultureInfo.InvariantCulture) : 0).Sum();
}
