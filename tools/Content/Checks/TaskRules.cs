/*
 * Matches the task table with the task ids in the code in both directions, so that neither an id
 * without a row nor a row without an id passes, and then tests what each row's card shows.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Content.Checks;

public sealed class TaskRules : IContentRule
{
    private const string Table = "task";

    public void Check(ContentCheck check)
    {
        foreach (var id in Enum.GetValues<Def.eTaskId>())
            check.Require(Configures.task.ContainsKey((int)id), Table, null, $"There is no task {(int)id}.");

        foreach (var task in Configures.task.Values)
        {
            check.Require(Enum.IsDefined((Def.eTaskId)task.id), Table, task.id, "Nothing counts towards this task.");
            check.Require(task.args > 0, Table, task.id, "The target must be above 0.");
            check.Require(task.desc.Contains("{0}"), Table, task.id, "The description must state the target as {0}.");
            // The pattern needs one entry with a positive amount; none, two or a 0 fails.
            check.Require(task.bonus.Values.ToList() is [> 0], Table, task.id, "Its card shows exactly one reward.");
        }
    }
}
