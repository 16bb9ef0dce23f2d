namespace OrbitHaulers.Engine.Scenes;

/// <summary>What a part of the tree holds that the drawing or the pointer looks for.</summary>
[Flags]
internal enum Holdings
{
    None = 0,

    /// <summary>A widget that takes the pointer.</summary>
    PointerTaker = 1,

    /// <summary>A layer or a sprite, which the drawing of a scene collects.</summary>
    Drawing = 2,
}
