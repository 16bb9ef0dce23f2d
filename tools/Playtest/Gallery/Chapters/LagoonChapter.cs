/*
 * Photographs the planet that starts at track 21: its board early and late, the shop, the return
 * after an absence, the prestige window and the UFO's coin offer. Each picture starts a new game
 * from its own save recipe and disposes it, so none depends on another. The four internal methods
 * take the recipe and the picture's name as arguments, and NebulaChapter calls them for its own
 * planet. A change to their levels, coins or waits therefore alters the pictures of both chapters.
 */
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Prestige;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class LagoonChapter : IGalleryChapter
{
    /// <summary>
    /// Used for the saves and also as the track whose prestige window opens, so the two stay in
    /// step.
    /// </summary>
    private const int FirstTrack = 21;

    public void Shoot(Photographer photographer)
    {
        var lagoon = Saves.OnTrack(FirstTrack);
        Shoot(photographer, "lagoon-early", lagoon.WithRunningVehicles(2, 3).WithVehicles(1, 4));

        var late = lagoon.WithRunningVehicles(30, 23, 19, 16).WithVehicles(30, 29, 28, 26, 24, 22, 20, 17, 15);
        Shoot(photographer, "lagoon-late", late);
        ShootShop(photographer, "lagoon-shop", Saves.OnTrack(FirstTrack));
        ShootWelcomeBack(photographer, "lagoon-away", Saves.OnTrack(FirstTrack));
        ShootPrestige(photographer, "lagoon-prestige", Saves.OnTrack(FirstTrack), FirstTrack);
        ShootCoinOffer(photographer, "lagoon-ufo", Saves.OnTrack(FirstTrack));
    }

    /// <summary>The UFO's bag of coins, in the coin of the planet it visits.</summary>
    internal static void ShootCoinOffer(Photographer photographer, string name, SaveRecipe planet)
    {
        // The first offer type is narrowed to a list holding only CoinAdd, so that OpenUfoOffer
        // brings up the coins. The track and vehicles come from the recipe.
        var options = photographer.Options.WithTable("config_system.json",
            system => system["ufoCommon"]["firstType"] = new JsonArray { (int)UFOType.CoinAdd });
        using var game = HeadlessGame.Start(planet.WithRunningVehicles(9, 8).WithTrackLevel(12), options);
        game.OpenUfoOffer();
        photographer.Take(game, name);
    }

    /// <summary>The prestige stage, strewn with the planet's own coins.</summary>
    internal static void ShootPrestige(Photographer photographer, string name, SaveRecipe planet, int trackId)
    {
        // Research is done and the coins are plentiful, so the window opens on a track prepared
        // for prestige. The trackId should be the track the recipe is on, as it is for both
        // callers.
        using var game = HeadlessGame.Start(planet.WithRunningVehicles(18, 17).WithResearchDone().WithCoins(2e14),
            photographer.Options);
        UIManager.Get<UIPrestige>().OpenPrestigeMainUI(trackId);
        game.Run(seconds: 1);
        photographer.Take(game, name);
    }

    /// <summary>The coins that waited while the game was closed, in the planet's own scenery.</summary>
    internal static void ShootWelcomeBack(Photographer photographer, string name, SaveRecipe planet)
    {
        using var game = HeadlessGame.Start(planet.WithRunningVehicles(8, 7).WithTrackLevel(8), photographer.Options);
        // The 85 minutes away are what earns the waiting coins; the six seconds afterwards give
        // the window time to appear and settle.
        game.Minimise(TimeSpan.FromMinutes(85));
        game.Run(seconds: 6);
        photographer.Take(game, name);
    }

    /// <summary>The showroom at a mid level, where the last vehicles on sale meet the locked ones.</summary>
    internal static void ShootShop(Photographer photographer, string name, SaveRecipe planet)
    {
        using var game = HeadlessGame.Start(planet.WithCoins(2500).WithCash(1250).WithTrackLevel(10).WithResearchDone(),
            photographer.Options);
        var shop = UITanGeCheMain.GetInstance();
        shop.OpenTanGeCheMain();
        // Scrolls to the level given to the track above, so that the boundary between vehicles on
        // sale and locked ones is in view. Change both numbers together.
        shop.SetScrollPosition(10);
        photographer.Take(game, name);
    }

    /// <summary>
    /// The plain board shot: no window is opened, and the game runs for 1.5 seconds so that the
    /// vehicles are on the move.
    /// </summary>
    private static void Shoot(Photographer photographer, string name, SaveRecipe save)
    {
        using var game = HeadlessGame.Start(save, photographer.Options);
        game.Run(seconds: 1.5);
        photographer.Take(game, name);
    }
}
