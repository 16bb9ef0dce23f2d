/*
 * Builds the staff button's widgets and keeps references to the parts that UpdateStatus,
 * ShowPictures and Counting change at run time. Parts that need no other member are created with
 * their fields. The two buttons take instance methods as handlers and the time pill contains
 * another field, so BuildLayout creates these three, and they are null until it has run.
 */
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Board.Hud;

public sealed partial class UIAdminButton
{
    private const float AvatarSide = 116;

    private readonly Image _imgVacant = new("Main/heroes");
    private readonly Image _imgColorBg = new Image().Sized(AvatarSide).Inactive();
    private readonly Image _imgUsingAdminAvatar = new Image().Sized(AvatarSide).Inactive();
    /// <summary>
    /// The radial fill lets Counting show the share of the cooldown still left by setting
    /// FillAmount.
    /// </summary>
    private readonly Image _imgAvatarMask =
        new Image("Hero/admin_button/cooldown") { FillMode = FillMode.Radial }.Sized(AvatarSide).Inactive();
    private readonly Image _imgSkillIcon = new Image().Sized(48).Inactive();
    private readonly Widget _goCastingSkillEffect = new Rays(300).Inactive();
    private readonly Label _txtLeftTime = new(TextStyles.Pill.In(Palette.Timer));
    /// <summary>
    /// Empty widgets that serve as positions: Handle_EventOnIntervalGain passes their screen
    /// positions to the coin animation.
    /// </summary>
    private readonly Widget _goLeft = new();
    private readonly Widget _goRight = new();
    private BarButton _btnOpenAminMain = null!;
    private IconButton _btnCastSkill = null!;
    private Widget _groupLeftTime = null!;

    protected override Widget BuildLayout() => new Panel
    {
        _goCastingSkillEffect.Anchored(Anchor.Center, y: 14),
        (_btnOpenAminMain = new BarButton(ButtonStyle.Navigate, BuildPicture(), 14, HudTexts.Heroes, OnClickButton_OpenAdminMain)
            .Guided("btnOpenAdminMain").Fill()),
        (_btnCastSkill = new IconButton("Main/skill", OnClickButton_CastSkill)
            .Guided("btnCastSkill").Placed(120, -34, 72, 72).Inactive()),
        (_groupLeftTime = new Image("Kit/caption_pill") { _txtLeftTime.Fill(4) }
            .Sized(132, 40).Anchored(Anchor.Top, y: 12).Inactive()),
        _goLeft.Anchored(Anchor.Top, -60, 400),
        _goRight.Anchored(Anchor.Top, 420, 400),
    };

    /// <summary>
    /// The vacant picture and the avatar share one centre, so UpdateStatus has to show one and hide
    /// the other.
    /// </summary>
    private Widget BuildPicture() => new Widget
    {
        _imgVacant.Anchored(Anchor.Center),
        _imgColorBg.Anchored(Anchor.Center),
        _imgUsingAdminAvatar.Anchored(Anchor.Center),
        _imgAvatarMask.Anchored(Anchor.Center),
        _imgSkillIcon.Anchored(Anchor.TopLeft),
    }.Sized(AvatarSide);
}
