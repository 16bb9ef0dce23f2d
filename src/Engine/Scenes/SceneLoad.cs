namespace OrbitHaulers.Engine.Scenes;

/// <summary>A requested change of scene.</summary>
public sealed class SceneLoad
{
    private readonly int _frames;
    private int _framesPassed;

    internal SceneLoad(string sceneName, int frames)
    {
        SceneName = sceneName;
        _frames = frames;
    }

    public string SceneName { get; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => (float)_framesPassed / _frames;

    /// <summary>True for the whole of the old scene's last frame.</summary>
    public bool IsDone => _framesPassed == _frames;

    internal static SceneLoad Immediate(string sceneName) => new(sceneName, 1) { _framesPassed = 1 };

    internal void Advance() => _framesPassed++;
}
