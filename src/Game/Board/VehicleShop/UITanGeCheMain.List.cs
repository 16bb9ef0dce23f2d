/*
 * Keeps a long shop list cheap by reusing a few rows. MatchSlotsToKeys makes the number of slots
 * equal the number of display keys and empties slots whose row has the wrong key. ReArrange then
 * works out which places are in view, returns the other rows to their pools and fills the empty
 * slots. The list position of a slot is the index of its key, so the slots must be matched before
 * keys are read by index. Lookups search only the slots, so a row that is scrolled out of view is
 * not found.
 */
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Progress.Research;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Theme;
using static OrbitHaulers.Game.Core.DataManager;

namespace OrbitHaulers.Game.Board.VehicleShop;

// The list has a slot for every display key, but only the slots in view hold a row; the other rows wait in pools.
public sealed partial class UITanGeCheMain
{
    /// <summary>
    /// The distance from one row's top to the next, gap included; all scroll arithmetic counts in
    /// this unit.
    /// </summary>
    private const float Pitch = UITanGeCheCounter.RowHeight + Space.Small;

    /// <summary>A research card sits this many places below its level in the list.</summary>
    private const int ResearchCardPlace = 2;

    private readonly List<UITanGeCheContainer> m_lstContainers = [];
    private readonly Pool<UITanGeCheContainer> _slots = new(() => []);
    private readonly Pool<UIVehicleCounter> m_lstRecycledVehicleCounters = new(() => []);
    private readonly Pool<ResearchCounter> m_lstRecycledResearchCounters = new(() => []);

    public UITanGeCheContainer? GetContainerByIndex(int nIndex) => m_lstContainers.ElementAtOrDefault(nIndex);

    /// <summary>
    /// Returns null for a key that is in the list but out of view; scroll to its place first if the
    /// row is needed.
    /// </summary>
    public UITanGeCheCounter? GetCounterByLevel(int nKey) =>
        FindRow<UITanGeCheCounter, int>(nKey, static (row, key) => row.m_nLevel == key);

    public ResearchCounter? GetEnergyLockCounter(EnergyLockInfo info) =>
        FindRow<ResearchCounter, EnergyLockInfo>(info, static (card, wanted) => card.GetInfo() == wanted);

    /// <summary>
    /// Takes the first match in list order, not the one nearest the middle of the view.
    /// </summary>
    public UIVehicleCounter? GetFirstFreeCounter() =>
        FindRow<UIVehicleCounter, eCostType>(eCostType.ads, static (row, type) => row.m_Info.eCostType == type);

    /// <summary>The first research card in view, whatever the level.</summary>
    public ResearchCounter? GetEnergyCounter(int nLevel) => FindRow<ResearchCounter, int>(nLevel, static (_, _) => true);

    /// <summary>Centres a place of the list as far as its ends allow.</summary>
    /// <param name="nIndex">From 1; a place that does not exist means the first.</param>
    public void SetScrollPosition(int nIndex)
    {
        // The slot count must be current before the range check below, or a newly added place
        // would fall back to the first.
        MatchSlotsToKeys();
        int place = nIndex >= 1 && nIndex <= m_lstContainers.Count ? nIndex - 1 : 0;
        // The top of the slot, moved back by half the spare height. With a view 1000 high and a
        // row of 412 the shift is -294, which leaves 294 above and below the row.
        _scrollRect.Offset = _scrollRect.Padding.Top + place * Pitch + (UITanGeCheCounter.RowHeight - _scrollRect.Height) / 2;
        ReArrange();
    }

    /// <summary>Centres the place of the lock's research card.</summary>
    public void ScrollToResearch(EnergyLockInfo info) => SetScrollPosition(info.GetLv() + ResearchCardPlace);

    /// <summary>Fills the slots in view and empties the others.</summary>
    public void ReArrange()
    {
        if (!IsVisible())
            return;

        MatchSlotsToKeys();
        var (first, last) = PlacesInView();
        for (int i = 0; i < m_lstContainers.Count; i++)
        {
            // Rows out of view go back to the pools before the loop below takes any, so scrolling
            // reuses them instead of creating more.
            if (i < first || i > last)
                HideContentOfContainer(m_lstContainers[i]);
        }

        var keys = Shop.GetShowList();
        for (int i = first; i <= last; i++)
        {
            var slot = m_lstContainers[i];
            // A filled slot already has the right key after MatchSlotsToKeys, so only its buy
            // button needs to follow the price.
            if (slot._counter is null)
                FillSlot(slot, keys[i]);
            else
                (slot._counter as UIVehicleCounter)?.UpdateBuyButtonByPrice();
        }
    }

    /// <summary>
    /// Changes the slot count by nNum, adding and removing at the end so that earlier slots keep
    /// their index. Removal stops at an empty list: -3 with two slots removes both.
    /// </summary>
    public void IncOrDecContainer(int nNum)
    {
        for (; nNum > 0; nNum--)
        {
            var slot = _slots.Take().Named($"{m_lstContainers.Count}");
            _list.Add(slot);
            m_lstContainers.Add(slot);
        }

        for (; nNum < 0 && m_lstContainers.Count > 0; nNum++)
        {
            RecycleContainer(m_lstContainers[^1]);
            m_lstContainers.RemoveAt(m_lstContainers.Count - 1);
        }
    }

    /// <summary>
    /// Returns the row to the pool of its own type, then clears the link in both directions through
    /// SetCounter. An already empty slot passes through unchanged.
    /// </summary>
    public void HideContentOfContainer(UITanGeCheContainer container)
    {
        if (container._counter is UIVehicleCounter row)
        {
            m_lstRecycledVehicleCounters.GiveBack(row);
        }
        else if (container._counter is ResearchCounter card)
        {
            card.Unbind();
            m_lstRecycledResearchCounters.GiveBack(card);
        }

        container.SetCounter(null);
    }

    /// <summary>
    /// Empties the slots but keeps them in the list, ready to be filled again by ReArrange.
    /// </summary>
    public void HideAllContainers() => m_lstContainers.ForEach(HideContentOfContainer);

    /// <summary>
    /// A card that sits in no slot has no _container, so it is left alone.
    /// </summary>
    public void RemoveResearchCounter(ResearchCounter? counter)
    {
        if (counter is null)
            Log.Error("error: counter null");
        else if (counter._container is { } slot)
            HideContentOfContainer(slot);
    }

    public UIVehicleCounter GetAvailableVehicleCounter() => m_lstRecycledVehicleCounters.Take();

    public ResearchCounter GetAvailableResearchCounter()
    {
        var card = m_lstRecycledResearchCounters.Take();
        card.ResetAll();
        return card;
    }

    /// <summary>
    /// Looks the data up by the row's own m_nLevel, which must therefore be set first; Place does
    /// that for a new row.
    /// </summary>
    private static void ShowLevel(UIVehicleCounter row)
    {
        Shop.GetAutomobileInfoByLevel(row.m_nLevel, out var info);
        row.SetInfo(info);
    }

    /// <summary>
    /// The first and the last place that the view shows any of. A place whose top lies exactly on the view's lower edge is
    /// not shown.
    /// </summary>
    private (int First, int Last) PlacesInView()
    {
        // Works in units of Pitch. Scrolled 1.25 past the padding with a view of 2.5, the first
        // place is 1 with 0.25 cut off, 1.75 remains below it, and the last place is 1 + 1 + 1 =
        // 3. With a view of 2.75 exactly 2 remains, so the last is still 3.
        float height = _scrollRect.Height;
        float places = (_scrollRect.Offset - _scrollRect.Padding.Top) / Pitch;
        int firstShown = (int)places;
        float firstCut = places - firstShown;
        float below = (height - (1 - firstCut) * Pitch) / Pitch;
        int last = firstShown + (int)below + (below > (int)below ? 1 : 0);
        // An empty list gives a last place of -1, so ReArrange's filling loop does not run.
        return (Math.Max(firstShown, 0), Math.Min(last, m_lstContainers.Count - 1));
    }

    private void RecycleContainer(UITanGeCheContainer container)
    {
        HideContentOfContainer(container);
        _goRecycledContainer.Add(container);
        _slots.GiveBack(container);
    }

    private void MatchSlotsToKeys()
    {
        var keys = Shop.GetShowList();
        IncOrDecContainer(keys.Count - m_lstContainers.Count);
        // When keys 1, 2, 3 become 1, 2, 200, 3, the third slot still holds row 3 and is emptied
        // here; ReArrange fills it if it is in view.
        for (int i = 0; i < keys.Count; i++)
        {
            if (m_lstContainers[i]._counter is { } row && row.m_nLevel != keys[i])
                HideContentOfContainer(m_lstContainers[i]);
        }
    }

    /// <summary>
    /// Reloads the data of vehicle rows only; research cards in view are not touched.
    /// </summary>
    private void RefreshRows()
    {
        MatchSlotsToKeys();
        foreach (var slot in m_lstContainers)
        {
            if (slot._counter is UIVehicleCounter row)
                ShowLevel(row);
        }
    }

    private void FillSlot(UITanGeCheContainer slot, int key)
    {
        // Keys below the factor are vehicle levels. Larger ones are divided by it, less one, to
        // give the research index: 300 with a factor of 100 gives 2. A research that is missing or
        // completed leaves the slot empty.
        if (key < TanGeChe.ResearchKeyFactor)
        {
            ShowLevel(Place(GetAvailableVehicleCounter()));
        }
        else if (ResearchManager.GetInstance().GetResearchInfo(key / TanGeChe.ResearchKeyFactor - 1) is { } info
            && info.GetStaus() != EnergyLockStatus.completed)
        {
            Place(GetAvailableResearchCounter()).SetInfo(info);
        }
        else
        {
            Log.Error("energy_info null");
        }

        T Place<T>(T row) where T : UITanGeCheCounter
        {
            row.m_nLevel = key;
            slot.SetCounter(row);
            return row;
        }
    }

    /// <summary>
    /// The key is passed to the match function as an argument, which lets callers use static
    /// lambdas that capture nothing.
    /// </summary>
    private TRow? FindRow<TRow, TKey>(TKey key, Func<TRow, TKey, bool> matches) where TRow : UITanGeCheCounter
    {
        foreach (var slot in m_lstContainers)
        {
            if (slot._counter is TRow row && matches(row, key))
                return row;
        }

        return null;
    }
}
