namespace OrbitHaulers.Engine.Rendering;

/// <summary>What is left of a picture's own colours before its tint is applied.</summary>
public enum Shading
{
    Full,
    Grey,

    /// <summary>Only the shape, filled with the tint.</summary>
    Flat,
}
