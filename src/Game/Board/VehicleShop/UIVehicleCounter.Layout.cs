/*
 * Builds the widgets of a shop row once, in the constructor: a card behind, a well with the
 * vehicle's picture and level badge, and the details with the name, two rating bars and the
 * buttons. The widgets stay in readonly fields for the life of the row. SetInfo and the methods it
 * calls only change their state, so a row can be given another vehicle without being rebuilt.
 */
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Board.VehicleShop;

public sealed partial class UIVehicleCounter
{
    /// <summary>What the held button says beside its marks; a longer wording shrinks rather than leave the button.</summary>
    private const float HoldTextWidth = DetailsWidth - 76 - 4 * Space.Medium;

    /// <summary>
    /// ShowVehicle picks by (level - 1) modulo the length, so with six tones level 1 and level 7
    /// are both yellow. The order here decides which level gets which tone.
    /// </summary>
    private static readonly Tone[] WellTones = [Tone.Yellow, Tone.Blue, Tone.Pink, Tone.Green, Tone.Purple, Tone.Teal];

    private readonly Image _card;
    private readonly Well _well;
    private readonly Image _imgAvatar;
    private readonly Label _txtQuestionMark;
    private readonly LevelBadge _levelBadge;
    private readonly Label _txtName;
    private readonly StatBar _gain;
    private readonly StatBar _speed;
    private readonly PriceButton _btnBuy;
    private readonly VideoButton _btnWatchAds;
    private readonly Row _containerUnlockLevelAvatar;
    private readonly Image _imgLock;
    private readonly Image _imgUnlockLevelAvatar;
    private readonly Image _imgResearchMark;
    private readonly Label _txtQuestionMarkBtn;
    private readonly Tag _groupTriangleTagOff;

    public UIVehicleCounter()
    {
        Add(_card = new Image("Kit/card").Fill());
        Add(_well = NewWell().With(
            _imgAvatar = new Image().Sized(WellSide - 6).At(0, 14),
            _txtQuestionMark = new Label(TextStyles.Unknown, "?").At(0, -10),
            _levelBadge = new LevelBadge().Docked(Anchor.BottomLeft, Space.Small, Space.Small)));
        // Both buttons are built for the row, and SetCostType leaves just one of them active: the
        // video button for the ads cost type, the price button otherwise.
        Add(NewDetails(
            _txtName = NewTitle(),
            new Column(Space.Small)
            {
                (_gain = new StatBar("Icon/coin", Configures.GetInfo(CommonTexts.Income), Tone.Orange, DetailsWidth)),
                (_speed = new StatBar("Icon/speed", Configures.GetInfo(CommonTexts.Speed), Tone.Teal, DetailsWidth)),
            }.Docked(Anchor.Top, y: 84),
            _btnBuy = AsAction(new PriceButton(ButtonStyle.Coin, () => OnClickBuy(bSkipAds: false))).Guided("btnBuyVehicle"),
            _btnWatchAds = AsAction(new VideoButton(() => OnClickBuy(bSkipAds: false), Configures.GetInfo(CommonTexts.Free)))
                .Guided("btnFreeVehicle"),
            _groupTriangleTagOff = new Tag(Tone.Red).Rotated(-8).Docked(Anchor.BottomRight, -10, 88)));
        // This row sits on the buy button's own face and takes the place of the price: SetUnlocked
        // turns the button's icon and caption off whenever it turns this row on.
        _btnBuy.Face.Add(_containerUnlockLevelAvatar = new Row(Space.Medium)
        {
            (_imgLock = new Image("Icon/lock").Sized(76)),
            (_imgUnlockLevelAvatar = new Image { Silhouette = true, Color = Palette.Ink }.Sized(120, 100)),
            (_imgResearchMark = new Image("Icon/research").Sized(76)),
            (_txtQuestionMarkBtn = new Label(TextStyles.Button).AtMost(HoldTextWidth)),
        });
    }
}
