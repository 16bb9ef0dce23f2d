/*
 * Builds the widget tree of the prestige window once and keeps the widgets whose content changes
 * in fields. Below a shared backdrop with the track's name stand two alternative columns: the
 * offer of a next prestige, with gains, losses, cost and button, and the final one for a track at
 * its maximum. The small factories Sentence, Step, Ledger and Entry make the repeated pieces.
 * Fixed texts are set here, while UpdateInfo in the other part fills the fields and picks the
 * column, so BuildLayout has to run first.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.World.Prestige;

public sealed partial class UIPrestige
{
    private const int TitleText = 10086;
    private const int DescriptionText = 11022;
    private const int KeepText = 10087;
    private const int ButtonText = 10088;
    private const int CostText = 10007;
    private const int CostTipText = 10041;
    private const int MasteredText = 11028;
    private const int MasteredDetailText = 10128;
    private const int LoseText = 35900;
    private const int VehiclesText = 35902;
    private const int ResearchText = 35903;
    private const int OfflineCoinsText = 35904;
    private const int TalentsText = 35905;
    private const int HeroesText = 35906;

    /// <summary>
    /// Two ledgers and the one medium gap between them add up to exactly Dialog.InnerWidth.
    /// </summary>
    private const float HalfWidth = (Dialog.InnerWidth - Space.Medium) / 2;
    private const float StepWidth = 340;

    private Image _imgSubBg = null!;
    private Label _txtTrackName = null!;

    /// <summary>
    /// UpdateInfo activates either this group or _groupMaxLevel, never both, so the fields of the
    /// inactive group may hold old content.
    /// </summary>
    private Widget _groupNotMaxLevel = null!;
    private UIPrestigeMainUIStars _prestigestarsCur = null!;
    private UIPrestigeMainUIStars _prestigestarsNext = null!;
    private Label _txtCurGainTimes = null!;
    private Label _txtNextGainTimes = null!;
    /// <summary>
    /// Only ledger entries with a part that depends on the track or planet get a field; the fixed
    /// ones are built in place and not touched again.
    /// </summary>
    private IconLabel _lostLevel = null!;
    private IconLabel _keptCoins = null!;
    private IconLabel _keptCash = null!;
    private IconLabel _keptTalents = null!;
    private IconLabel _lostOffline = null!;
    private IconLabel _cost = null!;
    private KitButton _btnDoPrestige = null!;

    private Widget _groupMaxLevel = null!;
    private UIPrestigeMainUIStars _prestigestarsMaxLevel = null!;
    private Label _txtMaxLevelGain = null!;

    protected override Widget BuildLayout() => new Dialog(Configures.GetInfo(TitleText), OnClickButton_Close)
    {
        (_imgSubBg = new Image
        {
            new Sparkle(70).Anchored(Anchor.Center, -200, 84),
            new Sparkle(54).Anchored(Anchor.Center, 214, 20),
            (_txtTrackName = new Label(TextStyles.Amount).AtMost(700).Anchored(Anchor.Bottom, y: 52)),
        }.Sized(Dialog.InnerWidth, 340)),
        (_groupNotMaxLevel = BuildOffer()),
        (_groupMaxLevel = BuildFinal()),
    };

    private static Label Sentence(TextStyle style, int textId) =>
        new Label(style, Configures.GetInfo(textId)).Wrapped().Wide(Dialog.InnerWidth);

    /// <summary>
    /// The plate holds the stars at the top and the gain text near the bottom. Both come back
    /// through out parameters, so the caller can store them in fields while the plate itself goes
    /// straight into the tree.
    /// </summary>
    private static Image Step(string plate, TextStyle style, out UIPrestigeMainUIStars stars, out Label gain) => new Image(plate)
    {
        (stars = new UIPrestigeMainUIStars().Docked(Anchor.Top, y: 18)),
        (gain = new Label(style).AtMost(StepWidth - 2 * Space.Medium).Anchored(Anchor.Bottom, y: 50)),
    }.Sized(StepWidth, 224);

    private static Image Ledger(Tone tone, int titleId, params IconLabel[] entries)
    {
        var title = new Tag(tone, Configures.GetInfo(titleId));
        // The cap leaves a large space on either side, so a long translation can't run past the
        // panel's edge.
        title.Label.AtMost(HalfWidth - 2 * Space.Large);
        var lines = new Column(Space.Small) { Alignment = Anchor.Left };
        lines.Add(entries);
        return new Image("Kit/inset") { title.Anchored(Anchor.Top), lines.Docked(Anchor.TopLeft, Space.Medium, 44) }
            .Sized(HalfWidth, 300);
    }

    /// <summary>
    /// A part left null here starts empty and must be filled by ShowCostAndKeep: _lostLevel lacks
    /// its text, _lostOffline and _keptTalents their icon, _keptCoins both.
    /// </summary>
    private static IconLabel Entry(string? icon, int? textId = null)
    {
        // Only null gives an empty text; any number, even 0, is looked up in the table.
        var entry = new IconLabel(icon, TextStyles.Body, textId is { } id ? Configures.GetInfo(id) : "");
        entry.Label.AtMost(HalfWidth - 104);
        return entry;
    }

    /// <summary>
    /// The assignments inside the initializer run while the column is built, so after this call
    /// each field points to the widget that is actually in the tree. A new entry whose content
    /// varies needs both an assignment here and a line in ShowCostAndKeep.
    /// </summary>
    private Column BuildOffer() => new(Space.Medium)
    {
        Sentence(TextStyles.Body, DescriptionText),
        new Row(Space.Small)
        {
            Step("Kit/inset", TextStyles.Heading, out _prestigestarsCur, out _txtCurGainTimes),
            new Image("Kit/arrow_right").Sized(72),
            Step(Tone.Green.Picture("well"), TextStyles.Button, out _prestigestarsNext, out _txtNextGainTimes),
        },
        new Row(Space.Medium)
        {
            Ledger(Tone.Red, LoseText,
                _lostLevel = Entry("Kit/arrow_up"),
                Entry("Icon/capacity", VehiclesText),
                Entry("Icon/research", ResearchText),
                _lostOffline = Entry(null, OfflineCoinsText)),
            Ledger(Tone.Green, KeepText,
                _keptCoins = Entry(null),
                _keptCash = Entry("Icon/cash"),
                _keptTalents = Entry(null, TalentsText),
                Entry("ItemIcon/hero_310101", HeroesText)),
        }.Padded(new Insets(Top: Space.Medium)),
        new Row(Space.Medium)
        {
            new Label(TextStyles.Heading, Configures.GetInfo(CostText)),
            (_cost = new IconLabel(null, TextStyles.Amount)),
        },
        (_btnDoPrestige =
            new KitButton(ButtonStyle.Video, OnClickButton_DoPrestige, Configures.GetInfo(ButtonText), "Icon/prestige")
                .Named("btnDoPrestige").Sized(520, 144)),
        Sentence(TextStyles.Secondary, CostTipText),
    };

    /// <summary>
    /// Nothing here can start a prestige: the only button closes the window. The single step shows
    /// the gain already reached, widened from StepWidth to 520 because it stands alone.
    /// </summary>
    private Column BuildFinal() => new(Space.Medium)
    {
        Sentence(TextStyles.Name, MasteredText),
        Step(Tone.Green.Picture("well"), TextStyles.Button, out _prestigestarsMaxLevel, out _txtMaxLevelGain).Wide(520),
        new Tag(Tone.Orange, Configures.GetInfo(CommonTexts.MaxLevel)),
        Sentence(TextStyles.Body, MasteredDetailText),
        new KitButton(ButtonStyle.Confirm, OnClickButton_OK, Configures.GetInfo(CommonTexts.Ok)).Named("btnOk"),
    };
}
