/*
 * Runs the page that sells the removal of interstitial ads. Opening it watches the offer, puts the
 * price on the button and reports a page view for the two known ways in. Buy hands the offer to
 * the mall and leaves the page open; the watch closes it once bought.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Shop.Mall;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Shop.Gifts;

/// <summary>Sells the removal of interstitial ads.</summary>
public sealed partial class UIRemoveInterAdsMain : UIBase
{
    public const int INTER_ADS_ID = 10104;
    public const int AfterAdMode = 0;
    public const int FromSettingsMode = 1;

    private const int TitleText = 13481;
    private const int PromiseText = 37790;
    private const int AfterAdEvent = 30006;
    private const int FromSettingsEvent = 30007;

    private readonly PurchaseWatch _purchase;

    /// <summary>
    /// Binds the overload with the bool. PurchaseWatch passes true, as it has already played the
    /// purchase sound.
    /// </summary>
    public UIRemoveInterAdsMain() => _purchase = new PurchaseWatch(this, CloseRemoveInterAdsMain);

    public void OpenRemoveInterAdsMain(int nOpenMode)
    {
        Open();
        _purchase.Watch(Offer);
        UpdateInfo();
        // Mode 0 reports 30006 and mode 1 reports 30007; another value opens the page without a
        // report.
        if (nOpenMode is AfterAdMode or FromSettingsMode)
            StatsController.Event(nOpenMode == AfterAdMode ? AfterAdEvent : FromSettingsEvent, StatsActionType.PV);
    }

    // The page stays under the store's sheet, so that a cancelled purchase comes back to it; the purchase closes it.
    public void OnClickBuy() => Controllers.mall.ClickBuy(null, INTER_ADS_ID, MallController.NoCostId);

    public void OnClickButton_Close() => CloseRemoveInterAdsMain();

    public void CloseRemoveInterAdsMain() => CloseRemoveInterAdsMain(bNotPlayAudio: false);

    protected override void Start()
    {
        _txtTitle.Text = Configures.GetInfo(TitleText);
        _txtPromise.Text = Configures.GetInfo(PromiseText);
    }

    private static MallItemInfo Offer => Models.GetInstance().GetUserInfo().GetMall().GetItemInfo(INTER_ADS_ID);

    private void CloseRemoveInterAdsMain(bool bNotPlayAudio)
    {
        // Without this the offer's event would go on holding a handler for a closed page.
        _purchase.Stop();
        Close(bNotPlayAudio);
    }

    private void UpdateInfo() => _txtPrice.Text = ShownPrice.Of(Offer).Amount;
}
