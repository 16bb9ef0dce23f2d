/*
 * Tests the tips that the game shows on certain conditions. Two rows must exist by id; after that
 * each tip is tested for a condition that can come true and, if it names a button, for an arrow
 * that agrees with the other tips on that button. Tips can refer to one another, so References and
 * LeadsTo walk these links to find missing tips and loops.
 */
using OrbitHaulers.Game.Conditions.Tips;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Conditions;

namespace OrbitHaulers.Content.Checks;

public sealed class TipRules : IContentRule
{
    private const string Table = "triggerTips";

    private static readonly int[] RowsReadByRules = [604, 1402];

    public void Check(ContentCheck check)
    {
        foreach (int id in RowsReadByRules)
            check.Require(Configures.triggerTips.ContainsKey(id), Table, null, $"The game reads tip {id}, which is missing.");

        foreach (var tip in Configures.triggerTips.Values)
        {
            CheckCondition(check, tip);
            if (tip.functionBtn != "")
                CheckArrow(check, tip);
        }
    }

    private static void CheckCondition(ContentCheck check, TriggerTipsCfg tip)
    {
        // An empty condition is accepted if the tip refers to others, which then decide; with
        // neither, it goes to the check as it is.
        if (tip.condition.Count > 0 || !References(tip).Any())
            check.Condition(tip.condition, Table, tip.id);
        // Just 0 is refused, so a negative limit passes.
        check.Require(
            tip.triggerTimes != 0 && tip.triggerTimesPerGame != 0, Table, tip.id, "Without both limits it never passes.");
        check.Require(
            !tip.condition.Contains("enoughSkillPointMoney"), Table, tip.id, "It waits for a talent that is not sold.");
        foreach (int id in References(tip))
            check.Require(Configures.triggerTips.ContainsKey(id), Table, tip.id, $"There is no tip {id}.");
        check.Require(!LeadsTo(tip, tip.id, []), Table, tip.id, "Its references lead back to itself.");
    }

    private static void CheckArrow(ContentCheck check, TriggerTipsCfg tip)
    {
        check.Require(Enum.IsDefined((HintType)tip.type), Table, tip.id, $"There is no arrow of type {tip.type}.");
        // The first tip in table order sets the standard for its button. First finds at least the
        // tip itself, so it cannot throw.
        var first = Configures.triggerTips.Values.First(other => other.functionBtn == tip.functionBtn);
        check.Require(
            tip.group == first.group && tip.type == first.type,
            Table, tip.id, $"It shares its button with tip {first.id}, so it must share its group and type.");
    }

    private static IEnumerable<int> References(TriggerTipsCfg tip) =>
        [.. tip.condition_and, .. tip.condition_or, .. tip.condition_not];

    /// <summary>
    /// Searches depth first for a path back to the target. The shared set keeps a tip from being
    /// walked twice, which also ends the search in a loop that leaves the target out: if 3 refers
    /// to 1, and 1 and 2 to each other, 1 and 2 are reported but 3 is not.
    /// </summary>
    private static bool LeadsTo(TriggerTipsCfg tip, int target, HashSet<int> seen) => References(tip).Any(id =>
        id == target || (seen.Add(id) && Configures.triggerTips.TryGetValue(id, out var next) && LeadsTo(next, target, seen)));
}
