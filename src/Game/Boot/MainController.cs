/*
 * Runs the main scene's life cycle. Start loads the scene art, creates the planets and tracks, and
 * then tells the player how the save was loaded; Update drives the once-a-second loop over the
 * managers and measures the frame rate. A pause saves and marks the start of the absence, and a
 * resume settles it. Until the first settlement m_bOffline holds the one-second loop back, so no
 * manager is ticked before the time away is accounted for. Losing focus or quitting only saves.
 */
using OrbitHaulers.Game.Board.Boxes;
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Startup;
using OrbitHaulers.Game.Heroes.Administrators;
using OrbitHaulers.Game.Progress.Research;
using OrbitHaulers.Game.Progress.Ufo;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.SceneArt;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Offline;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Boot;

/// <summary>Drives the main scene: starts the world, ticks once a second, saves on leaving and settles on return.</summary>
public sealed class MainController : SceneObject
{
    private const float updateInterval = 0.5f;
    private const float TickSeconds = 1;
    private const float OfflinePopupDelay = 5;
    private const int WentOnFromBackupText = 38301;
    private const int StartedOverText = 38302;
    private const int UpgradedWithCashText = 38307;
    private const int UpgradedText = 38308;
    private const int OlderSaveKeptText = 38309;
    private const int OlderSavesKeptText = 38310;
    private const int UnreadableKeptText = 38311;

    /// <summary>The windows that do not give way to the offline earnings.</summary>
    private static readonly UIManager.eUIId[] dicTemp = [UIManager.eUIId.fresh_guide_main];

    private double lastInterval;
    private int frames;
    /// <summary>
    /// Stays 0 until the first measuring window of half a second has closed, then keeps its value
    /// until the next one closes.
    /// </summary>
    private float fps;
    /// <summary>
    /// Begins at a full tick, so the first Update after the time away is settled runs the loop at
    /// once.
    /// </summary>
    private float m_fOneSecLoopTimeElapse = TickSeconds;
    /// <summary>
    /// Holds back the one-second loop until the first ResumeApplication clears it; a later pause
    /// does not set it again.
    /// </summary>
    private bool m_bOffline = true;

    protected override int StartOrder => StartOrders.World;

    public static MainController GetInstance() => Scene.Current.Get<MainController>();

    /// <summary>Keeps the list in ascending time; a stamp goes after those of its own time.</summary>
    public static void InsertSortTimeStampToList(List<Def.sTimeStamp> lst, Def.sTimeStamp time_stamp)
    {
        // The list must already be in ascending order. With times 10, 20, 20, 30 a new 20 goes in
        // at index 3, before the 30. FindIndex gives -1 when no stamp is later, an empty list
        // included, and the stamp is then appended.
        int firstLater = lst.FindIndex(stamp => stamp.dt > time_stamp.dt);
        lst.Insert(firstLater < 0 ? lst.Count : firstLater, time_stamp);
    }

    public float GetFps() => fps;

    /// <summary>Adds the ends of the boosts that act on the track.</summary>
    public void SelectTimeStamps(List<Def.sTimeStamp> lstTimeStamps, District track)
    {
        ItemSystem.GetInstance().SelectTimeStamps(lstTimeStamps);
        // A track whose boost end is not valid passes null in place of a time.
        AdsManager.GetInstance().SelectTimeStamps(lstTimeStamps, track.IsAdsEndTimeValid() ? track.GetAdsEndTime() : null);
    }

    public void PauseApplication()
    {
        Save();
        var map = MapManager.GetInstance();
        map.RecordHardOfflineStartTime();
        map.GetCurDistrict().DoOffLine();
    }

    /// <summary>Settles the time away, after a pause and once at the start.</summary>
    public void ResumeApplication()
    {
        var map = MapManager.GetInstance();
        var track = map.GetCurDistrict();
        // Measured before the calls below settle the gain and move the last calculation time on;
        // DoOnLine receives this value at the end.
        double elapsed = OfflineManager.SecondsAway(track);
        map.CalculateHardOfflineGain();

        int mode = OfflineManager.GetInstance().GetPopupMode(track);
        // Other windows are closed only when the offline popup is to open, and the beginner's
        // guide in dicTemp is spared even then.
        if (mode == OfflineManager.PopupOpen)
            UIManager.GetInstance().CloseAllPopupWindows(dicTemp);
        track.DoOnLine(mode, elapsed, OfflinePopupDelay);
        map.RefreshLastCalculateTime();
        m_bOffline = false;
    }

    protected override void OnCreate()
    {
        // GetInstance looks the controller up in the scene, so it is registered on creation, ahead
        // of its Start.
        Scene.Current.Register(this);
        lastInterval = Time.RealSeconds;
    }

    protected override void Start()
    {
        // The order matters at the end: the load notice opens a window over a world that
        // InitPlanetsAndTracks has already set up.
        KelbSceneManager.GetInstance().LoadResources();
        MapManager.GetInstance().InitPlanetsAndTracks();
        TellOfLoad();
    }

    protected override void Update()
    {
        One_Sec_Loop();
        CalculateFPS();
    }

    protected override void OnPause(bool paused)
    {
        Log.Info($"OnPause {paused}");
        // A pause can arrive before a track exists, and both branches below work on the current
        // one.
        if (!MapManager.GetInstance().HasCurDistrict)
            return;

        Controllers.ads.OnPause(paused);
        if (paused)
            PauseApplication();
        else
            ResumeApplication();
    }

    protected override void OnFocus(bool hasFocus)
    {
        // Without focus the game may still be running, so this saves but neither starts nor
        // settles an absence.
        Log.Info($"OnFocus {hasFocus}");
        if (!hasFocus)
            Save();
    }

    protected override void OnQuit()
    {
        Log.Info("OnQuit");
        Save();
    }

    private static void Save() => GameDataController.GetInstance().SaveToFile(force: true);

    /// <summary>
    /// Once the world has settled its time away, which closes what else is open, and before the guides start, which wait for it.
    /// </summary>
    private static void TellOfLoad()
    {
        // No notice means there is nothing to tell, and no box opens.
        if (GameDataController.GetInstance().TakeLoadNotice() is not { } notice)
            return;

        UICommonConfirm.GetInstance().OpenBox(Configures.GetInfo(CommonTexts.Ok), LoadNoticeText(notice), cb: null);
    }

    /// <summary>An upgrade is no damage: it says what became of the older save, and only a damaged file is called so.</summary>
    private static string LoadNoticeText(LoadNotice notice)
    {
        static string Names(IEnumerable<string> files) => string.Join(", ", files);
        // Outcomes other than an upgrade share one form: a single text, chosen by whether the game
        // started over, with the older files named first and the unreadable ones after them.
        if (notice.Outcome != LoadOutcome.Upgraded)
        {
            return Configures.GetInfo(notice.Outcome == LoadOutcome.StartedOver ? StartedOverText : WentOnFromBackupText,
                Names(notice.Older.Concat(notice.Unreadable)));
        }

        // The cash sentence needs a recorded amount above zero; otherwise the plain upgrade text
        // is used. The second sentence is plural only for two or more older saves. A third follows
        // if some files were unreadable, and the sentences are joined by spaces.
        List<string> lines =
        [
            notice.Cash is { Was: > 0 } cash
                ? Configures.GetInfo(
                    UpgradedWithCashText, ZandrelMath.GetFormatMoney(cash.Was), ZandrelMath.GetFormatMoney(cash.Now))
                : Configures.GetInfo(UpgradedText),
            Configures.GetInfo(notice.Older.Count > 1 ? OlderSavesKeptText : OlderSaveKeptText, Names(notice.Older)),
        ];
        if (notice.Unreadable.Count > 0)
            lines.Add(Configures.GetInfo(UnreadableKeptText, Names(notice.Unreadable)));
        return string.Join(" ", lines);
    }

    private void One_Sec_Loop()
    {
        if (m_bOffline)
            return;

        m_fOneSecLoopTimeElapse += Time.DeltaTime;
        if (m_fOneSecLoopTimeElapse < TickSeconds)
            return;

        // Set to zero, not reduced by a second, so a frame of 2.5 seconds gives one tick and the
        // rest is dropped.
        m_fOneSecLoopTimeElapse = 0;
        ItemSystem.GetInstance().MainLoop();
        TanGeChe.GetInstance().MainLoop();
        MapManager.GetInstance().MainLoop();
        AdsManager.GetInstance().MainLoop();
        AdministratorManager.GetInstance().MainLoop();
        UfoManager.GetInstance().MainLoop();
        ResearchManager.GetInstance().MainLoop();
        BoxManager.GetInstance().MainLoop();
        // The windows are refreshed last, after the managers have had their turn in the same tick.
        UIManager.GetInstance().MainLoop();
    }

    private void CalculateFPS()
    {
        frames++;
        double now = Time.RealSeconds;
        if (now <= lastInterval + updateInterval)
            return;

        // Divides by the real time that passed, not by the nominal half second: 31 frames in 0.51
        // seconds give about 60.8.
        fps = (float)(frames / (now - lastInterval));
        frames = 0;
        lastInterval = now;
    }
}
