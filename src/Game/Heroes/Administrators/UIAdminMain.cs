/*
 * Runs the administrator panel: it shows one row per worker of the current district and passes
 * hiring and selling on to the manager. Clicks do not change the list themselves; the manager's
 * events report the outcome and lead to UpdateAdminMainPanelInfo, which destroys the old rows,
 * builds new ones, and refreshes the price and the countdowns. A row calls back into the panel to
 * be sold or to fly into the slot on duty. The dictionary holds the rows of both kinds, while the
 * sorted list holds the waiting ones in display order, so list positions never count the row on
 * duty.
 */
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Heroes.Administrators;

/// <summary>Hires, assigns and sells the current track's administrators. No button of the game leads here.</summary>
public sealed partial class UIAdminMain : UIBase
{
    public const int VideoOfferEvent = 14101;

    private const int BuyEvent = 14002;
    private const int HalfPriceEvent = 14007;
    private const int FullPriceEvent = 14008;

    /// <summary>
    /// With the four legs of FlightSwerves, a whole flight takes 4 * 0.125 = 0.5 seconds.
    /// </summary>
    private const float FlightLegSeconds = 0.125f;

    /// <summary>How far to the left each leg of an assigned row's flight ends.</summary>
    private static readonly float[] FlightSwerves = [40, 80, 40, 0];

    /// <summary>
    /// Covers the row on duty as well as the waiting ones, so countdowns and clean-up go through it
    /// and not through the sorted list.
    /// </summary>
    private readonly OrderedDictionary<WorkerInfo, UIAdministratorCounter> m_dicWorkInfo2Counter = [];
    private readonly List<UIAdministratorCounter> m_lstSortedCounters = [];
    /// <summary>
    /// The worker the sale box was last opened for. The box's callbacks take no argument and read
    /// it from here.
    /// </summary>
    private WorkerInfo? m_modelCurOperatingWorker;
    /// <summary>
    /// The planet whose coin is shown; -1 until ShowPlanetCoin first runs.
    /// </summary>
    private int m_nPlanetId = -1;

    private static AdministratorManager Manager => AdministratorManager.GetInstance();
    private static MapManager Map => MapManager.GetInstance();
    private static UIAdminButton StaffButton => UIManager.Get<UIRoot_Low>().GetCPosButton().GetAdminButton();

    public static eWorkerColor GetColorById(int nId) => (eWorkerColor)Configures.worker[nId].color;

    public KitButton GetButtonBuy() => _btnBuy;

    public Button GetButtonClose() => _btnClose;

    public UIAdministratorCounter? GetFirstCounterOfList() => m_lstSortedCounters.FirstOrDefault();

    /// <summary>The first waiting row whose administrator is idle; without one, the index is -1.</summary>
    public UIAdministratorCounter? GetHighestAndAvailableAdmin(out int nCounterIndex)
    {
        // Within the order of the last rebuild, the first idle row is also the one of highest
        // colour, since colours descend. ElementAtOrDefault turns the index -1 into null.
        nCounterIndex = m_lstSortedCounters.FindIndex(row => row.GetInfo().GetStatus() == WorkStatus.Idle);
        return m_lstSortedCounters.ElementAtOrDefault(nCounterIndex);
    }

    public void OpenAdminMainPanel()
    {
        SetVisible(true, false, false);
        UpdateAdminMainPanelInfo(null, bDonNotSetPosition: false);
    }

    public void OnClickButton_CloseMainPanel() => Close(bNotPlayAudio: false);

    /// <summary>
    /// Replaces all rows, so references to earlier rows are stale after this call. Pass the hired
    /// worker to mark its row as new, or null to mark none.
    /// </summary>
    public void UpdateAdminMainPanelInfo(WorkerInfo? new_add_worker, bool bDonNotSetPosition)
    {
        RebuildRows(new_add_worker);
        _txtCostNum.Text = ZandrelMath.GetFormatMoney(Manager.GetRealtimePrice(out _));
        // Fills in the countdowns of the new rows at once, so they do not appear without them.
        MainLoop();
        // FindIndex counts from 0 and SetScrollPosition from 1. A newcomer at index 2 is passed as
        // 3; if it is null or not waiting, -1 becomes 0, which means the first row.
        if (!bDonNotSetPosition)
            SetScrollPosition(m_lstSortedCounters.FindIndex(row => row.GetInfo() == new_add_worker) + 1);
    }

    public void MainLoop()
    {
        foreach (var row in m_dicWorkInfo2Counter.Values)
            row.Counting();
        // The coin is loaded again just when the planet has changed, not on each pass.
        if (Map.GetCurPlanet().GetId() != m_nPlanetId)
            ShowPlanetCoin();
    }

    public void OnClickButton_Buy()
    {
        // The result is the kind hired, and zero or less is not reported. The list is not
        // refreshed here, because the manager's success event does that.
        int kind = Manager.TryBuyOneAdmin();
        if (kind > 0)
            StatsController.Event(BuyEvent, StatsActionType.Click, Manager.GenerateteStatsInfo(kind, 0));
    }

    public void ConfirmSellAdminPanel(WorkerInfo worker)
    {
        // Must be set before the box opens, as both answers act on this field. The full-price
        // answer is passed first, the half-price one second.
        m_modelCurOperatingWorker = worker;
        UICommonConfirm.GetInstance().OpenAdminBox(ZandrelMath.GetFormatMoney(worker.GetPrice()), _imgMoneyIcon.Sprite,
            OnClickButton_FullPriceSell, OnClickButton_HalfPriceSell);
    }

    public void OnClickButton_HalfPriceSell()
    {
        if (m_modelCurOperatingWorker is not { } worker)
            return;

        StatsController.Event(HalfPriceEvent, StatsActionType.Click, worker.GetId());
        Manager.OnClickButton_HalfPrice(worker);
    }

    public void OnClickButton_FullPriceSell()
    {
        if (m_modelCurOperatingWorker is not { } worker)
            return;

        StatsController.Event(FullPriceEvent, StatsActionType.Click, worker.GetId());
        // The sale happens in the video's callback. It captures the local variable, so opening the
        // box for another worker in the meantime does not change who is sold.
        Controllers.ads.ShowVideo(
            Def.eAdsPointId.sell_admin, VideoOfferEvent, () => Manager.OnClickButton_WatchAdsFullPrice(worker));
    }

    /// <summary>Flies the row's card into the slot on duty, and rebuilds the panel when it lands.</summary>
    public void BeginUseAdminAnimation(UIAdministratorCounter counter)
    {
        // Blocks clicks until the flight ends, so no second row can be assigned while this card is
        // moving.
        _goMaskForAnimation.Active = true;
        var card = counter.GetContainerAll();
        var start = card.WorldPosition;
        var goal = _containerUsing.WorldPosition;
        // The card leaves its row here and is never put back; the rebuild after landing creates a
        // fresh row. The world position is read before the move and restored after it, so that the
        // card starts from where it was seen.
        UIManager.SetParent(card, _goAnimationContainer);
        card.WorldPosition = start;

        var flight = StartTween("AdminCounterRun");
        var from = start;
        foreach (var (leg, swerve) in FlightSwerves.Index())
        {
            // Each leg ends an equal share further along the straight line, pushed left by its
            // swerve. The second of four legs ends halfway to the goal and 80 units to the left;
            // the last swerve is 0, so the card lands exactly on the slot.
            var to = Vector2.Lerp(start, goal, (leg + 1f) / FlightSwerves.Length) - new Vector2(swerve, 0);
            flight.To(from, to, FlightLegSeconds, Ease.Linear, point => card.WorldPosition = point);
            from = to;
        }

        flight.Then(EndUseAdminAnimation);
    }

    /// <summary>Centres a waiting row, counted from 1, as far as the list can scroll. Any other number means the first.</summary>
    public void SetScrollPosition(int nIndex)
    {
        // With three rows, 2 picks the second, while 0 and 4 fall back to the first; an empty list
        // leaves the offset alone. The row's centre is converted into the scroll view's own
        // coordinates before the two centres are compared.
        if ((m_lstSortedCounters.ElementAtOrDefault(nIndex - 1) ?? GetFirstCounterOfList()) is { } row)
            _scrollRect.Offset += _scrollRect.Rect.Center.Y - _scrollRect.ScreenToLocal(row.ScreenRect.Center).Y;
    }

    public void ListGoToTop() => LocateCounter(0);

    /// <summary>
    /// Takes a position counted from 0, unlike SetScrollPosition, and turns it into a share of the
    /// list: 2 of 8 rows gives 0.25. Max keeps an empty list from dividing by zero.
    /// </summary>
    public void LocateCounter(int nIndex) =>
        _scrollRect.NormalizedPosition = (float)nIndex / Math.Max(1, m_lstSortedCounters.Count);

    protected override void Start()
    {
        // The hire and sale handlers merely ask the manager, so without these subscriptions the
        // list would not follow their outcome.
        Map.eventOnEnterTrack += _ => ShowPlanetCoin();
        Manager.eventOnBuyAdminSucceed += OnEvent_BuySucceed;
        Manager.eventOnDismiss += OnEvent_OnDismiss;
        Manager.eventOnSellSucceed += OnEvent_OnSellSucceed;
        Manager.eventOnSkillEnd += OnEvent_OnSkillEnd;
    }

    /// <summary>
    /// Changes the staff button outside the panel, not a row: its remaining time is cleared and its
    /// avatar mask shown. The rows listen to the same event themselves.
    /// </summary>
    private static void OnEvent_OnSkillEnd(WorkerInfo worker)
    {
        StaffButton.GetLeftTime().Text = "";
        StaffButton.GetAvatarMask().Active = true;
    }

    private void OnEvent_BuySucceed(WorkerInfo worker) => UpdateAdminMainPanelInfo(worker, bDonNotSetPosition: false);

    private void OnEvent_OnDismiss(WorkerInfo worker, bool bNotUpdateList)
    {
        // The flag lets whoever dismisses a worker hold back the rebuild. When the list is
        // rebuilt, it is not scrolled to another row.
        if (!bNotUpdateList)
            UpdateAdminMainPanelInfo(null, bDonNotSetPosition: true);
    }

    private void OnEvent_OnSellSucceed(WorkerInfo worker)
    {
        UpdateAdminMainPanelInfo(null, bDonNotSetPosition: true);
        AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.sell_admin);
    }

    private void EndUseAdminAnimation()
    {
        _goMaskForAnimation.Active = false;
        // Destroys the landed card, which no longer belongs to a row; the rebuild then puts a new
        // row into the slot.
        _goAnimationContainer.DestroyChildren();
        UpdateAdminMainPanelInfo(null, bDonNotSetPosition: true);
    }

    private void ShowPlanetCoin()
    {
        m_nPlanetId = Map.GetCurPlanet().GetId();
        _imgMoneyIcon.Sprite = ResourceManager.GetInstance().GetCoinSpriteByPlanetId_New(m_nPlanetId);
    }

    private void RebuildRows(WorkerInfo? newcomer)
    {
        // DestroySelf also takes each row off the manager's events, so it has to run before the
        // dictionary, the one record of the row on duty, is cleared.
        foreach (var row in m_dicWorkInfo2Counter.Values)
            row.DestroySelf();
        m_dicWorkInfo2Counter.Clear();
        m_lstSortedCounters.Clear();

        // False sorts before true, so workers cooling down come last, and within both groups the
        // higher colour comes first. An idle orange, an idle blue and a cooling orange appear in
        // that order; equals keep the order of the worker list.
        var workers = Map.GetCurDistrict().GetWorkerList()
            .OrderBy(worker => worker.GetStatus() == WorkStatus.Colddown)
            .ThenByDescending(worker => GetColorById(worker.GetId()));
        foreach (var worker in workers)
        {
            var row = m_dicWorkInfo2Counter[worker] = ResourceManager.GetInstance().NewAdminCounter();
            UIManager.SetParent(row, worker.GetUsing() ? _containerUsing : _containerNotUsing);
            row.SetInfo(worker);
            row.SetNewFlagVisible(worker == newcomer);
            // The row on duty stays out of this list, so the vacancy hint can show even while
            // somebody is on duty.
            if (!worker.GetUsing())
                m_lstSortedCounters.Add(row);
        }

        _groupNobodyWaiting.Active = m_lstSortedCounters.Count == 0;
    }
}
