using OrbitHaulers.Engine.Rendering;

namespace OrbitHaulers.Engine.Widgets;

/// <summary>A rectangle of one colour, such as the shade behind a dialog.</summary>
public class Box : Widget
{
    public Box(Color color, float cornerRadius = 0)
    {
        Color = color;
        CornerRadius = cornerRadius;
    }

    public Color Color { get; set; }

    internal override void Draw(Painter painter, float opacity)
    {
        painter.FillRect(Rect, Color.Faded(opacity), CornerRadius);
        if (ContinuesPastScreen)
            painter.ContinueShade(Color.Faded(opacity));
    }
}
