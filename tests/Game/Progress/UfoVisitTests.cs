/*
 * Covers a UFO visit from its timed arrival to the delivery of its reward, in a headless game.
 * Options replaces the visit settings with short, known times and one chosen offer, and Save
 * supplies a board that just meets the unlock level. Some tests let the flight run, while others
 * use Hold to pin the UFO at a screen point and tap it. The later tests claim a reward and then
 * change planet, change track, save or kill the game before it lands, checking that it is neither
 * lost nor paid twice. Two states are followed side by side: the saved visit state and the
 * flight's own phase.
 */
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.Progress.Ufo;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Shop.Buffs;
using OrbitHaulers.Game.UI.SceneArt;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Tests.Progress;

public sealed class UfoVisitTests
{
    private const int Price = 5;

    /// <summary>Screen pixels between the UFO's tap area and a button, so that a tap a little off one misses the other.</summary>
    private const float NearMiss = 12;

    /// <summary>
    /// Track level 8 equals the UnlockLevel set in Options, so visits are only just allowed. The
    /// cash covers exactly one claim at Price.
    /// </summary>
    private static SaveRecipe Save => Saves.WithVehicles(3, 3).WithTrackLevel(8).WithResearchDone().WithCash(Price);
    private static UfoAnimaitonController Flight => UfoAnimaitonController.GetInstance();
    private static bool IsOfferOpen => UIManager.GetInstance().IsWindowVisible(UIManager.eUIId.ufo_main);

    [Fact]
    public void An_ignored_ufo_finishes_its_pass_leaves_and_comes_again_after_the_interval()
    {
        using var game = Start(UFOType.CoinAdd);
        var visits = game.User.GetUFO();
        // The first interval is 2 seconds, so the visit must begin well within the limit of 4.
        game.RunUntil(() => visits.m_eState == UFOStatus.Waitting, timeoutSeconds: 4);
        // Brackets the length of the flight: still crossing 5.5 seconds after the visit began,
        // gone at 6.5.
        game.Run(seconds: 5.5);
        Assert.Equal(Def.eUfoStatus.move, Flight.GetStatus());

        game.Run(seconds: 1);
        Assert.Equal((UFOStatus.Empty, 1, false), (visits.m_eState, visits.m_nCount, Flight.GetUfo()!.Active));
        Assert.Empty(visits.GetRewards());

        // Stops short of the 5 second interval to show that the next visit does not come early.
        // The wait that follows then reaches past it.
        game.Run(seconds: 3.5);
        Assert.Equal(UFOStatus.Empty, visits.m_eState);
        game.RunUntil(() => visits.m_eState == UFOStatus.Waitting, timeoutSeconds: 3);
    }

    [Fact]
    public void The_draw_passes_over_rows_without_weight_above_the_level_or_worth_no_coins()
    {
        // With firstType empty, the draw falls to the weights in the table. Row 1 has no weight,
        // row 4 needs level 9 on a track of level 8, and row 3 is the coin offer, worth nothing on
        // a board without vehicles. Row 5 needs exactly level 8 and so still qualifies beside row
        // 2.
        using var game = HeadlessGame.Start(Saves.WithVehicles().WithTrackLevel(8), new HeadlessOptions()
            .WithTable("config_system.json", system => system["ufoCommon"]["firstType"] = new JsonArray())
            .WithTable("config_ufo.json", """
                {
                  "1": { "id": 1, "type": 4, "weight": 0 }, "2": { "id": 2, "type": 4, "weight": 1 },
                  "3": { "id": 3, "type": 2, "weight": 9 }, "4": { "id": 4, "type": 4, "weight": 9, "needLevel": 9 },
                  "5": { "id": 5, "type": 4, "weight": 1, "needLevel": 8 }
                }
                """));

        // A failed draw is recorded as 0 and would break the comparison. With equal weights on
        // rows 2 and 5, fifty draws practically cannot miss one of them.
        var drawn = Enumerable.Range(0, 50).Select(_ => Controllers.ufo.CreateUFOReward() ? game.User.GetUFO().GetCurCfgId() : 0);
        Assert.Equal([2, 5], drawn.Distinct().Order());
    }

    [Theory]
    [InlineData(Def.eUfoStatus.appear, 0.8)]
    [InlineData(Def.eUfoStatus.move, 2)]
    [InlineData(Def.eUfoStatus.leave, 0.15)]
    public void A_tap_in_any_phase_opens_the_offer_and_ends_the_flight(Def.eUfoStatus phase, double after)
    {
        using var game = Start(UFOType.CoinAdd);
        // Waits for the phase first and then goes the given time into it, so the tap lands while
        // the UFO is appearing, crossing or leaving.
        game.RunUntil(() => Flight.GetStatus() == phase);
        game.Run(after);
        game.TapUfo();
        game.Run(seconds: 1.5);

        Assert.True(IsOfferOpen);
        Assert.Equal((UFOStatus.Running, Def.eUfoStatus.none), (game.User.GetUFO().m_eState, Flight.GetStatus()));
    }

    [Fact]
    public void A_held_ufo_stays_put_and_keeps_a_press_from_the_vehicle_beneath()
    {
        using var game = Start(UFOType.CoinAdd);
        game.SummonUfo();
        game.Run(seconds: 1.5);
        // The flight's tweens must be stopped before the UFO is placed, or they would carry it
        // away from the lot.
        Flight.ClearTweens();
        Flight.GetUfo()!.ScreenPosition = game.Lot(0);
        game.Run(seconds: 0.5);

        // Lot 0 holds a vehicle that a press would normally start to drag. The UFO above it must
        // take the press, so nothing is dragged and the release opens the offer.
        game.Press(game.Lot(0));
        Assert.Null(game.Board.GetDraggingAuto());
        game.Release();
        Assert.True(IsOfferOpen);
    }

    /// <param name="passes">One pass ends on the left, where the UFO leaves; two end back on the right, where it came in.</param>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_hud_button_stays_clear_of_the_tap_area_all_the_way_in_across_and_out(int passes)
    {
        // Pushes scheduled visits out to a million seconds, so the flight started by hand below is
        // the only one during the measurement.
        using var game = HeadlessGame.Start(Saves.LateGame, new HeadlessOptions().WithTable("config_system.json", system =>
            system["ufoCommon"]["firstInterval"] = system["ufoCommon"]["interval"] = 1_000_000));
        var buttons = EveryHudButton(game);
        Flight.Appear();
        Flight.LeaveAfterPass();
        var ufo = Flight.GetUfo()!;
        var crossed = new HashSet<string>();
        // Checks the UFO's position on every frame until it is gone, so a brief overlap between
        // two sampled points is not overlooked.
        for (double seconds = 0; ufo.Active; seconds += Runtime.FrameSeconds)
        {
            // For two passes, the request to leave is repeated near the seventh second. A range is
            // used because time advances in frame steps and need not hit 7 exactly.
            if (passes == 2 && seconds is > 7 and < 7.1)
                Flight.LeaveAfterPass();
            var area = ufo.GetTapArea();
            // Converts the tap area from world units to screen pixels and widens it by NearMiss,
            // so a button that is merely too close counts as crossed.
            var square = new Rect(Camera.WorldToScreen(area.Min), area.Size * Camera.PixelsPerUnit).Grown(NearMiss);
            crossed.UnionWith(buttons.Where(button => button.ScreenRect.Overlaps(square)).Select(button => button.Name));
            game.Step();
            // Ends the loop with a failure if the UFO has not left within 12 seconds.
            Assert.True(seconds < 12);
        }

        // Names are collected over the whole flight and checked at the end, so a failure lists
        // every button that was touched.
        Assert.Empty(crossed);
    }

    [Fact]
    public void A_held_ufo_takes_a_tap_from_the_lake_beside_the_track()
    {
        using var game = Start(UFOType.CoinAdd);
        // The layout's DeveloperSwitch area supplies the point, a spot away from the track's lots.
        var lake = Camera.WorldToScreen(BoardLayout.DeveloperSwitch.Center);
        Hold(game, lake);

        game.Tap(lake);
        Assert.True(IsOfferOpen);
    }

    /// <param name="across">With <paramref name="up"/>, the UFO's scale, which stretches its collider's bounds.</param>
    /// <param name="x">With <paramref name="y"/>, the tap from the middle, in widths of the bounds.</param>
    [Theory]
    [InlineData(1, 2, 0, 0.75, false)]
    [InlineData(2, 1, 0, 0.4, true)]
    [InlineData(1, 1, 0.45, -0.45, true)]
    public void The_tap_area_is_the_square_as_wide_as_the_bounds(float across, float up, float x, float y, bool opens)
    {
        using var game = Start(UFOType.CoinAdd);
        var ufo = Hold(game, Screen.Center);
        ufo.Scale = new Vector2(across, up);
        var area = ufo.GetTapArea();
        Assert.Equal(area.Width, area.Height);

        // The offset is in widths, so the edge of the square lies at 0.5. A tap at 0.75 misses
        // even when the UFO is stretched upwards, and 0.4 hits even when it is stretched sideways.
        // The corner tap at 0.45 and -0.45 is about 0.64 from the middle, so a circular area would
        // fail it.
        game.Tap(Camera.WorldToScreen(area.Center + area.Width * new Vector2(x, y)));
        Assert.Equal(opens, IsOfferOpen);
    }

    [Theory]
    [InlineData(false, UFOStatus.Empty)]
    [InlineData(true, UFOStatus.Running)]
    public void A_hidden_offer_ends_the_visit_unless_its_video_is_pending(bool isVideoPending, UFOStatus expected)
    {
        using var game = Start(UFOType.CoinAdd);
        game.OpenUfoOffer();
        // Lines the test up with a change of the timestamp. The window is then hidden half a
        // second after that change and checked at 1.4 seconds, so exactly one whole-second mark
        // falls in between.
        long lastStep = SystemTime.GetTimestamp();
        game.RunUntil(() => SystemTime.GetTimestamp() > lastStep);
        game.Run(seconds: 0.5);
        // Claims by video without letting the video finish, which leaves the claim pending when
        // the window disappears.
        if (isVideoPending)
            Controllers.ufo.ClickFinishedWithAds(bNeedAds: true);
        UIManager.GetInstance().CloseAllPopupWindows([UIManager.eUIId.juhua_main]);
        game.Run(seconds: 0.9);

        Assert.Equal(expected, game.User.GetUFO().m_eState);
    }

    [Fact]
    public void A_cash_claim_is_saved_at_once_with_its_coins()
    {
        using var game = Start(UFOType.CoinAdd);
        game.OpenUfoOffer();
        double expected = game.Coins + game.User.GetUFO().GetRewardCoins();
        // Guards the test itself: with a reward of zero coins, the final comparison would hold
        // even if nothing had been paid.
        Assert.True(expected > game.Coins);
        Controllers.ufo.ClickFinishedWithCash();
        // The kill follows the claim with no game time between them, so the claim must have
        // written both the spent cash and the coins.
        game.KillAndRestart();

        Assert.Equal((expected, 0), (game.Coins, game.Cash));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coins_are_paid_once_to_the_planet_where_they_were_won(bool savesMeanwhile)
    {
        using var game = Start(UFOType.CoinAdd, Save.WithUnlockedPlanets(2));
        game.OpenUfoOffer();
        var account = AccountSystem.GetInstance();
        // Worked out before the claim, while the reward is still in the record. Planet 1 should
        // gain it and planet 2 should stay as it was.
        var expected = (account.GetCoin(1) + game.User.GetUFO().GetRewardCoins(), account.GetCoin(2));
        Controllers.ufo.ClickFinishedWithAds(bNeedAds: false);
        // Leaves planet 1 before the reward has landed, so paying whichever planet is current
        // would credit the wrong one.
        MapManager.GetInstance().EnterDistrict(2, 21, bCanTriggerOfflinePanel: false);
        if (savesMeanwhile)
            GameDataController.GetInstance().SaveToFile(force: true);
        // A save in between settles the coins at once, while without one they are still
        // outstanding. The check after 3.5 seconds shows that both ways end with a single payment.
        Assert.Equal(savesMeanwhile, account.GetCoin(1) == expected.Item1);

        game.Run(seconds: 3.5);
        Assert.Equal(expected, (account.GetCoin(1), account.GetCoin(2)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Vehicles_wait_for_their_track_unless_it_starts_over(bool startsOver)
    {
        using var game = Start(UFOType.FreeAutomobile, Save.WithUnlockedTracks(12).WithCoins(1e30));
        // Keeps the starting track in home, because the player moves to another track before it
        // may be started over.
        var (map, home) = (MapManager.GetInstance(), game.Track);
        game.OpenUfoOffer();
        Controllers.ufo.ClickFinishedWithAds(bNeedAds: false);
        map.EnterDistrict(1, 12, bCanTriggerOfflinePanel: false);
        game.Run(seconds: 4.5);
        // The vehicles are still waiting after 4.5 seconds on the other track. The reward's param
        // is the level to look for on the way back.
        int won = Assert.Single(game.User.GetUFO().GetRewards()).param;

        if (startsOver)
            home.DoPrestige();
        map.EnterDistrict(1, 11, bCanTriggerOfflinePanel: false);
        game.Run(seconds: 2.5);

        Assert.Empty(game.User.GetUFO().GetRewards());
        // Holds both ways: at least four vehicles of the won level when the track was kept, fewer
        // when it started over. The waiting reward is cleared in either case.
        Assert.Equal(!startsOver, game.VehicleLevels.Count(level => level == won) >= 4);
    }

    [Fact]
    public void Vehicles_won_on_a_full_board_outlive_a_kill_and_land_when_a_lot_is_freed()
    {
        // Limits the board to four lots. The two vehicles added here join the two of level 3 from
        // Save and fill it, so nothing won can land.
        var options = Options(UFOType.FreeAutomobile).WithTable("config_automobile.json", table =>
        {
            foreach (var (_, row) in table.AsObject())
                (row["maxPlace"], row["dropTime"]) = (4, 0);
        });
        using var game = HeadlessGame.Start(Save.WithVehicles(1, 1), options);
        game.OpenUfoOffer();
        Controllers.ufo.ClickFinishedWithAds(bNeedAds: true);
        game.WatchVideo();
        game.Run(seconds: 4.5);
        // Copies type and id into a list before the restart, to be compared with the queue that is
        // loaded afterwards. The four boxes have already left the UFO record, so the queue alone
        // carries them.
        var queued = game.Track.GetBoxesToDrop().Select(box => (box.Type, box.Id)).ToList();
        Assert.Equal(4, queued.Count);
        Assert.All(queued, box => Assert.Equal(AddAutomobileSrcType.UFfo_Reward, box.Type));
        Assert.Empty(game.User.GetUFO().GetRewards());

        game.Minimise(TimeSpan.FromSeconds(5));
        game.KillAndRestart();
        Assert.Equal(queued, game.Track.GetBoxesToDrop().Select(box => (box.Type, box.Id)));
        Assert.Equal([3, 3, 1, 1], game.VehicleLevels);

        // Moving the vehicle of lot 2 onto lot 3 frees lot 2 and leaves a level 2 in lot 3. The
        // last box of the queue lands in the free lot, and three remain.
        game.Merge(2, 3);
        game.Run(seconds: 2.5);
        Assert.Equal([3, 3, queued[^1].Id, 2], game.VehicleLevels);
        Assert.Equal(3, game.Track.GetBoxesToDrop().Count);
    }

    /// <summary>Those of a late game, with every boost in the row and the ad boost on offer as well.</summary>
    private static List<Pressable> EveryHudButton(HeadlessGame game)
    {
        AdsManager.GetInstance().SetAdsStatus(Def.eAdsStatus.show_stage_1);
        UIManager.Get<UISideMain>().ShowMainAds();
        game.Run(seconds: 1.5);
        UIManager.Get<UIBuffMain>().FindAll<UIBUff>(includeInactive: true).ForEach(boost => boost.Active = true);
        var buttons = game.ReachableButtons();
        Assert.Contains(buttons, button => button.Name == "buffDiscount");
        Assert.Contains(buttons, button => button.Name == "btnAdsBoost");
        Assert.Contains(buttons, button => button.Name == "btnOffer20107");
        return buttons;
    }

    /// <summary>
    /// Summons the UFO, stops its movement and only then places it, with half a second for the new
    /// position to take effect. The returned UFO can be scaled or measured by the caller.
    /// </summary>
    private static Ufo Hold(HeadlessGame game, Vector2 screenPoint)
    {
        game.SummonUfo();
        game.Run(seconds: 1.5);
        Flight.ClearTweens();
        var ufo = Flight.GetUfo()!;
        ufo.ScreenPosition = screenPoint;
        game.Run(seconds: 0.5);
        return ufo;
    }

    private static HeadlessGame Start(UFOType offer, SaveRecipe? save = null) => HeadlessGame.Start(save ?? Save, Options(offer));

    /// <summary>
    /// Replaces the whole ufoCommon object instead of single values, so the timings in these tests
    /// do not depend on the game's own table.
    /// </summary>
    private static HeadlessOptions Options(UFOType offer) =>
        new HeadlessOptions().WithTable("config_system.json", system =>
            system["ufoCommon"] = new JsonObject
            {
                ["UnlockLevel"] = 8,
                ["cashCost"] = Price,
                ["firstInterval"] = 2,
                ["interval"] = 5,
                ["stayTime"] = 2,
                ["firstType"] = new JsonArray { (int)offer },
            });
}
