/*
 * Photographs the big map from two saves, each with its own game. The early save goes through
 * entering a track, the question about a locked one and a locked planet; the late save visits each
 * planet in the table and ends on the receipt for a collection.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.BigMap;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class BigMapChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        ShootFirstPlanet(photographer);
        ShootEveryPlanet(photographer);
    }

    private static void ShootFirstPlanet(Photographer photographer)
    {
        var save = Saves.WithRunningVehicles(4, 3).WithPrestiges(2).OnTrack(12).WithRunningVehicles(2).OnTrack(13);
        using var game = HeadlessGame.Start(save, photographer.Options);
        game.Run(seconds: 3);
        game.Tap("btnBigMap");
        photographer.Take(game, "map-early");

        game.Tap("btnIsland", game.Widget("block12"));
        photographer.Take(game, "map-enter");

        game.Tap("btnLock");
        game.Run(seconds: 0.5);
        photographer.Take(game, "map-unlock-question");

        // The question is closed first, so that the tap on the arrow reaches the map beneath it.
        UIManager.Get<UICommonConfirm>().Close(bNotPlayAudio: true);
        game.Tap("btnToRight");
        photographer.Take(game, "map-locked-planet");
    }

    private static void ShootEveryPlanet(Photographer photographer)
    {
        using var game = HeadlessGame.Start(Saves.LateGame.OnTrack(15), photographer.Options);
        game.Run(seconds: 1.1);
        UIManager.Get<UIBigMapMain>().OpenBigMap();
        foreach (int planet in Configures.planet.Keys)
        {
            // The map is taken to open on planet 1, so that one needs no tap; keys 1, 2, 3 make
            // two taps. The picture names are right only while the keys rise without gaps.
            if (planet > 1)
                game.Tap("btnToRight");
            photographer.Take(game, $"map-planet-{planet}");
        }

        game.Tap("btnBatCollect");
        game.WatchVideo();
        photographer.Take(game, "map-receipt");
    }
}
