/*
 * Lends out task rows and takes them back through one pool, which creates a row with the factory
 * in Counters. Rows that leave the window should come back through DeleteTaskCounter to be reused.
 */
using OrbitHaulers.Game.UI.Resources;

namespace OrbitHaulers.Game.Progress.Tasks;

/// <summary>The scene's pool of the task window's rows.</summary>
public static class TaskResources
{
    public static UITaskCounter NewTaskCounter(this ResourceManager resources) => Counters(resources).Take();

    public static void DeleteTaskCounter(this ResourceManager resources, UITaskCounter counter) =>
        Counters(resources).GiveBack(counter);

    private static Pool<UITaskCounter> Counters(ResourceManager resources) => resources.PoolOf(static () => new UITaskCounter());
}
