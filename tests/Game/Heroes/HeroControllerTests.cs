/*
 * Checks the hero rules behind the controller: skill and cooldown times, tracks, upgrades, roster
 * order, dismantling with a video, and the draw of a new hero's buff. Most tests call Start, whose
 * one-row table supplies the numbers they count with, then Hire, and act through Controllers.hero
 * before they read the roster. FragmentPanel only records the calls that the controller makes to
 * its view.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Hosting;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Heroes.Roster;
using OrbitHaulers.Game.Services.Mediation;
using OrbitHaulers.Game.Tests.Services;

namespace OrbitHaulers.Game.Tests.Heroes;

public sealed class HeroControllerTests
{
    private const int Kind = 310101;

    [Fact]
    public void Time_away_counts_against_the_skill_and_then_the_cooldown()
    {
        using var game = Start();
        Controllers.hero.ClickSkill(Hire());
        long cast = SystemTime.GetTimestamp();

        // The skill takes 60 of the 170 seconds and the cooldown 110 of its 120, so it ends 180
        // seconds after the cast; the 12 seconds run below pass that end.
        game.Restart(away: TimeSpan.FromSeconds(170));
        var hero = game.User.GetHR().GetHeroes()[0];
        Assert.Equal((HeroStatus.Cooldown, cast + 180), (hero.GetState(), hero.GetStatusEndTime()));
        game.Run(seconds: 12);
        Assert.Equal((HeroStatus.Idle, 0), (hero.GetState(), hero.GetStatusEndTime()));
    }

    [Fact]
    public void A_casting_hero_who_loses_its_track_cools_down()
    {
        using var game = Start();
        HeroInfo first = Hire(), second = Hire();
        Controllers.hero.SetTrack(first, 11);
        Controllers.hero.ClickSkill(first);

        // The cooldown starts with its full 120 seconds when the track is lost, not after what was
        // left of the skill.
        Controllers.hero.SetTrack(second, 11);

        Assert.Equal((0, SystemTime.GetTimestamp() + 120), (first.GetTrackId(), first.GetStatusEndTime()));
        Assert.Same(second, game.User.GetHR().GetHeroWithTrackId(11));
    }

    /// <summary>
    /// The only upgrade costs 8: eight fragments are used up, seven buy nothing, and at level 1,
    /// the top, 99 stay untouched.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 1, 0)]
    [InlineData(0, 7, 0, 7)]
    [InlineData(1, 99, 1, 99)]
    public void An_upgrade_needs_its_fragments_and_a_level_to_rise_to(int level, int fragments, int levelAfter, int left)
    {
        using var game = Start();
        var hero = Hire(level);
        var color = hero.GetConfigure().color;
        game.User.GetHR().SetFragmentCount(color, fragments);

        Controllers.hero.ClickUpgrade(hero);

        Assert.Equal((levelAfter, left), (hero.GetLv(), game.User.GetHR().GetFragmentCount(color)));
    }

    [Fact]
    public void A_level_up_keeps_the_roster_in_its_order_until_the_next_hero_joins()
    {
        // This test needs the shipped table: the one in Start ends at level 1, and the junior has
        // to reach 2 to pass the senior.
        using var game = HeadlessGame.Start();
        var roster = game.User.GetHR();
        HeroInfo senior = Controllers.hero.GenerateHero(Kind, 1)!, junior = Controllers.hero.GenerateHero(Kind, 0)!;
        roster.SetFragmentCount(HeroColor.Blue, 99);

        Controllers.hero.ClickUpgrade(junior);
        Controllers.hero.ClickUpgrade(junior);
        Assert.Equal([senior, junior], roster.GetHeroes());

        // The roster is sorted when a hero joins, here to levels 2, 1, 0.
        var newcomer = Controllers.hero.GenerateHero(Kind, 0)!;
        Assert.Equal([junior, senior, newcomer], roster.GetHeroes());
    }

    /// <summary>
    /// A hero is worth 10 fragments, or 20 by video. With one of the two already cut the sum is 10
    /// + 20; with both it is 10 + 10, and the video has nothing left to send flying.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 1)]
    [InlineData(1, 30, 1)]
    [InlineData(2, 20, 0)]
    public void A_video_doubles_the_heroes_chosen_at_the_request_that_are_still_there(int gone, int fragments, int flights)
    {
        using var game = Start();
        var panel = new FragmentPanel();
        List<HeroInfo> selection = [Hire(), Hire()];
        var bystander = Hire();

        Controllers.hero.CutHero(panel, selection, isAds: true);
        selection[..gone].ForEach(Controllers.hero.CutHero);
        // Added after the request, the bystander must survive, so the controller may not go by
        // this list as it stands when the video ends.
        selection.Add(bystander);
        game.WatchVideo();

        Assert.Equal([bystander], game.User.GetHR().GetHeroes());
        Assert.Equal(fragments, game.User.GetHR().GetFragmentCount(bystander.GetConfigure().color));
        Assert.Equal((flights, true), (panel.Flights, panel.Resumed));
    }

    [Theory]
    [InlineData(AdSignal.VideoClosed)]
    [InlineData(AdSignal.VideoShowFailed)]
    public void A_video_without_reward_keeps_the_hero_and_frees_the_counters(AdSignal ending)
    {
        var sdk = new ScriptedAdSdk();
        using var game = HeadlessGame.Start(Saves.Default.WithHeroes(Kind), new HeadlessOptions
        {
            Launch = new LaunchOptions { TimeServer = null, Device = DeviceKind.Android },
            Services = sdk.Install,
        });
        var panel = new FragmentPanel();

        Controllers.hero.CutHero(panel, game.User.GetHR().GetHeroes(), isAds: true);
        // The counters are held while the ad is open, and its end must free them without a reward
        // too.
        Assert.False(panel.Resumed);
        sdk.Signal(ending);
        game.Run(seconds: 1);

        Assert.Equal((1, 0, true), (game.User.GetHR().GetHeroes().Count, panel.Flights, panel.Resumed));
    }

    [Fact]
    public void A_new_hero_draws_its_buff_in_tenths_from_the_whole_range()
    {
        using var game = Start();

        // With even draws, the chance that 60 of them miss one of the three values is about 3 ×
        // (2/3)^60, below one in a billion.
        Assert.Equal([0.1f, 0.2f, 0.3f], Enumerable.Range(0, 60).Select(_ => Hire().GetBuffPara()).Distinct().Order());
        Assert.Null(Controllers.hero.GenerateHero(ID_DEFINE.CASH, 0));
    }

    /// <summary>
    /// GenerateHero returns null for an id that is no hero, such as CASH; Kind has its row in the
    /// table.
    /// </summary>
    private static HeroInfo Hire(int level = 0) => Controllers.hero.GenerateHero(Kind, level)!;

    private static HeadlessGame Start() => HeadlessGame.Start(new HeadlessOptions().WithTable("config_hero.json", $$"""
        {
          "{{Kind}}": {
            "id": {{Kind}}, "type": 1, "color": 1, "maxLevel": 1, "prop": [20], "effectTime": [60], "cooldown": [120],
            "upgradeCost": [8], "fragments": 10, "passiveProp": [0.1, 0.3]
          }
        }
        """));

    private sealed class FragmentPanel : SceneObject, IFragmentView
    {
        public int Flights { get; private set; }

        public bool Resumed { get; private set; }

        public void BeginFragmentFlying(IReadOnlyList<HeroInfo> heros) => Flights++;

        public void ResumeFragmentCounters() => Resumed = true;
    }
}
