/*
 * Checks the prestige window and the track list through the buttons a player would tap. The tests
 * set the coins of planet 1, open the window, and then read the track, the board and the visible
 * windows. The helpers at the end open the window with a chosen sum and measure the pay of a
 * single lap. Short runs between taps give windows and animations time to settle.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.BigMap;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Prestige;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Tests.World;

public class PrestigeWindowTests
{
    private static UIPrestige Prestige => UIManager.Get<UIPrestige>();

    private static UITracksManager Tracks => UIManager.Get<UITracksManager>();

    /// <summary>
    /// The highest vehicle is level 20; a test can tell a reset track by its level falling back to
    /// 1.
    /// </summary>
    private static SaveRecipe Veteran => Saves.WithVehicles(20, 3).WithResearchDone().WithPlayerLevel(20);

    [Fact]
    public void Exactly_the_price_buys_a_star_and_a_fresh_track_that_pays_more()
    {
        using var game = HeadlessGame.Start(Veteran);
        double price = DataManager.GetInstance().GetPrestigeCost(11, 1);
        float before = game.Track.GetTrackPromote();

        // One coin short keeps the button locked, and the exact price unlocks it, which pins the
        // comparison at the boundary.
        OpenWithCoins(game, price - 1);
        Assert.False(Prestige.GetButtonDoPrestige().Clickable);
        game.Tap(game.Visible<CloseButton>().Single());
        // A closed window reports track 0.
        Assert.Equal(0, Prestige.GetPrestigeTrackId());

        OpenWithCoins(game, price);
        Assert.Equal(11, Prestige.GetPrestigeTrackId());
        // The texts are read before the tap because the window is closed afterwards; the promise
        // is then compared with the factor the track really got.
        var promised = game.Texts(Prestige);
        game.Tap("btnDoPrestige");

        Assert.Equal((1, 1, 0), (game.Track.GetPrestigeTimes(), game.Track.GetLevel(), game.Coins));
        Assert.Empty(game.VehicleLevels);
        Assert.True(game.Track.GetTrackPromote() > before);
        Assert.Contains($"Income x{game.Track.GetTrackPromote():f1}", promised);
        Assert.False(Prestige.IsVisible());
    }

    [Fact]
    public void After_a_prestige_the_same_vehicle_earns_more_for_a_lap()
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(1, 20).WithResearchDone().WithPlayerLevel(20));
        double before = FirstLapPay(game);

        // The 0.1 percent above the price is what remains for buying the first vehicle on the
        // emptied board.
        OpenWithCoins(game, DataManager.GetInstance().GetPrestigeCost(11, 1) * 1.001);
        game.Tap("btnDoPrestige");
        game.Run(seconds: 2);
        game.Tap("btnRecommendBuy");
        game.Run(seconds: 1);

        double after = FirstLapPay(game);
        Assert.True(after > before);
        // Lot 0 holds a level 1 vehicle both times, so the only difference in pay is the track's
        // new factor.
        Assert.Equal(before * game.Track.GetTrackPromote(), after, tolerance: 1);
    }

    [Fact]
    public void A_prestige_from_the_list_resets_that_track_and_moves_the_player_there()
    {
        // The recipe prepares track 12 first and then returns to track 11, so the prestige is done
        // on a track the player is not on.
        using var game = HeadlessGame.Start(Veteran.OnTrack(12).WithVehicles(9).OnTrack(11).WithCoins(1e40));
        game.Tap("btnBigMap");
        game.Run(seconds: 0.5);
        game.Tap("btnTrackManager");
        game.Run(seconds: 0.5);
        game.Tap("btnTrackPrestige", game.Visible<UIZengShouCounter>().Single(row => row.m_nTrackId == 12));
        game.Run(seconds: 0.5);
        game.Tap("btnDoPrestige");

        Assert.Equal((12, 1, 1), (game.Track.GetId(), game.Track.GetPrestigeTimes(), game.Track.GetLevel()));
        Assert.Empty(game.VehicleLevels);
        // Track 11 must keep level 20: the reset belongs to the chosen row, not to the track that
        // was on screen.
        Assert.Equal(20, MapManager.GetInstance().GetTrackDic()[11].GetLevel());
        Assert.False(Tracks.IsVisible() || UIManager.Get<UIBigMapMain>().IsVisible());
    }

    [Fact]
    public void A_track_with_every_star_offers_only_to_close()
    {
        using var game = HeadlessGame.Start(Veteran.WithPrestiges(3));
        // With 1e40 coins the price cannot be the reason that the button is out of reach.
        OpenWithCoins(game, 1e40);

        Assert.False(game.CanReach(Prestige.GetButtonDoPrestige()));
        game.Tap("btnOk", Prestige);
        Assert.False(Prestige.IsVisible());
    }

    [Fact]
    public void The_list_names_each_open_track_once_after_all_popups_were_closed()
    {
        using var game = HeadlessGame.Start(Saves.Default.WithUnlockedTracks(12, 21));
        // Closing all popups goes past the window's own close button. Opening again must not add a
        // second set of rows to the first.
        Tracks.OpenTrackManageUI();
        UIManager.GetInstance().CloseAllPopupWindows();
        Tracks.OpenTrackManageUI();

        Assert.Equal([11, 12, 21], game.Visible<UIZengShouCounter>().Select(row => row.m_nTrackId));
        Assert.Equal([1, 2], game.Visible<PreZengshouTitle>().Select(title => title.m_nPlanetId));
    }

    [Fact]
    public void The_list_scrolls_a_planet_to_the_top()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        Tracks.OpenTrackManageUI();
        var titles = game.Visible<PreZengshouTitle>();
        // The first title's position before scrolling marks the top edge that the second planet's
        // title has to reach.
        float top = titles[0].ScreenPosition.Y;

        Tracks.SetScrollPosition(2);
        game.Run(seconds: 1);

        Assert.Equal(top, titles[1].ScreenPosition.Y, tolerance: 1);
    }

    /// <summary>
    /// Empties the coins first, so the first positive total is the pay of one lap. It needs a
    /// vehicle in lot 0 and a player on planet 1.
    /// </summary>
    private static double FirstLapPay(HeadlessGame game)
    {
        AccountSystem.GetInstance().SetCoin(1, 0);
        game.SendToTrack(0);
        game.RunUntil(() => game.Coins > 0);
        return game.Coins;
    }

    private static void OpenWithCoins(HeadlessGame game, double coins)
    {
        AccountSystem.GetInstance().SetCoin(1, coins);
        game.Tap("btnPrestige");
        game.Run(seconds: 0.5);
    }
}
