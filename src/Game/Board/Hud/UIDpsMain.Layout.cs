/*
 * Builds the coin panel's widgets and holds the two scale effects that the class's other methods
 * start. BuildLayout assigns the label and image fields while it nests them, so they are null
 * until it has run. The handlers registered in Start then write to those same objects.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Movers;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Board.Hud;

public sealed partial class UIDpsMain
{
    private readonly BaseScale _basescaleCoinText = new() { m_fMaxScale = 1.08f, m_fScaleTime = 0.08f, m_fWaitTime = 0.02f };

    /// <summary>
    /// Scales the whole plate, not just the number. Start listens for the end of this scale, hence
    /// the event settings that the coin text's scale does without.
    /// </summary>
    private readonly BaseScale _basescaleTotal = new()
    {
        m_fMaxScale = 1.12f,
        m_fScaleTime = 0.1f,
        m_fWaitTime = 0.02f,
        m_bTriggerEvent = true,
        m_eEventType = Def.eScaleEndType.special_scale,
    };

    private Image _imgCoinIcon = null!;
    private Label _txtCurTotalCoin = null!;
    private Label _txtDPS = null!;

    protected override Widget BuildLayout() => new Panel
    {
        new Image("Kit/plate")
        {
            (_imgCoinIcon = new Image().Placed(2, 10, 122, 122)),
            (_txtCurTotalCoin = new Label(TextStyles.Celebration)
                .Named("txtBalance").With(_basescaleCoinText).Placed(126, 4, 310, 88)),
            new Image("Kit/caption_pill")
            {
                (_txtDPS = new Label(TextStyles.Income)
                    .Named("txtIncome").Fill(Insets.Symmetric(Space.Small, 0))),
            }.Placed(146, 88, 270, 42),
        }.With(_basescaleTotal).Placed(310, 146, 460, 156),
    };
}
