using OrbitHaulers.Engine.Timing;

namespace OrbitHaulers.Engine.Widgets;

/// <summary>
/// A window onto its children, which lie in a line along its axis: usually one row, column or grid. It scrolls by drag, with
/// inertia and a springy overshoot, and by wheel. While it is not <c>Enabled</c> the player cannot move it.
/// </summary>
public class ScrollView : LineLayout
{
    private const float WheelStep = 220;
    private const float Friction = 3.2f;
    private const float SpringRate = 14;
    private const float OvershootGive = 0.35f;
    private const float RestingSpeed = 8;

    private float _offset;
    private float _velocity;
    private float _wheelTravel;
    private float _dragOrigin;
    private bool _isDragged;

    public ScrollView(Axis axis = Axis.Vertical) : base(axis, gap: 0)
    {
        Axis = axis;
        Alignment = axis == Axis.Vertical ? Anchor.Top : Anchor.Left;
        ClipsChildren = true;
        TakesPointer = true;
    }

    public Axis Axis { get; }
    public bool HasInertia { get; init; } = true;

    /// <summary>How far the content reaches beyond the view.</summary>
    public float Overflow => MathF.Max(0, (ContentSize + Padding.Total - Size)[(int)Axis]);

    /// <summary>Pixels scrolled from the top or the left end. Setting it stops the view there, within its ends.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            StopMovement();
            _offset = Math.Clamp(value, 0, Overflow);
        }
    }

    /// <summary>
    /// From 0 to 1 along the axis: 1 is the top, or the right end. A view without overflow stays at its beginning.
    /// </summary>
    public float NormalizedPosition
    {
        get => Orient(Overflow > 0 ? _offset / Overflow : 0);
        set => Offset = Overflow > 0 ? Orient(value) * Overflow : 0;
    }

    private protected override Vector2 ContentShift => Axis == Axis.Vertical ? new Vector2(0, _offset) : new Vector2(-_offset, 0);

    public void StopMovement() => _velocity = _wheelTravel = 0;

    /// <summary>Scrolls just far enough to show the whole of a widget inside the content.</summary>
    public void Reveal(Widget widget)
    {
        var target = widget.Rect;
        float first = Along(Vector2.Transform(target.PointAt(Anchor.TopLeft), widget.LocalToScreen));
        float last = Along(Vector2.Transform(target.PointAt(Anchor.BottomRight), widget.LocalToScreen));
        float half = Size[(int)Axis] / 2;
        Offset += first < -half ? first + half : MathF.Max(0, last - half);
    }

    internal void BeginDrag(Vector2 screenPoint)
    {
        _isDragged = true;
        _dragOrigin = _offset + Along(screenPoint);
        OnDragStart();
    }

    internal void Drag(Vector2 screenPoint)
    {
        if (!IsRunning)
            return;

        float wanted = _dragOrigin - Along(screenPoint);
        float offset = float.Lerp(Math.Clamp(wanted, 0, Overflow), wanted, OvershootGive);
        _velocity = HasInertia ? float.Lerp(_velocity, (offset - _offset) / Time.DeltaTime, 0.4f) : 0;
        _offset = offset;
    }

    internal void EndDrag()
    {
        _isDragged = false;
        OnDragEnd();
    }

    protected internal virtual void TurnWheel(float notches) => _wheelTravel -= notches * WheelStep;

    protected virtual void OnDragStart() { }

    protected virtual void OnDragEnd() { }

    protected override void OnDisable() => StopMovement();

    protected override void Update()
    {
        if (_isDragged)
            return;

        float spring = SpringRate * Time.DeltaTime;
        float overflow = Overflow;
        if (_wheelTravel != 0)
        {
            float step = MathF.Abs(_wheelTravel) < 1 ? _wheelTravel : _wheelTravel * spring;
            _wheelTravel -= step;
            _offset = Math.Clamp(_offset + step, 0, overflow);
        }

        _offset += _velocity * Time.DeltaTime;
        float overshoot = _offset - Math.Clamp(_offset, 0, overflow);
        _offset -= MathF.Abs(overshoot) < 0.5f ? overshoot : overshoot * spring;
        _velocity *= overshoot == 0 ? 1 - Friction * Time.DeltaTime : 0.5f;
        if (MathF.Abs(_velocity) < RestingSpeed)
            _velocity = 0;
    }

    private float Orient(float fraction) => Axis == Axis.Vertical ? 1 - fraction : fraction;

    /// <summary>The distance from the view's centre in the direction in which the content runs.</summary>
    private float Along(Vector2 screenPoint)
    {
        var local = ScreenToLocal(screenPoint) - Rect.Center;
        return Axis == Axis.Vertical ? -local.Y : local.X;
    }
}
