/*
 * Builds the banner's widgets once, in the constructor, and keeps those that the other methods
 * fill in later. The banner is one large button, and the open button on it calls the same
 * OnClicked, so either tap leads to the same place. The timer tag starts hidden until SetLeftTime
 * gets a positive time.
 */
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Shop.Cards;

public sealed partial class PreShopItemBig
{
    private const int OpenText = 37590;
    /// <summary>
    /// The border starts this far below the top edge, so the title bar, docked at the top, stands
    /// out above it.
    /// </summary>
    private const float Overhang = 40;

    private readonly Image _imgBorder;
    private readonly Image _imgTitleBar;
    private readonly Image _imgContent;
    private readonly Label _txtTitle;
    private readonly Label _txtLeftTime;
    private readonly Tag _containerLefttime;
    private readonly Widget _rewards;
    private readonly KitButton _btnOpen;
    private readonly PreMoreValue _moreValue;

    public PreShopItemBig()
    {
        itemType = ShopItemType.ItemBig;
        Size = new Vector2(ListRow.StandardWidth, 700);
        Add(new Button(onClick: OnClicked)
        {
            (_imgBorder = new Image().Fill(new Insets(Top: Overhang))),
            (_imgContent = new Image().Sized(960, 440).Docked(Anchor.Top, y: Overhang + 20)),
            (_imgTitleBar = new Image { (_txtTitle = new Label(TextStyles.Button).Sized(440, 64).At(0, 6)) }
                .Sized(600, 104).Docked(Anchor.Top)),
            (_containerLefttime = new Tag(Tone.Navy).Docked(Anchor.TopLeft, 44, Overhang + 44).Inactive()),
            (_moreValue = new PreMoreValue().Anchored(Anchor.TopRight, -96, -116)),
            (_rewards = new FittedRow(Space.Small).Aligned(Anchor.Left).Sized(600, 140).Docked(Anchor.BottomLeft, 28, 46)),
            (_btnOpen = new KitButton(ButtonStyle.Featured, OnClicked).Named("btnOpen")
                .Wide(320).Docked(Anchor.BottomRight, 28, 44)),
        }.Named("btnGift").Fill());
        _txtLeftTime = _containerLefttime.Label;
    }

    /// <summary>
    /// A count shows only above 1: a reward of 5 reads x5, a single one has just its icon.
    /// </summary>
    private static Well RewardWell(Sprite? icon, int count) => new(Tone.Blue, 128)
    {
        new Image { Sprite = icon }.Sized(112),
        new Label(TextStyles.Tag, count > 1 ? $"x{count}" : "") { Active = count > 1 }.Docked(Anchor.BottomRight, 8, 4),
    };
}
