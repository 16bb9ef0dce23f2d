namespace OrbitHaulers.Game.UI.Effects;

/// <summary>A handful of like pieces that fly outwards from one point, evenly spread around it. Lengths are pixels.</summary>
public sealed record Spray(string Picture, int Count, float Reach, float Seconds)
{
    public float Delay { get; init; }
    public float Scale { get; init; } = 1;
    public Color Color { get; init; } = Color.White;

    /// <summary>How far a piece has dropped by its end; below 0 it rises.</summary>
    public float Fall { get; init; }

    /// <summary>Degrees that a piece turns on its way. Without any, it points along its flight.</summary>
    public float Spin { get; init; }
}
