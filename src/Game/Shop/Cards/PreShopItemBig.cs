/*
 * Fills the banner from its shop record and sends taps to the real-money page. SetMallItemInfo
 * must come before SetImageViews and before a tap, since both read the record.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.MakerSdk;
using OrbitHaulers.Game.Shop.CashPage;
using OrbitHaulers.Game.UI.Resources;

namespace OrbitHaulers.Game.Shop.Cards;

/// <summary>The banner of a gift on the real-money page. A tap anywhere on it opens the gift's own page.</summary>
public sealed partial class PreShopItemBig : PreItemCounterBase
{
    private const int NoCurrency = -1;

    public void SetTitleText(string text) => _txtTitle.Text = text;

    /// <summary>
    /// Zero or less hides the tag and leaves its old text.
    /// </summary>
    public void SetLeftTime(int leftTime)
    {
        if (leftTime > 0)
            _txtLeftTime.Text = ZandrelMath.FormatTimeToHMS(leftTime, isShowHour: true);
        _containerLefttime.Active = leftTime > 0;
    }

    public void SetImageViews()
    {
        var offer = _mallItemInfo!.GetConfigure();
        var resources = ResourceManager.GetInstance();
        string content = $"Shop/shop_content_{offer.id}";
        _imgContent.Sprite = resources.GetSpriteByPathName(content);
        resources.AddSpriteOfImageToLoadOrUnload(Def.eLoadOrUnloadSprType.shop_item_big, _imgContent, content);
        // The border and title art go by the id without its last two digits: offer 10103 uses
        // border 101, and wears the badge for the same reason.
        _imgBorder.Sprite = resources.GetSpriteByPathName($"Shop/shop_bg_border_{offer.id / 100}");
        _imgTitleBar.Sprite = resources.GetSpriteByPathName($"Shop/shop_title_{offer.id / 100}");
        _moreValue.SetVisible(PreMoreValue.IsWornBy(offer.id));

        // Cleared first, so a second call does not double the rewards.
        _rewards.DestroyChildren();
        _rewards.Add(offer.RewardLines.Select(line => RewardWell(resources.GetItemIconSpriteById(line.Id), line.Count)));
        // An offer without a positive payID shows the open text; a payID that names no point
        // leaves the caption empty.
        _btnOpen.Caption.Text = offer.payID > 0
            ? Configures.NamedPoint(offer.payID)?.PriceText ?? ""
            : Configures.GetInfo(OpenText);
    }

    public void OnClicked() => UIRechargeMain.GetInstance().OnBuy(_mallItemInfo!, NoCurrency);
}
