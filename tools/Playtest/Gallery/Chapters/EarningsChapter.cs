using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class EarningsChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        var save = Saves.WithRunningVehicles(8, 7).WithTrackLevel(8).WithPlayerLevel(11);
        using var game = HeadlessGame.Start(save, photographer.Options);
        game.Minimise(TimeSpan.FromMinutes(85));
        game.Run(seconds: 6);
        photographer.Take(game, "earnings-offline");
        game.Tap("btnCollect", UIManager.Get<UIOfflineProfit>());
        game.Run(seconds: 3);

        game.User.SetUserExp(AccountSystem.GetInstance().GetCurMaxExp());
        game.Tap("btnLevelUp");
        game.Run(seconds: 1);
        photographer.Take(game, "earnings-level-up");
    }
}
