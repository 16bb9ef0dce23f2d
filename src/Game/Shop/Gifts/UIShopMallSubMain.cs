/*
 * Shows one gift offer at a time with its rewards, price and remaining time. OpenMain clears what
 * the last offer left behind, loads the background, then shows and watches the new offer; Update
 * refreshes the countdown while the page is visible. OnBuy only runs the callback given to
 * OpenMain, and the watch closes the page after the purchase. CloseMain releases the background,
 * hides the page and discards rows, offer and watch.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Shop.Cards;
using OrbitHaulers.Game.Shop.CashPage;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Shop.Gifts;

/// <summary>Shows a gift offer in full before it is bought. It closes when the purchase has succeeded.</summary>
public sealed partial class UIShopMallSubMain : UIBase
{
    /// <summary>
    /// Offers whose ids differ only in the last two digits share a title bar: 10104 / 100 gives
    /// shop_title_101.
    /// </summary>
    private const int IdsPerFamily = 100;

    private readonly List<PreShopSubMainItem> _prefabList = [];
    private readonly PurchaseWatch _purchase;
    private int _nUpdateCount;
    private MallItemInfo? _mallItemInfo;
    private Action? _callback;

    // The gift is shown on the cash page too, whose list the purchase puts out of date, so that page closes to be built anew.
    public UIShopMallSubMain() => _purchase = new PurchaseWatch(this, _ =>
    {
        CloseMain();
        UIManager.Find<UIRechargeMain>()?.ReOpenMain();
    });

    public static UIShopMallSubMain GetInstance() => UIManager.Get<UIShopMallSubMain>();

    public void OpenMain(MallItemInfo itemInfo, Action? cbAction)
    {
        // Closing all pop-ups at once hides the page without telling it.
        DiscardOffer();
        // CloseMain unloads this background, so each opening has to load it again.
        LoadImages();
        _callback = cbAction;
        _mallItemInfo = itemInfo;
        SetVisible(true, false, false);
        _purchase.Watch(itemInfo);

        ShowRewards(itemInfo.GetConfigure());
        ShowOffer(itemInfo);
        // Sets the clock at once; otherwise the last offer's time could stay up until Update's
        // next turn.
        UpdateLeftTime();
    }

    public void OnBuy() => _callback?.Invoke();

    public void CloseMain()
    {
        UnloadImages();
        SetVisible(false, false, false);
        DiscardOffer();
    }

    public void LoadImages() => _imgBG.Show("Shop/shop_sub_bg");

    public void UnloadImages() => ResourceManager.GetInstance().UnloadAssetOfImages([_imgBG]);

    protected override void Update()
    {
        // Frames count only while the page is visible, and the clock is refreshed once in
        // FPS_DEFAULT of them.
        if (IsVisible() && ++_nUpdateCount % Def.FPS_DEFAULT == 0)
            UpdateLeftTime();
    }

    private void ShowRewards(MallItemCfg offer)
    {
        foreach (var reward in offer.RewardLines)
        {
            var line = new PreShopSubMainItem();
            // The count is read before the row is added, so the first reward gets 0 and becomes
            // the headline. This relies on DiscardOffer having emptied the list.
            line.SetImagesAndText(reward, _prefabList.Count);
            _objContentList.Add(line);
            _prefabList.Add(line);
        }
    }

    private void ShowOffer(MallItemInfo offer)
    {
        string picture = OfferBanner.PictureOf(offer.GetId());
        Log.Info($"szSprFileName={picture}");
        _imgContent.Show(picture);
        _imgTitleBar.Show($"Shop/shop_title_{offer.GetId() / IdsPerFamily}");
        _txtTitle.Text = Configures.GetInfo(offer.GetConfigure().title);
        _moreValue.SetVisible(PreMoreValue.IsWornBy(offer.GetId()));

        var (currency, amount) = ShownPrice.Of(offer);
        _containerButton.SetPrice(currency, amount);
        _containerButton.Active = offer.GetState() != MallItemState.Disabled;
    }

    private void UpdateLeftTime()
    {
        if (_mallItemInfo is null)
            return;

        // An offer missing from the list yields 0, which hides the clock.
        long seconds = Controllers.mallView.GetNeedShowList().GetValueOrDefault(_mallItemInfo.GetId());
        _containerLeftTime.Active = seconds > 0;
        if (seconds > 0)
            _containerLeftTime.Text = ZandrelMath.FormatTimeToHMS((int)seconds, isShowHour: true);
    }

    private void DiscardOffer()
    {
        _prefabList.ForEach(line => line.Destroy());
        _prefabList.Clear();
        _mallItemInfo = null;
        _purchase.Stop();
    }
}
