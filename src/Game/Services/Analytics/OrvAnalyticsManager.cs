/*
 * Finds the optional service modules and passes set-up, tracking and events on to them. The
 * modules are held by one instance in the lasting scene, which the static methods reach through
 * State. setDebug and Initialize run the search in checkSDKEnv; the other calls use what it found,
 * so one of these two must come first. Every request goes through Call, which treats a missing
 * module as success, so a build without attribution still reaches analytics. A module that lacks
 * an operation gives false, and that often stops the step that follows.
 */
using System.Globalization;
using OrbitHaulers.Game.Core.Hosting;
using OrbitHaulers.Game.Services.Analytics.Sdks;
using OrbitHaulers.Game.Services.MakerSdk;
using OrbitHaulers.Game.Services.Platform;

namespace OrbitHaulers.Game.Services.Analytics;

/// <summary>Forwards to the attribution service and the analytics service, either of which a build may lack.</summary>
public sealed class OrvAnalyticsManager
{
    private const string RenamedChannel = "gp";
    private const string DefaultStatsChannel = "default";
    /// <summary>
    /// Purchases go to the attribution module only, with the price of one piece: a total of 100 for
    /// 4 pieces is sent as "25".
    /// </summary>
    private const string PurchaseEvent = "purchase";

    private ISdkModule? attribution_Type;
    private ISdkModule? statsGame_Type;
    private ISdkModule? statsAnalytics_Type;
    private ISdkModule? statsCommon_Type;

    public static bool isAttributionEnable => State.attribution_Type is not null;

    /// <summary>
    /// The analytics service counts as present only with all three of its modules; two out of three
    /// leave it off.
    /// </summary>
    public static bool isStatsSdkEnable =>
        State is { statsGame_Type: not null, statsAnalytics_Type: not null, statsCommon_Type: not null };

    /// <summary>
    /// Initialize reads this and the next flag, and only when the channel manager reports
    /// IsToutiao, so a change has to be made before that call.
    /// </summary>
    public bool attribution_android_CollectAndroidID { get; set; } = true;
    public bool attribution_android_CollectIMEI { get; set; } = true;

    private static OrvAnalyticsManager State => Scene.Lasting.GetOrCreate<OrvAnalyticsManager>();
    private static ISdkModule? Attribution => State.attribution_Type;
    private static ISdkModule? StatsAnalytics => isStatsSdkEnable ? State.statsAnalytics_Type : null;

    public static void setDebug(bool isEnabled)
    {
        checkSDKEnv();
        // Analytics is skipped only if an attribution module is there and lacks the operation;
        // with no attribution module, Call gives true and analytics is still set.
        if (Call(Attribution, SdkOperation.SetDebug, isEnabled))
            Call(StatsAnalytics, SdkOperation.SetDebug, isEnabled);
    }

    public static void Initialize()
    {
        checkSDKEnv();
        // Set-up below is for Android only; on other devices the call ends after the module
        // search.
        if (Device.Kind != DeviceKind.Android)
            return;

        string channel = MarketChannelConfMgr.GetInstance().GetMarketChannelName();
        if (MarketChannelConfMgr.GetInstance().IsToutiao)
        {
            // The collection choices are passed on before InitAttribution starts the module.
            Call(Attribution, SdkOperation.CollectAndroidId, State.attribution_android_CollectAndroidID);
            Call(Attribution, SdkOperation.CollectImei, State.attribution_android_CollectIMEI);
        }

        var keys = OrvAnalyticsDataTool.readDataClass(OrvPlatformType.Plat_ANDROID);
        // Missing attribution keys are logged but don't hold back analytics. With both keys
        // present, an attribution module that lacks one of the set-up operations ends the method
        // before analytics is set up.
        if (keys.attribution_appid == "" || keys.attribution_devenv == "")
            Log.Error("The attribution parameters are missing from the main configuration.");
        else if (!InitAttribution(keys))
            return;

        // The analytics service gets "default" in place of the channel "gp"; other channel names
        // pass unchanged.
        InitStats(keys.stats_appid, channel == RenamedChannel ? DefaultStatsChannel : channel);
    }

    public static void track()
    {
        // On iOS attribution starts first, and analytics follows if that call gave true. On other
        // devices the left side is already true, so only analytics is told to start.
        if (Device.Kind != DeviceKind.IOS || Call(Attribution, SdkOperation.StartTracking))
            Call(StatsAnalytics, SdkOperation.StartTracking);
    }

    public static void stopTrack() => Call(Attribution, SdkOperation.StopTracking);

    public static void trackEvent(string eventId, IReadOnlyDictionary<string, string> eventInfo)
    {
        if (Call(Attribution, SdkOperation.Event, eventId, eventInfo))
            Call(StatsAnalytics, SdkOperation.Event, eventId, eventInfo);
    }

    /// <param name="price">Of all <paramref name="amount"/> pieces together.</param>
    public static void trackEventPurchase(string productName, int amount, double price, string currencyType) =>
        Call(Attribution, SdkOperation.Event, PurchaseEvent, new OrderedDictionary<string, string>
        {
            ["content_id"] = productName,
            ["price"] = (price / amount).ToString(CultureInfo.InvariantCulture),
            ["currency"] = currencyType,
        });

    /// <summary>Searches only until one service is found: the other, if it is missing then, stays off.</summary>
    private static void checkSDKEnv()
    {
        if (isAttributionEnable || isStatsSdkEnable)
            return;

        // Copied to a list so that the four searches below share one pass over the registry. Where
        // two modules have the same kind, the first in load order wins.
        var modules = Device.Service<ISdkRegistry, DesktopSdkRegistry>().Modules.ToList();
        State.attribution_Type ??= First(SdkModuleKind.Attribution);
        State.statsGame_Type ??= First(SdkModuleKind.StatsGame);
        State.statsAnalytics_Type ??= First(SdkModuleKind.StatsAnalytics);
        State.statsCommon_Type ??= First(SdkModuleKind.StatsCommon);

        ISdkModule? First(SdkModuleKind kind) => modules.Find(module => module.Kind == kind);
    }

    /// <summary>
    /// The operations run in this order and stop at the first that the module lacks. Without a
    /// module each gives true, so the result is true as well.
    /// </summary>
    private static bool InitAttribution(OrvAnalyticsDataClass keys) =>
        Call(Attribution, SdkOperation.SetDeveloperKey, keys.attribution_devenv)
        && Call(Attribution, SdkOperation.Init, keys.attribution_devenv)
        && Call(Attribution, SdkOperation.SetAppId, keys.attribution_appid);

    private static void InitStats(string appKey, string channel)
    {
        if (appKey == "")
        {
            Log.Error("The analytics key is missing from the main configuration.");
        }
        else if (isStatsSdkEnable)
        {
            Log.Warning($"target market is: {channel}");
            Call(State.statsCommon_Type, SdkOperation.Init, appKey, channel, 0, null);
        }
    }

    /// <returns>False only when the module is there and lacks the operation. Arguments may be keys: never log them.</returns>
    private static bool Call(ISdkModule? module, SdkOperation operation, params object?[] arguments)
    {
        // A null module ends the test before TryCall, so the error below always has a module to
        // name.
        if (module is null || module.TryCall(operation, arguments))
            return true;

        Log.Error($"The {module.Kind} module has no operation {operation}.");
        return false;
    }
}
