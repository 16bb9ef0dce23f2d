/*
 * Lends task counters from a pool, which deactivates a returned one but does not clear it, so
 * callers must refill it.
 */
using OrbitHaulers.Game.Progress.Tasks;

namespace OrbitHaulers.Game.UI.Resources;

public sealed partial class ResourceManager
{
    private readonly Pool<UITaskCounter> m_lstRecycledTaskCounter = new(static () => []);

    public UITaskCounter NewTaskCounter() => m_lstRecycledTaskCounter.Take();

    public void DeleteTaskCounter(UITaskCounter counter) => m_lstRecycledTaskCounter.GiveBack(counter);
}
