using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Developer;
using OrbitHaulers.Game.UI.SceneArt;

namespace OrbitHaulers.Game.Boot.Developer;

/// <summary>
/// Pages through the scene backgrounds, each under a runway, to judge the scenery without playing up to each planet.
/// </summary>
public sealed class TestSceneManager : TestPanel
{
    /// <summary>
    /// The runways are taken in turn by the index, whichever background shows, so that each can be seen on each.
    /// </summary>
    private const int RunwayCount = 5;

    private const float PreviewScale = 0.5f;

    private readonly string[] m_aryBackgrounds = [.. Configures.planet.Keys.Select(Background).Distinct()];
    private readonly Image _imgBackground = new();
    private readonly Image _imgRunway = new();
    private readonly Label _txtIndex = Note().Named("txtSceneIndex");
    private int m_nIndex;

    public TestSceneManager(Action onClose) : base("Scenes", onClose)
    {
        AddLine(Command("Previous", OnClick_Prev), _txtIndex, Command("Next", OnClick_Next));
        // Both are centred on the scene's origin, as the scene draws them.
        var scene = new Widget
        {
            _imgBackground.Anchored(Anchor.Center),
            _imgRunway.Anchored(Anchor.Center),
        }.Anchored(Anchor.Center);
        scene.Scale = new Vector2(PreviewScale);
        AddWide(new Widget { scene }.High(Screen.Height * PreviewScale).Clipping());
        ShowScene();
    }

    public int GetIndex() => m_nIndex;

    public void OnClick_Prev() => Go(m_nIndex - 1);

    public void OnClick_Next() => Go(m_nIndex + 1);

    private static string Background(int planetId) => KelbSceneManager.PicturesOf(planetId)[0];

    private static string Runway(int planetId) => KelbSceneManager.PicturesOf(planetId)[1];

    private void Go(int index)
    {
        m_nIndex = Math.Clamp(index, 0, m_aryBackgrounds.Length - 1);
        ShowScene();
    }

    private void ShowScene()
    {
        int[] planets = [.. Configures.planet.Keys];
        int runwayPlanet = planets[m_nIndex % RunwayCount % planets.Length];
        _imgBackground.Show(m_aryBackgrounds[m_nIndex]);
        _imgRunway.Show(Runway(runwayPlanet));
        _txtIndex.Text = $"Scene {m_nIndex + 1} of {m_aryBackgrounds.Length}";
    }
}
