/*
 * Checks the hints that appear when the player is idle or a better move is open: merging, dragging
 * to the track, and calling a runner back. Each test sets out a board by vehicle levels with one
 * hint switched on, lets time pass, and checks which lot the overlay is bound to or where its
 * finger is. Lots are numbered in the order of the levels given, so the expected lot can be read
 * off the save.
 */
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Board.Lots;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Tutorials;
using OrbitHaulers.Game.Tutorials.Hints;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tests.Tutorials;

public sealed class IdleHintTests
{
    private static UIFreshGuideMain Overlay => UIManager.Get<UIFreshGuideMain>();

    private static SaveRecipe Board(Def.eGuideId hint, params int[] levels) =>
        Saves.WithVehicles(levels).WithResearchDone().WithOnlyGuides(hint);

    private static Lot LotOf(HeadlessGame game, int id) => game.Board.GetLots()[id];

    [Fact]
    public void The_merge_hint_shows_after_ten_idle_seconds_and_the_players_first_press_ends_it()
    {
        using var game = HeadlessGame.Start(Board(Def.eGuideId.merge, 3, 2, 3));
        var hint = Overlay.GetGuide<UIGuideMerge>()!;
        // Stops just short of the ten seconds. The next run brings the total to 10.5, so the hint
        // has to start between the two checks.
        game.Run(seconds: 9.5);
        Assert.False(hint.IsDoing());

        game.Run(seconds: 1);
        Assert.True(hint.IsDoing());
        // With levels 3, 2, 3 the pair lies in lots 0 and 2, and the hint is bound to lot 2.
        Assert.Equal(LotOf(game, 2), Overlay.GetBoundObject());
        Assert.True(Overlay.GetFinger().IsMoving());
        Assert.False(Overlay.IsMaskActive());

        game.Merge(0, 2);
        // The merge empties lot 0 and makes a level 4 in lot 2, so the levels in lot order are 2
        // and 4.
        Assert.Equal([2, 4], game.VehicleLevels);
        Assert.True(hint.IsDone());
        Assert.False(Overlay.GetFinger().IsHandShown());
    }

    [Fact]
    public void The_track_hint_drags_the_best_vehicle_to_the_track_and_ends_with_the_drag()
    {
        using var game = HeadlessGame.Start(Board(Def.eGuideId.drag_to_airline, 2, 5, 5));
        game.Run(seconds: 10.5);
        // Lots 1 and 2 both hold the best level, 5, and the first of them is chosen.
        Assert.Equal(LotOf(game, 1), Overlay.GetBoundObject());

        game.SendToTrack(1);
        Assert.True(Overlay.GetGuide<UIGuideDragToAirline>()!.IsDone());
        Assert.Equal(Main.ePlaneStatus.running_on_airline, game.Vehicle(1).GetPlaneStatus());
    }

    /// <summary>
    /// With 3, 3, 5 the best vehicle is two levels above the pair, so lot 2 goes to the track. With
    /// 3, 3, 4 it is only one above, so the merge at lot 0 wins. With 5, 1 there is no pair and the
    /// best vehicle is shown.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 3, 5 }, 2)]
    [InlineData(new[] { 3, 3, 4 }, 0)]
    [InlineData(new[] { 3, 3 }, 0)]
    [InlineData(new[] { 5, 1 }, 0)]
    public void After_a_pause_the_board_hint_prefers_a_merge_unless_the_track_takes_a_much_better_vehicle(int[] levels, int lot)
    {
        using var game = HeadlessGame.Start(Board(Def.eGuideId.merge_and_drag, levels));
        var hint = Overlay.GetGuide<UIGuideMergeAndDrag>()!;
        game.Run(seconds: 5.5);
        Assert.True(hint.IsDoing());
        Assert.Equal(LotOf(game, lot), Overlay.GetBoundObject());

        // A tap only hides this hint. It is not done, and it returns after another pause of the
        // same length.
        game.Tap(new Vector2(540, 1000));
        Assert.False(hint.IsDoing());
        game.Run(seconds: 5.5);
        Assert.True(hint.IsDoing());
        Assert.False(hint.IsDone());
    }

    [Fact]
    public void The_next_level_hint_points_at_the_top_merge_or_else_at_a_top_runner_to_call_back()
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(6, 6).WithRunningVehicles(6).WithResearchDone()
            .WithOnlyGuides(Def.eGuideId.merge_to_new_level));
        var hint = Overlay.GetGuide<UIGuideMergeToNextLevel>()!;
        game.Run(seconds: 1.1);
        Assert.True(hint.IsDoing());
        Assert.Equal(LotOf(game, 0), Overlay.GetBoundObject());

        // Takes away one of the two level 6 vehicles on the board. The remaining one can now only
        // be paired with the runner that belongs to lot 2.
        game.Recycle(1);
        game.Run(seconds: 1.1);
        Assert.True(hint.IsDoing());
        Assert.Equal(Camera.WorldToScreen(LotOf(game, 2).GetBoundCenter()) + UIFreshGuideMain.HandAside, Overlay.GetFinger().GetPos());

        // Tapping the lot calls its runner back, which has to come before the merge. The merge
        // uses up the last top pair, so the hint has nothing left to show.
        game.TapLot(2);
        game.Merge(2, 0);
        game.Run(seconds: 1.1);
        Assert.False(hint.IsDoing());
    }
}
