namespace OrbitHaulers.Game.UI.Resources;

public sealed partial class ResourceManager
{
    private readonly Dictionary<Type, object> _pools = [];

    /// <summary>The scene's pool of that kind of object, which <paramref name="create"/> fills when it is empty.</summary>
    /// <remarks>The parts of the game keep their objects here, each behind look-ups of its own.</remarks>
    public Pool<T> PoolOf<T>(Func<T> create) where T : SceneObject
    {
        if (_pools.TryGetValue(typeof(T), out var pool))
            return (Pool<T>)pool;

        var made = new Pool<T>(create);
        _pools[typeof(T)] = made;
        return made;
    }
}
