/*
 * Checks what raises a track's level and what a prestige takes back. The tests merge vehicles or
 * call DoPrestige directly, then read the track, the board and the coins, and in one case the
 * state after a kill and restart. A refused prestige changes nothing, so the same call is used for
 * both outcomes.
 */
using OrbitHaulers.Game.Board.Airline;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Tests.World;

public sealed class TrackLevelTests
{
    private const double Fortune = 1e200;

    [Fact]
    public void Only_a_merge_to_a_new_level_pays_its_bonus_and_the_save_holds_both()
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(1, 1, 2).WithCash(0),
            new HeadlessOptions().WithTable("config_automobile.json", json => json["1103"]["diamondBonus"] = 7));
        List<int> levelsLeft = [];
        MapManager.GetInstance().eventOnTrackLevelUp += (_, old) => levelsLeft.Add(old);

        game.Merge(0, 1);
        game.Run(seconds: 1);
        // Two level 1 vehicles merge into a second level 2. The track was at level 2 already, so
        // neither the level nor the cash moves.
        Assert.Equal([2, 2], game.VehicleLevels);
        Assert.Equal((2, 0), (game.Track.GetLevel(), game.Cash));
        game.Merge(1, 2);
        game.Run(seconds: 1);
        // The handler receives the level that was left, so the one entry shows that only the merge
        // to level 3 raised the event.
        Assert.Equal([2], levelsLeft);

        // Level and bonus are read after the kill, so they must have reached the save together
        // with the merged board.
        game.KillAndRestart();
        Assert.Equal((3, 7), (game.Track.GetLevel(), game.Cash));
        Assert.Equal([3], game.VehicleLevels);
    }

    [Fact]
    public void Prestige_empties_the_board_and_is_refused_without_coins_and_past_the_last_step()
    {
        using var game = HeadlessGame.Start(Saves.WithRunningVehicles(5).WithVehicles(4).WithCoins(0));
        var track = game.Track;
        // Gives the purchase count something to lose, as it would otherwise be 0 before the
        // prestige as well.
        track.AddBuyTimes(1101);
        track.DoPrestige();
        Assert.Equal((0, 5), (track.GetPrestigeTimes(), track.GetLevel()));

        double cost = DataManager.GetInstance().GetPrestigeCost(11, 1);
        AccountSystem.GetInstance().SetCoin(1, cost);
        track.DoPrestige();
        Assert.Equal((1, 1, 0, 0), (track.GetPrestigeTimes(), track.GetLevel(), game.Coins, track.GetVehicleBuyTimeById(1101)));
        Assert.Empty(game.VehicleLevels);
        Assert.Equal(0, StartBelt.GetInstance().GetRunningPlanesNum());

        int last = DataManager.GetInstance().GetMaxPrestigeTimes(11);
        AccountSystem.GetInstance().SetCoin(1, Fortune);
        // One star is already there and the loop makes last + 1 calls, so two of them come after
        // the final step. With this many coins only the step limit can refuse them.
        for (int step = 0; step <= last; step++)
            track.DoPrestige();
        Assert.Equal(last, track.GetPrestigeTimes());
    }

    [Fact]
    public void Prestige_of_another_track_resets_its_own_cap_and_boxes_and_leaves_the_board_alone()
    {
        using var game = HeadlessGame.Start(
            Saves.OnTrack(12).WithRunningVehicles(3).OnTrack(11).WithVehicles(2).WithCoins(Fortune));
        var other = MapManager.GetInstance().GetTrackById(12)!;
        // Gives track 12 gains, time and a box to lose. Track 11 gets a box too, which shows that
        // only the chosen track is cleared.
        other.IncCurGainToCollect(100, 1e6);
        other.AddBox(AddAutomobileSrcType.Drop, 1, false);
        game.Track.AddBox(AddAutomobileSrcType.Drop, 1, false);

        other.DoPrestige();

        Assert.Equal((0, 0), (other.GetCurGainToCollect(), other.GetTotalOfflineTime()));
        Assert.Empty(other.GetBoxesToDrop());
        Assert.Single(game.Track.GetBoxesToDrop());
        Assert.Equal([2], game.VehicleLevels);
    }
}
