namespace OrbitHaulers.Engine.Widgets;

/// <summary>
/// A widget that places its active children and, unless it is given a size, fits them. An anchored or filling child stays out of
/// the flow, which is how a layout gets a background or a corner badge.
/// </summary>
public abstract class Layout : Widget
{
    private readonly List<Widget> _flow = [];
    private Vector2 _contentSize;
    private long _arrangedVersion;

    public Insets Padding
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    }

    /// <summary>Where the content lies in a layout that is larger, and how children of unequal size line up.</summary>
    public Vector2 Alignment
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    } = Anchor.Center;

    private protected Vector2 ContentSize
    {
        get
        {
            ArrangeIfStale();
            return _contentSize;
        }
    }

    /// <summary>Moves the content from where the alignment puts it.</summary>
    private protected virtual Vector2 ContentShift => Vector2.Zero;

    internal Rect SlotOf(Widget child)
    {
        var content = ContentSize;
        var topLeft = Padding.Shrink(Rect).PointAt(Alignment) + (Anchor.TopLeft - Alignment) * content + ContentShift;
        return new Rect(topLeft + child.Slot.Min, child.Slot.Size);
    }

    /// <summary>
    /// Sets each child's slot, with the content's top left corner as the origin, and returns the content's size.
    /// </summary>
    private protected abstract Vector2 Arrange(List<Widget> children);

    private protected sealed override Vector2 Measure() => ContentSize + Padding.Total;

    private void ArrangeIfStale()
    {
        if (_arrangedVersion == Runtime.LayoutVersion)
            return;

        foreach (var child in this)
        {
            if (child is Widget { Active: true, IsAnchored: false } widget)
                _flow.Add(widget);
        }

        _contentSize = Arrange(_flow);
        _flow.Clear();
        _arrangedVersion = Runtime.LayoutVersion;
    }
}
