/*
 * Tests opening chests, from the shop card or straight through the chest controller, to the
 * rewards window. The draw tables are replaced so that every draw has one possible result, which
 * lets the tests name the exact rewards in order. Collect waits for an opening to finish, reads
 * its tiles and closes it; Wait moves time on by a restart and opens the shop again. The tests
 * share the chest counters of one save, kept apart for each chest kind.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Shop.Chests;
using OrbitHaulers.Game.Shop.Mall;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tests.Shop;

public sealed class ChestTests : IDisposable
{
    private const int SupplyChest = 150101;
    private const int CaptainChest = 150102;
    private const int CommonHero = 310101;
    private const int FirstHero = 310102;
    private const int SpecialHero = 310104;

    /// <summary>
    /// Group 3 serves the first opening and gives FirstHero. After that, group 1 gives 3 cash and
    /// group 2 gives SpecialHero on every fourth opening. CommonHero has weight 0 next to the cash,
    /// so it must never be drawn.
    /// </summary>
    private static readonly HeadlessOptions Options = new HeadlessOptions()
        .WithTable("config_box.json", boxes =>
        {
            foreach (string id in (string[])["150101", "150102"])
            {
                boxes[id]["firstBonus"] = new JsonArray { 3 };
                boxes[id]["bonusGroup"] = new JsonArray { 1, 2 };
                boxes[id]["specialBonusTimes"] = 4;
            }
        })
        .WithTable("config_draw.json", """
            {
              "1": { "id": 1, "group": 1, "bonus": 110101, "amount": [3, 3], "weight": 1 },
              "2": { "id": 2, "group": 2, "bonus": 310104, "amount": [1, 1], "weight": 1 },
              "3": { "id": 3, "group": 3, "bonus": 310102, "amount": [1, 1], "weight": 1 },
              "4": { "id": 4, "group": 1, "bonus": 310101, "amount": [1, 1], "weight": 0 }
            }
            """);

    private readonly HeadlessGame _game = HeadlessGame.Start(Saves.WithCash(5000).WithPlayerLevel(8), Options);

    private static UIChestRewardsMain Window => UIManager.Get<UIChestRewardsMain>();
    private static UIShopMallMain Shop => UIShopMallMain.GetInstance();
    /// <summary>
    /// Looked up at each use, because a restart builds the shop anew and an older button would
    /// belong to the game before it.
    /// </summary>
    private Button FreeButton => (Button)_game.Widget(PreShopChesterCounter.FreeButtonName);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_free_chest_gives_a_hero_counts_down_and_opens_by_video_up_to_its_daily_cap()
    {
        var offer = Configures.FindMallItem(11)!;
        OpenShop();
        // The free claims of a day follow each other without a wait or a video.
        for (int claim = 0; claim < offer.freeTimesPerDay; claim++)
        {
            _game.Tap(FreeButton);
            Assert.Single(Collect());
        }

        Assert.True(Owns(FirstHero));
        // Counts down the openings left for today. With a cap of 5 and 1 free claim, the card
        // would show 4/5, 3/5, 2/5 and 1/5.
        for (int left = offer.canBuyTimesPerDay - offer.freeTimesPerDay; left > 0; left--)
        {
            Assert.Contains($"Free ({left}/{offer.canBuyTimesPerDay})", _game.Texts(Card(1)));
            // The countdown is the one text on the card with a colon. Two seconds later that exact
            // text must be gone, which shows that it ticks.
            string countdown = Assert.Single(_game.Texts(Card(1)), text => text.Contains(':'));
            _game.Run(seconds: 2);
            Assert.DoesNotContain(countdown, _game.Texts(Card(1)));
            Assert.False(FreeButton.Clickable);

            Wait(TimeSpan.FromSeconds(offer.buyInterval));
            _game.Tap(FreeButton);
            _game.WatchVideo();
            Assert.Single(Collect());
        }

        // The interval has passed once more, so only the daily cap can keep the button disabled
        // now.
        Wait(TimeSpan.FromSeconds(offer.buyInterval));
        Assert.False(FreeButton.Clickable);
        Assert.Equal(offer.canBuyTimesPerDay, _game.User.GetBag().GetUseCount(SupplyChest));

        // A new day resets the cap and brings back the plain free claim.
        Wait(TimeSpan.FromDays(1));
        Assert.True(FreeButton.Clickable);
        Assert.Contains("Free", _game.Texts(Card(1)));
    }

    [Fact]
    public void Ten_paid_chests_show_ten_rewards_with_the_special_draws_and_all_count_towards_the_next()
    {
        OpenShop();
        int cash = _game.Cash;
        _game.Tap("btnPack1", Card(2));
        _game.Run(seconds: 0.5);
        // The box that asks for confirmation lies on top, so the last kit button that can be
        // reached is its own.
        _game.Tap(_game.Visible<KitButton>().Last(_game.CanReach));

        // The first opening counts towards the special draw as well, so the special hero comes 4th
        // and 8th. The other seven give cash.
        int[] expected = [FirstHero, ID_DEFINE.CASH, ID_DEFINE.CASH, SpecialHero, ID_DEFINE.CASH, ID_DEFINE.CASH,
            ID_DEFINE.CASH, SpecialHero, ID_DEFINE.CASH, ID_DEFINE.CASH];
        Assert.Equal(expected.Select(id => Configures.item[id].name), Collect());
        // Ten openings are two full rounds of four with 2 left over. The other chest kind keeps
        // its own count at 0.
        Assert.Contains("(2/4)", _game.Texts(Card(2)));
        Assert.Contains("(0/4)", _game.Texts(Card(1)));

        _game.KillAndRestart();
        // Seven cash draws of 3 give 21 back on top of the price paid. Reading it after the kill
        // shows that it was saved.
        Assert.Equal(cash - Configures.FindMallItem(22)!.cost[ID_DEFINE.CASH] + 7 * 3, _game.Cash);
        Assert.Equal(10, _game.User.GetBag().GetUseCount(CaptainChest));
        Assert.True(Owns(SpecialHero) && !Owns(CommonHero));
    }

    [Fact]
    public void An_opening_that_was_cut_short_leaves_nothing_for_the_next()
    {
        Controllers.chest.AddAutoChest(CaptainChest, 10, long.MaxValue);
        // Stops with three of the ten tiles shown, so seven are still to come when the window is
        // swept away. None of them may turn up in the next opening.
        _game.RunUntil(() => _game.Visible<ChestRewardTile>().Count == 3);
        UIManager.GetInstance().CloseAllPopupWindows();
        Controllers.chest.AddAutoChest(SupplyChest, 1, long.MaxValue);
        Assert.Equal([Configures.item[FirstHero].name], Collect());
    }

    [Fact]
    public void Chests_that_the_bag_does_not_hold_are_not_opened()
    {
        Controllers.chest.AddChest(CaptainChest, 1, long.MaxValue);
        // Asking for two when the bag holds one opens none, rather than the one that is there.
        Assert.Null(Controllers.chest.UseChest(CaptainChest, 2));
        Assert.Equal(1, _game.User.GetBag().GetPropCount(CaptainChest));
    }

    private bool Owns(int heroKind) => _game.User.GetHR().GetHeroes().Any(hero => hero.GetConfigure().id == heroKind);

    private PreShopChesterCounter Card(int type) =>
        _game.Visible<PreShopChesterCounter>().Single(card => card.GetChestType() == type);

    private void OpenShop()
    {
        Shop.OpenMain(UIShopMainScrollID.Default, false);
        _game.Run(seconds: 0.5);
    }

    private void Wait(TimeSpan time)
    {
        _game.Restart(time);
        OpenShop();
    }

    /// <summary>Watches the opening, closes it, and returns the names of what it showed.</summary>
    private List<string> Collect()
    {
        // The close button appears only when the opening is over, so all tiles are present from
        // then on.
        _game.RunUntil(() => Window.IsVisible() && Window.GetCloseButtonVisible());
        var tiles = Window.FindAll<RewardTile>();
        // Tiles at the same position would hide each other, although their names would still be
        // found.
        Assert.Distinct(tiles.Select(tile => tile.ScreenPosition));
        var names = tiles.ConvertAll(tile => tile.Caption.Text);
        _game.Tap(Window.GetCloseButton());
        _game.Run(seconds: 0.5);
        // The shop must show after closing, even in the test that did not open it itself.
        Assert.True(Shop.IsVisible());
        return names;
    }
}
