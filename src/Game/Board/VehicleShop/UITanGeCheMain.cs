/*
 * Controls the shop window while it opens, runs and closes. OpenTanGeCheMain loads the shop for
 * the current planet and track, then scrolls, and the scroll fills the rows in view. While the
 * window is visible, Update refreshes the balances and rearranges the rows each frame, so rows
 * follow the player's scrolling. FreeAutoLoop keeps the rows in step with the free vehicle offer
 * and remembers the last state it saw. Closing returns the rows to their pools.
 */
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Progress.Research;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Board.VehicleShop;

/// <summary>The vehicle shop's window: the current track's vehicles, and the researches that hold some back.</summary>
public sealed partial class UITanGeCheMain : UIBase
{
    /// <summary>Lets the window choose where to scroll to.</summary>
    public const int NoForcedIndex = -1;

    private const float FlashFadeFactor = 6;

    private bool m_bLastIfHasFreeAuto;
    /// <summary>
    /// NaN differs from every number, itself included, so the first comparison in ShowBalance
    /// always writes the text.
    /// </summary>
    private double _coinsShown = double.NaN;
    private double _cashShown = double.NaN;

    private static TanGeChe Shop => TanGeChe.GetInstance();
    private static District Track => MapManager.GetInstance().GetCurDistrict()!;
    private static int PlanetId => MapManager.GetInstance().GetCurPlanet()!.GetId();

    public static UITanGeCheMain GetInstance() => UIManager.Get<UITanGeCheMain>();

    /// <param name="nForceLocatedIndex">The place of the list to show, from 1.</param>
    public void OpenTanGeCheMain(int nForceLocatedIndex = NoForcedIndex)
    {
        _scrollRect.Enabled = true;
        // Emptying the slots first means that the final scroll fills them afresh from the data
        // loaded below.
        HideAllContainers();
        // Must precede the calls below, since FreeAutoLoop and ReArrange do nothing while the
        // window is hidden.
        SetVisible(true, false, false);
        _coins.Icon.Sprite = ResourceManager.GetInstance().GetCoinSpriteByPlanetId(PlanetId);
        ShowBalances();

        Shop.LoadData(PlanetId, Track.GetId());
        Track.CalculateDropInfo();
        UpdateListInfo();
        FreeAutoLoop();
        Shop.DoSmartRecommend(TanGeChe.RecommendCause.ShopOpened);
        // Comes last because it needs the loaded list to find the place, and its ReArrange call
        // creates the visible rows.
        SetScrollPosition(nForceLocatedIndex == NoForcedIndex ? MostUsefulIndex() : nForceLocatedIndex);
        ReportFreeOffer(StatsActionType.PV);
    }

    /// <summary>
    /// Closes without the advertisement and the report that OnClick_CloseButton adds. The upgrade
    /// window uses this way out after a finished upgrade.
    /// </summary>
    public void CloseTanGeCheMain()
    {
        if (IsVisible())
            SetVisible(false, false, false);
        _scrollRect.Enabled = true;
        HideAllContainers();
    }

    public void OnClick_CloseButton()
    {
        AdsManager.GetInstance().IncCloseTanGeCheMainTimes();
        AdsManager.GetInstance().PlayInsertScreenAds(Def.eAdsPointId.insert_screen_close_tangeche);
        CloseTanGeCheMain();
        ReportFreeOffer(StatsActionType.Close);
    }

    /// <summary>Reloads the shop's list and brings the rows that show up to date.</summary>
    public void UpdateListInfo()
    {
        Shop.LoadData_New(Track.GetId());
        RefreshRows();
    }

    public void MainLoop() => FreeAutoLoop();

    /// <summary>Shows the free vehicle's video button, and its price again once the offer has ended.</summary>
    public void FreeAutoLoop()
    {
        if (!IsVisible())
            return;

        bool offered = Shop.IfHasFreeAuto();
        if (offered && Shop.GetFreeAutoLevel() < 1)
        {
            Log.Error("error: nFreeLevel < 1");
            return;
        }

        // During an offer the rows are refreshed on each call. Once it ends, the remembered flag
        // causes a single full reload, and later calls do nothing until another offer starts.
        if (offered)
            RefreshRows();
        else if (m_bLastIfHasFreeAuto)
            UpdateListInfo();
        m_bLastIfHasFreeAuto = offered;
    }

    /// <param name="fDuration">Seconds until the screen is white; it clears much more slowly.</param>
    public void ShowWhiteLight(float fDuration)
    {
        (_imgWhiteLight.Active, _imgWhiteLight.Opacity) = (true, 0);
        // With fDuration 0.5 the screen is white after 0.5 seconds and clear 3 seconds later, when
        // the box is switched off again.
        StartTween("WhiteColor")
            .To(0, 1, fDuration, Ease.Linear, Light)
            .To(1, 0, FlashFadeFactor * fDuration, Ease.Linear, Light)
            .Then(() => _imgWhiteLight.Active = false);

        void Light(float alpha) => _imgWhiteLight.Opacity = alpha;
    }

    public void HandleEvent_OnReseachUnlockCompleted()
    {
        // A hidden window can skip this, because opening it reloads the list anyway.
        if (IsVisible())
            UpdateListInfo();
    }

    protected override void Start()
    {
        base.Start();
        ResearchManager.GetInstance().eventOnCompleted += HandleEvent_OnReseachUnlockCompleted;
    }

    protected override void Update()
    {
        if (!IsVisible())
            return;

        // A guide holds the list still only until the player's next touch.
        if (Pointer.WentDown || Pointer.WentUp)
            _scrollRect.Enabled = true;
        ShowBalances();
        ReArrange();
    }

    private static int MostUsefulIndex()
    {
        // Without the button container, or when it answers NoForcedIndex, the highest level that
        // coins can buy is used. Either number serves as a place counted from 1.
        if (UIManager.Find<UICPosButtonsContainer>()?.GetSpecialLocateLevel() is { } special and not NoForcedIndex)
            return special;

        return Shop.GetMaxCoinBuyLevel();
    }

    private static void ReportFreeOffer(StatsActionType action)
    {
        if (Shop.IfHasFreeAuto())
            StatsController.Event(UIVehicleCounter.FreeVideoEvent, action);
    }

    private static void ShowBalance(CounterPill pill, double amount, ref double shown)
    {
        // Formats the text only when the amount has changed, as this runs every frame; the
        // assignment inside the call records the new amount.
        if (amount != shown)
            pill.Text = ZandrelMath.GetFormatMoney(shown = amount);
    }

    private void ShowBalances()
    {
        var account = AccountSystem.GetInstance();
        ShowBalance(_coins, account.GetCoin(PlanetId), ref _coinsShown);
        ShowBalance(_cash, account.GetGreenCash(), ref _cashShown);
    }
}
