/*
 * Gives research fixed answers as extension methods: no district, no planet, and zero for ids,
 * levels and money. The bodies don't touch their receiver, so a call bound here works even on
 * null. With no district, GetEnergyLockInfo returns null before it needs a TrackInfo.
 */
namespace OrbitHaulers.Game.Progress.Research;

/// <summary>The world as research sees it while no track can be entered.</summary>
internal static class ResearchWorld
{
    public static District? GetCurDistrict(this MapManager map) => null;
    public static Planet? GetCurPlanet(this MapManager map) => null;
    public static int GetId(this SceneObject place) => 0;
    public static int GetLevel(this District track) => 0;
    public static int GetPrestigeTimes(this District track) => 0;
    public static TrackInfo GetModelTrackInfo(this District track) => null!;
    public static double GetCoin(this AccountSystem account, int planet) => 0;
    public static void DecCoin(this AccountSystem account, int planet, double amount) { }
    public static int GetGreenCash(this AccountSystem account) => 0;
    public static void SetGreenCash(this AccountSystem account, int cash) { }
}
