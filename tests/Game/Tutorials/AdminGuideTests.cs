/*
 * Checks where the administrator guide points its finger, both on the main screen and inside the
 * administrator panel. Start builds a game with the guide switched on, and each test then compares
 * the object the overlay is bound to with the button it expects.
 */
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Heroes.Administrators;
using OrbitHaulers.Game.Tutorials;
using OrbitHaulers.Game.Tutorials.Staff;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Tests.Tutorials;

public sealed class AdminGuideTests
{
    private static UIFreshGuideMain Overlay => UIManager.Get<UIFreshGuideMain>();

    /// <summary>Switched on, as it is not shipped, with the administrator panel made.</summary>
    private static HeadlessGame Start(int level, int hires, bool useFirst)
    {
        var game = HeadlessGame.Start(
            Saves.WithVehicles(level).WithResearchDone().WithCoins(1e12).WithOnlyGuides(Def.eGuideId.admin));
        // Hiring goes through the manager, paid from the save's large sum of coins.
        var admins = AdministratorManager.GetInstance();
        for (int i = 0; i < hires; i++)
            admins.TryBuyOneAdmin();
        if (useFirst)
            admins.Use(MapManager.GetInstance().GetCurModelTrackInfo().GetWorkers()[0]);
        UIManager.Get<UIAdminMain>();
        Overlay.GetGuide<UIGuideAdmin>()!.Enabled = true;
        // The guide was enabled just above, so it needs these steps to choose its target before a
        // test looks.
        game.Step(2);
        return game;
    }

    /// <summary>
    /// Levels 8 and 15 get a target, while 7 and 16, one level outside them, have null and expect
    /// nothing to be bound.
    /// </summary>
    public static TheoryData<int, bool, Func<UIAdminButton, Widget>?> MainScreen => new()
    {
        { 8, true, button => button.GetButtonCastSkill() },
        { 15, false, button => button.GetButtonOpenAdminMain() },
        { 7, true, null },
        { 16, true, null },
    };

    [Theory]
    [MemberData(nameof(MainScreen))]
    public void Outside_the_panel_it_points_at_the_cast_before_the_hire_and_only_on_its_levels(
        int level, bool useFirst, Func<UIAdminButton, Widget>? target)
    {
        using var game = Start(level, hires: 1, useFirst);
        Assert.Equal(target?.Invoke(UIManager.Get<UIAdminButton>()), Overlay.GetBoundObject());
    }

    [Fact]
    public void In_the_panel_it_points_at_the_row_to_appoint_until_the_next_press()
    {
        using var game = Start(9, hires: 2, useFirst: false);
        UIManager.Get<UIAdminMain>().OpenAdminMainPanel();
        game.Step(2);
        var row = UIManager.Get<UIAdminMain>().GetHighestAndAvailableAdmin(out _)!;
        Assert.Same(row.GetButtonAssign(), Overlay.GetBoundObject());
        Assert.True(Overlay.GetFinger().IsHandShown());
        // One unit of slack allows for a finger on the very edge of the button.
        Assert.True(row.GetButtonAssign().ScreenRect.Grown(1).Contains(Overlay.GetFinger().GetPos()));

        game.Tap(row.GetButtonAssign());
        Assert.False(Overlay.GetFinger().IsHandShown());
    }
}
