/*
 * Photographs the UFO's flight, first over an ordinary board and then over a crowded late-game
 * screen. The first game is closed by its using block before the second starts. The waits follow
 * the timing of the flight's animation, so changing that timing means adjusting them.
 */
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Progress.Ufo;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class SaucerChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        using (var game = HeadlessGame.Start(Saves.WithVehicles(7, 6, 6, 5).WithTrackLevel(10), photographer.Options))
        {
            game.SummonUfo();
            photographer.Take(game, "saucer-arrived");

            game.Run(seconds: 2);
            photographer.Take(game, "saucer-passing");
        }

        ShootBusyScreen(photographer);
    }

    /// <summary>Past every side button and the boosts, on its way in, at the top of its turn, and on its way out.</summary>
    private static void ShootBusyScreen(Photographer photographer)
    {
        using var game = HeadlessGame.Start(Saves.LateGame, photographer.Options);
        AdsManager.GetInstance().SetAdsStatus(Def.eAdsStatus.show_stage_1);
        UIManager.Get<UISideMain>().ShowMainAds();
        game.Run(seconds: 1.5);
        var flight = UfoAnimaitonController.GetInstance();
        flight.Appear();
        game.Run(seconds: 0.4);
        photographer.Take(game, "saucer-coming-in");

        // This comes to 4.5 seconds, which puts the shot 4.9 seconds after Appear.
        game.Run(seconds: 0.8 + 4.45 - 0.75);
        photographer.Take(game, "saucer-turning");

        flight.LeaveAfterPass();
        // LeaveAfterPass does not have to take effect at once, so the status is awaited before the
        // last 0.4 seconds are counted.
        game.RunUntil(() => flight.GetStatus() == Def.eUfoStatus.leave);
        game.Run(seconds: 0.4);
        photographer.Take(game, "saucer-leaving");
    }
}
