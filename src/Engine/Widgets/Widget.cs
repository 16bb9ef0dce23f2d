using OrbitHaulers.Engine.Scenes;

namespace OrbitHaulers.Engine.Widgets;

/// <summary>
/// A scene object with a rectangle, drawn when it is below a <see cref="WidgetLayer"/>. Size and position are worked out when
/// they are read, so they are always current. On each axis the size is the parent's if stretched, else the one given, else that
/// of the content. A widget is placed by its anchor if it has one, else by its parent if that is a <see cref="Layout"/>, else by
/// its position alone.
/// </summary>
public class Widget(string? name = null) : SceneObject(name)
{
    private Vector2 _offset;
    private Vector2? _parentAnchor;
    private Vector2? _ownAnchor;
    private float? _width;
    private float? _height;
    private float? _stretchMarginX;
    private float? _stretchMarginY;

    // The size and the anchored place are read many times in every frame, by the drawing and by the pointer alike, and each
    // reading asks the parents again: they are kept until something changes size or place in the layout.
    private Vector2 _size;
    private long _sizeVersion;
    private Vector2 _anchorPosition;
    private long _anchorVersion;

    /// <summary>The point of the rectangle at which the position lies, and round which it scales and turns.</summary>
    public Vector2 Pivot
    {
        get;
        set => SetForLayout(ref field, value);
    } = Anchor.Center;

    /// <summary>Whether a press on the rectangle stops here instead of reaching what lies beneath.</summary>
    public bool TakesPointer
    {
        get;
        set => SetForLayout(ref field, value);
    }

    public bool ClipsChildren { get; set; }

    /// <summary>
    /// Whether the window around the screen continues what this draws, quietly: a picture that covers the screen, or a shade
    /// over it. Only <see cref="Image"/>, <see cref="Box"/> and <see cref="Spotlight"/> draw anything to continue.
    /// </summary>
    public bool ContinuesPastScreen { get; set; }

    /// <summary>
    /// Whether what this and its children draw goes on past the screen's edges, as it is, over the whole window: the light,
    /// confetti and bursts of a celebration. Beyond the screen it lies over the surround, and takes no pointer.
    /// </summary>
    public bool AcrossWindow { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>
    /// Setting it moves an anchored widget relative to its anchor, and does nothing to one that a layout places.
    /// </summary>
    public sealed override Vector2 Position
    {
        get => PlacingLayout is { } layout ? layout.SlotOf(this).PointAt(Pivot) : AnchorPosition + _offset;
        set => _offset = value - AnchorPosition;
    }

    public float Width
    {
        get => Size.X;
        set
        {
            (_width, _stretchMarginX) = (value, null);
            InvalidateLayout();
        }
    }

    public float Height
    {
        get => Size.Y;
        set
        {
            (_height, _stretchMarginY) = (value, null);
            InvalidateLayout();
        }
    }

    public Vector2 Size
    {
        get
        {
            long version = Runtime.LayoutVersion;
            if (_sizeVersion != version)
            {
                var (width, height) = (GivenWidth, GivenHeight);
                var content = width is null || height is null ? Measure() : default;
                _size = new Vector2(width ?? content.X, height ?? content.Y);
                _sizeVersion = version;
            }

            return _size;
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>In the widget's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>Where the rectangle appears, in screen pixels.</summary>
    public Rect ScreenRect => Rect.Transformed(LocalToScreen);

    internal bool IsAnchored => _parentAnchor is not null;

    /// <summary>Where the layout last put the widget, relative to the top left corner of the layout's content.</summary>
    internal Rect Slot { get; set; }

    private protected float? GivenWidth => _stretchMarginX is { } margin ? ParentRect.Width - margin : _width;
    private protected float? GivenHeight => _stretchMarginY is { } margin ? ParentRect.Height - margin : _height;

    private Layout? PlacingLayout => IsAnchored ? null : Parent as Layout;
    private Rect ParentRect => Parent is Widget parent ? parent.Rect : default;

    private Vector2 AnchorPosition
    {
        get
        {
            if (_parentAnchor is not { } anchor)
                return Vector2.Zero;

            long version = Runtime.LayoutVersion;
            if (_anchorVersion != version)
            {
                _anchorPosition = ParentRect.PointAt(anchor) + (_ownAnchor is { } own ? (Pivot - own) * Size : Vector2.Zero);
                _anchorVersion = version;
            }

            return _anchorPosition;
        }
    }

    /// <summary>Forgets the given size, so that the widget follows its content again.</summary>
    public void FitContent()
    {
        _width = _height = _stretchMarginX = _stretchMarginY = null;
        InvalidateLayout();
    }

    /// <param name="ownAnchor">The widget's point that lies at the parent's anchor plus the offset; null means its pivot.</param>
    internal void SetAnchor(Vector2 parentAnchor, Vector2? ownAnchor, Vector2 offset)
    {
        (_parentAnchor, _ownAnchor, _offset) = (parentAnchor, ownAnchor, offset);
        InvalidateLayout();
    }

    /// <summary>Makes each axis that has a margin as long as the parent's, less that margin.</summary>
    internal void Stretch(float? marginX, float? marginY)
    {
        (_stretchMarginX, _stretchMarginY) = (marginX, marginY);
        InvalidateLayout();
    }

    /// <summary>Whether a point of the widget's own space counts as on it.</summary>
    protected internal virtual bool Covers(Vector2 localPoint) => Rect.Contains(localPoint);

    /// <summary>The size of the content.</summary>
    private protected virtual Vector2 Measure() => Vector2.Zero;
}
