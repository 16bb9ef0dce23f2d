/*
 * Wraps the ad SDK for rewarded video, interstitials and banners, with one Slot of request, load
 * and show state for each. Initialize must be given a key first, since the loading and showing
 * methods belong to the instance that it adds to the lasting scene. A request reports that a load
 * was asked for, then refuses it with a reason or starts it and marks the slot as loading. A show
 * stores the caller's context and reports the chance before it tests for an ad, so a failed
 * attempt is counted too. The SDK's answers come back through OnSignal.
 */
using OrbitHaulers.Game.Services.Bridge;
using OrbitHaulers.Game.Services.Platform;

namespace OrbitHaulers.Game.Services.Mediation;

/// <summary>
/// The layer over the ad SDK: it loads and shows ads, turns the SDK's signals into events, and reports every step to the funnel.
/// When an ad may show is the caller's business.
/// </summary>
public sealed partial class OrvMediationManager : SceneObject, IMessageReceiver
{
    /// <summary>
    /// Goes to the base as this object's name, which Start hands to the Android network receiver.
    /// </summary>
    private const string ObjectName = "MediationUtil";
    private const string AdUtilsClass = "com.orvane.ad.OrvAdUtils";
    private const int MaxInterstitialRetries = 3;

    private static readonly IReadOnlyList<AdUnit> Units = [AdUnit.RewardedVideo, AdUnit.Interstitial, AdUnit.Banner];

    private readonly string _appKey;
    private readonly Slot _banner = new(AdUnit.Banner);
    private readonly Slot _interstitial = new(AdUnit.Interstitial);
    private readonly Slot _video = new(AdUnit.RewardedVideo);

    /// <summary>
    /// Interstitial loads started as retries in a row; a load that is not a retry sets it back to
    /// 0.
    /// </summary>
    private int ISRetryCount;
    private bool isBannerAdLoaded;
    /// <summary>
    /// Whether a banner is wanted: set by a request, cleared by hiding or destroying, and read when
    /// the network returns.
    /// </summary>
    private bool isRequstBanner;
    private bool isReportVideoStart;
    private BannerViewSize m_size;
    private BannerViewPostion m_position = BannerViewPostion.Bottom;

    private OrvMediationManager(string appKey) : base(ObjectName) => _appKey = appKey;

    public enum BannerViewSize
    {
        BANNER,
        LARGE,
        RECTANGLE,
        SMART,
    }

    /// <summary>
    /// The values start at 1, so an unset position would match neither; that is why m_position has
    /// an initial value.
    /// </summary>
    public enum BannerViewPostion
    {
        Top = 1,
        Bottom = 2,
    }

    /// <summary>Null until <see cref="Initialize"/> has been given a key.</summary>
    public static OrvMediationManager? Instance => Scene.Lasting.Find<OrvMediationManager>();

    public static string MediationAppKey => Instance?._appKey ?? "";

    /// <summary>
    /// Looked up on each use: the host's SDK if the lasting scene has one, else the desktop's, made
    /// once and then reused.
    /// </summary>
    private static IAdSdk Sdk => Device.Service<IAdSdk, DesktopAdSdk>();

    /// <summary>The first key starts the SDK; later calls only renew the consent. The "alt" ids are not needed.</summary>
    public static void Initialize(string? appkey, bool isAgreedGDPRPolicy, string? altNetworkAppid,
        string? altNetworkInterstitialSlotId, string? altNetworkRewardVideoSlotId)
    {
        // Consent goes to the SDK before Init, and also on calls that stop below for a missing key
        // or an existing instance.
        SetGDPRAgreedStaus(isAgreedGDPRPolicy);
        Sdk.SetUserId("");
        if (string.IsNullOrEmpty(appkey))
        {
            Log.Error("The ad SDK cannot start without an app key.");
            return;
        }

        // A second instance would subscribe to the SDK's signals again and handle each one twice.
        if (Instance is not null)
            return;

        Scene.Lasting.Add(new OrvMediationManager(appkey));
        Sdk.TrackNetworkState(true);
        Sdk.Init(appkey, Units);
    }

    public static new void OnPause(bool isPaused) => Sdk.SetPaused(isPaused);

    public static void SetGDPRAgreedStaus(bool isAgreed)
    {
        // Consent is kept apart from the manager, so it can be set and read before any key has
        // been given.
        Scene.Lasting.GetOrCreate<Consent>().isAgreeGDPR = isAgreed;
        Sdk.SetConsent(isAgreed);
    }

    public static bool GetGDPRAgreedStaus() => Scene.Lasting.GetOrCreate<Consent>().isAgreeGDPR;

    public static void SetAdaptersDebug() => Sdk.SetAdaptersDebug(true);

    public static void ValidateIntegration()
    {
        SetAdaptersDebug();
        Sdk.ValidateIntegration();
    }

    public bool IsRewardedVideoReady() => Sdk.IsRewardedVideoAvailable;

    /// <summary>
    /// True means only that the SDK was asked to show a video. False means that none was available;
    /// unlike an interstitial, no load is asked for, as the SDK fetches videos itself.
    /// </summary>
    public bool ShowRewardedVideoAd(long scene1, int cid, int completion, int retry_show)
    {
        BeginShow(_video, new ShowContext(scene1, cid, completion, retry_show));
        isReportVideoStart = false;
        if (!IsRewardedVideoReady())
        {
            Report(_video, FunnelStep.NoFill);
            return false;
        }

        Sdk.ShowRewardedVideo();
        return true;
    }

    public bool IsInterstitialReady() => Sdk.IsInterstitialReady;

    public void RequestInterstitialAd(bool isRetry)
    {
        // Runs before the checks, so a refused request is also reported as asked and renews
        // LastRequestTime.
        BeginRequest(_interstitial);
        if (IsInterstitialReady())
        {
            RefuseLoad(_interstitial, FunnelStep.AlreadyReady);
        }
        else if (_interstitial.IsLoading)
        {
            RefuseLoad(_interstitial, FunnelStep.AlreadyLoading);
        }
        else
        {
            // A plain load gives 0 and two retries after it give 1 and 2. A refused request never
            // gets here and leaves the count as it was.
            ISRetryCount = isRetry ? ISRetryCount + 1 : 0;
            Sdk.LoadInterstitial();
            MarkLoading(_interstitial);
        }
    }

    public bool ShowInterstitialAd(long scene1, int cid, int completion, int retry_show)
    {
        BeginShow(_interstitial, new ShowContext(scene1, cid, completion, retry_show));
        if (!IsInterstitialReady())
        {
            Report(_interstitial, FunnelStep.NoFill);
            // This attempt still fails, but the load can serve a later one. If a load is already
            // running, the request is refused and changes nothing in it.
            RequestInterstitialAd(isRetry: false);
            return false;
        }

        Sdk.ShowInterstitial();
        return true;
    }

    /// <summary>
    /// Size, position and the wish are stored before the loading check, so even a refused request
    /// decides what onNetWorkAviable asks for later.
    /// </summary>
    public void RequestBanner(BannerViewSize size, BannerViewPostion position)
    {
        (m_size, m_position, isRequstBanner) = (size, position, true);
        BeginRequest(_banner);
        if (_banner.IsLoading)
        {
            RefuseLoad(_banner, FunnelStep.AlreadyLoading);
            return;
        }

        Sdk.LoadBanner(size, atTop: position == BannerViewPostion.Top);
        // The new load replaces the old banner's state: until the flag is set again,
        // ShowBannerView reports NoFill.
        isBannerAdLoaded = false;
        MarkLoading(_banner);
    }

    public void ShowBannerView(long scene1, int cid, int completion, int retry_show)
    {
        BeginShow(_banner, new ShowContext(scene1, cid, completion, retry_show));
        if (!isBannerAdLoaded)
        {
            Report(_banner, FunnelStep.NoFill);
            return;
        }

        ReportOfShow(_banner, FunnelStep.Shown);
        Sdk.DisplayBanner();
    }

    public void HiddenBannerView()
    {
        // Stops a returning network from reloading the banner. The loaded flag stays, so
        // ShowBannerView can display the same banner again.
        isRequstBanner = false;
        Sdk.HideBanner();
    }

    public void DestroyBannerView()
    {
        (isRequstBanner, isBannerAdLoaded) = (false, false);
        Sdk.DestroyBanner();
        ReportOfShow(_banner, FunnelStep.Closed);
    }

    /// <summary>The Android side's message that the network is back.</summary>
    public void onNetWorkAviable(string networkType)
    {
        Log.Info($"Network available: {networkType}");
        Sdk.Init(_appKey, Units);
        if (!IsInterstitialReady())
            RequestInterstitialAd(isRetry: false);
        // A banner that was hidden, destroyed or already loaded is left alone; one still wanted is
        // asked for with its last size and position.
        if (isRequstBanner && !isBannerAdLoaded)
            RequestBanner(m_size, m_position);
    }

    /// <summary>
    /// The method is matched by its name as text, so renaming onNetWorkAviable changes the message
    /// that is answered. Other names are ignored.
    /// </summary>
    void IMessageReceiver.OnMessage(string method, string text)
    {
        if (method == nameof(onNetWorkAviable))
            onNetWorkAviable(text);
    }

    protected override void OnCreate()
    {
        Scene.Lasting.Register(this);
        Sdk.Signalled += OnSignal;

        // The SDK fetches videos unasked from the moment it starts.
        BeginRequest(_video);
        // No load call goes with this: it makes the slot and the funnel reflect the fetch that the
        // SDK starts by itself.
        MarkLoading(_video);
    }

    protected override void Start() =>
        new AndroidClass(AdUtilsClass).CallStatic("registeredNetWorkChangeReceiver", AndroidClass.Side.Activity, Name);

    private void BeginRequest(Slot slot)
    {
        Report(slot, FunnelStep.LoadAsked);
        // Set after the report, so that during it the slot still holds the time of the previous
        // request.
        slot.LastRequestTime = Now;
    }

    private void RefuseLoad(Slot slot, FunnelStep reason)
    {
        Log.Warning($"{slot.Unit} load refused: {reason}");
        Report(slot, reason);
    }

    private void MarkLoading(Slot slot)
    {
        // Here the state changes before the report, so LoadStarted is reported with the slot
        // already loading.
        slot.LoadStartTime = Now;
        slot.IsLoading = true;
        Report(slot, FunnelStep.LoadStarted);
    }

    private void BeginShow(Slot slot, ShowContext context)
    {
        slot.Context = context;
        ReportAdShowChance(slot.Unit, context.Scene1, context.Cid, context.Completion, context.RetryShow);
        slot.LastShowTime = Now;
    }

    private readonly record struct ShowContext(long Scene1, int Cid, int Completion, int RetryShow);

    /// <summary>What is remembered of one kind of ad. Times are Unix seconds, and 0 until first set.</summary>
    private sealed class Slot(AdUnit unit)
    {
        public AdUnit Unit => unit;
        public bool IsLoading { get; set; }
        public long LoadStartTime { get; set; }
        public long LastRequestTime { get; set; }
        public long LastShowTime { get; set; }
        /// <summary>
        /// All zeros until the first show of this kind of ad.
        /// </summary>
        public ShowContext Context { get; set; }
    }

    private sealed class Consent
    {
        /// <summary>
        /// Counts as agreed until SetGDPRAgreedStaus says otherwise.
        /// </summary>
        public bool isAgreeGDPR { get; set; } = true;
    }
}
