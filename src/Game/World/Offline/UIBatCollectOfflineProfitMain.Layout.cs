/*
 * Lays out the receipt for a whole planet: the scene with the total and its multiplier, the list
 * of tracks, and a button to close it. The rows are made once and reused, and the rest of the
 * class fills or hides them for each planet.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.World.Offline;

public sealed partial class UIBatCollectOfflineProfitMain
{
    /// <summary>
    /// The number of rows made. A planet with fewer tracks leaves the spare rows hidden, and tracks
    /// beyond the fifth get no row.
    /// </summary>
    private const int MostTracks = 5;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the rows exist by the time
    /// BuildLayout puts them into the column.
    /// </summary>
    private readonly UIBatCollectOfflineProfitCounter[] m_aryCounters =
        [.. Enumerable.Range(0, MostTracks).Select(_ => new UIBatCollectOfflineProfitCounter())];

    private Label _txtPlanetName = null!;
    private Image _imgScene = null!;
    private Image _imgPileOfCoinsIcon = null!;
    private IconLabel _txtTotalGain = null!;
    private Tag _tagMultiple = null!;

    /// <summary>The title, which the map keeps at the name of the planet in view.</summary>
    public Label PlanetName => _txtPlanetName;

    /// <summary>The card that lists the tracks.</summary>
    public Image MainBg { get; } = new(OfflineArt.Folder + "bat_collect_offline_profit_bg");

    /// <summary>The darker sheet on that card.</summary>
    public Image SubBg { get; } = new(OfflineArt.Folder + "bat_collect_offline_suy_bg");

    /// <summary>
    /// The dialog's own close control and the OK button share one callback, so the owner sees a
    /// single way of closing.
    /// </summary>
    private Dialog BuildLayout(Action onClose) => new(out _txtPlanetName, onClose)
    {
        (_imgScene = new Image()).Sized(Dialog.InnerWidth, OfflineArt.SceneHeight).With(
            _imgPileOfCoinsIcon = new Image().Sized(385, 280).Docked(Anchor.Top, y: 16),
            new Image(OfflineArt.TotalPlate).Sized(520, 100).Docked(Anchor.Bottom, y: 18).With(
                _txtTotalGain = new IconLabel(null, TextStyles.Amount.In(Palette.Reward)),
                _tagMultiple = new Tag(Tone.Purple).Anchored(Anchor.TopRight, -20, -6))),
        new Column { MainBg.Fill(), SubBg.Fill(new Insets(16, 16, 16, 36)), m_aryCounters }
            .Padded(new Insets(28, 32, 28, 44)),
        new KitButton(ButtonStyle.Confirm, onClose, Configures.GetInfo(CommonTexts.Ok)).Named("btnCloseReceipt"),
    };
}
