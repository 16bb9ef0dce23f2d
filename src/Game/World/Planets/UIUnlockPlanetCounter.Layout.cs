using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.World.Planets;

public sealed partial class UIUnlockPlanetCounter
{
    private const int EnterText = 35910;
    private const int UnlockText = 35911;
    private const int HereText = 35912;
    private const int ReadyText = 35913;
    private const int WaitingText = 35914;

    private const float DetailsWidth = 360;

    private static readonly Color m_colorCurTrack = Palette.InkOnNavy;
    private static readonly Color m_colorNotCurTrack = Palette.Ink;

    private readonly Image _imgBg;
    private Image _imgPlanet = null!;
    private Image _imgAutoIcon = null!;
    private Image _imgAutoIconLock = null!;
    private Label _txtAutoName = null!;
    private Label _txtReady = null!;
    private Label _txtWaiting = null!;
    private IconLabel _groupCPS = null!;
    private IconLabel _groupLevelToUnlock = null!;
    private KitButton _btnUnlock = null!;
    private KitButton _btnEnterPlanet = null!;
    private Tag _tagHere = null!;

    private static Label Note(int textId) => new Label(TextStyles.Secondary, Configures.GetInfo(textId)).AtMost(DetailsWidth);

    private static KitButton ActionButton(ButtonStyle style, Action onClick, int captionId) =>
        new KitButton(style, onClick, Configures.GetInfo(captionId)).Sized(DetailsWidth - Space.Large, 124);

    private Image BuildLayout() => new Image
    {
        (_imgPlanet = new Image($"Planet/planet_{m_PlanetCfg.id}").Sized(350).Anchored(Anchor.Left, 190, 20)),
        (_imgAutoIcon = new Image().Sized(225, 189).Pivoted(Anchor.Center).Anchored(Anchor.Left, 268, -78)),
        (_imgAutoIconLock = new Image("Icon/lock").Anchored(Anchor.Left, 268, -92)),
        new Column(Space.Small)
        {
            (_txtAutoName = new Label(TextStyles.Title).AtMost(DetailsWidth)),
            (_groupCPS = new IconLabel(null, TextStyles.SmallAmount)),
            (_txtReady = Note(ReadyText)),
            (_txtWaiting = Note(WaitingText)),
            (_groupLevelToUnlock = new IconLabel("Icon/star", TextStyles.Amount.In(Palette.Reward))),
            (_btnUnlock = ActionButton(ButtonStyle.Featured, OnClickButton_UnlockPlanet, UnlockText).Named("btnUnlock")),
            (_btnEnterPlanet = ActionButton(ButtonStyle.Confirm, OnClickButton_EnterPlanet, EnterText).Named("btnEnterPlanet")),
        }.Wide(DetailsWidth).Docked(Anchor.Right, Space.Medium),
        (_tagHere = new Tag(Tone.Teal, Configures.GetInfo(HereText)).Docked(Anchor.TopLeft, -Space.Small, Space.Small)),
    }.Sized(Dialog.InnerWidth, 400);
}
