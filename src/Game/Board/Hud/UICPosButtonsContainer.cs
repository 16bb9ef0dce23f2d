/*
 * Refreshes the centre bar and carries out its clicks. MainLoop runs when a track is entered and
 * can be called from outside; it lets FlagLoop choose the hint for the bubble and
 * Speedx2ButtonLoop update the double speed button. FlagLoop also sets the level that
 * GetSpecialLocateLevel returns, so that value is as fresh as the last run. Buying goes through
 * TanGeChe and the double speed item through ItemSystem, while the hero button listens to its own
 * events.
 */
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Progress.Research;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.UI.SceneArt;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Board.Hud;

/// <summary>The centre bar: heroes, double speed, the recommended buy, and the vehicle shop with its hint bubble.</summary>
public sealed partial class UICPosButtonsContainer() : HudPart(UIManager.eUIId.cpos_container)
{
    private const int NoLevel = -1;
    private const int DoubleSpeedItem = 140606;
    private const int FreeVehicleEvent = 21004;
    private const int RecommendedBuyEvent = 22001;
    private const int OpenShopEvent = 22004;
    private const int DoubleSpeedEvent = 34001;
    private const int DoubleSpeedVideoEvent = 34101;
    private const float DisabledOutlineAlpha = 0.3f;

    /// <summary>The shop scrolls this far past a research lock's level, which brings its card into view.</summary>
    private const int ResearchCardLead = 2;

    private int m_nSpecialLocateLevel = NoLevel;
    /// <summary>
    /// The result of the last WatchFreeVehicle call, used both to notice a new free vehicle and to
    /// choose the hint.
    /// </summary>
    private bool _hadFreeVehicle;

    private static TanGeChe Shop => TanGeChe.GetInstance();

    /// <summary>The level that the bubble is about, at which the vehicle shop opens; -1 for none.</summary>
    public int GetSpecialLocateLevel() => m_nSpecialLocateLevel;

    public UIAdminButton GetAdminButton() => _adminButton;

    public Button GetOpenTanGeCheButton() => _btnOpenTanGeChe;

    /// <summary>The hint over the vehicle shop's button, in screen pixels, while it shows.</summary>
    public Rect? GetShopHintScreenRect() => _popo.ActiveInHierarchy ? _popo.ScreenRect : null;

    public void MainLoop()
    {
        FlagLoop();
        Speedx2ButtonLoop();
    }

    /// <summary>Shows the most pressing of: a research to begin, one to complete, a free vehicle, a discount.</summary>
    public void FlagLoop()
    {
        // Reset before the track is checked, so no level of an earlier hint survives, even when
        // the method returns early.
        m_nSpecialLocateLevel = NoLevel;
        if (Map.GetCurDistrict() is not { } track)
            return;

        _containerDiscountFlagOnRecommendBtn.Text = Shop.GetDiscountInfo();
        // The flag needs a text as well as a discount, so an empty red tag never shows.
        _containerDiscountFlagOnRecommendBtn.Active = track.HasDiscount() && Shop.GetDiscountInfo().Length > 0;
        // Must come before the choice below, which reads _hadFreeVehicle.
        WatchFreeVehicle();

        var research = ResearchManager.GetInstance();
        // A later check runs only if those before it fail, so one hint wins. A research lock at
        // level 10 makes the stored level 12.
        if (research.CheckIfHasCanOperate(out int level, bCheckIfCoinEnough: true))
            ShowHint(HudTexts.Research, level + ResearchCardLead, _researchToBegin);
        else if (research.CheckIfHasCanComplete(out level))
            ShowHint(HudTexts.ResearchDone, level + ResearchCardLead, _researchToComplete);
        else if (_hadFreeVehicle)
            ShowHint(HudTexts.Free, Shop.GetFreeAutoLevel());
        else if (track.HasDiscount())
            ShowHint(HudTexts.Sale, NoLevel);
        else
            _popo.SetVisible(false);
    }

    /// <summary>
    /// The path follows from the planet's sub order, so the icon has to be renewed when the planet
    /// changes.
    /// </summary>
    public void UpdateAutoShopIcon() =>
        _imgAutoShopIcon.Show(KelbSceneManager.AutoShopIconPath(
            KelbSceneManager.GetInstance().GetAutoSubOrderByPlanetId(CurPlanetId)));

    public void OnClickButton_OpenTanGeCheMain()
    {
        StatsController.Event(OpenShopEvent, StatsActionType.Click);
        // The button itself asks for no particular level; the bubble's level is available through
        // GetSpecialLocateLevel.
        UIManager.Get<UITanGeCheMain>().OpenTanGeCheMain(NoLevel);
    }

    public void OnClickButton_RecommendBuy()
    {
        // Logged before the purchase, because DoRecommendBuy refreshes the recommendation and the
        // level could then be a different one.
        StatsController.Event(RecommendedBuyEvent,
            StatsActionType.Click, Shop.GenerateStatsInfo(_RecommendButton.GetInfo().nLevel));
        DoRecommendBuy();
    }

    /// <summary>
    /// Kept apart from the click handler, so that a purchase can be made without logging a click.
    /// The refresh afterwards lets the button offer what suits the state after the purchase.
    /// </summary>
    public void DoRecommendBuy()
    {
        Shop.DoBuy(_RecommendButton.GetInfo(), bRecommend: true, bRipAds: false);
        _RecommendButton.MainLoop();
    }

    public void OnClickButton_Speedx2()
    {
        StatsController.Event(DoubleSpeedEvent, StatsActionType.Click);
        Controllers.ads.ShowVideo(Def.eAdsPointId.speedx2, DoubleSpeedVideoEvent, () =>
        {
            // The reward is handed over as an item, which has to be added before it can be used.
            // The last call then brings the countdown up without waiting for the next MainLoop.
            ItemSystem.GetInstance().AddItem(DoubleSpeedItem, 1);
            ItemSystem.GetInstance().UseItem(DoubleSpeedItem);
            Speedx2ButtonLoop();
        });
    }

    protected override void Start() => Map.eventOnEnterTrack += _ =>
    {
        MainLoop();
        UpdateAutoShopIcon();
    };

    private void WatchFreeVehicle()
    {
        // Logs only the change from no free vehicle to one. Successive results of no, yes, yes,
        // no, yes give two events, not three.
        if (Shop.IfHasFreeAuto() && !_hadFreeVehicle)
            StatsController.Event(FreeVehicleEvent, StatsActionType.Click, Shop.GenerateStatsInfo(Shop.GetFreeAutoLevel()));
        _hadFreeVehicle = Shop.IfHasFreeAuto();
    }

    /// <param name="animation">Takes the place of the text.</param>
    private void ShowHint(int textId, int level, Widget? animation = null)
    {
        m_nSpecialLocateLevel = level;
        // Without an animation neither picture matches, so both go off and the text shows instead.
        _researchToBegin.Active = animation == _researchToBegin;
        _researchToComplete.Active = animation == _researchToComplete;
        _popo.SetContent(Configures.GetInfo(textId));
        _popo.SetTextContentVisible(animation is null);
        _popo.SetVisible(true);
    }

    private void Speedx2ButtonLoop()
    {
        bool isReady = Controllers.ads.CheckEnable(Def.eAdsPointId.speedx2);
        _btnSpeedx2.Clickable = isReady;
        // Outline and shadow of the caption fade together with the button when no video is ready.
        _btnSpeedx2.Title.OutlineAlpha = _btnSpeedx2.Title.ShadowAlpha = isReady ? 1 : DisabledOutlineAlpha;

        // The first item of this kind supplies the times. If the id is missing or its list is
        // empty, the pattern fails and -1 hides the pill; exactly 0 seconds still shows it.
        double secondsLeft = ItemSystem.GetInstance().GetItemList().GetValueOrDefault(DoubleSpeedItem) is [var item, ..]
            ? ZandrelMath.SecondsLeft(item.GetStartTime(), item.GetEndTime(), Main.GetSystemTime())
            : -1;
        _groupLeftTime.Active = secondsLeft >= 0;
        if (_groupLeftTime.Active)
            _txtSpeedx2LeftTime.Text = ZandrelMath.FormatTime((int)secondsLeft, bShowSec: true);
    }
}
