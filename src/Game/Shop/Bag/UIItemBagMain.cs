/*
 * Builds the bag window from the owned items and keeps its two lists in step with them. UpdateList
 * reads the items once and hands them to InitIdleList and InitWorkingList, which both draw on
 * KindsIn to pick the units in one state. The items' update event leads back to UpdateList, so a
 * change rebuilds both lists whole, while MainLoop only rewrites the times of the running rows.
 * OnCreate registers the window with the scene, and GetInstance relies on that.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Shop.Cards;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.Shop.Mall;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Shop.Bag;

/// <summary>The player's items: the boosts that are running, and those that wait to be used.</summary>
public sealed partial class UIItemBagMain : UIBase
{
    private const int OpenShopEvent = 25002;

    private readonly List<PreShopItemCounter> _itemIdleList = [];
    private readonly List<PreUsedItemCounter> _itemWorkingList = [];

    public static UIItemBagMain GetInstance() => Scene.Current.Get<UIItemBagMain>();

    public void OpenItemBagMain()
    {
        SetVisible(true, false, false);
        UpdateList();
        _objScrollView.Offset = 0;
    }

    public void CloseItemBagMain(bool bNotPlayAudio) => SetVisible(false, true, bNotPlayAudio);

    public void UpdateList()
    {
        var owned = ItemSystem.GetInstance().GetItemList();
        InitIdleList(owned);
        InitWorkingList(owned);
        // InitWorkingList puts no time text on the new rows, so it is written here instead of at
        // the next MainLoop.
        updateWorkingList();
    }

    public void updateWorkingList()
    {
        foreach (var row in _itemWorkingList)
            row.UpdateTxtDuration();
    }

    public void MainLoop()
    {
        // A hidden window skips the work, since opening it rebuilds the rows and their times
        // anyway.
        if (IsVisible())
            updateWorkingList();
    }

    /// <summary>
    /// Reached from a card's use button by way of PreShopItemCounter.OnClickUse. It does not touch
    /// the lists itself; they change when the update event arrives.
    /// </summary>
    public void OnClickUse(ItemCfg itemCfg)
    {
        ItemSystem.GetInstance().UseItem(itemCfg.id);
        Controllers.stats.UseItem(itemCfg.id, 1);
    }

    public void OnClickOpenShopMain()
    {
        StatsController.Event(OpenShopEvent, StatsActionType.Click);
        UIManager.Get<UIShopMallMain>().OpenMain(UIShopMainScrollID.Items, isForceScroll: false);
        CloseItemBagMain(bNotPlayAudio: true);
    }

    public void Handle_DelegateOnItemListUpdate() => UpdateList();

    protected override void OnCreate() => Scene.Current.Register(this);

    protected override void Start()
    {
        base.Start();
        ItemSystem.GetInstance().eventOnItemListUpdate += Handle_DelegateOnItemListUpdate;
    }

    /// <summary>The units in one state, by kind. A kind that the table no longer has is skipped.</summary>
    private static IEnumerable<(ItemCfg Cfg, List<ItemInfo> Units)> KindsIn(
        ItemStaus state, OrderedDictionary<int, List<ItemInfo>> owned)
    {
        foreach (var (id, all) in owned)
        {
            // A kind with no unit in the wanted state yields nothing, so callers can take units[0]
            // without a check. If three units of a kind are idle and one is working, the idle pass
            // yields three units and the working pass one.
            var units = all.FindAll(unit => unit.GetStaus() == state);
            if (units.Count > 0 && Configures.item.TryGetValue(id, out var cfg))
                yield return (cfg, units);
        }
    }

    private void InitIdleList(OrderedDictionary<int, List<ItemInfo>> owned)
    {
        _objContentIdle.DestroyChildren();
        _itemIdleList.Clear();
        foreach (var (cfg, units) in KindsIn(ItemStaus.Idle, owned))
        {
            var card = new PreShopItemCounter();
            card.SetItemCfg(cfg);
            // One unit stands for its whole kind: SetInfo reads its state to swap the buy button
            // for the use button.
            card.SetInfo(units[0]);
            card.SetTxtNumber($"x{units.Count}");
            card.SetTxtName(cfg.name);
            card.SetTxtDuration(ItemSystem.IsForever(cfg)
                ? PreUsedItemCounter.ForeverMark
                : ZandrelMath.FormatTime(cfg.effectTime, bShowSec: false));
            card.SetImageAvatar(ResourceManager.GetInstance().GetItemIconSpriteById(cfg.id));
            _itemIdleList.Add(card);
        }

        _objContentIdle.Add(_itemIdleList);
        _objContentIdle.Active = _itemIdleList.Count > 0;
        _groupNoneIdle.Active = _itemIdleList.Count == 0;
    }

    private void InitWorkingList(OrderedDictionary<int, List<ItemInfo>> owned)
    {
        _objContentWorking.DestroyChildren();
        _itemWorkingList.Clear();
        // Rows go by ascending item id, whereas the idle cards keep the order of the owned items.
        foreach (var (cfg, units) in KindsIn(ItemStaus.Working, owned).OrderBy(kind => kind.Cfg.id))
        {
            var row = new PreUsedItemCounter();
            row.SetItemCfg(cfg);
            row.SetItemInfo(units[0]);
            row.SetTxtName(cfg.name);
            row.SetImageAvatar(ResourceManager.GetInstance().GetItemIconSpriteById(cfg.id));
            _itemWorkingList.Add(row);
        }

        _objContentWorking.Add(_itemWorkingList);
        _objContentWorking.Active = _itemWorkingList.Count > 0;
        _txtNoneWokdingDesc.Active = _itemWorkingList.Count == 0;
    }
}
