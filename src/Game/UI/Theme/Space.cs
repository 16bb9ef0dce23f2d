namespace OrbitHaulers.Game.UI.Theme;

/// <summary>Gaps and paddings, in design pixels.</summary>
public static class Space
{
    public const float Small = 12;
    public const float Medium = 24;
    public const float Large = 40;
}
