//@ Delete this file once District has these members.
namespace OrbitHaulers.Game.Board;

/// <summary>
/// Extension methods that let a District be asked for track values. None of them reads the district
/// it is called on. An instance method of District that fits the same call takes precedence over
/// the one here.
/// </summary>
internal static class PendingTrack
{
    public static int GetStartArrowNum(this District _) => 0;
    public static int GetCurRunningAutoNum(this District _) => 0;
    public static int GetIndex(this District _) => 0;
    public static int GetLevel(this District _) => 1;
    /// <summary>
    /// Gives the current track's info, whichever district is asked.
    /// </summary>
    public static TrackInfo GetModelTrackInfo(this District _) => MapManager.GetInstance().GetCurModelTrackInfo();
    public static float GetRealtimeCoinPromote(this District _) => 1;
    public static float GetRealtimeSpeedPromote(this District _) => 1;
    public static bool UpdateTrackLevel(this District _, int level, bool force) => force && level > 0;
    public static Plane? GetAutomobileViewByInfo(this District _, AutomobileInfo info) => info is null ? null : null;
}
