/*
 * Lays out the two side columns and, apart from them, the boost's two panels. The left column
 * starts empty and gets its offer buttons at run time, while the right one holds the task and
 * offline buttons from the start. The boost panels are placed on their own, so offers joining the
 * column do not push them about. Their positions here are the shown ones, which PutPanelsAway
 * reads before it hides them.
 */
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Movers;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Board.Hud;

public sealed partial class UISideMain
{
    /// <summary>All that lies between the screen's edge and the kerb.</summary>
    private const float ColumnWidth = 128;
    private const float ColumnTop = 432;
    private const float ButtonGap = 44;

    /// <summary>
    /// Each mover is attached to its panel in BuildLayout, and sliding the mover moves that panel.
    /// </summary>
    private readonly BaseMove _basemoveMainPanel = new();
    private readonly BaseMove _basemoveCoutingPanel = new();
    /// <summary>
    /// Kept in a field because AddOfferButton adds to it after the layout is built.
    /// </summary>
    private Column _containerLeft = null!;
    private UISideButtonBase _btnTask = null!;
    /// <summary>
    /// Starts inactive, and UpdateOfflinePopoInfo shows it once there are coins to collect.
    /// </summary>
    private UISideButtonBase _btnOffline = null!;
    private Widget _groupMainPanel = null!;
    private Widget _groupCountingPanel = null!;
    private Label _txtAdsEffectTime = null!;
    private Label _txtAdsLeftTime = null!;
    private Label _txtOfferedFactor = null!;
    private Label _txtRunningFactor = null!;
    private Image _imgCoinIconMain = null!;
    private Image _imgCoinIconCounting = null!;

    /// <summary>
    /// The offer covers 1116 to 1316 from the top and the countdown starts at 1336, which leaves a
    /// gap of 20 when both are showing. Both panels are as wide as the column, so hiding them takes
    /// a slide of one column width.
    /// </summary>
    protected override Widget BuildLayout() => new Panel
    {
        (_containerLeft = new Column(ButtonGap).Wide(ColumnWidth).Docked(Anchor.TopLeft, y: ColumnTop)),
        new Column(ButtonGap)
        {
            (_btnTask = new UISideButtonBase(Tone.Blue, "Icon/tasks", Configures.GetInfo(HudTexts.Tasks)).Guided("btnTask")),
            (_btnOffline = new UISideButtonBase(Tone.Purple).Guided("btnOffline").Inactive()),
        }.Wide(ColumnWidth).Docked(Anchor.TopRight, y: ColumnTop),
        (_groupCountingPanel = new Widget("BoostCountdown")
        {
            new Image("Kit/plate")
            {
                (_imgCoinIconCounting = new Image().Sized(76).Anchored(Anchor.Top, y: -22)),
                (_txtRunningFactor = new Label(TextStyles.Caption.In(Palette.Reward))
                    .Named("txtBoostFactor").Placed(8, 42, 104, 46)),
                (_txtAdsLeftTime = new Label(TextStyles.Pill.In(Palette.Timer)).Placed(9, 84, 102, 36)),
            }.Fill(Insets.Symmetric(4, 0)),
        }.With(_basemoveCoutingPanel).Placed(0, 1336, ColumnWidth, 144)),
        (_groupMainPanel = new Widget { BuildOfferButton().Guided("btnAdsBoost").Sized(120, 200) }
            .With(_basemoveMainPanel).Placed(0, 1116, ColumnWidth, 200)),
    };

    /// <summary>
    /// Assigns the offer's icon and its two labels while building the face. ShowMainAds and
    /// ShowFactor write to those labels later, so this has to run within BuildLayout.
    /// </summary>
    private KitButton BuildOfferButton()
    {
        var button = new KitButton(ButtonStyle.Video, OnClickButton_WatchAdsCoinPromote);
        button.Face.With(
            _imgCoinIconMain = new Image().Sized(84).Anchored(Anchor.Top, y: -20),
            _txtOfferedFactor = new Label(TextStyles.SmallAmount.In(Palette.Reward)).Sized(104, 52).Anchored(Anchor.Top, y: -62),
            _txtAdsEffectTime = new Label(TextStyles.Tag).Sized(104, 38).Anchored(Anchor.Top, y: -102),
            new Image("Icon/video").Sized(60).Anchored(Anchor.Bottom, y: 22));
        return button;
    }
}
