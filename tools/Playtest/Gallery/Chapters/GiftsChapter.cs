/*
 * Photographs the gift windows, the purchase confirmations, the recharge gift and the offer to
 * remove ads, all from one late-game save. Every picture goes through Take, which clears the
 * screen before it opens the next window.
 */
using OrbitHaulers.Game.Shop.Gifts;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class GiftsChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(Saves.LateGame, photographer.Options);
        game.Run(seconds: 2);
        var mall = game.User.GetMall();
        foreach (int id in (int[])[10101, 10102, 10103])
            Take($"gift-{id}", () => UIShopMallSubMain.GetInstance().OpenMain(mall.GetItemInfo(id), null));
        Take("gift-confirm", () => UIShopConfirm.GetInstance().OpenBox(mall.GetItemInfo(40105), null));
        foreach (int id in (int[])[22, 32])
            Take($"gift-confirm-{id}", () => UIShopConfirm.GetInstance().OpenBox(mall.GetItemInfo(id), null));
        Take("gift-recharge", () => UIManager.Get<UIRechargeGiftMain>().OpenRechargeGiftMain(0));
        Take("gift-no-ads", () => UIManager.Get<UIRemoveInterAdsMain>().OpenRemoveInterAdsMain(UIRemoveInterAdsMain.AfterAdMode));

        // The window comes as an action and not as a finished call, because it must open after the
        // popups are closed; opened any earlier, it would be closed along with them.
        void Take(string name, Action open)
        {
            UIManager.GetInstance().CloseAllPopupWindows();
            open();
            game.Run(seconds: 0.3);
            photographer.Take(game, name);
        }
    }
}
