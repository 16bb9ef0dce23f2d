/*
 * Tests the page that sells cash and offers for real money, and the ways into it. Most tests start
 * from Newcomer, where no timed offer has begun, open the page by a button or by a shortage
 * message, and buy through the store sheet with Buy. The helpers run the game for half a second
 * after each step, so windows have settled before anything is asserted. Packs leave the page as it
 * is, while bought offers close it.
 */
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Shop.Cards;
using OrbitHaulers.Game.Shop.CashPage;
using OrbitHaulers.Game.Shop.Gifts;
using OrbitHaulers.Game.Shop.Mall;
using OrbitHaulers.Game.Tests.Services;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tests.Shop;

public sealed class CashPageTests
{
    private const int SmallestPack = 20101;
    private const int FirstGift = 10101;

    /// <summary>The shop is open, and no timed offer has begun.</summary>
    private static SaveRecipe Newcomer => Saves.WithCash(0).WithTrackLevel(9);

    private static UIRechargeMain Page => UIRechargeMain.GetInstance();

    private static ScrollView Scroll => Page.FindAll<ScrollView>()[0];

    [Fact]
    public void A_pack_pays_out_when_bought_and_not_when_cancelled()
    {
        using var game = HeadlessGame.Start(Newcomer);
        Open(game, "btnRechargeCoin");
        Assert.Single(game.EventsOf(23001));
        Assert.Equal(6, game.Visible<PreRechargeCashCounter>().Count);
        Assert.Equal(["Pocket Cash", "100 Cash", "$1"], game.Texts(Card(game, SmallestPack)));

        // The cancelled attempt comes first, at zero cash, so the 100 at the end can only come
        // from the confirmed one.
        Buy(game, SmallestPack, confirm: false);
        Assert.Equal(0, game.User.GetCash());

        Buy(game, SmallestPack, confirm: true);
        Assert.Equal(100, game.User.GetCash());
    }

    [Theory]
    [InlineData("default", true)]
    [InlineData("toutiao", false)]
    public void Being_short_of_cash_opens_the_page_in_place_of_a_message_where_the_channel_sells(string channel, bool opens)
    {
        // The Android side reports the sales channel, and the game decides by it whether cash is
        // on sale.
        var android = ScriptedAndroid.WithChannelReply($$"""{"market.channel.name":"{{channel}}"}""");
        using var game = HeadlessGame.Start(android.Phone());
        ShowShortage(game);

        Assert.Equal(opens, Page.IsVisible());
        Assert.Equal(!opens, game.Texts().Contains(Configures.GetInfo(CommonTexts.NotEnoughCash)));

        // Opening the page directly obeys the same rule: where the channel does not sell, the page
        // stays closed even when asked for by code.
        Page.OpenMain(UIShopMainScrollID.Default, isForceScroll: true);
        Assert.Equal(opens, Page.IsVisible());
    }

    [Fact]
    public void A_list_that_fits_stays_put()
    {
        using var game = HeadlessGame.Start(Newcomer);
        // Counts the track offer as bought, which takes it off the page. What is left is short
        // enough to fit, so there is nothing to scroll even though a section is asked for.
        game.User.GetMall().GetItemInfo(UIRechargeMain.ShopTrackId).IncBuyCount(0);
        Page.OpenMain(UIShopMainScrollID.Cash, isForceScroll: false);
        game.Run(seconds: 0.5);

        Assert.Equal((0, 0), (Scroll.Overflow, Scroll.Offset));
    }

    [Fact]
    public void A_gift_joins_the_open_page_when_its_offer_begins_and_each_opening_scrolls_to_its_section()
    {
        using var game = HeadlessGame.Start(Newcomer);
        Open(game, "btnRechargeCash");
        Assert.Empty(game.Visible<PreShopItemBig>());

        // Begins the offer by hand while the page is open. The page has to notice it by itself
        // within the next second.
        game.User.GetMall().GetItemViewInfo(FirstGift).SetState(MallItemViewState.Normal);
        game.Run(seconds: 1);
        Assert.Single(game.Visible<PreShopItemBig>());

        // The second round shows that scrolling happens at each opening and not just the first.
        // The offset is set back to 0, so a positive value must come from the opening in that
        // round.
        for (int opening = 0; opening < 2; opening++)
        {
            Scroll.Offset = 0;
            UIManager.GetInstance().CloseAllPopupWindows();
            game.Step();
            ShowShortage(game);
            Assert.True(Scroll.Offset > 0);
            // Scrolling far enough means that every pack's buy button can be tapped, not merely
            // that the list moved.
            Assert.All(game.Visible<PreRechargeCashCounter>(), card => Assert.True(game.CanReach(game.Widget("btnBuy", card))));
        }
    }

    /// <summary>The bought gift leaves the cash page's list out of date, so that page closes with it, to be built anew.</summary>
    [Fact]
    public void A_gift_bought_on_its_own_page_closes_that_page_and_the_cash_page_beneath()
    {
        using var game = HeadlessGame.Start(Newcomer);
        Open(game, "btnRechargeCash");
        game.User.GetMall().GetItemViewInfo(FirstGift).SetState(MallItemViewState.Normal);
        game.Run(seconds: 1);
        // Tapping the card opens the gift's own page above the cash page, which stays visible
        // beneath it.
        game.Tap(Assert.Single(game.Visible<PreShopItemBig>()));
        game.Run(seconds: 0.5);
        var gift = UIShopMallSubMain.GetInstance();
        Assert.True(gift.IsVisible() && Page.IsVisible());

        game.Tap("btnBuyGift");
        // The sheet opens some frames after the tap, and AnswerStore needs it to be open.
        game.RunUntil(() => game.IsStoreOpen);
        game.AnswerStore(buy: true);
        game.Run(seconds: 0.5);
        Assert.Equal(1, game.User.GetMall().GetItemInfo(FirstGift).GetBuyCount());
        Assert.False(gift.IsVisible() || Page.IsVisible());
    }

    [Fact]
    public void The_track_offer_is_gone_once_bought()
    {
        using var game = HeadlessGame.Start(Newcomer);
        Open(game, "btnRechargeCash");
        Buy(game, UIRechargeMain.ShopTrackId, confirm: true);
        Assert.False(Page.IsVisible());

        // The page is opened anew: the track offer is missing while the six packs are still there,
        // so only the bought offer was removed.
        Page.OpenMain(UIShopMainScrollID.Default, isForceScroll: false);
        Assert.Empty(game.Visible<PreShopTrackCounter>());
        Assert.Equal(6, game.Visible<PreRechargeCashCounter>().Count);
    }

    /// <summary>
    /// A card is named after its offer, such as "offer20101" for the smallest pack. The search
    /// stays within the page.
    /// </summary>
    private static Widget Card(HeadlessGame game, int id) => game.Widget($"offer{id}", Page);

    private static void Open(HeadlessGame game, string button)
    {
        game.Tap(button);
        game.Run(seconds: 0.5);
    }

    private static void ShowShortage(HeadlessGame game)
    {
        // The same call serves both outcomes: where the channel sells, this particular message is
        // replaced by the cash page.
        UIMsgBox.GetInstance().ShowMsg(Configures.GetInfo(CommonTexts.NotEnoughCash));
        game.Run(seconds: 0.5);
    }

    private static void Buy(HeadlessGame game, int id, bool confirm)
    {
        // The first kit button of a card is its buy button. Tapping it only opens the sheet; the
        // answer decides whether anything is paid out.
        game.Tap(Card(game, id).FindAll<KitButton>()[0]);
        game.RunUntil(() => game.IsStoreOpen);
        game.AnswerStore(confirm);
        game.Run(seconds: 0.5);
    }
}
