/*
 * Checks that the default save describes an untouched game, and that the first levels can be
 * played with the coins and vehicles the tables give. CheckSave reads the raw JSON for its keys,
 * then turns it into a UserInfo and compares planets and tracks with the tables. CheckFirstMinutes
 * uses only the tables: starting coins, the first vehicles, and the first research lock weighed
 * against a vehicle's income.
 */
using OrbitHaulers.Content.Curves;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.World;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Board;
using OrbitHaulers.Game.Core.Tables.Records.Progress;

namespace OrbitHaulers.Content.Checks;

/// <summary>The default save and the first minutes, which the first tutorial must be able to recognise and to finish.</summary>
public sealed class NewGameRules : IContentRule
{
    private const string Save = "default";
    private const int FirstPlanet = 1;
    private const int FirstTrack = 11;
    private const int FirstResearch = 1101;
    private const int LastTutorialLevel = 4;
    private const int ShortestDropTime = 20;

    /// <summary>The research guide blocks the screen, so its price must be earned within about this time.</summary>
    private const int ResearchSavingSeconds = 30;

    public void Check(ContentCheck check)
    {
        // A null parse result is replaced by an empty object, so CheckSave gets an object in
        // either case.
        CheckSave(check, Configures.ParseConfigure(GameDataController.DefaultSaveName) ?? new JsonObject());
        CheckFirstMinutes(check, VehicleRules.OfTrack(FirstTrack));
    }

    private static void CheckSave(ContentCheck check, JsonValue save)
    {
        // The keys are tested on the JSON itself, before the conversion below, because a typed
        // object need not show which keys the save held.
        var saved = save[ModelsDataKey.USER_INFO].AsObject();
        Require(save[ModelsDataKey.VERSION].AsString() == DefaultSave.Version, $"Its version must be {DefaultSave.Version}.");
        Require(!save.AsObject().Contains(ModelsDataKey.SAVE_FILE_ID), "It must have no file id: each player gets their own.");
        Require(saved.Contains(UserInfoDataKey.CASH) && !saved.Contains(UserInfoDataKey.CASH_ENC), "Its cash must be plain.");

        var user = ModelInfoBase.FromJson<UserInfo>(saved);
        Require(user.GetCurPlanetId() == FirstPlanet && user.GetCurTrackId() == FirstTrack,
            $"It must start on track {FirstTrack}.");
        Require(Configures.userExp.ContainsKey(user.GetUserLv()), "Its player level has no row.");
        foreach (var planet in Configures.planet.Values)
        {
            // Records are fetched by position but must also carry the planet's id, so a save with
            // its planets out of order is reported. The rest is skipped for such a planet, since
            // its values would be compared with the wrong row.
            if (user.GetBigMapWithIndex(planet.id) is not { } record || record.GetId() != planet.id)
            {
                Require(false, $"Planet {planet.id} has no record at its position.");
                continue;
            }

            // The lock state must be false for planet 1 and true for every other.
            Require(record.GetLockState() == (planet.id != FirstPlanet), "The first planet must be open, and no other.");
            Require(record.GetGold() == planet.initCoins, $"Planet {planet.id} must start with exactly its \"initCoin\".");
            // SequenceEqual compares both order and length, so a missing, extra or swapped track
            // fails.
            Require(record.GetTracks().Select(track => track.GetId()).SequenceEqual(planet.trackId),
                $"Planet {planet.id} needs a record for each of its tracks, in order.");
            foreach (var track in record.GetTracks())
                Require(IsFresh(track), $"Track {track.GetId()}: all are empty, and only the first is open, at level 1.");
        }

        // The save has no table rows, so faults are reported without one.
        void Require(bool condition, string message) => check.Require(condition, Save, null, message);
    }

    /// <summary>
    /// The first track must be open at level 1, and any other must be locked; the level of a locked
    /// track is not looked at. No track may hold vehicles or have been rebuilt.
    /// </summary>
    private static bool IsFresh(TrackInfo track) => track.GetAutomobiles().Count == 0 && track.GetRebuild() == 0
        && (track.GetId() == FirstTrack ? !track.GetLockState() && track.GetLv() == 1 : track.GetLockState());

    private static void CheckFirstMinutes(ContentCheck check, List<AutomobileCfg> vehicles)
    {
        // The first vehicle costs its price and the second price * (1 + priceAdd), which sum to
        // price * (2 + priceAdd). A price of 100 with priceAdd 0.5 needs 100 + 150 = 250.
        double twoOfEach = vehicles.Take(2).Sum(vehicle => vehicle.price * (2 + vehicle.priceAdd));
        check.Require(Configures.planet[FirstPlanet].initCoins >= twoOfEach, "planet", FirstPlanet,
            "\"initCoin\" must cover two vehicles each of levels 1 and 2.");

        foreach (var row in vehicles.Take(LastTutorialLevel))
        {
            check.Require(row is { drop: 1, dropTime: >= ShortestDropTime } && row.needLv == row.lv, "automobile", row.id,
                $"The tutorial needs \"drop\" 1, \"dropTime\" of at least {ShortestDropTime} "
                    + "and \"needLevel\" equal to the level.");
        }

        IReadOnlyList<ResearchUnlockInfoCfg> locks = Configures.research[FirstResearch].unlockInfo[0].Values;
        // The index counts from 0, so this is the fifth vehicle in the list, the one after those
        // checked by the loop above.
        var earner = vehicles[LastTutorialLevel];
        // The price is compared only if the locks have the expected shape, because it reads the
        // first of them.
        if (check.Require(locks is [{ level: LastTutorialLevel }, _, ..], "research", FirstResearch,
            $"It needs at least two locks, the first at level {LastTutorialLevel}."))
        {
            // Profit divided by speed is taken as income per second: a profit of 50 at speed 2
            // earns 25, so the lock may cost up to 25 * 30 = 750.
            check.Require(locks[0].cost.num <= earner.profit / earner.speed * ResearchSavingSeconds,
                "research", FirstResearch,
                $"Its first lock must cost at most {ResearchSavingSeconds} seconds of a level-{earner.lv} vehicle.");
        }
    }
}
