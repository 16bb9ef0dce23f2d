using OrbitHaulers.Game.Boot.Windows;

namespace OrbitHaulers.Game.Boot.Scenes;

/// <summary>
/// What <see cref="Scene.Instantiate"/> can build by path, apart from the windows of <see cref="WindowCatalog"/>.
/// </summary>
public static class Templates
{
    private static readonly (string Path, Func<SceneObject> Build)[] All =
    [
    ];

    public static void Define(SceneDirector scenes)
    {
        foreach (var (path, build) in All)
            scenes.DefineTemplate(path, build);
    }
}
