/*
 * Runs the star map: opening and closing, paging between planets, and keeping what the pages show
 * up to date. Start indexes the pages by planet id, and OpenBigMap then refreshes them and turns
 * to the current planet. While the map is visible, Update repeats the refresh about once a second,
 * reading planets and tracks from the map manager. A page turn sets the planet in view, which the
 * offers act on. Closing hides the window before its pictures are released.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Progress.Adventures;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Prestige;

namespace OrbitHaulers.Game.World.BigMap;

/// <summary>
/// The star map: a page for each planet, from which the player travels, unlocks, and boosts or collects in bulk.
/// </summary>
public sealed partial class UIBigMapMain : UIBase
{
    private const float RefreshSeconds = 1;
    private const int TrackManagerEvent = 18001;
    private const int AdventureEvent = 15001;

    /// <summary>
    /// The pages by planet id, filled in Start and not changed after it.
    /// </summary>
    private readonly OrderedDictionary<int, UIMainLand> m_dicUIMainLand = [];
    private float m_fOneSecLoopTimeElaspe;

    /// <summary>The planet of the page in view.</summary>
    public int _nCurrentPlanetId { get; private set; } = 1;

    private static MapManager Map => MapManager.GetInstance();

    /// <summary>
    /// Walks the pages anew at each use, so it holds no list of its own.
    /// </summary>
    private IEnumerable<UIBigMapTrackInfo> Blocks => m_dicUIMainLand.Values.SelectMany(page => page.Blocks);

    public void OpenBigMap()
    {
        SetVisible(true, false, false);
        Refresh();
        // Pages count from 0 and planets from 1, so planet 3 is on page 2.
        _pageView.pageTo(Map.GetCurPlanet().GetId() - 1);
        // Called here too, so that arrows and dots are right even when turning to the page raises
        // no change.
        UpdateArrowStatus();
        ReportOffers(StatsActionType.PV);
    }

    public void CloseBigMap()
    {
        SetVisible(false, true, false);
        // Must follow the hiding: while the map is visible, UnloadImages stops after the receipt's
        // pictures and the pages keep theirs.
        UnloadImages();
        ReportOffers(StatsActionType.Close);
    }

    /// <summary>Releases the receipt's pictures and, unless the map still shows, those of its pages.</summary>
    public void UnloadImages()
    {
        _subpanelBatCollectOffline.MainBg.Sprite?.Unload();
        _subpanelBatCollectOffline.SubBg.Sprite?.Unload();
        // Reached with the map still visible when only the receipt was closed; the pages are then
        // still being drawn.
        if (IsVisible())
            return;

        foreach (var page in m_dicUIMainLand.Values)
            page.UnloadImages();
    }

    public UIBigMapTrackInfo? GetUITrack(int nPlanetId, int nTrackId)
    {
        if (m_dicUIMainLand.TryGetValue(nPlanetId, out var page))
            return page.GetUITrackById(nTrackId);

        Log.Error("error");
        return null;
    }

    /// <summary>
    /// Given null, hides the button of every block.
    /// </summary>
    public void CloseAllEnterButton(UIBigMapTrackInfo? except)
    {
        foreach (var block in Blocks.Where(block => block != except))
            block.HideEnterButton();
    }

    public void OnClickButton_SwitchPlanet(int nOffsetIndex)
    {
        int index = _pageView.getCurrentPageIndex();
        int target = index + nOffsetIndex;
        Log.Info($"currentIndex======= {index}");
        // With 3 pages, a step of 1 from page 2 gives 3, which is logged and leaves the page as it
        // is.
        if (target < 0 || target >= _pageView.getPageCount())
            Log.Error($"BigMap Switch Page Error Index: {target}");
        else
            _pageView.pageTo(target);
    }

    public void OnClickButton_OpenTrackManagePanel()
    {
        StatsController.Event(TrackManagerEvent, StatsActionType.Click);
        UIManager.Get<UITracksManager>().OpenTrackManageUI();
    }

    public void OnClickButton_CloseTrackManagerPanel() => UIManager.Get<UITracksManager>().CloseTrackManageUI();

    public void OnClickButton_OpenAdventureMain()
    {
        const int Idle = 1, UnderWay = 2, Finished = 3;
        var window = UIManager.Get<UIAdventureMain>();
        // IsCompleted is asked only of an adventure that has begun; without one the state is Idle.
        int state = !window.IsAdventuring() ? Idle : window.IsCompleted() ? Finished : UnderWay;
        StatsController.Event(AdventureEvent, StatsActionType.Click, state);
        window.OpenAdventureMain();
    }

    protected override void Start()
    {
        base.Start();
        // Must be done before the first refresh, since UpdateUIPlanetsInfo looks up each planet's
        // page without checking that there is one.
        foreach (var page in _pageView.Children.OfType<UIMainLand>())
            m_dicUIMainLand[page.GetPlanetId()] = page;

        _pageView.OnPageChanged += PageChanged;
        _subpanelBatCollectOffline.VisibilitySet += OnReceiptVisibilitySet;
        var windows = UIManager.GetInstance();
        // Ties each video button to its ad point, under this window's id.
        windows.AddAdsStatusComponet(Def.eAdsPointId.bat_promote, _btnBatPromote, UIManager.eUIId.bigmap_main);
        windows.AddAdsStatusComponet(Def.eAdsPointId.bat_collect, _btnBatCollect, UIManager.eUIId.bigmap_main);
    }

    protected override void Update()
    {
        if (!IsVisible())
            return;

        m_fOneSecLoopTimeElaspe += Time.DeltaTime;
        if (m_fOneSecLoopTimeElaspe < RefreshSeconds)
            return;

        // Starts again from 0 and drops the excess: with frames of 0.4 s, the refresh comes every
        // 1.2 s. Time spent hidden is not counted.
        m_fOneSecLoopTimeElaspe = 0;
        Refresh();
    }

    private static string NameOf(int planetId) => DataManager.GetInstance().GetPlanetNameById(planetId);

    // A released picture comes back by itself when it is drawn, so showing the receipt needs no loading.
    private void OnReceiptVisibilitySet(bool visible)
    {
        // Hiding the receipt releases its pictures, and those of the pages too if the map is
        // hidden by then.
        if (!visible)
            UnloadImages();
    }

    private void Refresh()
    {
        UpdateUIPlanetsInfo();
        UpdateUIDistrictsInfo();
    }

    private void PageChanged(int index)
    {
        // Page 0 gives planet 1. The clamp keeps the id within 1 and the number of planets, which
        // PlanetInView relies on when it looks the planet up.
        _nCurrentPlanetId = Math.Clamp(index + 1, 1, Configures.planet.Count);
        UpdateUIPlanetsInfo();
        UpdateArrowStatus();
    }

    private void UpdateArrowStatus()
    {
        int index = _pageView.getCurrentPageIndex();
        // On the first of 3 pages only the right arrow is active, on the last only the left; with
        // a single page, neither.
        _btnToLeft.Active = index > 0;
        _btnToRight.Active = index < _pageView.getPageCount() - 1;
        foreach (var (page, dot) in _pageDots.Index())
            dot.Color = page == index ? Palette.Reward : Palette.OnNight;
    }

    private void UpdateUIPlanetsInfo()
    {
        // The receipt shares the name, so its heading follows the page in view.
        _txtPlanetName.Text = _subpanelBatCollectOffline.PlanetName.Text = NameOf(_nCurrentPlanetId);
        foreach (var (id, planet) in Map.GetPlanetDic())
        {
            m_dicUIMainLand[id].SetUnlockPrice(planet.GetUnlockCoinCost());
            m_dicUIMainLand[id].SetUnlock(planet.IsUnlocked());
        }
    }

    private void UpdateUIDistrictsInfo()
    {
        // A track whose planet has no page is logged by GetUITrack, and one without a block is
        // passed over.
        foreach (var (id, track) in Map.GetTrackDic())
            GetUITrack(track.GetBoundPlanet().GetId(), id)?.Show(track);
    }
}
