/*
 * Passes each click to Clicked's subscribers through Runtime.Raise; the constructor's handler is
 * the first.
 */
namespace OrbitHaulers.Engine.Widgets;

public class Button : Pressable
{
    public Button(string? spriteName = null, Action? onClick = null) : base(spriteName) => Clicked += onClick;

    public event Action? Clicked;

    protected internal override void Click() => Runtime.Raise(Clicked);
}
