using OrbitHaulers.Engine.Rendering;

namespace OrbitHaulers.Engine.Widgets;

/// <summary>A shade with a hole. It takes the pointer everywhere, in the hole too.</summary>
public sealed class Spotlight : Widget
{
    private readonly Color _shade;

    public Spotlight(Color shade)
    {
        _shade = shade;
        TakesPointer = true;
    }

    public SpotlightHole Hole { get; set; }

    /// <summary>
    /// A second hole, such as the place that something is dragged to beside the thing dragged; none mostly. Its box with its
    /// soft edge must keep clear of the first one's.
    /// </summary>
    public SpotlightHole? SecondHole { get; set; }

    internal override void Draw(Painter painter, float opacity)
    {
        var center = ScreenToLocal(Hole.Center);
        (Vector2, Vector2, float)? second = SecondHole is { } other ? (ScreenToLocal(other.Center), other.Stretch, other.Radius) : null;
        painter.FillOutsideRoundedBox(Rect, center, Hole.Stretch, Hole.Radius, _shade.Faded(opacity), second);
        // The second hole lies on the board, away from the screen's edges, so only the first one can go on beside it.
        if (ContinuesPastScreen)
            painter.ContinueShadeOutsideRoundedBox(center, Hole.Stretch, Hole.Radius, _shade.Faded(opacity));
    }
}

/// <summary>
/// The clear part of a spotlight, in screen pixels: what lies within a radius of a box around its centre. The box has no
/// size in a round hole; round a wide target it makes a long hole with round corners.
/// </summary>
/// <param name="Stretch">Half the box's size.</param>
public readonly record struct SpotlightHole(Vector2 Center, float Radius, Vector2 Stretch)
{
    /// <summary>The rectangle the hole fits in, its soft edge aside.</summary>
    public Rect Bounds => Rect.Around(Center, 2 * (Stretch + new Vector2(Radius)));

    /// <summary>The rectangle the hole fits in with its soft edge.</summary>
    public Rect Reach => Rect.Around(Center, 2 * (Stretch + new Vector2(Radius * (1 + Painter.SpotlightSoftness))));

    public bool Contains(Vector2 point) => Vector2.Max(Vector2.Abs(point - Center) - Stretch, Vector2.Zero).Length() <= Radius;

    /// <summary>The hole is convex, so a rectangle lies in it when its four corners do.</summary>
    public bool Covers(Rect rect) => Contains(rect.Min) && Contains(rect.Max)
        && Contains(new Vector2(rect.Left, rect.Top)) && Contains(new Vector2(rect.Right, rect.Bottom));

    public void Deconstruct(out Vector2 center, out float radius) => (center, radius) = (Center, Radius);
}
