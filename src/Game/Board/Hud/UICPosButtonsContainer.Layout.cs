/*
 * Lays out the centre bar as four blocks side by side, with the hint bubble above the last one.
 * The blocks span 20 to 200, 222 to 362, 384 to 824 and 846 to 1060, with gaps of 22, so widening
 * one means moving those to its right. The fields filled here are null until BuildLayout has run.
 */
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Movers;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Board.Hud;

public sealed partial class UICPosButtonsContainer
{
    /// <summary>
    /// Counted downwards from the panel's top, whereas Anchored counts upwards. The bubble's offset
    /// of 20 - 1556 = -1536 therefore puts it 20 above the bar's upper edge.
    /// </summary>
    private const float BarTop = 1556;
    private const float BarHeight = 174;

    private readonly Image _researchToBegin = Pulsing("Icon/research");
    private readonly Image _researchToComplete = Pulsing("Kit/tick");
    private UIAdminButton _adminButton = null!;
    private BarButton _btnOpenTanGeChe = null!;
    /// <summary>
    /// Created without a picture; UpdateAutoShopIcon supplies one when a track is entered.
    /// </summary>
    private Image _imgAutoShopIcon = null!;
    private UIPopo _popo = null!;
    private Tag _containerDiscountFlagOnRecommendBtn = null!;
    private UIRecommendButton _RecommendButton = null!;
    private BarButton _btnSpeedx2 = null!;
    private Widget _groupLeftTime = null!;
    private Label _txtSpeedx2LeftTime = null!;

    protected override Widget BuildLayout() => new Panel
    {
        (_adminButton = new UIAdminButton().Placed(20, BarTop, 180, BarHeight)),
        (_btnSpeedx2 = new BarButton(ButtonStyle.Confirm,
            new Image("Icon/speed"), 14, HudTexts.DoubleSpeed, OnClickButton_Speedx2)
        {
            new Image("Icon/video").Sized(64).Rotated(-10).Anchored(Anchor.TopRight, -26, -4),
            (_groupLeftTime = new Image("Kit/caption_pill") { (_txtSpeedx2LeftTime = new Label(TextStyles.Pill.In(Palette.Timer))
                .Fill(4)) }
                .Sized(132, 40).Anchored(Anchor.Bottom, y: 4).Inactive()),
        }.Guided("btnSpeedx2").Placed(222, BarTop, 140, BarHeight)),
        new Widget
        {
            (_RecommendButton = new UIRecommendButton()),
            (_containerDiscountFlagOnRecommendBtn = new Tag(Tone.Red).Rotated(-8).Anchored(Anchor.TopRight, -56, 0).Inactive()),
        }.Placed(384, BarTop, 440, BarHeight),
        (_btnOpenTanGeChe = new BarButton(
                ButtonStyle.Featured, _imgAutoShopIcon = new Image(), 20, HudTexts.Vehicles, OnClickButton_OpenTanGeCheMain)
            .Guided("btnOpenTanGeChe").Placed(846, BarTop, 214, BarHeight)),
        (_popo = new UIPopo(maxTextWidth: 220).With(_researchToBegin, _researchToComplete)
            .Named("ShopHint").Scaled(0.7f).Anchored(Anchor.TopLeft, 900, 20 - BarTop).Inactive()),
    };

    /// <summary>
    /// The mover is attached and set up here, so ShowHint merely has to switch the picture on or
    /// off.
    /// </summary>
    private static Image Pulsing(string picture) =>
        new Image(picture).Sized(64)
            .With(new BaseScale { m_fMaxScale = 1.3f, m_fScaleTime = 0.4f, m_bLoop = true, m_bAutoaPlay = true });
}
