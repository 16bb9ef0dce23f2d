using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>
/// A button that is only its picture, such as the close button. It swells under the mouse and shrinks when pressed.
/// </summary>
public class IconButton : Button
{
    public IconButton(string picture, Action? onClick) : base(picture, onClick) => HitMargin = Space.Small;

    protected override void OnStateChanged() =>
        StartTween("press").Scale(Scale, new Vector2(IsPressed ? 0.92f : IsHovered ? 1.05f : 1), 0.08f, Easing.House);
}
