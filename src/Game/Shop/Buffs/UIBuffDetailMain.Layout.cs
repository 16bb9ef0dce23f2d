/*
 * Builds the dialog of the detail window: a card for coins, a card for speed and a notice for when
 * neither is boosted.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Shop.Buffs;

public sealed partial class UIBuffDetailMain
{
    private BuffDetailGroup _groupCoin = null!;
    private BuffDetailGroup _groupSpeed = null!;
    private Widget _groupNoBoosts = null!;

    /// <summary>
    /// Fills the three fields, which are null until it has run. UpdateInfo relies on them and
    /// decides which of the three shows.
    /// </summary>
    protected override Widget BuildLayout() => new Dialog(Configures.GetInfo(BuffTexts.Title), OnClick_Exit)
    {
        (_groupCoin = new BuffDetailGroup(Configures.GetInfo(CommonTexts.Income), Tone.Orange, "Icon/coin").Named("groupCoin")),
        (_groupSpeed = new BuffDetailGroup(Configures.GetInfo(CommonTexts.Speed), Tone.Blue, "Icon/speed").Named("groupSpeed")),
        (_groupNoBoosts = new Column(Space.Medium)
        {
            new Well(Tone.Grey, 160) { new Image("Icon/boost") },
            new Label(TextStyles.Body, Configures.GetInfo(BuffTexts.NoBoosts)).Wrapped().Wide(Dialog.InnerWidth),
        }),
    };
}
