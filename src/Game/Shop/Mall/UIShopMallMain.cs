namespace OrbitHaulers.Game.Shop.Mall;

/// <summary>The shop: chests, and boosts for cash. It only shows; all buying is <see cref="MallController"/>'s.</summary>
public sealed class UIShopMallMain : ShopPage
{
    private const int FunnelEvent = 23101;

    public static UIShopMallMain GetInstance() => UIManager.Get<UIShopMallMain>();

    public override void OpenMain(UIShopMainScrollID nShopAllId, bool isForceScroll)
    {
        base.OpenMain(nShopAllId, isForceScroll);
        StatsController.Event(FunnelEvent, StatsActionType.PV);
    }

    public void OnClickButton_Close()
    {
        CloseMain();
        StatsController.Event(FunnelEvent, StatsActionType.Close);
    }

    public void OnBuyWithFree(MallItemInfo mallItemInfo, int costId) => Controllers.mall.ClickBuyWithFree(mallItemInfo.GetId());

    protected override Widget BuildLayout() => BuildFrame(Configures.GetInfo(HudTexts.Shop), OnClickButton_Close,
        () => UIRechargeMain.GetInstance().OpenMain(UIShopMainScrollID.Cash, isForceScroll: false));

    protected override void ListItem(MallItemInfo item, PreVerticalGroup section)
    {
        if (item.GetConfigure().type == MallCfgViewType.Normal)
            AddGridCard(new PreShopItemCounter(), item, section);
    }

    protected override void FillCard(PreItemCounterBase card) => (card as PreShopItemCounter)?.ShowOffer();

    protected override void TickCard(PreItemCounterBase card)
    {
    }
}
