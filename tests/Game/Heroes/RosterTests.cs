/*
 * Checks the roster model without any window: upgrade costs, dismantling value, ranking, track
 * assignment, and loading and saving as JSON. Each test first calls StartWithSmallTables, because
 * heroes take their costs, colours and buffs from the static tables it fills, and then works on a
 * roster of its own instead of the one in the save.
 */
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;

namespace OrbitHaulers.Game.Tests.Heroes;

public sealed class RosterTests
{
    /// <summary>
    /// The small tables use these kind ids as colours too, so the thousands of an order value show
    /// the hero's kind.
    /// </summary>
    private const int Blue = 1;
    private const int Orange = 3;
    private const int Buff = 7;

    [Fact]
    public void Levels_past_the_end_of_a_list_use_its_last_entry_and_dismantling_returns_half_their_cost()
    {
        using var game = StartWithSmallTables();
        var roster = new HumanResourceInfo();

        Assert.Equal([5, 40, 40], [.. new[] { 0, 3, 9 }.Select(Configures.hero[Blue].GetUpgradeCostWithLv)]);
        // The base of 10 fragments is joined by half the upgrade costs paid, rounded down. Level 3
        // cost 5 + 10 + 20 = 35, giving 10 + 17 = 27; level 5 cost 115, as the last entry is paid
        // twice, giving 10 + 57 = 67.
        Assert.Equal([10, 27, 67], [.. new[] { 0, 3, 5 }.Select(level => Hire(roster, Blue, level).GetFragments())]);
    }

    [Fact]
    public void The_roster_ranks_by_colour_then_level_which_counts_twice_on_a_buffed_track()
    {
        using var game = StartWithSmallTables();
        var roster = new HumanResourceInfo();
        var veteran = Hire(roster, Blue, level: 9);
        var atHome = Hire(roster, Orange, level: 5);
        roster.SetHeroTrackId(atHome, 12);
        var away = Hire(roster, Orange, level: 8);

        Assert.Equal([atHome, away, veteran], roster.GetHeroes());
        // An order value is colour times 1000 plus level. Track 12 is in the buff's para, so level
        // 5 counts as 10 and beats the level 8 hero that has no track.
        Assert.Equal([3010, 3008, 1009], roster.GetHeroes().Select(hero => hero.GetOrderValue()));
    }

    [Fact]
    public void A_hero_holds_one_track_at_a_time()
    {
        using var game = StartWithSmallTables();
        var roster = new HumanResourceInfo();
        var hero = Hire(roster, Blue, level: 0);

        roster.SetHeroTrackId(hero, 11);
        roster.SetHeroTrackId(hero, 12);
        Assert.Equal([12], roster.GetActivatedHeroLst().Keys);

        // Track 0 means no track, so it removes the entry and adds none under key 0.
        roster.SetHeroTrackId(hero, 0);
        Assert.Empty(roster.GetActivatedHeroLst());
    }

    [Fact]
    public void A_roster_is_saved_as_it_was_loaded()
    {
        using var game = StartWithSmallTables();
        // The texts are compared whole, so key order and the zero fragment count must survive. The
        // times are too large for a 32-bit integer.
        var saved = JsonValue.Parse("""
            {"hero": [{"id": 3, "state": 2, "start": 5000000000, "end": 5000000060, "track": 12, "lv": 4,
                       "buffId": 7, "buffPara": 0.5}],
             "frag": {"3": 12, "1": 0}}
            """);

        var roster = ModelInfoBase.FromJson<HumanResourceInfo>(saved);

        Assert.Equal(saved.ToString(), roster.GetJsonData().ToString());
        Assert.Same(roster.GetHeroes()[0], roster.GetHeroWithTrackId(12));
    }

    [Fact]
    public void A_saved_hero_of_an_unknown_kind_is_skipped_and_an_unknown_buff_counts_as_none()
    {
        using var game = StartWithSmallTables();

        var roster = ModelInfoBase.FromJson<HumanResourceInfo>(JsonValue.Parse("""
            {"hero": [{"id": 999, "track": 12}, {"id": 1, "track": 11, "lv": 2, "buffId": 999}, {"id": 3, "lv": -1, "buffId": 7}]}
            """));

        // Level -1 counts as 0, giving 3000. The hero on track 11 gets 1002, its level counted
        // once, because its unknown buff lists no tracks.
        Assert.Equal([3000, 1002], roster.GetHeroes().Select(hero => hero.GetOrderValue()));
        Assert.Null(roster.GetHeroWithTrackId(12));
        Assert.Empty(roster.GetHeroWithTrackId(11)!.GetBuffCfg().para);
    }

    private static HeadlessGame StartWithSmallTables()
    {
        var game = HeadlessGame.Start();
        Configures.heroBuff[Buff] = new HeroBuffCfg(JsonValue.Parse($$"""{"id": {{Buff}}, "para": [11, 12]}"""));
        foreach (int id in new[] { Blue, Orange })
        {
            Configures.hero[id] = new HeroCfg(
                JsonValue.Parse($$"""{"id": {{id}}, "color": {{id}}, "fragments": 10, "upgradeCost": [5, 10, 20, 40]}"""));
        }
        return game;
    }

    private static HeroInfo Hire(HumanResourceInfo roster, int kind, int level) =>
        roster.GenerateHero(Configures.hero[kind], Buff, buffPara: 0.3f, level);
}
