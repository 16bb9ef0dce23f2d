/*
 * Keeps the daily bonus in the preferences as a watch count, a claimed flag of 0 or 1 and the time
 * of the claim. UIAds raises the count after each video, sets flag and time together on a claim,
 * and calls ResetWhenSpanDay once the claim's date is no longer today.
 */
using System.Globalization;
using OrbitHaulers.Game.Core;

namespace OrbitHaulers.Game.Services.Ads;

// The watches that count towards the ads window's daily bonus.
public sealed partial class AdsManager
{
    private const string WATCH_ADS_TIMES_KEY = nameof(WATCH_ADS_TIMES_KEY);
    private const string WATCH_ADS_CLAIMED_KEY = nameof(WATCH_ADS_CLAIMED_KEY);
    private const string WATCH_ADS_TIMESTAMP_KEY = nameof(WATCH_ADS_TIMESTAMP_KEY);
    private const string RoundTrip = "O";
    private const int MostReportedWatches = 99;

    public int GetWatchAdsTimes() => Runtime.Preferences.GetInt(WATCH_ADS_TIMES_KEY);

    public void SetWatchAdsTimes(int nTimes) => Runtime.Preferences.SetInt(WATCH_ADS_TIMES_KEY, nTimes);

    public void IncWatchAdsTimes() => SetWatchAdsTimes(GetWatchAdsTimes() + 1);

    public int GetWatchAdsClaimed() => Runtime.Preferences.GetInt(WATCH_ADS_CLAIMED_KEY);

    public void SetWatchAdsClaimed(int nClaimed) => Runtime.Preferences.SetInt(WATCH_ADS_CLAIMED_KEY, nClaimed);

    public void SetClaimTimeStamp(DateTime time) =>
        Runtime.Preferences.SetString(WATCH_ADS_TIMESTAMP_KEY, time.ToString(RoundTrip, CultureInfo.InvariantCulture));

    /// <summary>
    /// A missing or unreadable text gives DateTime.MinValue, whose date is not today, so a claim
    /// without a valid time is reset at the next check.
    /// </summary>
    public DateTime GetClaimTimeStamp() => DateTime.TryParseExact(Runtime.Preferences.GetString(WATCH_ADS_TIMESTAMP_KEY),
        RoundTrip, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time) ? time : DateTime.MinValue;

    public bool CheckIfCanClaimReward() => GetWatchAdsClaimed() == 0 && GetWatchAdsTimes() >= GetAdsCfg().maxCount;

    public void ResetWhenSpanDay()
    {
        SetWatchAdsTimes(0);
        SetWatchAdsClaimed(0);
    }

    /// <summary>
    /// Packs two numbers into one: the watches fill the last two digits and the point's day count
    /// the rest. 7 watches and a day count of 3 give 307; 120 watches are cut to 99 so that they
    /// cannot spill into the hundreds.
    /// </summary>
    public int GenerateStatsInfo_WatchTimes() => Math.Min(GetWatchAdsTimes(), MostReportedWatches)
        + (MostReportedWatches + 1) * Ads.GetDayCount((int)Def.eAdsPointId.ads_main);
}
