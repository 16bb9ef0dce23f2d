/*
 * Builds the widgets of one administrator row: avatar, texts with a progress bar, skill button,
 * and a column of action buttons. The whole content hangs under one container, which the panel can
 * detach and fly to the slot on duty. Widgets are created once, from the constructor, with fixed
 * captions; the worker's data comes later through SetInfo, and UpdateStatus and Counting then
 * switch parts on and off.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Movers;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Heroes.Administrators;

public sealed partial class UIAdministratorCounter
{
    /// <summary>
    /// The panel sizes its slot on duty by this too, so a row fits there as it does in the list.
    /// </summary>
    public const float RowHeight = 284;

    private const float AvatarSize = 200;
    private const float TextWidth = 370;
    /// <summary>
    /// The name and quality labels share one line of TextWidth: 370 - 220 leaves 150, less the
    /// small gap, for the quality.
    /// </summary>
    private const float NameWidth = 220;
    private const float SkillSize = 110;
    private const float ButtonWidth = 200;

    /// <summary>
    /// Kept apart from the row itself, so that it can be moved to another parent while the row
    /// stays behind.
    /// </summary>
    private readonly Widget _containerAll;
    /// <summary>
    /// Created before the constructor body runs, so it is ready when BuildAvatar attaches it to the
    /// new tag. SetNewFlagVisible starts it.
    /// </summary>
    private readonly BaseScale _basescaleNew = new() { m_fMaxScale = 1.3f };
    private Image _imgAvatar = null!;
    private Tag goNewFlag = null!;
    private Label _txtName = null!;
    private Label _txtQuality = null!;
    private Label _txtDesc = null!;
    private Label _txtDuration = null!;
    private UIProgressBar _progressbarColdDown = null!;
    private IconButton _btnUseSkill = null!;
    /// <summary>
    /// Lies inside the skill button and is shown whenever the worker is not idle.
    /// </summary>
    private Image _imgSkillCD = null!;
    /// <summary>
    /// Assign and sell appear together for a waiting worker, and withdraw alone for the one on
    /// duty, so the three buttons never show at once.
    /// </summary>
    private KitButton _btnAssign = null!;
    private KitButton _btnSell = null!;
    private KitButton _btnCancel = null!;

    /// <summary>
    /// Gives the row's buttons one common size; the caption is read when the row is built.
    /// </summary>
    private static KitButton RowButton(ButtonStyle style, Action onClick, int textId) =>
        new KitButton(style, onClick, Configures.GetInfo(textId)).Compact(ButtonWidth, 100);

    private ListRow BuildLayout() => new ListRow
    {
        BuildAvatar(),
        new Column(gap: 4)
        {
            new Row(Space.Small)
            {
                (_txtName = new Label(TextStyles.Heading).AtMost(NameWidth)),
                (_txtQuality = new Label(TextStyles.Secondary).AtMost(TextWidth - NameWidth - Space.Small)),
            },
            (_txtDesc = new Label(TextStyles.Secondary.In(Palette.Ink)).Wrapped().Aligned(TextAlign.Left).AtMost(TextWidth)),
            (_txtDuration = new Label(TextStyles.Secondary).AtMost(TextWidth)),
            (_progressbarColdDown = new UIProgressBar(Tone.Teal, TextWidth)),
        }.Aligned(Anchor.Left).Wide(TextWidth),
        (_btnUseSkill = new IconButton("Administrator/SkillIcon/admin_skill_icon_1", OnClickButton_CastSkill)
        {
            (_imgSkillCD = new Image("Administrator/SkillIcon/busy")),
        }.Named("btnUseSkill").Sized(SkillSize)),
        new Column(gap: 4)
        {
            (_btnAssign = RowButton(ButtonStyle.Confirm, OnClickButton_UseOrCancel, AdministratorTexts.Assign)
                .Named("btnAssign")),
            (_btnSell = RowButton(ButtonStyle.Destructive, OnClickButton_Sell, AdministratorTexts.Sell).Named("btnSell")),
            (_btnCancel = RowButton(ButtonStyle.Navigate, OnClickButton_Cancel, AdministratorTexts.Withdraw).Named("btnCancel")),
        },
    }.High(RowHeight);

    private Widget BuildAvatar() => new Widget
    {
        (_imgAvatar = new Image().Fill()),
        new Tag(Tone.Navy, Configures.GetInfo(AdministratorTexts.CornerTag)).Anchored(Anchor.Bottom, y: 10),
        (goNewFlag = new Tag(Tone.Red, Configures.GetInfo(AdministratorTexts.New)).With(_basescaleNew)
            .Anchored(Anchor.TopLeft, 44, -12)),
    }.Sized(AvatarSize);
}
