/*
 * Checks the limits on coins, cash and player experience in AccountSystem. Each test starts a
 * headless game from a save recipe, acts on the account of that running game, and compares
 * balances, raised events or callback answers. The account is looked up anew on each use, so it
 * has to be touched after the game has started.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.World.Account;

namespace OrbitHaulers.Game.Tests.World;

public class AccountTests
{
    private static AccountSystem Account => AccountSystem.GetInstance();

    [Fact]
    public void Coins_stop_at_zero_and_an_illegal_amount_changes_nothing()
    {
        using var game = HeadlessGame.Start(Saves.WithCoins(100));
        List<double> heard = [];
        Account.eventOnCoinChanged += (_, coins) => heard.Add(coins);

        // None of these nine calls may raise the coin event; the exact list at the end would show
        // it.
        foreach (double illegal in new[] { -1, double.NaN, double.PositiveInfinity })
        {
            Account.SetCoin(1, illegal);
            Account.IncCoin(1, illegal);
            Account.DecCoin(1, illegal);
        }
        Account.IncCoin(1, 20);
        // 100 + 20 gives 120, and taking 150 from that stops at 0 instead of going to -30.
        Account.DecCoin(1, 150);

        Assert.Equal([120, 0], heard);
    }

    [Fact]
    public void Cash_is_whole_is_never_overdrawn_and_is_on_disk_at_once()
    {
        using var game = HeadlessGame.Start(Saves.WithCash(10));
        List<Def.eUseCashType> uses = [];
        List<int> answers = [];
        Account.eventOnCashCosumed += uses.Add;

        // The balance runs 10, 12 (2.7 counts as 2), still 12 (13 is refused), 7, 3, and still 3
        // because the last 4 cannot be paid.
        Account.IncCash(2.7);
        Account.DecCash(13);
        Account.CosumeCash(Def.eUseCashType.collect_cur_track_offline, 5);
        Account.CosumeCash(new Def.UseCashData(4), answers.Add);
        Account.CosumeCash(new Def.UseCashData(4), answers.Add);
        // The 3 below is read back after a kill, so each change must have been saved when it was
        // made.
        game.KillAndRestart();

        Assert.Equal(3, game.Cash);
        // Just the payment made with a use type raises the event; the UseCashData payments answer
        // through their callback.
        Assert.Equal([Def.eUseCashType.collect_cur_track_offline], uses);
        Assert.Equal([AccountSystem.Paid, AccountSystem.ShortOfCash], answers);
    }

    /// <summary>
    /// With the next planet closed the factor is ignored and 3 stays 3. With it open, 3 × 0.9 = 2.7
    /// is cut to 2, and 3 × 0.1 = 0.3 is raised to the minimum of 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5, 3)]
    [InlineData(true, 0.9, 2)]
    [InlineData(true, 0.1, 1)]
    public void A_lap_teaches_less_once_the_next_planet_is_open(bool nextOpen, double factor, long expected)
    {
        using var game = HeadlessGame.Start(nextOpen ? Saves.Default.WithUnlockedPlanets(2) : Saves.Default, new HeadlessOptions()
            .WithTable("config_track.json", json => json["11"]["expReduce"] = factor)
            .WithTable("config_automobile.json", json => json["1101"]["exp"] = 3));
        Account.AddPlayerExpByAutoId(1101);
        Assert.Equal(expected, Account.GetPlayerExp());
    }

    [Fact]
    public void Surplus_experience_is_dropped_and_the_last_level_is_the_end()
    {
        using var game = HeadlessGame.Start();
        int last = Account.GetMaxPlayerLevel();
        Account.SetPlayerLevel(last - 1);
        // Five points more than the level holds; the balance must stop at the level's maximum.
        Account.AddPlayerExp(Account.GetCurMaxExp() + 5);
        Assert.Equal(Account.GetCurMaxExp(), Account.GetPlayerExp());

        Account.DoLevelUp();
        // The first call reaches the last level and empties the experience, and this second one
        // must change nothing.
        Account.DoLevelUp();
        Assert.Equal((last, 0L), (Account.GetPlayerLevel(), Account.GetPlayerExp()));
    }
}
