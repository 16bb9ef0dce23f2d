/*
 * Counts ad shows by point for this run and for the UTC day, and by style in total, and stamps
 * each point's last show. Run counts and stamps live in AdsHistory, day and total counts in
 * Preferences. The gate compares these figures with the limits and intervals of a point.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Tables.Records.Services;

namespace OrbitHaulers.Game.Services.Ads;

public sealed partial class AdsController
{
    /// <summary>
    /// Differs from any current day number, so a point with nothing stored is treated as starting a
    /// new day.
    /// </summary>
    private const int NoDay = -1;

    private readonly AdsHistory _history = Scene.Lasting.GetOrCreate<AdsHistory>();

    /// <summary>Kept, because every ad button asks for its day count once a second.</summary>
    private readonly Dictionary<int, (string Day, string Count)> _dayKeys = [];

    private static Preferences Preferences => Runtime.Current.Preferences;

    /// <summary>Shows of the point in this run.</summary>
    public int GetCount(int cfgId) => _history.m_mapAdsCount.GetValueOrDefault(cfgId);

    public void IncCount(int cfgId) => _history.m_mapAdsCount[cfgId] = GetCount(cfgId) + 1;

    /// <summary>Shows of the point since midnight UTC.</summary>
    public int GetDayCount(int cfgId)
    {
        var keys = DayKeys(cfgId);
        int today = QvUtils.GetDays(SystemTime.GetTimestamp());
        // Reading also resets: the first call on another day stores that day and a count of 0.
        if (Preferences.GetInt(keys.Day, NoDay) != today)
        {
            Preferences.SetInt(keys.Day, today);
            Preferences.SetInt(keys.Count, 0);
        }

        return Preferences.GetInt(keys.Count);
    }

    /// <summary>
    /// Going through GetDayCount clears an old day first, so yesterday's 7 becomes 1, not 8.
    /// </summary>
    public void IncDaysCount(int cfgId) => Preferences.SetInt(DayKeys(cfgId).Count, GetDayCount(cfgId) + 1);

    /// <summary>Real ads of the style since the game was installed.</summary>
    public int GetTotalCount(AdsStyles styles) => Preferences.GetInt(TotalKey(styles));

    public void IncTotalCount(AdsStyles styles) => Preferences.SetInt(TotalKey(styles), GetTotalCount(styles) + 1);

    private static string TotalKey(AdsStyles style) => $"ads_count_{(int)style}";

    /// <summary>
    /// Point 5 uses ads_day_5 and ads_count5. The missing underscore keeps the count apart from
    /// TotalKey's ads_count_5.
    /// </summary>
    private (string Day, string Count) DayKeys(int cfgId) =>
        _dayKeys.TryGetValue(cfgId, out var keys) ? keys : _dayKeys[cfgId] = ($"ads_day_{cfgId}", $"ads_count{cfgId}");

    private long LastShow(int cfgId) => _history.m_mapAdsLast.GetValueOrDefault(cfgId);

    private void StampShow(int cfgId) => _history.m_mapAdsLast[cfgId] = SystemTime.GetTimestamp();
}
