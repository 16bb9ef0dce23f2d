/*
 * Builds the trade-in dialog: the hero on its stage, the fragment counts, a warning, and the plain
 * and video buttons. The fields it fills are used by the dialog's logic, which moves fragment
 * lines between the visible row and a hidden store.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Heroes.Tiles;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Heroes.Dialogs;

public sealed partial class UIHeroCut
{
    private const int DescriptionText = 10153;
    private const int WarningText = 36700;

    private UIHeroCounter _counterHero = null!;
    /// <summary>
    /// Takes one line per fragment colour at each update.
    /// </summary>
    private Widget _objGridGroup = null!;
    /// <summary>
    /// Parent of the pooled fragment lines. It is inactive, so lines given back stay out of sight
    /// until they are taken again.
    /// </summary>
    private Widget _groupRecycledFragmentNum = null!;
    private VideoButton _btnWatchAdsCut = null!;

    protected override Widget BuildLayout() => new Dialog(Configures.GetInfo(CommonTexts.TradeInTitle), OnClickButton_Close)
    {
        new HeroStage(out _counterHero),
        new Label(TextStyles.Heading, Configures.GetInfo(DescriptionText)).Wrapped().Wide(Dialog.InnerWidth),
        new Inset { (_objGridGroup = new FittedRow(Space.Large).Sized(Dialog.InnerWidth - 2 * Space.Medium, 100)) },
        new Label(TextStyles.Secondary, Configures.GetInfo(WarningText)).Wrapped().Wide(Dialog.InnerWidth),
        new ButtonPair(
            new KitButton(ButtonStyle.Destructive, OnClickButton_Cut, Configures.GetInfo(CommonTexts.TradeIn))
                .Named("btnCommonCut"),
            _btnWatchAdsCut = new VideoButton(OnClickButton_WatchAdsCut, Configures.GetInfo(CommonTexts.TradeInDoubled))
                .Named("btnWatchAdsCut")),
        (_groupRecycledFragmentNum = new Widget().Inactive()),
    };
}
