namespace OrbitHaulers.Game.UI.Theme;

/// <summary>The type, by role: white and outlined on colour, plain ink on cream.</summary>
public static class TextStyles
{
    /// <summary>The game's name on the loading screen, its first word the larger.</summary>
    public static readonly TextStyle Logo = Outlined(190);
    public static readonly TextStyle LogoSmall = Outlined(170);

    /// <summary>A number that is itself the picture, as a new level on its medal.</summary>
    public static readonly TextStyle Showpiece = Outlined(150);

    /// <summary>The question mark in the well of a vehicle not yet seen.</summary>
    public static readonly TextStyle Unknown = Outlined(120);

    /// <summary>How much of a thing a reward window hands out.</summary>
    public static readonly TextStyle Prize = Outlined(96);

    public static readonly TextStyle Celebration = Outlined(70);
    public static readonly TextStyle Title = Outlined(60);
    public static readonly TextStyle Amount = Outlined(52);
    public static readonly TextStyle Button = Outlined(46);

    /// <summary>A compact button's caption once nothing shares the button with it.</summary>
    public static readonly TextStyle CaptionAlone = Outlined(42);

    /// <summary>An amount in a small room: beside a caption, under an icon, or on a row beside a name.</summary>
    public static readonly TextStyle SmallAmount = Outlined(40);

    /// <summary>A word or a number on a button or badge of the board's bars, or on a map island.</summary>
    public static readonly TextStyle Legend = Outlined(38);

    public static readonly TextStyle Caption = Outlined(34);

    /// <summary>The caption under the picture of a button of the centre or bottom bar.</summary>
    public static readonly TextStyle BarCaption = Outlined(32);

    public static readonly TextStyle Tag = Outlined(28);

    public static readonly TextStyle Name = new(Typeface.ExtraBold, 50, Palette.Ink);
    public static readonly TextStyle Heading = new(Typeface.ExtraBold, 38, Palette.Ink);
    public static readonly TextStyle Message = new(Typeface.Bold, 42, Palette.Ink);
    public static readonly TextStyle Body = new(Typeface.Bold, 36, Palette.Ink);
    public static readonly TextStyle Secondary = new(Typeface.Bold, 30, Palette.Secondary);

    /// <summary>A description that shares a card with a picture and a button.</summary>
    public static readonly TextStyle Fine = new(Typeface.Bold, 28, Palette.Secondary);

    /// <summary>What the dispatcher says in her bubble on the bottom edge.</summary>
    public static readonly TextStyle Speech = new(Typeface.Bold, 46, Palette.Ink);

    /// <summary>The sign of a boost without end, on cream, where a bar would show the time left.</summary>
    public static readonly TextStyle Endless = new(Typeface.ExtraBold, 150, Palette.GainOnCream);

    /// <summary>Running text on the night backdrop or a shade.</summary>
    public static readonly TextStyle OnNight = new(Typeface.Bold, 34, Palette.OnNight);

    /// <summary>A short text on ink, where an outline would only take room.</summary>
    public static readonly TextStyle Pill = new(Typeface.ExtraBold, 26, Color.White);

    /// <summary>The income a second, on its pill under the balance.</summary>
    public static readonly TextStyle Income = new(Typeface.ExtraBold, 30, Palette.Gain);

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
