namespace OrbitHaulers.Engine.Widgets;

public enum LayerSpace
{
    /// <summary>Covers the screen, above everything in camera space. World positions below it are screen pixels.</summary>
    Screen,

    /// <summary>Covers the screen, sorted among the sprites. World positions below it are camera units.</summary>
    Camera,

    /// <summary>Hangs where its object is, sorted among the sprites, and never takes the pointer: a badge on the board.</summary>
    World,
}
