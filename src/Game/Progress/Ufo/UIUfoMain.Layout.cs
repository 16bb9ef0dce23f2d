/*
 * Builds the widget tree of the UFO offer window and keeps the widgets that the rest of the class
 * fills with texts, sprites and button states. BuildLayout assigns each field while it creates the
 * widget, so the fields are null until it has run, whatever their non-nullable types say. Presses
 * are wired here and handled by the OnClickButton methods.
 */
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Movers;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Progress.Ufo;

public sealed partial class UIUfoMain
{
    /// <summary>
    /// The depths are negated for Anchored but CardDepth goes to Docked as it is, so a widget that
    /// changes from one method to the other needs its sign changed too.
    /// </summary>
    private const float RibbonDepth = 150;
    private const float SaucerDepth = 760;
    private const float RewardDepth = 990;
    private const float CardDepth = 1290;
    private const float ButtonsY = 290;
    /// <summary>
    /// Shared by the label and the decline button, so that the text lies over the area that takes
    /// the press; move both together.
    /// </summary>
    private const float ExitY = 140;
    private const float TextWidth = 808;

    private Label _txtTitle = null!;
    private Label _txtName = null!;
    private Label _txtDesc = null!;
    private Label _txtTapToExit = null!;
    private Image _imgAvatar = null!;
    private Image _imgUfo = null!;
    private Image _imgMainBg = null!;
    private Image _imgBling = null!;
    private VideoButton _btnWatchAds = null!;
    private PriceButton _btnUseCash = null!;
    private Button _btnDecline = null!;

    // A flying target is often tapped twice, so only its own line declines the offer.
    protected override Widget BuildLayout()
    {
        // Created ahead of the tree because its title label has to be kept as well as the ribbon
        // itself.
        var ribbon = new Ribbon().Anchored(Anchor.Top, y: -RibbonDepth);
        _txtTitle = ribbon.Title;
        return new Panel
        {
            new Shade(),
            (_imgMainBg = new Image().Fill().NightBeside()),
            (_imgUfo = new Image().Sized(920, 1040).Anchored(Anchor.Top, y: -SaucerDepth)),
            new Widget
            {
                new Rays(520),
                (_imgBling = new Image().Sized(760, 520)),
                (_imgAvatar = new Image().Sized(380).With(new BaseFloat { m_fMoveTime = 0.7f, m_fMoveDis = 14 })),
                new Sparkle(90).At(-200, 110),
                new Sparkle(70).At(215, -70),
            }.Anchored(Anchor.Top, y: -RewardDepth),
            ribbon,
            new Card
            {
                (_txtName = new Label(TextStyles.Name).Sized(TextWidth, 68)),
                (_txtDesc = new Label(TextStyles.Body).Wrapped().Sized(TextWidth, 84)),
            }.Docked(Anchor.Top, y: CardDepth),
            new Row(Space.Medium)
            {
                (_btnUseCash = new PriceButton(ButtonStyle.Cash, OnClickButton_UseCash).Wide(320).Named("btnUseCash")),
                (_btnWatchAds = new VideoButton(() => OnClickButton_WatchAds(true), "").Wide(510).Named("btnWatchAds")),
            }.Anchored(Anchor.Bottom, y: ButtonsY),
            (_txtTapToExit = new Label(TextStyles.OnNight).Anchored(Anchor.Bottom, y: ExitY)),
            (_btnDecline = new Button(onClick: OnClickButton_Close).Named("btnClose").Sized(440, 110)
                .Anchored(Anchor.Bottom, y: ExitY)),
        };
    }
}
