namespace OrbitHaulers.Engine;

/// <summary>An axis-aligned rectangle in a space whose y points up: (X, Y) is its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>The point at a fraction of each side: (0, 0) is the bottom left corner, (1, 1) the top right.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    /// <summary>Borders count as inside.</summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Overlaps(Rect other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    /// <summary>The area that the two share; 0 when they do not overlap.</summary>
    public float OverlapArea(Rect other)
    {
        float width = MathF.Min(Right, other.Right) - MathF.Max(Left, other.Left);
        float height = MathF.Min(Top, other.Top) - MathF.Max(Bottom, other.Bottom);
        return width > 0 && height > 0 ? width * height : 0;
    }

    /// <summary>The smallest rectangle around all of them; there must be at least one.</summary>
    public static Rect Union(IEnumerable<Rect> rects)
    {
        var all = rects.ToList();
        var min = all.Select(rect => rect.Min).Aggregate(Vector2.Min);
        var max = all.Select(rect => rect.Max).Aggregate(Vector2.Max);
        return new Rect(min, max - min);
    }

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The smallest axis-aligned rectangle around this one after the transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        new Vector2(
            MathF.Abs(Width * matrix.M11) + MathF.Abs(Height * matrix.M21),
            MathF.Abs(Width * matrix.M12) + MathF.Abs(Height * matrix.M22)));
}
