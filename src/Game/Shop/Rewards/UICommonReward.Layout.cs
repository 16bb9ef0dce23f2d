/*
 * Builds the reward pop-up's widgets and the burst behind the icon. BuildLayout keeps references
 * to those that change, which Start and Show fill with text and pictures. Show plays BurstClip on
 * the figure from BuildBurst, while StartScale animates _groupReward on its own.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Shop.Rewards;

public sealed partial class UICommonReward
{
    /// <summary>
    /// WithClip registers the burst under this name and Show plays it by the same one, so both must
    /// use it.
    /// </summary>
    private const string BurstClip = "bj";
    /// <summary>
    /// The rays stop turning and the sparkles reach zero size at this same moment.
    /// </summary>
    private const float BurstSeconds = 1.5f;
    private const int SparkleCount = 10;
    private const float IconY = 90;

    /// <summary>The pop settles at twice this, where the group has the size it is laid out in.</summary>
    private const float RestScale = 0.5f;

    /// <summary>
    /// These widget fields are null until BuildLayout has run.
    /// </summary>
    private Image _imgRewardAvatar = null!;
    private Label _txtRewardNum = null!;
    private Label _txtItemDesc = null!;
    private Label _txtTitle = null!;
    private Widget _groupReward = null!;
    private Figure _skeeffectItemBg = null!;

    protected override Widget BuildLayout() => new Panel
    {
        new Shade(),
        (_skeeffectItemBg = BuildBurst().At(0, IconY)),
        new Image("Kit/ribbon") { (_txtTitle = new Label(TextStyles.Celebration).Sized(600, 100).At(0, 20)) }.At(0, 500),
        (_groupReward = new Widget
        {
            (_imgRewardAvatar = new Image().Scaled(1.4f).At(0, IconY)),
            (_txtRewardNum = new Label(TextStyles.Prize).Sized(860, 130).At(0, -170)),
            new Card { (_txtItemDesc = new Label(TextStyles.Heading).Wrapped().Sized(760, 112)) }.At(0, -360),
        }.Scaled(RestScale)),
    };

    private static Figure BuildBurst()
    {
        var rays = new Image("Kit/rays").Sized(1000);
        var glow = new Image("Kit/glow").Sized(760);
        // Stored as an array because it is enumerated twice; a lazy query would create one set of
        // images for the figure and another for the motions.
        Image[] sparkles = [.. Enumerable.Range(0, SparkleCount).Select(_ => new Image("Kit/sparkle"))];
        return new Figure { rays, glow, sparkles }.WithClip(BurstClip,
        [
            new PartMotion(rays).Scale((0, 0.4f), (0.35f, 1, Ease.CubicOut)).Rotation((0, 0), (BurstSeconds, -30)),
            new PartMotion(glow).Scale((0, 0.5f), (0.2f, 1.25f, Ease.CubicOut), (0.7f, 1)),
            .. sparkles.Select(FlyOut),
        ]);
    }

    private static PartMotion FlyOut(Image sparkle, int index)
    {
        // Ten sparkles lie 36 degrees apart. Index 3 flies at 108 degrees and, being odd, goes 310
        // far at 0.6 size.
        float degrees = 360f * index / SparkleCount;
        var (reach, scale) = int.IsEvenInteger(index) ? (420f, 1f) : (310f, 0.6f);
        // The flight ends at 1 second, but shrinking lasts from 0.9 to 1.5, so a sparkle vanishes
        // after it has arrived.
        return new PartMotion(sparkle)
            .X((0, 0), (1, reach * ZandrelMath.Cos(degrees), Ease.CubicOut))
            .Y((0, 0), (1, reach * ZandrelMath.Sin(degrees), Ease.CubicOut))
            .Scale((0, 0), (0.3f, scale), (0.9f, scale), (BurstSeconds, 0));
    }
}
