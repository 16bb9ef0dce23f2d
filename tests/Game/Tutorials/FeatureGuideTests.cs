/*
 * Plays the guides that introduce single features, each alone in a save made to stand at or just
 * before its start. A test brings about what the guide waits for, lets FollowUntil do what the
 * guide asks, and reads the step stored in the user's data to see that it ended. Other tests take
 * away a condition and check that the guide holds back.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Heroes.Lineup;
using OrbitHaulers.Game.Progress.Ufo;
using OrbitHaulers.Game.Tutorials;
using OrbitHaulers.Game.Tutorials.Features;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Tests.Tutorials;

public sealed class FeatureGuideTests
{
    private static UIFreshGuideMain Overlay => UIManager.Get<UIFreshGuideMain>();

    /// <summary>
    /// Reads the stored step rather than the guide's own state: 0 before it has got anywhere,
    /// END_VALUE once it is finished.
    /// </summary>
    private static int StepOf(Def.eGuideId id) => Models.GetInstance().GetUserInfo().GetGuide().GetGuideCount((int)id);

    /// <summary>Two vehicles that merge into the level at which the guide begins.</summary>
    private static SaveRecipe OneMergeShortOf(int level, Def.eGuideId guide) =>
        Saves.WithVehicles(level - 1, level - 1).WithResearchDone().WithOnlyGuides(guide);

    [Fact]
    public void The_free_vehicle_guide_leads_into_the_shop_and_hands_the_vehicle_over_without_a_video()
    {
        using var game = HeadlessGame.Start(OneMergeShortOf(6, Def.eGuideId.free_auto));
        // Merges two vehicles of level 5 into one of level 6, the level this guide begins at.
        game.Merge(1, 0);
        game.FollowUntil(() => StepOf(Def.eGuideId.free_auto) == UIGuideBase.END_VALUE);

        Assert.False(game.IsAdShowing);
        Assert.False(Overlay.IsMaskActive());
        // The merge left one vehicle on the board, so a second one is the gift. It may arrive
        // after the guide has ended, hence the wait.
        game.RunUntil(() => game.VehicleLevels.Count == 2);
    }

    /// <summary>
    /// Each case takes away one thing the gift needs, at the level where the guide would otherwise
    /// start: room on the board, a video, or a vehicle to give.
    /// </summary>
    public static TheoryData<string, SaveRecipe, HeadlessOptions> NoFreeVehicle => new()
    {
        { "a full board", Saves.WithVehicles(6, 5, 4, 3, 2, 1, 1, 2).WithResearchDone(), new HeadlessOptions() },
        {
            "no video to show", Saves.WithVehicles(6).WithResearchDone(),
            new HeadlessOptions().WithTable("config_adsPoint.json", points => points["103"]["maxTimesPerGame"] = 0)
        },
        {
            "nothing to give", Saves.WithVehicles(6).WithResearchDone(),
            new HeadlessOptions().WithTable("config_automobile.json", rows => rows["1106"]["freeLevel"] = 0)
        },
    };

    [Theory]
    [MemberData(nameof(NoFreeVehicle))]
    public void The_free_vehicle_guide_stays_away_while_the_shop_cannot_give_one(
        string _, SaveRecipe save, HeadlessOptions options)
    {
        using var game = HeadlessGame.Start(save.WithOnlyGuides(Def.eGuideId.free_auto), options);
        // Gives the guide a second in which it could wrongly start, as the checks below would pass
        // on the first frame anyway.
        game.Run(seconds: 1);

        Assert.False(Overlay.GetGuide<UIGuideFreeAuto>()!.IsDoing());
        Assert.False(Overlay.IsMaskActive());
        Assert.Equal(0, StepOf(Def.eGuideId.free_auto));
    }

    [Fact]
    public void The_ufo_guide_holds_the_ufo_for_a_tap_and_takes_its_reward_without_a_video()
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(10).WithResearchDone().WithOnlyGuides(Def.eGuideId.ufo));
        // The guide needs a UFO to point at, so the test calls one instead of waiting for it.
        game.SummonUfo();
        game.FollowUntil(() => StepOf(Def.eGuideId.ufo) == UIGuideBase.END_VALUE);

        Assert.False(game.IsAdShowing);
        Assert.False(Overlay.IsMaskActive());
        Assert.False(UIManager.GetInstance().IsWindowVisible(UIManager.eUIId.ufo_main));
    }

    [Fact]
    public void While_the_ufo_guide_points_at_the_offer_its_video_button_looks_ready_though_no_video_is()
    {
        // With a limit of 0 showings this offer has no video, so a button that is enabled can owe
        // that only to the guide.
        var noVideos = new HeadlessOptions().WithTable("config_adsPoint.json", points => points["105"]["maxTimesPerGame"] = 0);
        using var game = HeadlessGame.Start(Saves.WithVehicles(10).WithResearchDone().WithOnlyGuides(Def.eGuideId.ufo), noVideos);
        game.SummonUfo();
        // Stops as soon as the offer opens, while the guide is still running, to look at the
        // button before it is pressed.
        game.FollowUntil(() => UIManager.GetInstance().IsWindowVisible(UIManager.eUIId.ufo_main));
        game.Run(seconds: 1.5);

        var watch = UIManager.Get<UIUfoMain>().GetButtonWatchAds();
        Assert.True(watch.Enabled);
        // The press on that button has to finish the guide and still show no video.
        game.FollowUntil(() => StepOf(Def.eGuideId.ufo) == UIGuideBase.END_VALUE);
        Assert.False(game.IsAdShowing);
    }

    [Fact]
    public void The_ad_boost_guide_points_with_the_arrow_and_ends_on_the_watch_button()
    {
        using var game = HeadlessGame.Start(OneMergeShortOf(8, Def.eGuideId.watch_main_ads));
        game.Merge(1, 0);
        // The guide is over once its last tap has opened the video, so the end value is checked
        // before the video is watched. The boost time comes only after WatchVideo.
        game.FollowUntil(() => game.IsAdShowing);

        Assert.Equal(UIGuideBase.END_VALUE, StepOf(Def.eGuideId.watch_main_ads));
        game.WatchVideo();
        Assert.True(game.Track.GetAdsLeftTime() > 0);
    }

    [Fact]
    public void The_prestige_guide_waits_for_the_coins_and_ends_once_the_panel_is_used()
    {
        var save = Saves.WithVehicles(20).WithResearchDone().WithOnlyGuides(Def.eGuideId.prestige);
        using var game = HeadlessGame.Start(save);
        // Takes the price from the game's data, so that exactly enough coins are added below and
        // the test keeps working when the table changes.
        double cost = DataManager.GetInstance().GetPrestigeCost(game.Track.GetId(), 1);
        game.Run(seconds: 1);
        Assert.False(Overlay.GetGuide<UIGuidePrestige>()!.IsDoing());

        AccountSystem.GetInstance().IncCoin(game.Track.GetBoundPlanet().GetId(), cost);
        // Follows until the prestige has really happened, not just until the guide says it is
        // done; the stored step is checked after that.
        game.FollowUntil(() => game.Track.GetPrestigeTimes() == 1);
        Assert.Equal(UIGuideBase.END_VALUE, StepOf(Def.eGuideId.prestige));
    }

    [Fact]
    public void The_track_unlock_guide_leads_through_the_big_map_to_the_next_track()
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(10).WithResearchDone().WithOnlyGuides(Def.eGuideId.track_unlock));
        var next = MapManager.GetInstance().GetTrackById(12)!;
        game.Run(seconds: 1);
        // The level alone does not start it: the coins for track 12 are still missing. They go to
        // the planet that track belongs to, as a balance is kept per planet.
        Assert.False(Overlay.GetGuide<UIGuideTrackUnlock>()!.IsDoing());

        AccountSystem.GetInstance().IncCoin(next.GetBoundPlanet().GetId(), Configures.track[12].unlockCost);
        game.FollowUntil(() => StepOf(Def.eGuideId.track_unlock) == UIGuideBase.END_VALUE);

        // The player's own tap reached the unlock button, which asks to be sure.
        Assert.True(UIManager.GetInstance().IsWindowVisible(UIManager.eUIId.common_confirm));
    }

    [Fact]
    public void The_track_unlock_guide_waits_while_a_full_screen_window_hides_the_map_button()
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(10).WithResearchDone().WithOnlyGuides(Def.eGuideId.track_unlock));
        AccountSystem.GetInstance().IncCoin(1, Configures.track[12].unlockCost);
        game.Run(seconds: 1);
        // The arrow must be seen first, or its absence behind the window would prove nothing.
        Assert.True(Overlay.GetFinger().IsArrowShown());

        // Its arrow would stand on the heroes' shop button, which lies where the map button is.
        UIManager.Get<UIHeroMain>().OpenHeroMain();
        game.Run(seconds: 1);
        Assert.False(Overlay.GetFinger().IsArrowShown());

        game.Tap(nameof(CloseButton), UIManager.Get<UIHeroMain>());
        // Closing the window has to bring the guide back and let it run to its end, so hiding the
        // arrow only paused it.
        game.FollowUntil(() => StepOf(Def.eGuideId.track_unlock) == UIGuideBase.END_VALUE);
    }
}
