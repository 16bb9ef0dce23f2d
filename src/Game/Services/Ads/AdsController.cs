using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Logic;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Services;
using OrbitHaulers.Game.Core.Timers;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Services.Mediation;
using OrbitHaulers.Game.Services.Platform;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Services.Ads;

/// <summary>
/// The one way to show an ad. A feature asks <see cref="CheckEnable(int, bool)"/> first, and grants its reward when
/// its callback hears <see cref="AdsState.Rewarded"/>, which for a video comes once, right before <see cref="AdsState.Close"/>.
/// </summary>
public sealed partial class AdsController : ControllerBase
{
    private const float ADS_INTERSTITIAL_INTERVAL = 8;
    private const float SpinnerSeconds = 1;

    /// <summary>Some ad networks report the reward only after the close.</summary>
    private const float LateRewardSeconds = 0.5f;

    private readonly Dictionary<AdsStyles, Request> m_mapCB = [];
    private readonly Dictionary<AdsStyles, bool> m_mapAdsVisible = [];
    private EventHandler<EventData>? _adsEvent;
    private AdsPointCfg? m_curVideoCfg;
    private AdsPointCfg? m_curInterstitialCfg;
    private bool m_bCurVideoReward;

    public delegate void AdsCallback(AdsState state);

    /// <summary>Every state of every ad, at the moment it is reported. A subscription ends with the scene.</summary>
    public static event EventHandler<EventData> AdsEvent
    {
        add => Current._adsEvent += value;
        remove => Current._adsEvent -= value;
    }

    /// <summary>The scene's one, made on first use; <c>Controllers.ads</c> gives it to the parts above the services.</summary>
    public static AdsController Current => Scene.Current.GetOrCreate<AdsController>();

    /// <summary>Null when the build has no app key.</summary>
    private static OrvMediationManager? Mediation => OrvMediationManager.Instance;

    public override void Init()
    {
        SubscribeToMediation();
        OrvMediationManager.Initialize(OrvAdsSettings.appkey_android, isAgreedGDPRPolicy: true,
            OrvAdsSettings.appid, OrvAdsSettings.interstitial_id, OrvAdsSettings.reward_id);

        var timers = GameTimer.GetInstance();
        timers.Schedule(_ => PreloadInterstitial(), ADS_INTERSTITIAL_INTERVAL, 1, GameTimer.Forever);
        timers.Schedule(_ => ReportReadiness(), 1, 1, GameTimer.Forever);
        foreach (int id in Configures.adsPoint.Keys)
            m_mapStatsData[id] = new AdsCheckerStatsData();
    }

    /// <summary>Shows a video and reports <paramref name="eventId"/>: Click now, Success after the grant, or Fail.</summary>
    public bool ShowVideo(Def.eAdsPointId point, int eventId, Action grant, Action? onFail = null, int trafficId = 0)
    {
        StatsController.Event(eventId, StatsActionType.Click, trafficId);
        return Show(point, state =>
        {
            if (state == AdsState.Rewarded)
            {
                grant();
                StatsController.Event(eventId, StatsActionType.Success, trafficId);
            }
            else if (state == AdsState.Fail)
            {
                StatsController.Event(eventId, StatsActionType.Fail, trafficId);
                onFail?.Invoke();
            }
        });
    }

    /// <inheritdoc cref="Show(int, AdsCallback)"/>
    public bool Show(Def.eAdsPointId point, AdsCallback? cb) => Show((int)point, cb);

    /// <summary>Shows the point's ad without checking its limits. The callback replaces that of its style.</summary>
    /// <returns>False when nothing was shown.</returns>
    public bool Show(int cfgId, AdsCallback? cb)
    {
        var point = Configures.adsPoint[cfgId];
        m_mapCB[point.style] = new Request(cb);
        if (point.style == AdsStyles.Video)
            m_curVideoCfg = point;
        else if (point.style == AdsStyles.Interstitial)
            m_curInterstitialCfg = point;

        return Device.IsPhone ? ShowOnPhone(point) : Simulate(point);
    }

    public void OnPause(bool isPaused) => OrvMediationManager.OnPause(isPaused);

    public void Load(AdsStyles eStyle)
    {
        if (eStyle == AdsStyles.Interstitial)
            Mediation?.RequestInterstitialAd(isRetry: true);
        else if (eStyle == AdsStyles.Banner)
            Mediation?.RequestBanner(OrvMediationManager.BannerViewSize.BANNER, OrvMediationManager.BannerViewPostion.Bottom);
    }

    public bool AdsVisible(AdsStyles eStyle) => m_mapAdsVisible.GetValueOrDefault(eStyle);

    public void OnAdsEvent(AdsStyles eStyle, AdsState state)
    {
        Log.Info($"Ad {eStyle}: {state}");
        if (state is AdsState.Open or AdsState.Close)
            m_mapAdsVisible[eStyle] = state == AdsState.Open;

        if (eStyle == AdsStyles.Video)
            OnVideoEvent(state);
        else
            m_mapCB.GetValueOrDefault(eStyle)?.Callback?.Invoke(state);

        _adsEvent?.Invoke(this, new EventData(eStyle, state));
    }

    public void OnVideoEvent(AdsState state)
    {
        if (!m_mapCB.TryGetValue(AdsStyles.Video, out var request))
            return;

        switch (state)
        {
            case AdsState.Rewarded:
                m_bCurVideoReward = true;
                break;
            case AdsState.Close:
                CloseSpinner();
                if (m_bCurVideoReward)
                    Deliver(request);
                else
                    GameTimer.GetInstance().ScheduleOnce(_ => Deliver(request), LateRewardSeconds);
                break;
            default:
                request.Callback?.Invoke(state);
                break;
        }
    }

    private static void OpenSpinner(Action? afterClosing = null)
    {
        UIManager.Get<UIJuHuaMain>().Open();
        GameTimer.GetInstance().ScheduleOnce(_ =>
        {
            CloseSpinner();
            afterClosing?.Invoke();
        }, SpinnerSeconds);
    }

    private static void CloseSpinner() => UIManager.Get<UIJuHuaMain>().Close(bNotPlayAudio: true);

    private bool ShowOnPhone(AdsPointCfg point)
    {
        switch (point.style)
        {
            case AdsStyles.Video:
                OpenSpinner();
                StatsController.Event(VideoAskedEvent, StatsActionType.PV, point.id);
                m_bCurVideoReward = false;
                AdsCheckerEvent(point.id, force: true);
                return Mediation?.ShowRewardedVideoAd(point.id, 0, 0, 0) ?? false;
            case AdsStyles.Interstitial:
                return !HasInterstitialItem() && (Mediation?.ShowInterstitialAd(point.id, 0, 0, 0) ?? false);
            case AdsStyles.Banner:
                Mediation?.ShowBannerView(0, 0, 0, 0);
                return true;
            default:
                return false;
        }
    }

    private bool Simulate(AdsPointCfg point)
    {
        OpenSpinner(afterClosing: () =>
        {
            StampShow(point.id);
            IncCount(point.id);
            IncDaysCount(point.id);
            OnAdsEvent(point.style, AdsState.Open);
            OnAdsEvent(point.style, AdsState.Rewarded);
            OnAdsEvent(point.style, AdsState.Close);
        });
        return true;
    }

    private void Deliver(Request request)
    {
        // Taken first, so that a close which is reported twice pays once.
        var callback = request.Callback;
        request.Callback = null;
        if (m_bCurVideoReward)
            callback?.Invoke(AdsState.Rewarded);
        callback?.Invoke(AdsState.Close);
    }

    private void PreloadInterstitial()
    {
        if (!HasInterstitialItem() && !SDKAdsEnable(AdsStyles.Interstitial, isCheckNetwork: false))
            Load(AdsStyles.Interstitial);
    }

    public sealed class EventData(AdsStyles style, AdsState state) : EventArgs
    {
        public AdsStyles Style => style;
        public AdsState State => state;
    }

    /// <summary>One call of Show. A late delivery empties only its own, and so cannot cost a newer one its reward.</summary>
    private sealed class Request(AdsCallback? callback)
    {
        public AdsCallback? Callback { get; set; } = callback;
    }
}
