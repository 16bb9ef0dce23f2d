using OrbitHaulers.Engine.Rendering;

namespace OrbitHaulers.Engine.Widgets;

/// <summary>
/// A text, as large as its words unless it is given a size, in which case the type shrinks to fit. It understands nested
/// color, size and b tags. The text is set in type only when it is measured or drawn.
/// </summary>
public class Label(TextStyle style, string text = "") : Widget
{
    private TextLayout? _layout;
    private Vector2 _room;
    private bool _isStale = true;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = text;

    /// <summary>Setting it also resets <see cref="Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            Change(ref field, value);
            Color = value.Color;
        }
    } = style;

    public Color Color { get; set; } = style.Color;
    public float OutlineAlpha { get; set; } = 1;
    public float ShadowAlpha { get; set; } = 1;

    public TextAlign Align
    {
        get;
        set => Change(ref field, value);
    } = TextAlign.Center;

    /// <summary>Breaks lines at the label's width before shrinking the type.</summary>
    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The most that a label without a given width grows to.</summary>
    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>The size of the type after shrinking.</summary>
    public float FontSize => Typeset().FontSize;

    /// <summary>The text does not fit even at the smallest type.</summary>
    public bool Overflows => Typeset().Overflows;

    /// <summary>Where the words lie on the screen, in screen pixels.</summary>
    public Rect ScreenTextRect => TextRect.Transformed(LocalToScreen);

    /// <summary>The part of the rectangle that the words take up.</summary>
    public Rect TextRect
    {
        get
        {
            var size = Typeset().Size;
            var anchor = Align switch
            {
                TextAlign.Left => Anchor.Left,
                TextAlign.Right => Anchor.Right,
                _ => Anchor.Center,
            };
            return new Rect(Rect.PointAt(anchor) - size * anchor, size);
        }
    }

    public Label Aligned(TextAlign align)
    {
        Align = align;
        return this;
    }

    public Label Wrapped()
    {
        Wraps = true;
        return this;
    }

    public Label AtMost(float width)
    {
        MaxWidth = width;
        return this;
    }

    internal override void Draw(Painter painter, float opacity)
    {
        if (Text.Length > 0)
            painter.DrawText(Typeset(), TextRect, Color, OutlineAlpha, ShadowAlpha, opacity);
    }

    protected override void OnDestroy()
    {
        _layout?.Dispose();
        _layout = null;
        _isStale = true;
    }

    private protected override Vector2 Measure() => Typeset().Size;

    private TextLayout Typeset()
    {
        _layout ??= new TextLayout(Runtime.Fonts);
        var room = new Vector2(GivenWidth ?? MaxWidth, GivenHeight ?? float.PositiveInfinity);
        if (_isStale || room != _room)
        {
            _layout.Set(Text, Style, room.X, room.Y, Wraps, Align);
            _room = room;
            _isStale = false;
        }

        return _layout;
    }

    private void Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;

        current = value;
        _isStale = true;
        InvalidateLayout();
    }
}
