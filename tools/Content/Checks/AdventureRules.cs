/*
 * Makes sure that adventure offers can be drawn, shown and paid out. Check covers the table as a
 * whole first, then each template's own numbers, and leaves the reward lists to CheckRewards.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.Progress.Adventures;

namespace OrbitHaulers.Content.Checks;

public sealed class AdventureRules : IContentRule
{
    private const string Table = "adventure";

    public void Check(ContentCheck check)
    {
        var templates = Configures.adventure.Values;
        // Union drops duplicates, so a type that is both in the enum and in the first-adventure
        // list is reported once.
        foreach (var type in Enum.GetValues<AdventureType>().Union(Configures.sys.adventureCommon_firstColor))
            check.Require(Configures.adventure.ContainsKey(type), Table, null, $"There is no template of type {type}.");
        check.Require(templates.Any(template => template.weight > 0), Table, null, "No template has a weight.");

        foreach (var template in templates)
        {
            // The table is keyed by type, so two rows can carry the same id; each of them is then
            // reported.
            check.Require(templates.Count(other => other.id == template.id) == 1, Table, template.id, "The id is not unique.");
            check.Require(template.time > 0, Table, template.id, "It must take time.");
            // The comparison is strict: with 4 places, 3 other rewards pass and 4 fail.
            check.Require(template.otherAmount < UIAdventureCounter.RewardPlaces, Table, template.id, "Its card is too small.");
            CheckRewards(check, template);
        }
    }

    private static void CheckRewards(ContentCheck check, AdventureCfg template)
    {
        check.Require(template.bonus.Count > 0, Table, template.id, "It has no main reward.");
        // Asking for 3 rewards from 2 candidates fails; asking for all of them is allowed.
        check.Require(
            template.otherAmount <= template.otherBonus.Count, Table, template.id, "\"otherAmount\" exceeds its candidates.");

        var rewards = template.bonus.Concat(template.otherBonus).ToList();
        foreach (var reward in rewards)
        {
            // Equal bounds are valid and give a fixed amount.
            check.Require(reward.min > 0 && reward.min <= reward.max, Table, template.id, $"Item {reward.id} has a bad range.");
        }

        // An offer keeps its hidden rewards by item, so one of two with the same item would be lost.
        foreach (var same in template.otherBonus.CountBy(sub => sub.id))
            check.Require(same.Value == 1, Table, template.id, $"Item {same.Key} occurs twice.");
    }
}
