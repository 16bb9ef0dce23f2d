/*
 * Tests the windows that present a single offer: the confirm box, the gift page, and the pages for
 * the recharge gift and for removing ads. They check that a window shows the data its purchase
 * will use, stays open on a refusal or a cancel, and closes once its offer is bought or runs out.
 * Several tests rewrite the shop tables to set prices and offer times. The windows are reached
 * through shared accessors, so a later opening must not show or hear anything of an earlier one.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Services;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Services.MakerSdk;
using OrbitHaulers.Game.Services.Store;
using OrbitHaulers.Game.Shop.Gifts;
using OrbitHaulers.Game.Shop.Offers;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tests.Shop;

public sealed class GiftWindowTests
{
    private const int Gift = 10101;
    private const int Boost = 30101;

    [Fact]
    public void The_confirm_box_outlasts_a_refusal_and_closes_on_the_purchase()
    {
        using var game = HeadlessGame.Start(Saves.WithCash(15));
        var box = UIShopConfirm.GetInstance();
        // Opened directly, without a currency, the box refuses the purchase and stays. Opened by
        // ClickBuy with cash named, the same button buys.
        box.OpenBox(Offer(game, Boost), cb: null);
        game.Tap("btnConfirmBuy");
        Assert.True(box.IsVisible());

        Controllers.mall.ClickBuy(null, Boost, ID_DEFINE.CASH);
        Assert.Contains("15", game.Texts(box));
        game.Tap("btnConfirmBuy");
        Assert.False(box.IsVisible());
        // The offer costs 15, exactly the cash the save began with, so a second charge or a wrong
        // price would show here.
        Assert.Equal(0, game.User.GetCash());
    }

    [Fact]
    public void Both_windows_show_the_price_and_rewards_that_will_be_used()
    {
        // Gives one gift a cash price of 77 and four pieces of an item, and the other a store
        // product, so each window has a price of a different kind. Values that are not the usual
        // ones show that the windows read the table.
        using var game = HeadlessGame.Start(new HeadlessOptions().WithTable("config_shopAll.json", table =>
            table["1"]["content"] = JsonValue.Parse("""
                [{"id": 10101, "title": "37206", "type": 0, "count": 1, "cost": {"110101": 77},
                  "reward": [{"itemID": 140402, "itemNumber": 4}]},
                 {"id": 10102, "type": 1, "count": 1, "payID": 203}]
                """)).WithTable("config_shopShowCondition.json", "{}"));

        UIShopMallSubMain.GetInstance().OpenMain(Offer(game, Gift), null);
        UIShopConfirm.GetInstance().OpenBox(Offer(game, 10102), null);

        // The first set is what must be present; the window may show more texts than these.
        Assert.Superset(new HashSet<string> { "77", "x4" }, game.Texts(UIShopMallSubMain.GetInstance()).ToHashSet());
        Assert.Superset(
            new HashSet<string> { Configures.iap.GetPoint(203)!.PriceText, Configures.item[141101].desc },
            game.Texts(UIShopConfirm.GetInstance()).ToHashSet());
    }

    [Theory]
    [InlineData(21, "Holds a hero")]
    [InlineData(22, "10 chests: 10 heroes, a top one among them")]
    [InlineData(32, "10 chests: 10 strong heroes, one of the very best among them")]
    public void The_confirm_box_of_a_chest_pack_tells_what_the_whole_pack_holds(int offer, string description)
    {
        using var game = HeadlessGame.Start();
        UIShopConfirm.GetInstance().OpenBox(Offer(game, offer), cb: null);
        Assert.Contains(description, game.Texts(UIShopConfirm.GetInstance()));
    }

    [Fact]
    public void An_offer_that_was_swept_away_leaves_no_rows_and_no_listener()
    {
        using var game = HeadlessGame.Start();
        var (page, box) = (UIShopMallSubMain.GetInstance(), UIShopConfirm.GetInstance());
        // Opens both windows for one offer, sweeps them away without their own close buttons, and
        // opens them again for the other offer.
        foreach (int id in (int[])[10102, Gift])
        {
            UIManager.GetInstance().CloseAllPopupWindows();
            page.OpenMain(Offer(game, id), null);
            box.OpenBox(Offer(game, id), null);
        }

        // Rows left over from the first offer would make the count larger than the gift's own
        // reward lines.
        Assert.Equal(Offer(game, Gift).GetConfigure().RewardLines.Count(), game.Visible<PreShopSubMainItem>().Count);
        // IncBuyCount reports a purchase without the store. One of the earlier offer must leave
        // both windows open, and one of the offer on show must close both.
        Offer(game, 10102).IncBuyCount(0);
        Assert.True(page.IsVisible() && box.IsVisible());
        Offer(game, Gift).IncBuyCount(0);
        Assert.False(page.IsVisible() || box.IsVisible());
    }

    [Theory]
    [InlineData(MallItemViewController.RECHARGE_GIFT_ID, 10143, "btnBuyRechargeGift")]
    [InlineData(UIRemoveInterAdsMain.INTER_ADS_ID, 13481, "btnBuyNoAds")]
    public void The_store_sheet_calls_an_offer_what_its_window_calls_it(int offer, int title, string buy)
    {
        // Gives the offer 600 seconds and no condition to meet, so it begins by itself during the
        // 1.5 seconds of running below.
        using var game = HeadlessGame.Start(new HeadlessOptions().WithTable("config_shopShowCondition.json",
            $$"""{ "{{offer}}": { "UIDuration": 600, "UICount": 1, "condition": {} } }"""));
        game.Run(seconds: 1.5);
        if (offer == MallItemViewController.RECHARGE_GIFT_ID)
            UIManager.Get<UIRechargeGiftMain>().OpenRechargeGiftMain(600);
        else
            UIManager.Get<UIRemoveInterAdsMain>().OpenRemoveInterAdsMain(2);

        game.Tap(buy);
        game.Run(seconds: 0.5);
        Assert.Contains(Configures.GetInfo(title), game.Texts(Assert.Single(game.Visible<StoreSheet>())));
    }

    [Theory]
    [InlineData(MallItemViewController.RECHARGE_GIFT_ID, "btnOffer20107", "btnBuyRechargeGift")]
    [InlineData(UIRemoveInterAdsMain.INTER_ADS_ID, "btnSettings btnNoAds", "btnBuyNoAds")]
    public void An_offer_s_page_waits_under_the_store_sheet_and_closes_only_on_the_purchase(int offer, string way, string buy)
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        game.Run(seconds: 1.5);
        // The way is a list of buttons to tap in order: one for the recharge gift, and two for
        // removing ads, which is reached through the settings.
        foreach (string button in way.Split(' '))
        {
            game.Tap(button);
            game.Run(seconds: 0.5);
        }

        // Finds the window upwards from its buy button, so the test needs no type for either page.
        var page = game.Widget(buy).FindAbove<UIBase>()!;
        game.Tap(buy);
        game.Run(seconds: 0.5);
        Assert.True(game.IsStoreOpen);
        Assert.True(page.IsVisible(), "The page closed as the store sheet opened.");
        game.AnswerStore(buy: false);
        game.Run(seconds: 0.5);
        Assert.False(game.IsStoreOpen);
        Assert.True(page.IsVisible(), "The page was gone after Cancel.");
        // Being visible is not enough: something left over from the sheet could still cover the
        // button.
        Assert.True(game.CanReach(game.Widget(buy, page)), "The page's Buy cannot be tapped after Cancel.");

        game.Tap(buy);
        game.Run(seconds: 0.5);
        game.AnswerStore(buy: true);
        game.Run(seconds: 0.5);
        // A count of exactly 1 also shows that the cancelled attempt was not counted.
        Assert.Equal(1, Offer(game, offer).GetBuyCount());
        Assert.False(page.IsVisible(), "The page stayed open after the purchase.");
    }

    [Fact]
    public void The_recharge_gift_counts_down_and_closes_with_its_offer()
    {
        // The offer lasts 6 seconds, while the window is told 1000 when it opens. It must still
        // close with the offer, so the number passed in does not keep it open.
        using var game = HeadlessGame.Start(new HeadlessOptions()
            .WithTable("config_shopShowCondition.json", """{"20107": {"UIDuration": 6, "UICount": 1, "condition": {}}}"""));
        game.Run(seconds: 1.5);
        var window = UIManager.Get<UIRechargeGiftMain>();
        window.OpenRechargeGiftMain(1000);
        var opening = game.Texts(window);

        // At most 3.5 seconds of the offer have passed after this, so the window must still be
        // there, with a changed countdown.
        game.Run(seconds: 2);
        Assert.True(window.IsVisible());
        Assert.NotEqual(opening, game.Texts(window));
        game.RunUntil(() => !window.IsVisible(), timeoutSeconds: 6);
    }

    [Fact]
    public void Removing_ads_is_offered_once_after_enough_interstitials()
    {
        // An interval of 0 and a rate of 100 remove waiting and chance from the interstitials, and
        // tipTimes sets the offer to come at the second one.
        using var game = HeadlessGame.Start(new HeadlessOptions()
            .WithTable("config_adsPoint.json", table => (table["201"]["interval"], table["201"]["rate"]) = (0, 100))
            .WithTable("config_system.json", table =>
            {
                (table["interstitialCommon"]["interval"], table["interstitialCommon"]["tipTimes"]) = (0, 2);
                table["closeFactoryTriggerInterstitial"] =
                    JsonValue.Parse("""{"triggerTimes": 0, "triggerRate": [100], "condition": {}}""");
            }));

        AdsManager.GetInstance().PlayInsertScreenAds(Def.eAdsPointId.insert_screen_close_tangeche);
        // Select is lazy: the four ad openings happen in turn while ToList runs below. Going
        // through offers a second time would send them again.
        var offers = Enumerable.Range(0, 4).Select(_ =>
        {
            Controllers.ads.OnAdsEvent(AdsStyles.Interstitial, AdsState.Open);
            // This is the running total, so [0, 1, 1, 1] means that the second opening makes the
            // offer and the later ones do not repeat it.
            return game.EventsOf(30006).Count;
        });

        Assert.Equal([0, 1, 1, 1], offers.ToList());
    }

    private static MallItemInfo Offer(HeadlessGame game, int id) => game.User.GetMall().GetItemInfo(id);
}
