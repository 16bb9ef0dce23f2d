using System.Globalization;
using System.Reflection;
using OrbitHaulers.Game.Core.Hosting;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Timers;

namespace OrbitHaulers.Game.Core.Clocks;

/// <summary>
/// The game clock, and a watch on it: where a time server is set, it counts each time that the device's clock has been moved.
/// </summary>
public sealed class SystemTime : SceneObject
{
    private const string ServerTimeKey = "SystemTime_cmpTs";
    private const string DeviceTimeKey = "SystemTime_localTs";
    private const string TotalCountKey = "SystemTime_black";

    private const float LoadDelaySeconds = 1;
    private const float CheckSeconds = 5;

    /// <summary>A longer gap between two checks is a reason to ask the server.</summary>
    private const int JumpSeconds = 1600;

    /// <summary>How far the distance between the two clocks may change from one answer to the next.</summary>
    private const int ToleranceSeconds = 600;

    /// <summary>
    /// A server that has not yet given a good answer is asked again no sooner than this after the last request, a pause
    /// that doubles with every request up to the longest. A good answer ends it.
    /// </summary>
    private const int FirstPauseSeconds = 5;
    private const int LongestPauseSeconds = 600;

    /// <summary>
    /// An answer this far ahead of the device's clock is a server's fault, not a moved clock; nor is one from before the
    /// game was built. Either would be held against the player's next honest answer.
    /// </summary>
    private static readonly double FarthestAheadSeconds = TimeSpan.FromDays(5 * 365.25).TotalSeconds;

    private long m_nLastCheckTs;
    private long m_nRequest_CmpTimestamp;
    private long m_nRequest_LocalTimestamp;
    private long m_nBlackCount;
    private long m_nTotalBlackCount;

    /// <summary>The seconds of the checks so far, which a moved clock does not move.</summary>
    private double _checkedSeconds;
    private double _nextRequestSeconds;
    private int _pauseSeconds = FirstPauseSeconds;
    private bool _requestWanted;

    /// <summary>The day this build was made: no honest clock reads an earlier time.</summary>
    public static DateTimeOffset BuildDate { get; } = ReadBuildDate();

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

    private static DateTimeOffset ReadBuildDate()
    {
        string text = typeof(SystemTime).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .SingleOrDefault(entry => entry.Key == "BuildDate")?.Value
            ?? throw new InvalidOperationException("The build has no date");
        return DateTimeOffset.ParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
    }

    /// <summary>Whether a server's answer can be the time, given the device's clock when it came.</summary>
    private static bool IsPossible(double server, double device) => server >= BuildDate.ToUnixTimeSeconds() && IsNear(server, device);

    /// <summary>
    /// Whether a stored answer can have been the time. An earlier run may have stored it before this build was made, so
    /// only the bound ahead of its device's clock holds.
    /// </summary>
    private static bool IsNear(double server, double device) => server <= device + FarthestAheadSeconds;

    private static long? Read(string key) =>
        long.TryParse(Models.GetInstance().GetData(key), CultureInfo.InvariantCulture, out long value) ? value : null;

    private static void Write(string key, long value) =>
        Models.GetInstance().SetData(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>In doubles, because a damaged save may hold any two numbers.</summary>
    private static double Distance(double a, double b) => Math.Abs(a - b);

    private void LoadValues()
    {
        if (Read(ServerTimeKey) is { } server && Read(DeviceTimeKey) is { } device && IsNear(server, device))
            (m_nRequest_CmpTimestamp, m_nRequest_LocalTimestamp) = (server, device);
        m_nTotalBlackCount = Read(TotalCountKey) ?? 0;
        Log.Info($"SystemTime TotalBlackCount{m_nTotalBlackCount}");
    }

    private void CheckClock(Uri server)
    {
        long now = GetLocalTimestamp();
        _requestWanted |= Distance(now, m_nLastCheckTs) > JumpSeconds || m_nRequest_CmpTimestamp == 0;
        m_nLastCheckTs = now;

        // A jump that falls in a pause is not forgotten: the server is asked once the pause is over.
        _checkedSeconds += CheckSeconds;
        if (!_requestWanted || _checkedSeconds < _nextRequestSeconds)
            return;
        _requestWanted = false;
        _nextRequestSeconds = _checkedSeconds + _pauseSeconds;
        _pauseSeconds = Math.Min(2 * _pauseSeconds, LongestPauseSeconds);
        StartRoutine(RequestTime(server));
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
        else if (request.Result is { } serverTime && IsPossible(serverTime, GetLocalTimestamp()))
            TakeSample(serverTime, GetLocalTimestamp());
    }

    private void TakeSample(long server, long device)
    {
        (_pauseSeconds, _nextRequestSeconds) = (FirstPauseSeconds, 0);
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
        CoreHooks.Get().ClockMoved(seconds);
        Log.Info("SystemTime Error !");
    }
}
