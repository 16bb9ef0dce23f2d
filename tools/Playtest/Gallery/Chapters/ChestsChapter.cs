/*
 * Claims the free chest in the shop twice, photographs the chest cards, then opens two other kinds
 * of chest directly through the controller. Watch finishes each opening by closing the rewards
 * window, and the next chest relies on that.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Shop.Chests;
using OrbitHaulers.Game.Shop.Mall;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class ChestsChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(Saves.MidGame, photographer.Options);
        UIShopMallMain.GetInstance().OpenMain(UIShopMainScrollID.Default, false);
        for (int claim = 0; claim < 2; claim++)
        {
            game.Run(seconds: 1);
            game.Tap(PreShopChesterCounter.FreeButtonName);
            Watch(claim == 0 ? "supply" : "supply-again");
        }

        game.Run(seconds: 1.5);
        photographer.Take(game, "chest-cards");

        // Ten chests are opened together and caught on the way, at 0.6 and then 0.6 + 0.7 = 1.3
        // seconds, before Watch waits for the rewards.
        Controllers.chest.AddAutoChest(150102, 10, long.MaxValue);
        game.Run(seconds: 0.6);
        photographer.Take(game, "chest-opening");
        game.Run(seconds: 0.7);
        photographer.Take(game, "chest-burst");
        Watch("captain");
        Controllers.chest.AddAutoChest(150103, 1, long.MaxValue);
        Watch("star");

        void Watch(string name)
        {
            var window = UIManager.Get<UIChestRewardsMain>();
            // The close button appears only when the opening has played out, so waiting for it
            // suits chests of different lengths.
            game.RunUntil(window.GetCloseButtonVisible);
            game.Run(seconds: 1);
            photographer.Take(game, $"chest-{name}");
            game.Tap(window.GetCloseButton());
        }
    }
}
