/*
 * Draws one reward of a gift as a row with background, icon, description and count. The
 * constructor builds the parts with the backgrounds turned off, and SetImagesAndText then turns
 * one on and sets sizes and texts by the row's position. UIShopMallSubMain makes a new row for
 * each reward.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Shop.Cards;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Shop.Gifts;

/// <summary>One reward on the gift page. The first is the headline; the others are smaller, on alternating backgrounds.</summary>
public sealed class PreShopSubMainItem : PreItemCounterBase
{
    private const float LineWidth = 912;
    private const float HeadlineHeight = 200;
    private const float LineHeight = 128;
    private const float IconSide = 256;
    private const float fBigIcon = 0.75f;
    private const float fSmallIcon = 0.4f;

    private readonly Image _imgBG;
    private readonly Image[] _imgItems;
    private readonly Image _imgIcon;
    private readonly Label _txtDesc;
    private readonly Label _txtNumber;

    public PreShopSubMainItem()
    {
        Add(_imgBG = new Image("Shop/gift_headline").Fill().Inactive());
        Add(_imgItems = [new Image("Kit/inset").Fill().Faded(0.55f).Inactive(), new Image("Kit/inset").Fill().Inactive()]);
        Add(_imgIcon = new Image().Anchored(Anchor.Left, 120));
        Add(_txtDesc = new Label(TextStyles.Body).Wrapped().Aligned(TextAlign.Left).Docked(Anchor.Left, 236));
        Add(_txtNumber = new Label(TextStyles.Amount.In(Palette.Reward)).AtMost(230).Docked(Anchor.Right, Space.Large));
    }

    /// <summary>
    /// Meant for one call per row: it turns a background on but none off, so a second call with
    /// another index could leave two showing. Index 0 takes the headline, 1 the full inset, 2 the
    /// faded one, 3 the full one again.
    /// </summary>
    public void SetImagesAndText((int Id, int Count) reward, int nIndex)
    {
        bool isHeadline = nIndex == 0;
        (isHeadline ? _imgBG : _imgItems[nIndex % _imgItems.Length]).Active = true;
        Size = new Vector2(LineWidth, isHeadline ? HeadlineHeight : LineHeight);

        _imgIcon.Sprite = ResourceManager.GetInstance().GetItemIconSpriteById(reward.Id);
        // 192 for the headline, 102.4 for the others.
        _imgIcon.Sized(IconSide * (isHeadline ? fBigIcon : fSmallIcon));
        _txtDesc.Text = Configures.Named(Configures.item, reward.Id)?.desc ?? "";
        // Uses the row's Height, so Size has to be set first.
        _txtDesc.Sized(isHeadline ? 400 : 520, Height - Space.Medium);
        _txtNumber.Text = $"x{reward.Count}";
        if (isHeadline)
            (_txtDesc.Style, _txtNumber.Style) = (TextStyles.Heading, TextStyles.Celebration.In(Palette.Reward));
    }
}
