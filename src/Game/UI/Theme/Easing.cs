namespace OrbitHaulers.Game.UI.Theme;

/// <summary>How things move.</summary>
public static class Easing
{
    /// <summary>
    /// The house curve, in which windows pop in and buttons answer a press: fast at first, then settling, so that
    /// the game answers at once and never overshoots.
    /// </summary>
    public const Ease House = Ease.CubicOut;
}
