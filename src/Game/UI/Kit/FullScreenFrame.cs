using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>
/// A window that takes the whole screen: night backdrop, also around the screen, header with title and close button, and a
/// body for what is added.
/// </summary>
public class FullScreenFrame : Panel
{
    public const float HeaderHeight = 140;

    public FullScreenFrame(out Label title, Action onClose)
    {
        base.Add(new Image("Kit/backdrop_space").Fill().Blocking().NightBeside());
        base.Add(Body = new Widget().Fill(new Insets(Top: HeaderHeight)));
        base.Add(new Image("Kit/window_header").Docked(Anchor.Top));
        base.Add(Header = new Widget
        {
            (title = new Label(TextStyles.Title).AtMost(800).Docked(Anchor.Left)),
        }.Sized(890, 120).Docked(Anchor.TopLeft, 44, 4));
        base.Add(CloseButton = new CloseButton(onClose).Anchored(Anchor.TopLeft, 1004, -64));
    }

    public FullScreenFrame(string title, Action onClose) : this(out var label, onClose) => label.Text = title;

    /// <summary>The strip between the left margin and the close button, for money counters beside the title.</summary>
    public Widget Header { get; }

    public Widget Body { get; }

    public CloseButton CloseButton { get; }

    public new void Add(SceneObject child) => Body.Add(child);
}
