using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Board.Hud;

/// <summary>The overlay that holds the bars at the top and the bottom of the screen.</summary>
public sealed class UISceneMain : UIBase
{
    private readonly Widget _objGroupTop = Group("GroupTop", Anchor.Top)
        .With(new UIGeneralMoneyCounters_Main(), new UITopButtons());
    private readonly Widget _objGroupBottom = Group("GroupBottom", Anchor.Bottom).With(new UIBottomButtonsContainer());

    /// <summary>The first of the main screen's buttons that has this name, whether it is showing or not.</summary>
    public Button? GetObjectByName(string objName) =>
        new UIBase[] { this, UIManager.Get<UIRoot_Low>(), UIManager.Get<UISideMain>() }
        .SelectMany(part => part.FindAll<Button>(includeInactive: true))
        .FirstOrDefault(button => button.Name == objName);

    public void MatchScreen()
    {
        MatchScreenBottom(_objGroupBottom, 0);
        MatchScreenTop(_objGroupTop, 0);
    }

    protected override Widget BuildLayout() => new Panel { _objGroupTop, _objGroupBottom };

    protected override void Start() => MatchScreen();

    private static Widget Group(string name, Vector2 edge) =>
        new Widget(name).Sized(Screen.Width, Screen.Height / 2).Pivoted(edge);
}
