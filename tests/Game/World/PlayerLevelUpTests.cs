/*
 * Checks that a level-up pays the income of a number of seconds taken from the level just
 * completed, once for a plain collect and four times after an ad. The game is brought to one point
 * before the level-up, a lap completes it, and the coins are compared around the button press.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.LevelUp;

namespace OrbitHaulers.Game.Tests.World;

public class PlayerLevelUpTests
{
    [Theory]
    [InlineData("btnCollect", 1)]
    [InlineData("btnWatchAds", 4)]
    public void A_level_up_pays_the_completed_levels_seconds_of_income(string button, int times)
    {
        var options = new HeadlessOptions().WithTable("config_system.json", json => json["upgradeBonusCommon"]["adsEffect"] = 4);
        using var game = HeadlessGame.Start(Saves.WithVehicles(3).WithCoins(0).WithPlayerLevel(2), options);
        double reward = DataManager.GetInstance().GetBaseCps(1103) * Configures.userExp[2].bonus;
        game.User.SetUserExp(AccountSystem.GetInstance().GetCurMaxExp() - 1);
        game.SendToTrack(0);
        game.RunUntil(() => game.Visible<Button>().Any(shown => shown.Name == "btnLevelUp"));
        // Takes the vehicle off the track before the coins are read. Another lap in between would
        // spoil a difference compared to within 0.001.
        game.TapLot(0);
        double before = game.Coins;
        game.Tap("btnLevelUp");
        var panel = UIManager.Get<UIPlayerLevelUpPanel>();
        Assert.Contains("+" + ZandrelMath.GetFormatMoney(reward, isDot: true), game.Texts(panel));

        game.Tap(button, panel);
        game.RunUntil(() => !panel.Exists());
        // With a reward of 0 the next comparison would hold even if nothing were paid.
        Assert.True(reward > 0);
        Assert.Equal(reward * times, game.Coins - before, tolerance: 0.001);
        Assert.False(UIManager.GetInstance().IsPopWindowShowing());
    }
}
