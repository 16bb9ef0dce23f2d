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

    /// <summary>Outlines the type on the current planet's row, whose plate is navy: ink would sink into it.</summary>
    public static readonly Color InkOnNavy = Color.Hex(0x252C73);

    /// <summary>Tints a lot or a vehicle that the vehicle being dragged would land on.</summary>
    public static readonly Color DropTarget = Color.Hex(0xA8F0FF);

    /// <summary>Tints a planet's globe on the big map while the planet is locked.</summary>
    public static readonly Color LockedPlanet = Color.Hex(0x7672AE);

    /// <summary>Tints a track's island while the track is locked; lighter than a planet's, so that it stays legible.</summary>
    public static readonly Color LockedIsland = Color.Hex(0xC4C6E4);

    /// <summary>The caption of a button whose act is already done, as for a hero already on the track.</summary>
    public static readonly Color Done = Color.Hex(0xEEF0FA);

    /// <summary>Tints a red point that lies above a shade, so that it looks dimmed with all beneath it.</summary>
    public static readonly Color UnderShade = Color.Hex(0xB4B0D0);

    /// <summary>
    /// The name of an adventure, by its quality; every quality not named here takes the superior colour. The light tones of the
    /// green, blue and purple ramps, which read with the ink outline on any banner as white does.
    /// </summary>
    public static readonly Color AdventureNormal = Gain;
    public static readonly Color AdventureSuperior = Color.Hex(0x92DAFF);
    public static readonly Color AdventureEpic = Color.Hex(0xD3ACFF);

    /// <summary>The trail behind a running vehicle, by the track's place on its planet.</summary>
    public static readonly IReadOnlyList<Color> Trails =
        [Color.White, Color.Hex(0x92DAFF), Color.Hex(0xFFBADC), Color.Hex(0xB4F573), Color.Hex(0xD3ACFF)];

    public static readonly IReadOnlyList<Color> Festive =
        [Reward, Selection, Color.Hex(0xFF62AC), Color.Hex(0x5CCB2E), Color.Hex(0xFF8F1F), Color.Hex(0xD3ACFF)];
}
