/*
 * Builds the gift page: a background, a column from title bar to price button, and a close button
 * in the corner. The parts that depend on the offer are kept in fields. OpenMain and its helpers
 * fill them at each opening.
 */
using OrbitHaulers.Game.Shop.Cards;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Shop.Gifts;

public sealed partial class UIShopMallSubMain
{
    private Image _imgBG = null!;
    private Image _imgTitleBar = null!;
    private Label _txtTitle = null!;
    /// <summary>
    /// Made without an offer id, so it has no picture until ShowOffer sets one.
    /// </summary>
    private OfferBanner _imgContent = null!;
    private PreMoreValue _moreValue = null!;
    /// <summary>
    /// Built empty; ShowRewards adds a row per reward and DiscardOffer destroys them.
    /// </summary>
    private Card _objContentList = null!;
    private IconLabel _containerLeftTime = null!;
    private PriceButton _containerButton = null!;

    protected override Widget BuildLayout() => new Panel
    {
        (_imgBG = new Image().Fill().Blocking().NightBeside()),
        new Column(Space.Medium)
        {
            (_imgTitleBar = new Image
            {
                (_txtTitle = new Label(TextStyles.Celebration).Sized(600, 100).At(0, 20)),
            }.Sized(860, 160)),
            (_imgContent = new OfferBanner(960) { (_moreValue = new PreMoreValue().Anchored(Anchor.TopRight, -80, -60)) }),
            (_objContentList = new Card(Space.Small)),
            (_containerLeftTime = new IconLabel("Icon/clock", TextStyles.Amount)),
            (_containerButton = new PriceButton(ButtonStyle.Featured, OnBuy).Sized(560, 150).Named("btnBuyGift")),
        },
        new CloseButton(CloseMain).Anchored(Anchor.TopRight, -76, -64),
    };
}
