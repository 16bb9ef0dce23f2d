/*
 * Damages saves in chosen and in random ways and checks that the game can still be played. Some
 * tests load a save with one known fault and look for what was dropped. The sampled ones, and the
 * one with the locked planet, go through StartDamaged, which writes a main save and a backup,
 * spoils the main file, then launches, runs, saves and rereads. SlotsOf lists the places in the
 * JSON where a value can be replaced. CsCheck repeats a sampled test with new random input, and
 * each repetition starts a game of its own.
 */
using CsCheck;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Saving.Records.World;
using OrbitHaulers.Game.Core.Tables.Records.Progress;

namespace OrbitHaulers.Game.Tests.Core.Saving;

/// <summary>Whatever happens to the save file, the game starts, runs, and writes a save that it can read.</summary>
public sealed class DamagedSaveTests
{
    /// <summary>
    /// Must differ from the cash in Saves.LateGame, since the cash tells which of the two files was
    /// loaded.
    /// </summary>
    private const int BackupCash = 77;
    private const int Samples = 25;

    /// <summary>
    /// A fraction from 0 to 0.999999: multiplied by a length and cut to an int, it stays below that
    /// length, so it is a valid index wherever there is at least one element.
    /// </summary>
    private static readonly Gen<double> Place = Gen.Int[0, 999_999].Select(millionths => millionths / 1e6);

    private static readonly Gen<string> Stranger = Gen.OneOfConst(
        "null", "true", "-1", "0", "2147483647", "9223372036854775807", "1.5", "1e308", "\"x\"", "[]", "[0]", "{}");

    [Fact]
    public void An_administrator_of_an_unknown_kind_costs_only_that_record()
    {
        const int Unknown = 987_654;
        using var game = HeadlessGame.Start(Saves.WithVehicles(3).EditTrack(track =>
            track[TrackInfoDataKey.WORKER] = new JsonArray { new JsonObject { [WorkerInfoDataKey.ID] = Unknown } }));
        var track = game.User.GetBigMapWithIndex(game.User.GetCurPlanetId())!.GetTracks()[0];
        Assert.Empty(track.GetWorkers());
        Assert.Single(track.GetAutomobiles());
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(-3)]
    public void A_saucer_reward_beyond_what_the_saucer_pays_costs_only_that_reward(int count)
    {
        using var game = HeadlessGame.Start();
        var saved = game.WriteSave(Saves.LateGame.EditUser(user => user["ufo"][UFODataKey.REWARD].AsArray().Add(new JsonObject
        {
            [UFORewardDataKey.ID] = 0,
            [UFORewardDataKey.TYPE] = (int)UFOType.FreeAutomobile,
            [UFORewardDataKey.COUNT] = count,
            [UFORewardDataKey.PARAM] = 2,
            [UFORewardDataKey.TRACK_ID] = 11,
        })));
        var user = ModelInfoBase.FromJson<Models>(saved).GetUserInfo();

        SaveCheck.RequirePlayable(user);

        // The late game already holds one IncomeBuff reward, which has to outlive the added one.
        Assert.Equal([UFOType.IncomeBuff], user.GetUFO().GetRewards().Select(reward => reward.type));
    }

    [Fact]
    public void A_waiting_box_that_cannot_land_costs_only_that_box()
    {
        static JsonObject Box(AddAutomobileSrcType type, int level) => new()
        {
            [RewardBoxInfoDataKey.TYPE] = (int)type,
            [RewardBoxInfoDataKey.ID] = level,
            [RewardBoxInfoDataKey.NUM] = 1,
        };
        using var game = HeadlessGame.Start();
        var saved = game.WriteSave(Saves.WithVehicles(3).EditTrack(track => track[TrackInfoDataKey.BOX] = new JsonArray
        {
            Box(AddAutomobileSrcType.UFfo_Reward, 2), Box(AddAutomobileSrcType.Drop, 99), Box(AddAutomobileSrcType.Count, 2),
            Box(AddAutomobileSrcType.Drop, 1),
        }));
        var user = ModelInfoBase.FromJson<Models>(saved).GetUserInfo();

        SaveCheck.RequirePlayable(user);

        var track = user.GetBigMapWithIndex(1)!.GetTrackWithId(11);
        // Box 99 and one of the two boxes numbered 2 are gone; the others come sorted, though 1
        // was written last.
        Assert.Equal([1, 2], track.GetSortedBoxs().Select(box => box.Id));
    }

    [Fact]
    public void A_locked_first_planet_is_odd_but_playable()
    {
        using var game = StartDamaged(
            Saves.LateGame.EditUser(user => user[UserInfoDataKey.PLANETS][0][PlanetInfoDataKey.LOCK] = true), bytes => bytes);
        // Other cash than the backup's shows that the main file was accepted.
        Assert.NotEqual(BackupCash, game.User.GetCash());
    }

    [Fact]
    public void A_truncated_save_ends_in_the_backup() => Place.Sample(place =>
    {
        // At least one byte is cut off, and at place 0 the whole content, so even the smallest
        // loss has to be noticed. At 0.25, a file of 1000 bytes keeps 250.
        using var game = StartDamaged(Saves.LateGame, bytes => bytes[..(int)(place * bytes.Length)]);
        Assert.Equal(BackupCash, game.User.GetCash());
    }, iter: Samples);

    [Fact]
    public void A_flipped_bit_never_stops_the_game() => Gen.Select(Place, Gen.Int[0, 7]).Sample((place, bit) =>
    {
        using var game = StartDamaged(Saves.LateGame, bytes =>
        {
            // Flips a single bit: bit 3 turns 0x41 into 0x49. Either file may load afterwards, so
            // the checks are those in StartDamaged alone.
            bytes[(int)(place * bytes.Length)] ^= (byte)(1 << bit);
            return bytes;
        });
    }, iter: Samples);

    [Fact]
    public void A_value_of_another_kind_never_stops_the_game() => Gen.Select(Place, Stranger).Sample((place, stranger) =>
    {
        using var game = StartDamaged(Saves.LateGame.Edit(root =>
        {
            // ToList ends the walk before a value is replaced in the tree being walked. Of several
            // slots with one path, the first is kept.
            var slots = SlotsOf(root, "").DistinctBy(slot => slot.Path).ToList();
            slots[(int)(place * slots.Count)].Set(JsonValue.Parse(stranger));
        }), bytes => bytes);
    }, iter: 4 * Samples);

    /// <summary>
    /// Both files have to be in place before Launch. The damage is done to the bytes of the main
    /// file as stored, not to its JSON. The caller disposes the returned game.
    /// </summary>
    private static HeadlessGame StartDamaged(SaveRecipe save, Func<byte[], byte[]> damage)
    {
        var game = new HeadlessGame();
        game.WriteSave(save);
        game.WriteSave(Saves.WithCash(BackupCash), game.BackupPath);
        File.WriteAllBytes(game.SavePath, damage(File.ReadAllBytes(game.SavePath)));

        game.Launch();
        game.Run(seconds: 1.1);
        // Forced, because an unforced save may write nothing, and the check below is meant for the
        // game's own save, not for the damaged file.
        Assert.True(GameDataController.GetInstance().SaveToFile(force: true));
        SaveCheck.RequirePlayable(ModelInfoBase.FromJson<Models>(game.SavedJson()).GetUserInfo());
        return game;
    }

    /// <summary>An array's elements share one path, so that the many vehicles do not crowd out the rare members.</summary>
    private static IEnumerable<(string Path, Action<JsonValue> Set)> SlotsOf(JsonValue parent, string path) => parent switch
    {
        JsonObject members => members.SelectMany(member =>
            SlotsOf(member.Value, $"{path}/{member.Key}")
                .Prepend(($"{path}/{member.Key}", value => members[member.Key] = value))),
        JsonArray elements => elements.SelectMany((element, index) =>
            SlotsOf(element, $"{path}/*").Prepend(($"{path}/*", value => elements[index] = value))),
        _ => [],
    };
}
