using OrbitHaulers.Game.Core.Hosting;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Bridge;

namespace OrbitHaulers.Game.Services.MakerSdk;

/// <summary>
/// Starts and stops the maker's SDK, tells it of the app's lifecycle, and passes reports and requests on to it.
/// </summary>
public sealed class OrvaneSDKUtils() : SceneObject("Nativeutil")
{
    private readonly AndroidClass _promotion = new("com.orvane.internalpush.OrvPromotionUtils");
    private readonly AndroidClass _reportEvents = new("com.orvane.karnet.report.EngineArnetUtil");
    private readonly AndroidClass _reportRows = new("com.orvane.internalpush.OrvReportUtils");

    /// <summary>The first use starts the SDK.</summary>
    public static OrvaneSDKUtils Instance => Scene.Lasting.GetOrCreate<OrvaneSDKUtils>();

    public static void Initialize() => _ = Instance;

    /// <param name="language">An English name such as "ChineseSimplified".</param>
    public void PullCloudConfigData(string language)
    {
        // The cloud settings take a name they do not know as it stands.
        string code = LanguageNames.CodeOf(language) ?? language;
        Log.Info($"OrvaneSDKUtils pulls the cloud configuration for {code}");
        _promotion.CallStatic("pullCloudConfigData", code);
    }

    public void ReportData(string tableName, string data) => _reportRows.CallStatic("reportData", tableName, data);

    public string getDeviceId() => _promotion.CallStatic<string>("getUniquePsuedoID", AndroidClass.Side.Activity) ?? "";

    protected override void OnCreate()
    {
        Log.Info("OrvaneSDKUtils starts");
        _promotion.CallStatic("initPromotionSdk", AndroidClass.Side.Activity);
        ReportEvent("setAttributionDeviceId", BuildSettings.AttributionDeviceId);
        _promotion.CallStatic("setEngineInit", true);
        ReportEvent("onResume");
    }

    protected override void OnPause(bool paused) => ReportEvent(paused ? "onPause" : "onResume");

    protected override void OnQuit()
    {
        ReportEvent("onGameExit");
        _promotion.CallStatic("unInitPromotionSdk");
    }


    private void ReportEvent(string name, params object?[] args)
    {
        Log.Info($"OrvaneSDKUtils reports {name}");
        _reportEvents.CallStatic(name, args);
    }
}
