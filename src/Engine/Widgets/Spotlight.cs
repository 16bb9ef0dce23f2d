using OrbitHaulers.Engine.Rendering;

namespace OrbitHaulers.Engine.Widgets;

/// <summary>A shade with a round hole. It takes the pointer everywhere, in the hole too.</summary>
public sealed class Spotlight : Widget
{
    private readonly Color _shade;

    public Spotlight(Color shade)
    {
        _shade = shade;
        TakesPointer = true;
    }

    /// <summary>In screen pixels.</summary>
    public Vector2 HoleCenter { get; set; }

    public float HoleRadius { get; set; }

    internal override void Draw(Painter painter, float opacity)
    {
        painter.FillOutsideCircle(Rect, ScreenToLocal(HoleCenter), HoleRadius, _shade.Faded(opacity));
        if (ContinuesPastScreen)
            painter.ContinueShade(_shade.Faded(opacity));
    }
}
