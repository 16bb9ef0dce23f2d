using OrbitHaulers.Engine.Scenes;

namespace OrbitHaulers.Engine.Input;

/// <summary>
/// A box in camera space. Of the colliders that have listeners, the one with the highest priority under a press hears it, and
/// later its release, wherever that happens. Widgets do not shield colliders: a listener asks <see cref="Pointer.IsOverWidget"/>.
/// </summary>
public sealed class BoxCollider(Vector2 size, Vector2 offset = default) : Component
{
    public event Action? Pressed;

    public event Action? Released;

    public Vector2 Size { get; set; } = size;
    public Vector2 Offset { get; set; } = offset;
    public int Priority { get; init; }

    /// <summary>In world units, and always current.</summary>
    public Rect Bounds => Rect.Around(Offset, Size).Transformed(Owner.LocalToWorld);

    /// <summary>Where a press reaches it, in world units: its bounds, unless its owner measures another area from them.</summary>
    public Func<Rect>? PressArea { get; set; }

    internal bool Covers(Vector2 worldPoint) => (PressArea?.Invoke() ?? Bounds).Contains(worldPoint);

    internal bool HasListeners => Pressed is not null || Released is not null;

    internal void Press() => Runtime.Raise(Pressed);

    internal void Release() => Runtime.Raise(Released);

    protected override void OnEnable() => Runtime.Router.Colliders.Add(this);

    protected override void OnDisable() => Runtime.Router.Colliders.Remove(this);
}
