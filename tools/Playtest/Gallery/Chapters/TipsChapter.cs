using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class TipsChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        var save = Saves.WithRunningVehicles(18, 17).WithResearchDone().WithCoins(2e14).WithPlayerLevel(25);
        using var game = HeadlessGame.Start(save, photographer.Options);
        Take("first");
        game.Tap("btnBigMap");
        Take("map");
        game.Tap("btnTrackManager");
        Take("track-manager");
        game.Tap("btnTrackPrestige");
        UIManager.GetInstance().CloseAllPopupWindows();
        game.Run(seconds: 8);
        Take("offline-coins");

        void Take(string name)
        {
            game.Run(seconds: 1);
            photographer.Take(game, $"tips-{name}");
        }
    }
}
