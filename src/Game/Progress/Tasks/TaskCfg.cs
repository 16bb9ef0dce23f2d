/*
 * Gives a task's table row an integer id that is fixed once construction ends.
 */
namespace OrbitHaulers.Game.Progress.Tasks;

public sealed class TaskCfg
{
    public readonly int id;

    public TaskCfg(JsonValue data) { }
}
