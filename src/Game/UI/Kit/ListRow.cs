using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>
/// The frame of every list entry: a card with what is added to it in a row from the left, as tall as its content.
/// </summary>
public class ListRow : Row
{
    public const float StandardWidth = 1000;
    public const float InnerWidth = StandardWidth - 2 * Space.Medium;

    private readonly Image _background;

    public ListRow(float width = StandardWidth) : base(Space.Medium)
    {
        Width = width;
        Alignment = Anchor.Left;
        Padding = Card.FacePadding;
        Add(_background = new Image("Kit/card").Fill());
    }

    public RowLook Look
    {
        set => _background.Show(value switch
        {
            RowLook.Locked => "Kit/card_locked",
            RowLook.Selected => "Kit/card_selected",
            _ => "Kit/card",
        });
    }
}
