namespace OrbitHaulers.Game.UI.Kit;

/// <summary>A button that grows when pressed, and stays so until the pointer leaves it.</summary>
public sealed class QvButton(string? picture, Action? onClick = null) : Button(picture, onClick)
{
    private const float PressedScale = 1.1f;

    private Vector2 _initScale = Vector2.One;

    protected override void Start() => _initScale = Scale;

    protected override void OnStateChanged()
    {
        if (!HasStarted)
            return;

        if (!IsHovered)
            Scale = _initScale;
        if (IsPressed && (IsHovered || Pointer.WentDown))
            Scale = PressedScale * _initScale;
    }
}
