/*
 * Runs the page for real-money offers on top of ShopPage, supplying the frame, the choice of card
 * for each item, and the filling and ticking of cards. ListItem turns an item into a track card, a
 * cash pack in a grid, or a gift banner. FillCard refreshes the first two kinds, while TickCard
 * moves the banner's countdown. The large shop pictures are loaded when the page opens and
 * unloaded when it closes.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Services.MakerSdk;
using OrbitHaulers.Game.Shop.Cards;
using OrbitHaulers.Game.Shop.Mall;
using OrbitHaulers.Game.UI.Resources;

namespace OrbitHaulers.Game.Shop.CashPage;

/// <summary>The page of what is sold for real money: gift bundles, the track offer and the cash packs.</summary>
public sealed class UIRechargeMain : ShopPage
{
    public const int ShopTrackId = 10105;

    private const int TitleText = 37750;

    public static UIRechargeMain GetInstance() => Scene.Current.Get<UIRechargeMain>();

    public override void OpenMain(UIShopMainScrollID nShopAllId, bool isForceScroll)
    {
        // On this channel the page does not open, and its pictures are not loaded.
        if (MarketChannelConfMgr.GetInstance().IsToutiao)
            return;

        // Loaded before the base opens the page, so that the banners' pictures are requested
        // first.
        ResourceManager.GetInstance().LoadSpriteOfImage(Def.eLoadOrUnloadSprType.shop_item_big);
        base.OpenMain(nShopAllId, isForceScroll);
    }

    public override void CloseMain()
    {
        ResourceManager.GetInstance().UnloadSpriteOfImage(Def.eLoadOrUnloadSprType.shop_item_big);
        base.CloseMain();
    }

    protected override void OnCreate() => Scene.Current.Register(this);

    protected override Widget BuildLayout() => BuildFrame(Configures.GetInfo(TitleText), CloseMain);

    protected override void ListItem(MallItemInfo item, PreVerticalGroup section)
    {
        // The track offer is a cash item too, so its case must stay above the general cash case.
        // An item of a type not named here gets no card.
        switch (item.GetConfigure())
        {
            case { type: MallCfgViewType.Cash, id: ShopTrackId }:
                section.Add(Listed(new PreShopTrackCounter(), item));
                break;
            case { type: MallCfgViewType.Cash }:
                GridOf(item, section).Add(Listed(new PreRechargeCashCounter(), item));
                break;
            case { type: MallCfgViewType.NeedOpen } gift:
                var banner = Listed(new PreShopItemBig(), item);
                banner.SetTitleText(Configures.GetInfo(gift.title));
                banner.SetImageViews();
                section.Add(banner);
                break;
        }
    }

    /// <summary>
    /// Each cast gives null for another kind of card, so banners and headings pass through
    /// untouched.
    /// </summary>
    protected override void FillCard(PreItemCounterBase card)
    {
        (card as PreShopTrackCounter)?.UpdateTextInfo();
        (card as PreRechargeCashCounter)?.Refresh();
    }

    protected override void TickCard(PreItemCounterBase card)
    {
        // The time left is looked up by item id, and an id without an entry shows 0 seconds.
        if (card is PreShopItemBig banner && card.GetMallItemInfo() is { } gift)
            banner.SetLeftTime((int)Controllers.mallView.GetNeedShowList().GetValueOrDefault(gift.GetId()));
    }
}
