/*
 * Checks what the dealer sells, charges and recommends, using DealerFixture's even prices. The
 * recommendation tests pass RisingPrices instead, so that the ways to a level differ in cost.
 */
using OrbitHaulers.Game.World.Account;
using static OrbitHaulers.Game.Core.DataManager;
using static OrbitHaulers.Game.Tests.Board.DealerFixture;

namespace OrbitHaulers.Game.Tests.Board;

public sealed class DealerTests
{
    [Theory]
    [InlineData(1, new int[0], 1)]
    [InlineData(2, new[] { 2 }, 1)]
    [InlineData(5, new[] { 4, 5 }, 3)]
    public void The_two_best_vehicles_on_sale_cost_cash(int trackLevel, int[] cashLevels, int bestForCoins)
    {
        using var game = HeadlessGame.Start(Saves.Default.AtLevel(trackLevel), Tables());
        Dealer.GetInfoList(out var rows);
        // At track level 5 levels 4 and 5 cost cash and 3 is the best for coins. Level 1 stays on
        // coins even when it is the best on sale.
        Assert.Equal(cashLevels, rows.Where(row => row.eCostType == eCostType.cash).Select(row => row.nLevel));
        Assert.Equal(bestForCoins, Dealer.GetMaxCoinBuyLevel());
    }

    [Fact]
    public void A_purchase_is_charged_raises_the_price_and_is_refused_when_it_cannot_be_met()
    {
        using var game = HeadlessGame.Start(Saves.WithCoins(205).WithCash(7).AtLevel(5), Tables());
        // Level 6 needs track level 6. The first purchase leaves 105 coins, too few for the raised
        // 110; the cash purchase leaves 2 of 7, too few for another.
        Assert.False(Dealer.DoBuy(ShopRow(6)));
        Assert.True(Dealer.DoBuy(ShopRow(1)));
        Assert.Equal(110, ShopRow(1).dPrice, precision: 6);
        Assert.False(Dealer.DoBuy(ShopRow(1)));
        Assert.True(Dealer.DoBuy(ShopRow(5)));
        Assert.False(Dealer.DoBuy(ShopRow(5)));

        game.KillAndRestart();
        Assert.Equal([1, 5], Levels);
        Assert.Equal((105, 2), (Coins, game.User.GetCash()));
        // Paying in cash raises the coin price of the row too.
        Assert.Equal(110, ShopRow(5).dPrice, precision: 6);
    }

    [Theory]
    [InlineData(100, 0, true)]
    [InlineData(99, 50, false)]
    public void A_recommended_purchase_of_a_cash_row_is_checked_in_the_coins_it_charges(double coins, int cash, bool bought)
    {
        using var game = HeadlessGame.Start(Saves.WithCoins(coins).WithCash(cash).AtLevel(2), Tables());
        // Row 2 costs cash in the shop, but a recommended purchase takes its 100 coins: 99 coins
        // are refused despite 50 cash, and nothing is charged.
        Assert.Equal(bought, Dealer.DoBuy(ShopRow(2), bRecommend: true));
        Assert.Equal((bought ? 0 : coins, cash), (Coins, game.User.GetCash()));
    }

    [Theory]
    [InlineData(10, 3)]
    [InlineData(50, 1)]
    [InlineData(100, 3)]
    public void The_cheapest_affordable_way_to_the_top_level_is_recommended(double coins, int level)
    {
        // Level 3 is the goal: one costs 70, two of level 2 cost 94.5, and four of level 1 about
        // 92 as the price climbs. With 100 coins the single one wins; with 50 it is out of reach
        // and level 1 is the cheaper start; with 10 nothing can be bought and the goal itself is
        // shown.
        using var game = HeadlessGame.Start(Saves.WithCoins(coins).AtLevel(5), Tables(RisingPrices));
        Assert.Equal(level, Dealer.GetCurSelecetedLevel());
    }

    [Theory]
    [InlineData(new int[0], 4)]
    [InlineData(new[] { 1 }, 3)]
    public void A_recommendation_stands_until_its_vehicles_pair_up(int[] owned, int purchases)
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(owned).WithCoins(50).AtLevel(5), Tables(RisingPrices));
        // The choice was made with 50 coins. With a million a new one would be level 3, so a 1 in
        // the loop shows that the old one stands until four vehicles of level 1 are there.
        AccountSystem.GetInstance().SetCoin(ShopRow(1).nPlanetId, 1e6);
        for (int purchase = 0; purchase < purchases; purchase++)
        {
            Assert.Equal(1, Dealer.GetCurSelecetedLevel());
            Dealer.DoBuy(ShopRow(1), bRecommend: true);
        }

        Assert.Equal(3, Dealer.GetCurSelecetedLevel());
    }

    /// <summary>
    /// Levels 1 to 5 cost 20, 45, 70, 95 and 120.
    /// </summary>
    private static void RisingPrices(JsonValue row) => row["price"] = $"{25 * row["level"].AsInt() - 5}";
}
