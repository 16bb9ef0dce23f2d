/*
 * Asks the player to confirm a purchase, and leaves the purchase itself to the callback given to
 * OpenBox. OpenBox stores that callback, watches the offer and fills the dialog; a press of
 * confirm runs the callback and leaves the dialog open. The watch closes it when the offer reports
 * a purchase, and CloseBox ends the watch.
 */
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Shop.Gifts;

/// <summary>Asks before a purchase. It stays open until that has succeeded, so a refused one can be tried again.</summary>
public sealed partial class UIShopConfirm : UIBase
{
    private const int TitleText = 10119;
    private const int CostText = 10007;

    private readonly PurchaseWatch _purchase;
    private Action? _ClickOkCb;

    public UIShopConfirm() => _purchase = new PurchaseWatch(this, CloseBox);

    public static UIShopConfirm GetInstance() => UIManager.Get<UIShopConfirm>();

    public void OpenBox(MallItemInfo mallItemInfo, Action? cb)
    {
        _ClickOkCb = cb;
        // Watch lets go of an earlier offer first, so opening the box for another one leaves a
        // single subscription.
        _purchase.Watch(mallItemInfo);
        SetVisible(true, false, false);
        Fill(mallItemInfo);
        ShowOpenAnimaiton(_containerUI);
    }

    /// <summary>
    /// With a null callback the button does nothing.
    /// </summary>
    public void OnClickedConfirm() => _ClickOkCb?.Invoke();

    public void CloseBox(bool bNotPlayAudio)
    {
        Close(bNotPlayAudio);
        _purchase.Stop();
    }

    private void Fill(MallItemInfo offer)
    {
        _txtTitle.Text = Configures.GetInfo(TitleText);
        _txtButton.Text = Configures.GetInfo(CommonTexts.Ok);
        _txtTips.Text = Configures.GetInfo(CostText);

        (_imgCurrency.Sprite, _txtCost.Text) = ShownPrice.Of(offer);
        _imgCurrency.Active = _imgCurrency.Sprite is not null;

        // An offer without rewards gives (0, 0), so the count test below skips the chest lookup.
        var (id, count) = offer.GetConfigure().RewardLines.FirstOrDefault();
        // An item's own description speaks of one, which would undersell a pack of chests.
        _txtDesc.Text = count > 1 && Configures.chest.GetValueOrDefault(id)?.DescribePack(count) is { Length: > 0 } pack
            ? pack
            : Configures.Named(Configures.item, id)?.desc ?? "";
        _imgIcon.Sprite = ResourceManager.GetInstance().GetItemIconSpriteById(id);
    }
}
