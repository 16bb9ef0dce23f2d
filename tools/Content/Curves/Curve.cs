namespace OrbitHaulers.Content.Curves;

/// <summary>A value that is multiplied by the same factor from each level to the next.</summary>
internal sealed record Curve(double First, double Growth)
{
    public static Curve Read(JsonValue json) => new(json["first"].AsNumber(), json["growth"].AsNumber());

    public double At(int level) => First * Math.Pow(Growth, level - 1);
}
