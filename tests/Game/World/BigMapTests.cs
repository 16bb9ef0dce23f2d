/*
 * Plays through the big map as a player would: buying tracks and planets, boosting and collecting
 * in bulk, and entering a track from its island. OpenMap starts a game from a save and opens the
 * map, after which the tests tap widgets by name and read the texts on screen. Results are
 * compared with the config tables and with the game's own track and planet objects. Short runs
 * between taps give boxes time to appear and timed values time to update.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.BigMap;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Prestige;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Tests.World;

public class BigMapTests
{
    /// <summary>
    /// Track 11 is open in the default save, so these four complete planet 1. The first digit of a
    /// track's id is its planet.
    /// </summary>
    private static SaveRecipe WholeFirstPlanet => Saves.Default.WithUnlockedTracks(12, 13, 14, 15);

    private static UIBigMapMain Map => UIManager.Get<UIBigMapMain>();

    [Fact]
    public void A_track_bought_with_exactly_its_price_starts_empty_while_the_old_one_piles_up_coins()
    {
        using var game = OpenMap(Saves.WithRunningVehicles(4, 4));
        // Track 13 cannot be bought while 12 is locked, so tapping its island must not bring up
        // the purchase box.
        game.Tap("btnIsland", game.Widget("block13"));
        Assert.False(UIManager.Get<UICommonConfirm>().IsVisible());

        game.Tap(Map.GetUITrack(1, 12)!.GetButtonLock());
        game.Run(seconds: 0.3);
        // Set as late as possible, because the running vehicles keep earning and would add to the
        // exact price.
        game.Track.GetBoundPlanet().SetCoin(Configures.track[12].unlockCost);
        game.Tap("btnUnlock");

        Assert.Equal(12, game.Track.GetId());
        Assert.Empty(game.VehicleLevels);
        // Up to one percent of the price is allowed, for coins earned between setting the balance
        // and paying.
        Assert.InRange(game.Coins, 0, Configures.track[12].unlockCost / 100);
        Assert.False(Map.IsVisible());

        game.Run(seconds: 3);
        game.Tap("btnBigMap");
        var old = Map.GetUITrack(1, 11)!;
        // The track left behind gathers its earnings in its own pile, to be collected later.
        Assert.True(old.GetTrack().GetCurGainToCollect() > 0);
        Assert.Contains(ZandrelMath.GetFormatMoney(old.GetTrack().GetCurGainToCollect()), game.Texts(old));
    }

    [Fact]
    public void A_planet_is_bought_with_the_coins_of_the_one_before_and_played_in_its_own()
    {
        using var game = OpenMap(WholeFirstPlanet);
        // Kept as an object, because game.Coins follows the planet being played and would show
        // planet 2 after the purchase.
        var payer = game.Track.GetBoundPlanet();
        payer.SetCoin(MapManager.GetInstance().GetPlanetById(2)!.GetUnlockCoinCost());
        game.Tap("btnToRight");
        TapPlanet(game, 2);
        game.Tap("btnUnlock");
        game.Run(seconds: 3);

        Assert.Equal((21, 0), (game.Track.GetId(), payer.GetCoin()));

        game.Tap("btnRecommendBuy");
        game.Run(seconds: 1);
        game.SendToTrack(0);
        // Read after the vehicle is sent out, so the rise awaited next is income on planet 2. The
        // payer's balance must still be 0 after it.
        double left = game.Coins;
        game.RunUntil(() => game.Coins > left);
        Assert.Equal(0, payer.GetCoin());
        game.Tap("btnBigMap");
        Assert.Equal(2, Map._nCurrentPlanetId);
    }

    /// <summary>
    /// Each message names the planet before the tapped one: planet 2 points to planet 1, and planet
    /// 3 to planet 2.
    /// </summary>
    [Theory]
    [InlineData(2, 12004)]
    [InlineData(3, 12005)]
    public void A_planet_out_of_reach_says_what_comes_first(int planet, int text)
    {
        using var game = OpenMap(Saves.Default);
        // Planet 1 is shown first, so planet 2 takes one tap to the right and planet 3 takes two.
        for (int page = 1; page < planet; page++)
            game.Tap("btnToRight");
        TapPlanet(game, planet);

        Assert.Contains(Configures.GetInfo(text, Configures.planet[planet - 1].name), game.Texts());
        Assert.False(UIManager.Get<UICommonConfirm>().IsVisible());
    }

    [Fact]
    public void The_bulk_boost_runs_on_every_track_of_the_planet_by_the_factor_it_shows()
    {
        // The game plays track 12 while the vehicles run on 11, so the boost is measured on a
        // track that is not on screen.
        using var game = OpenMap(Saves.WithRunningVehicles(5, 5).WithUnlockedTracks(13, 14, 15).OnTrack(12));
        var away = MapManager.GetInstance().GetTrackById(11)!;
        // The managers step once a second, so 1.1 seconds guarantees a step that refreshes the
        // rate. The same wait follows the video.
        game.Run(seconds: 1.1);
        double before = away.GetOfflineCps();
        float factor = AdsManager.GetInstance().GetAdsPromote();
        game.Tap("btnBatPromote");
        game.WatchVideo();
        game.Run(seconds: 1.1);

        Assert.Contains($"x{factor}", string.Concat(game.Texts(game.Widget("btnBatPromote"))));
        Assert.Equal(factor, away.GetOfflineCps() / before, precision: 4);
        Assert.All(game.Visible<UIBigMapTrackInfo>(), block =>
        {
            Assert.True(block.GetTrack().GetAdsLeftTime() > 0);
            Assert.DoesNotContain(game.Texts(block), text => text.EndsWith(Configures.GetInfo(10028), StringComparison.Ordinal));
        });
    }

    [Fact]
    public void The_bulk_collect_pays_what_its_receipt_shows_and_the_islands_stay_when_that_closes()
    {
        const double Pending = 50_000;
        using var game = OpenMap(WholeFirstPlanet);
        // Gives one other track a known pile. With the video it pays double, 2 × 50,000 = 100,000,
        // and the balance must rise by exactly that.
        MapManager.GetInstance().GetTrackById(12)!.SetCurGainToCollect(Pending);
        double before = game.Coins;
        game.Tap("btnBatCollect");
        game.WatchVideo();

        Assert.Equal(before + 2 * Pending, game.Coins);
        Assert.Contains(ZandrelMath.GetFormatMoney(2 * Pending), game.Texts());
        game.Tap("btnCloseReceipt");
        // Closing the receipt must leave the islands their sprites, and the tap after it proves
        // that the map still responds.
        Assert.All(game.Visible<UIBlock>(), island => Assert.NotNull(island.GetSprite()));

        game.Tap("btnTrackManager");
        Assert.True(UIManager.Get<UITracksManager>().IsVisible());
    }

    /// <summary>
    /// With track 11 alone open, neither offer may start a video; each shows its own text with the
    /// name of planet 1.
    /// </summary>
    [Theory]
    [InlineData("btnBatPromote", 12004)]
    [InlineData("btnBatCollect", 11027)]
    public void With_one_track_an_offer_explains_itself_and_plays_no_video(string button, int text)
    {
        using var game = OpenMap(Saves.Default);
        game.Tap(button);

        Assert.False(game.IsAdShowing);
        Assert.Contains(Configures.GetInfo(text, Configures.planet[1].name), game.Texts());
    }

    [Fact]
    public void One_enter_button_shows_at_a_time_for_a_moment_and_leads_to_its_track()
    {
        using var game = OpenMap(WholeFirstPlanet);
        game.Tap("btnIsland", game.Widget("block12"));
        game.Tap("btnIsland", game.Widget("block13"));
        // Two islands were tapped, yet a single enter button may be visible, so the second tap
        // must have hidden the first one's.
        var enter = Assert.Single(game.Visible<KitButton>(), button => button.Name == "btnEnter");
        game.Run(seconds: 1.6);
        Assert.False(enter.Active);

        // The button has gone after 1.6 seconds. Tapping the island again brings back the same
        // object, which is why the variable can be reused.
        game.Tap("btnIsland", game.Widget("block13"));
        game.Tap(enter);
        Assert.Equal(13, game.Track.GetId());
        Assert.False(Map.IsVisible());
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    private static HeadlessGame OpenMap(SaveRecipe save)
    {
        var game = HeadlessGame.Start(save);
        game.Tap("btnBigMap");
        return game;
    }

    /// <summary>
    /// Picks the land by position, so planet 2 is entry 1, which needs the earlier lands to count
    /// as visible too. It does not turn pages; the caller does that first. The wait lets the box or
    /// message appear.
    /// </summary>
    private static void TapPlanet(HeadlessGame game, int planet)
    {
        game.Tap("btnUnlockPlanet", game.Visible<UIMainLand>()[planet - 1]);
        game.Run(seconds: 0.3);
    }
}
