/*
 * Checks which amounts the reward popup shows, and in what order, by granting rewards directly and
 * sampling the text over time. Grant hands over the rewards, and Watch must follow at once, as
 * entries advance with the game clock.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Shop.Rewards;

namespace OrbitHaulers.Game.Tests.Shop;

public sealed class RewardPopupTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private static UICommonReward Popup => UICommonReward.GetInstance();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_known_items_are_shown_in_order_as_often_as_asked(int passes)
    {
        // Id 7 is not a known item and is skipped without leaving a gap. Zero passes show nothing
        // at all.
        Grant(passes, (ID_DEFINE.COINS_2, 1234.5), (7, 7), (ID_DEFINE.CASH, 2000), (ID_DEFINE.COINS_1, 1e15));
        string[] pass = ["x1234.5", "x2000", "x" + ZandrelMath.GetFormatMoney(1e15)];
        Assert.Equal(Enumerable.Repeat(pass, passes).SelectMany(amounts => amounts), Watch());
    }

    /// <summary>
    /// Both delays fall within the first entry's time. That entry stays, while the waiting 5 is
    /// overwritten by 7 and not added to it.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(1)]
    public void A_new_grant_waits_for_the_entry_on_screen_and_replaces_a_waiting_amount(double afterSeconds)
    {
        Grant(1, (ID_DEFINE.CASH, 1));
        _game.Run(afterSeconds);
        Grant(1, (ID_DEFINE.CASH, 5));
        Grant(1, (ID_DEFINE.CASH, 7));
        Assert.Equal(["x1", "x7"], Watch());
    }

    private static void Grant(int passes, params (int Id, double Amount)[] rewards) =>
        Popup.BeginCollectReward(rewards.ToDictionary(), passes);

    /// <summary>Reads the amount once in each entry's time, until the popup hides.</summary>
    private List<string> Watch()
    {
        List<string> amounts = [];
        // Starting 0.2 seconds in and stepping by 1.5 puts one sample in each entry; the cap of 10
        // ends the loop if the popup stays open.
        for (_game.Run(seconds: 0.2); Popup.IsVisible() && amounts.Count < 10; _game.Run(seconds: 1.5))
            amounts.Add(_game.Texts(Popup).Single(text => text.StartsWith('x')));
        return amounts;
    }
}
