/*
 * Follows a player through opening the second planet: refused one level too early, opened at the
 * required level, then played and left again. The steps build on each other within one game, and
 * each planet's coins are kept apart throughout.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Planets;

namespace OrbitHaulers.Game.Tests.World;

public class PlanetUnlockTests
{
    [Fact]
    public void The_player_level_opens_a_planet_for_free_and_it_is_played_in_its_own_coin()
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(20).WithResearchDone().WithPlayerLevel(20).WithCoins(777));
        var account = AccountSystem.GetInstance();
        int needed = Configures.planet[2].unlockLevel;

        account.SetPlayerLevel(needed - 1);
        Assert.Contains($"Lv. {needed}", game.Texts(OpenRow(game, 2)));
        Assert.DoesNotContain("Unlock", game.Texts(game.Widget("planet2")));
        // The window has to be closed first, since OpenRow starts by tapping the button on the
        // board again.
        game.Tap(game.Visible<CloseButton>().Single());

        account.SetPlayerLevel(needed);
        game.Tap("btnUnlock", OpenRow(game, 2));
        game.Run(seconds: 2);
        Assert.Equal(21, game.Track.GetId());
        Assert.Empty(game.Visible<UIUnlockPlanetMain>());

        // The player is on track 21 now, so these coins belong to planet 2. Buying and earning
        // there must leave the 777 of planet 1 alone.
        double start = game.Coins;
        game.Tap("btnRecommendBuy");
        game.Run(seconds: 1);
        Assert.True(game.Coins < start);
        game.SendToTrack(0);
        double left = game.Coins;
        game.RunUntil(() => game.Coins > left);
        Assert.Equal(777, account.GetCoin(1));

        game.Tap("btnEnterPlanet", OpenRow(game, 1));
        Assert.Equal(11, game.Track.GetId());
    }

    /// <summary>
    /// Opens the planet window and waits half a second before looking up the row, so it needs a
    /// board without a window in front.
    /// </summary>
    private static Widget OpenRow(HeadlessGame game, int planetId)
    {
        game.Tap("btnPlanetUnlock");
        game.Run(seconds: 0.5);
        return game.Widget($"planet{planetId}");
    }
}
