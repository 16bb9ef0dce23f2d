namespace OrbitHaulers.Game;

/// <summary>The game's entry point for every host.</summary>
public static class GameApp
{
    public static Runtime Launch(RuntimeOptions options)
    {
        var runtime = new Runtime(options);
        runtime.Scenes.DefineScene("MainScene", scene => scene.Add(new ToolkitScreen()));
        runtime.Scenes.Load("MainScene");
        return runtime;
    }
}
