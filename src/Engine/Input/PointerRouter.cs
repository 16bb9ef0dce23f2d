/*
 * Turns the frame's pointer state from InputState into calls on colliders, widgets and scroll
 * views. Sample stores the widget under the pointer in Hit, and Dispatch works from that stored
 * value, so Sample must come first. Dispatch serves colliders, then widgets, where a press, drag
 * or release changes the fields that carry a gesture from frame to frame. A hit test walks the
 * layers and their children from the topmost down, undoing each child's transform on the way.
 */
using OrbitHaulers.Engine.Rendering;
using OrbitHaulers.Engine.Scenes;
using OrbitHaulers.Engine.Widgets;

namespace OrbitHaulers.Engine.Input;

/// <summary>Finds what lies under the pointer, and turns its presses into collider events, clicks and drags.</summary>
internal sealed class PointerRouter(Runtime runtime)
{
    /// <summary>How far, in screen pixels, a press must travel before a scroll view takes it from a button.</summary>
    private const float DragThreshold = 24;

    private BoxCollider? _pressedCollider;
    /// <summary>
    /// The widget hit at the press, button or not. A drag looks for its scroll view from here,
    /// wherever the pointer has gone since.
    /// </summary>
    private Widget? _pressedWidget;
    /// <summary>
    /// Null once a scroll view takes the press, so the release then clicks nothing.
    /// </summary>
    private Pressable? _pressed;
    private Pressable? _hovered;
    private ScrollView? _dragged;
    private Vector2 _pressPosition;

    public List<BoxCollider> Colliders { get; } = [];

    /// <summary>The layers that take the pointer, from the lowest to the topmost.</summary>
    public List<WidgetLayer> Layers { get; } = [];

    public Widget? Hit { get; private set; }

    private InputState Input => runtime.Input;

    /// <summary>
    /// A held or just released pointer is tested even off the screen, so a gesture that leaves it
    /// can still find its target.
    /// </summary>
    public void Sample() => Hit = Input.IsOverScreen || Input.IsDown || Input.WentUp ? HitTest(Input.Position) : null;

    public void Dispatch()
    {
        DispatchToColliders();
        try
        {
            DispatchToWidgets();
        }
        catch (Exception fault)
        {
            runtime.ReportFault(fault);
        }
    }

    public Widget? HitTest(Vector2 screenPoint)
    {
        for (int i = Layers.Count - 1; i >= 0; i--)
        {
            var root = Layers[i].Owner;
            if (HitTest(root, root.ScreenToLocal(screenPoint)) is { } hit)
                return hit;
        }

        return null;
    }

    private static Widget? HitTest(SceneObject sceneObject, Vector2 localPoint)
    {
        var widget = sceneObject as Widget;
        // Children do not show outside a clipping widget, so the whole branch is dropped before
        // they are tried.
        if (widget is { ClipsChildren: true } && !widget.Rect.Contains(localPoint))
            return null;

        for (int i = sceneObject.Children.Count - 1; i >= 0; i--)
        {
            var child = sceneObject.Children[i];
            // A child scaled to zero has no inverse transform and is skipped with all below it.
            if (child.Active && (child.Holds & Holdings.PointerTaker) != 0
                && Matrix3x2.Invert(child.LocalToParent, out var toChild)
                && HitTest(child, Vector2.Transform(localPoint, toChild)) is { } hit)
            {
                return hit;
            }
        }

        return widget is { TakesPointer: true } && widget.Covers(localPoint) ? widget : null;
    }

    public bool TapIfReachable(Pressable target)
    {
        var center = target.ScreenRect.Center;
        // A widget covering the centre blocks the tap, but a hit on a part inside the target
        // counts, since the search goes up from it.
        if (!target.AcceptsPress || !Screen.Bounds.Contains(center) || HitTest(center)?.FindAbove<Pressable>() != target)
            return false;

        try
        {
            target.Click();
        }
        catch (Exception fault)
        {
            runtime.ReportFault(fault);
        }

        return true;
    }

    /// <summary>The topmost active object of that kind which matches, in the order that takes the pointer.</summary>
    public T? Topmost<T>(Func<T, bool> match) where T : class
    {
        for (int i = Layers.Count - 1; i >= 0; i--)
        {
            if (Topmost(Layers[i].Owner, match) is { } found)
                return found;
        }

        return null;
    }

    private static T? Topmost<T>(SceneObject sceneObject, Func<T, bool> match) where T : class
    {
        for (int i = sceneObject.Children.Count - 1; i >= 0; i--)
        {
            if (sceneObject.Children[i] is { Active: true } child && Topmost(child, match) is { } found)
                return found;
        }

        return sceneObject is T candidate && match(candidate) ? candidate : null;
    }

    private void DispatchToColliders()
    {
        if (Input.WentDown)
        {
            _pressedCollider = ColliderAt(Camera.ScreenToWorld(Input.Position));
            _pressedCollider?.Press();
        }
        else if (Input.WentUp && _pressedCollider is { } collider)
        {
            // Cleared before the handler runs. A collider that stopped running since the press
            // hears no release.
            _pressedCollider = null;
            if (collider.IsRunning)
                collider.Release();
        }
    }

    private BoxCollider? ColliderAt(Vector2 worldPoint)
    {
        BoxCollider? best = null;
        foreach (var collider in Colliders)
        {
            // Strictly greater, so among equal priorities the one earlier in the list wins.
            if (collider.HasListeners && (best is null || collider.Priority > best.Priority)
                && collider.Covers(worldPoint))
                best = collider;
        }

        return best;
    }

    private void DispatchToWidgets()
    {
        // Hit dates from Sample and collider handlers have run since, so AcceptsPress is read only
        // now.
        var target = Hit?.FindAbove<Pressable>() is { AcceptsPress: true } pressable ? pressable : null;
        if (Input.WentDown)
            Press(target);
        else if (Input.WentUp)
            Release(target);
        else if (Input.IsDown)
            Drag();

        // While the pointer is held, only the pressed button can be hovered; once a drag has taken
        // the press, none is.
        Hover(Input.IsDown && target != _pressed ? null : target);
        if (Input.Wheel != 0)
            ScrollViewAbove(Hit, axis: null)?.TurnWheel(Input.Wheel);
    }

    private void Press(Pressable? target)
    {
        _pressedWidget = Hit;
        _pressPosition = Input.Position;
        _pressed = target;
        ScrollViewAbove(Hit, axis: null)?.StopMovement();
        _pressed?.SetPressed(true);
    }

    private void Drag()
    {
        var travel = Input.Position - _pressPosition;
        // A travel of (30, 10) is about 31.6 long, above the threshold of 24, and counts as
        // horizontal; equal shares count as vertical. A slider keeps its press. Without a view on
        // that axis the button stays pressed, and the next frame tries again.
        if (_dragged is null && _pressed is not Slider && travel.Length() > DragThreshold)
        {
            var axis = MathF.Abs(travel.X) > MathF.Abs(travel.Y) ? Axis.Horizontal : Axis.Vertical;
            _dragged = ScrollViewAbove(_pressedWidget, axis);
            if (_dragged is not null)
            {
                LetGo();
                _dragged.BeginDrag(_pressPosition);
            }
        }

        _dragged?.Drag(Input.Position);
    }

    private void Release(Pressable? target)
    {
        // Copied and cleared first, so an EndDrag or Click that throws leaves no gesture behind. A
        // cancelled release still ends a drag but clicks nothing.
        var (pressed, dragged) = (_pressed, _dragged);
        _pressedWidget = null;
        _dragged = null;
        LetGo();
        dragged?.EndDrag();
        if (pressed == target && !Input.WasCancelled)
            pressed?.Click();
    }

    private void LetGo()
    {
        _pressed?.SetPressed(false);
        _pressed = null;
    }

    private void Hover(Pressable? target)
    {
        Input.IsOverButton = target is not null;
        if (target == _hovered)
            return;

        _hovered?.SetHovered(false);
        _hovered = target;
        _hovered?.SetHovered(true);
    }

    private static ScrollView? ScrollViewAbove(SceneObject? start, Axis? axis)
    {
        for (var candidate = start; candidate is not null; candidate = candidate.Parent)
        {
            if (candidate is ScrollView { IsRunning: true } view && (axis is null || view.Axis == axis))
                return view;
        }

        return null;
    }
}
