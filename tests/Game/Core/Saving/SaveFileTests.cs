using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.World;
using OrbitHaulers.Game.UI.Kit;

namespace OrbitHaulers.Game.Tests.Core.Saving;

public sealed class SaveFileTests : IDisposable
{
    private const int DefaultCash = 3;

    private static readonly IReadOnlyDictionary<string, SaveRecipe> Unusable = new Dictionary<string, SaveRecipe>
    {
        ["no version"] = Saves.Default.Edit(root => root.AsObject().Remove("__version")),
        ["no user"] = Saves.Default.Edit(root => root.AsObject().Remove("user")),
        ["a wrong kind"] = Saves.Default.EditUser(user => user["bag"] = 1),
        ["no planets"] = Saves.Default.EditUser(user => user["planets"] = new JsonArray()),
        ["no tracks"] = Saves.Default.EditPlanet(planet => planet["track"] = new JsonArray()),
        ["an unknown current track"] = Saves.Default.EditUser(user => user["track_id"] = 19),
        ["an unknown track level"] = Saves.Default.WithTrackLevel(101),
        ["an unknown vehicle"] = Saves.WithVehicles(99).WithTrackLevel(1),
        ["an unknown lot"] = Saves.WithVehicles(1).EditTrack(track => track["automobile"][0]["index"] = 14),
    };

    private const int MainCash = 30;
    private const int BackupCash = 77;
    private const string KeptMain = "qv.d0.unreadable1";
    private const string KeptBackup = "qv.d1.unreadable1";

    /// <summary>The main file, the backup (null: none), the cash that loads, and the files kept aside.</summary>
    private static readonly IReadOnlyDictionary<string, (SaveRecipe? Main, SaveRecipe? Backup, int Cash, string[] Kept)> Odd =
        new Dictionary<string, (SaveRecipe?, SaveRecipe?, int, string[])>
        {
            ["an older version beside a good backup"] = (Older("100"), Saves.WithCash(BackupCash), BackupCash, [KeptMain]),
            ["no version beside a good backup"] = (Older(null), Saves.WithCash(BackupCash), BackupCash, [KeptMain]),
            ["no coins"] = (Current(save => save.EditPlanet(planet => planet.AsObject().Remove("gold"))),
                Saves.WithCash(BackupCash), BackupCash, [KeptMain]),
            ["no cash"] = (Current(save => save.EditUser(user => user.AsObject().Remove("cash"))),
                Saves.WithCash(BackupCash), BackupCash, [KeptMain]),
            ["negative coins"] = (Current(save => save.WithCoins(-1e9)), Saves.WithCash(BackupCash), BackupCash, [KeptMain]),
            ["negative cash"] = (Current(save => save.EditUser(user => user["c_"] = new EncryptionData_int(-5).GetJsonData())),
                Saves.WithCash(BackupCash), BackupCash, [KeptMain]),
            ["negative waiting seconds"] = (Current(save => save.EditTrack(track => track["income_t"] = -36e3)),
                Saves.WithCash(BackupCash), BackupCash, [KeptMain]),
            ["a file of 17 MB"] = (Current(save => save.Edit(root => root["_data"] = new JsonObject { ["pad"] = new string('x', 17 << 20) })),
                Saves.WithCash(BackupCash), BackupCash, [KeptMain]),
            ["both files damaged"] = (null, null, DefaultCash, [KeptMain, KeptBackup]),
            ["an older version beside a damaged backup"] = (Older("100"), null, 2 * MainCash, [KeptMain, KeptBackup]),
        };

    private readonly HeadlessGame _game =
        new(new HeadlessOptions().WithTable("config_default.json", json => json["user"]["cash"] = DefaultCash));

    public static TheoryData<string> Faults => [.. Unusable.Keys];

    public static TheoryData<string> OddSaves => [.. Odd.Keys];

    private static GameDataController Controller => GameDataController.GetInstance();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_a_forced_save_writes_and_the_backup_is_the_save_before()
    {
        _game.Launch();
        string id = Models.GetInstance().GetSaveFileId();
        SaveWithLevel(2);
        SaveWithLevel(3);
        _game.User.SetUserLv(4);

        Assert.False(Controller.SaveToFile(force: false));
        Assert.Equal((3, 2), (LevelIn(_game.SavePath), LevelIn(_game.BackupPath)));
        _game.KillAndRestart();
        Assert.Equal(3, _game.User.GetUserLv());
        Assert.Matches("^[0-9A-F]{11}-[0-9A-F]{6,7}$", id);
        Assert.Equal(id, Models.GetInstance().GetSaveFileId());
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void An_unusable_save_gives_way_to_the_backup_and_is_kept_aside(string fault)
    {
        _game.WriteSave(Unusable[fault].Edit(root => root["_data"] = new JsonObject { ["left"] = "over" }));
        _game.WriteSave(Saves.WithCash(77), _game.BackupPath);
        string unusable = File.ReadAllText(_game.SavePath);

        _game.Launch();
        Assert.Equal(77, _game.User.GetCash());
        Assert.Null(Models.GetInstance().GetData("left"));

        _game.Quit();
        Assert.Equal(unusable, File.ReadAllText(_game.SavePath + ".unreadable1"));
        Assert.Equal((77, 77), (CashIn(_game.SavePath), CashIn(_game.BackupPath)));
    }

    /// <summary>A damaged file here is a text that is no save at all.</summary>
    [Theory]
    [MemberData(nameof(OddSaves))]
    public void An_odd_save_loads_the_best_file_keeps_the_others_aside_and_says_so_once(string odd)
    {
        var (main, backup, cash, kept) = Odd[odd];
        WriteOrDamage(main, _game.SavePath, "save");
        WriteOrDamage(backup, _game.BackupPath, "backup");
        var before = new[] { _game.SavePath, _game.BackupPath }.ToDictionary(path => Path.GetFileName(path), File.ReadAllText);

        _game.Launch();
        Assert.Equal(cash, _game.User.GetCash());
        var message = Assert.Single(_game.Texts(), text => text.Contains("could not be used"));
        Assert.All(kept, name => Assert.Contains(name, message));
        _game.Restart();
        Assert.DoesNotContain(_game.Texts(), text => text.Contains("could not be used"));

        var keptAside = Directory.GetFiles(_game.DataFolder, "*.unreadable*").Select(Path.GetFileName).Order();
        Assert.Equal(kept, keptAside);
        Assert.All(kept, name => Assert.Equal(before[name[..5]], File.ReadAllText(Path.Join(_game.DataFolder, name))));
        Assert.Equal(cash, CashIn(_game.SavePath));
        if (backup is not null)
            Assert.Equal(BackupCash, CashIn(_game.BackupPath));
    }

    [Fact]
    public void A_new_player_after_two_damaged_files_is_told_first_and_then_welcomed_by_the_guide()
    {
        using var game = new HeadlessGame(new HeadlessOptions { Tutorials = true, AsShipped = true });
        File.WriteAllText(game.SavePath, "save");
        File.WriteAllText(game.BackupPath, "backup");
        game.Launch();
        game.Run(seconds: 1);
        Assert.Contains(game.Texts(), text => text.Contains("could not be used"));

        game.Tap("btnConfirm");
        game.Run(seconds: 1);
        Assert.Contains(game.Texts(), text => text.StartsWith("Welcome to Orbit Haulers", StringComparison.Ordinal));
    }

    [Fact]
    public void A_planet_saved_under_another_id_costs_no_progress()
    {
        _game.WriteSave(Saves.WithCash(77).EditPlanet(planet => planet["id"] = 7));

        _game.Launch();

        Assert.Equal(77, _game.User.GetCash());
    }

    [Theory]
    [InlineData("a real written as an integer", true)]
    [InlineData("an integer written as a real", true)]
    [InlineData("an integer written with an exponent", true)]
    [InlineData("a number written as a string", false)]
    [InlineData("a number written as an object", false)]
    [InlineData("an integer with a fraction", false)]
    public void A_number_counts_in_any_notation_but_nothing_else_counts_as_a_number(string notation, bool isReadable)
    {
        var save = Saves.WithCash(50);
        _game.WriteSave(notation switch
        {
            "a real written as an integer" => save.EditTrack(track => track[TrackInfoDataKey.INCOME_TIME] = 60),
            "an integer written as a real" => save.EditUser(user => user["u_lv"] = 3.0),
            "an integer written with an exponent" => save.EditTrack(track => track[TrackInfoDataKey.LV] = 2e0),
            "a number written as a string" => save.EditTrack(track => track[TrackInfoDataKey.INCOME_TIME] = "60"),
            "a number written as an object" => save.EditTrack(track => track[TrackInfoDataKey.INCOME] = new JsonObject()),
            _ => save.EditUser(user => user["u_lv"] = 2.5),
        });
        _game.WriteSave(Saves.WithCash(77), _game.BackupPath);

        _game.Launch();

        Assert.Equal(isReadable ? 50 : 77, _game.User.GetCash());
    }

    [Fact]
    public void With_both_files_damaged_the_game_starts_over_and_overwrites_nothing()
    {
        File.WriteAllText(_game.SavePath + ".unreadable1", "earlier");
        File.WriteAllText(_game.SavePath, "save");
        File.WriteAllText(_game.BackupPath, "backup");

        _game.Launch();
        _game.Restart();

        Assert.Equal(DefaultCash, _game.User.GetCash());
        var keptAside = Directory.GetFiles(_game.DataFolder, "*.unreadable*");
        Assert.Equal(["backup", "earlier", "save"], keptAside.Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_failed_write_is_told_once_shown_while_it_lasts_and_leaves_the_last_save()
    {
        _game.Launch();
        SaveWithLevel(2);
        var obstacle = Directory.CreateDirectory(_game.SavePath + ".tmp");
        _game.User.SetUserLv(3);

        Assert.False(Controller.SaveToFile(force: true));
        Assert.False(Controller.SaveToFile(force: true));
        _game.Step();
        Assert.Equal(SaveFailure.InTheWay, Controller.Failure);
        Assert.Equal("Cannot save: a folder is in the way", ((Tag)_game.Widget("tagCannotSave")).Text);
        Assert.Equal(2, LevelIn(_game.SavePath));

        obstacle.Delete();
        Directory.CreateDirectory(_game.BackupPath + ".tmp");
        SaveWithLevel(3);
        _game.Step();
        Assert.Equal(3, LevelIn(_game.SavePath));
        Assert.Null(Controller.Failure);
        Assert.DoesNotContain(_game.Visible<Tag>(), tag => tag.Name == "tagCannotSave");
        Assert.Collection(_game.Notices,
            notice => Assert.StartsWith($"The game cannot save to {_game.SavePath}: ", notice),
            notice => Assert.Equal($"The game saves again, to {_game.SavePath}.", notice));
    }

    [Theory]
    [InlineData("102", 30, 5)]
    [InlineData("100", 60, 1)]
    [InlineData("99", DefaultCash, 1)]
    [InlineData("abc", DefaultCash, 1)]
    public void An_older_version_starts_over(string version, int cash, int trackLevel)
    {
        _game.WriteSave(Saves.Default.WithTrackLevel(5)
            .EditUser(user => user["c_"] = new EncryptionData_int(30).GetJsonData())
            .Edit(root => root["__version"] = version));

        _game.Launch();
        _game.Restart();

        Assert.Equal(cash, _game.User.GetCash());
        Assert.Equal(trackLevel, _game.User.GetBigMapWithIndex(1)!.GetTrackWithId(11).GetLv());
    }

    [Theory]
    [InlineData(false, 0, 40)]
    [InlineData(true, 0, 50)]
    [InlineData(false, 17, DefaultCash)]
    public void A_plain_save_of_the_older_layout_counts_only_without_a_newer_one(bool hasNewer, int padMegabytes, int cash)
    {
        string oldPath = Path.Join(_game.DataFolder, "data.json");
        var oldSave = Saves.WithCash(40).Edit(root => root["_data"] = new JsonObject { ["pad"] = new string('x', padMegabytes << 20) });
        File.WriteAllText(oldPath, _game.WriteSave(oldSave, oldPath).ToJson());
        if (hasNewer)
            _game.WriteSave(Saves.WithCash(50));

        _game.Launch();

        Assert.Equal(cash, _game.User.GetCash());
        Assert.False(File.Exists(oldPath));
        Assert.Equal(padMegabytes > 0, File.Exists(oldPath + ".unreadable1"));
    }

    [Fact]
    public void A_negative_experience_that_the_developer_panel_can_set_is_no_damage()
    {
        _game.Launch();
        _game.User.SetUserExp(-5);
        SaveWithLevel(2);

        _game.Restart();

        Assert.Equal((2, -5), (_game.User.GetUserLv(), _game.User.GetUserExp()));
    }

    [Fact]
    public void A_removed_save_stays_removed()
    {
        _game.Launch();
        SaveWithLevel(2);
        SaveWithLevel(3);

        Controller.RemoveSave();
        _game.Quit();

        Assert.Empty(Directory.GetFiles(_game.DataFolder, "qv.*"));
    }

    private static SaveRecipe Current(Func<SaveRecipe, SaveRecipe> edit) => edit(Saves.WithCash(MainCash));

    private static SaveRecipe Older(string? version) => Current(save => save.Edit(root =>
    {
        if (version is null)
            root.AsObject().Remove("__version");
        else
            root["__version"] = version;
    }));

    private void WriteOrDamage(SaveRecipe? save, string path, string damaged)
    {
        if (save is null)
            File.WriteAllText(path, damaged);
        else
            _game.WriteSave(save, path);
    }

    private void SaveWithLevel(int level)
    {
        _game.User.SetUserLv(level);
        Assert.True(Controller.SaveToFile(force: true));
    }

    private int LevelIn(string path) => _game.SavedJson(path)["user"]["u_lv"].AsInt();

    private int CashIn(string path) => UserInfo.ReadCash(_game.SavedJson(path)["user"]).GetValue();
}
