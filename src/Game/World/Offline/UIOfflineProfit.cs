using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Tutorials;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.World.Offline;

/// <summary>Offers the current track's waiting coins: as they are, or multiplied for a video or for cash.</summary>
public sealed partial class UIOfflineProfit : UIBase
{
    private const int TitleText = 10067;
    private const int WelcomeText = 10085;
    private const int TimeAwayText = 10137;
    private const int GainText = 10138;
    private const int TimeEarnedText = 12006;
    private const int TimeLimitText = 12007;

    private const int VideoClickEvent = 12001;
    private const int CashClickEvent = 12002;
    private const int CloseEvent = 12003;
    private const int ShownEvent = 12004;
    private const int CollectClickEvent = 12006;
    private const int VideoOfferEvent = 12101;

    private const Def.eAdsPointId AdPoint = Def.eAdsPointId.collect_offline;

    private double m_dTimeElapse;

    private static District Track => MapManager.GetInstance().GetCurDistrict();
    private static OfflineManager Offline => OfflineManager.GetInstance();
    private static int WaitingMinutes => DataManager.GetInstance().GetTotalOfflineTime();
    private static int CashCost => Configures.sys.offlineCommon_cashCost;

    public void Handle_EventOnOffline(double dTimeElapse, float fDelayTime)
    {
        m_dTimeElapse = dTimeElapse;
        After(fDelayTime, () =>
        {
            if (Track.GetCurGainToCollect() > 0)
                OpenOfflineProfitMain();
        });
    }

    /// <summary>Not during the first tutorial, which keeps the screen; the coins wait behind the HUD's offline button.</summary>
    public void OpenOfflineProfitMain()
    {
        if (UIManager.Find<UIFreshGuideMain>()?.IsDoing(Def.eGuideId.first_in) == true)
            return;

        _btnClose.Active = Track.GetTotalOfflineTime() < Configures.sys.offlineCommon_displayTime;
        if (UIManager.GetInstance().IsWindowVisible(UIManager.eUIId.ui_effect_main))
            return;

        SetVisible(true, false, false);
        ShowOpenAnimaiton(_containerUI);
        Report(ShownEvent, StatsActionType.PV);
        Report(VideoOfferEvent, StatsActionType.PV);
        _goFlowLight.Active = Controllers.ads.CheckEnable(AdPoint);
        ShowEarnings();
        ShowTimeAway();
    }

    public void GenerateNumTxt() => _groupNumTxt.Extend((int)(Offline.GetMaxOfflineTime() / TimeSpan.SecondsPerHour));

    public void OnClickButton_CommonCollect()
    {
        Report(CollectClickEvent, StatsActionType.Click);
        Offline.DoCollect_Common();
        CloseOfflineProfitMain(bPlayCollectEffect: true);
    }

    public void OnClickButton_CollectByWatchAds()
    {
        Report(VideoClickEvent, StatsActionType.Click);
        Controllers.ads.ShowVideo(AdPoint, VideoOfferEvent, trafficId: WaitingMinutes, grant: () =>
        {
            Offline.DoCollect_WatchAds();
            CloseOfflineProfitMain(bPlayCollectEffect: true);
        });
    }

    public void OnClickButton_CollectByCash()
    {
        var account = AccountSystem.GetInstance();
        if (!account.HasCashFor(CashCost))
            return;

        StatsController.Event(CashClickEvent, StatsActionType.Click, (int)(m_dTimeElapse / TimeSpan.SecondsPerMinute));
        Controllers.stats.BuyItem(StatsPaySource.Offline, 1, CashCost);
        account.CosumeCash(Def.eUseCashType.collect_cur_track_offline, CashCost);
        Offline.DoCollect_Cash();
        CloseOfflineProfitMain(bPlayCollectEffect: true);
    }

    public void OnClickButton_CloseNotCollecting()
    {
        Report(CloseEvent, StatsActionType.Close);
        Report(VideoOfferEvent, StatsActionType.Close);
        CloseOfflineProfitMain(bPlayCollectEffect: false);
    }

    protected override void Start()
    {
        _txtTitle.Text = Configures.GetInfo(TitleText);
        _txtProfitTitle.Text = Configures.GetInfo(WelcomeText);
        _txtTitleGain.Text = Configures.GetInfo(GainText);
        UIManager.GetInstance().AddAdsStatusComponet(AdPoint, _btnWatchAds, UIManager.eUIId.offline_profit);
        GenerateNumTxt();
    }

    private static void Report(int eventId, StatsActionType action) => StatsController.Event(eventId, action, WaitingMinutes);

    private void ShowEarnings()
    {
        var resources = ResourceManager.GetInstance();
        int planetId = Track.GetBoundPlanet().GetId();
        _imgScene.Show(OfflineArt.NightSceneOf(planetId));
        _imgPileOfCoins.Sprite = resources.GetPileOfCoinsSpriteByPlanetId(planetId);
        _txtProfit.Icon.Sprite = resources.GetCoinSpriteByPlanetId(planetId);
        _txtProfit.Text = "+ " + ZandrelMath.GetFormatMoney(Track.GetCurGainToCollect());

        string collect = Configures.GetInfo(CommonTexts.Collect);
        _btnWatchAds.Caption.Text = $"{collect} x{Offline.GetAdsPromote()}";
        _txtCashPromote.Text = $"{collect} x{Offline.GetCashPromote()}";
        _txtCashPrice.Text = $"{CashCost}";
    }

    private void ShowTimeAway()
    {
        double seconds = Track.GetTotalOfflineTime();
        int limit = (int)Offline.GetMaxOfflineTime();
        // A blink of a minimised window still pays, and beside its coins a bare "0" looks like a fault; so it reads "1s".
        int shownSeconds = seconds > 0 ? Math.Max(1, (int)seconds) : 0;
        string away = $"<Color=#FFFFFF><size=36>{ZandrelMath.FormatTime(shownSeconds, bShowSec: false)}</size></Color>";
        string most = $"<Color=#0CEA08>{ZandrelMath.FormatTime(limit, bShowSec: false)}</Color>";

        _txtTitleOfflineTime.Text = $"{Configures.GetInfo(TimeAwayText)}   {away}";
        _txtCurTotalOfflineTime.Text = Configures.GetInfo(TimeEarnedText, away);
        _txtMaxTotalOfflineTime.Text = Configures.GetInfo(TimeLimitText, most);
        UpdateProgressBarInfo(seconds, limit);
    }

    private void UpdateProgressBarInfo(double seconds, int limit)
    {
        _imgOfflineTimeProgressbar.SetPercent((float)(seconds / limit));
        _groupNumTxt.LightUpTo(seconds / TimeSpan.SecondsPerHour);
    }

    private void CloseOfflineProfitMain(bool bPlayCollectEffect)
    {
        Close(bNotPlayAudio: false);
        if (bPlayCollectEffect)
            UIManager.Find<UIEffectMain>()?.PlayEffect(Def.eUIEffectType.collect_coins, UIEffectMain.CollectSeconds);
    }
}
