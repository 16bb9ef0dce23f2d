using OrbitHaulers.Game.Core;

namespace OrbitHaulers.Game.World.Tracks;

public static class TrackFormulas
{
    /// <summary>The coins per second of the track if its best vehicles were running, wherever they stand now.</summary>
    public static double GetCoinImmediateGainOfTrack(this DataManager data, District track) => track.GetModelTrackInfo()
        .GetAutomobiles()
        .OrderByDescending(vehicle => data.GetAutomobileConfigure(vehicle.GetId()).lv)
        .Take(track.GetStartArrowNum())
        .Sum(vehicle => data.GetBaseCps(vehicle.GetId()) * track.GetRealtimeTotalPromote());
}
