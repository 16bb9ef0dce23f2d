/*
 * Builds the widgets of the level-up dialog and keeps in fields those whose text, colour or
 * visibility follows the hero's state. The fields are assigned inside the expression in
 * BuildLayout, so code that writes to them depends on it having run. Alternatives share one place:
 * the current and next level with the maximum level, and the upgrade button with the success text.
 * The two frame animations are configured here and switched on and off through their owners.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Heroes.Tiles;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Heroes.Dialogs;

public sealed partial class UIHeroLevelUp
{
    private const int TitleText = 10148;
    private const int EffectText = 10157;
    private const int ShortOfFragmentsText = 10156;
    private const int SucceededText = 36701;

    private const int BurstFrames = 12;
    private const int TwinkleFrames = 8;
    /// <summary>
    /// One medium space is kept free at either side, so texts limited to this width do not touch
    /// the dialog's inner edge.
    /// </summary>
    private const float LineWidth = Dialog.InnerWidth - 2 * Space.Medium;

    /// <summary>
    /// No frames are named here, because the click handler loads the burst by path each time it
    /// plays it.
    /// </summary>
    private readonly CFrameAnimationEffect _frameaniUpgradeSucceed = new() { m_fFrameInterval = 0.05f };
    /// <summary>
    /// Set to load its frames by name, play by itself and loop, so the rest of the code just shows
    /// or hides its owner.
    /// </summary>
    private readonly CFrameAnimationEffect _frameaniCanUpgrade = new()
    {
        m_bLoadByFileName = true,
        m_szFileName = "Effect/spark_",
        m_aryFrameSprites = new Sprite?[TwinkleFrames],
        m_fFrameInterval = 0.07f,
        m_bPlayAuto = true,
        m_bLoop = true,
    };

    /// <summary>
    /// These widgets are null until BuildLayout assigns them, which is what the null! initialisers
    /// hide from the compiler.
    /// </summary>
    private UIHeroCounter _counterHero = null!;
    private Label _txtCurLevel = null!;
    private Image _imgArrow = null!;
    private Label _txtNextLevel = null!;
    private Label _txtMaxLevel = null!;
    private Label _txtValueChange_Value = null!;
    private IconLabel _cost = null!;
    private Label _txtFailCode = null!;
    private Label _txtSucceeded = null!;
    private KitButton _btnUpgrade = null!;

    // Whatever comes and goes lies in a place of fixed size, so that the button stays under the pointer from level to level.
    protected override Widget BuildLayout() => new Dialog(Configures.GetInfo(TitleText), OnClickButton_Close)
    {
        new HeroStage(out _counterHero) { Animated(_frameaniUpgradeSucceed, 640).Anchored(Anchor.Center) },
        new FittedRow(Space.Medium)
        {
            (_txtCurLevel = new Label(TextStyles.Title)),
            (_imgArrow = new Image("Kit/arrow_right").Sized(72)),
            (_txtNextLevel = new Label(TextStyles.Title.In(Palette.Gain))),
            (_txtMaxLevel = new Label(TextStyles.Title.In(Palette.Reward))),
        }.Sized(LineWidth, 80),
        new Image("Kit/plate")
        {
            new Label(TextStyles.OnNight, Configures.GetInfo(EffectText)).AtMost(LineWidth).Anchored(Anchor.Center, y: 42),
            (_txtValueChange_Value = new Label(TextStyles.Button).AtMost(LineWidth).Anchored(Anchor.Center, y: -18)),
        }.Sized(Dialog.InnerWidth, 170),
        new FittedRow(Space.Medium)
        {
            (_cost = new IconLabel(icon: null, TextStyles.Name)),
            (_txtFailCode = new Label(TextStyles.Body.In(Palette.AlertOnCream), Configures.GetInfo(ShortOfFragmentsText))),
        }.Sized(LineWidth, 70),
        new Widget
        {
            (_txtSucceeded = new Label(TextStyles.Celebration.In(Palette.Reward), Configures.GetInfo(SucceededText))
                .AtMost(LineWidth).Anchored(Anchor.Center)),
            (_btnUpgrade = new KitButton(ButtonStyle.Coin, OnClickButton_Upgrade, icon: "Kit/arrow_up")
                .Named("btnLevelUp").Fill()),
            Animated(_frameaniCanUpgrade, 110).Anchored(Anchor.TopRight, -30, -24),
        }.Sized(520, 144),
    };

    /// <summary>
    /// The effect is attached to the same image that it draws into, so setting Owner.Active shows
    /// or hides the animation as a whole. The image starts inactive and stays so until the status
    /// update or an upgrade turns it on.
    /// </summary>
    private static Image Animated(CFrameAnimationEffect effect, float side) =>
        effect._imgMain = new Image().Sized(side).Inactive().With(effect);
}
