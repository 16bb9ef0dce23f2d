/*
 * Checks what Escape does over windows, over pop-ups without a close button, under a guide's mask
 * and on the bare board. With a window on top it must act like a tap on that window's way out, and
 * on the bare board a first press shows a hint and a second one quits. Escape also saves the game,
 * so several tests delete the save file first and take its return as proof. The topmost open
 * pop-up decides which case applies, and Topmost finds it the way the tests need it.
 */
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Heroes.Lineup;
using OrbitHaulers.Game.Progress.Ufo;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Services.MakerSdk;
using OrbitHaulers.Game.Shop.Buffs;
using OrbitHaulers.Game.Shop.Chests;
using OrbitHaulers.Game.Tutorials;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.LevelUp;
using OrbitHaulers.Game.World.Offline;
using static OrbitHaulers.Game.Core.NotificationCenter;

namespace OrbitHaulers.Game.Tests.UI;

public class BackKeyTests
{
    /// <summary>
    /// Shown when Escape reaches the bare board, so its absence proves that a press was taken by
    /// something else.
    /// </summary>
    private const string Hint = "Press Esc again to quit";
    private const int SupplyChest = 150101;

    /// <summary>How a player opens a window from the board of a late game; the last window opened lies on top.</summary>
    public static TheoryData<string, Action<HeadlessGame>> Windows => new()
    {
        { "settings", game => game.Tap("btnSettings") },
        { "vehicle shop", game => game.Tap("btnOpenTanGeChe") },
        { "active boosts", _ => UIBUff.OnClick_ShowBuffDetail() },
        { "tasks", game => game.Tap("btnTask") },
        { "map", game => game.Tap("btnBigMap") },
        { "tracks, over the map", game => TapInTurn(game, "btnBigMap", "btnTrackManager") },
        { "adventures, over the map", game => TapInTurn(game, "btnBigMap", "btnAdventure") },
        { "talents", game => game.Tap("btnTalent") },
        { "bag", game => game.Tap("btnItemBag") },
        { "shop", game => game.Tap("btnShop") },
        { "cash top-up", game => game.Tap("btnRechargeCash") },
        { "heroes", _ => UIManager.Get<UIHeroMain>().OpenHeroMain() },
        { "administrators", game => game.Tap("btnOpenAdminMain") },
        { "prestige", game => game.Tap("btnPrestige") },
        { "ad boost", game => game.Tap("btnAdsMain") },
        { "confirmation", _ => UICommonConfirm.GetInstance().OpenBox("OK", "Sure?", Unreachable) },
        { "question", _ => UIMsgBox.GetInstance().ShowMsg("Sure?", eCallBackEventType.begin_energy_unlocking) },
        { "store sheet, over the shop", game => { game.Tap("btnShop"); Pay(); } },
        { "UFO offer", game => game.OpenUfoOffer() },
    };

    /// <summary>
    /// Opens the same window in two fresh games, leaves one by tap and the other by Escape, and
    /// compares the windows left open, the sounds and the logged events.
    /// </summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void Escape_does_to_the_topmost_window_what_a_tap_on_its_way_out_does(string window, Action<HeadlessGame> open)
    {
        var tapped = CloseTopmost(open, byEscape: false);
        var escaped = CloseTopmost(open, byEscape: true);
        Assert.True(escaped.Closed, $"Escape left the {window} open.");
        Assert.Equal(tapped.StillOpen, escaped.StillOpen);
        // Without this, a way out that closes nothing in either game would pass as equal.
        Assert.True(tapped.Closed);
        Assert.Equal(tapped.Sounds, escaped.Sounds);
        Assert.Equal(tapped.Events, escaped.Events);
    }

    [Theory]
    [InlineData("offline income")]
    [InlineData("spinner")]
    [InlineData("level-up")]
    [InlineData("chest")]
    public void A_pop_up_without_a_close_button_lets_escape_save_and_nothing_else(string window)
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        // Each arm opens its window and returns it. The last arm takes any other name, so a new
        // case without an arm of its own would open the chest.
        UIBase shown = window switch
        {
            "offline income" => AwayForHours(game),
            "spinner" => Open(UIManager.Get<UIJuHuaMain>()),
            "level-up" => Open(UIManager.Get<UIPlayerLevelUpPanel>(), panel => panel.OpenPlayerLevelUpMain()),
            _ => OpenChest(),
        };
        game.Run(seconds: 1);
        Assert.True(shown.IsOpenPopUp);

        // With the file gone and the sounds cleared, whatever is found after the presses was
        // caused by them.
        File.Delete(game.SavePath);
        game.Sounds.Clear();
        game.PressKey(Key.Escape);
        // A second press, since two in a row would quit if these windows let Escape through to the
        // board.
        game.PressKey(Key.Escape);
        Assert.True(File.Exists(game.SavePath));
        Assert.True(shown.IsOpenPopUp);
        Assert.DoesNotContain(Hint, game.Texts());
        Assert.Empty(game.Sounds);
        Assert.False(game.Runtime.HasQuit);
    }

    [Fact]
    public void Quick_presses_close_window_after_window_and_only_two_on_the_bare_board_quit()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        TapInTurn(game, "btnBigMap", "btnTrackManager");
        // Two windows are open, the tracks over the map, so two quick presses close one each and
        // neither counts towards quitting.
        game.PressKey(Key.Escape);
        game.PressKey(Key.Escape);
        Assert.Null(WidgetLayer.Topmost<IPopUp>(static popUp => popUp.IsOpenPopUp));
        Assert.DoesNotContain(Hint, game.Texts());

        game.Run(seconds: 0.5);
        game.Tap("btnSettings");
        game.PressKey(Key.Escape);
        // The first press closes the settings. This second one is the first on the bare board, so
        // it shows the hint and does not quit.
        game.PressKey(Key.Escape);
        Assert.Contains(Hint, game.Texts());
        Assert.False(game.Runtime.HasQuit);

        // Deleted again so that the file found at the end must come from the press that quits.
        File.Delete(game.SavePath);
        game.PressKey(Key.Escape);
        Assert.True(game.Runtime.HasQuit);
        Assert.True(File.Exists(game.SavePath));
    }

    /// <summary>
    /// Each row holds a guide, a save in which it can start, and the window it leads the player
    /// into.
    /// </summary>
    public static TheoryData<Def.eGuideId, SaveRecipe, Type> MaskedWindows => new()
    {
        { Def.eGuideId.energy_unlock, Saves.WithVehicles(5).WithRunningVehicles(4).WithCoins(1e9), typeof(UITanGeCheMain) },
        { Def.eGuideId.ufo, Saves.WithVehicles(10).WithRunningVehicles(9).WithResearchDone(), typeof(UIUfoMain) },
    };

    [Theory]
    [MemberData(nameof(MaskedWindows))]
    public void Under_a_guide_s_mask_escape_presses_nothing(Def.eGuideId id, SaveRecipe save, Type windowClass)
    {
        using var game = HeadlessGame.Start(save.WithOnlyGuides(id));
        if (id == Def.eGuideId.ufo)
            game.SummonUfo();
        var guide = game.Overlay.FindAll<UIGuideBase>().Single(guide => guide.m_eGuidId == id);
        // Waits for the moment that matters: the guide is active, its mask is up and at rest, and
        // the window on top has a back button. Without the mask, Escape would press that button,
        // so stopping earlier would prove nothing.
        game.FollowUntil(() => guide.IsDoing() && game.Overlay.IsMaskActive() && !game.Overlay.IsSpotlightAnimating()
            && Topmost() is UIBase window && window.GetType() == windowClass && window.BackButton is not null);
        var window = Topmost()!;
        int step = guide.GetBigStep();

        game.PressKey(Key.Escape);
        game.PressKey(Key.Escape);
        game.Run(seconds: 1);
        Assert.True(window.IsOpenPopUp);
        // The press must reach neither the window nor the guide, so the step is unchanged as well.
        Assert.Equal(step, guide.GetBigStep());
        Assert.DoesNotContain(Hint, game.Texts());
        Assert.False(game.Runtime.HasQuit);
    }

    [Fact]
    public void A_guide_s_mask_alone_is_the_bare_board()
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { Tutorials = true });
        // Here the mask is up but no window is open. Escape then works as it does without a guide:
        // first the hint, then quitting.
        game.FollowUntil(() => game.Overlay.IsMaskActive() && Topmost() is null);
        game.PressKey(Key.Escape);
        Assert.Contains(Hint, game.Texts());
        game.PressKey(Key.Escape);
        Assert.True(game.Runtime.HasQuit);
    }

    /// <summary>
    /// Opens a window in its own game, leaves it in the chosen way and reports what followed. It
    /// throws if nothing opened or the window has no back button, so a broken opener is not
    /// mistaken for a window that closed.
    /// </summary>
    private static (bool Closed, string[] StillOpen, List<string> Sounds, List<StatsEvent> Events) CloseTopmost(
        Action<HeadlessGame> open, bool byEscape)
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        open(game);
        game.Run(seconds: 1);
        var top = Topmost() ?? throw new InvalidOperationException("Nothing opened.");
        var button = top.BackButton ?? throw new InvalidOperationException($"{top} has no way out.");

        game.Sounds.Clear();
        // Marks where the log stands now, so that the result holds only the events after this
        // point and not those from opening the window.
        int events = game.Events.Count;
        File.Delete(game.SavePath);
        if (byEscape)
        {
            // A tap takes a frame for its press and another for its release.
            game.Step();
            game.PressKey(Key.Escape);
        }
        else
        {
            game.Tap((Widget)button);
        }

        game.Run(seconds: 1);
        // Escape writes the save and a tap does not. This is the one difference expected between
        // the two ways, so it is checked here and not compared by the caller.
        Assert.Equal(byEscape, File.Exists(game.SavePath));
        Assert.False(game.Runtime.HasQuit);
        Assert.DoesNotContain(Hint, game.Texts());
        // Type names are used because the two runs are separate games, whose window objects could
        // not be compared with each other.
        string[] stillOpen =
            [.. game.Visible<IPopUp>().Where(popUp => popUp.IsOpenPopUp).Select(popUp => popUp.GetType().Name)];
        // Closed means that another window, or none, is now on top. For the tracks over the map,
        // the map takes their place.
        return (Topmost() != top, stillOpen, game.Sounds, game.Events[events..]);
    }

    /// <summary>
    /// Given to the confirmation box as its yes action, so leaving the box fails the test if it
    /// confirms.
    /// </summary>
    private static void Unreachable() => throw new InvalidOperationException("The way out said yes.");

    /// <summary>
    /// Null when no pop-up is open, which is how the tests recognise the bare board.
    /// </summary>
    private static IPopUp? Topmost() => WidgetLayer.Topmost<IPopUp>(static popUp => popUp.IsOpenPopUp);

    private static void TapInTurn(HeadlessGame game, params string[] buttons)
    {
        foreach (string name in buttons)
        {
            game.Tap(name);
            // Gives each window half a second to open before the button inside it is tapped.
            game.Run(seconds: 0.5);
        }
    }

    /// <summary>
    /// Brings up the store sheet for the first purchase in the table. The result is ignored, since
    /// only the sheet itself is under test.
    /// </summary>
    private static void Pay() => OrvSdkHelper.GetInstance().Pay(Configures.iap.GetPoints()[0].code, _ => { });

    private static UIOfflineProfit AwayForHours(HeadlessGame game)
    {
        game.Minimise(TimeSpan.FromHours(2));
        // The popup comes up some time after the return to the game, so it is waited for, for at
        // most five seconds.
        game.RunUntil(() => UIManager.Get<UIOfflineProfit>().IsVisible(), timeoutSeconds: 5);
        return UIManager.Get<UIOfflineProfit>();
    }

    /// <summary>
    /// Opens a window by its plain Open, or by the given action for one that has its own way of
    /// opening. Returning the window lets the calls stand as arms of a switch expression.
    /// </summary>
    private static T Open<T>(T window, Action<T>? open = null) where T : UIBase
    {
        if (open is null)
            window.Open();
        else
            open(window);
        return window;
    }

    private static UIChestRewardsMain OpenChest()
    {
        // The chest window is not opened here directly. It follows from adding the chest, and the
        // caller's one second run gives it time to appear.
        Controllers.chest.AddAutoChest(SupplyChest, 1, long.MaxValue);
        return UIManager.Get<UIChestRewardsMain>();
    }
}
