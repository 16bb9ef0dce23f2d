/*
 * Lays out a picture and then a label in one row, and passes its text straight through to the
 * label.
 */
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>An amount with its icon before it.</summary>
public class IconLabel : Row
{
    private const float IconToTypeRatio = 1.4f;

    public IconLabel(string? icon, TextStyle style, string text = "") : base(Space.Small)
    {
        // The icon follows the type size: a style of size 40 gets an icon of 56.
        Add(Icon = new Image(icon).Sized(style.Size * IconToTypeRatio));
        Add(Label = new Label(style, text));
    }

    public Image Icon { get; }
    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }
}
