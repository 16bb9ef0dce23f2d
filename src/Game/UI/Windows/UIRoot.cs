namespace OrbitHaulers.Game.UI.Windows;

/// <summary>The screen layer. Its container is the parent of every ordinary window.</summary>
public sealed class UIRoot : UIBase
{
    private readonly Label _txtDebugInfo;

    public UIRoot()
    {
        Name = "UI(Activity)";
        Add(new WidgetLayer(LayerSpace.Screen));
        Add(_txtDebugInfo = new Label(TextStyles.Tag).AtMost(Screen.Width - 2 * Space.Medium).Docked(Anchor.Top, y: 310));
    }

    public void SetDebugInfo(string szInfo) => _txtDebugInfo.Text = szInfo;

    /// <summary>Heads the one-second refresh; the root itself shows nothing that changes with time.</summary>
    public void MainLoop() { }

    protected override Widget BuildLayout() => new Panel("Windows") { new UIMsgBox() };

    protected override void Start() => NotificationCenter.GetInstance().eventOnDebugInfo += SetDebugInfo;
}
