/*
 * Plays the item bag through a headless game: boosts bought in the shop land in the bag, are used
 * there and run down on the game clock. Most steps go through real button taps, and the results
 * are read back from the widgets that Bag finds and from the track's income. Each test starts its
 * own game, so Bag must be read after that start. Taps that open or change a window are followed
 * by some run time where the next step depends on it.
 */
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Shop.Bag;
using OrbitHaulers.Game.Shop.Buffs;
using OrbitHaulers.Game.Shop.Cards;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.UI.Kit;

namespace OrbitHaulers.Game.Tests.Shop;

public sealed class ItemBagTests
{
    private const int HalfHourBoost = 140402, HalfHourOffer = 30101;

    private static UIItemBagMain Bag => UIItemBagMain.GetInstance();

    /// <summary>
    /// Two half-hour boosts are used back to back with no run time between, so they join into one
    /// row of 60 minutes instead of stacking to a higher factor.
    /// </summary>
    [Fact]
    public void Bought_boosts_are_used_from_the_bag_stack_count_down_and_expire()
    {
        using var game = HeadlessGame.Start(Saves.MidGame.WithCash(5000));
        game.Tap("btnItemBag");
        game.Tap("btnBagShop");
        game.Run(seconds: 1);
        Assert.False(Bag.IsVisible());
        Buy(game, HalfHourOffer);
        Buy(game, HalfHourOffer);
        game.Tap(game.Visible<CloseButton>().Single(game.CanReach));
        // Income is read before the first use, so the later ratios of 2 and 1 measure the boost
        // alone, whatever the save earns.
        double income = game.Track.GetCPS();

        game.Tap("btnItemBag");
        Assert.Contains("x2", game.Texts(Bag));
        Assert.Contains(Configures.GetInfo(11020), game.Texts(Bag));
        game.Tap("btnUse", Bag);
        Assert.Contains("x1", game.Texts(Bag));
        Assert.DoesNotContain(Configures.GetInfo(11020), game.Texts(Bag));
        Assert.Equal(2, game.Track.GetCPS() / income, precision: 3);
        Assert.Single(game.Visible<UIBUff>());

        game.Tap("btnUse", Bag);
        Assert.Empty(Bag.FindAll<PreShopItemCounter>());
        var row = Assert.Single(Bag.FindAll<PreUsedItemCounter>());
        var before = game.Texts(row);
        game.Run(seconds: 2);
        Assert.NotEqual(before, game.Texts(row));

        // About 59 minutes and 3 seconds have passed after this step, so the joined hour must
        // still be listed. One more minute passes its end. Inactive rows are searched too, so a
        // row that is merely hidden would still be counted.
        game.Sleep(TimeSpan.FromMinutes(59));
        game.Run(seconds: 1.1);
        Assert.Single(Bag.FindAll<PreUsedItemCounter>(includeInactive: true));
        game.Sleep(TimeSpan.FromMinutes(1));
        game.Run(seconds: 2.1);
        Assert.Empty(Bag.FindAll<PreUsedItemCounter>(includeInactive: true));
        Assert.Empty(game.Visible<UIBUff>());
        Assert.Equal(1, game.Track.GetCPS() / income, precision: 3);
    }

    /// <summary>
    /// The lane item is used first yet listed second, which shows that the order comes from the ids
    /// and not from the order of use.
    /// </summary>
    [Fact]
    public void Running_items_are_listed_by_id_and_an_endless_one_shows_no_time()
    {
        using var game = HeadlessGame.Start(Saves.MidGame, TestItems.Options);
        TestItems.AddAndUse(TestItems.Lane);
        TestItems.AddAndUse(TestItems.DoubleCoinsLong);

        game.Tap("btnItemBag");

        var rows = Bag.FindAll<PreUsedItemCounter>();
        Assert.Equal([TestItems.DoubleCoinsLong, TestItems.Lane], rows.Select(row => row.GetItemInfo()!.GetId()));
        Assert.Equal([false, true], rows.Select(row => game.Texts(row).Contains("∞")));
        Assert.False(rows[1].GetProgressBar().ActiveInHierarchy);
    }

    /// <summary>
    /// The end time lies an hour ahead, so expiry cannot be what hides the working item. The valid
    /// boost beside it proves that the list is still built after the unknown id 999.
    /// </summary>
    [Theory]
    [InlineData(ItemStaus.Idle)]
    [InlineData(ItemStaus.Working)]
    public void An_owned_item_that_the_table_no_longer_has_is_left_out(ItemStaus state)
    {
        using var game = HeadlessGame.Start(Saves.MidGame);
        var retired = new ItemInfo();
        retired.SetId(999);
        retired.SetStatus(state);
        retired.SetEndTime(Main.GetSystemTime().AddHours(1));
        game.User.AddItem(retired);
        ItemSystem.GetInstance().AddItem(HalfHourBoost, 1);

        game.Tap("btnItemBag");

        Assert.Equal(HalfHourBoost, Assert.Single(Bag.FindAll<PreItemCounterBase>()).GetItemInfo()!.GetId());
    }

    private static void Buy(HeadlessGame game, int offerId)
    {
        var card = game.Visible<PreShopItemCounter>().Single(card => card.GetMallItemInfo()!.GetId() == offerId);
        game.Tap("btnBuy", card);
        game.Run(seconds: 0.5);
        game.Tap("btnConfirmBuy");
        game.Run(seconds: 3);
    }
}
