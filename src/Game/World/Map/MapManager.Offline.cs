using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Offline;

namespace OrbitHaulers.Game.World.Map;

public sealed partial class MapManager
{
    /// <summary>Smaller sums are shown to the last digit, so they are collected in whole coins.</summary>
    private const double WholeCoinsBelow = 10000;

    /// <summary>How the last settlement was worked out, for developers.</summary>
    public string OfflineDetail { get; private set; } = "";

    public void RecordHardOfflineStartTime()
    {
        foreach (var track in m_dicTracks.Values)
            track.SetLastTime(Main.GetSystemTime());
    }

    /// <summary>Adds what every open track earned since it was last online to its waiting coins.</summary>
    public void CalculateHardOfflineGain()
    {
        OfflineDetail = "";
        foreach (var track in m_dicTracks.Values.Where(track => track.IsUnlocked()))
        {
            double gain = track.CalculateOfflineGain(track.GetLastTime(), out string detail);
            track.IncCurGainToCollect(gain, OfflineManager.SecondsAway(track));
            track.SetLastTime(Main.GetSystemTime());
            OfflineDetail += detail;
        }
    }

    /// <summary>Keeps the income step from counting the time away a second time.</summary>
    public void RefreshLastCalculateTime()
    {
        foreach (var track in m_dicTracks.Values)
            track.SetLastCalculateTime(Main.GetSystemTime());
    }

    /// <summary>Pays the waiting coins of the planet's tracks, but for the one on screen, with the video's multiplier.</summary>
    /// <param name="lstGains">Receives each track's coins before the multiplier.</param>
    public double CollectAllCoinGain(int mutiple, int nPlanetId, List<double> lstGains)
    {
        if (!m_dicPlanets.TryGetValue(nPlanetId, out var planet))
        {
            Log.Error($"error: planet not found:{nPlanetId}");
            return 0;
        }

        double total = 0;
        foreach (var track in planet.GetTrackDic().Values)
        {
            double gain = track.IsUnlocked() && track.IsOffline() ? track.CollectProfoit() : 0;
            lstGains.Add(gain);
            total += gain;
        }

        double paid = (total < WholeCoinsBelow ? Math.Truncate(total) : total) * OfflineManager.GetInstance().GetAdsPromote();
        AccountSystem.GetInstance().IncCoin(nPlanetId, paid);
        return paid;
    }
}
