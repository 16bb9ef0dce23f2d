namespace OrbitHaulers.Engine.Motion;

public enum Ease
{
    Linear,
    QuadIn,
    QuadOut,
    CubicIn,
    CubicOut,
    SineInOut,

    /// <summary>Overshoots by about a tenth, then settles.</summary>
    BackOut,
}
