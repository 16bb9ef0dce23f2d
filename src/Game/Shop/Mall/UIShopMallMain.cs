/*
 * Supplies the card choices that ShopPage leaves open. While the base builds its list, ListItem
 * gives each Normal item its own card in a grid and gathers Chest items into shared chest cards;
 * other types get no card here. FillCard then writes the item cards and TickCard updates the
 * chests. _chestList and m_itemChestAdsFree belong to one built list and are reset with it in
 * RemoveAll.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Shop.Cards;
using OrbitHaulers.Game.Shop.CashPage;
using OrbitHaulers.Game.Shop.Chests;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Shop.Mall;

/// <summary>The shop: chests, and boosts for cash. It only shows; all buying is <see cref="MallController"/>'s.</summary>
public sealed class UIShopMallMain : ShopPage
{
    /// <summary>The shop is titled as its button on the bars.</summary>
    private const int TitleText = 33704;
    private const int FunnelEvent = 23101;

    /// <summary>
    /// Keyed by item id divided by ItemIdsPerChest, so items of one chest find the same card.
    /// </summary>
    private readonly Dictionary<int, PreShopChesterCounter> _chestList = [];
    /// <summary>
    /// The last chest card whose AddMallItemInfo returned true; null if none did or the list was
    /// removed.
    /// </summary>
    private PreShopChesterCounter? m_itemChestAdsFree;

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

    public void BuyAdsFreeItem()
    {
        if (m_itemChestAdsFree is null)
            Log.Error("m_itemChestAdsFree == null");
        else
            m_itemChestAdsFree.OnClickedFree();
    }

    protected override Widget BuildLayout() => BuildFrame(Configures.GetInfo(TitleText), OnClickButton_Close,
        () => UIRechargeMain.GetInstance().OpenMain(UIShopMainScrollID.Cash, isForceScroll: false));

    protected override void ListItem(MallItemInfo item, PreVerticalGroup section)
    {
        if (item.GetConfigure().type == MallCfgViewType.Normal)
            GridOf(item, section).Add(Listed(new PreShopItemCounter(), item));
        else if (item.GetConfigure().type == MallCfgViewType.Chest)
            ListChest(item, section);
    }

    /// <summary>
    /// Chest cards fail the cast and are skipped, since ListChest has already given them their
    /// title and images.
    /// </summary>
    protected override void FillCard(PreItemCounterBase card) => (card as PreShopItemCounter)?.ShowOffer();

    protected override void TickCard(PreItemCounterBase card) => (card as PreShopChesterCounter)?.UpdateChestInfo();

    /// <summary>
    /// Without these resets a rebuild would find the destroyed cards in _chestList and never add
    /// new ones to the section.
    /// </summary>
    protected override void RemoveAll()
    {
        base.RemoveAll();
        _chestList.Clear();
        m_itemChestAdsFree = null;
    }

    private void ListChest(MallItemInfo item, PreVerticalGroup section)
    {
        // Integer division: if a chest had 10 ids, items 3011 and 3012 would both get key 301.
        int key = item.GetId() / PreShopChesterCounter.ItemIdsPerChest;
        if (!_chestList.TryGetValue(key, out var card))
        {
            _chestList[key] = card = new PreShopChesterCounter { itemType = ShopItemType.ItemChest };
            // Added only on creation, so a chest of several items is still refreshed once per
            // pass.
            _shopItemList.Add(card);
            section.Add(card);
        }

        // Runs for each item of the chest, so the title of the last one listed stays.
        card.SetTitleText(Configures.GetInfo(item.GetConfigure().title));
        if (card.AddMallItemInfo(item))
            m_itemChestAdsFree = card;
        card.SetImageViews();
    }
}
