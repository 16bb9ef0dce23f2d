/*
 * Builds a save as a chain of edits on its JSON tree. Each With method returns a new recipe with
 * one more delegate, and nothing touches a save until ApplyTo runs them all in the order they were
 * added. The current planet and track are looked up in the save at that moment, so OnTrack must
 * come before the coins, levels or vehicles meant for that track. Tracks, planets and vehicles are
 * found by ids that contain one another, which the two constants take apart and put together.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.Core.Saving.Records.World;

namespace OrbitHaulers.Playtest.Headless;

/// <summary>
/// Edits that turn the default save into a chosen state, applied in order. Those of a track or a planet concern the one that is
/// current at that point. A recipe never changes, so tests can share one.
/// </summary>
public sealed partial class SaveRecipe
{
    /// <summary>
    /// Track 35 is on planet 35 / 10 = 3, and its vehicle of level 26 has the id 35 * 100 + 26 =
    /// 3526.
    /// </summary>
    private const int TrackIdsPerPlanet = 10;
    private const int VehicleIdsPerTrack = 100;

    private readonly Action<JsonValue>? _edits;

    internal SaveRecipe(Action<JsonValue>? edits = null) => _edits = edits;

    /// <summary>
    /// Adding delegates makes a new one and leaves both operands as they were, so the recipe this
    /// starts from stays usable. With no edits yet, null + root is just root.
    /// </summary>
    public SaveRecipe Edit(Action<JsonValue> root) => new(_edits + root);

    public SaveRecipe EditUser(Action<JsonValue> user) => Edit(root => user(root[ModelsDataKey.USER_INFO]));

    public SaveRecipe EditPlanet(Action<JsonValue> planet) =>
        EditUser(user => planet(PlanetOf(user, user[UserInfoDataKey.CUR_PLANET].AsInt())));

    public SaveRecipe EditTrack(Action<JsonValue> track) =>
        EditUser(user => track(TrackOf(user, user[UserInfoDataKey.CUR_TRACK].AsInt())));

    public SaveRecipe WithCash(int cash) => EditUser(user => user[UserInfoDataKey.CASH] = cash);

    public SaveRecipe WithCoins(double coins) => EditPlanet(planet => planet[PlanetInfoDataKey.GOLD] = coins);

    public SaveRecipe WithPlayerLevel(int level) => EditUser(user => user[UserInfoDataKey.USER_LV] = level);

    /// <summary>
    /// Sets the level outright, so after WithVehicles it can also lower it.
    /// </summary>
    public SaveRecipe WithTrackLevel(int level) => EditTrack(track => track[TrackInfoDataKey.LV] = level);

    public SaveRecipe WithPrestiges(int count) => EditTrack(track => track[TrackInfoDataKey.REBUILD] = count);

    /// <summary>Unlocks their planets too.</summary>
    public SaveRecipe WithUnlockedTracks(params int[] trackIds) => EditUser(user =>
    {
        foreach (int id in trackIds)
        {
            PlanetOf(user, id / TrackIdsPerPlanet)[PlanetInfoDataKey.LOCK] = false;
            TrackOf(user, id)[TrackInfoDataKey.LOCK] = false;
            RaiseLevel(TrackOf(user, id), 1);
        }
    });

    /// <summary>Each with its first track.</summary>
    public SaveRecipe WithUnlockedPlanets(params int[] planetIds) =>
        WithUnlockedTracks([.. planetIds.Select(id => id * TrackIdsPerPlanet + 1)]);

    /// <summary>Unlocks the track and makes it current.</summary>
    public SaveRecipe OnTrack(int trackId) => WithUnlockedTracks(trackId).EditUser(user =>
    {
        // The planet must change along with the track, because EditPlanet and EditTrack each
        // follow their own key.
        user[UserInfoDataKey.CUR_PLANET] = trackId / TrackIdsPerPlanet;
        user[UserInfoDataKey.CUR_TRACK] = trackId;
    });

    /// <summary>Parks vehicles of these levels on the next lots, and raises the track's level to theirs.</summary>
    public SaveRecipe WithVehicles(params int[] levels) => AddVehicles(AutomobileStatus.Idle, levels);

    public SaveRecipe WithRunningVehicles(params int[] levels) => AddVehicles(AutomobileStatus.Running, levels);

    public SaveRecipe WithBoxes(params int[] levels) => AddVehicles(AutomobileStatus.Box, levels);

    internal void ApplyTo(JsonValue root) => _edits?.Invoke(root);

    /// <summary>
    /// Planet ids start at 1 and the array at 0: planet 3 is at index 2. This relies on the array
    /// being in id order.
    /// </summary>
    private static JsonValue PlanetOf(JsonValue user, int planetId) => user[UserInfoDataKey.PLANETS][planetId - 1];

    /// <summary>
    /// Searches by id within the planet, and throws if the planet has no such track.
    /// </summary>
    private static JsonValue TrackOf(JsonValue user, int trackId) =>
        PlanetOf(user, trackId / TrackIdsPerPlanet)[PlanetInfoDataKey.TRACK].AsArray()
            .First(track => track[TrackInfoDataKey.ID].AsInt() == trackId);

    /// <summary>
    /// Never lowers a level: a track at 26 stays there when a vehicle of level 19 is added.
    /// </summary>
    private static void RaiseLevel(JsonValue track, int level) =>
        track[TrackInfoDataKey.LV] = Math.Max(level, new RecordReader(track).Int(TrackInfoDataKey.LV));

    private SaveRecipe AddVehicles(AutomobileStatus status, int[] levels) => EditTrack(track =>
    {
        var vehicles = track.TryGet(TrackInfoDataKey.AUTOMOBILE, out var present) ? present.AsArray() : [];
        track[TrackInfoDataKey.AUTOMOBILE] = vehicles;
        foreach (int level in levels)
        {
            RaiseLevel(track, level);
            // The count is read before the vehicle is added, so it is the next free index: 0 on an
            // empty track, and 6 after six vehicles. Later calls go on from there.
            vehicles.Add(new JsonObject
            {
                [AutomobileInfoDataKey.ID] = track[TrackInfoDataKey.ID].AsInt() * VehicleIdsPerTrack + level,
                [AutomobileInfoDataKey.INDEX] = vehicles.Count,
                [AutomobileInfoDataKey.STATUS] = (int)status,
            });
        }
    });
}
