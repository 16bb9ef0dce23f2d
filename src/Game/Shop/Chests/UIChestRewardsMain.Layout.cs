/*
 * Builds the chest-opening window: backdrop and podium, the falling chest, the opened chest with
 * its ribbon, a burst, an empty holder for reward tiles, and the collect button. The animated
 * chest and the opened picture have the same size and place, so that one can replace the other
 * without a jump. Nothing is timed here; UIChestRewardsMain's show starts the clips and switches
 * the parts on and off.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Shop.Chests;

public sealed partial class UIChestRewardsMain
{
    /// <summary>
    /// BuildBurst and BuildChest store their motion under this name, and the playing code must ask
    /// for the same one.
    /// </summary>
    private const string Clip = "animation";
    /// <summary>
    /// Four ticks of a sixtieth of a second, about 0.067 seconds a picture, so 19 pictures last
    /// about 1.27 seconds.
    /// </summary>
    private const float FrameSeconds = 4 / 60f;
    private const float ChestSide = 720;
    private const float RewardsY = -400;

    /// <summary>
    /// Shared by the closed chest, the opened one and the burst, and also the point from which the
    /// reward tiles fly.
    /// </summary>
    private static readonly Vector2 ChestPosition = new(0, 356);

    private Figure _conChestObj = null!;
    private Figure _burst = null!;
    /// <summary>
    /// Holds the reward tiles alone, so DiscardRewards can destroy its children without touching
    /// the rest of the window.
    /// </summary>
    private Widget _groupCenter = null!;
    /// <summary>
    /// Gathers what belongs to the opened state, so that one switch shows or hides it.
    /// </summary>
    private Widget _objOpened = null!;
    private Image _objAnimation = null!;
    private Image _imgOpend = null!;
    private Label _txtTitle = null!;
    private KitButton _btnClose = null!;
    private CFrameAnimationEffect _openAnimation = null!;

    protected override Widget BuildLayout() => new Panel
    {
        new Shade(),
        Celebration.Backdrop(),
        new Image("Kit/glow").Sized(760).At(ChestPosition),
        new Image("Kit/podium").At(0, 60),
        (_objOpened = new Panel
        {
            new Confetti(),
            new Sparkle(110).At(-380, 400),
            new Sparkle(84).At(360, 520),
            new Sparkle(60).At(410, 270),
            (_imgOpend = new Image().Sized(ChestSide).At(ChestPosition)),
            BuildRibbon().At(0, 790),
        }),
        (_conChestObj = BuildChest().At(ChestPosition)),
        (_burst = BuildBurst().At(ChestPosition).AcrossWindow()),
        (_groupCenter = new Widget()),
        (_btnClose = new KitButton(ButtonStyle.Confirm, OnClickedCloseButton, Configures.GetInfo(CommonTexts.Collect))
            .Named("btnClose").At(0, -810)),
    };

    /// <summary>
    /// The flash and ring are over within 0.7 seconds, while the stars keep falling until 1.3.
    /// </summary>
    private static Figure BuildBurst() => new EffectBuilder()
        .Bloom("Effect/flash", Color.White, scale: 4.5f, seconds: 0.45f)
        .Bloom("Effect/ring", Palette.Reward, scale: 4.5f, seconds: 0.7f)
        .Spray(new Spray("Effect/streak", Count: 14, Reach: 640, Seconds: 0.6f) { Scale = 1.8f })
        .Spray(new Spray("Effect/star", Count: 12, Reach: 540, Seconds: 1.3f) { Scale = 1.7f, Spin = 260, Fall = 160 })
        .Build(Clip);

    private Ribbon BuildRibbon()
    {
        var ribbon = new Ribbon();
        // The ribbon makes its own label; it is kept here so that Start can set the text.
        _txtTitle = ribbon.Title;
        return ribbon;
    }

    /// <summary>The closed chest drops onto the podium while its first frames play.</summary>
    private Figure BuildChest()
    {
        _objAnimation = new Image().Sized(ChestSide);
        // Starts without pictures, because they depend on the chest and are loaded when the show
        // begins. The last one stays visible at the end until the opened chest takes its place.
        _openAnimation = new CFrameAnimationEffect
        {
            _imgMain = _objAnimation,
            m_aryFrameSprites = [],
            m_fFrameInterval = FrameSeconds,
            m_bHideWhenEnd = false,
        };
        // The image falls from 700 above in 0.2 seconds, bounces up 36 and rests at 0.36, by which
        // time about five pictures have passed.
        return new Figure { _objAnimation.With(_openAnimation) }.WithClip(Clip,
            new PartMotion(_objAnimation)
                .Y((0, 700), (0.2f, 0, Ease.QuadIn), (0.28f, 36, Ease.QuadOut), (0.36f, 0, Ease.QuadIn)));
    }
}
