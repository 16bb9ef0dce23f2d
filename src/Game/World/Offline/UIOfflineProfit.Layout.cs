/*
 * Builds the pop-up that offers the coins earned while away. From top to bottom it holds the pile
 * of coins with the total, a bar of the time away with its hour ruler, and three ways to collect:
 * by video, plainly or for cash. The widgets whose content varies are kept in fields as they are
 * created, so the fields are usable only after BuildLayout has run.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Movers;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.World.Offline;

public sealed partial class UIOfflineProfit
{
    /// <summary>
    /// The bar's width, from which the texts around it and the ruler take theirs, so that they
    /// change together.
    /// </summary>
    private const float BarWidth = 690;
    /// <summary>
    /// The cash button gets what this and the gap leave over, so the two buttons together are
    /// exactly as wide as the dialog's inside.
    /// </summary>
    private const float PlainButtonWidth = 280;

    /// <summary>A button as wide as the dialog swells less, so as to stay inside it.</summary>
    private const float WideSwell = 1.05f;

    private Label _txtTitle = null!;
    private Label _txtProfitTitle = null!;
    private Label _txtTitleGain = null!;
    private Label _txtTitleOfflineTime = null!;
    private Label _txtCurTotalOfflineTime = null!;
    private Label _txtMaxTotalOfflineTime = null!;
    private Label _txtCashPromote = null!;
    private IconLabel _txtProfit = null!;
    private IconLabel _txtCashPrice = null!;
    private Image _imgScene = null!;
    private Image _imgPileOfCoins = null!;
    private UIProgressBar _imgOfflineTimeProgressbar = null!;
    private HourRuler _groupNumTxt = null!;
    private VideoButton _btnWatchAds = null!;
    private UIFlowLight _goFlowLight = null!;
    private CloseButton _btnClose = null!;

    /// <summary>
    /// The dialog is kept in a local variable because two steps need it or its children complete:
    /// adding the swelling to the video button and finding the close button. The light does not run
    /// by itself, as it is handed to the tween that swells the button.
    /// </summary>
    protected override Widget BuildLayout()
    {
        var dialog = new Dialog(out _txtTitle, OnClickButton_CloseNotCollecting)
        {
            (_txtProfitTitle = new Label(TextStyles.Body).AtMost(Dialog.InnerWidth)),
            BuildEarnings(),
            BuildTimeAway(),
            (_btnWatchAds = new VideoButton(OnClickButton_CollectByWatchAds, "").Named("btnWatchAds")
                .Sized(Dialog.InnerWidth, 148).With(_goFlowLight = new UIFlowLight { m_bIsAuto = false })),
            new Row(Space.Medium)
            {
                new KitButton(ButtonStyle.Confirm, OnClickButton_CommonCollect, Configures.GetInfo(CommonTexts.Collect))
                    .Named("btnCollect").Wide(PlainButtonWidth),
                BuildCashButton().Named("btnUseCash").Wide(Dialog.InnerWidth - PlainButtonWidth - Space.Medium),
            },
        };
        // The best offer swells now and then, with the light sweeping over it as it does.
        _btnWatchAds.Add(new TweenButtonScale { m_fScale = WideSwell, m_button = _btnWatchAds, m_flowLight = _goFlowLight });
        // The dialog creates its close button itself and does not hand it out, so it is looked up
        // by type. Inactive ones are included so that it is found even while hidden, and the index
        // relies on there being at least one.
        _btnClose = dialog.FindAll<CloseButton>(includeInactive: true)[0];
        return dialog;
    }

    private Image BuildEarnings() => _imgScene = new Image
    {
        (_imgPileOfCoins = new Image().Sized(385, 280).Docked(Anchor.Top, y: 8)),
        new Image(OfflineArt.TotalPlate)
        {
            new Row
            {
                // The filled image lies behind the caption as its background, and the row's
                // padding gives the pill its margin around the text.
                new Image("Kit/caption_pill").Fill(),
                (_txtTitleGain = new Label(TextStyles.Pill).AtMost(480)),
            }.Padded(Insets.Symmetric(Space.Medium, 0)).High(48).Anchored(Anchor.Top),
            (_txtProfit = new IconLabel(null, TextStyles.Amount.In(Palette.Reward)).Anchored(Anchor.Center, y: -6)),
        }.Sized(560, 112).Docked(Anchor.Bottom, y: 16),
    }.Sized(Dialog.InnerWidth, OfflineArt.SceneHeight);

    /// <summary>
    /// The clock line, the bar, the hours and the limit are stacked on one plate. The ruler is a
    /// little narrower than the bar, so the hours are spread over slightly less than the bar's full
    /// width.
    /// </summary>
    private Column BuildTimeAway() => new Column(4)
    {
        new Image("Kit/plate").Fill(),
        new Row(Space.Small)
        {
            new Image("Icon/clock").Sized(56),
            (_txtTitleOfflineTime = new Label(TextStyles.OnNight).AtMost(BarWidth - 70)),
        }.High(72),
        (_imgOfflineTimeProgressbar = new UIProgressBar(Tone.Orange, BarWidth, 60)
        {
            (_txtCurTotalOfflineTime = new Label(TextStyles.Tag).AtMost(BarWidth - Space.Large)),
        }),
        (_groupNumTxt = new HourRuler().Sized(BarWidth - Space.Small, 52)),
        (_txtMaxTotalOfflineTime = new Label(TextStyles.Secondary.In(Palette.OnNight)).AtMost(BarWidth)),
    }.Padded(new Insets(0, 16, 0, 36)).Wide(Dialog.InnerWidth);

    /// <summary>
    /// The button's own caption serves as the label for the multiplier. The price is added to the
    /// caption's parent so that both are laid out together, which requires the caption to be inside
    /// a container already.
    /// </summary>
    private KitButton BuildCashButton()
    {
        var button = new KitButton(ButtonStyle.Cash, OnClickButton_CollectByCash);
        _txtCashPromote = button.Caption;
        _txtCashPromote.Parent!.Add(_txtCashPrice = new IconLabel("Icon/cash", TextStyles.SmallAmount));
        return button;
    }
}
