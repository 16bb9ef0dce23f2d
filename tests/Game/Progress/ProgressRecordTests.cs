/*
 * Checks progress records at the level of their data, without tapping any window: JSON round
 * trips, change events, the daily reset of tasks, talent levels and the drawing of adventure
 * offers. Records are created directly or loaded from JSON, then read back through their getters
 * or GetJsonData. Three of the tests also start a headless game, though the records they check are
 * their own and not those of the game's user.
 */
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Conditions;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Saving.Records.Tutorials;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Progress;

namespace OrbitHaulers.Game.Tests.Progress;

public sealed class ProgressRecordTests
{
    /// <summary>
    /// The cases carry values that are easily changed on the way: ids out of ascending order (6
    /// before 5, slot 3 before 1), a count of 0, a level of -1, and 5000000000, which is beyond the
    /// int maximum of 2147483647.
    /// </summary>
    [Theory]
    [InlineData(typeof(UFOInfo), """{"reward":[{"id":1,"type":4,"count":3,"param":7,"trackId":12}],"count":9}""")]
    [InlineData(typeof(GuideInfo), """{"301":4,"101":-1,"9999":2}""")]
    [InlineData(typeof(TriggerTipsInfo), """{"step":[{"id":9999,"count":2,"last":5000000000},{"id":604,"count":0,"last":0}]}""")]
    [InlineData(typeof(ScienceTreeInfo), """
        {"leaf":{"2":[{"id":6,"lv":1},{"id":5,"lv":0}]},"skill":{"7":{"id":9,"count":2,"buy":1}}}
        """)]
    [InlineData(typeof(AdventureInfo), """
        {"id":1,"start":2,"end":5000000000,"ads_start_t":4,"ads_end_t":5,"reset":6,"count":7,"list":[
          {"id":3,"main_id":8,"main_count":9,"sub":[{"sub_id":12,"sub_count":1},{"sub_id":11,"sub_count":2}]},
          {"id":1,"main_id":2,"main_count":3,"sub":[]}]}
        """)]
    public void A_record_is_written_back_as_it_was_read(Type type, string json)
    {
        var saved = JsonValue.Parse(json);
        var record = (ModelInfoBase)Activator.CreateInstance(type)!;
        record.InitWithJson(saved);
        // Compared as text, so property names, their order and the number formats must match, not
        // just the values.
        Assert.Equal(saved.ToJson(), record.GetJsonData().ToJson());
    }

    [Fact]
    public void Ufo_rewards_announce_only_real_changes()
    {
        var ufo = new UFOInfo();
        var reward = UFORewardInfo.Create(trackId: 11, id: 0, UFOType.FreeAutomobile, count: 4, param: 2);
        List<bool> added = [];
        ufo.RewardUpdateEvent += (_, change) => added.Add(change.isAddReward);

        ufo.AddReward(null);
        ufo.AddReward(reward);
        Assert.True(ufo.RemoveReward(reward));
        Assert.False(ufo.RemoveReward(reward));
        // Four calls give two events: adding null and removing a reward that is already gone stay
        // silent.
        Assert.Equal([true, false], added);
    }

    [Fact]
    public void A_task_starts_afresh_at_midnight_UTC_whether_or_not_the_game_runs()
    {
        // A zone away from UTC keeps local midnight apart from UTC midnight, so a reset by the
        // local date would not pass unnoticed.
        var clock = new SteppedClock { Zone = SteppedClock.FixedZone(9) };
        using var game = HeadlessGame.Start(new HeadlessOptions { Clock = clock });
        var user = new UserInfo();
        user.GetTask(101).SetCount(5);
        user.GetTask(101).SetStatus(TaskStatus.Received);
        // Taken before midnight; loading it on the next day plays the part of a game that was
        // closed meanwhile.
        var saved = user.GetTask(101).GetJsonData();

        Assert.Equal([(5, TaskStatus.Received), (5, TaskStatus.Received)], RunningAndLoadedAt(new TimeSpan(23, 59, 0)));
        Assert.Equal([(0, TaskStatus.Running), (0, TaskStatus.Running)], RunningAndLoadedAt(new TimeSpan(1, 0, 1, 0)));

        (int, TaskStatus)[] RunningAndLoadedAt(TimeSpan sinceMidnight)
        {
            // Moves the clock to a time counted from midnight of the current UTC day. From 23:59,
            // a target of 1 day and 1 minute adds 24:01 - 23:59 = 2 minutes and lands at 00:01 on
            // the next day.
            game.Clock.UtcNow += sinceMidnight - game.Clock.UtcNow.TimeOfDay;
            game.Step();
            TaskInfo[] tasks = [user.GetTask(101), ModelInfoBase.FromJson<TaskInfo>(saved)];
            return [.. tasks.Select(task => (task.GetCount(), task.GetStatus()))];
        }
    }

    [Fact]
    public void A_talent_rises_to_its_last_level_and_is_dropped_when_no_longer_sold()
    {
        using var game = HeadlessGame.Start();
        Configures.talent[900] = new TalentCfg(JsonValue.Parse("""{"id":900}"""));
        Configures.talentShop[900] = new TalentShopCfg(JsonValue.Parse("""{"id":900,"maxLevel":2}"""));
        // Node 901 gets no table rows here and is dropped on loading. Node 900 starts one below
        // its maxLevel of 2, so the first Upgrade succeeds and the second is refused, leaving the
        // level at 2.
        var talents = ModelInfoBase.FromJson<TalentInfo>(JsonValue.Parse("""{"node":[{"id":901,"lv":3},{"id":900,"lv":1}]}"""));

        Assert.Null(talents.GetNode(901));
        Assert.True(talents.GetNode(900)!.Upgrade());
        Assert.False(talents.GetNode(900)!.Upgrade());
        Assert.Equal("""{"node":[{"id":900,"lv":2}]}""", talents.GetJsonData().ToJson());
    }

    [Fact]
    public void Adventures_are_drawn_by_weight_with_distinct_rewards_over_their_whole_range()
    {
        using var game = HeadlessGame.Start();
        var adventures = new AdventureInfo();
        // With weights 75 and 25, about 750 of 1000 draws should have id 1. The standard deviation
        // is near 14, so a band of 50 either way rarely fails by chance.
        adventures.ResetList(1000, Templates(75, 25, 0));
        var offers = adventures.GetListInfo().Values;

        Assert.InRange(offers.Count(offer => offer.id == 1), 700, 800);
        Assert.DoesNotContain(offers, offer => offer.id == 3);
        // Both ends of the bonus range, 2 and 5, have to turn up, so max is inclusive.
        Assert.Equal([2, 3, 4, 5], offers.Select(offer => offer.mainRewardCount).Distinct().Order());
        Assert.All(offers, offer => Assert.Equal([8, 9], offer.subReward.Keys.Order()));

        // Given types instead of a number, the list takes them in order whatever their weight:
        // type 3 has weight 0 and still fills slot 0.
        adventures.ResetList([AdventureType.Epic, AdventureType.Normal], Templates(75, 25, 0));
        Assert.Equal([(0, 3), (1, 1)], adventures.GetListInfo().Select(slot => (slot.Key, slot.Value.id)));
    }

    /// <summary>
    /// A template's id and type are both its place in weights plus one, so Templates(75, 25, 0)
    /// gives type 3 the weight 0.
    /// </summary>
    private static OrderedDictionary<AdventureType, AdventureCfg> Templates(params int[] weights) => new(weights
        .Select((weight, index) => new AdventureCfg(JsonValue.Parse($$"""
            {"id":{{index + 1}},"type":{{index + 1}},"weight":{{weight}},"bonus":[{"id":7,"min":2,"max":5}],
             "otherAmount":2,"otherBonus":[{"id":8,"min":1,"max":1},{"id":9,"min":1,"max":1}]}
            """)))
        .Select(template => KeyValuePair.Create(template.type, template)));
}
