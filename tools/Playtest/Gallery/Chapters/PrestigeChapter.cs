/*
 * Photographs the prestige window for three tracks, then the planet list and the track manager, in
 * one game whose save prepares all of them.
 */
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Planets;
using OrbitHaulers.Game.World.Prestige;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class PrestigeChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        // OnTrack sets which track the following calls describe, so the order counts: track 12
        // gets three prestiges, and track 11, named last, gets one and the running vehicles.
        var save = Saves.OnTrack(12).WithPrestiges(3).WithUnlockedTracks(13, 15)
            .OnTrack(11).WithPrestiges(1).WithRunningVehicles(18, 17).WithResearchDone()
            .WithCoins(2e14).WithCash(350).WithPlayerLevel(25);
        using var game = HeadlessGame.Start(save, photographer.Options);
        var prestige = UIManager.Get<UIPrestige>();
        foreach (var (trackId, name) in new[] { (11, "offer"), (15, "short-of-coins"), (12, "mastered") })
        {
            prestige.OpenPrestigeMainUI(trackId);
            Take($"prestige-{name}");
        }

        prestige.OnClickButton_Close();
        UIManager.Get<UIUnlockPlanetMain>().OpenUnlockPlanetMain();
        Take("planets");
        UIManager.Get<UIUnlockPlanetMain>().CloseUnlockPlanetMain();

        // Unlocked only after the planet list was photographed, so that list still shows planet 2
        // as it was.
        MapManager.GetInstance().GetPlanetDic()[2].DoUnlock();
        UIManager.Get<UITracksManager>().OpenTrackManageUI();
        Take("track-manager");

        void Take(string name)
        {
            game.Run(seconds: 1);
            photographer.Take(game, name);
        }
    }
}
