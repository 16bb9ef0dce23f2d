namespace OrbitHaulers.Engine.Widgets;

/// <summary>
/// An image that hears the pointer, on itself and on children that take it. A click is a press and a release on the same one.
/// While it is not both <c>Enabled</c> and <see cref="Clickable"/> it hears nothing, but still shields what lies beneath.
/// </summary>
public abstract class Pressable : Image
{
    protected Pressable(string? spriteName) : base(spriteName) => TakesPointer = true;

    public bool Clickable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnStateChanged();
        }
    } = true;

    /// <summary>Widens the area that takes the pointer, for a small picture that must be easy to hit.</summary>
    public float HitMargin { get; set; }

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }
    public bool AcceptsPress => Enabled && Clickable && ActiveInHierarchy;

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        OnStateChanged();
    }

    internal void SetPressed(bool pressed)
    {
        IsPressed = pressed;
        OnStateChanged();
    }

    protected internal abstract void Click();

    protected internal override bool Covers(Vector2 localPoint) => Rect.Grown(HitMargin).Contains(localPoint);

    /// <summary>Where a look follows the hovered, pressed and clickable states.</summary>
    protected virtual void OnStateChanged() { }
}
