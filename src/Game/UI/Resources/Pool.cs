namespace OrbitHaulers.Game.UI.Resources;

/// <summary>Keeps objects that are made often. The one given back first is taken first, and nothing is ever trimmed.</summary>
public sealed class Pool<T>(Func<T> create) where T : SceneObject
{
    private readonly Queue<T> _idle = new();

    /// <summary>An active object, for the caller to place.</summary>
    public T Take()
    {
        while (_idle.TryDequeue(out var item))
        {
            // An idle object may have died with its parent.
            if (item.IsDestroyed)
                continue;

            item.Active = true;
            return item;
        }

        return create();
    }

    public void GiveBack(T item)
    {
        item.Active = false;
        _idle.Enqueue(item);
    }
}
