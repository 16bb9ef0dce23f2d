/*
 * Puts up the loading picture when the scene starts, then loads the main scene in a routine that
 * passes the progress to the loading window each frame and takes the picture down at the end.
 */
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Boot.Scenes;

/// <summary>Leads from the loading scene into the main scene.</summary>
public sealed class CosmosSceneManager(UILoading uiLoading) : SceneObject
{
    public void LoadScene(string sceneName)
    {
        uiLoading.LoadImageMain();
        StartRoutine(AsyncLoadScene(sceneName));
    }

    protected override void Start() => LoadScene(MainScene.Name);

    private IEnumerator<Wait> AsyncLoadScene(string sceneName)
    {
        // Leaves a frame for the picture to appear before loading begins.
        yield return Wait.NextFrame;

        var load = Runtime.Scenes.LoadAsync(sceneName);
        while (!load.IsDone)
        {
            uiLoading.SetPercent(load.Progress);
            yield return Wait.NextFrame;
        }

        uiLoading.UnloadImageMain();
    }
}
