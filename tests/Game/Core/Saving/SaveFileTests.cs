using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.World;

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

    private readonly HeadlessGame _game =
        new(new HeadlessOptions().WithTable("config_default.json", json => json["user"]["cash"] = DefaultCash));

    public static TheoryData<string> Faults => [.. Unusable.Keys];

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
    public void A_failed_write_is_reported_and_leaves_the_last_save()
    {
        _game.Launch();
        SaveWithLevel(2);
        var obstacle = Directory.CreateDirectory(_game.SavePath + ".tmp");
        _game.User.SetUserLv(3);

        Assert.False(Controller.SaveToFile(force: true));
        Assert.Contains("could not be saved", Assert.Throws<PlaytestException>(() => _game.Step()).Message);
        Assert.Equal(2, LevelIn(_game.SavePath));

        obstacle.Delete();
        Directory.CreateDirectory(_game.BackupPath + ".tmp");
        SaveWithLevel(3);
        Assert.Equal(3, LevelIn(_game.SavePath));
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
    [InlineData(false, 40)]
    [InlineData(true, 50)]
    public void A_plain_save_of_the_older_layout_counts_only_without_a_newer_one(bool hasNewer, int cash)
    {
        string oldPath = Path.Join(_game.DataFolder, "data.json");
        File.WriteAllText(oldPath, _game.WriteSave(Saves.WithCash(40), oldPath).ToJson());
        if (hasNewer)
            _game.WriteSave(Saves.WithCash(50));

        _game.Launch();

        Assert.Equal(cash, _game.User.GetCash());
        Assert.False(File.Exists(oldPath));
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

    private void SaveWithLevel(int level)
    {
        _game.User.SetUserLv(level);
        Assert.True(Controller.SaveToFile(force: true));
    }

    private int LevelIn(string path) => _game.SavedJson(path)["user"]["u_lv"].AsInt();

    private int CashIn(string path) => UserInfo.ReadCash(_game.SavedJson(path)["user"]).GetValue();
}
