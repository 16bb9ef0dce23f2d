/*
 * Checks the developer tools: shortcut keys, the panel with its fields and commands, the scene
 * browser, the vehicle crowd, and clearing or uploading the save. AsDeveloper switches them on at
 * launch, and the first test runs without it to show that they then do nothing. Panel tests open
 * the panel by the double tap or through Cheat, type with Enter and read the result from the
 * game's models. The upload test talks to a local server over a real connection.
 */
using OrbitHaulers.Game.Boot.Developer;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Tests.Core;
using OrbitHaulers.Game.Tutorials.FirstIn;
using OrbitHaulers.Game.UI.Developer;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.NewLevel;
using OrbitHaulers.Game.World.Planets;

namespace OrbitHaulers.Game.Tests.Boot;

/// <summary>
/// xUnit runs the tests of one collection one after another, so these do not overlap with others in
/// the same collection that also use connections.
/// </summary>
[Collection(nameof(RealConnections))]
public sealed class CheatTests
{
    private const int Hero = 310101;

    private static readonly Key[] Shortcuts = [Key.A, Key.B, Key.S, Key.D, Key.F, Key.J];

    private static HeadlessOptions AsDeveloper(string? uploadHost = null)
    {
        // Both records are copied using with, so the default launch settings stay as they are
        // apart from the two named here.
        var options = new HeadlessOptions();
        return options with { Launch = options.Launch with { Developer = true, UploadHost = uploadHost } };
    }

    /// <summary>
    /// The save holds a vehicle, two heroes and some fragments, so a key that worked by mistake
    /// would have something to change in Snapshot.
    /// </summary>
    private static SaveRecipe Save => Saves.WithVehicles(3).WithHeroes(Hero, Hero).WithFragments(HeroColor.Orange, 5);

    /// <summary>
    /// Joins the state the keys can touch into one text for comparing before and after. A window
    /// that is not found adds an empty string, so one that opens changes the text.
    /// </summary>
    private static string Snapshot(HeadlessGame game) =>
        $"{game.User.GetHR().GetJsonData().ToJson()} {string.Join(",", game.VehicleLevels)} "
            + $"{UIManager.Find<UIUnlockPlanetMain>()}";

    [Fact]
    public void A_players_build_has_no_panel_and_its_keys_and_switch_change_nothing()
    {
        using var game = HeadlessGame.Start(Save);
        game.Run(seconds: 1);
        string before = Snapshot(game);

        foreach (var key in Shortcuts)
            game.PressKey(key);
        game.DoubleTapDeveloperSwitch();
        // Opening is also tried directly, past the switch, so the refusal cannot rest on the
        // switch alone.
        Cheat.GetInstance().OnClick_Open();
        // A drop takes a while to arrive, so comparing at once could miss one.
        game.Run(seconds: 2);

        Assert.Equal(before, Snapshot(game));
        Assert.Empty(game.Visible<TestPanel>());
        Assert.DoesNotContain("Developer", game.Texts());
    }

    [Fact]
    public void In_a_developers_build_the_keys_drop_hand_out_and_dismantle()
    {
        using var game = HeadlessGame.Start(Save, AsDeveloper());
        game.Run(seconds: 1);

        game.PressKey(Key.D);
        game.Run(seconds: 1.5);
        Assert.Equal(2, game.VehicleLevels.Count);

        // Between them the two keys raise the fragments from 5 to 1000 and add as many heroes as
        // the hero table has rows to the two in the save.
        game.PressKey(Key.F);
        game.PressKey(Key.B);
        Assert.Equal(1000, game.User.GetHR().GetFragmentCount(HeroColor.Orange));
        Assert.Equal(2 + Configures.hero.Count, game.User.GetHR().GetHeroes().Count);

        game.PressKey(Key.S);
        Assert.Empty(game.User.GetHR().GetHeroes());
    }

    [Fact]
    public void The_double_tap_shows_the_panel_which_edits_the_game()
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(3).WithCoins(1000).WithTrackLevel(3), AsDeveloper());
        game.Run(seconds: 1);
        game.DoubleTapDeveloperSwitch();
        game.Tap("Developer");
        Assert.Contains($"UID: {Models.GetInstance().GetSaveFileId()}", game.Texts());

        // The coin commands take the planet of its field, which is planet 1 until it is edited.
        Enter(game, "inputTrackId", "250");
        // The 1000 coins of the save and the 250 typed make 1250.
        game.Tap("Add coins");
        Assert.Equal(1250, AccountSystem.GetInstance().GetCoin(1));

        var track = MapManager.GetInstance().GetCurDistrict();
        int highest = DataManager.GetInstance().GetMaxAutomobileLevel(track.GetId());
        // The entries to be refused come first, while the level is still 3: one above the highest,
        // zero and a word. The valid 5 comes last, since after it a refusal would have to be
        // compared with 5.
        foreach (var (typed, level) in new[] { ($"{highest + 1}", 3), ("0", 3), ("five", 3), ("5", 5) })
        {
            Enter(game, "inputTrackLevel", typed);
            game.Tap("Set track level");
            Assert.Equal(level, track.GetLevel());
        }
    }

    [Fact]
    public void Drop_no_boxes_holds_the_drops_also_after_the_new_level_panel_has_released_its_hold()
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(3), AsDeveloper());
        game.Run(seconds: 1);
        Cheat.GetInstance().OnClick_Open();
        // The toggle is set before the level rises, because the window for the new level holds the
        // drops too and lets go when it closes. The toggle's own hold has to survive that.
        game.Tap("toggleDoNotDrop");
        Enter(game, "inputTrackLevel", "4");
        game.Tap("Set track level");
        game.Tap(game.Visible<TestPanel>().Single().CloseButton);
        game.Tap("btnClose", UIManager.Get<UIUnlockNewLevel>());

        // A minute passes with neither hold nor window from the level-up left, so a new vehicle in
        // the list would mean that the toggle had been lost.
        game.Run(seconds: 60);
        Assert.Equal([3], game.VehicleLevels);
    }

    [Fact]
    public void The_chosen_track_is_unlocked_by_its_id()
    {
        using var game = HeadlessGame.Start(Saves.WithCoins(1e12), AsDeveloper());
        game.Run(seconds: 1);
        Cheat.GetInstance().OnClick_Open();
        var second = MapManager.GetInstance().GetCurPlanet().GetTrackById(12)!;
        // The track must start out locked, or the check at the end would prove nothing.
        Assert.False(second.IsUnlocked());

        // The tap lands 100 pixels right of the centre, on the side that moves the choice one
        // entry on.
        game.Tap(game.Widget("dropdownTrack").ScreenRect.Center + new Vector2(100, 0));
        Assert.Contains("Track 12", game.Texts(game.Widget("dropdownTrack")));
        game.Tap("Unlock track");

        Assert.True(second.IsUnlocked());
    }

    [Fact]
    public void The_hole_radius_field_redraws_the_tutorials_hole_around_its_target()
    {
        var options = AsDeveloper() with { Tutorials = true };
        using var game = HeadlessGame.Start(options);
        var guide = game.Overlay.GetGuide<UIGuideFirstIn>()!;
        // The guide is followed to step 1 so that a hole with a target is on screen. Its centre is
        // kept to show that redrawing changes the radius and leaves the place alone.
        game.FollowGuide(guide, untilStep: 1);
        game.Run(seconds: 1);
        var (center, _) = game.Overlay.GetSpotlight();

        Cheat.GetInstance().OnClick_Open();
        Enter(game, "inputGuideRadius", "250");
        game.Tap("Redraw hole");

        // The target's hole is in window units, which the mask turns into pixels.
        var (redrawnCenter, radius) = game.Overlay.GetSpotlight();
        Assert.Equal(center, redrawnCenter);
        Assert.Equal(250 * UIManager.Get<UIRoot>().Scale.X, radius, precision: 2);
    }

    [Fact]
    public void The_scene_browser_pages_through_the_backgrounds_and_stops_at_both_ends()
    {
        using var game = HeadlessGame.Start(Saves.Default, AsDeveloper());
        game.Run(seconds: 1);
        Cheat.GetInstance().OpenTestPanel(close => new TestSceneManager(close));
        var browser = game.Visible<TestSceneManager>().Single();

        // Going back from the first scene must leave the index at 0.
        game.Tap("Previous");
        Assert.Equal(0, browser.GetIndex());
        List<string> seen = [];
        // The caption is read before the tap, so the first entry is the starting scene. Three
        // scenes and five rounds leave two readings after the end is reached, and both must still
        // show scene 3.
        for (int i = 0; i < 5; i++)
        {
            seen.Add(game.Texts(game.Widget("txtSceneIndex")).Single());
            game.Tap("Next");
        }

        Assert.Equal(["Scene 1 of 3", "Scene 2 of 3", "Scene 3 of 3", "Scene 3 of 3", "Scene 3 of 3"], seen);
        game.Tap(browser.CloseButton);
        Assert.Empty(game.Visible<TestSceneManager>());
    }

    [Fact]
    public void The_vehicle_crowd_shows_each_level_of_each_planet_once()
    {
        using var game = HeadlessGame.Start(Saves.Default, AsDeveloper());
        game.Run(seconds: 1);
        var test = Scene.Current.Add(new OptimizeTest());
        test.TestAuto();
        game.Run(seconds: 0.1);

        // Three planets with 30 levels make 90 different pictures. A missing one would count as a
        // distinct null, which is why the next line looks for nulls.
        Assert.Equal(3 * 30, test.Vehicles.Select(vehicle => vehicle.Sprite).Distinct().Count());
        Assert.All(test.Vehicles, vehicle => Assert.NotNull(vehicle.Sprite));
    }

    [Fact]
    public void Clearing_the_data_quits_and_leaves_no_save_behind()
    {
        using var game = HeadlessGame.Start(Saves.WithCash(7), AsDeveloper());
        game.Run(seconds: 1);
        Cheat.GetInstance().OnClick_Open();
        // A save has to exist beforehand, or finding none afterwards would say nothing about the
        // command.
        Assert.NotEmpty(Directory.GetFiles(game.DataFolder, "qv.d*"));

        game.Tap("Clear data and quit");
        game.Run(seconds: 1);

        // Quitting normally writes a save, so the empty folder also shows that this exit did not
        // write it again.
        Assert.True(game.Runtime.HasQuit);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "qv.d*"));
    }

    [Fact]
    public void The_save_is_uploaded_as_a_form_to_the_given_host()
    {
        // The server is declared before the game and so is disposed of after it, staying up for as
        // long as the game may send.
        using var server = new LoopbackServer();
        using var game = HeadlessGame.Start(Saves.WithCash(7), AsDeveloper(server.Address.Authority));
        game.Run(seconds: 1);
        Cheat.GetInstance().OnClick_Open();

        game.Tap("Upload save");
        // The request runs in real time, beside the stepped clock.
        Assert.True(SpinWait.SpinUntil(() => !server.Requests.IsEmpty, TimeSpan.FromSeconds(10)));

        Assert.Equal("POST /data/ HTTP/1.1", server.Requests.Single());
        string body = server.Bodies.Single();
        string name = $"_{Models.GetInstance().GetSaveFileId()}";
        Assert.Contains($"name=name\r\n\r\n{name}.json\r\n", body);
        Assert.Contains("filename=2_" + name, body);
        Assert.Contains("Content-Type: json", body);
        // The game's clock has not moved since the tap, so the model still gives the same text
        // that was sent. The form carries it twice.
        Assert.Equal(2, Occurrences(body, Models.GetInstance().GetJsonData().ToJson()));
    }

    [Theory]
    [InlineData("saves.example", "http://saves.example:5566/data/")]
    [InlineData("127.0.0.1:8080", "http://127.0.0.1:8080/data/")]
    public void The_upload_goes_to_port_5566_unless_the_host_names_one(string host, string endpoint) =>
        Assert.Equal(new Uri(endpoint), SaveUpload.Endpoint(host));

    /// <summary>
    /// Replaces a field's text the way a user would: a tap for the focus, Backspace until it is
    /// empty, the new text, and Enter to commit it. The field must be able to take the focus, since
    /// the loop ends when its text is gone.
    /// </summary>
    private static void Enter(HeadlessGame game, string field, string text)
    {
        game.Tap(field);
        while (((TextField)game.Widget(field)).Text.Length > 0)
            game.PressKey(Key.Backspace);
        game.Type(text);
        game.PressKey(Key.Enter);
    }

    private static int Occurrences(string text, string part)
    {
        int count = 0;
        // The search resumes one character after the last match, so overlapping matches count too:
        // "aa" is found twice in "aaa".
        for (int at = text.IndexOf(part, StringComparison.Ordinal); at >= 0;
            at = text.IndexOf(part, at + 1, StringComparison.Ordinal))
            count++;
        return count;
    }
}
