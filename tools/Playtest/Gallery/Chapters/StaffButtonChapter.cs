/*
 * Photographs the staff button idle, casting and cooling down, all in one game that is restarted
 * before the last picture.
 */
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Offline;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class StaffButtonChapter : IGalleryChapter
{
    private const int PayoutHero = 310303;
    private const int FirstTrack = 11;

    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(Saves.MidGame.WithHero(PayoutHero, track: FirstTrack), photographer.Options);
        photographer.Take(game, "staff-idle");
        game.Tap("btnCastSkill");
        game.Run(seconds: 5.6);
        photographer.Take(game, "staff-casting");
        // Coming back after six minutes brings up the offline profit window, which is closed so
        // that it does not cover the button.
        game.Restart(away: TimeSpan.FromMinutes(6));
        UIManager.Get<UIOfflineProfit>().Close(bNotPlayAudio: true);
        photographer.Take(game, "staff-cooldown");
    }
}
