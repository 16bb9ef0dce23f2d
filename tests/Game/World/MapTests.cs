/*
 * Checks the rules of MapManager for entering tracks, unlocking tracks and planets, and boosting a
 * whole planet. The tests call the manager directly instead of tapping, then read the track being
 * played, the balances and the messages shown. Refusals must leave both track and coins as they
 * were, while successes move the game to the new place.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Tests.World;

public class MapTests
{
    private static readonly SaveRecipe WholeFirstPlanet = Saves.Default.WithUnlockedTracks(12, 13, 14, 15);

    private static MapManager Map => MapManager.GetInstance();

    [Fact]
    public void Entering_a_track_swaps_the_board_and_is_announced_once()
    {
        // The recipe fills whichever track was named last: one vehicle on 12, then two running
        // ones on 11, where the game starts.
        using var game = HeadlessGame.Start(Saves.OnTrack(12).WithVehicles(2).OnTrack(11).WithRunningVehicles(1, 1));
        var left = game.Track;
        List<string> heard = [];
        Map.eventOnEnterPlanet += id => heard.Add($"planet {id}");
        // Counting the planes inside the handler proves the order: the board must already show
        // track 12's one vehicle when the event is raised, not the two of track 11.
        Map.eventOnEnterTrack += id => heard.Add($"track {id} with {game.Visible<Plane>().Count}");

        Map.EnterDistrict(1, 12, true);
        // Of the four calls just the first may be heard. This one repeats it, the next asks for
        // track 21 under planet 1, and the last names planet 9.
        Map.EnterDistrict(1, 12, true);
        Map.EnterDistrict(1, 21, true);
        Map.EnterDistrict(9, 91, true);
        game.Run(seconds: 3);

        Assert.Equal(["planet 1", "track 12 with 1"], heard);
        Assert.True(left.GetCurGainToCollect() > 0);
        game.Restart();
        Assert.Equal(12, game.Track.GetId());
    }

    /// <summary>
    /// One reason per row: 21 lies on a closed planet, 11 is open already, 13 has to wait for 12,
    /// and 12 costs more than the single coin held.
    /// </summary>
    [Theory]
    [InlineData(21, "Unlock the planet first")]
    [InlineData(11, "Already unlocked")]
    [InlineData(13, "first")]
    [InlineData(12, "Not enough")]
    public void A_track_that_cannot_be_unlocked_says_why_and_costs_nothing(int trackId, string words)
    {
        using var game = HeadlessGame.Start(Saves.WithCoins(1));
        // The integer division yields the planet, as in 21 / 10 = 2.
        Map.UnLockDistrict(trackId / 10, trackId);
        Assert.Contains(game.Texts(UIMsgBox.GetInstance()), text => text.Contains(words));
        Assert.Equal((11, 1.0), (game.Track.GetId(), game.Coins));
    }

    [Fact]
    public void Exactly_the_price_unlocks_a_track_and_goes_there()
    {
        using var game = HeadlessGame.Start();
        AccountSystem.GetInstance().SetCoin(1, Configures.track[12].unlockCost);
        Map.UnLockDistrict(1, 12);
        // Restarting before the check means that the move, the unlocking and the payment must all
        // have been saved.
        game.Restart();
        Assert.Equal((12, true, 0.0), (game.Track.GetId(), game.Track.IsUnlocked(), game.Coins));
    }

    /// <summary>
    /// Each row is refused: planet 1 is the one being played, planet 2 is one percent short of its
    /// price, and planet 3 must wait for planet 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, -1)]
    [InlineData(3, 0)]
    public void A_planet_needs_the_whole_planet_before_it_and_its_price(int planetId, int surplus)
    {
        using var game = HeadlessGame.Start(WholeFirstPlanet);
        // The surplus is in percent, so -1 gives 99% of planet 2's price and 0 gives exactly all
        // of it.
        double coins = Configures.planet[2].unlockCost * (1 + surplus * 0.01);
        AccountSystem.GetInstance().SetCoin(1, coins);
        Map.UnLockPlanet(planetId);
        Assert.Equal((11, coins), (game.Track.GetId(), game.Coins));
    }

    [Fact]
    public void A_planet_is_paid_once_from_the_planet_before()
    {
        using var game = HeadlessGame.Start(WholeFirstPlanet);
        var account = AccountSystem.GetInstance();
        double price = Configures.planet[2].unlockCost, own = account.GetCoin(2);
        // Twice the price, so a second charge would be affordable and would show. One price must
        // be left over.
        account.SetCoin(1, 2 * price);

        Map.UnLockPlanet(2);
        Map.UnLockPlanet(2);

        Assert.Equal((21, price, own), (game.Track.GetId(), account.GetCoin(1), game.Coins));
    }

    /// <summary>
    /// With two of five tracks open the video boosts one track; with all five open it boosts all
    /// five.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 5)]
    public void A_video_boosts_every_track_only_of_a_planet_that_is_all_open(bool allOpen, int boosted)
    {
        using var game = HeadlessGame.Start(allOpen ? WholeFirstPlanet : Saves.Default.WithUnlockedTracks(12));
        Map.PromoteTracksOfThisPlanet(1);
        Assert.Equal(boosted, game.User.GetBigMapWithIndex(1)!.GetTracks().Count(track => track.GetAdsEndTime() > Time.LocalNow));
    }
}
