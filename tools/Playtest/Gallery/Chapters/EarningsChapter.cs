/*
 * Photographs the offline earnings after a long and a very short absence, and then the player's
 * level-up, all in one game. Each window is dealt with before the next step, since the later
 * buttons are on the main screen.
 */
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Offline;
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
        // The search is kept to the offline window, so a button of the same name elsewhere can't
        // be tapped instead.
        game.Tap("btnCollect", UIManager.Get<UIOfflineProfit>());
        game.Run(seconds: 3);

        // Back after a blink, opened from its button: under a minute, the time away is in seconds.
        game.Minimise(TimeSpan.FromSeconds(0.4));
        game.Tap("btnOffline");
        game.Run(seconds: 0.5);
        photographer.Take(game, "earnings-offline-short");
        game.Tap(game.Visible<CloseButton>()[0]);
        game.Run(seconds: 0.5);

        // Experience is set to exactly what the current level asks for, which makes the level-up
        // button usable.
        game.User.SetUserExp(AccountSystem.GetInstance().GetCurMaxExp());
        game.Tap("btnLevelUp");
        game.Run(seconds: 1);
        photographer.Take(game, "earnings-level-up");
    }
}
