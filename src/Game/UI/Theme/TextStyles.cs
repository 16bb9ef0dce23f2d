namespace OrbitHaulers.Game.UI.Theme;

/// <summary>The type, by role: white and outlined on colour, plain ink on cream.</summary>
public static class TextStyles
{
    public static readonly TextStyle Celebration = Outlined(70);
    public static readonly TextStyle Title = Outlined(60);
    public static readonly TextStyle Amount = Outlined(52);
    public static readonly TextStyle Button = Outlined(46);
    public static readonly TextStyle Caption = Outlined(34);
    public static readonly TextStyle Tag = Outlined(28);

    public static readonly TextStyle Name = new(Typeface.ExtraBold, 50, Palette.Ink);
    public static readonly TextStyle Heading = new(Typeface.ExtraBold, 38, Palette.Ink);
    public static readonly TextStyle Message = new(Typeface.Bold, 42, Palette.Ink);
    public static readonly TextStyle Body = new(Typeface.Bold, 36, Palette.Ink);
    public static readonly TextStyle Secondary = new(Typeface.Bold, 30, Palette.Secondary);

    /// <summary>Running text on the night backdrop or a shade.</summary>
    public static readonly TextStyle OnNight = new(Typeface.Bold, 34, Palette.OnNight);

    /// <summary>A short text on ink, where an outline would only take room.</summary>
    public static readonly TextStyle Pill = new(Typeface.ExtraBold, 26, Color.White);

    public static readonly TextStyle Toast = new(Typeface.Bold, 42, Color.White);

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };

    public static TextStyle Outlined(float size) => new(Typeface.ExtraBold, size, Color.White)
    {
        OutlineColor = Palette.Ink,
        OutlineWidth = size * 0.2f + 2,
        ShadowColor = Palette.Ink,
        ShadowDrop = size * 0.08f,
    };
}
