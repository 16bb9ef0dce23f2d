/*
 * Covers purchases from the tap to the saved result: one-time offers and talents paid through the
 * store, and a ware paid with coins or a video. The common path is to press buy, answer the store,
 * kill the game at once and start it again, so that anything not yet saved at delivery would be
 * lost. The checks then read the restarted game's records. PressBuy and ScrollTo reach the buttons
 * as a player would, while repeated requests go straight to the controllers.
 */
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Progress.Talents;
using OrbitHaulers.Game.Services.Store;
using OrbitHaulers.Game.Shop.Cards;
using OrbitHaulers.Game.Shop.Gifts;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.Shop.Mall;

namespace OrbitHaulers.Game.Tests.Shop;

public sealed class PurchaseTests
{
    private const int Gift = 10101, NextGift = 10102, RemoveAds = 10104, TrackOffer = 10105, RechargeGift = 20107;
    private const int Boost = 140402, Ware = 30101;

    /// <summary>
    /// Empties the condition of every offer in the table, so the gifts appear without the progress
    /// they normally ask for.
    /// </summary>
    private static readonly HeadlessOptions Offers = new HeadlessOptions().WithTable("config_shopShowCondition.json", offers =>
    {
        foreach (var (_, offer) in offers.AsObject())
            offer["condition"] = new JsonObject();
    });

    [Theory]
    [InlineData(Gift)]
    [InlineData(RechargeGift)]
    [InlineData(RemoveAds)]
    [InlineData(TrackOffer)]
    public void A_one_time_offer_is_delivered_once_and_survives_a_crash(int id)
    {
        using var game = Start(id is Gift or RechargeGift ? Offers : new HeadlessOptions());
        PressBuy(game, id);
        // Asks for the same offer while its store sheet is still open. No second sheet may appear,
        // and the callback given here must never run.
        AskAgain(id);
        Assert.Single(game.Visible<StoreSheet>());
        game.AnswerStore(buy: true);
        // No game time passes between the store's answer and the kill, so the delivery has to be
        // saved within the answer itself.
        game.KillAndRestart();
        game.Run(seconds: 1.1);

        var bought = game.User.GetMall().GetItemInfo(id);
        Assert.Equal(1, bought.GetBuyCount());
        // Assert.All passes on an empty list, so this line makes sure that there are rewards to
        // compare.
        Assert.NotEmpty(bought.RewardUnpack());
        Assert.All(bought.RewardUnpack(), reward => Assert.Equal(reward.Value, Owned(game, reward.Key)));
        Assert.Equal(id == RemoveAds, Controllers.ads.HasInterstitialItem());
        Assert.Equal(id == TrackOffer ? 1 : 0, ItemSystem.GetInstance().GetAirlineAddNum());

        var offered = game.Visible<UISideButtonBase>().ConvertAll(button => button.GetId());
        Assert.DoesNotContain(id, offered);
        Assert.Equal(id == Gift, offered.Contains(NextGift));
        // Buying again after the restart must neither open the store nor bring up a shop page, as
        // the offer is already used up.
        Controllers.mall.ClickBuy(null, id, MallController.NoCostId);
        Assert.False(game.IsStoreOpen);
        Assert.DoesNotContain(game.Visible<UIShopMallSubMain>(), page => page.IsVisible());
    }

    /// <summary>
    /// Talent 101 doubles the income and leaves the offline bonus at 0; talent 102 leaves the
    /// income as it was and gives an offline bonus of 2.
    /// </summary>
    [Theory]
    [InlineData(101, 2, 0)]
    [InlineData(102, 1, 2)]
    public void A_store_talent_can_be_cancelled_is_delivered_once_and_survives_a_crash(int id, double income, float offline)
    {
        using var game = HeadlessGame.Start(Saves.WithRunningVehicles(3));
        double before = game.Track.GetCPS();
        game.Tap("btnTalent");
        var card = game.Visible<UITalentShopCounter>().Single(card => card.GetNodeInfo().GetId() == id);
        ScrollTo(game, game.Widget("btnBuy", card));
        game.Tap("btnBuy", card);
        // Cancelling must leave the level at 0 and the card usable, since the same card is pressed
        // again below.
        game.AnswerStore(buy: false);
        Assert.Equal(0, card.GetNodeInfo().GetLevel());

        game.Tap("btnBuy", card);
        TalentShopManager.GetInstance().TryUpgrade(card.GetNodeInfo());
        Assert.Single(game.Visible<StoreSheet>());
        game.AnswerStore(buy: true);
        game.KillAndRestart();
        game.Run(seconds: 1.1);

        Assert.Equal(before * income, game.Track.GetCPS(), precision: 3);
        Assert.Equal(offline, ItemSystem.GetInstance().GetOfflineCpsPromote());
        // The node is fetched anew because the one on the card belongs to the game before the
        // restart. An owned talent must not open the store again.
        TalentShopManager.GetInstance().TryUpgrade(game.User.GetTalent().GetNode(id)!);
        Assert.False(game.IsStoreOpen);
    }

    /// <summary>
    /// Exactly 100 coins buy the ware and 99 do not. A currency the player cannot pay with, or no
    /// currency, grants nothing although the coins would suffice, and a watched video grants it
    /// without touching the coins.
    /// </summary>
    [Theory]
    [InlineData(ID_DEFINE.COINS_1, 100, 1, 0)]
    [InlineData(ID_DEFINE.COINS_1, 99, 0, 99)]
    [InlineData(ID_DEFINE.SKILL_POINT_1, 100, 0, 100)]
    [InlineData(MallController.NoCostId, 100, 0, 100)]
    [InlineData(ID_DEFINE.AD_VIDEO, 100, 1, 100)]
    public void A_ware_is_granted_only_when_paid_and_survives_a_crash(int currency, double coins, int granted, double coinsLeft)
    {
        var options = new HeadlessOptions().WithTable("config_shopAll.json", shop => shop["301"]["content"] = JsonValue.Parse("""
            [{"id": 30101, "type": 1, "count": -1, "priceAdd": 50, "cost": {"120101": 100, "130101": 1, "210101": 1},
              "reward": [{"itemID": 140402, "itemNumber": 1}]}]
            """));
        using var game = HeadlessGame.Start(Saves.WithCoins(coins), options);
        Controllers.mall.ClickBuy(null, Ware, currency);
        if (currency == ID_DEFINE.AD_VIDEO)
            game.WatchVideo();
        Assert.Equal(granted, game.EventsOf(23005).Count);
        game.KillAndRestart();

        Assert.Equal((granted, coinsLeft), (Owned(game, Boost), game.Coins));
    }

    private static HeadlessGame Start(HeadlessOptions options)
    {
        var game = HeadlessGame.Start(Saves.WithCash(0), options);
        game.Run(seconds: 1.1);
        return game;
    }

    private static void PressBuy(HeadlessGame game, int id)
    {
        // Lists the buttons that lead to each offer. The track offer is bought on a card instead,
        // so its list only opens the page and the card is sought afterwards.
        string[] way = id switch
        {
            Gift => [$"btnOffer{id}", "btnBuyGift"],
            RechargeGift => [$"btnOffer{id}", "btnBuyRechargeGift"],
            RemoveAds => ["btnSettings", "btnNoAds", "btnBuyNoAds"],
            _ => ["btnRechargeCash"],
        };
        foreach (string button in way)
        {
            game.Tap(button);
            game.Run(seconds: 0.5);
        }

        if (id == TrackOffer)
        {
            // The null check matters because cards of this base type may have no shop item behind
            // them.
            var card = game.Visible<PreItemCounterBase>().Single(card => card.GetMallItemInfo()?.GetId() == id);
            var buy = game.Widget("btnBuy", card);
            ScrollTo(game, buy);
            game.Tap(buy);
        }
    }

    private static void AskAgain(int id)
    {
        var info = Models.GetInstance().GetUserInfo().GetMall().GetItemInfo(id);
        var point = Configures.iap.GetPoint(info.GetConfigure().payID)!;
        Controllers.mall.ClickRecharge(point, info, () => Assert.Fail("The offer was sold twice."));
    }

    private static void ScrollTo(HeadlessGame game, Widget button)
    {
        // Scrolls in small steps until the button can be tapped; the cap of 30 turns keeps an
        // unreachable button from looping forever.
        for (int turns = 0; turns < 30 && !game.CanReach(button); turns++)
        {
            game.TurnWheel(new Vector2(540, 960), notches: -2);
            game.Run(seconds: 0.2);
        }
    }

    /// <summary>
    /// Cash is a balance, whereas other items are stored as one record per unit, so their amount is
    /// the number of records. Starting with 0 cash lets the balance equal the reward.
    /// </summary>
    private static int Owned(HeadlessGame game, int itemId) =>
        itemId == ID_DEFINE.CASH ? game.Cash : game.User.GetItems().Count(item => item.GetId() == itemId);
}
