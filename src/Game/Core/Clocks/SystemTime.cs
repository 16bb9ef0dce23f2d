using System.Globalization;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Timers;
using OrbitHaulers.Game.Services.Analytics;

namespace OrbitHaulers.Game.Core.Clocks;

/// <summary>
/// The game clock, and a watch on it: where a time server is set, it counts each time that the device's clock has been moved.
/// </summary>
public sealed class SystemTime : SceneObject
{
    private const string ServerTimeKey = "SystemTime_cmpTs";
    private const string DeviceTimeKey = "SystemTime_localTs";
    private const string TotalCountKey = "SystemTime_black";

    private const int ClockChangeEvent = 29001;

    private const float LoadDelaySeconds = 1;
    private const float CheckSeconds = 5;

    /// <summary>A longer gap between two checks is a reason to ask the server.</summary>
    private const int JumpSeconds = 1600;

    /// <summary>How far the distance between the two clocks may change from one answer to the next.</summary>
    private const int ToleranceSeconds = 600;

    private long m_nLastCheckTs;
    private long m_nRequest_CmpTimestamp;
    private long m_nRequest_LocalTimestamp;
    private long m_nBlackCount;
    private long m_nTotalBlackCount;

    public static SystemTime GetInstance() => Scene.Current.GetOrCreate<SystemTime>();

    /// <summary>The game clock: Unix seconds of the device's own clock.</summary>
    public static long GetTimestamp() => GetLocalTimestamp();

    public static long GetLocalTimestamp() => (long)Math.Round((Time.UtcNow - DateTimeOffset.UnixEpoch).TotalSeconds);

    public static DateTime GetDateTime() => QvUtils.Timestamp2DateTime(GetTimestamp());

    /// <summary>The changes of the clock that were ever detected.</summary>
    public long GetTotalBlackCount() => m_nTotalBlackCount;

    /// <summary>The changes of the clock that were detected since the boot.</summary>
    public long GetCurBlackCount() => m_nBlackCount;

    protected override void OnCreate()
    {
        var timers = GameTimer.GetInstance();
        timers.ScheduleOnce(_ => LoadValues(), LoadDelaySeconds);
        if (LaunchOptions.Current.TimeServer is { } server)
            timers.Schedule(_ => CheckClock(server), CheckSeconds, CheckSeconds, GameTimer.Forever);
    }

    private static long? Read(string key) =>
        long.TryParse(Models.GetInstance().GetData(key), CultureInfo.InvariantCulture, out long value) ? value : null;

    private static void Write(string key, long value) =>
        Models.GetInstance().SetData(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>In doubles, because a damaged save may hold any two numbers.</summary>
    private static double Distance(double a, double b) => Math.Abs(a - b);

    private void LoadValues()
    {
        if (Read(ServerTimeKey) is { } server && Read(DeviceTimeKey) is { } device)
            (m_nRequest_CmpTimestamp, m_nRequest_LocalTimestamp) = (server, device);
        m_nTotalBlackCount = Read(TotalCountKey) ?? 0;
        Log.Info($"SystemTime TotalBlackCount{m_nTotalBlackCount}");
    }

    private void CheckClock(Uri server)
    {
        long now = GetLocalTimestamp();
        if (Distance(now, m_nLastCheckTs) > JumpSeconds || m_nRequest_CmpTimestamp == 0)
            StartRoutine(RequestTime(server));
        m_nLastCheckTs = now;
    }

    private IEnumerator<Wait> RequestTime(Uri server)
    {
        var zone = Time.Zone;
        long askedAt = GetLocalTimestamp();
        var request = Task.Run(() => TimeServerClient.FetchTimestamp(server, zone));
        while (!request.IsCompleted)
            yield return Wait.NextFrame;

        // An answer that has waited out a minimised window is stale, and would count an honest clock as changed.
        if (Distance(askedAt, GetLocalTimestamp()) > ToleranceSeconds)
            StartRoutine(RequestTime(server));
        else if (request.Result is { } serverTime)
            TakeSample(serverTime, GetLocalTimestamp());
    }

    private void TakeSample(long server, long device)
    {
        bool hasSample = m_nRequest_CmpTimestamp != 0 && m_nRequest_LocalTimestamp != 0;
        double change = Distance(Distance(m_nRequest_CmpTimestamp, m_nRequest_LocalTimestamp), Distance(server, device));
        if (hasSample && change > ToleranceSeconds)
            CountClockChange(change);

        (m_nRequest_CmpTimestamp, m_nRequest_LocalTimestamp) = (server, device);
        Write(ServerTimeKey, server);
        Write(DeviceTimeKey, device);
        Write(TotalCountKey, m_nTotalBlackCount);
    }

    private void CountClockChange(double seconds)
    {
        m_nBlackCount++;
        m_nTotalBlackCount++;
        Controllers.ads.Show(Def.eAdsPointId.modify_time_play_inter_ads, null);
        StatsController.Event(ClockChangeEvent, StatsActionType.Fail, (int)(seconds / TimeSpan.SecondsPerHour));
        Log.Info("SystemTime Error !");
    }
}
