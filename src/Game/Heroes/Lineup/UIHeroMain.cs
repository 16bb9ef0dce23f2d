/*
 * Keeps the grid of hero tiles in step with the roster and the chosen tab, and tracks which hero
 * is selected. Opening the window, changing tab and roster events all end in UpdateHeroInfo, which
 * filters the heroes, returns the old tiles to their pools, takes new ones and drops the
 * selection. SelectCounter and CancelSelectCounter then change the selected tile and hero
 * together, along with the frame, the shade and the featured details. MainLoop does the recurring
 * work, but only while the window is visible.
 */
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Heroes.Roster;
using OrbitHaulers.Game.Heroes.Tiles;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Heroes.Lineup;

/// <summary>The hero window: the roster as a grid of tiles under tabs by skill, below the details of one featured hero.</summary>
public sealed partial class UIHeroMain : UIBase, IFragmentView
{
    /// <summary>
    /// Preference that holds 1 once the tabs have been shown.
    /// </summary>
    public const string SAVE_KEY_HERO_TYPE_TAB_ALREADY_APPEAR = "save_key_hero_type_tab_already_appear";

    /// <summary>
    /// Compared with the size of the whole roster, not with the number of heroes in the current
    /// tab.
    /// </summary>
    private const int HeroesForTabs = 10;
    private const int TabEvent = 14020;

    private static readonly Color m_colorBlackMask = Palette.UnderShade;

    /// <summary>
    /// The heroes that pass the current tab's filter, in roster order. AddTile appends one
    /// container for each, so both lists share their indexes.
    /// </summary>
    private readonly List<HeroInfo> m_lstShowingHero = [];
    private readonly List<UIHeroCounterContainer> m_lstContainers = [];
    private readonly Pool<UIHeroCounter> m_lstRecycledHeroCounters = new(BuildTile);
    private readonly Pool<UIHeroCounterContainer> m_lstRecycledHeroCounterContainers = new(() => new UIHeroCounterContainer());

    /// <summary>
    /// Survives closing the window, so OpenHeroMain returns to the tab last used.
    /// </summary>
    private int m_nCurTabIndex;
    /// <summary>
    /// Set and cleared together with m_CurSelectedHeroInfo; both are null when nothing is selected.
    /// </summary>
    private UIHeroCounter? m_CurSelectedCounter;
    private HeroInfo? m_CurSelectedHeroInfo;

    private static HumanResourceInfo Roster => Models.GetInstance().GetUserInfo().GetHR();
    /// <summary>
    /// The id of the current district serves as the track id.
    /// </summary>
    private static int CurTrackId => MapManager.GetInstance().GetCurDistrict().GetId();

    public static void UpdateHeroInfoInMainScene() => UIManager.Find<UIAdminButton>()?.UpdateInfo();

    public Button GetActivateButton() => _btnActivate;

    public Button GetCloseButton() => _btnClose;

    /// <summary>The button of the empty roster that leads to the shop.</summary>
    public Button GetGoToShopButton() => _btnGoToShop;

    /// <summary>
    /// Counts within the filtered grid, not the roster. An index out of range gives null.
    /// </summary>
    public UIHeroCounter? GetHeroCounterByIndex(int nIndex) => m_lstContainers.ElementAtOrDefault(nIndex)?.GetBoundCounter();

    /// <summary>
    /// Builds a new list on each call, leaving out containers that hold no tile.
    /// </summary>
    public List<UIHeroCounter> GetAllHeroCounters() =>
        [.. m_lstContainers.Select(cell => cell.GetBoundCounter()).OfType<UIHeroCounter>()];

    public void OpenHeroMain()
    {
        SetVisible(true, false, false);
        // Selecting the remembered tab again rebuilds the grid, clears the selection and scrolls
        // to the top.
        SelectTab(m_nCurTabIndex);
        ResumeFragmentCounters();
    }

    public void CloseHeroMain() => SetVisible(false, true, false);

    public void BeginFragmentFlying(IReadOnlyList<HeroInfo> heros) => _flight.Begin(heros);

    /// <summary>
    /// Keeps the shown counts still while the roster's fragments change. HeroController ends the
    /// hold through ResumeFragmentCounters after dismantling, or when the video fails, closes or
    /// cannot be shown.
    /// </summary>
    public void HoldFragmentCounters() => _uiFragmentCounterGroup.SetIfAutoUpdateValue(false);

    public void ResumeFragmentCounters() => _uiFragmentCounterGroup.SetIfAutoUpdateValue(true);

    public void MainLoop()
    {
        if (!IsVisible())
            return;

        SkillLoop();
        SetFreeBoxRedPoint();
    }

    private void SetFreeBoxRedPoint() => _flagShop.Active = UIBottomButtonsContainer.ShopHasFreeBox();

    /// <summary>
    /// Expects an index within m_aryTabButtons, 0 to 4.
    /// </summary>
    public void SelectTab(int nIndex)
    {
        CancelSelectCounter();
        // The old tab is released before the new one is marked, so choosing the current tab again
        // still leaves it marked.
        m_aryTabButtons[m_nCurTabIndex].SetSelected(false);
        m_nCurTabIndex = nIndex;
        m_aryTabButtons[nIndex].SetSelected(true);
        UpdateHeroInfo();
        // Only a tab change scrolls back to the top; a roster change leaves the offset alone.
        _objScrollView.Offset = 0;
    }

    /// <summary>Rebuilds the grid, which leaves nothing selected.</summary>
    public void UpdateHeroInfo()
    {
        var heroes = Roster.GetHeroes();
        m_lstShowingHero.Clear();
        // Tab 0 lets every hero through; tab 2, for example, keeps those whose type has the number
        // 2.
        m_lstShowingHero.AddRange(heroes.Where(hero => m_nCurTabIndex <= 0 || (int)hero.GetConfigure().type == m_nCurTabIndex));

        // The old tiles go back to the pools first, so that AddTile can use them again.
        ClearAll();
        m_lstShowingHero.ForEach(AddTile);
        // Comes after the tiles are added, so that lifting the shade reaches the new grid too.
        CancelSelectCounter();
        UpdateHeroInfoInMainScene();
        UpdateCategory(heroes.Count);
        // Relies on m_lstShowingHero being up to date, as SetNoHero reads it for the empty-tab
        // notice.
        SetNoHero(heroes.Count == 0);
    }

    /// <summary>Selects the tile. Unless forced, asking for the selected hero again clears the selection.</summary>
    public void SelectCounter(UIHeroCounter? counter, bool bForceDo)
    {
        // Moving from one tile to another first stops the arrow on the old one, which would
        // otherwise keep playing.
        if (m_CurSelectedCounter is not null && counter is not null && counter != m_CurSelectedCounter)
            CancelSelectCounter();

        // A missing tile or one without a hero clears the selection. Clicking the same hero twice
        // selects it and then clears it, while bForceDo runs the selection again.
        if (counter?.GetInfo() is not { } hero || (hero == m_CurSelectedHeroInfo && !bForceDo))
        {
            CancelSelectCounter();
            return;
        }

        // Both fields are set before the calls below, since the frame is placed by the selected
        // tile and the shade leaves that tile out.
        m_CurSelectedCounter = counter;
        m_CurSelectedHeroInfo = hero;
        SetSelectedGroupVisible(true);
        UpdateSelectedStatus();
        UpdateCPosCounterInfo();
        SetBlackMaskVisible(true);
        counter.SetArrowAniPlay(true);
    }

    public void CancelSelectCounter()
    {
        // The arrow must be stopped while the reference to the tile is still there. With nothing
        // selected this step is skipped and the rest just confirms the cleared state.
        m_CurSelectedCounter?.SetArrowAniPlay(false);
        m_CurSelectedCounter = null;
        m_CurSelectedHeroInfo = null;
        SetSelectedGroupVisible(false);
        UpdateCPosCounterInfo();
        SetBlackMaskVisible(false);
    }

    public void UpdateSelectedStatus()
    {
        if (m_CurSelectedCounter is not null)
            _groupSelected.ScreenPosition = m_CurSelectedCounter.ScreenPosition;
    }

    public void SetSelectedGroupVisible(bool bVisible) => _groupSelected.Active = bVisible;

    /// <summary>Dims everything but the selected tile, the featured hero and the buttons that act on it.</summary>
    public void SetBlackMaskVisible(bool bVisible)
    {
        _imgBlackMask.Active = bVisible;
        _flagShop.Color = bVisible ? m_colorBlackMask : Color.White;
        // The window's shade lies beneath the grid, so each tile is dimmed by its own.
        foreach (var tile in GetAllHeroCounters())
            tile.SetBlackMaskVisible(bVisible && tile != m_CurSelectedCounter);
    }

    public void SetNoHero(bool bNoHero)
    {
        _groupNoHero.Active = bNoHero;
        _imgMainListBg.Active = _grouptabButtons.Active = _objGroupBottom.Active = _btnActivate.Active = !bNoHero;
        _objScrollView.Active = !bNoHero;
        // An empty roster also makes this active, but the notice stays hidden then because its
        // parent card is inactive.
        _groupEmptyTab.Active = m_lstShowingHero.Count == 0;
    }

    public UIHeroCounterContainer NewHeroCounterContainer() => m_lstRecycledHeroCounterContainers.Take();

    public UIHeroCounter NewHeroCounter()
    {
        var tile = m_lstRecycledHeroCounters.Take();
        // A pooled tile may still show its previous hero.
        tile.ResetAll();
        return tile;
    }

    public void RecycleHeroCounterContainer(UIHeroCounterContainer cell)
    {
        if (cell.GetBoundCounter() is { } tile)
            m_lstRecycledHeroCounters.GiveBack(tile);
        // Without this, a reused cell would still point to a tile that may by then belong to
        // another cell.
        cell.SetBoundCounter(null);
        m_lstRecycledHeroCounterContainers.GiveBack(cell);
    }

    public void ClearAll()
    {
        m_lstContainers.ForEach(RecycleHeroCounterContainer);
        m_lstContainers.Clear();
    }

    protected override void OnCreate()
    {
        Roster.AddHeroEvent += OnRosterChanged;
        Roster.RemoveHeroEvent += OnRosterChanged;
        Roster.FragmentUpdateEvent += OnRosterChanged;
        m_CPosShowingCounter.ResetAll();
        UIManager.GetInstance().AddAdsStatusComponet(Def.eAdsPointId.reset_hero_skill, _btnResetSkill, UIManager.eUIId.hero_main);
    }

    /// <summary>
    /// Repeated so that the frame follows the selected tile when its screen position changes.
    /// </summary>
    protected override void Update() => UpdateSelectedStatus();

    /// <summary>
    /// Additions, removals and fragment changes all rebuild the grid, so each of them also drops
    /// the selection.
    /// </summary>
    private void OnRosterChanged(object? sender, HumanResourceInfo.EventData change) => UpdateHeroInfo();

    /// <summary>
    /// Only real clicks are reported; OpenHeroMain calls SelectTab directly and leaves no event.
    /// </summary>
    private void OnClickTab(int index)
    {
        StatsController.Event(TabEvent, StatsActionType.Click, index);
        SelectTab(index);
    }

    private void AddTile(HeroInfo hero)
    {
        var cell = NewHeroCounterContainer();
        UIManager.SetParent(cell, _objGridGroup);
        // A reused cell may keep an earlier place among its siblings. Moving it to the end makes
        // the grid follow the order of m_lstContainers.
        cell.SetAsLastSibling();
        m_lstContainers.Add(cell);

        var tile = NewHeroCounter();
        cell.SetBoundCounter(tile);
        tile.SetInfo(hero);
    }

    /// <summary>Once the roster has been large enough for tabs, they stay.</summary>
    private void UpdateCategory(int count)
    {
        bool hasAppeared = Runtime.Preferences.GetInt(SAVE_KEY_HERO_TYPE_TAB_ALREADY_APPEAR) == 1;
        if (!hasAppeared && count >= HeroesForTabs)
            Runtime.Preferences.SetInt(SAVE_KEY_HERO_TYPE_TAB_ALREADY_APPEAR, 1);

        // The count is tested again because hasAppeared was read before the preference was
        // written. On reaching 10 heroes the tabs show at once, and after a drop to 6 the stored 1
        // keeps them.
        ShowTabs(hasAppeared || count >= HeroesForTabs);
    }
}
