using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.World;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Prestige;

namespace OrbitHaulers.Game.Conditions.Predicates;

/// <summary>What conditions ask about planets and tracks. The saved records answer, so the map need not be built yet.</summary>
internal static class WorldPredicates
{
    public static PlanetInfo SavedPlanet(int id) =>
        Models.GetInstance().GetUserInfo().GetBigMapWithIndex(id) ?? throw new KeyNotFoundException($"There is no planet {id}.");

    public static TrackInfo SavedTrack(int id) => SavedPlanet(Configures.track[id].planet).GetTrackWithId(id);

    public static bool HasLevel(int trackId, JsonValue level) =>
        Configures.track.ContainsKey(trackId) && SavedTrack(trackId).GetLv() >= level.AsInt();

    public static bool HasPrestiges(int trackId, JsonValue count) => SavedTrack(trackId).GetRebuild() >= count.AsInt();

    public static bool HasLevelOrPrestiges(int trackId, JsonValue goals) =>
        SavedTrack(trackId).GetLv() >= goals[0].AsInt() || HasPrestiges(trackId, goals[1]);

    /// <summary>The track of the open prestige window, or else the current one. False until that window has been made.</summary>
    public static bool CanPrestigeTrackInView()
    {
        if (UIManager.GetInstance().FindUI(UIManager.eUIId.prestige_panel) is not UIPrestige window)
            return false;

        var map = MapManager.GetInstance();
        var track = window.IsVisible() ? map.GetTrackById(window.GetPrestigeTrackId()) : map.GetCurDistrict();
        return track?.GetIsCanPrestige(out _) ?? false;
    }

    public static bool CanAffordPrestige()
    {
        var data = DataManager.GetInstance();
        foreach (var (planetId, planet) in Configures.planet)
        {
            for (int i = 0; i < planet.trackId.Count; i++)
            {
                int id = planet.trackId[i];
                if (!Configures.track.ContainsKey(id))
                    return false;

                int next = SavedTrack(id).GetRebuild() + 1;
                if (next <= data.GetMaxPrestigeTimes(id) && data.GetPrestigeCost(id, next) <= SavedPlanet(planetId).GetGold())
                    return true;
            }
        }

        return false;
    }

    public static bool CanAffordTrack()
    {
        foreach (var (planetId, planet) in Configures.planet)
        {
            var saved = SavedPlanet(planetId);
            if (saved.GetLockState())
                return false;

            for (int i = 0; i < planet.trackId.Count; i++)
            {
                int id = planet.trackId[i];
                if (SavedTrack(id).GetLockState() && Configures.track[id].unlockCost <= saved.GetGold())
                    return true;
            }
        }

        return false;
    }

    /// <summary>A planet is paid for with the coins of the one before it, once all of that one's tracks are open.</summary>
    public static bool CanAffordPlanet()
    {
        foreach (var (id, planet) in Configures.planet)
        {
            // Only a damaged save locks the first planet, which has none before it to pay with.
            var previous = Models.GetInstance().GetUserInfo().GetBigMapWithIndex(id - 1);
            if (!SavedPlanet(id).GetLockState() || previous is null)
                continue;

            if (previous.GetTracks().Has(track => track.GetLockState()))
                return false;
            if (previous.GetGold() >= planet.unlockCost)
                return true;
        }

        return false;
    }
}
