using OrbitHaulers.Engine.Rendering;

namespace OrbitHaulers.Engine.Widgets;

/// <summary>A shade with a hole. It takes the pointer everywhere, in the hole too.</summary>
public sealed class Spotlight : Widget
{
    private readonly Color _shade;

    public Spotlight(Color shade)
    {
        _shade = shade;
        TakesPointer = true;
    }

    /// <summary>The clear part, in screen pixels.</summary>
    public RoundedBox Hole { get; set; }

    /// <summary>
    /// A second hole, such as the place that something is dragged to beside the thing dragged; none mostly. Its box with its
    /// soft edge must keep clear of the first one's.
    /// </summary>
    public RoundedBox? SecondHole { get; set; }

    internal override void Draw(Painter painter, float opacity)
    {
        var hole = Hole with { Center = ScreenToLocal(Hole.Center) };
        var second = SecondHole is { } other ? other with { Center = ScreenToLocal(other.Center) } : (RoundedBox?)null;
        painter.FillOutsideRoundedBox(Rect, hole, _shade.Faded(opacity), second);
        // The second hole lies on the board, away from the screen's edges, so only the first one can go on beside it.
        if (ContinuesPastScreen)
            painter.ContinueShadeOutsideRoundedBox(hole, _shade.Faded(opacity));
    }
}
