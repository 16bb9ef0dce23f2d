/*
 * Builds one widget tree that serves both the upgrade offer and its result. The before-and-after
 * strip goes into the showcase's card, while the two ways to pay go into the showcase itself.
 * SetStatus later switches these groups and the two exit buttons on or off, so the tree is not
 * rebuilt between the two states. The fields are null until BuildLayout has run, and nothing may
 * use them earlier.
 */
using OrbitHaulers.Game.Core.Tables.Records.Board;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Board.VehicleShop;

public sealed partial class UIRandomLevelUpMain
{
    private const float ExitY = 240;

    private VehicleShowcase _showcase = null!;
    private Label _txtTitle = null!;
    private Label _txtTapToExit = null!;
    private Widget _groupSteps = null!;
    private Widget _groupButtons = null!;
    private Step _groupCurAuto = null!;
    private Step _groupUpAuto = null!;
    private VideoButton _btnWatchAds = null!;
    private PriceButton _btnUseCash = null!;
    private Button _btnDecline = null!;
    private Button _btnClose = null!;

    // The offer interrupts a player who is tapping away at a buy button, so only its own line declines it.
    protected override Widget BuildLayout()
    {
        _showcase = new VehicleShowcase(out _txtTitle)
        {
            (_groupButtons = new Row(Space.Medium)
            {
                (_btnUseCash = new PriceButton(ButtonStyle.Cash, OnClickButton_UseCash).Wide(320).Named("btnUseCash")),
                (_btnWatchAds = new VideoButton(OnClickButton_WatchAds, "").Wide(510).Named("btnWatchAds")),
            }),
        };
        _showcase.Card.Add(_groupSteps = new Row(Space.Large)
        {
            (_groupCurAuto = new Step()),
            new Image("Kit/arrow_right"),
            (_groupUpAuto = new Step()),
        });
        // The label and btnDecline share an anchor and ExitY, so during the offer the label's text
        // reads as the button's caption. btnDecline covers 440 by 90 whereas btnClose fills the
        // panel; both run the same handler, and SetStatus keeps exactly one of them active.
        return new Panel
        {
            _showcase,
            (_txtTapToExit = new Label(TextStyles.OnNight).Anchored(Anchor.Bottom, y: ExitY)),
            (_btnDecline = new Button(onClick: OnClickButton_Close).Named("btnDecline")
                .Sized(440, 90).Anchored(Anchor.Bottom, y: ExitY)),
            (_btnClose = new Button(onClick: OnClickButton_Close).Named("btnClose").Fill()),
        };
    }

    /// <summary>One side of the before-and-after strip.</summary>
    private sealed class Step : Column
    {
        private readonly Image _imgAvatar = new Image().Sized(200, 168);
        private readonly LevelBadge _level = new LevelBadge().Anchored(Anchor.Left, 24, -16);
        private readonly Label _txtName = new Label(TextStyles.Secondary).Sized(302, 40);

        public Step()
        {
            Add(_imgAvatar);
            Add(_txtName);
            Add(_level);
        }

        /// <summary>
        /// Sets picture, level and name together, so a step can be shown again for another vehicle
        /// without a reset.
        /// </summary>
        public void Show(AutomobileCfg vehicle)
        {
            _imgAvatar.Sprite = VehicleShowcase.PictureOf(vehicle);
            _level.Level = vehicle.lv;
            _txtName.Text = vehicle.name;
        }
    }
}
