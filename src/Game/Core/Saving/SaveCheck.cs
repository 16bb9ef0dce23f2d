using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Saving.Records.World;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.World;

namespace OrbitHaulers.Game.Core.Saving;

/// <summary>
/// Refuses a save that reads well but that the world cannot be built from. A refusal costs the player progress, so whatever is
/// merely odd passes, and so do records that nothing looks at. An administrator of an unknown kind is dropped instead, and so are
/// a waiting saucer reward larger than any the saucer pays and a waiting box that holds no vehicle of its track.
/// </summary>
public static class SaveCheck
{
    private const int VehicleIdsPerTrack = 100;

    /// <summary>
    /// Refuses a save that lacks what every save of this game holds, the default save included: the player record, its cash
    /// (checked, or plain as older saves have it), the current planet and track, and the planets with their coins. Read without
    /// them, the game would go on with nothing in their place, and the next save would make that loss lasting.
    /// </summary>
    /// <exception cref="InvalidDataException">The message says what is missing.</exception>
    public static void RequireComplete(JsonValue root)
    {
        var user = Member(root, ModelsDataKey.USER_INFO);
        Require(Has(user, UserInfoDataKey.CASH_ENC) || Has(user, UserInfoDataKey.CASH), "the player's cash is missing");
        Member(user, UserInfoDataKey.CUR_PLANET);
        Member(user, UserInfoDataKey.CUR_TRACK);
        foreach (var planet in Member(user, UserInfoDataKey.PLANETS).AsArray())
            Member(planet, PlanetInfoDataKey.GOLD);
    }

    /// <exception cref="InvalidDataException">The message says what is wrong.</exception>
    public static void RequirePlayable(UserInfo user)
    {
        foreach (var planet in Configures.planet.Values)
            CheckPlanet(planet, user.GetBigMapWithIndex(planet.id));

        var (planetId, trackId, level) = (user.GetCurPlanetId(), user.GetCurTrackId(), user.GetUserLv());
        Require(Configures.planet.GetValueOrDefault(planetId)?.trackId.Contains(trackId) == true,
            $"there is no track {trackId} on planet {planetId}");
        Require(level >= 0 && level <= Configures.userExp.Count + 1, $"there is no player level {level}");
        Require(user.GetCash() >= 0, $"the player has {user.GetCash()} cash");
        foreach (var hero in user.GetHR().GetHeroes())
            Require(hero.GetLv() >= 0, $"a hero has level {hero.GetLv()}");
        DropUnpayableRewards(user.GetUFO());
    }

    private static bool Has(JsonValue record, string key) => record.AsObject().TryGet(key, out var value) && value.Kind != JsonKind.Null;

    private static JsonValue Member(JsonValue record, string key) =>
        Has(record, key) ? record[key] : throw new InvalidDataException($"\"{key}\" is missing");

    // Delivering a reward of vehicles places one box for each, so a damaged amount would fill the memory with boxes.
    private static void DropUnpayableRewards(UFOInfo ufo)
    {
        int most = Configures.ufo.Values.SelectMany(row => row.bonus).Max(bonus => (int?)bonus.num) ?? 0;
        foreach (var reward in ufo.GetRewards().Where(reward => reward.count is < 1 || reward.count > most).ToList())
            ufo.RemoveReward(reward);
    }

    // A record belongs to the planet of its place in the list, whatever id it holds.
    private static void CheckPlanet(PlanetCfg planet, PlanetInfo? saved)
    {
        if (saved is null)
            throw new InvalidDataException($"planet {planet.id} is missing");
        Require(saved.GetGold() >= 0, $"planet {planet.id} has {saved.GetGold()} coins");

        foreach (int id in planet.trackId)
        {
            var track = saved.GetTracks().FirstOrDefault(track => track.GetId() == id);
            CheckTrack(track ?? throw new InvalidDataException($"track {id} is missing"));
        }
    }

    private static void CheckTrack(TrackInfo track)
    {
        var (id, level, prestiges) = (track.GetId(), track.GetLv(), track.GetRebuild());
        Require(level == 0 || IsVehicleOf(id, id * VehicleIdsPerTrack + level), $"track {id} has no level {level}");
        Require(prestiges >= 0 && prestiges <= Configures.track[id].rebuild.Count, $"track {id} has no prestige {prestiges}");
        // Waiting seconds below 0 would lift the cap on the coins that wait.
        Require(track.GetTmpIncome() >= 0 && track.GetTmpIncomeDurationTime() >= 0,
            $"track {id} has {track.GetTmpIncome()} coins waiting for {track.GetTmpIncomeDurationTime()} s");

        foreach (var vehicle in track.GetAutomobiles())
        {
            Require(IsVehicleOf(id, vehicle.GetId()), $"track {id} has no vehicle {vehicle.GetId()}");
            Require(vehicle.GetPosIndex() is >= 0 and < Def.MAX_LOT_NUM, $"track {id} has no lot {vehicle.GetPosIndex()}");
            Require(Enum.IsDefined(vehicle.GetStatus()), $"a vehicle of track {id} is in no known state");
        }

        track.DropWorkers(worker => !Configures.worker.ContainsKey(worker.GetId()));

        // A box that cannot land would stay at the head of the queue and hold back every box behind it.
        track.DropBoxes(box =>
            box.Type is < 0 or >= AddAutomobileSrcType.Count || !IsVehicleOf(id, id * VehicleIdsPerTrack + box.Id));
    }

    private static bool IsVehicleOf(int trackId, int vehicleId) =>
        vehicleId / VehicleIdsPerTrack == trackId && Configures.automobile.ContainsKey(vehicleId);

    private static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new InvalidDataException(fault);
    }
}
