/*
 * Builds the widget tree of the ads window: the boost's description and time bank on top, the
 * watch button below them and the daily bonus at the bottom. BuildLayout stores the widgets that
 * change later in fields while it creates them, and calls BuildDailyBonus for the last block. Most
 * of them start out empty; Start and RefreshInfo in the other half of the class fill them, so the
 * tree must exist before either touches it.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Services.Ads.Window;

public sealed partial class UIAds
{
    private const float WellSide = 260;
    /// <summary>
    /// What the well and one gap leave of the dialog's width. If the well grows, the texts beside
    /// it shrink with it.
    /// </summary>
    private const float DescriptionWidth = Dialog.InnerWidth - WellSide - Space.Medium;

    /// <summary>
    /// Filled by GenerateTxtNums so that a tag's index equals the number it shows, which
    /// UpdateWatchTimesInfo relies on when it colours them.
    /// </summary>
    private readonly List<Tag> m_lstTxtNums = [];

    /// <summary>
    /// The null! fields from here on are assigned inside the layout expressions, so they hold null
    /// until BuildLayout has run.
    /// </summary>
    private Image _imgCoin = null!;
    private Label _txtPromote = null!;
    private Label _txtDesc = null!;
    private Label _txtDuration = null!;
    private Label _txtMaxTime = null!;
    private Label _txtTotalLeftTime = null!;
    private UIProgressBar _barBank = null!;
    private KitButton _btnWatchAds = null!;

    private Label _txtRewardDesc = null!;
    private UIProgressBar _barWatches = null!;
    /// <summary>
    /// Created without an icon; GenerateRewardInfo sets icon and amount from the configured bonus.
    /// </summary>
    private RewardTile _tileReward = null!;
    private KitButton _btnClaimReward = null!;
    private Label _txtTimeToReset = null!;

    protected override Widget BuildLayout() => new Dialog(Configures.GetInfo(Texts.Title), CloseAdsMain)
    {
        new Row(Space.Medium)
        {
            new Well(Tone.Purple, WellSide)
            {
                (_imgCoin = new Image().Sized(190).At(0, 12)),
                new Image("Kit/arrow_up").Anchored(Anchor.BottomRight, -56, 60),
            },
            new Column(Space.Small)
            {
                (_txtPromote = new Label(TextStyles.Name).AtMost(DescriptionWidth)),
                (_txtDesc = new Label(TextStyles.Body).Aligned(TextAlign.Left).Wrapped().Wide(DescriptionWidth)),
                (_txtDuration = new Label(TextStyles.Secondary).AtMost(DescriptionWidth)),
            }.Aligned(Anchor.Left),
        },
        (_barBank = new UIProgressBar(Tone.Teal, Dialog.InnerWidth - Space.Medium, 60)
        {
            new Image("Icon/clock").Sized(84).Anchored(Anchor.Left, 20),
            (_txtTotalLeftTime = new Label(TextStyles.Caption)),
        }),
        (_txtMaxTime = new Label(TextStyles.Secondary).AtMost(Dialog.InnerWidth)),
        (_btnWatchAds = new VideoButton(OnClickButton_WatchAds, Configures.GetInfo(Texts.Watch)).Named("btnWatchAds").Wide(560)),
        BuildDailyBonus(),
    };

    /// <summary>
    /// The heading's limit subtracts Space.Medium twice to match the padding on both sides of the
    /// column, so a change to one needs the other.
    /// </summary>
    private Column BuildDailyBonus() => new Column(Space.Small)
    {
        new Image("Kit/inset").Fill(),
        (_txtRewardDesc = new Label(TextStyles.Heading).AtMost(Dialog.InnerWidth - 2 * Space.Medium)),
        new Row
        {
            (_barWatches = new UIProgressBar(Tone.Green, 530, 36)),
            (_tileReward = new RewardTile(Tone.Yellow, icon: null, side: 140)),
        }.Padded(new Insets(Left: Space.Medium)),
        (_btnClaimReward = new KitButton(ButtonStyle.Confirm, OnClickButton_ClaimReward, Configures.GetInfo(CommonTexts.Collect))
            .Named("btnClaimReward")),
        (_txtTimeToReset = new Label(TextStyles.Secondary)),
    }.Padded(Space.Medium).Wide(Dialog.InnerWidth);
}
