using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Board.Hud;

/// <summary>The layer for the controls that lie among the board's sprites: above parked vehicles, below a dragged one.</summary>
public sealed class UIRoot_Low : UIBase
{
    public const int SortOrder = 5000;

    private readonly UICPosButtonsContainer _uiCPosMain = new();
    private readonly UIDpsMain _uiDpsMain = new();
    private readonly UIBuffMain _uiBuffMain = new();

    public UIRoot_Low()
    {
        Name = "UI_LOW(Activity)";
        Add(new WidgetLayer(LayerSpace.Camera, SortOrder));
    }

    public UICPosButtonsContainer GetCPosButton() => _uiCPosMain;

    protected override Widget BuildLayout() => new Panel { _uiDpsMain, _uiBuffMain, _uiCPosMain };
}
