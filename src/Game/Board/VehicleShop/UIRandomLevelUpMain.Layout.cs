namespace OrbitHaulers.Game.Board.VehicleShop;

public sealed partial class UIRandomLevelUpMain
{
    private const float OfferDepth = 1150;
    private const float ExitY = 290;

    private VehicleShowcase _showcase = null!;
    private Label _txtTitle = null!;
    private Label _txtTapToExit = null!;
    private Widget _groupOffer = null!;
    private Step _groupCurAuto = null!;
    private Step _groupUpAuto = null!;
    private VideoButton _btnWatchAds = null!;
    private PriceButton _btnUseCash = null!;
    private Button _btnDecline = null!;
    private Button _btnClose = null!;

    // The offer interrupts a player who is tapping away at a buy button, so only its own line declines it.
    protected override Widget BuildLayout() => new Panel
    {
        (_showcase = new VehicleShowcase(out _txtTitle)),
        (_txtTapToExit = new Label(TextStyles.OnNight).Anchored(Anchor.Bottom, y: ExitY)),
        (_groupOffer = new Column(Space.Medium)
        {
            new Card
            {
                new Row(Space.Large) { (_groupCurAuto = new Step()), new Image("Kit/arrow_right"), (_groupUpAuto = new Step()) },
            },
            new Row(Space.Medium)
            {
                (_btnUseCash = new PriceButton(ButtonStyle.Cash, OnClickButton_UseCash).Wide(300).Named("btnUseCash")),
                (_btnWatchAds = new VideoButton(OnClickButton_WatchAds, "").Wide(480).Named("btnWatchAds")),
            },
        }.Docked(Anchor.Top, y: OfferDepth)),
        (_btnDecline = new Button(onClick: OnClickButton_Close).Sized(440, 90).Anchored(Anchor.Bottom, y: ExitY).Named("btnDecline")),
        (_btnClose = new Button(onClick: OnClickButton_Close).Fill().Named("btnClose")),
    };

    /// <summary>One side of the before-and-after strip.</summary>
    private sealed class Step : Column
    {
        private readonly Image _imgAvatar = new Image().Sized(200, 168);
        private readonly LevelBadge _level = new LevelBadge().Anchored(Anchor.Left, 24, -16);
        private readonly Label _txtName = new Label(TextStyles.Secondary).Sized(290, 40);

        public Step()
        {
            Add(_imgAvatar);
            Add(_txtName);
            Add(_level);
        }

        public void Show(AutomobileCfg vehicle)
        {
            _imgAvatar.Sprite = VehicleShowcase.PictureOf(vehicle);
            _level.Level = vehicle.lv;
            _txtName.Text = vehicle.name;
        }
    }
}
