/*
 * Checks that parsing a tip takes the underscore members out of its condition and into the and and
 * not lists, and leaves the or list empty rather than null.
 */
using OrbitHaulers.Game.Core.Tables.Records.Conditions;

namespace OrbitHaulers.Game.Tests.Conditions;

public sealed class TriggerTipsCfgTests
{
    [Fact]
    public void References_to_other_tips_are_split_off_the_condition()
    {
        var tip = new TriggerTipsCfg(JsonValue.Parse("""
            {"condition":{"canPut":1,"_notEvent":[7],"_andEvent":[5,6],"canMerge":0}}
            """));

        Assert.Equal("""{"canPut":1,"canMerge":0}""", tip.condition.ToJson());
        Assert.Equal([5, 6], tip.condition_and);
        Assert.Empty(tip.condition_or);
        Assert.Equal([7], tip.condition_not);
    }
}
