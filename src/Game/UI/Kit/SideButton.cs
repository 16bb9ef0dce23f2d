using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>A round button at the edge of the screen, with a name or a countdown on a pill below its icon.</summary>
public class SideButton : IconButton
{
    private const float IconSize = 84;
    private const float PillHeight = 40;
    private const float WidestCaption = 108;

    public SideButton(Tone tone, string? icon, Action? onClick, string caption = "") : base(tone.Picture("side"), onClick)
    {
        Add(Icon = new Image(icon).Sized(IconSize).Anchored(Anchor.Center, y: 6));
        Add(Pill = new Row
        {
            new Image("Kit/caption_pill").Fill(),
            (Caption = new Label(TextStyles.Pill, caption).AtMost(WidestCaption)),
        }.Padded(Insets.Symmetric(10, 0)).High(PillHeight).Anchored(Anchor.Bottom, y: 4));
        Add(RedPoint = new RedPoint().Anchored(Anchor.TopRight, -20, -20));
    }

    public Image Icon { get; }
    public Widget Pill { get; }
    public Label Caption { get; }
    public RedPoint RedPoint { get; }
}
