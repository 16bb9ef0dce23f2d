/*
 * Builds the sections of the cash page from the mall tables and keeps their cards up to date.
 * BuildList makes a section per mall group and passes its listed items to AddItem, which picks the
 * card and, for cash packs, a shared grid. Cards and headings are also gathered in one flat list,
 * which updateList and UpdateOffers walk to refresh texts, visibility and countdowns. ClearList
 * must empty all of these collections together before a rebuild.
 */
namespace OrbitHaulers.Game.Shop.CashPage;

public sealed partial class UIRechargeMain
{
    private readonly List<PreVerticalGroup> _verticalGroupList = [];
    private readonly Dictionary<string, PreGridGroupNormal> _gridGroupList = [];
    private readonly List<PreItemCounterBase> _shopItemList = [];

    private static MallInfo Mall => Models.GetInstance().GetUserInfo().GetMall();

    /// <summary>
    /// The integer division drops the last two digits: id 10105 gives 101, then 1010, to which the
    /// group is added. Items of one hundred with the same group so share a grid.
    /// </summary>
    public static string GetItemGroupID(MallItemCfg itemCfg) => $"{itemCfg.group + itemCfg.id / 100 * 10}";

    /// <summary>
    /// An item with no view row passes the first test; only a row with isMall false rules it out.
    /// </summary>
    private static bool IsListed(MallItemCfg item) =>
        Configures.mallView.GetValueOrDefault(item.id) is not { isMall: false }
        && Mall.GetItemInfo(item.id).GetState() is not (MallItemState.Hide or MallItemState.Disabled);

    private void BuildList()
    {
        foreach (var group in Configures.mall)
        {
            var section = new PreVerticalGroup { Name = $"{group.id}", groupID = group.id };
            var heading = new PreShopTitle();
            heading.SetTitleText(Configures.GetInfo(group.title));
            section.Add(heading);
            _objGroupScrollView.Add(section);
            _shopItemList.Add(heading);
            foreach (var item in group.content.Where(IsListed))
                AddItem(section, item);

            // The heading is a child too, so a count of 1 means that no item was added.
            if (section.Children.Count > 1)
            {
                _verticalGroupList.Add(section);
                continue;
            }

            // The heading was listed before the items were known, so it must leave the list before
            // its section is destroyed.
            _shopItemList.Remove(heading);
            section.Destroy();
        }
    }

    private void AddItem(PreVerticalGroup section, MallItemCfg item)
    {
        // The track offer is also of type Cash, so it has to be caught before the cash packs
        // below.
        if (item is { type: MallCfgViewType.Cash, id: ShopTrackId })
        {
            section.Add(Listed(new PreShopTrackCounter(), item));
        }
        else if (item.type == MallCfgViewType.NeedOpen)
        {
            var banner = Listed(new PreShopItemBig(), item);
            banner.SetTitleText(Configures.GetInfo(item.title));
            banner.SetImageViews();
            section.Add(banner);
        }
        else
        {
            var grid = GridOf(section, item);
            if (item.type == MallCfgViewType.Cash)
                grid.Add(Listed(new PreRechargeCashCounter(), item));
        }
    }

    /// <summary>
    /// Gives the card its item and enters it in the flat list; a card that skips this is missed by
    /// later updates.
    /// </summary>
    private T Listed<T>(T card, MallItemCfg item) where T : PreItemCounterBase
    {
        card.Name = $"offer{item.id}";
        card.SetMallItemInfo(Mall.GetItemInfo(item.id));
        _shopItemList.Add(card);
        return card;
    }

    private PreGridGroupNormal GridOf(PreVerticalGroup section, MallItemCfg item)
    {
        string key = GetItemGroupID(item);
        // The first item of a key creates the grid and places it in the section; later items with
        // that key reuse it.
        if (!_gridGroupList.TryGetValue(key, out var grid))
            section.Add(_gridGroupList[key] = grid = new PreGridGroupNormal { Name = key });

        // An empty grid would still leave a gap in its section.
        grid.Active = item.type == MallCfgViewType.Cash || grid.GetCounterList().Count > 0;
        return grid;
    }

    private void ClearList()
    {
        _verticalGroupList.ForEach(section => section.Destroy());
        _verticalGroupList.Clear();
        // A grid left here would be found by the next GridOf and never be added to the new
        // section.
        _gridGroupList.Clear();
        _shopItemList.Clear();
    }

    private void updateList()
    {
        foreach (var offer in _shopItemList.OfType<PreShopTrackCounter>())
            offer.UpdateTextInfo();
        foreach (var pack in _shopItemList.OfType<PreRechargeCashCounter>())
            pack.Refresh();
        UpdateOffers();
    }

    private void UpdateOffers()
    {
        var secondsLeft = Controllers.mallView.GetNeedShowList();
        foreach (var card in _shopItemList)
        {
            // Headings carry no item from Listed, and items without a view row keep the visibility
            // they have.
            if (card.GetMallItemInfo() is not { } item || !Configures.mallView.ContainsKey(item.GetId()))
                continue;

            var state = Mall.GetItemViewInfo(item.GetId()).GetMainUIState();
            card.SetVisible(state is MallItemViewState.Cooldown or MallItemViewState.Normal);
            // A gift missing from the list gets 0 seconds.
            if (card is PreShopItemBig banner)
                banner.SetLeftTime((int)secondsLeft.GetValueOrDefault(item.GetId()));
        }

        // Runs after the cards' visibility is set, because a section stays active only with at
        // least two active counters.
        foreach (var section in _verticalGroupList)
            section.Active = section.GetCounterList().Count(card => card.Active) > 1;
    }
}
