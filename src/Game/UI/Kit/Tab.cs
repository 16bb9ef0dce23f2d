/*
 * A toggle whose caption style and face position follow its on and hover states. TabBar puts its
 * tabs in one group and listens for their changes.
 */
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>One of the choices of a <see cref="TabBar"/>, with an icon, a caption or both.</summary>
public sealed class Tab : Toggle
{
    private const float IconSize = 60;
    private const float RestingDrop = 14;

    private readonly FittedRow _face;
    private readonly Label _caption;

    public Tab(string caption, string? icon = null, float width = 220) : base("Kit/tab_off", "Kit/tab_on")
    {
        Width = width;
        Add(_face = new FittedRow(Space.Small)
        {
            new Image(icon) { Active = icon is not null }.Sized(IconSize),
            (_caption = new Label(TextStyles.Caption, caption) { Active = caption.Length > 0 }),
        });
        Add(RedPoint = new RedPoint().Anchored(Anchor.TopRight, -14, -18));
        // Sets the first style and insets; it must come after the face and caption are created,
        // because it uses both.
        OnStateChanged();
    }

    public RedPoint RedPoint { get; }

    protected override void OnStateChanged()
    {
        _caption.Style = IsOn ? TextStyles.Heading : TextStyles.Caption.In(IsHovered ? Palette.Reward : Color.White);
        // A closed tab's content sits lower by the resting drop, and the bottom inset keeps it
        // above the strip that overlaps the card.
        _face.Fill(new Insets(Space.Small, IsOn ? 0 : RestingDrop, Space.Small, TabBar.Overlap));
    }
}
