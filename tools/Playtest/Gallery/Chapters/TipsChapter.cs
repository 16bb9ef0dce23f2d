/*
 * Photographs the arrows of the tips, each in a situation set up for it. The main-screen tips
 * follow one another in a single game, so their order matters, while each list tip gets a game and
 * a save of its own. Both halves save under the prefix "tips-" in the same folder, so their names
 * must not clash.
 */
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Heroes.Lineup;
using OrbitHaulers.Game.Progress.Adventures;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class TipsChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        ShootMainScreen(photographer);
        ShootListEntries(photographer);
    }

    private static void ShootMainScreen(Photographer photographer)
    {
        var save = Saves.WithRunningVehicles(18, 17).WithResearchDone().WithCoins(2e14).WithPlayerLevel(25);
        using var game = HeadlessGame.Start(save, photographer.Options);
        Take("first");
        game.Tap("btnBigMap");
        Take("map");
        game.Tap("btnTrackManager");
        Take("track-manager");
        game.Tap("btnTrackPrestige");
        // Closes the windows that the taps above opened; the picture then comes 9 seconds later, 8
        // here and 1 in Take.
        UIManager.GetInstance().CloseAllPopupWindows();
        game.Run(seconds: 8);
        Take("offline-coins");

        void Take(string name)
        {
            game.Run(seconds: 1);
            photographer.Take(game, $"tips-{name}");
        }
    }

    /// <summary>The arrows on entries of lists, each at the moment that its tip waits for.</summary>
    private static void ShootListEntries(Photographer photographer)
    {
        const int LockLevel = 10;
        // Research is marked done at track level 10 and the level raised to 11 only afterwards,
        // which leaves a new research on offer.
        Shoot(Saves.WithCoins(1e30).WithTrackLevel(LockLevel).WithResearchDone().WithTrackLevel(LockLevel + 1), "research", _ =>
            UITanGeCheMain.GetInstance().OpenTanGeCheMain(LockLevel + 2));
        Shoot(Saves.WithVehicles(12).WithResearchDone(), "free-vehicle", game =>
        {
            // One second past the first interval, so that the free vehicle is due before its level
            // is asked for.
            game.Run(Configures.sys.freeVehicle_firstInterval + 1);
            UITanGeCheMain.GetInstance().OpenTanGeCheMain(TanGeChe.GetInstance().GetFreeAutoLevel());
        });
        Shoot(Saves.WithVehicles(1), "adventure", _ => UIManager.Get<UIAdventureMain>().OpenAdventureMain());
        Shoot(Saves.WithVehicles(1).WithHero(310101, level: 2).WithHero(310404, level: 1).WithHero(310202), "hero",
            _ => UIManager.Get<UIHeroMain>().OpenHeroMain());
        Shoot(Saves.WithCash(120).WithPlayerLevel(30), "talent", game => game.Tap("btnTalent"));
        Shoot(Saves.Default.WithUnlockedTracks(12, 13, 14, 15).WithCoins(1e30), "planet", game =>
        {
            game.Tap("btnBigMap");
            game.Tap("btnToRight");
        });

        void Shoot(SaveRecipe save, string name, Action<HeadlessGame> open)
        {
            using var game = HeadlessGame.Start(save, photographer.Options);
            // This must follow the start, because the lambdas reach for windows of the running
            // game.
            open(game);
            game.Run(seconds: 1);
            photographer.Take(game, $"tips-{name}");
        }
    }
}
