namespace OrbitHaulers.Engine;

public static class RandomExtensions
{
    /// <summary>A uniform value between the two bounds, which may come in either order.</summary>
    public static float Between(this Random random, float a, float b) => float.Lerp(a, b, random.NextSingle());
}
