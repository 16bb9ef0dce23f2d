/*
 * Lays a picture and a label next to each other in a padded row, in front of a bubble background
 * and a tail at the bottom edge. The picture starts inactive, and setting a sprite or text changes
 * no visibility, so a caller that wants the picture must also show it.
 */
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>A speech bubble that fits its text or its picture, and points down.</summary>
public sealed class UIPopo : Row
{
    private const float PictureSize = 88;

    private readonly Label _txtContent;
    private readonly Image _imgContent;

    public UIPopo(float maxTextWidth = 360) : base(Space.Small)
    {
        Padding = new Insets(32, Space.Medium, 32, 36);
        Add(new Image("Kit/bubble").Fill());
        Add(new Image("Kit/bubble_tail").Anchored(Anchor.Bottom, y: -8));
        Add(_imgContent = new Image().Sized(PictureSize).Inactive());
        Add(_txtContent = new Label(TextStyles.Heading).AtMost(maxTextWidth));
    }

    public void SetVisible(bool bVisible) => Active = bVisible;

    public void SetContent(string szContent) => _txtContent.Text = szContent;

    public void SetImageContent(Sprite? spr) => _imgContent.Sprite = spr;

    public void SetTextContentVisible(bool bVisible) => _txtContent.Active = bVisible;

    public void SetImageContentVisible(bool bVisible) => _imgContent.Active = bVisible;
}
