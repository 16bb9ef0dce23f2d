namespace OrbitHaulers.Game.UI.Theme;

/// <summary>The ramps in which wells, bars and tags are painted.</summary>
public enum Tone
{
    Green,
    Blue,
    Purple,
    Orange,
    Yellow,
    Red,
    Teal,
    Pink,
    Grey,
    Navy,
}

public static class ToneExtensions
{
    /// <summary>The name of a kit picture in this tone: "well" in teal is "Kit/well_teal".</summary>
    public static string Picture(this Tone tone, string piece) => $"Kit/{piece}_{tone.ToString().ToLowerInvariant()}";
}
