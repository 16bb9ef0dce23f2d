namespace OrbitHaulers.Game.Shop.Cards;

public sealed partial class PreShopItemBig
{
    private const int OpenText = 37950;
    private const float DetailsWidth = 500;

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
        Size = new Vector2(ListRow.StandardWidth, 440);
        Add(new Button(onClick: OnClicked)
        {
            (_imgBorder = new Image { Stretches = true }.Fill()),
            (_imgContent = new Image().Sized(440, 360).Docked(Anchor.Left, 20, 10)),
            new Column(Space.Small)
            {
                (_imgTitleBar = new Image { (_txtTitle = new Label(TextStyles.Button).Sized(380, 64).At(0, 6)) }
                    .Sized(DetailsWidth, 104)),
                (_rewards = new FittedRow(Space.Small).Sized(DetailsWidth, 140)),
                (_btnOpen = new KitButton(ButtonStyle.Featured, OnClicked).Named("btnOpen").Sized(340, 112)),
            }.Docked(Anchor.Right, 32, 4),
            (_containerLefttime = new Tag(Tone.Navy).Anchored(Anchor.BottomLeft, 240, 66).Inactive()),
            (_moreValue = new PreMoreValue().Anchored(Anchor.TopLeft, 80, -76)),
        }.Named("btnGift").Fill());
        _txtLeftTime = _containerLefttime.Label;
    }

    private static Well RewardWell(Sprite? icon, int count) => new(Tone.Blue, 128)
    {
        new Image { Sprite = icon }.Sized(112),
        new Label(TextStyles.Tag, count > 1 ? $"x{count}" : "") { Active = count > 1 }.Docked(Anchor.BottomRight, 8, 4),
    };
}
