namespace OrbitHaulers.Engine.Rendering;

/// <summary>How a text looks. Outline and shadow are given for <paramref name="Size"/>, and scale with the type.</summary>
public sealed record TextStyle(Typeface Face, float Size, Color Color)
{
    public Color OutlineColor { get; init; }

    /// <summary>The full width of the stroke, half of which shows; 0 for none.</summary>
    public float OutlineWidth { get; init; }

    public Color ShadowColor { get; init; }

    /// <summary>How far below the text its shadow lies; 0 for none.</summary>
    public float ShadowDrop { get; init; }

    /// <summary>Multiplies the distance from one line to the next.</summary>
    public float LineSpacing { get; init; } = 1;
}
