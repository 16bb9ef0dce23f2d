/*
 * Checks how conditions from the tables are evaluated, by passing small JSON objects to
 * TriggerTipsController against a game with a known state. The first test covers the predicates
 * and how they combine, the next two cover open windows and the passing of time, and the last one
 * measures allocation over the shipped conditions.
 */
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Conditions.Tips;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tests.Conditions;

public sealed class ConditionTests
{
    [Theory]
    [InlineData("""{"misspelt": 1, "needTrack": [], "openLevel": {}}""", true)]
    [InlineData("""{"levelRange": [4, 4], "needTrack": [11], "needPlanet": [1], "prestigeTimes": {"11": 0}}""", true)]
    [InlineData("""{"levelRange": [5, 3]}""", false)]
    [InlineData("""{"needTrack": [11, 12]}""", false)]
    [InlineData("""{"openLevel": {"99": 1}}""", false)]
    [InlineData("""{"openLevelOrPrestigeTimes": {"12": [9, 1], "11": [4, 1]}}""", true)]
    [InlineData("""{"talentLevel": {}}""", false)]
    [InlineData("""{"canMerge": 1, "canPut": 1, "cannotshowUIList": [0], "AdventureStatus": [0]}""", true)]
    [InlineData("""{"canMerge": 2}""", false)]
    [InlineData("""{"canMerge": 0, "levelRange": "never read"}""", false)]
    [InlineData("""{"enoughTrackUnlockMoney": 1}""", false)]
    public void A_condition_holds_when_all_its_predicates_do(string condition, bool expected)
    {
        // Two level 3 vehicles can merge, and the track is at level 4. So the range 4 to 4 holds
        // with both ends included, tracks 11 and 12 together fail, and the either-or rule holds
        // through track 11 alone. An unknown name is ignored, and a failed canMerge ends the
        // evaluation before the malformed range is read.
        using var game = HeadlessGame.Start(Saves.WithVehicles(3, 3).WithTrackLevel(4));
        Assert.Equal(expected, Holds(condition));
    }

    [Fact]
    public void Only_pop_ups_outside_the_list_count()
    {
        using var game = HeadlessGame.Start(Saves.Default);
        UIManager.GetInstance().AddToCurVisiblePopWindowList((UIManager.eUIId)104);
        // The visible window 104 is excused by the first list and not by the second.
        Assert.True(Holds("""{"cannotshowUIList": [104]}"""));
        Assert.False(Holds("""{"cannotshowUIList": [105]}"""));
    }

    [Fact]
    public void An_adventure_ends_by_the_clock_that_started_it()
    {
        using var game = HeadlessGame.Start(Saves.Default);
        game.User.GetAdventure().SetCurId(0);
        // The end is set 2 seconds ahead on the game's own clock, so the 3 stepped seconds below
        // carry it past.
        game.User.GetAdventure().SetStatusEndTime(Main.GetSystemTime().AddSeconds(2));
        Assert.True(Holds("""{"AdventureStatus": [1]}"""));
        game.Run(seconds: 3);
        Assert.True(Holds("""{"AdventureStatus": [2]}"""));
    }

    [Fact]
    public void The_shipped_conditions_are_evaluated_without_allocating()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        // Splitting each condition into single clauses keeps an early failure from hiding the
        // clauses after it.
        var clauses = Configures.triggerTips.Values.SelectMany(tip => tip.condition)
            .Select(clause => new JsonObject { [clause.Key] = clause.Value }).ToList();

        Assert.All(clauses, clause =>
        {
            // The first call takes the one-time costs, such as compiling the method, so that the
            // second measures evaluation alone.
            TriggerTipsController.CheckCfgCondition(clause);
            long before = GC.GetAllocatedBytesForCurrentThread();
            TriggerTipsController.CheckCfgCondition(clause);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        });
    }

    private static bool Holds(string condition) => TriggerTipsController.CheckCfgCondition(JsonValue.Parse(condition).AsObject());
}
