/*
 * Builds the confirmation dialog and keeps the widgets that Fill sets for each offer.
 */
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Shop.Gifts;

public sealed partial class UIShopConfirm
{
    private Label _txtTitle = null!;
    private Image _imgIcon = null!;
    private Label _txtDesc = null!;
    private Label _txtTips = null!;
    /// <summary>
    /// Turned off by Fill when the price has no icon, as with real money; the cost text then stands
    /// without it.
    /// </summary>
    private Image _imgCurrency = null!;
    private Label _txtCost = null!;
    private Label _txtButton = null!;

    protected override Widget BuildLayout()
    {
        var confirm = new KitButton(ButtonStyle.Cash, OnClickedConfirm).Named("btnConfirmBuy");
        _txtButton = confirm.Caption;

        // CloseBox needs a bool, so the lambda supplies it: false, because no purchase sound plays
        // when the player closes the dialog.
        return new Dialog(out _txtTitle, () => CloseBox(bNotPlayAudio: false))
        {
            new Well(Tone.Purple, 320) { (_imgIcon = new Image()) },
            new Paragraph(out _txtDesc),
            new Inset
            {
                (_txtTips = new Label(TextStyles.Secondary)),
                (_imgCurrency = new Image().Sized(72)),
                (_txtCost = new Label(TextStyles.Name)),
            }.Wide(KitButton.StandardWidth),
            confirm,
        };
    }
}
