/*
 * Drives the hero panel in a headless game, mostly by tapping buttons, and checks what becomes of
 * the heroes, the cast task, the cooldown bar and the tip conditions. xUnit builds a new instance
 * for each test, so each one starts its own game from the same save and disposes it afterwards.
 * Hire opens the panel and adds a hero, Select taps that hero's tile, and Activate selects and
 * then taps the activate button. A hero needs a tile before it can be selected, so Hire or a chest
 * comes first.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Conditions.Tips;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Heroes.Lineup;
using OrbitHaulers.Game.Shop.Chests;
using OrbitHaulers.Game.Shop.Mall;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tests.Heroes;

public sealed class HeroPanelTests : IDisposable
{
    private const int Racer = 310101;
    private const int Banker = 310204;
    private const string Cast = "btnCastHeroSkill";
    private const string Reset = "btnResetSkill";

    /// <summary>
    /// Two seconds of effect let a test wait for the skill to end, and 100 seconds of cooldown make
    /// each second one percent of the bar.
    /// </summary>
    private static readonly HeadlessOptions Options = new HeadlessOptions().WithTable("config_hero.json", heroes =>
    {
        heroes[$"{Racer}"]["effectTime"] = new JsonArray { 2 };
        heroes[$"{Racer}"]["cooldown"] = new JsonArray { 100 };
    });

    private readonly HeadlessGame _game = HeadlessGame.Start(Saves.MidGame, Options);

    /// <summary>
    /// Looked up on each use, so that after a restart it finds the current window and not the old
    /// one.
    /// </summary>
    private static UIHeroMain Window => UIManager.Get<UIHeroMain>();
    private static HeroInfo? Featured => Window.GetCPosShowingCounter().GetInfo();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_hero_from_a_chest_is_activated_and_cast_and_the_cast_counts_for_its_task()
    {
        _game.Tap("btnOpenAdminMain");
        _game.Tap(Window.GetGoToShopButton());
        _game.Run(seconds: 1);
        _game.Tap(PreShopChesterCounter.FreeButtonName);
        var chest = UIManager.Get<UIChestRewardsMain>();
        _game.RunUntil(chest.GetCloseButtonVisible);
        _game.Tap(chest.GetCloseButton());
        UIShopMallMain.GetInstance().OnClickButton_Close();

        var hero = _game.User.GetHR().GetHeroes()[0];
        Activate(hero);
        // Zero here shows that neither the chest nor the activation counts, so the 1 below comes
        // from the cast.
        Assert.Equal(0, CastsCounted());
        _game.Tap(Cast);

        Assert.Equal((_game.Track.GetId(), HeroStatus.Casting), (hero.GetTrackId(), hero.GetState()));
        Assert.Equal(1, CastsCounted());
        Assert.False(Window.GetActivateButton().Clickable);
    }

    [Fact]
    public void A_skill_runs_out_cools_down_across_a_restart_and_the_video_resets_the_hero_it_was_asked_for()
    {
        var racer = Hire(Racer);
        Hire(Banker);
        Activate(racer);
        _game.Tap(Cast);
        _game.RunUntil(() => _game.Texts(Window).Contains(Configures.GetInfo(10145)), timeoutSeconds: 5);

        _game.Restart(away: TimeSpan.FromSeconds(25));
        Window.OpenHeroMain();
        racer = Featured!;
        var bar = _game.Visible<UIProgressBar>().Single(bar => _game.Texts(bar).Any(text => text.StartsWith("Cooldown")));
        // About 25 of the 100 seconds have passed, and the bar shows the share still left, so it
        // stands near 0.75.
        Assert.InRange(bar.Percent, 0.7f, 0.76f);
        float before = bar.Percent;
        _game.Run(seconds: 2);
        Assert.True(bar.Percent < before);

        _game.Tap(Reset);
        // Moves the selection while the reset is pending, so the video has to act on the racer and
        // not on the hero now shown.
        Window.SelectCounter(Window.GetHeroCounterByIndex(0), false);
        Assert.NotSame(racer, Featured);
        _game.WatchVideo();
        Assert.Equal(HeroStatus.Idle, racer.GetState());
    }

    [Fact]
    public void Taking_a_hero_from_another_track_asks_first()
    {
        var hero = Hire(Racer);
        // Track 12 must not be the current track, or the check before the confirmation would prove
        // nothing.
        Controllers.hero.SetTrack(hero, 12);
        Activate(hero);
        Assert.Equal(12, hero.GetTrackId());

        _game.Run(seconds: 0.3);
        var box = UIManager.Get<UICommonConfirm>();
        _game.Tap(box.FindAll<KitButton>().Single(button => button.Caption.Text == Configures.GetInfo(CommonTexts.Ok)));
        Assert.Equal(_game.Track.GetId(), hero.GetTrackId());
    }

    [Fact]
    public void Conditions_follow_the_selection_which_a_second_tap_or_a_rebuild_clears()
    {
        Assert.False(Holds("chooseAdmin", 0));
        HeroInfo racer = Hire(Racer), banker = Hire(Banker);
        _game.User.GetHR().SetFragmentCount(HeroColor.Blue, 99);

        Select(racer);
        Assert.Equal((true, true, false), (Holds("chooseAdmin", 1), Holds("canUpgrade", 1), Holds("bestAdminChoose", 1)));
        Select(banker);
        Assert.Equal((true, true), (Holds("canUpgrade", 0), Holds("bestAdminChoose", 1)));
        Select(banker);
        // With nothing selected, canUpgrade fails even for flag 0, which therefore means a
        // selected hero that cannot be upgraded.
        Assert.Equal((true, false), (Holds("chooseAdmin", 0), Holds("canUpgrade", 0)));

        Select(racer);
        Hire(Racer);
        Assert.Null(Featured);
    }

    [Fact]
    public void Tabs_come_with_the_tenth_hero_stay_and_filter_by_skill()
    {
        var racers = Enumerable.Range(0, 9).Select(_ => Hire(Racer)).ToList();
        Assert.Empty(Window.FindAll<UITabButton>());
        var banker = Hire(Banker);
        // Leaves nine heroes, yet the tab can still be tapped: ten bring the tabs out, but are not
        // needed to keep them.
        Controllers.hero.CutHero(racers[0]);

        _game.Tap("tabHero2");

        Assert.Equal([banker], Window.GetAllHeroCounters().Select(tile => tile.GetInfo()));
    }

    private static bool Holds(string key, int flag) => TriggerTipsController.CheckCfgCondition(new JsonObject { [key] = flag });

    private static HeroInfo Hire(int kind)
    {
        Window.OpenHeroMain();
        return Controllers.hero.GenerateHero(kind, 0)!;
    }

    private int CastsCounted() => _game.User.GetTask((int)Def.eTaskId.use_admin_skill).GetCount();

    private void Select(HeroInfo hero) =>
        _game.Tap(Window.GetAllHeroCounters().Single(tile => tile.GetInfo() == hero).BtnClickHero);

    /// <summary>
    /// The hero must not be selected yet, since the tap in Select would then clear the selection.
    /// </summary>
    private void Activate(HeroInfo hero)
    {
        Select(hero);
        _game.Tap(Window.GetActivateButton());
    }
}
