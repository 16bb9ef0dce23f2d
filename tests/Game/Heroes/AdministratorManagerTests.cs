/*
 * Checks hiring, casting, selling and cooldown of administrators through AdministratorManager and
 * the record of the current track. Each test first calls Start, which replaces the hiring rules
 * with small fixed numbers. Manager and Record look up their object at each use, so they belong
 * after that call.
 */
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Saving.Records.World;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Heroes.Administrators;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Tests.Heroes;

public sealed class AdministratorManagerTests
{
    private const double Purse = 1e12;

    private static AdministratorManager Manager => AdministratorManager.GetInstance();
    private static TrackInfo Record => MapManager.GetInstance().GetCurModelTrackInfo();

    [Fact]
    public void The_opening_hires_are_fixed_and_later_prices_grow_from_the_hire_cost()
    {
        using var game = Start();
        double cost = Configures.track[game.Track.GetId()].hireCost;

        int[] kinds = [.. Enumerable.Range(0, 4).Select(_ => Manager.TryBuyOneAdmin())];

        Assert.Equal([301, 101], kinds[..2]);
        // The first two prices come from beginPrice. After that priceAdd, 0.5, raises the hire
        // cost by half: cost, then 1.5 times cost, so the four add up to 400 + 2.5 times cost.
        Assert.Equal([300, 100, cost, cost * 1.5], Record.GetWorkers().Select(worker => worker.GetPrice()));
        Assert.Equal(400 + cost * 2.5, Purse - game.Coins, tolerance: 1);
    }

    [Fact]
    public void Every_third_hire_at_least_is_orange_of_a_new_type_and_the_test_run_stops_at_a_full_track()
    {
        using var game = Start();

        Manager.TestBuy();

        var kinds = Record.GetWorkers().Select(worker => Configures.worker[worker.GetId()]).ToList();
        Assert.Equal(12, kinds.Count);
        // With forceGoldcount at 3, each of the four runs of three needs an orange hire; the first
        // four orange ones must also differ in effect type.
        Assert.All(kinds.Chunk(3), run => Assert.Contains(run, IsOrange));
        Assert.Distinct(kinds.Where(IsOrange).Take(4).Select(kind => kind.effectType));

        static bool IsOrange(WorkerCfg kind) => kind.color == (int)eWorkerColor.Orange;
    }

    /// <summary>
    /// 399 coins pay the first 300 and leave 99, one short of the second price. The full purse pays
    /// for both opening hires, and the third fails for lack of a kind.
    /// </summary>
    [Theory]
    [InlineData(399, 1)]
    [InlineData(Purse, 2)]
    public void A_hire_short_of_coins_or_of_a_kind_to_draw_changes_nothing(double coins, int hires)
    {
        using var game = Start(coins);
        // After two hires without orange the third has to be orange, and with these kinds gone
        // there is none to draw.
        foreach (int orange in new[] { 103, 203, 303, 403 })
            Configures.worker.Remove(orange);
        for (int i = 0; i < hires; i++)
            Manager.TryBuyOneAdmin();
        double before = game.Coins;

        Assert.Equal(0, Manager.TryBuyOneAdmin());
        Assert.Equal((before, hires, hires), (game.Coins, Record.GetWorkerBuyCount(), Record.GetWorkers().Count));
    }

    [Theory]
    [InlineData(WorkerSellType.Normal, 150)]
    [InlineData(WorkerSellType.Ads, 300)]
    [InlineData(WorkerSellType.Del, 0)]
    public void The_refund_depends_on_how_an_administrator_leaves(WorkerSellType how, double refund)
    {
        // The first hire takes all 300 coins, so the balance after the sale is the refund alone.
        using var game = Start(coins: 300);
        Manager.TryBuyOneAdmin();
        Record.RemoveWorker(Record.GetWorkers()[0], how);
        Assert.Equal(refund, game.Coins);
    }

    [Fact]
    public void Only_the_administrator_in_use_casts_and_a_successor_sends_it_into_its_cooldown()
    {
        using var game = Start();
        Manager.TryBuyOneAdmin();
        Manager.TryBuyOneAdmin();
        var first = Record.GetWorkers()[0];
        // Not yet in use, so the cast changes nothing.
        Manager.CastSkill(first);
        Assert.Equal(WorkStatus.Idle, first.GetStatus());

        Manager.Use(first);
        Manager.CastSkill(first);
        Assert.Equal((WorkStatus.Casting, false), (first.GetStatus(), Manager.CheckIfCanAppoint()));

        // Appointing another cuts the cast short. The test calls ProcessWorker to bring the first
        // one up to date, here and again once the cooldown has passed.
        Manager.Use(Record.GetWorkers()[1]);
        Manager.ProcessWorker(first);
        Assert.Equal((WorkStatus.Colddown, false), (first.GetStatus(), first.GetUsing()));

        game.Sleep(TimeSpan.FromSeconds(Configures.worker[first.GetId()].effectCooldown));
        Manager.ProcessWorker(first);
        Assert.Equal(WorkStatus.Idle, first.GetStatus());
    }

    private static HeadlessGame Start(double coins = Purse) =>
        HeadlessGame.Start(Saves.WithCoins(coins), new HeadlessOptions().WithTable("config_system.json", table =>
        {
            var rules = table["adminCommon"];
            rules["beginAdmin"] = JsonArray.From<int>([301, 101], id => id);
            rules["beginPrice"] = JsonArray.From<int>([300, 100], price => price);
            (rules["hireMax"], rules["forceGoldcount"], rules["priceAdd"]) = (12, 3, 0.5);
        }));
}
