using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>
/// A framed pop-up over a shade, as tall as its content. What is added to it goes into the column on its cream sheet.
/// </summary>
public class Dialog : Panel
{
    public const float FrameWidth = 900;

    /// <summary>The room that the sheet leaves for a line of text or a card.</summary>
    public const float InnerWidth = FrameWidth - 2 * (FrameSide + Space.Large);

    private const float FrameSide = 22;
    private const float HeaderHeight = 124;

    /// <param name="onClose">Null for a dialog without a close button.</param>
    public Dialog(out Label title, Action? onClose)
    {
        base.Add(new Shade());
        base.Add(Frame = new Column
        {
            new Image("Kit/dialog_frame").Fill(),
            (Body = new Column(Space.Medium) { new Image("Kit/dialog_sheet").Fill() }
                .Padded(Space.Large).Wide(FrameWidth - 2 * FrameSide)),
            (title = new Label(TextStyles.Title).Sized(FrameWidth - 200, HeaderHeight).Docked(Anchor.Top, y: 4)),
        }.Padded(new Insets(FrameSide, HeaderHeight, FrameSide, 46)));

        if (onClose is not null)
            Frame.Add(new CloseButton(onClose).Anchored(Anchor.TopRight, -24, -20));
    }

    public Dialog(string title, Action? onClose) : this(out var label, onClose) => label.Text = title;

    public Widget Frame { get; }
    public Column Body { get; }

    public new void Add(SceneObject child) => Body.Add(child);
}
