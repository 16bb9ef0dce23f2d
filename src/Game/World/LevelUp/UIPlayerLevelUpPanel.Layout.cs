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

    protected override Widget BuildLayout()
    {
        var celebration = new Celebration(out _txtMainTitle)
        {
            new Card { BuildReward() },
            (_btnWatchAds = new VideoButton(OnClickButton_CollectWithWatchAds, "").Named("btnWatchAds").Sized(620, 148)),
            new KitButton(ButtonStyle.Confirm, OnClickButton_Collect, Configures.GetInfo(CommonTexts.Collect))
                .Named("btnCollect"),
        };
        celebration.Stage.Add(new Image("LevelUp/medal")
        {
            (_txtLevel = new Label(TextStyles.Showpiece).AtMost(220).Anchored(Anchor.Center, y: 16)),
        }.Docked(Anchor.Bottom));
        return celebration;
    }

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
