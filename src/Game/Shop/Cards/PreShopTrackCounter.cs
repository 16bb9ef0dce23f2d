/*
 * Shows a real-money offer by its first reward and reopens the page when the offer is bought.
 * SetMallItemInfo stores the record and listens to its purchase count; UpdateTextInfo, which needs
 * that record, then fills in the picture, texts and price. The buy button passes the record on to
 * the real-money page.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.MakerSdk;
using OrbitHaulers.Game.Shop.CashPage;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Shop.Cards;

/// <summary>The card of the offer that widens every track, on the real-money page.</summary>
public sealed class PreShopTrackCounter : PreItemCounterBase
{
    private const float WellSide = 220;
    private const float ButtonWidth = 230;
    private const float DetailsWidth = ListRow.InnerWidth - WellSide - ButtonWidth - 2 * Space.Medium;

    private readonly Label _txtTitle;
    private readonly Label _txtDesc;
    private readonly KitButton _btnBuy;

    public PreShopTrackCounter()
    {
        itemType = ShopItemType.ItemTrack;
        var row = new ListRow
        {
            new Well(Tone.Teal, WellSide) { (_imgAvatar = new Image().Sized(200)) },
            new Column
            {
                (_txtTitle = new Label(TextStyles.Name).AtMost(DetailsWidth)),
                (_txtDesc = new Label(TextStyles.Secondary).Aligned(TextAlign.Left).Wrapped().Sized(DetailsWidth, 120)),
            }.Aligned(Anchor.Left),
            (_btnBuy = new KitButton(ButtonStyle.Featured, OnClickedBuy).Named("btnBuy").Wide(ButtonWidth)),
        };
        Add(row);
        Size = row.Size;
    }

    public override void SetMallItemInfo(MallItemInfo itemInfo)
    {
        base.SetMallItemInfo(itemInfo);

        // Each rebuild of the page makes a new card for the same record.
        itemInfo.BuyCountUpdateEvent -= OnBought;
        itemInfo.BuyCountUpdateEvent += OnBought;
    }

    public void UpdateTextInfo()
    {
        var offer = _mallItemInfo!.GetConfigure();
        // Without a known point there is no price or reward to show, so the card is left as it is.
        if (Configures.NamedPoint(offer.payID) is not { } point)
            return;

        // A point without rewards gives id 0; an id that names no item leaves the description
        // empty.
        int rewardId = point.rewards.FirstOrDefault()?.rewardId ?? 0;
        SetImageAvatar(ResourceManager.GetInstance().GetItemIconSpriteById(rewardId));
        _txtTitle.Text = Configures.GetInfo(offer.title);
        _txtDesc.Text = Configures.Named(Configures.item, rewardId)?.desc ?? "";
        _btnBuy.Caption.Text = point.PriceText;
    }

    public void OnClickedBuy() => UIRechargeMain.GetInstance().OnBuy(_mallItemInfo!, ID_DEFINE.RMB);

    /// <summary>
    /// Static, so the delegates of two cards are equal and a new card's -= removes the one that an
    /// old card added. One purchase thus reopens the page once, however often it was rebuilt.
    /// </summary>
    private static void OnBought(object? sender, EventArgs args) => UIRechargeMain.GetInstance().ReOpenMain();
}
