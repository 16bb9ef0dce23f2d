/*
 * Checks which file the game starts from, what it keeps aside, what it tells the player, and when
 * and how it writes. A test first puts files into the data folder of a game that has not been
 * launched, then launches it and reads the cash, which differs for each possible source. Two
 * tables, Unusable and Odd, name the faulty saves, and the theories look them up by name. Several
 * tests restart the game, because a message or a doubling of cash may happen only once. Writing is
 * made to fail by a folder that stands where a temporary file should go.
 */
using System.Diagnostics;
using System.Net.Sockets;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.World;
using OrbitHaulers.Game.UI.Kit;

namespace OrbitHaulers.Game.Tests.Core.Saving;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// Written into the default configuration of _game below, so this cash means that a new game
    /// began and no file was loaded.
    /// </summary>
    private const int DefaultCash = 3;

    /// <summary>
    /// Each recipe still gives well-formed JSON and has one fault in its content, so it is the
    /// check of the content that has to refuse it.
    /// </summary>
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

    /// <summary>
    /// The amounts tell the outcomes apart: 30 is the main save, 77 the backup, 60 an older save
    /// whose cash was doubled, and 3 a new game.
    /// </summary>
    private const int MainCash = 30;
    private const int BackupCash = 77;
    /// <summary>
    /// A file kept aside has its old name, the reason, and a number that grows when the name is
    /// taken. The theory on odd saves cuts off the last part to find the old name again.
    /// </summary>
    private const string KeptMain = "qv.d0.unreadable1";
    private const string KeptBackup = "qv.d1.unreadable1";
    private const string OlderMain = "qv.d0.oldversion1";
    private const string WentOn = "went on from its backup copy";
    private const string NewGame = "a new game has begun";
    /// <summary>
    /// The amounts in this text follow from MainCash and have to change with it.
    /// </summary>
    private const string Doubled = "your progress starts anew. To make up for it, your cash was doubled from 30 to 60";

    /// <summary>
    /// Has to stand before Odd: static fields are set in the order of the text, and Odd's
    /// initializer copies this one, so further down it would put null into the table.
    /// </summary>
    private static readonly Put GoodBackup = Save(Saves.WithCash(BackupCash));

    /// <summary>
    /// What lies in the data folder by name (a damaged file is a text that is no save at all), the cash that loads, the files
    /// kept aside, and what the message says besides their names.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, (Dictionary<string, Put> Files, int Cash, string[] Kept, string Told)>
        Odd = new Dictionary<string, (Dictionary<string, Put>, int, string[], string)>
        {
            // A good backup goes before an older main save, which is then kept aside without any
            // doubling. Only when no usable backup is there does the older save count, with its
            // cash raised from 30 to 60. A save without a version counts as unreadable, not as
            // older.
            ["an older version beside a good backup"] = (new() { ["qv.d0"] = Save(Older("100")), ["qv.d1"] = GoodBackup },
                BackupCash, [OlderMain], WentOn),
            ["no version beside a good backup"] = (new() { ["qv.d0"] = Save(Older(null)), ["qv.d1"] = GoodBackup },
                BackupCash, [KeptMain], WentOn),
            ["no coins"] = (Beside(Current(save => save.EditPlanet(planet => planet.AsObject().Remove("gold")))),
                BackupCash, [KeptMain], WentOn),
            ["no cash"] = (Beside(Current(save => save.EditUser(user => user.AsObject().Remove("cash")))),
                BackupCash, [KeptMain], WentOn),
            ["negative coins"] = (Beside(Current(save => save.WithCoins(-1e9))), BackupCash, [KeptMain], WentOn),
            ["negative cash"] = (Beside(Current(save => save.EditUser(user => user["c_"] = new EncryptionData_int(-5).GetJsonData()))),
                BackupCash, [KeptMain], WentOn),
            ["negative waiting seconds"] = (Beside(Current(save => save.EditTrack(track => track["income_t"] = -36e3))),
                BackupCash, [KeptMain], WentOn),
            ["a file of 17 MB"] = (
                Beside(Current(save => save.Edit(root => root["_data"] = new JsonObject { ["pad"] = new string('x', 17 << 20) }))),
                BackupCash, [KeptMain], WentOn),
            ["both files damaged"] = (new() { ["qv.d0"] = Text("save"), ["qv.d1"] = Text("backup") },
                DefaultCash, [KeptMain, KeptBackup], NewGame),
            ["an older version alone"] = (new() { ["qv.d0"] = Save(Older("100")) }, 2 * MainCash, [OlderMain], Doubled),
            ["an older version beside a damaged backup"] = (new() { ["qv.d0"] = Save(Older("100")), ["qv.d1"] = Text("backup") },
                2 * MainCash, [OlderMain, KeptBackup], Doubled),
            ["the older layout alone"] = (new() { ["data.json"] = Plain(Older("100")) }, 2 * MainCash, ["data.json.oldversion1"],
                Doubled),
            ["the older layout beside its backup"] = (
                new() { ["data.json"] = Plain(Older("100")), ["data_bak.json"] = Plain(Older("100")) },
                2 * MainCash, ["data.json.oldversion1", "data_bak.json.oldversion1"], Doubled),
            ["a pipe"] = (new() { ["qv.d0"] = Pipe, ["qv.d1"] = GoodBackup }, BackupCash, [KeptMain], WentOn),
            ["a socket"] = (new() { ["qv.d0"] = Socket, ["qv.d1"] = GoodBackup }, BackupCash, [KeptMain], WentOn),
            ["a link to /dev/zero"] = (new() { ["qv.d0"] = Link("/dev/zero"), ["qv.d1"] = GoodBackup },
                BackupCash, [KeptMain], WentOn),
            ["a directory"] = (new() { ["qv.d0"] = Folder, ["qv.d1"] = GoodBackup }, BackupCash, [KeptMain], WentOn),
        };

    /// <summary>Puts a file, or something else, at a path; what it returns holds it there until the test ends.</summary>
    private delegate IDisposable? Put(HeadlessGame game, string path);

    /// <summary>
    /// Only constructed here, not launched, so that a test can lay out its files first. xUnit makes
    /// a new instance of the class, and so a new game, for each case.
    /// </summary>
    private readonly HeadlessGame _game =
        new(new HeadlessOptions().WithTable("config_default.json", json => json["user"]["cash"] = DefaultCash));

    /// <summary>
    /// Only the names go through xUnit; the test looks the recipe up in the table.
    /// </summary>
    public static TheoryData<string> Faults => [.. Unusable.Keys];

    public static TheoryData<string> OddSaves => [.. Odd.Keys];

    /// <summary>
    /// Asked for anew at each use, so that a test does not hold on to an instance from before a
    /// restart.
    /// </summary>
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

        // Level 4 exists only in memory: the unforced save writes nothing, so the files stay at 3
        // and 2, and the kill below loses it.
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
        // The extra member shows whether anything of the refused save stays in memory when the
        // backup is loaded after it.
        _game.WriteSave(Unusable[fault].Edit(root => root["_data"] = new JsonObject { ["left"] = "over" }));
        _game.WriteSave(Saves.WithCash(77), _game.BackupPath);
        // Read before the launch, which moves the file away.
        string unusable = File.ReadAllText(_game.SavePath);

        _game.Launch();
        Assert.Equal(77, _game.User.GetCash());
        Assert.Null(Models.GetInstance().GetData("left"));

        _game.Quit();
        Assert.Equal(unusable, File.ReadAllText(_game.SavePath + ".unreadable1"));
        // Quitting saves. The backup has to be 77 as well, so the refused file must not have been
        // turned into the backup on the way.
        Assert.Equal((77, 77), (CashIn(_game.SavePath), CashIn(_game.BackupPath)));
    }

    [Theory]
    [MemberData(nameof(OddSaves))]
    public void An_odd_save_loads_the_best_file_keeps_the_others_aside_and_says_so_once(string odd)
    {
        var (files, cash, kept, told) = Odd[odd];
        // Keeps an open socket alive until the test ends; closed sooner, its file would be gone
        // before the game could meet it.
        using var held = new Held();
        foreach (var (name, put) in files)
            held.Add(put(_game, Path.Join(_game.DataFolder, name)));
        // Described before the launch, because afterwards the files have other names or are
        // overwritten.
        var before = files.Keys.ToDictionary(name => name, name => Describe(Path.Join(_game.DataFolder, name)));

        _game.Launch();
        Assert.Equal(cash, _game.User.GetCash());
        var message = Assert.Single(_game.Texts(), text => text.Contains(told));
        Assert.All(kept, name => Assert.Contains(name, message));
        // The second start finds good files, so the message must not come again.
        _game.Restart();
        Assert.DoesNotContain(_game.Texts(), text => text.Contains(told));

        var left = Directory.GetFileSystemEntries(_game.DataFolder).Select(Path.GetFileName).Order();
        // The whole folder is compared, so a leftover temporary file or a data.json still in place
        // would fail here too.
        Assert.Equal(kept.Concat(["preferences.json", "qv.d0", "qv.d1"]).Order(), left);
        // "data.json.oldversion1" is cut at its last dot to "data.json", the name under which the
        // content was described before the launch.
        Assert.All(kept, name =>
            Assert.Equal(before[name[..name.LastIndexOf('.')]], Describe(Path.Join(_game.DataFolder, name))));
        Assert.Equal(cash, CashIn(_game.SavePath));
        if (cash == BackupCash)
            Assert.Equal(BackupCash, CashIn(_game.BackupPath));
    }

    /// <summary>
    /// The upgrade lives only in memory until a save succeeds. If that save fails, the older file
    /// has to be still there for the next start, which doubles 30 to 60 once more, not 60 to 120.
    /// </summary>
    [Theory]
    [InlineData("qv.d0")]
    [InlineData("data.json")]
    public void An_older_save_is_upgraded_again_at_the_next_start_when_its_first_save_fails(string name)
    {
        string path = Path.Join(_game.DataFolder, name);
        var older = Older("100");
        if (name == "qv.d0")
            _game.WriteSave(older, path);
        else
            File.WriteAllText(path, _game.WriteSave(older, path).ToJson());
        // A folder in the place of the temporary file makes the write fail, whatever rights the
        // test runs with.
        var obstacle = Directory.CreateDirectory(_game.SavePath + ".tmp");

        _game.Launch();
        Assert.False(Controller.SaveToFile(force: true));
        _game.Kill();
        obstacle.Delete();
        _game.Launch();

        Assert.Equal(2 * MainCash, _game.User.GetCash());
        Assert.Contains(_game.Texts(), text => text.Contains(Doubled));
    }

    /// <summary>
    /// Needs a game of its own, with the tutorials on. The guide's welcome is looked for only after
    /// the message about the damaged files has been confirmed.
    /// </summary>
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
        // There is no backup here, so a refused save would show as the default cash of 3.
        _game.WriteSave(Saves.WithCash(77).EditPlanet(planet => planet["id"] = 7));

        _game.Launch();

        Assert.Equal(77, _game.User.GetCash());
    }

    /// <summary>
    /// A readable save gives its own cash of 50, any other the backup's 77. So 3.0 passes for the
    /// integer 3, while 2.5 is refused and not rounded.
    /// </summary>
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
        // The last notation falls to the discard arm, so a new one needs an arm of its own, or it
        // would silently test the fraction again.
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
        // The first name for a file kept aside is already taken, so the damaged save has to get
        // another one and leave "earlier" as it is.
        File.WriteAllText(_game.SavePath + ".unreadable1", "earlier");
        File.WriteAllText(_game.SavePath, "save");
        File.WriteAllText(_game.BackupPath, "backup");

        _game.Launch();
        // The second start must not disturb the files kept at the first.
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
        // Fails a second time on purpose: the list of notices at the end has room for one failure
        // only.
        Assert.False(Controller.SaveToFile(force: true));
        // The tag is looked up after a step, since it is part of the running game's screen.
        _game.Step();
        Assert.Equal(SaveFailure.InTheWay, Controller.Failure);
        Assert.Equal("Cannot save: a folder is in the way", ((Tag)_game.Widget("tagCannotSave")).Text);
        Assert.Equal(2, LevelIn(_game.SavePath));

        obstacle.Delete();
        // Now only the backup's temporary path is blocked. The main save still has to succeed, and
        // that alone ends the failure.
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

    [Fact]
    public void Preferences_that_cannot_be_written_are_told_as_a_failed_save_is_while_the_save_goes_on()
    {
        // Room for the save's own names and its temporary file, but not for the preferences' temporary file, nor for the older
        // layout's backup.
        var root = Directory.CreateTempSubdirectory("orbit-haulers-");
        string folder = root.FullName;
        // Each round adds a separator and up to 200 letters, until the path has 4082 characters.
        // With "/qv.d0.tmp" it comes to 4092, within the 4095 that Linux allows; with
        // "/data_bak.json" it comes to 4096, one too many.
        while (folder.Length < 4082)
            folder = Path.Join(folder, new string('d', Math.Min(200, 4082 - folder.Length - 1)));
        try
        {
            using var game = new HeadlessGame(new HeadlessOptions { DataFolder = folder });
            game.Launch();
            game.Runtime.Preferences.SetInt("music", 0);
            game.Run(seconds: 1);

            // The controller reports the failure of the preferences too, though the save itself
            // works, as the forced save below shows.
            Assert.Equal(SaveFailure.PathTooLong, Controller.Failure);
            Assert.Equal("Cannot save: the folder's path is too long", ((Tag)game.Widget("tagCannotSave")).Text);
            var notice = Assert.Single(game.Notices);
            Assert.StartsWith("The game cannot write its preferences to ", notice);
            game.User.SetUserLv(2);
            Assert.True(Controller.SaveToFile(force: true));
            Assert.Equal(2, game.SavedJson()["user"]["u_lv"].AsInt());
        }
        finally
        {
            // The test made this folder, so it removes it; the game inside the try block has been
            // disposed by then.
            root.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_save_reached_through_a_link_is_the_save()
    {
        string elsewhere = Path.Join(_game.DataFolder, "elsewhere");
        _game.WriteSave(Saves.WithCash(MainCash), elsewhere);
        File.CreateSymbolicLink(_game.SavePath, elsewhere);
        // The different backup gives away a link that is refused: the cash would then be 77.
        _game.WriteSave(Saves.WithCash(BackupCash), _game.BackupPath);

        _game.Launch();

        Assert.Equal(MainCash, _game.User.GetCash());
        Assert.DoesNotContain(_game.Texts(), text => text.Contains("data folder"));
    }

    /// <summary>
    /// Version 102 loads as it stands; 100 starts over at track level 1 but doubles the cash of 30;
    /// 99 and a text that is no number give a plain new game.
    /// </summary>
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
        // The restart reads the save written after the upgrade, so a second doubling would show as
        // 120.
        _game.Restart();

        Assert.Equal(cash, _game.User.GetCash());
        Assert.Equal(trackLevel, _game.User.GetBigMapWithIndex(1)!.GetTrackWithId(11).GetLv());
    }

    /// <summary>
    /// The older file alone gives 40, and beside a newer save it is passed over for 50. Padded with
    /// 17 &lt;&lt; 20 characters, it is too large, so a new game begins.
    /// </summary>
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
        // The old name is free in all three cases, but only the file that could not be used is
        // kept under a new one.
        Assert.False(File.Exists(oldPath));
        Assert.Equal(padMegabytes > 0, File.Exists(oldPath + ".unreadable1"));
    }

    /// <summary>It was never read, so it is neither kept aside nor called unreadable; it stays as it is.</summary>
    [Fact]
    public void An_older_layout_s_file_that_cannot_be_deleted_beside_a_save_is_left_alone()
    {
        string oldPath = Path.Join(_game.DataFolder, "data.json");
        // A folder with something in it cannot be deleted as a file, nor as an empty folder.
        File.WriteAllText(Path.Join(Directory.CreateDirectory(oldPath).FullName, "inside"), "");
        _game.WriteSave(Saves.WithCash(50));

        _game.Launch();
        _game.Quit();

        Assert.Equal(50, _game.User.GetCash());
        Assert.True(Directory.Exists(oldPath));
        Assert.Equal(["data.json", "preferences.json", "qv.d0", "qv.d1"],
            Directory.GetFileSystemEntries(_game.DataFolder).Select(Path.GetFileName).Order());
        Assert.DoesNotContain(_game.Texts(), text => text.Contains("data.json"));
    }

    /// <summary>
    /// Unlike cash or coins, which make a save unusable when negative, experience may be below zero
    /// and has to come back as it was.
    /// </summary>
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
        // Two saves, so that both the main file and the backup exist before they are removed.
        SaveWithLevel(2);
        SaveWithLevel(3);

        Controller.RemoveSave();
        // Quitting normally writes a save, which would bring the removed one back.
        _game.Quit();

        Assert.Empty(Directory.GetFiles(_game.DataFolder, "qv.*"));
    }

    /// <summary>
    /// Only describes what to write; the writing happens when the theory calls the result with its
    /// own game. Null means that nothing has to be held open.
    /// </summary>
    private static Put Save(SaveRecipe save) => (game, path) =>
    {
        game.WriteSave(save, path);
        return null;
    };

    /// <summary>A save of the older layout, which was not encoded.</summary>
    private static Put Plain(SaveRecipe save) => (game, path) =>
    {
        File.WriteAllText(path, game.WriteSave(save, path).ToJson());
        return null;
    };

    private static Put Text(string text) => (_, path) =>
    {
        File.WriteAllText(path, text);
        return null;
    };

    /// <summary>
    /// The target is not opened here. /dev/zero never ends, so a game that read through the link
    /// without a limit would not finish.
    /// </summary>
    private static Put Link(string target) => (_, path) =>
    {
        File.CreateSymbolicLink(path, target);
        return null;
    };

    /// <summary>
    /// Relies on the mkfifo command of a Unix system. Opening a pipe that has no writer blocks the
    /// reader, so the game has to recognise it before it reads.
    /// </summary>
    private static IDisposable? Pipe(HeadlessGame game, string path)
    {
        using var mkfifo = Process.Start("mkfifo", path);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
        return null;
    }

    /// <summary>Its file goes when the socket closes.</summary>
    private static IDisposable? Socket(HeadlessGame game, string path)
    {
        // Bind creates the file. The path of a Unix socket may have only about a hundred bytes, so
        // the data folder must not lie deep.
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(path));
        return socket;
    }

    private static IDisposable? Folder(HeadlessGame game, string path)
    {
        Directory.CreateDirectory(path);
        return null;
    }

    private sealed class Held : List<IDisposable?>, IDisposable
    {
        /// <summary>
        /// Entries may be null, for the files that need no holding.
        /// </summary>
        public void Dispose() => ForEach(held => held?.Dispose());
    }

    /// <summary>
    /// The save under test is the main file and GoodBackup stands by, so a refusal shows as 77 and
    /// an acceptance as 30.
    /// </summary>
    private static Dictionary<string, Put> Beside(SaveRecipe main) => new() { ["qv.d0"] = Save(main), ["qv.d1"] = GoodBackup };

    /// <summary>What a path holds, told without opening anything that is not a plain file.</summary>
    private static string Describe(string path) => new FileInfo(path) switch
    {
        { LinkTarget: { } target } => $"a link to {target}",
        { Attributes: var attributes } when attributes.HasFlag(FileAttributes.Directory) => "a folder",
        { Length: 0 } => "nothing that reads",
        _ => Convert.ToBase64String(File.ReadAllBytes(path)),
    };

    private static SaveRecipe Current(Func<SaveRecipe, SaveRecipe> edit) => edit(Saves.WithCash(MainCash));

    /// <summary>
    /// Null takes the version out altogether, which the game treats as damage; a text replaces it.
    /// </summary>
    private static SaveRecipe Older(string? version) => Current(save => save.Edit(root =>
    {
        if (version is null)
            root.AsObject().Remove("__version");
        else
            root["__version"] = version;
    }));

    /// <summary>
    /// The level serves as a mark that tells one written file from another.
    /// </summary>
    private void SaveWithLevel(int level)
    {
        _game.User.SetUserLv(level);
        Assert.True(Controller.SaveToFile(force: true));
    }

    /// <summary>
    /// Reads the file, not the running game, so it shows what was really written.
    /// </summary>
    private int LevelIn(string path) => _game.SavedJson(path)["user"]["u_lv"].AsInt();

    /// <summary>
    /// Goes through UserInfo.ReadCash, because the cash is stored in an encoded form and not as a
    /// plain number.
    /// </summary>
    private int CashIn(string path) => UserInfo.ReadCash(_game.SavedJson(path)["user"]).GetValue();
}
