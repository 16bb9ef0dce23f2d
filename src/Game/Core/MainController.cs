/*
 * Turns the scene's callbacks into periodic work and save points. Each Update feeds One_Sec_Loop,
 * which runs the UIManager's main loop, and CalculateFPS, whose result GameController samples
 * through GetFps. Pausing, losing focus and quitting each end in a forced save, so leaving the
 * game may write more than once.
 */
namespace OrbitHaulers.Game.Core;

/// <summary>Drives the main scene: ticks once a second, measures the frame rate, and saves whenever the player leaves.</summary>
public sealed class MainController : SceneObject
{
    private const float updateInterval = 0.5f;

    private double lastInterval;
    private int frames;
    private float fps;
    private float m_fOneSecLoopTimeElapse;

    protected override int StartOrder => StartOrders.World;

    public static MainController GetInstance() => Scene.Current.Get<MainController>();

    /// <summary>Keeps the list in ascending time; a stamp goes after those of its own time.</summary>
    public static void InsertSortTimeStampToList(List<Def.sTimeStamp> lst, Def.sTimeStamp time_stamp)
    {
        // The list must already be sorted. Looking for a strictly later stamp keeps equal times in
        // order of insertion: 5 put into 3, 5, 8 lands at index 2. FindIndex gives -1 when nothing
        // is later, and the stamp is appended.
        int firstLater = lst.FindIndex(stamp => stamp.dt > time_stamp.dt);
        lst.Insert(firstLater < 0 ? lst.Count : firstLater, time_stamp);
    }

    public float GetFps() => fps;

    public void PauseApplication() => Save();

    protected override void OnCreate()
    {
        Scene.Current.Register(this);
        lastInterval = Time.RealSeconds;
    }

    protected override void Update()
    {
        One_Sec_Loop();
        CalculateFPS();
    }

    protected override void OnPause(bool paused)
    {
        Log.Info($"OnPause {paused}");
        Controllers.ads.OnPause(paused);
        if (paused)
            PauseApplication();
    }

    protected override void OnFocus(bool hasFocus)
    {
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

    private void One_Sec_Loop()
    {
        m_fOneSecLoopTimeElapse += Time.DeltaTime;
        if (m_fOneSecLoopTimeElapse < 1)
            return;

        // The excess is dropped, so a single frame of 3.2 seconds gives one tick, not three.
        m_fOneSecLoopTimeElapse = 0;
        UIManager.GetInstance().MainLoop();
    }

    private void CalculateFPS()
    {
        frames++;
        double now = Time.RealSeconds;
        if (now <= lastInterval + updateInterval)
            return;

        // The window is longer than updateInterval here, so the divisor is above zero; 31 frames
        // in 0.516 seconds give about 60.
        fps = (float)(frames / (now - lastInterval));
        frames = 0;
        lastInterval = now;
    }
}
