/*
 * Works the settings window as a player would: the switches, the language page, the hidden frame
 * rate gesture and the no-ads switch. Tests open the window through Open, tap widgets by name and
 * read back texts, sprites and the account. Changing the language loads the main scene anew, so
 * those tests also check that progress carries over and that nothing of the old scene lives on.
 * Restarts show which settings are remembered.
 */
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Board.Settings;
using OrbitHaulers.Game.Boot.Scenes;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Timers;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tests.Board;

public class SettingsWindowTests
{
    /// <summary>
    /// All three are on in a new game, so one tap on each turns it off.
    /// </summary>
    private static readonly string[] Switches = ["toggleMusic", "toggleSound", "toggleVibration"];

    [Fact]
    public void The_switches_act_at_once_and_are_remembered()
    {
        using var game = HeadlessGame.Start();
        Open(game);
        foreach (string name in Switches)
            game.Tap(name);
        // The taps on the switches may have made sounds of their own; only the close button's must
        // be missing.
        game.Sounds.Clear();
        game.Tap(nameof(CloseButton));
        Assert.False(AudioManager.GetInstance().IsMusicPlaying);
        Assert.Empty(game.Sounds);

        game.KillAndRestart();
        Open(game);
        Assert.All(Switches, name => Assert.False(IsOn(game, name)));
        game.Tap("toggleMusic");
        Assert.True(AudioManager.GetInstance().IsMusicPlaying);
    }

    [Fact]
    public void Changing_the_language_keeps_unsaved_progress_and_doubles_nothing()
    {
        using var game = HeadlessGame.Start(Saves.WithCash(5));
        int staleCalls = 0;
        // English comes last because the game starts in it, so each round is a real change. The
        // cash differs each time, so a value from an earlier round cannot pass.
        var languages = new[] { ("de", "Einstellungen", 60), ("es", "Ajustes", 80), ("en", "Settings", 70) };
        foreach (var (language, title, cash) in languages)
        {
            game.User.SetCash(cash);
            Open(game);
            game.Tap("btnLanguage");
            // This listener and the endless timer below belong to the game before the change and
            // must be gone after it.
            NotificationCenter.GetInstance().eventOnMsgBox += (_, _, _) => staleCalls++;
            GameTimer.GetInstance().Schedule(_ => staleCalls++, 1, 0, GameTimer.Forever);
            game.Tap(language);
            game.WaitForMainScene();
            // Calls up to the reload are legitimate, so counting starts here.
            staleCalls = 0;

            var window = Open(game);
            Assert.Contains(title, game.Texts(window));
            Assert.Equal(cash, game.User.GetCash());
        }

        NotificationCenter.GetInstance().ShowMsgBox("Once");
        // A listener left over from an earlier round would show the message again.
        Assert.Single(game.Texts(), "Once");
        game.Run(seconds: 3);
        Assert.Equal(0, staleCalls);
    }

    [Fact]
    public void On_a_full_disk_changing_the_language_goes_on_from_the_game_that_could_not_be_saved()
    {
        using var game = HeadlessGame.Start();
        game.User.SetUserLv(2);
        // Quitting and launching puts level 2 on the disk; the 3 set later exists only in the
        // running game.
        game.Quit();
        game.Launch();
        // A directory with the name of the temporary save file makes the writing fail, as a full
        // disk would.
        var full = Directory.CreateDirectory(game.SavePath + ".tmp");
        game.User.SetUserLv(3);

        Open(game);
        game.Tap("btnLanguage");
        var scenes = game.Runtime.Scenes;
        // The new scene has the same name as the old one, so only a different object tells that
        // the reload has happened.
        var before = scenes.Current;
        PlayOnThroughFailedSaves(game, () => game.Tap("de"),
            () => scenes is { IsLoading: false, Current.Name: MainScene.Name } && scenes.Current != before);
        Assert.Contains("Einstellungen", game.Texts(Open(game)));
        Assert.Equal(3, game.User.GetUserLv());
        Assert.Equal(2, game.SavedJson()["user"]["u_lv"].AsInt());

        full.Delete();
        // With the directory gone saving works again, and the restart brings back the 3 that had
        // only been in memory.
        game.Restart();
        Assert.Equal(3, game.User.GetUserLv());
    }

    [Fact]
    public void The_language_page_changes_nothing_by_itself_and_closes_back_to_the_switches()
    {
        using var game = HeadlessGame.Start();
        var window = Open(game);
        game.Tap("btnLanguage");
        // English is already chosen, so the tap must not load anything; Single also fails if a
        // second language is ticked.
        game.Tap("en");
        Assert.Equal("en", game.Visible<Toggle>().Single(toggle => toggle.IsOn).Parent?.Name);
        game.Tap(nameof(CloseButton));
        game.Tap("btnLanguage");

        // The windows are closed while the language page is showing. That one tap on the close
        // button then hides the reopened window proves that it came back on the switches.
        UIManager.GetInstance().CloseAllPopupWindows();
        Assert.Same(window, Open(game));
        game.Tap(nameof(CloseButton));
        Assert.False(window.IsVisible());
    }

    [Theory]
    [InlineData(10, false, true)]
    [InlineData(9, false, false)]
    [InlineData(10, true, false)]
    public void The_hidden_gesture_takes_ten_taps_in_one_opening(int taps, bool reopen, bool expected)
    {
        using var game = HeadlessGame.Start();
        Open(game);
        for (int i = 0; i < taps; i++)
        {
            // A round goes to the language page and back. Nine rounds are too few, and closing the
            // window after ten starts the count afresh.
            game.Tap("btnLanguage");
            game.Tap(nameof(CloseButton));
        }

        if (reopen)
        {
            game.Tap(nameof(CloseButton));
            Open(game);
        }

        game.Tap("toggleMusic");
        // The music switch alone shows nothing; the sound switch after it completes the gesture.
        Assert.False(ShowsFrameRate());
        game.Tap("toggleSound");
        Assert.Equal(expected, ShowsFrameRate());

        bool ShowsFrameRate() =>
            game.Texts(UIManager.Get<UITopButtons>()).Any(text => text.StartsWith("FPS: ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_no_ads_switch_is_on_and_locked_only_while_its_item_works_and_looks_it()
    {
        using var game = HeadlessGame.Start();
        var window = Open(game);
        Assert.Equal("Res/Kit/switch_off", LookOf(game, "toggleNoAds"));
        // Without the item, a tap leaves the switch off, closes the window and logs one event.
        game.Tap("btnNoAds");
        Assert.False(window.IsVisible());
        Assert.Single(game.EventsOf(30007));

        game.Tap("btnBuyNoAds");
        game.AnswerStore(buy: true);
        game.Run(seconds: 2);
        game.KillAndRestart();
        // The restart made a new window, so the old reference must be replaced before visibility
        // is checked.
        window = Open(game);
        game.Tap("btnNoAds");
        Assert.True(IsOn(game, "toggleNoAds") && window.IsVisible());
        Assert.Equal("Res/Kit/switch_on_disabled", LookOf(game, "toggleNoAds"));
        Assert.Equal("Res/Kit/switch_on", LookOf(game, "toggleSound"));
    }

    /// <summary>Acts, then plays until the condition holds; each save on the way fails and says so, and play goes on.</summary>
    private static void PlayOnThroughFailedSaves(HeadlessGame game, Action act, Func<bool> until)
    {
        // The first pass runs the act, later ones play a frame. An act that ends in a failed save
        // is not repeated, and the loop goes on with frames.
        var next = act;
        for (int frame = 0; !until(); frame++, next = () => game.Step())
        {
            // The limit is 30 seconds of game time, so a reload that never ends fails the test and
            // does not hang it.
            Assert.True(frame * Runtime.FrameSeconds < 30, "The game did not get back to its board.");
            try
            {
                next();
            }
            catch (PlaytestException fault) when (fault.Message.Contains("could not be saved", StringComparison.Ordinal))
            {
            }
        }
    }

    private static bool IsOn(HeadlessGame game, string name) => ((Toggle)game.Widget(name)).IsOn;

    private static string? LookOf(HeadlessGame game, string name) => ((Toggle)game.Widget(name)).Sprite?.Path;

    private static UISettingsMain Open(HeadlessGame game)
    {
        var window = UISettingsMain.GetInstance();
        window.OpenMain();
        // Half a second lets the window finish opening before anything in it is tapped.
        game.Run(seconds: 0.5);
        return window;
    }
}
