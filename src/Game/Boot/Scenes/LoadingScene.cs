using OrbitHaulers.Game.Core.Startup;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Boot.Scenes;

/// <summary>The first scene. Loading it again boots the game anew, as a change of language does.</summary>
public static class LoadingScene
{
    public const string Name = SceneNames.Loading;

    public static void Build(Scene scene) => scene.Add(new CosmosSceneManager(scene.Add(new UILoading())));
}
