/*
 * Checks the rules by which UIManager makes, shows, closes and destroys windows, and how the game
 * behaves around them: Escape, the screens that block the pointer, and the preparation of windows
 * ahead of their use. Each test that needs a game starts a headless one and disposes it at its
 * end. Tests of window rules then call AddManager, which puts a manager with one entry for the
 * Sample window into the current scene, and reach that window through the static Get and Find. The
 * preparation tests run game frames only until the work has begun, then wait in real time without
 * stepping the game.
 */
using System.Runtime;
using OrbitHaulers.Game.Boot.Windows;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.BigMap;
using OrbitHaulers.Game.World.Map;
using static OrbitHaulers.Game.UI.Windows.UIManager;

namespace OrbitHaulers.Game.Tests.UI;

public class WindowManagerTests
{
    [Fact]
    public void A_first_request_makes_the_window_hidden_silent_and_started_but_a_look_up_makes_nothing()
    {
        using var game = HeadlessGame.Start();
        // Find and FindUI only look, so they return null for a window nobody has asked for; GetUI
        // further down is what makes it.
        var manager = AddManager(WindowEntry.FirstRequest<Sample>(eUIId.itembag_main));
        Assert.Null(Find<Sample>());
        Assert.False(manager.IsWindowVisible(eUIId.itembag_main));
        Assert.Null(manager.FindUI(eUIId.itembag_main));

        // Emptied here so that the check below hears just the making of the window, which has to
        // be silent.
        game.Sounds.Clear();
        var window = Assert.IsType<Sample>(manager.GetUI(eUIId.itembag_main));
        Assert.True(window.IsLoaded() && window.Child.HasStarted);
        Assert.False(window.IsVisible() || manager.IsPopWindowShowing());
        Assert.Empty(game.Sounds);
        Assert.Same(window, Get<Sample>());
    }

    [Fact]
    public void A_window_on_demand_is_made_only_by_its_opener_and_anew_after_its_destruction()
    {
        using var game = HeadlessGame.Start();
        var manager = AddManager(WindowEntry.OnDemand<Sample>(eUIId.planet_unlock_panel));
        // For an on-demand entry a plain GetUI returns null. The window comes from Get, or from
        // GetUI with bCreateIfNotExist set.
        Assert.Null(manager.GetUI(eUIId.planet_unlock_panel));

        var first = Get<Sample>();
        first.Open();
        // The window is destroyed while still open, so this also proves that destruction takes it
        // out of the showing pop-ups.
        manager.DestroyUI(eUIId.planet_unlock_panel);
        Assert.False(manager.IsPopWindowShowing());
        Assert.Null(Find<Sample>());
        Assert.NotSame(first, manager.GetUI(eUIId.planet_unlock_panel, bCreateIfNotExist: true));
    }

    /// <summary>
    /// One row per kind of window: the prestige panel is closed, the other four must remain
    /// visible.
    /// </summary>
    [Theory]
    [InlineData(eUIId.prestige_panel, false)]
    [InlineData(eUIId.fresh_guide_main, true)]
    [InlineData(eUIId.player_level_up, true)]
    [InlineData(eUIId.unlock_new_level, true)]
    [InlineData(eUIId.top_buttons, true)]
    public void Closing_all_pop_ups_spares_the_guide_the_bars_and_the_panels_that_must_be_answered(eUIId id, bool staysOpen)
    {
        using var game = HeadlessGame.Start();
        var manager = AddManager(WindowEntry.OnDemand<Sample>(id));
        Get<Sample>().Open();
        manager.CloseAllPopupWindows();
        Assert.Equal(staysOpen, manager.IsWindowVisible(id));
        // With its id passed in, the answer is false in all five rows, including the four in which
        // the window is still visible.
        Assert.False(manager.IsPopWindowShowing([id]));
    }

    /// <summary>
    /// Entry 24 is heard in all three rows. Entries 22 and 23 are what an ordinary pop-up adds, one
    /// on each side of it.
    /// </summary>
    [Theory]
    [InlineData(eUIId.prestige_panel, new[] { 22, 24, 23 })]
    [InlineData(eUIId.common_reward, new[] { 24 })]
    [InlineData(eUIId.top_buttons, new[] { 24 })]
    public void Only_ordinary_pop_ups_sound_their_showing_and_hiding(eUIId id, int[] sounds)
    {
        using var game = HeadlessGame.Start();
        AddManager(WindowEntry.OnDemand<Sample>(id));
        // Lets the sounds of the game's start pass before the list is cleared, because the
        // comparison at the end is exact in content and order.
        game.Run(seconds: 3);
        game.Sounds.Clear();
        Get<Sample>().Open();
        game.Run(seconds: 1);
        // The flag is negative, so false asks for the closing sound. The last two rows stay
        // without one even so, which shows that the kind of window decides.
        Get<Sample>().Close(bNotPlayAudio: false);
        Assert.Equal(sounds.Select(sound => AudioManager.PathOf((AudioManager.eYinXiaoId)sound)), game.Sounds);
    }

    /// <summary>
    /// The hint lasts longer than 1 second and less than 2.1, so the first row's second press still
    /// finds it and the second row's comes too late.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2.1, false)]
    public void A_second_escape_quits_only_while_the_hint_is_up(double secondsBetween, bool quits)
    {
        using var game = HeadlessGame.Start();
        game.PressKey(Key.Escape);
        Assert.Contains("Press Esc again to quit", game.Texts());
        // The save must already be on disk after the first press, while the game is still running.
        Assert.True(File.Exists(game.SavePath));

        game.Run(secondsBetween);
        game.PressKey(Key.Escape);
        Assert.Equal(quits, game.Runtime.HasQuit);
    }

    [Fact]
    public void The_loading_screen_and_the_spinner_block_the_pointer_until_they_go()
    {
        using var game = HeadlessGame.Start();
        var button = new KitButton(ButtonStyle.Confirm, null);
        Get<UIRoot>().GetContainerUI().Add(button);

        // The two runs check either side of the 1.5 seconds: blocked at 1.4, reachable again at
        // 1.6.
        UILoading.GetInstance().BeginProgress(1.5f);
        game.Run(seconds: 1.4);
        Assert.False(game.CanReach(button));
        game.Run(seconds: 0.2);
        Assert.True(game.CanReach(button));

        // No frame is run between opening the spinner and the check, so the block has to take
        // effect at once.
        Get<UIJuHuaMain>().Open();
        Assert.False(game.CanReach(button));
    }

    [Fact]
    public void Preparing_the_windows_ahead_makes_none_of_them()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        var preparation = Scene.Current.Get<WindowPreparation>();
        game.RunUntil(() => preparation.HasBegun);
        // A snapshot of the windows present once preparation has begun; the list after it must
        // hold the same ones.
        var made = Scene.Current.Root.FindAll<UIBase>();

        // No frames run during this wait, so the work has to finish without the game being
        // stepped. The single step afterwards gives anything left for the next frame a chance to
        // show up.
        Assert.True(SpinWait.SpinUntil(() => preparation.IsDone, TimeSpan.FromMinutes(2)));
        game.Step();
        Assert.Equal(made, Scene.Current.Root.FindAll<UIBase>());
        Assert.Null(Find<UIBigMapMain>());
    }

    [Fact]
    public void Preparing_the_windows_ahead_waits_while_the_game_is_minimised()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        var preparation = Scene.Current.Get<WindowPreparation>();
        game.RunUntil(() => preparation.HasBegun);
        // The pause has to follow the beginning directly. Were the work already finished by now,
        // IsDone would be true and the next check would fail.
        game.Runtime.Pause();

        // Left alone, the whole of it takes a second or two.
        Assert.False(SpinWait.SpinUntil(() => preparation.IsDone, TimeSpan.FromSeconds(5)));
        game.Runtime.Resume();
        Assert.True(SpinWait.SpinUntil(() => preparation.IsDone, TimeSpan.FromMinutes(2)));
    }

    [Fact]
    public void Preparing_the_windows_ahead_compiles_what_nothing_has_called_yet()
    {
        using var game = HeadlessGame.Start();
        // Limits the preparation to the one nested type, with nothing from the second argument, so
        // that the result below depends on this type alone.
        var preparation = Scene.Current.Add(new WindowPreparation([typeof(Unvisited)], () => []));
        game.RunUntil(() => preparation.HasBegun);
        Assert.True(SpinWait.SpinUntil(() => preparation.IsDone, TimeSpan.FromMinutes(2)));

        // An iterator's methods are reached only through its interfaces, as a window's queries and lists are.
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int sum = 0;
        foreach (int step in Unvisited.Countdown(3))
            sum += step;
        // The count covers this thread alone, so methods that the runtime compiles elsewhere in
        // the meantime do not disturb it.
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        // The sum 3 + 2 + 1 = 6 proves that the iterator really ran, and the zero that running it
        // made this thread compile nothing.
        Assert.Equal((6, 0L), (sum, compiled));
    }

    [Fact]
    public void Preparing_the_windows_ahead_reaches_every_layer_of_the_game_and_the_engine()
    {
        var assemblies = WindowPreparation.Assemblies(WindowCatalog.PreparedAhead).Select(assembly => assembly.GetName().Name);

        // Sorted first, because this check is about which assemblies are found; of their order,
        // the next one fixes just the first and the last.
        Assert.Equal(
            ["OrbitHaulers.Engine", "OrbitHaulers.Game", "OrbitHaulers.Game.Core", "OrbitHaulers.Game.Services",
                "OrbitHaulers.Game.UI"],
            assemblies.Order());
        Assert.Equal(("OrbitHaulers.Game", "OrbitHaulers.Engine"), (assemblies.First(), assemblies.Last()));
    }

    [Fact]
    public void Every_picture_to_decode_ahead_is_one_of_the_game()
    {
        using var game = HeadlessGame.Start();
        var planets = MapManager.GetInstance().GetPlanetDic().Keys;

        // A picture fails the test when the sprite loader returns null for its path. The paths are
        // gathered for each planet in the map's dictionary.
        Assert.DoesNotContain(
            planets.SelectMany(WindowCatalog.PicturesAhead), picture => game.Runtime.Sprites.Load(picture.Path) is null);
    }

    /// <summary>
    /// Call it after HeadlessGame.Start, since it adds to the current scene. The resident UIRoot is
    /// visible from the start and is entered along with the window under test.
    /// </summary>
    private static UIManager AddManager(WindowEntry entry) =>
        Scene.Current.Add(
            new UIManager([WindowEntry.Resident<UIRoot>(1, eUIId.homepage_main, hidden: false, root: AsRoot), entry]));

    /// <summary>
    /// Nothing but the compile test may call this type. An earlier call would compile its methods,
    /// and the test would then pass without any preparation.
    /// </summary>
    private static class Unvisited
    {
        public static IEnumerable<int> Countdown(int from)
        {
            for (int step = from; step > 0; step--)
                yield return step;
        }
    }

    /// <summary>
    /// The smallest window that still has content: Child sits inside the built layout, so its
    /// HasStarted shows that starting a window reaches the widgets within it.
    /// </summary>
    private sealed class Sample : UIBase
    {
        public Widget Child { get; } = new();

        protected override Widget BuildLayout() => new Panel { Child };
    }
}
