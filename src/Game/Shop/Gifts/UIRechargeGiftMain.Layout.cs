/*
 * Builds the recharge gift page, from banner to buy button, and keeps the widgets that Start,
 * UpdateInfo and MainLoop fill later.
 */
using OrbitHaulers.Game.Shop.Cards;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Shop.Gifts;

public sealed partial class UIRechargeGiftMain
{
    /// <summary>
    /// These fields are unset until BuildLayout has run, so nothing may use them earlier.
    /// </summary>
    private Label _txtTitle = null!;
    private PreMoreValue _moreValue = null!;
    private Label _txtNum = null!;
    private IconLabel _txtLeftTime = null!;
    private Label _txtPrice = null!;

    protected override Widget BuildLayout()
    {
        var buy = new KitButton(ButtonStyle.Featured, OnClickButton_Buy).Named("btnBuyRechargeGift");
        // The price is the button's own caption, so writing to _txtPrice changes what the button
        // says.
        _txtPrice = buy.Caption;

        return new Dialog(out _txtTitle, OnClickButton_Close)
        {
            new OfferBanner(Dialog.InnerWidth, RECHARGE_GIFT_ID)
            {
                (_moreValue = new PreMoreValue().Anchored(Anchor.TopLeft, 70, -60)),
            },
            (_txtNum = new Label(TextStyles.Celebration.In(Palette.Reward)).AtMost(Dialog.InnerWidth)),
            new Inset { (_txtLeftTime = new IconLabel("Icon/clock", TextStyles.Heading)) }.Wide(KitButton.StandardWidth),
            buy,
        };
    }
}
