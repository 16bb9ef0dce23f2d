/*
 * Takes events from the game and sends each on as its configuration row asks. Event finds the
 * scene's controller and hands a StatsEvent to Report, which logs it, tells an observer and looks
 * up the row. From there SendNamedEvent serves the attribution and analytics services and
 * GameStats, while SendRow serves the table behind OrvaneSDKUtils. Init sets these services up,
 * apart from that table. The three dictionaries are shared by successive events, and the senders
 * overwrite their full set of keys each time.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Hosting;
using OrbitHaulers.Game.Core.Logic;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Analytics.Sdks;
using OrbitHaulers.Game.Services.MakerSdk;
using OrbitHaulers.Game.Services.Platform;
using static System.FormattableString;

namespace OrbitHaulers.Game.Services.Analytics;

/// <summary>The one door through which the game reports analytics.</summary>
public sealed partial class StatsController : ControllerBase
{
    public const string ARNET_TABLE_NAME = "quelvatrinox_tabshow";
    public const string TIME = "player_time";
    public const string AREA = "area1";
    public const string ACTION = "action";
    public const string TRAFFIC_ID = "traffic_id";
    public const string ACTION_2 = "action2";
    public const string AREA_2 = "area2";
    public const string DAYS = "days";
    public const string TRACK_LV = "lv";

    /// <summary>
    /// Reused for each named event. Setting an existing key keeps its position, so the order of the
    /// first event lasts.
    /// </summary>
    private readonly OrderedDictionary<string, string> m_dicOtherData = [];
    private readonly OrderedDictionary<string, object> m_dicGameStatsData = [];
    private readonly OrderedDictionary<string, object> m_dicArnetData = [];
    /// <summary>
    /// Null until Init has started GameStats; it then keeps a second Init on this instance from
    /// starting it again.
    /// </summary>
    private GameStatsAccount? m_gameStatsAccount;

    public static string GAME_STATS_APP_ID => BuildSettings.GameStatsAppId;

    private static IGameStatsService GameStats => Device.Service<IGameStatsService, DesktopGameStats>();
    private static IStatsGameModule GameModule => Device.Service<IStatsGameModule, DesktopStatsGameModule>();

    /// <summary>The scene's one, made on first use; <c>Controllers.stats</c> gives it to the parts above the services.</summary>
    public static StatsController Current => Scene.Current.GetOrCreate<StatsController>();

    /// <summary>Sends an event wherever its row of config_stats.json says; one without a row is dropped.</summary>
    public static void Event(int cfgId, StatsActionType action, int trafficId = 0, int action2 = 0, int area2 = 0) =>
        Current.Report(new StatsEvent(cfgId, action, trafficId, action2, area2));

    public override void Init()
    {
        // These three calls are repeated on each Init, since the check for an account comes after
        // them. setDebug and Initialize look for the modules that track needs.
        OrvAnalyticsManager.setDebug(false);
        OrvAnalyticsManager.Initialize();
        OrvAnalyticsManager.track();
        if (m_gameStatsAccount is not null)
            return;

        GameStats.Start(GAME_STATS_APP_ID, MarketChannelConfMgr.GetInstance().GetMarketChannelName());
        // The account id is the service's own device id, read once the service has started.
        m_gameStatsAccount = new GameStatsAccount(GameStats.DeviceId, Type: "anonymous", Gender: "male");
        GameStats.SetAccount(m_gameStatsAccount);
    }

    public void GameStatsEvent(string name, IReadOnlyDictionary<string, object> values) => GameStats.Event(name, values);

    /// <summary>
    /// Gives both senders the same four keys and numbers, so a field added here reaches the named
    /// events and the table rows.
    /// </summary>
    private static (string Key, int Value)[] Numbers(StatsEvent e) =>
        [(ACTION, (int)e.Action), (TRAFFIC_ID, e.TrafficId), (ACTION_2, e.Action2), (AREA_2, e.Area2)];

    private static string Text(int number) => Invariant($"{number}");

    private static string DaysText()
    {
        // Seconds since the player's first timestamp, by the local clock.
        long played = SystemTime.GetLocalTimestamp() - Models.GetInstance().GetFirstTimestamp();
        // Days have three digits and the hours left over have two: 2 days and 10,800 seconds give
        // "002-03".
        return Invariant($"{QvUtils.GetDays(played):D3}-{played % Def.SEC_OF_ONE_DAY / TimeSpan.SecondsPerHour:D2}");
    }

    /// <summary>From the saved records, which know the current track before the world is built; all zeros without one.</summary>
    private static string TrackText()
    {
        var user = Models.GetInstance().GetUserInfo();
        // A missing map ends the whole chain with null, and a map without the current track gives
        // null too; both lead to the zeros below.
        var track = user.GetBigMapWithIndex(user.GetCurPlanetId())?.GetTracks()
            .FirstOrDefault(track => track.GetId() == user.GetCurTrackId());
        // Track 11 with rebuild 1 at level 7 gives "11-1-07"; no track gives "00-0-00".
        return Invariant($"{track?.GetId() ?? 0:D2}-{track?.GetRebuild() ?? 0:D1}-{track?.GetLv() ?? 0:D2}");
    }

    private void Report(StatsEvent reported)
    {
        Log.Info($"StatsController {reported}");
        // The observer is told before the row is looked up, so that it also hears events without
        // one.
        Scene.Lasting.Find<IStatsObserver>()?.OnEvent(reported);
        if (!Configures.stats.TryGetValue(reported.Id, out var cfg))
            return;

        // The two targets are independent: a row may name both, either or neither. An empty
        // eventId or an arnetId of 0 or less turns its target off.
        if (cfg.eventId != "")
            SendNamedEvent(cfg.eventId, reported);
        if (cfg.arnetId > 0)
            SendRow(cfg.arnetId, reported);
    }

    private void SendNamedEvent(string name, StatsEvent reported)
    {
        foreach (var (key, value) in Numbers(reported))
            m_dicOtherData[key] = Text(value);
        m_dicOtherData[DAYS] = DaysText();
        m_dicOtherData[TRACK_LV] = TrackText();
        OrvAnalyticsManager.trackEvent(name, m_dicOtherData);

        // GameStats takes values of type object, so the entries are copied into a dictionary of
        // that type. They remain texts: an action of 1 arrives as "1".
        foreach (var (key, value) in m_dicOtherData)
            m_dicGameStatsData[key] = value;
        GameStatsEvent(name, m_dicGameStatsData);
    }

    private void SendRow(int area, StatsEvent reported)
    {
        m_dicArnetData[TIME] = Invariant($"{SystemTime.GetDateTime():yy-MM-dd HH:mm:ss}");
        // The area is the row's arnetId, not a number from the event; the event's own Area2 goes
        // under AREA_2.
        m_dicArnetData[AREA] = area;
        foreach (var (key, value) in Numbers(reported))
            m_dicArnetData[key] = value;

        // Joins the entries in the order they were first set: time, area, then the four numbers.
        // Area 3 with a PV event and traffic id 5 ends in
        // "area1=3&action=1&traffic_id=5&action2=0&area2=0".
        string row = string.Join('&', m_dicArnetData.Select(entry => Invariant($"{entry.Key}={entry.Value}")));
        OrvaneSDKUtils.Instance.ReportData(ARNET_TABLE_NAME, row);
    }
}
