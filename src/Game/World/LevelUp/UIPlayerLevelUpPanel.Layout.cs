using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.World.LevelUp;

public sealed partial class UIPlayerLevelUpPanel
{
    private const int RewardText = 32451;

    private Label _txtMainTitle = null!;
    private Label _txtLevel = null!;
    private Label _txtGain = null!;
    private Image _imgPileOfCoins = null!;
    private VideoButton _btnWatchAds = null!;

    /// <summary>The medal's room at the top of the sheet, on the player level's purple rays.</summary>
    private static readonly Vector2 ShowcaseSize = new(Dialog.InnerWidth, 400);

    /// <summary>
    /// A pop-up of the kit's own, framed, with no close button: only collecting closes it. The medal shows the new level in
    /// a well at the top of its sheet, the reward on a card below it.
    /// </summary>
    protected override Widget BuildLayout() => new Dialog(out _txtMainTitle, onClose: null)
    {
        new Well(Tone.Purple, 0)
        {
            new Sparkle(84).Anchored(Anchor.Center, -300, 110),
            new Sparkle(60).Anchored(Anchor.Center, 310, 130),
            new Sparkle(48).Anchored(Anchor.Center, 290, -120),
            new Image("LevelUp/medal")
            {
                (_txtLevel = new Label(TextStyles.Showpiece).AtMost(220).Anchored(Anchor.Center, y: 16)),
            }.Sized(480, 368),
        }.Sized(ShowcaseSize.X, ShowcaseSize.Y),
        new Card { BuildReward() }.Wide(Dialog.InnerWidth),
        (_btnWatchAds = new VideoButton(OnClickButton_CollectWithWatchAds, "").Named("btnWatchAds").Sized(Dialog.InnerWidth, 148)),
        new KitButton(ButtonStyle.Confirm, OnClickButton_Collect, Configures.GetInfo(CommonTexts.Collect))
            .Named("btnCollect"),
    };

    private Row BuildReward() => new(Space.Medium)
    {
        (_imgPileOfCoins = new Image().Sized(275, 200)),
        new Column(Space.Small)
        {
            new Label(TextStyles.Heading, Configures.GetInfo(RewardText)).AtMost(420),
            (_txtGain = new Label(TextStyles.Celebration.In(Palette.Reward)).AtMost(420)),
        }.Wide(440),
    };
}
