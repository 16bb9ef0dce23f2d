namespace OrbitHaulers.Engine.Rendering;

/// <summary>
/// What lies within a radius of a box around a centre, as the clear part of a shade, with a soft edge past the radius. The box
/// has no size in a circle; round a line it makes a stadium, round a wide target a long hole with round corners.
/// </summary>
/// <param name="Stretch">Half the box's size.</param>
public readonly record struct RoundedBox(Vector2 Center, Vector2 Stretch, float Radius)
{
    /// <summary>The rectangle the shape fits in, its soft edge aside.</summary>
    public Rect Bounds => Rect.Around(Center, 2 * (Stretch + new Vector2(Radius)));

    /// <summary>The rectangle the shape fits in with its soft edge.</summary>
    public Rect Reach => Rect.Around(Center,
        2 * (Vector2.Max(Stretch, Vector2.Zero) + new Vector2(MathF.Max(0, Radius) * (1 + Painter.SpotlightSoftness))));

    public bool Contains(Vector2 point) => Vector2.Max(Vector2.Abs(point - Center) - Stretch, Vector2.Zero).Length() <= Radius;

    /// <summary>The shape is convex, so a rectangle lies in it when its four corners do.</summary>
    public bool Covers(Rect rect) => Contains(rect.Min) && Contains(rect.Max)
        && Contains(new Vector2(rect.Left, rect.Top)) && Contains(new Vector2(rect.Right, rect.Bottom));

    /// <summary>The centre and the radius, for a round hole, whose box has no size.</summary>
    public void Deconstruct(out Vector2 center, out float radius) => (center, radius) = (Center, Radius);
}
