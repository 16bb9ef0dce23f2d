using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Shop.Cards;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Payout;

namespace OrbitHaulers.Game.Shop.Mall;

/// <summary>
/// A full-screen list of the catalogue's groups. A page chooses the cards; the sections, the grids, the showing and hiding of
/// timed offers and the scrolling are the same on all.
/// </summary>
public abstract class ShopPage : UIBase
{
    private const int NoSection = -1;
    private const int ScrollFrame = 2;
    private const float ScrollSeconds = 0.3f;

    protected readonly List<PreItemCounterBase> _shopItemList = [];

    private readonly List<PreVerticalGroup> _verticalGroupList = [];
    private readonly Dictionary<string, PreGridGroupNormal> _gridGroupList = [];
    private ListFrame _list = null!;
    private bool _isNeedReOpen = true;
    private int _nUpdateCount;
    private UIShopMainScrollID _nOpenShopId = UIShopMainScrollID.Default;
    private int _nLasScrollIndex = NoSection;

    private static MallInfo _mallInfo => Models.GetInstance().GetUserInfo().GetMall();

    public static string GetItemGroupID(MallItemCfg itemCfg) => $"{itemCfg.group + itemCfg.id / 100 * 10}";

    public virtual void OpenMain(UIShopMainScrollID nShopAllId, bool isForceScroll)
    {
        SetVisible(true, false, false);
        if (_isNeedReOpen)
            BuildList();

        updateList();
        _nUpdateCount = 0;
        _nOpenShopId = nShopAllId;
        if (!isForceScroll)
            return;

        _nLasScrollIndex = NoSection;
        SetScrollPosition((int)nShopAllId);
    }

    public virtual void CloseMain()
    {
        SetVisible(false, false, false);
        _nLasScrollIndex = NoSection;
        if (_isNeedReOpen)
            RemoveAll();
    }

    /// <summary>Closes the page, and has its list built anew by the next opening.</summary>
    public void ReOpenMain(UIShopMainScrollID nShopAllId = UIShopMainScrollID.Default)
    {
        _isNeedReOpen = true;
        CloseMain();
    }

    public void OnBuy(MallItemInfo mallItemInfo, int costId) => Controllers.mall.ClickBuy(this, mallItemInfo.GetId(), costId);

    public void updateList()
    {
        _shopItemList.ForEach(FillCard);
        UpdateOffers();
    }

    public void SetScrollPosition(int nGroupId)
    {
        int index = Math.Max(0, _verticalGroupList.FindLastIndex(section => section.groupID == nGroupId));
        if (index == _nLasScrollIndex)
            return;

        _nLasScrollIndex = index;
        Log.Info($"------------------Content height: {_list.Rows.Height}");
        var scroll = _list.Scroll;
        float target = _verticalGroupList.Take(index).Where(section => section.Active)
            .Sum(section => section.Height + Space.Small);
        scroll.StartTween("scrollAnimation2")
            .To(scroll.Offset, MathF.Min(target, scroll.Overflow), ScrollSeconds, Ease.CubicOut, offset => scroll.Offset = offset)
            .Then(() => Log.Info("scrollAnimation move completed"));
    }

    /// <summary>The frame of a page, with the cash balance in its header.</summary>
    protected FullScreenFrame BuildFrame(string title, Action onClose, Action? onAddCash = null)
    {
        var frame = new FullScreenFrame(out var heading, onClose) { (_list = new ListFrame().Fill(18)) };
        heading.AtMost(560).Text = title;
        frame.Header.Add(new MoneyCounter(DataManager.eCostType.cash, 300, onAddCash).Docked(Anchor.Right));
        return frame;
    }

    /// <summary>Adds the card of an item that is on sale, if it has one on this page.</summary>
    protected abstract void ListItem(MallItemInfo item, PreVerticalGroup section);

    /// <summary>Writes a card's pictures and texts, at each opening.</summary>
    protected abstract void FillCard(PreItemCounterBase card);

    /// <summary>Keeps a card's countdown current: at each opening, and once a second.</summary>
    protected abstract void TickCard(PreItemCounterBase card);

    /// <summary>Gives a card its item, and includes it in the page's refreshes.</summary>
    protected T Listed<T>(T card, MallItemInfo item) where T : PreItemCounterBase
    {
        card.Name = $"offer{item.GetId()}";
        card.SetMallItemInfo(item);
        _shopItemList.Add(card);
        return card;
    }

    /// <summary>Grids belong to the whole page, so an item's grid may lie in an earlier section.</summary>
    protected PreGridGroupNormal GridOf(MallItemInfo item, PreVerticalGroup section)
    {
        string key = GetItemGroupID(item.GetConfigure());
        if (!_gridGroupList.TryGetValue(key, out var grid))
            section.Add(_gridGroupList[key] = grid = new PreGridGroupNormal().Named(key));
        return grid;
    }

    protected virtual void RemoveAll()
    {
        _list.Rows.DestroyChildren();
        _shopItemList.Clear();
        _gridGroupList.Clear();
        _verticalGroupList.Clear();
    }

    protected override void Update()
    {
        if (!IsVisible())
        {
            // Closed along with all other pop-ups, which bypasses CloseMain.
            _nLasScrollIndex = NoSection;
            return;
        }

        if (++_nUpdateCount == ScrollFrame)
            SetScrollPosition((int)_nOpenShopId);
        if (_nUpdateCount % Def.FPS_DEFAULT == 0)
            UpdateOffers();
    }

    private static bool IsListed(MallItemInfo item) =>
        Configures.mallView.GetValueOrDefault(item.GetId()) is not { isMall: false }
        && item.GetState() is not (MallItemState.Hide or MallItemState.Disabled);

    private static bool IsInCycle(MallItemViewInfo offer) =>
        offer.GetMainUIState() is MallItemViewState.Cooldown or MallItemViewState.Normal;

    private void BuildList()
    {
        _isNeedReOpen = false;
        foreach (var group in Configures.mall)
        {
            var section = new PreVerticalGroup { groupID = group.id }.Named($"{group.id}");
            foreach (var item in group.content.Select(row => _mallInfo.GetItemInfo(row.id)).Where(IsListed))
                ListItem(item, section);

            if (section.Children.Count == 0)
            {
                section.Destroy();
                continue;
            }

            var title = new PreShopTitle();
            title.SetTitleText(Configures.GetInfo(group.title));
            section.Add(title);
            title.SetAsFirstSibling();
            _verticalGroupList.Add(section);
            _list.Add(section);
        }
    }

    private void UpdateOffers()
    {
        foreach (var card in _shopItemList)
        {
            if (card.GetMallItemInfo()?.GetId() is { } id && Configures.mallView.ContainsKey(id))
                card.SetVisible(IsInCycle(_mallInfo.GetItemViewInfo(id)));
            TickCard(card);
        }

        // The title is one of a section's cards.
        foreach (var section in _verticalGroupList)
            section.Active = section.GetCounterList().Count(card => card.Active) > 1;
    }
}
