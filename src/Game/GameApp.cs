/*
 * Creates the runtime, registers the launch options, defines both scenes and the templates, and
 * loads the loading scene last, so that each name is defined before the first scene is asked for.
 */
using OrbitHaulers.Game.Boot.Scenes;
using OrbitHaulers.Game.Core.Hosting;

namespace OrbitHaulers.Game;

/// <summary>The game's entry point for every host.</summary>
public static class GameApp
{
    public static Runtime Launch(RuntimeOptions options, LaunchOptions launch)
    {
        var runtime = new Runtime(options);
        Scene.Lasting.Register(launch);
        runtime.Scenes.DefineScene(LoadingScene.Name, LoadingScene.Build);
        runtime.Scenes.DefineScene(MainScene.Name, MainScene.Build);
        Templates.Define(runtime.Scenes);
        runtime.Scenes.Load(LoadingScene.Name);
        return runtime;
    }
}
