/*
 * Checks how features open as the track rises: a button stays hidden until its gate's condition
 * holds, and some gates also wait until the unlock panel has presented them. OpeningAtLevelTwo
 * rewrites rows of the gate table so that chosen buttons open at level 2, and MergeToLevelTwo
 * brings the game there. The last test uses the shipped table instead.
 */
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Conditions;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.NewLevel;

namespace OrbitHaulers.Game.Tests.Conditions;

public sealed class FeatureGateTests
{
    private const string Gates = "config_viewOpen.json";

    private static readonly HeadlessOptions Shipped = new() { AsShipped = true };

    private static UIUnlockMain Panel => UIManager.Get<UIUnlockMain>();

    [Theory]
    [InlineData("btnTask")]
    [InlineData("btnSpeedx2")]
    public void A_level_up_flies_the_icon_to_a_button_that_outlasts_restart_and_prestige(string name)
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(1, 1).WithCoins(1e30), OpeningAtLevelTwo(name));
        // The button is looked up while still hidden, so that its state can be followed through
        // the whole presentation.
        var button = UIManager.Get<UISceneMain>().GetObjectByName(name)!;
        MergeToLevelTwo(game);
        Assert.False(button.Active);

        game.Tap(new Vector2(540, 84));
        game.Run(seconds: 1.4);
        var icon = game.Widget("FlyingIcon");
        Assert.False(button.Active);
        // The icon's place is noted before every step while the panel is up, so the last value is
        // where it was just before the panel closed. The starting value covers a panel that is
        // already gone.
        var landing = icon.ScreenRect.Center;
        for (; Panel.IsVisible(); game.Step())
            landing = icon.ScreenRect.Center;
        game.Step(6);
        // Forty pixels is the allowance between the icon's last place and the button's centre.
        Assert.InRange(Vector2.Distance(landing, button.ScreenRect.Center), 0, 40);
        Assert.True(game.CanReach(button));

        game.Restart();
        Assert.True(game.CanReach(game.Widget(name)));

        game.Tap("btnPrestige");
        game.Run(seconds: 1);
        game.Tap("btnDoPrestige");
        game.RunUntil(() => game.Track.GetPrestigeTimes() == 1);
        game.Restart();
        // Prestige puts the track back to level 1, below the gate's level 2, so the button now
        // stays open because of the prestige.
        Assert.Equal(1, game.Track.GetLevel());
        Assert.True(game.Widget(name).Active);
    }

    [Fact]
    public void Features_of_one_level_are_presented_in_turn_even_one_without_a_button_to_fly_to()
    {
        var options = OpeningAtLevelTwo("btnTask", "btnShop", "PrestigeStars");
        using var game = HeadlessGame.Start(Saves.WithVehicles(1, 1), options);
        MergeToLevelTwo(game);
        game.Tap(new Vector2(540, 84));

        // Each round lasts long enough for one presentation, so the number of open gates goes 1,
        // 2, 3. Two opening together, or one being skipped, would break the count.
        foreach (int open in new[] { 1, 2, 3 })
        {
            Assert.True(Panel.IsVisible());
            game.Run(seconds: 1.9);
            Assert.Equal(open, Configures.viewOpen.Values.Count(row => row.functionBtn != "" && IsOpen(row)));
        }

        Assert.False(Panel.IsVisible());
    }

    [Fact]
    public void Every_shipped_gate_hides_something_from_a_new_player_and_only_the_presented_ones_wait_for_the_panel()
    {
        using var game = HeadlessGame.Start(Shipped);
        var gates = Configures.viewOpen.Values.Where(row => row.functionBtn != "").ToList();
        Assert.DoesNotContain(gates, IsOpen);

        game.Track.UpdateTrackLevel(14, false);
        game.Step(6);
        // Gates without a presentation open with the level at once, while those with showUnlock
        // stay shut because no panel has run.
        Assert.All(gates, gate => Assert.Equal(!gate.showUnlock, IsOpen(gate)));
    }

    private static bool IsOpen(ViewOpenCfg gate) => UIViewGuide.GetInstance().GetViewIsOpened(gate.functionBtn);

    private static void MergeToLevelTwo(HeadlessGame game)
    {
        // Merging the two level 1 vehicles raises the track to level 2. The extra second lets the
        // window settle before anything is tapped.
        game.Merge(1, 0);
        game.RunUntil(UIManager.Get<UIUnlockNewLevel>().IsVisible);
        game.Run(seconds: 1);
    }

    /// <summary>Takes over the first rows, which have pictures; every other button is open.</summary>
    private static HeadlessOptions OpeningAtLevelTwo(params string[] buttons) => new HeadlessOptions().WithTable(Gates, gates =>
    {
        // The names go to rows 101, 102 and so on in order. For each, the first number of track
        // 11's pair becomes 2, the level, while the prestige count beside it stays.
        foreach (var (index, button) in buttons.Index())
        {
            gates[$"{101 + index}"]["functionBtn"] = button;
            gates[$"{101 + index}"]["condition"]["openLevelOrPrestigeTimes"]["11"][0] = 2;
        }
    });
}
