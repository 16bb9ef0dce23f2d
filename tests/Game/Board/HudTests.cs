using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Tests.Board;

public class HudTests
{
    [Fact]
    public void Full_experience_turns_the_bar_into_a_button_that_raises_the_level()
    {
        using var game = HeadlessGame.Start(Saves.Default.WithPlayerLevel(4));
        long needed = AccountSystem.GetInstance().GetCurMaxExp();
        game.User.SetUserExp(needed - 1);
        Assert.DoesNotContain("100%", game.Texts());
        Assert.False(UIManager.Get<UISceneMain>().GetObjectByName("btnLevelUp")!.Active);

        game.User.SetUserExp(needed);
        game.Tap("btnLevelUp");
        Assert.Equal(5, Assert.Single(game.EventsOf(36001)).TrafficId);
        Assert.Contains("0%", game.Texts());

        game.User.SetUserLv(AccountSystem.GetInstance().GetMaxPlayerLevel());
        game.User.SetUserExp(long.MaxValue);
        Assert.Contains("Max level", game.Texts());
    }

    [Fact]
    public void Exactly_the_price_buys_the_recommended_vehicle_and_the_balance_counts_down_to_zero_and_no_further()
    {
        using var game = HeadlessGame.Start(Saves.Default.WithTrackLevel(30).WithCoins(0));
        var button = (Button)game.Widget("btnRecommendBuy");
        var balance = (Label)game.Widget("txtBalance");
        Assert.False(button.Clickable);

        AccountSystem.GetInstance().SetCoin(1, UIManager.Get<UIRecommendButton>().GetInfo().dPrice);
        game.Run(seconds: 1.1);
        game.Tap(button);
        for (int frame = 0; frame < 40; frame++)
        {
            game.Step();
            Assert.DoesNotContain("-", balance.Text);
        }

        Assert.Equal("0", balance.Text);
        Assert.False(button.Clickable);
    }

    [Fact]
    public void A_video_doubles_the_speed_and_the_button_counts_down()
    {
        using var game = HeadlessGame.Start();
        game.Tap("btnSpeedx2");
        game.Run(seconds: 3);
        Assert.Equal(2, MapManager.GetInstance().GetCurDistrict().GetShortTermSpeedPromote());
        Assert.Contains(game.Texts(game.Widget("btnSpeedx2")), text => text.StartsWith("2m", StringComparison.Ordinal));
    }

    [Fact]
    public void Running_offers_stack_from_the_highest_id_down_and_every_button_has_its_own_name_and_place()
    {
        using var game = HeadlessGame.Start();
        UIManager.Get<UISideMain>()
            .ShowConditionalButtons(new() { [10101] = 3725, [20107] = 120, [10102] = 0 });
        Assert.Equal(160, game.Widget("btnOffer20107").ScreenPosition.Y - game.Widget("btnOffer10101").ScreenPosition.Y);
        Assert.Contains("01:02:05", game.Texts());

        var buttons = game.Visible<Button>().FindAll(button => button.Name != "btnAdsBoost");
        Assert.DoesNotContain(buttons, button => button.Name == "btnOffer10102");
        Assert.Distinct(buttons.Select(button => button.Name));
        Assert.All(buttons, button => Assert.True(game.CanReach(button), button.Name));
    }
}
