/*
 * Follows timed offers through showing, resting and running out, using an offer table that holds
 * just the offer under test. Start and StayAway both run the game for a moment after launching, so
 * that the offer controller has updated before anything is checked. IsShown looks at the side
 * buttons the player would see, while the controller and the saved view record give the remaining
 * time and state.
 */
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Shop.Offers;

namespace OrbitHaulers.Game.Tests.Shop;

public sealed class OfferCycleTests
{
    private const int Gift = 10101;
    private const int RechargeGift = MallItemViewController.RECHARGE_GIFT_ID;

    /// <summary>
    /// The cases show that a count of 0 allows one showing, 2 allows two, and -1 shows again in all
    /// three rounds. Nine days exceed both the hour on show and the day of rest, yet one absence
    /// takes the offer a single step.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    [InlineData(-1, 3)]
    public void An_offer_shows_and_rests_in_turn_and_time_away_moves_it_one_step(int count, int showings)
    {
        using var game = Start($$"""{"10101": {"UIDuration": 3600, "UICD": 86400, "UICount": {{count}} } }""");
        for (int round = 0; round < 3; round++)
        {
            Assert.Equal(round < showings, IsShown(game, Gift));
            // A fresh showing has 3600 seconds, and 5 are allowed for the start-up run. Once the
            // showings are used up the offer must still have an entry in the list, but its time is
            // only bounded.
            Assert.InRange(Controllers.mallView.GetNeedShowList()[Gift], round < showings ? 3595 : 0, 3600);
            StayAway(game, TimeSpan.FromDays(9));
            Assert.False(IsShown(game, Gift));
            StayAway(game, TimeSpan.FromDays(9));
        }
    }

    [Fact]
    public void The_recharge_gift_is_on_show_only_while_its_condition_holds()
    {
        using var game = Start("""
            {"20107": {"UIDuration": 3600, "condition": {"openLevelOrPrestigeTimes": {"11": [1, 1]} } } }
            """);
        Assert.True(Controllers.mallView.IsRechargeGiftShowing());
        Assert.Equal(RechargeGift, Assert.Single(game.EventsOf(30004)).TrafficId);

        // The loaded table is changed in place, so the condition must be evaluated again while the
        // game runs. The button goes, but the saved state stays Normal: the showing is hidden, not
        // ended.
        Configures.mallView[RechargeGift].condition["openLevelOrPrestigeTimes"] = JsonValue.Parse("""{"11": [99, 9]}""");
        game.Run(seconds: 1.1);

        Assert.False(IsShown(game, RechargeGift));
        Assert.False(Controllers.mallView.IsRechargeGiftShowing());
        Assert.Equal(MallItemViewState.Normal, game.User.GetMall().GetItemViewInfo(RechargeGift).GetMainUIState());
    }

    private static HeadlessGame Start(string offers)
    {
        var game = HeadlessGame.Start(new HeadlessOptions().WithTable("config_shopShowCondition.json", offers));
        game.Run(seconds: 2.1);
        return game;
    }

    private static void StayAway(HeadlessGame game, TimeSpan away)
    {
        game.Restart(away);
        game.Run(seconds: 1.1);
    }

    private static bool IsShown(HeadlessGame game, int id) =>
        game.Visible<UISideButtonBase>().Exists(button => button.GetId() == id);
}
