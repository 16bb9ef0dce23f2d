/*
 * Plays the parking board through a headless game: a test starts from a save recipe, drags, taps
 * or merges by lot number, and reads back levels, statuses and positions. Several tests restart
 * the game after the action, so they also cover what the save holds. The lot layout and the
 * track's capacity are driven directly through ParkingLotManager and StartBelt. VehicleLevels goes
 * by lot order and leaves out empty lots, which the expected arrays rely on.
 */
using OrbitHaulers.Game.Board.Airline;
using OrbitHaulers.Game.Board.Lots;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.SceneArt;
using static OrbitHaulers.Game.Board.Main;

namespace OrbitHaulers.Game.Tests.Board;

public sealed class BoardTests
{
    [Fact]
    public void A_merge_survives_a_restart_even_before_its_motion_ends()
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(3, 3, 2, 2).WithTrackLevel(4));
        game.Merge(3, 2);
        Assert.Equal([3, 3, 3], game.VehicleLevels);

        // No time is played between the drop and the restart, so the 4 in lot 0 has to come from
        // the save and not from a finished animation.
        game.Drag(game.Lot(1), game.Lot(0));
        game.Restart();
        Assert.Equal([4, 3], game.VehicleLevels);
    }

    [Fact]
    public void Vehicles_swap_and_move_and_keep_their_lots_after_a_restart()
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(1, 2, 3));
        game.Merge(0, 2);
        Assert.Equal([3, 2, 1], game.VehicleLevels);

        // Lot 3 is empty, so this is a move and not a swap. The list closes the gap and reads [2,
        // 1, 3], which is why lot 0 is checked on its own below.
        game.Merge(0, 3);
        game.Restart();
        Assert.Equal([2, 1, 3], game.VehicleLevels);
        Assert.False(game.Board.GetLots()[0].IsTaken());
    }

    [Fact]
    public void Both_vehicles_of_a_swap_fly_to_their_lots_even_within_a_column()
    {
        // Lots 0 and 2 stand one above the other, so the displaced vehicle does not move sideways at all.
        using var game = HeadlessGame.Start(Saves.WithVehicles(1, 2, 3));
        var displaced = game.Vehicle(2);
        game.Drag(game.Lot(0), game.Lot(2));
        // Three frames are enough to book the swap but not to finish the flight: the displaced
        // vehicle already belongs to lot 0 while it is still more than 20 units away from it.
        game.Step(3);
        Assert.Same(displaced, game.Vehicle(0));
        Assert.Equal(ePlaneStatus.running_to_lot, displaced.GetPlaneStatus());
        Assert.True(Vector2.Distance(game.Lot(0), displaced.ScreenPosition) > 20);

        game.Run(seconds: 0.3);
        Assert.Equal(ePlaneStatus.idle, displaced.GetPlaneStatus());
        Assert.Equal(BoardLayout.RestPoint, displaced.Position);
    }

    [Fact]
    public void Vehicles_of_the_highest_level_swap_instead_of_merging()
    {
        // Two equal levels would normally merge. As the levels read the same whether the vehicles
        // swap or stay, the identity of the dragged one is what proves the swap.
        using var game = HeadlessGame.Start(Saves.WithVehicles(30, 30));
        var dragged = game.Vehicle(0);
        game.Merge(0, 1);
        Assert.Equal([30, 30], game.VehicleLevels);
        Assert.Same(dragged, game.Vehicle(1));
    }

    [Fact]
    public void A_drop_on_nothing_or_on_a_runners_lot_sends_the_vehicle_home()
    {
        // Lot 0 holds a parked vehicle and lot 1 belongs to a runner of the same level, so a
        // wrongly allowed merge would change [2, 2].
        using var game = HeadlessGame.Start(Saves.WithVehicles(2).WithRunningVehicles(2));
        foreach (var target in (Vector2[])[game.Lot(1), new(540, 1380)])
        {
            game.Drag(game.Lot(0), target);
            game.Run(seconds: 0.3);
            Assert.Equal([2, 2], game.VehicleLevels);
            Assert.Equal(ePlaneStatus.idle, game.Vehicle(0).GetPlaneStatus());
            Assert.Equal(BoardLayout.RestPoint, game.Vehicle(0).Position);
            Assert.Null(game.Board.GetDraggingAuto());
        }
    }

    [Fact]
    public void A_full_track_refuses_a_vehicle_until_a_runner_is_called_back()
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(1, 2));
        var belt = StartBelt.GetInstance();
        // With room for one runner, the second vehicle stays idle, the refusal text appears and
        // the belt's counter reads 1/1.
        belt.ReArrangeArrow(1);
        game.SendToTrack(0);
        game.SendToTrack(1);
        Assert.Equal(ePlaneStatus.idle, game.Vehicle(1).GetPlaneStatus());
        Assert.Contains(Configures.GetInfo(10018), game.Texts());
        Assert.Equal(["1/1"], game.Texts(belt));

        // Tapping the runner's own lot calls it back, which frees the only place, so that vehicle
        // 1 can then be sent out.
        game.TapLot(0);
        Assert.Equal(0, belt.GetRunningPlanesNum());
        Assert.True(Vector2.Distance(game.Lot(0), game.Vehicle(0).ScreenPosition) < 1);

        game.SendToTrack(1);
        game.Restart();
        Assert.Equal(ePlaneStatus.running_on_airline, game.Vehicle(1).GetPlaneStatus());
    }

    [Fact]
    public void Recycling_removes_the_vehicle_and_pays_nothing()
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(1, 2).WithCoins(100));
        game.Recycle(1);
        Assert.Equal(100, game.Coins);
        game.Restart();
        Assert.Equal([1], game.VehicleLevels);
    }

    [Theory]
    [InlineData(4, new[] { 2, 2 })]
    [InlineData(7, new[] { 2, 2, 2, 1 })]
    [InlineData(11, new[] { 3, 2, 2, 2, 2 })]
    [InlineData(14, new[] { 3, 3, 3, 3, 2 })]
    public void Lots_stand_in_centred_rows(int count, int[] expected)
    {
        // Seven lots make rows of 2, 2, 2 and 1: the fuller rows come first. GroupBy keeps the
        // order in which it meets the keys, so the rows are compared in lot order.
        using var game = HeadlessGame.Start();
        ParkingLotManager.GetInstance().ReArrangeLots(count);
        var rows = game.Board.GetLots().Where(lot => lot.IsVisible()).GroupBy(lot => lot.Position.Y).ToList();
        Assert.Equal(expected, rows.Select(row => row.Count()));
        // Positions are measured from the middle of the board, so the X values of a centred row
        // cancel out, as do the heights of the rows taken together.
        Assert.All(rows, row => Assert.Equal(0, row.Sum(lot => lot.Position.X), 0.001));
        Assert.Equal(0, rows.Sum(row => row.Key), 0.001);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Fewer_than_four_lots_take_the_first_places_of_a_full_height_board(int count)
    {
        using var game = HeadlessGame.Start(Saves.Default.WithTrackLevel(1),
            new HeadlessOptions().WithTable("config_automobile.json", table => table["1101"]["maxPlace"] = count));
        var lots = game.Board.GetLots();
        // ToList is needed here: a lazy query would read the positions only after the lots are
        // rearranged for ten, and the comparison would always hold.
        var shown = lots.Where(lot => lot.IsVisible()).Select(lot => lot.Position).ToList();

        ParkingLotManager.GetInstance().ReArrangeLots(10);
        Assert.Equal(lots.Take(count).Select(lot => lot.Position), shown);
    }

    [Fact]
    public void The_capacity_stops_at_the_last_arrow()
    {
        using var game = HeadlessGame.Start();
        StartBelt.GetInstance().ReArrangeArrow(20);
        Assert.Equal(14, StartBelt.GetInstance().GetStartArrowNum());
    }

    [Fact]
    public void A_vehicle_too_fast_to_be_seen_at_the_gate_pays_every_lap()
    {
        // The speed column is the time of a lap, so a smaller number is faster. At 0.02 a vehicle
        // covers PERIMETER fifty times in the second played.
        const double LapSeconds = 0.02;
        var options = new HeadlessOptions().WithTable("config_automobile.json", table =>
        {
            foreach (var (_, row) in table.AsObject())
                row["speed"] = LapSeconds;
        });
        using var game = HeadlessGame.Start(Saves.WithRunningVehicles(1).WithCoins(0), options);
        double before = game.Coins;
        game.Run(seconds: 1);

        var line = BoardLayout.CentreLine;
        // The path is a rectangle with rounded corners: each corner replaces two straight pieces
        // of one radius with a quarter circle. Four corners take away 8r and add 2πr; with r = 100
        // the loop is about 172 shorter than the rectangle.
        double loop = 2 * (line.Width + line.Height) - (8 - 2 * Math.PI) * BoardLayout.TurnRadius;
        double laps = game.Board.PERIMETER / LapSeconds / loop;
        // Pay is counted in whole laps while the estimate is a fraction, hence the small allowance
        // on both sides.
        Assert.InRange((game.Coins - before) / game.Vehicle(0).GetRealtimeGainPerRound(), laps - 2, laps + 1);
    }
}
