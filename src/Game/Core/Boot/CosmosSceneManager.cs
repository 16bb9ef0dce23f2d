/*
 * Begins loading the main scene on its own start, in a routine that checks once a frame whether
 * the load is done.
 */
namespace OrbitHaulers.Game.Core.Boot;

/// <summary>Leads from the loading scene into the main scene.</summary>
public sealed class CosmosSceneManager : SceneObject
{
    public void LoadScene(string sceneName) => StartRoutine(AsyncLoadScene(sceneName));

    protected override void Start() => LoadScene(MainScene.Name);

    private IEnumerator<Wait> AsyncLoadScene(string sceneName)
    {
        // Gives the loading scene one frame before the load begins.
        yield return Wait.NextFrame;

        var load = Runtime.Scenes.LoadAsync(sceneName);
        while (!load.IsDone)
            yield return Wait.NextFrame;
    }
}
