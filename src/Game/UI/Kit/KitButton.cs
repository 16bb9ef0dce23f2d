using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>
/// The slab button, with an optional icon before its caption. It lifts under the mouse, sinks when pressed, and is grey while it
/// is not clickable. Whatever should sink with it goes on <see cref="Face"/>.
/// </summary>
public class KitButton : Button
{
    public const float StandardWidth = 440;
    public const float StandardHeight = 132;

    private const float IconSize = 72;
    private const float CompactHeight = 92;
    private const float CompactIconSize = 48;
    private const float PressDepth = 9;
    private const float HoverLift = 3;
    private const float UnaffordableOpacity = 0.5f;

    /// <summary>The face lies above the lip and the shadow.</summary>
    private static readonly Insets FaceMargin = new(Space.Medium, 5, Space.Medium, 25);

    public KitButton(ButtonStyle style, Action? onClick, string caption = "", string? icon = null) : base(onClick: onClick)
    {
        Size = new Vector2(StandardWidth, StandardHeight);
        Add(Face = new Widget
        {
            new FittedRow(Space.Small)
            {
                (Icon = new Image(icon) { Active = icon is not null }.Sized(IconSize)),
                (Caption = new Label(TextStyles.Button, caption)),
            }.Fill(),
        });
        Style = style;
    }

    public Widget Face { get; }
    public Image Icon { get; }
    public Label Caption { get; }

    public ButtonStyle Style
    {
        set => Look = Runtime.Sprites.Load(value.Picture);
    }

    /// <summary>The resting picture; a picture of the same name with "_pressed" added must exist.</summary>
    public Sprite? Look
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnStateChanged();
        }
    }

    /// <summary>Half-fades the button; it can still be clicked, to be told why not.</summary>
    public bool Affordable
    {
        set => Opacity = value ? 1 : UnaffordableOpacity;
    }

    /// <summary>Makes the button low, with a smaller icon and type: for heights from 84 to 110.</summary>
    public KitButton Compact(float width, float height = CompactHeight)
    {
        Icon.Sized(CompactIconSize);
        Caption.Style = TextStyles.Caption;
        return this.Sized(width, height);
    }

    public void SetIcon(Sprite? sprite)
    {
        Icon.Sprite = sprite;
        Icon.Active = sprite is not null;
    }

    protected override void OnStateChanged()
    {
        if (!Clickable)
            Show(ButtonStyle.Disabled.Picture);
        else
            Sprite = IsPressed && Look is not null ? Runtime.Sprites.Load($"{Look.Path}_pressed") : Look;

        float drop = IsPressed ? PressDepth : IsHovered ? -HoverLift : 0;
        Face.Fill(FaceMargin with { Top = FaceMargin.Top + drop, Bottom = FaceMargin.Bottom - drop });
    }
}
