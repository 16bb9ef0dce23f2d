namespace OrbitHaulers.Game.Core.Boot;

/// <summary>The scene in which the game is played.</summary>
public static class MainScene
{
    public const string Name = "MainScene";

    /// <summary>
    /// In creation order: the boot first; then the board, the scene art and the airline; the other managers; the windows last.
    /// Each is built only when the one before it has been created.
    /// </summary>
    public static void Build(Scene scene)
    {
        scene.Add(new DataManager());
        if (Runtime.Current.HasQuit)
            return;

        scene.Add(new KelbSceneManager());
        scene.Add(new ResourceManager());
        scene.Add(new EffectManager());
        scene.Add(new AudioManager());
        scene.Add(new NotificationCenter());
        scene.Add(new MainController());
        scene.Add(new UIManager(WindowCatalog.Entries));

        var scaffold = new ToolkitScreen();
        UIManager.Get<UIRoot>().Add(scaffold);
        scaffold.SetAsFirstSibling();
    }
}
