/*
 * Builds the page that sells ad removal and keeps the labels that Start and UpdateInfo fill.
 */
using OrbitHaulers.Game.UI.Kit;

namespace OrbitHaulers.Game.Shop.Gifts;

public sealed partial class UIRemoveInterAdsMain
{
    private Label _txtTitle = null!;
    private Label _txtPromise = null!;
    private Label _txtPrice = null!;

    protected override Widget BuildLayout()
    {
        var buy = new KitButton(ButtonStyle.Featured, OnClickBuy).Named("btnBuyNoAds");
        // This is the button's own caption, so the price appears on the button.
        _txtPrice = buy.Caption;

        return new Dialog(out _txtTitle, OnClickButton_Close)
        {
            new OfferBanner(Dialog.InnerWidth, INTER_ADS_ID),
            new Paragraph(out _txtPromise),
            buy,
        };
    }
}
