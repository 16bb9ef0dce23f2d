/*
 * Checks the panel that celebrates a vehicle of a new level, from its appearance to the payment of
 * its bonus. BonusAt sets the bonus of one level in the vehicle table, and the test then reaches
 * that level by a merge or a direct jump. It closes the panel by a tap or a button, with or
 * without a video, and compares the cash.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.NewLevel;

namespace OrbitHaulers.Game.Tests.World;

public sealed class NewLevelTests
{
    private static UIUnlockNewLevel Panel => UIManager.Get<UIUnlockNewLevel>();

    /// <summary>
    /// Without a bonus there is nothing to decline, so the hint merely asks for a tap and no offer
    /// events are sent. With 7 the hint turns into a refusal.
    /// </summary>
    [Theory]
    [InlineData(0, "Tap to continue", 0)]
    [InlineData(7, "No, thanks", 2)]
    public void A_merge_to_a_new_level_is_celebrated_until_a_tap(int bonus, string hint, int offerEvents)
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(1, 1).WithCash(0), BonusAt(level: 2, bonus));
        game.Merge(1, 0);
        game.RunUntil(Panel.IsVisible);
        Assert.Contains(hint, game.Texts(Panel));

        // A point away from the buttons. Closing the panel like this still pays the plain bonus.
        game.Tap(new Vector2(540, 84));

        Assert.False(Panel.IsVisible());
        Assert.Equal(bonus, game.User.GetCash());
        Assert.Equal(11002, Assert.Single(game.EventsOf(28001)).TrafficId);
        Assert.Equal(offerEvents, game.EventsOf(28004).Count);
    }

    /// <summary>
    /// The condition in the table decides which buttons the panel has. Collecting pays 77, and
    /// watching pays 2 × 77 = 154.
    /// </summary>
    [Theory]
    [InlineData("""{ "Empty": 1 }""", "btnCollect", false)]
    [InlineData("""{ "Empty": 1 }""", "btnWatchAds", true)]
    [InlineData("""{ "levelRange": [1, 30] }""", "btnWatchAdsCollect", true)]
    public void After_a_jump_only_a_video_doubles_the_bonus_of_the_level_reached(string condition, string button, bool doubles)
    {
        var options = BonusAt(level: 4, cash: 77)
            .WithTable("config_system.json", table => table["unlockNewLevelCommon"]["condition"] = JsonValue.Parse(condition));
        using var game = HeadlessGame.Start(Saves.WithVehicles(1).WithCash(0), options);
        // Goes from level 1 straight to 4, and the panel must offer the bonus set for level 4.
        MapManager.GetInstance().GetCurDistrict().UpdateTrackLevel(4, false);
        game.Run(seconds: 1);
        Assert.Contains("x77", game.Texts(Panel));

        game.Tap(button, Panel);
        if (doubles)
            game.WatchVideo();

        Assert.Equal(doubles ? 154 : 77, game.User.GetCash());
        Assert.False(Panel.IsVisible());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_close_without_the_video_is_followed_by_an_interstitial(bool video)
    {
        // The empty condition and the unlimited ad point remove other limits, so the player's
        // choice alone decides whether the interstitial comes.
        var options = BonusAt(level: 2, cash: 5)
            .WithTable("config_system.json", table => table["upgradeTriggerInterstitial"]["condition"] = new JsonObject())
            .WithAdPointUnlimited(Def.eAdsPointId.insert_screen_new_level);
        using var game = HeadlessGame.Start(Saves.WithVehicles(1, 1).WithCash(0), options);
        game.Merge(1, 0);
        game.RunUntil(Panel.IsVisible);

        if (video)
            game.Tap("btnWatchAds", Panel);
        else
            game.Tap(new Vector2(540, 84));
        // Needed in both rows: it plays the chosen video in one and the interstitial after the
        // close in the other.
        game.WatchVideo();

        Assert.Equal(video ? 0 : 1, Controllers.ads.GetCount((int)Def.eAdsPointId.insert_screen_new_level));
        Assert.Equal(video ? 10 : 5, game.User.GetCash());
    }

    /// <summary>
    /// Vehicle ids are 1100 plus the level, so level 4 is row 1104.
    /// </summary>
    private static HeadlessOptions BonusAt(int level, int cash) =>
        new HeadlessOptions().WithTable("config_automobile.json", table => table[$"{1100 + level}"]["diamondBonus"] = cash);
}
