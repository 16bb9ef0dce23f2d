namespace OrbitHaulers.Engine.Scenes;

/// <summary>Knows how to build each scene by name and each template by path, and changes scenes between frames.</summary>
public sealed class SceneDirector
{
    /// <summary>Building a scene takes a single frame; these give a loading screen the time to be seen at all.</summary>
    private const int BackgroundLoadFrames = 8;

    private readonly Runtime _runtime;
    private readonly Dictionary<string, Action<Scene>> _scenes = [];
    private readonly Dictionary<string, Func<SceneObject>> _templates = [];
    private SceneLoad? _load;

    internal SceneDirector(Runtime runtime)
    {
        _runtime = runtime;
        Lasting = new Scene("Lasting");
        Current = new Scene("Empty");
    }

    public Scene Current { get; private set; }
    public Scene Lasting { get; }

    /// <summary>True from the request for a scene until it has replaced the current one.</summary>
    public bool IsLoading => _load is not null;

    public void DefineScene(string name, Action<Scene> build) => _scenes[name] = build;

    public void DefineTemplate(string path, Func<SceneObject> build) => _templates[path] = build;

    /// <summary>Replaces the current scene at the end of the frame.</summary>
    public void Load(string name) => _load = SceneLoad.Immediate(name);

    /// <summary>Replaces the current scene a few frames from now, reporting progress until then.</summary>
    public SceneLoad LoadAsync(string name) => _load = new SceneLoad(name, BackgroundLoadFrames);

    internal SceneObject BuildTemplate(string path) =>
        _templates.TryGetValue(path, out var build)
            ? build()
            : throw new KeyNotFoundException($"There is no template \"{path}\".");

    internal void AdvanceLoad()
    {
        if (_load is not { IsDone: true, SceneName: var name })
        {
            _load?.Advance();
            return;
        }

        _load = null;
        Current.Unload();
        _runtime.Audio.StopAll();
        Current = new Scene(name);
        try
        {
            _scenes[name](Current);
        }
        catch (Exception fault)
        {
            _runtime.ReportFault(fault);
        }
    }
}
