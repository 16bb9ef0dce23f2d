/*
 * Photographs the offer and then the gain for each type in the configured first-time list. All
 * rounds share one game, so the cash that one leaves decides how the next is paid.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Progress.Ufo;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class UfoOfferChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        var save = Saves.WithRunningVehicles(9, 8).WithCash(12).WithTrackLevel(12);
        using var game = HeadlessGame.Start(save, photographer.Options);
        foreach (var type in Configures.sys.ufoFirstType)
        {
            game.OpenUfoOffer();
            photographer.Take(game, $"ufo-offer-{(int)type}");

            var window = UIManager.Get<UIUfoMain>();
            // If the cost were 5, the save's 12 cash would pay for two offers and leave 2, so a
            // third would go by ad, provided no gain added cash.
            if (game.Cash >= Configures.sys.ufoCashCost)
            {
                game.Tap("btnUseCash", window);
            }
            else
            {
                game.Tap("btnWatchAds", window);
                game.WatchVideo();
            }

            game.Run(seconds: 1.6);
            photographer.Take(game, $"ufo-gain-{(int)type}");
            game.Run(seconds: 4);
        }
    }
}
