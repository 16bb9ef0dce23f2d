/*
 * Builds the confirm dialog as one title above three alternative bodies: a plain question, a sale
 * and an unlock. Each Build method returns its body and, on the way, stores the labels, images and
 * buttons whose content is set later, so those fields stay null until BuildLayout has run. The
 * bodies share one dialog, and ShowGroup keeps just the one active that matches the question being
 * asked.
 */
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Boxes;

public sealed partial class UICommonConfirm
{
    private const float WellSize = 220;
    private const float ShowpieceSize = 160;

    private Label _txtTitle = null!;

    private Widget _objCommon = null!;
    private Label _txtDesc = null!;
    private Label _txtButton = null!;

    private Widget _objAdmin = null!;
    private Label _txtAdminTitle = null!;
    private Image _imgMoneyIcon = null!;
    private Label _txtAdminCost = null!;
    private Label _txtHalf = null!;
    private Label _txtSell = null!;
    private VideoButton _btnWatchAdsSellAdmin = null!;

    private Widget _objUnlockPlanet = null!;
    private Label _txtDescUnlock = null!;
    private Image _imgItemCoin = null!;
    private Label _txtCoinCost = null!;
    private Label _txtBtnUnlock = null!;

    protected override Widget BuildLayout() => new Dialog(out _txtTitle, OnClickCloseButton)
    {
        (_objCommon = BuildCommon()),
        (_objAdmin = BuildAdmin()),
        (_objUnlockPlanet = BuildUnlock()),
    };

    private static Well Showpiece(Tone tone, string icon) => new(tone, WellSize) { new Image(icon).Sized(ShowpieceSize) };

    /// <summary>
    /// Hands out the icon and the label of the row it builds, so that each opening can write a new
    /// currency sprite and amount into them.
    /// </summary>
    private static Inset Price(out Image currency, out Label amount)
    {
        var price = new IconLabel(icon: null, TextStyles.Name);
        (currency, amount) = (price.Icon, price.Label);
        return new Inset { price }.Wide(KitButton.StandardWidth);
    }

    private Column BuildCommon()
    {
        var confirm = new KitButton(ButtonStyle.Confirm, OnClickedConfirm).Named("btnConfirm");
        // The caption belongs to the button, so text written to this field later changes what the
        // button itself shows.
        _txtButton = confirm.Caption;

        return new Column(Space.Medium) { new Paragraph(out _txtDesc), confirm };
    }

    private Column BuildAdmin()
    {
        var half = new KitButton(ButtonStyle.Confirm, OnClickedHalfSell).Named("btnHalfSell");
        // The caption starts empty because Start writes it, together with the one of the
        // half-price button.
        _btnWatchAdsSellAdmin = new VideoButton(OnClickedAdsSell, caption: "").Named("btnAdsSell");
        (_txtHalf, _txtSell) = (half.Caption, _btnWatchAdsSellAdmin.Caption);

        return new Column(Space.Medium)
        {
            Showpiece(Tone.Orange, "Icon/recycle"),
            new Paragraph(out _txtAdminTitle),
            Price(out _imgMoneyIcon, out _txtAdminCost),
            new ButtonPair(half, _btnWatchAdsSellAdmin),
        };
    }

    private Column BuildUnlock()
    {
        var unlock = new KitButton(ButtonStyle.Coin, OnClickedUnlock).Named("btnUnlock");
        _txtBtnUnlock = unlock.Caption;

        // Children are laid out in the order listed: picture, question, price, then the button
        // that pays it.
        return new Column(Space.Medium)
        {
            Showpiece(Tone.Purple, "Icon/map"),
            new Paragraph(out _txtDescUnlock),
            Price(out _imgItemCoin, out _txtCoinCost),
            unlock,
        };
    }
}
