using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>A balance on a navy pill, with its icon over the left end.</summary>
public class CounterPill : Widget
{
    private const float PillHeight = 68;
    private const float IconSize = 84;

    /// <param name="onAdd">Gives the pill a plus button at its right end.</param>
    public CounterPill(string? icon, float width = 280, Action? onAdd = null)
    {
        Size = new Vector2(width, PillHeight);
        Add(new Image("Kit/pill").Fill(new Insets(Left: Space.Medium)));
        Add(Icon = new Image(icon).Sized(IconSize).Docked(Anchor.Left));
        float right = onAdd is null ? Space.Medium : PillHeight;
        Add(Label = new Label(TextStyles.Caption).Fill(new Insets(Left: IconSize, Right: right)));
        if (onAdd is not null)
            Add(new IconButton("Kit/plus", onAdd).Docked(Anchor.Right, 4));
    }

    public Image Icon { get; }
    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }
}
