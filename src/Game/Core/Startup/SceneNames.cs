namespace OrbitHaulers.Game.Core.Startup;

/// <summary>The names of the two scenes, for whatever loads one of them without building it.</summary>
public static class SceneNames
{
    /// <summary>Loading it boots the game anew.</summary>
    public const string Loading = "SceneManager";

    public const string Main = "MainScene";
}
