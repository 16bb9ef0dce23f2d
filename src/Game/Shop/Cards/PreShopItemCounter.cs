/*
 * Shows one boost in either of two roles. In the shop, SetMallItemInfo and then ShowOffer fill it
 * from a shop record, and a tap on buy goes to the mall window. In the bag, SetItemCfg and SetInfo
 * fill it from an owned unit, and a tap on use goes through the bag window, which uses the item.
 */
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Services.MakerSdk;
using OrbitHaulers.Game.Shop.Bag;
using OrbitHaulers.Game.Shop.Mall;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;

namespace OrbitHaulers.Game.Shop.Cards;

/// <summary>The card of a boost: with its price in the shop, and with a use button in the bag.</summary>
public sealed partial class PreShopItemCounter : PreItemCounterBase
{
    private const int UseEvent = 25003;

    private ItemCfg? _itemCfg;

    public StoreCfg? Cfg { get; private set; }

    public void SetTxtNumber(string text)
    {
        _txtNumber.Text = text;
        _txtNumber.Active = text.Length > 0;
    }

    public void SetTxtName(string text) => _txtName.Text = text;

    public void SetTxtDuration(string text) => _txtDuration.Text = text;

    public void SetTxtPrice(string text) => _btnBuy.Caption.Text = text;

    public void SetCfg(StoreCfg cfg) => Cfg = cfg;

    public void SetItemCfg(ItemCfg cfg)
    {
        _itemCfg = cfg;
        _txtDesc.Text = cfg.desc;
        _well.Tone = ToneOf(cfg);
    }

    /// <summary>Shows what a purchase of the card's shop item grants, and the price that it will really cost.</summary>
    public void ShowOffer()
    {
        // Only the first reward line is shown. If its id names no item, the card stays as it was.
        var offer = _mallItemInfo!.GetConfigure();
        if (Configures.Named(Configures.item, offer.RewardLines.FirstOrDefault().Id) is not { } item)
            return;

        SetItemCfg(item);
        SetImageAvatar(ResourceManager.GetInstance().GetItemIconSpriteById(item.id));
        SetTxtNumber("");
        SetTxtName(item.name);
        SetTxtDuration(ZandrelMath.FormatTime(item.effectTime, bShowSec: false));
        // With a payID the caption is the point's price text, which needs no icon; without one it
        // is the record's cash amount beside the icon.
        _btnBuy.Icon.Active = offer.payID <= 0;
        SetTxtPrice(offer.payID > 0
            ? Configures.NamedPoint(offer.payID)?.PriceText ?? ""
            : $"{_mallItemInfo.GetPrice()[ID_DEFINE.CASH]}");
    }

    public void SetInfo(ItemInfo info)
    {
        SetItemInfo(info);
        _btnBuy.Active = false;
        // A working unit shows its time left, and a unit in another state the use button.
        _containerStatus.Active = info.GetStaus() == ItemStaus.Working;
        _btnUse.Active = !_containerStatus.Active;
    }

    public void OnClickBuy() => UIShopMallMain.GetInstance().OnBuy(_mallItemInfo!, ID_DEFINE.CASH);

    public void OnClickUse()
    {
        StatsController.Event(UseEvent, StatsActionType.Click, _itemCfg!.id);
        UIItemBagMain.GetInstance().OnClickUse(_itemCfg);
    }

    public UIProgressBar GetProgressBar() => _progressBar;

    /// <summary>
    /// Needs SetItemCfg and SetInfo first. The bar runs down from full: with an effectTime of 3600
    /// and 900 seconds left it stands at 0.25, and a negative time left is held at 0.
    /// </summary>
    public void UpdateProgressBar()
    {
        double secondsLeft =
            Math.Max(0, ZandrelMath.SecondsLeft(_itemInfo!.GetStartTime(), _itemInfo.GetEndTime(), Main.GetSystemTime()));
        _progressBar.SetPercent((float)(secondsLeft / _itemCfg!.effectTime));
        _progressBar.SetTextContent(ZandrelMath.FormatTime((int)secondsLeft, bShowSec: false));
    }
}
