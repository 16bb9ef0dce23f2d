/*
 * Turns steps in the life of an ad into rows of a report table and hands them to the Android side.
 * Report and its variants fill in the common values, ReportMediationAdData builds the row from
 * them and from the ad's slot, and ReportArnetDictionaryData flattens it to text for ReportData.
 * Two columns depend on the slot as it is when the row is built, so the order of a report and a
 * change to the slot's times or loading flag matters.
 */
using OrbitHaulers.Game.Services.Bridge;

namespace OrbitHaulers.Game.Services.Mediation;

public sealed partial class OrvMediationManager
{
    private const string FunnelTable = "orvanesdk_ads";
    private const string AltNetworkAdapter = "AltNetwork";
    private const int AltNetworkSource = 10;
    private const int MediationType = 2;
    private const int NoFillWhileLoading = 1;
    private const int NoFillWhileIdle = 2;

    private readonly AndroidClass reportUtils = new("com.orvane.internalpush.OrvReportUtils");

    /// <summary>
    /// In whole seconds, the unit that the slot times must share for the subtractions below to
    /// hold.
    /// </summary>
    private long Now => GetTimeStamp(bSecondsflag: true);

    public long GetTimeStamp(bool bSecondsflag) =>
        bSecondsflag ? Time.UtcNow.ToUnixTimeSeconds() : Time.UtcNow.ToUnixTimeMilliseconds();

    public void ReportAdShowChance(AdUnit scene, long scene1, int cid, int completion, int retry_show) =>
        Report(SlotOf(scene), FunnelStep.ShowAsked, new ShowContext(scene1, cid, completion, retry_show));

    /// <summary>
    /// Goes straight to the video slot, with an empty show context.
    /// </summary>
    public void ReportRewardVideoBtnAvailable(bool available) =>
        Report(_video, available ? FunnelStep.VideoButtonAvailable : FunnelStep.VideoButtonUnavailable);

    /// <summary>
    /// Derives ad_source from the adapter's name: 10 for AltNetwork, 0 for any other, including the
    /// empty name that Report passes.
    /// </summary>
    public void ReportMediationAd(string adapterName, AdUnit scene, FunnelStep action, int commercial, int failure,
        int remove_ads, long scene1, int cid, int completion, int retry_show) =>
        ReportMediationAdData(adapterName, scene, action, adapterName == AltNetworkAdapter ? AltNetworkSource : 0, commercial,
            failure, remove_ads, scene1, cid, completion, retry_show);

    public void ReportMediationAdData(string adapterName, AdUnit scene, FunnelStep action, int ad_source, int commercial,
        int failure, int remove_ads, long scene1, int cid, int completion, int retry_show)
    {
        var slot = SlotOf(scene);
        // The order of the entries is the order of the fields in the text. The column reserve2 is
        // 0 except for NoFill, where it is 1 while the slot is loading and 2 otherwise.
        ReportArnetDictionaryData(FunnelTable, new OrderedDictionary<string, object>
        {
            ["uptime2"] = Now,
            ["player_time"] = Now,
            ["scene"] = (int)scene,
            ["action"] = (int)action,
            ["ad_source"] = ad_source,
            ["commercial"] = commercial,
            ["failure"] = failure,
            ["remove_ads"] = remove_ads,
            ["reserve1"] = SecondsLeadingTo(action, slot),
            ["reserve2"] = action != FunnelStep.NoFill ? 0 : slot.IsLoading ? NoFillWhileLoading : NoFillWhileIdle,
            ["reserve3"] = adapterName,
            ["reserve4"] = "",
            ["scene1"] = scene1,
            ["cid"] = cid,
            ["completion"] = completion,
            ["retry_show"] = retry_show,
            ["mediation_type"] = MediationType,
        });
    }

    /// <summary>
    /// Gives text such as "scene=5&amp;action=102". Invariant formatting keeps numbers the same
    /// whatever the device's language, and names and values are written unescaped.
    /// </summary>
    public void ReportArnetDictionaryData(string tableName, OrderedDictionary<string, object> map) =>
        ReportData(tableName, string.Join('&', map.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}"))));

    public void ReportData(string tableName, string data) => reportUtils.CallStatic("reportData", tableName, data);

    /// <summary>
    /// The default context makes scene1, cid, completion and retry_show zero, for steps that belong
    /// to no particular show.
    /// </summary>
    private void Report(Slot slot, FunnelStep step, ShowContext context = default, int failure = 0) =>
        ReportMediationAd(adapterName: "", slot.Unit, step, commercial: 1, failure, remove_ads: 0,
            context.Scene1, context.Cid, context.Completion, context.RetryShow);

    /// <summary>
    /// Uses the context kept in the slot, so that the row can be matched to the show it came from.
    /// </summary>
    private void ReportOfShow(Slot slot, FunnelStep step) => Report(slot, step, slot.Context);

    /// <summary>
    /// Any unit other than a banner or an interstitial falls to the video slot.
    /// </summary>
    private Slot SlotOf(AdUnit unit) => unit switch
    {
        AdUnit.Banner => _banner,
        AdUnit.Interstitial => _interstitial,
        _ => _video,
    };

    /// <summary>
    /// Seconds between an earlier moment of the slot and this step. A video has a figure only for
    /// ShowAsked; its load steps fail the guards and give 0.
    /// </summary>
    private long SecondsLeadingTo(FunnelStep step, Slot slot) => step switch
    {
        FunnelStep.ShowAsked => SecondsSince(slot.LastShowTime),
        FunnelStep.LoadAsked when slot != _video => SecondsSince(slot.LastRequestTime),
        FunnelStep.Loaded or FunnelStep.LoadFailed when slot != _video => Now - slot.LoadStartTime,
        _ => 0,
    };

    /// <summary>
    /// Zero means that it has not happened yet and gives 0, not the seconds since 1970. With a time
    /// of 1000 and a clock at 1045 the result is 45.
    /// </summary>
    private long SecondsSince(long time) => time == 0 ? 0 : Now - time;
}
