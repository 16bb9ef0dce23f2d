namespace OrbitHaulers.Game.UI.Windows;

/// <summary>The overlay that holds the bars at the top and the bottom of the screen.</summary>
public sealed class UISceneMain : UIBase
{
    private readonly Widget _objGroupTop = new Widget("GroupTop").Wide(Screen.Width);
    private readonly Widget _objGroupBottom = new Widget("GroupBottom").Wide(Screen.Width);

    /// <summary>The first of the bars' buttons that has this name, whether it is showing or not.</summary>
    public Button? GetObjectByName(string objName) => FindAll<Button>(includeInactive: true).Find(button => button.Name == objName);

    public void MatchScreen()
    {
        MatchScreenBottom(_objGroupBottom, 0);
        MatchScreenTop(_objGroupTop, 0);
    }

    protected override Widget BuildLayout() => new Panel { _objGroupTop, _objGroupBottom };

    protected override void Start() => MatchScreen();
}
