namespace OrbitHaulers.Game.UI.Theme;

/// <summary>The colours that code needs, by role. The pictures carry the rest.</summary>
public static class Palette
{
    /// <summary>Every outline and shadow, and text on cream. Nothing is black.</summary>
    public static readonly Color Ink = Color.Hex(0x23204A);

    /// <summary>Bluer than ink, which turns muddy over grass.</summary>
    public static readonly Color Shade = Color.Hex(0x1A1260).WithAlpha(0.8f);

    public static readonly Color Secondary = Color.Hex(0x6B5B7B);
    public static readonly Color OnNight = Color.Hex(0xC9D0FF);
    public static readonly Color Reward = Color.Hex(0xFFE04A);
    public static readonly Color Gain = Color.Hex(0xB4F573);
    public static readonly Color GainOnCream = Color.Hex(0x23803A);
    public static readonly Color Alert = Color.Hex(0xFF9482);
    public static readonly Color AlertOnCream = Color.Hex(0xC22742);
    public static readonly Color Timer = Color.Hex(0x94F7E2);
    public static readonly Color Selection = Color.Hex(0x3FE0FF);

    public static readonly IReadOnlyList<Color> Festive =
        [Reward, Selection, Color.Hex(0xFF62AC), Color.Hex(0x5CCB2E), Color.Hex(0xFF8F1F), Color.Hex(0xD3ACFF)];
}
