/*
 * Drives the shop window as a player sees it: buying with cash, running short and topping up,
 * timed sections, scrolling and incomplete table entries. Item and Selling build a catalogue with
 * just the wanted cards in group 301, and OpenShop starts the game with a chosen amount of cash
 * and opens the window. Holdings gathers cash, purchase counts and ownership into one tuple, so a
 * single comparison also shows what did not change. The Tap helper adds run time after a tap,
 * which windows need before the next step.
 */
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Services.MakerSdk;
using OrbitHaulers.Game.Shop.Cards;
using OrbitHaulers.Game.Shop.CashPage;
using OrbitHaulers.Game.Shop.Chests;
using OrbitHaulers.Game.Shop.Gifts;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.Shop.Mall;
using OrbitHaulers.Game.Shop.Rewards;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tests.Shop;

public sealed class ShopWindowTests
{
    private const int Boost = 140402;
    private const int Price = 45;
    private const int Offer = 10101;
    private const int HundredCash = 20101;

    private static UIShopMallMain Shop => UIShopMallMain.GetInstance();

    private static ScrollView Scroll => Shop.FindAll<ScrollView>()[0];

    [Fact]
    public void A_player_short_of_cash_buys_a_pack_and_then_the_refused_item_while_cancelling_changes_nothing()
    {
        using var game = OpenShop(Selling(Item(Offer)));
        Tap(game, game.Widget("btnBuy", Card(game, Offer)));
        Tap(game, game.Widget("btnConfirmBuy"));
        Assert.True(UIRechargeMain.GetInstance().IsVisible());

        // The confirmation stays open beneath the recharge window during both attempts. Cancelling
        // leaves everything at zero, and paying gives 100 cash without buying the refused item.
        BuyPack(game, confirm: false);
        Assert.Equal((0, 0, 0, false), Holdings(game));

        BuyPack(game, confirm: true);
        Assert.Equal((100, 1, 0, false), Holdings(game));

        game.Tap(Screen.Bounds.Center);
        // The reward popup has to be gone before the recharge window can be closed and the waiting
        // confirmation pressed again. That purchase then leaves 100 - 45 = 55 cash.
        game.RunUntil(() => !UIManager.Get<UICommonReward>().IsVisible());
        Close(game, UIRechargeMain.GetInstance());
        Tap(game, game.Widget("btnConfirmBuy"));
        Assert.Equal((100 - Price, 1, 1, true), Holdings(game));
        Assert.False(UIShopConfirm.GetInstance().IsVisible());
    }

    [Fact]
    public void Closing_the_confirmation_buys_nothing()
    {
        using var game = OpenShop(Selling(Item(Offer)), cash: Price);
        Tap(game, game.Widget("btnBuy", Card(game, Offer)));
        Close(game, UIShopConfirm.GetInstance());

        Assert.Equal((Price, 0, 0, false), Holdings(game));
    }

    [Fact]
    public void A_real_money_item_shows_the_price_and_the_reward_of_its_price_point()
    {
        // The entry has neither a cost nor a reward of its own, so what the card shows can only
        // come from price point 204. With no game currency involved, the button hides its icon.
        using var game = OpenShop(Selling($$"""{ "id": {{Offer}}, "type": 1, "count": -1, "payID": 204 }"""));
        var point = Configures.iap.GetPoint(204)!;
        var card = Card(game, Offer);

        Assert.Contains(point.PriceText, game.Texts(card));
        Assert.Contains(Configures.item[point.rewards[0].rewardId].name, game.Texts(card));
        Assert.False(card.FindAll<PriceButton>()[0].Icon.Active);
    }

    [Fact]
    public void A_section_comes_and_goes_with_its_timed_offer_and_sold_out_or_unlisted_items_have_no_card()
    {
        // Of the three items, the second is marked as not shown in the shop and the third has a
        // count of 0, so one card is built. Its section may still be hidden at this point, hence
        // the search through inactive widgets.
        using var game = OpenShop(Selling(Item(Offer), Item(Offer + 1), Item(Offer + 2, count: 0))
            .WithTable("config_shopShowCondition.json", """
                { "10101": { "UIDuration": 0, "isMallShow": 1 }, "10102": { "UIDuration": 0, "isMallShow": 0 } }
                """));
        Assert.Single(Shop.FindAll<PreShopItemCounter>(includeInactive: true));

        foreach (var (state, shown) in new[] { (MallItemViewState.Normal, 1), (MallItemViewState.Expired, 0) })
        {
            // The state is changed while the window is open, so the section must appear and vanish
            // without reopening the shop.
            game.User.GetMall().GetItemViewInfo(Offer).SetState(state);
            game.Run(seconds: 1);
            Assert.Equal(shown, game.Visible<PreVerticalGroup>().Count(section => section.Name == "301"));
        }
    }

    [Fact]
    public void Each_opening_scrolls_to_its_group_and_a_rebuild_doubles_nothing()
    {
        using var game = OpenShop(new HeadlessOptions());
        int cards = game.Visible<PreItemCounterBase>().Count;
        Assert.Single(game.EventsOf(23002));

        // A rebuild that kept the old cards would raise the count taken above. The scroll that
        // follows must bring group 301 to the top edge, at most one medium space below it.
        Shop.ReOpenMain();
        Shop.OpenMain(UIShopMainScrollID.Items, isForceScroll: false);
        game.Run(seconds: 0.5);
        Assert.Equal(cards, game.Visible<PreItemCounterBase>().Count);
        float gap = Scroll.ScreenRect.PointAt(Anchor.Top).Y - game.Widget("301").ScreenRect.PointAt(Anchor.Top).Y;
        Assert.InRange(gap, 0, Space.Medium);

        Close(game, Shop);
        Tap(game, game.Widget("btnShop"));
        // The list was left scrolled to the items when the window closed, so an offset of 0 shows
        // that opening from the button returns to the top.
        Assert.Equal(0, Scroll.Offset);
        Assert.Equal(3, game.Visible<PreShopChesterCounter>().Count);
    }

    [Fact]
    public void A_list_that_fits_stays_put()
    {
        using var game = OpenShop(Selling(Item(Offer)));
        // Even a forced scroll must not move the list, because with no overflow there is nowhere
        // to go.
        Shop.OpenMain(UIShopMainScrollID.Items, isForceScroll: true);
        game.Run(seconds: 0.5);

        Assert.Equal((0, 0), (Scroll.Overflow, Scroll.Offset));
    }

    [Fact]
    public void Cards_that_name_a_missing_item_or_price_point_show_without_it_and_the_rest_of_the_shop_sells()
    {
        // The first item rewards the unknown id 999 and the second names an unknown price point.
        // Both still get a card, and the purchase of the third shows that they do not stop the
        // others from selling.
        using var game = OpenShop(Selling(
            Item(Offer).Replace($"{Boost}", "999"),
            $$"""{ "id": {{Offer + 1}}, "type": 1, "count": -1, "payID": 999 }""",
            Item(Offer + 2)), cash: Price);
        Assert.Equal(3, Scroll.FindAll<PreShopItemCounter>().Count);

        Tap(game, game.Widget("btnBuy", Card(game, Offer + 2)));
        Tap(game, game.Widget("btnConfirmBuy"));

        Assert.True(ItemSystem.GetInstance().GetItemList().ContainsKey(Boost));
    }

    private static string Item(int id, int count = MallItemCfg.Unlimited) => $$"""
        { "id": {{id}}, "type": 1, "count": {{count}}, "cost": { "110101": {{Price}} },
          "reward": [{ "itemID": {{Boost}}, "itemNumber": 1 }] }
        """;

    /// <summary>
    /// Groups 1 and 401 are emptied so that the cards under test stand alone, and the empty
    /// condition table leaves no offer timed. A test that needs timing sets that table again on the
    /// returned options.
    /// </summary>
    private static HeadlessOptions Selling(params string[] items) => new HeadlessOptions()
        .WithTable("config_shopShowCondition.json", "{}")
        .WithTable("config_shopAll.json", table =>
        {
            table["1"]["content"] = new JsonArray();
            table["301"]["content"] = JsonValue.Parse($"[{string.Join(',', items)}]");
            table["401"]["content"] = new JsonArray();
        });

    private static HeadlessGame OpenShop(HeadlessOptions options, int cash = 0)
    {
        var game = HeadlessGame.Start(Saves.WithCash(cash).WithTrackLevel(9), options);
        Tap(game, game.Widget("btnShop"));
        return game;
    }

    private static Widget Card(HeadlessGame game, int id) => game.Widget($"offer{id}");

    private static (long Cash, int Packs, int Buys, bool OwnsBoost) Holdings(HeadlessGame game) => (
        (long)game.User.GetCash(),
        game.User.GetMall().GetItemInfo(HundredCash).GetBuyCount(),
        game.User.GetMall().GetItemInfo(Offer).GetBuyCount(),
        ItemSystem.GetInstance().GetItemList().ContainsKey(Boost));

    private static void BuyPack(HeadlessGame game, bool confirm)
    {
        game.Tap("btnBuy", Card(game, HundredCash));
        // Waits for the store sheet to open, since it cannot be answered before; the second after
        // the answer lets the delivery show.
        game.RunUntil(() => game.IsStoreOpen);
        game.AnswerStore(confirm);
        game.Run(seconds: 1);
    }

    private static void Close(HeadlessGame game, UIBase window)
    {
        Tap(game, window.FindAll<CloseButton>()[0]);
        Assert.False(window.IsVisible());
    }

    private static void Tap(HeadlessGame game, Widget widget)
    {
        game.Tap(widget);
        game.Run(seconds: 0.5);
    }
}
