/*
 * Tests the shop's purchase records against small catalogue entries written as JSON: buying
 * limits, daily counts, prices, package contents, offer timers and saving. xUnit creates a new
 * instance for each test, so _game and _mall are fresh, and Dispose ends the game. Sell adds an
 * entry to the shared Configures tables and returns its record from _mall, so the game must be
 * started first. Time comes from the game clock through Now, which stands still unless a test
 * sleeps.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;

namespace OrbitHaulers.Game.Tests.Shop;

public sealed class MallInfoTests : IDisposable
{
    private const int Good = 900;

    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly MallInfo _mall = new();

    private static long Now => SystemTime.GetTimestamp();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Purchases are recorded without checking the limits, so one item can walk through them. After
    /// one purchase the 60-second interval blocks at 59 and frees at 60. After two, the daily limit
    /// of 2 is reported although the interval is running too. After three, the lifetime limit of 3
    /// wins, and the item itself becomes Disabled.
    /// </summary>
    [Fact]
    public void The_lifetime_limit_comes_before_the_daily_one_and_that_before_the_interval()
    {
        var item = Sell(""" "count": 3, "canBuyTimesPerDay": 2, "buyInterval": 60, "sellOutStatus": 1 """);

        item.IncBuyCount(Now);
        Assert.Equal(MallItemSellState.TimeNot, item.GetSellState(Now + 59));
        Assert.Equal(MallItemSellState.Already, item.GetSellState(Now + 60));
        item.IncBuyCount(Now);
        Assert.Equal((MallItemSellState.MaxDayCount, MallItemState.Normal), (item.GetSellState(Now), item.GetState()));
        item.IncBuyCount(Now);
        Assert.Equal((MallItemSellState.MaxCount, MallItemState.Disabled), (item.GetSellState(Now), item.GetState()));
    }

    [Fact]
    public void Daily_counts_start_over_at_midnight_while_the_game_runs()
    {
        var item = Sell(""" "count": -1, "canBuyTimesPerDay": 1, "freeTimesPerDay": 1 """);
        Claim();
        Assert.Equal((MallItemSellState.MaxDayCount, 0), (item.GetSellState(Now), item.GetRewardLeft()));

        _game.Sleep(TimeSpan.FromDays(1));
        Assert.Equal((0, MallItemSellState.Already, 1), (item.GetCurDayBuyCount(), item.GetSellState(Now), item.GetRewardLeft()));

        // Nothing reads the record between this sleep and the next claim, so the counting call
        // must notice the new day by itself. The day count is then 1, while the total keeps all 3
        // claims.
        Claim();
        _game.Sleep(TimeSpan.FromDays(1));
        Claim();
        Assert.Equal((1, 3), (item.GetCurDayBuyCount(), item.GetBuyCount()));

        void Claim()
        {
            item.IncBuyCount(Now);
            item.IncRewardCount(Now);
        }
    }

    [Fact]
    public void A_coin_price_grows_with_the_units_bought_for_those_coins_and_a_cash_price_never_does()
    {
        var item = Sell("""
            "priceAdd": 50, "cost": { "110101": 7, "120101": 16, "120201": 16 }, "reward": [{ "itemID": 1, "itemNumber": 2 }]
            """);
        _mall.IncBuyCount(item, ID_DEFINE.COINS_1, Now);
        _mall.IncBuyCount(item, ID_DEFINE.CASH, Now);

        // With 50 percent added per unit, units cost 16, 24, 36 and 54. The coin purchase took the
        // first two, so the next pair costs 36 + 54 = 90. The other coin price still starts at 16
        // + 24 = 40, and the cash price stays 7 for the whole offer.
        Assert.Equal([7, 36 + 54, 16 + 24], item.GetPrice().Values);
    }

    [Fact]
    public void Packages_unpack_once_each_into_summed_contents()
    {
        Configures.item[1] = new ItemCfg(JsonValue.Parse("""{ "id": 1, "child": { "3": 5, "2": 9 } }"""));
        Configures.item[2] = new ItemCfg(JsonValue.Parse("""{ "id": 2, "child": { "4": 1, "3": 2 } }"""));
        var item = Sell(""" "reward": [{ "itemID": 1, "itemNumber": 2 }, { "itemID": 4, "itemNumber": 10 }] """);

        // Item 3 gets 5 from package 1 and 2 from the nested package 2; item 4 gets 1 from package
        // 2 and 10 directly. The quantities of the packages themselves, 2 and 9, multiply nothing.
        Assert.Equal([(3, 7), (4, 11)], item.RewardUnpack().Select(line => (line.Key, line.Value)));
    }

    /// <summary>
    /// Setting Normal twice counts one showing. Entering the cooldown restarts the timer with its
    /// own length of 500 and leaves the count at 1.
    /// </summary>
    [Fact]
    public void An_offer_counts_its_showings_and_times_each_state_once()
    {
        Configures.mallView[Good] = new MallItemViewCfg(Good, JsonValue.Parse("""{ "UIDuration": 100, "UICD": 500 }"""));
        var offer = _mall.GetItemViewInfo(Good);

        offer.SetState(MallItemViewState.Normal);
        offer.SetState(MallItemViewState.Normal);
        Assert.Equal((1, Now + 100), (offer.GetMainUICount(), offer.GetMainUIEndtTimestamp()));
        offer.SetState(MallItemViewState.Cooldown);
        Assert.Equal((1, Now + 500), (offer.GetMainUICount(), offer.GetMainUIEndtTimestamp()));
    }

    [Fact]
    public void Records_are_written_back_unchanged_even_for_an_item_that_left_the_catalogue()
    {
        // The comparison is on JSON text, so member order matters as well, including trade item 8
        // before 7. The current timestamps keep a change of day from resetting the daily counts.
        var saved = JsonValue.Parse($$"""
            {
              "item": [{ "id": 999, "count": 4, "last": {{Now}}, "lastRewardTs": {{Now}}, "rewardCount": 1, "dayCount": 2 }],
              "item_view": [{ "id": 999, "ui_start": 5, "ui_end": 6, "ui_count": 3, "ui_state": 9 }],
              "trade": [{ "costId": -1, "items": { "8": 2, "7": 1 } }]
            }
            """);

        Assert.Equal(saved.ToJson(), ModelInfoBase.FromJson<MallInfo>(saved).GetJsonData().ToJson());
    }

    private MallItemInfo Sell(string members)
    {
        Configures.mall.Add(new MallGroupCfg(JsonValue.Parse($$"""{ "content": [{ "id": {{Good}}, {{members}} }] }""")));
        return _mall.GetItemInfo(Good);
    }
}
