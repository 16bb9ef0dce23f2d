/*
 * Builds the JSON save from the planned planets. Of writes the player's fields and has Planet
 * write each planet with its tracks. The first track of the first planet is the start: it and its
 * planet are the ones that come out unlocked.
 */
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.World;

namespace OrbitHaulers.Content.Curves;

/// <summary>The save of a new player. What it leaves out starts as the records construct it.</summary>
internal static class DefaultSave
{
    public const string Version = "101";

    public static JsonObject Of(IReadOnlyList<PlanetPlan> planets, int cash)
    {
        // The list must hold a planet and that planet a track, or the indexer throws.
        var start = planets[0].Tracks[0];
        return new JsonObject
        {
            [ModelsDataKey.VERSION] = Version,
            [ModelsDataKey.USER_INFO] = new JsonObject
            {
                [UserInfoDataKey.CASH] = cash,
                [UserInfoDataKey.USER_LV] = 1,
                [UserInfoDataKey.CUR_PLANET] = start.Planet.Id,
                [UserInfoDataKey.CUR_TRACK] = start.Id,
                [UserInfoDataKey.PLANETS] = JsonArray.From(planets, planet => Planet(planet, start)),
            },
        };
    }

    /// <summary>
    /// The start track gets level 1 and the others 0, so a track's level agrees with its lock.
    /// </summary>
    private static JsonObject Planet(PlanetPlan planet, TrackPlan start) => new()
    {
        [PlanetInfoDataKey.ID] = planet.Id,
        [PlanetInfoDataKey.LOCK] = planet != start.Planet,
        [PlanetInfoDataKey.GOLD] = (double)planet.StartCoins,
        [PlanetInfoDataKey.TRACK] = JsonArray.From(planet.Tracks, track => new JsonObject
        {
            [TrackInfoDataKey.ID] = track.Id,
            [TrackInfoDataKey.LOCK] = track != start,
            [TrackInfoDataKey.LV] = track == start ? 1 : 0,
        }),
    };
}
