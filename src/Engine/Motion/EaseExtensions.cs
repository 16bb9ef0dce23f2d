namespace OrbitHaulers.Engine.Motion;

public static class EaseExtensions
{
    private const float Overshoot = 1.7f;

    /// <summary>The share of the way that is covered when the share <paramref name="t"/> of the time has passed.</summary>
    public static float At(this Ease ease, float t)
    {
        float rest = 1 - t;
        return ease switch
        {
            Ease.QuadIn => t * t,
            Ease.QuadOut => 1 - rest * rest,
            Ease.CubicIn => t * t * t,
            Ease.CubicOut => 1 - rest * rest * rest,
            Ease.SineInOut => (1 - float.CosPi(t)) / 2,
            Ease.BackOut => 1 - rest * rest * ((Overshoot + 1) * rest - Overshoot),
            _ => t,
        };
    }
}
