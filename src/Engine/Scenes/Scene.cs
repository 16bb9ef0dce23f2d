namespace OrbitHaulers.Engine.Scenes;

/// <summary>A tree of objects, and the single instances that live and die with it.</summary>
public sealed class Scene
{
    private readonly Dictionary<Type, object> _instances = [];

    internal Scene(string name)
    {
        Root = new SceneObject(name);
        Root.JoinScene();
    }

    public static Scene Current => Runtime.Current.Scenes.Current;

    /// <summary>The scene of the services that last as long as the game. It is updated, but never drawn or unloaded.</summary>
    public static Scene Lasting => Runtime.Current.Scenes.Lasting;

    public string Name => Root.Name;
    public SceneObject Root { get; }

    public T Add<T>(T topLevelObject) where T : SceneObject
    {
        Root.Add(topLevelObject);
        return topLevelObject;
    }

    /// <summary>Builds the template at the top of the scene, from where the caller moves it.</summary>
    public T Instantiate<T>(string templatePath) where T : SceneObject => Add((T)Root.Runtime.Scenes.BuildTemplate(templatePath));

    /// <summary>Publishes the scene's one <typeparamref name="T"/>, replacing an earlier one.</summary>
    public void Register<T>(T instance) where T : class => _instances[typeof(T)] = instance;

    public T? Find<T>() where T : class => (T?)_instances.GetValueOrDefault(typeof(T));

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The scene's one <typeparamref name="T"/>, made on first use; a scene object is also added to the scene.</summary>
    public T GetOrCreate<T>() where T : class, new()
    {
        if (Find<T>() is { } existing)
            return existing;

        var instance = new T();
        Register(instance);
        if (instance is SceneObject sceneObject)
            Add(sceneObject);
        return instance;
    }

    internal void Unload()
    {
        Root.Destroy();
        Root.Runtime.Scheduler.FinishDestruction();
    }
}
