/*
 * Builds the widgets of an adventure card: a header with name and time above a row with rewards
 * and buttons. The constructor calls BuildLayout once, after storing the window, because the video
 * buttons bind their click handlers to that window right here. The widget fields are null until
 * then.
 */
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Progress.Adventures;

public sealed partial class UIAdventureCounter
{
    private const float ButtonWidth = 380;
    private const float NameWidth = 520;

    /// <summary>
    /// A field initializer, so the tiles exist before BuildLayout puts them in the row. Place 0 is
    /// for the main reward and the rest for surprises.
    /// </summary>
    private readonly UIAdventureRewardCounter[] m_aryRewardCounters =
        [.. Enumerable.Range(0, RewardPlaces).Select(_ => new UIAdventureRewardCounter())];

    private Image _imgQualityBg = null!;
    private Label _txtName = null!;
    private IconLabel _txtTotalTime = null!;
    private KitButton _btnBeginAdventure = null!;
    private KitButton _btnWatchAds = null!;
    private KitButton _btnWatchAds_ColdDown = null!;
    private KitButton _btnCollectRewards = null!;

    /// <summary>
    /// The buttons all dock at the same spot, so they would overlap if SetStatus did not show one
    /// at a time.
    /// </summary>
    private static KitButton AtRight(KitButton button, string name) => button.Guided(name).Wide(ButtonWidth).Docked(Anchor.Right);

    private void BuildLayout()
    {
        Add(_imgQualityBg = new Image
        {
            (_txtName = new Label(TextStyles.Amount).AtMost(NameWidth).Docked(Anchor.TopLeft, 32, 24)),
            (_txtTotalTime = new IconLabel("Icon/clock", TextStyles.Button).Docked(Anchor.BottomLeft, 32, 24)),
        }.Sized(ListRow.InnerWidth, 260));
        // The cooldown button looks disabled but has the same handler as the video button; the
        // window checks the wait and answers with a message.
        Add(new Widget
        {
            new Row(Space.Small).With(m_aryRewardCounters).Docked(Anchor.Left),
            (_btnBeginAdventure = AtRight(new KitButton(ButtonStyle.Featured, OnClick_Begin,
                Configures.GetInfo(AdventureTexts.Launch), "Icon/adventure"), "btnBeginAdventure")),
            (_btnWatchAds = AtRight(new VideoButton(_uiAdventureMain.OnClick_WatchAds,
                $"-{AdventureTexts.Duration(Configures.sys.adventureCommon_effect)}"), "btnAdventureAds")),
            (_btnWatchAds_ColdDown = AtRight(new KitButton(ButtonStyle.Disabled, _uiAdventureMain.OnClick_WatchAds,
                icon: "Icon/video"), "btnAdventureAdsCooldown")),
            (_btnCollectRewards = AtRight(new KitButton(ButtonStyle.Confirm, OnClick_Collect,
                Configures.GetInfo(AdventureTexts.Collect), "Icon/gift"), "btnCollectAdventure")),
        }.Sized(ListRow.InnerWidth, KitButton.StandardHeight));
    }
}
