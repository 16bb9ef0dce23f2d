/*
 * Tests that the tables of planets, tracks, research and player levels agree with each other.
 * Check first compares the tables as wholes, then goes through planets and tracks one by one, and
 * ends with the player levels. A track is tested from both sides, as an entry in its planet's list
 * and by the planet that it names itself. CheckResearch takes the number of vehicle levels from
 * VehicleRules, and the picture checks build their paths with the game's own helpers where it has
 * them.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.Core.Tables.Records.World;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.SceneArt;
using OrbitHaulers.Game.World.Offline;

namespace OrbitHaulers.Content.Checks;

/// <summary>Planets, tracks, their research and the player levels must fit together.</summary>
public sealed class WorldRules : IContentRule
{
    private const int Planets = 3;
    private const int TracksPerPlanet = 5;
    private const int PrestigeSteps = 3;

    public void Check(ContentCheck check)
    {
        // SequenceEqual compares order as well as content, so the right ids in another order fail.
        check.Require(Configures.planet.Keys.SequenceEqual(Enumerable.Range(1, Planets)), "planet", null,
            $"The planets must be 1 to {Planets} in order.");
        // The planets' lists, joined in planet order, set the order of the whole track table.
        check.Require(Configures.track.Keys.SequenceEqual(Configures.planet.Values.SelectMany(planet => planet.trackId)),
            "track", null, "The tracks must be those that the planets list, in that order.");
        check.Require(Configures.research.Count == Configures.track.Count, "research", null, "Each track has one record.");

        foreach (var planet in Configures.planet.Values)
            CheckPlanet(check, planet);
        foreach (var track in Configures.track.Values)
        {
            CheckTrack(check, track);
            CheckResearch(check, track);
        }
        CheckPlayerLevels(check);
    }

    private static void CheckPlanet(ContentCheck check, PlanetCfg planet)
    {
        // DataManager works out the id for each place from 1 to 5, so the planet's list must agree
        // with the game's own numbering.
        var tracks = Enumerable.Range(1, TracksPerPlanet).Select(place => DataManager.GetTrackIdByPlanetId(planet.id, place));
        check.Require(planet.trackId.SequenceEqual(tracks), "planet", planet.id, $"It needs {TracksPerPlanet} tracks in order.");
        check.Require(planet.name.Length > 0, "planet", planet.id, "Its name has no text.");
        check.Picture($"Planet/planet_{planet.id}", "planet", planet.id);
        check.Picture($"BigMap/page_{planet.id}", "planet", planet.id);
        check.Picture($"TrackManage/TrackManage_{planet.id}", "planet", planet.id);
        check.Picture(OfflineArt.NightSceneOf(planet.id), "planet", planet.id);
        check.Picture(OfflineArt.MorningSceneOf(planet.id), "planet", planet.id);
        foreach (string picture in KelbSceneManager.PicturesOf(planet.id))
            check.Picture(picture, "planet", planet.id);
        foreach (string picture in CoinPicturesOf(planet.id))
            check.Picture(picture, "planet", planet.id);
    }

    /// <summary>The pictures that bear the planet's own coin.</summary>
    private static IEnumerable<string> CoinPicturesOf(int planetId)
    {
        yield return ResourceManager.OfflineIconPath(planetId);
        yield return ResourceManager.PrestigeBackdropPath(planetId);
        // Count marks the end of the enum and is no box, so it and anything numbered above it are
        // left out.
        foreach (var box in Enum.GetValues<AddAutomobileSrcType>().Where(type => type < AddAutomobileSrcType.Count))
            yield return ResourceManager.BoxPath((int)box, planetId);
        foreach (var offer in Enum.GetValues<UFOType>())
            yield return ResourceManager.UfoOfferPath(offer, planetId);
    }

    private static void CheckTrack(ContentCheck check, TrackCfg track)
    {
        check.Require(track.name.Length > 0, "track", track.id, "Its name has no text.");
        check.Picture($"BigMap/BigMapBlock/BigMapBlock_{track.id}", "track", track.id);
        // An unknown planet gives null, and the comparison with true turns that into a reported
        // fault.
        check.Require(Configures.planet.GetValueOrDefault(track.planet)?.trackId.Contains(track.id) == true, "track", track.id,
            $"Planet {track.planet} does not list it.");
        check.Require(track.expReduce is > 0 and <= 1, "track", track.id, "\"expReduce\" must be above 0 and at most 1.");
        check.Require(track.rebuild.Keys.SequenceEqual(Enumerable.Range(1, PrestigeSteps)), "track", track.id,
            $"It needs the prestige steps 1 to {PrestigeSteps}.");

        // The state before the first prestige stands in as a step: it costs 0 and pays the track's
        // basic multiple. The first step must therefore cost more than 0 and beat that multiple,
        // and each later one must beat the step before it.
        var before = new TrackRebuildCfg(0, track.multiple);
        foreach (var (number, step) in track.rebuild)
        {
            check.Require(step.cost > before.cost && step.multiple > before.multiple, "track", track.id,
                $"Prestige {number} must cost more and pay more than what comes before it.");
            before = step;
        }
    }

    private static void CheckResearch(ContentCheck check, TrackCfg track)
    {
        // The record's id follows from the track: track 5 needs record 501.
        int id = track.id * 100 + 1;
        // The index in this list is the number of prestiges made, so three steps need four sets of
        // locks, from 0 to 3. A missing record becomes an empty list, which fails the count and
        // returns before rounds[0] is read.
        var rounds = Configures.research.GetValueOrDefault(id)?.unlockInfo ?? [];
        if (!check.Require(rounds.Count == track.rebuild.Count + 1, "research", id, "It needs locks for every prestige count."))
            return;

        int top = VehicleRules.OfTrack(track.id).Count;
        check.Require(rounds[0].Keys.SequenceEqual(rounds[0].Keys.Order()), "research", id, "Its locks must ascend.");
        // The sets for all prestige counts are run together here, so a lock that occurs in several
        // of them is tested once for each.
        foreach (var (level, research) in rounds.SelectMany(locks => locks))
        {
            // Later sets may leave locks out but may not bring in new ones.
            check.Require(rounds[0].ContainsKey(level), "research", id, $"Lock {level} is missing before the first prestige.");
            // With 30 levels, 28 is the highest lock that passes; 29 fails, as 29 + 1 is not below
            // 30.
            check.Require(level > 0 && level + 1 < top, "research", id, $"Lock {level} holds nothing back.");
            check.Require(research is { time: > 0, cash: > 0, cost.num: > 0 }, "research", id,
                $"Lock {level} needs a time, a cost and a cash price.");
        }
    }

    private static void CheckPlayerLevels(ContentCheck check)
    {
        // The range is as long as the table, so this finds gaps and a wrong order but sets no
        // number of levels.
        check.Require(Configures.userExp.Keys.SequenceEqual(Enumerable.Range(1, Configures.userExp.Count)), "exp", null,
            "The levels must count up from 1.");
        foreach (var level in Configures.userExp.Values)
            check.Require(level is { exp: > 0, bonus: > 0 }, "exp", level.lv, "\"exp\" and \"bonus\" must be above 0.");
    }
}
