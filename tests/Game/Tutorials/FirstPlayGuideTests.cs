/*
 * Plays the guide of a new game from its first step to a level 4 vehicle, then disturbs it with
 * restarts, stray input, pop-ups and saves that do not fit. The tests share one way of moving on:
 * FollowFinger does what the finger shows, and when it returns false the game runs one step and
 * the test tries again. FollowTo uses that loop to bring a game to a given step, and Guide reads
 * the guide from the game's overlay. A guide counts as finished when its IsDone is true, and the
 * saved step is then END_VALUE.
 */
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Board.Airline;
using OrbitHaulers.Game.Board.Boxes;
using OrbitHaulers.Game.Board.Settings;
using OrbitHaulers.Game.Conditions.Tips;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.Core.Saving.Records.World;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Tutorials;
using OrbitHaulers.Game.Tutorials.FirstIn;
using OrbitHaulers.Game.UI.Dialogue;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Offline;

namespace OrbitHaulers.Game.Tests.Tutorials;

public sealed class FirstPlayGuideTests
{
    /// <summary>
    /// Tutorials are switched on here, unlike in the tests that choose single guides through their
    /// save.
    /// </summary>
    private static readonly HeadlessOptions Options = new() { Tutorials = true };


    /// <summary>
    /// The event ids expected from one full run, in order. The list also serves as the filter that
    /// picks them out of the other events.
    /// </summary>
    private static int[] StepReports =>
        [10001, 10002, 10003, 10004, 10005, 10006, 10007, 10008, 10021, 10022, 10023, 10024, 10025];

    [Fact]
    public void A_new_game_follows_the_finger_to_a_level_4_vehicle_and_then_boxes_drop_again()
    {
        using var game = HeadlessGame.Start(Options);
        var guide = Guide(game);
        Assert.True(guide.IsDoing());
        game.Run(seconds: 1.5);
        Assert.Contains(Configures.GetInfo(20002), game.Texts());

        // Holds the count from the pass before. It starts at 0 and no pass may exceed 4, so the
        // bound in the loop is 4 on every pass: the board never holds a fifth vehicle.
        int vehicles = 0;
        List<string> lines = [];
        while (!guide.IsDone())
        {
            // The line is noted before FollowFinger gets its turn, since a tap would move the
            // dialogue on and the text would be lost.
            if (UIManager.Get<UIDialogMain>() is { } dialogue && dialogue.CanTap())
                lines.Add(game.Texts(dialogue).Single());
            if (!game.FollowFinger())
                game.Step();
            Assert.True(game.Board.GetLots().Count(lot => lot.GetPlane() is not null) <= Math.Max(vehicles, 4));
            vehicles = game.Board.GetLots().Count(lot => lot.GetPlane() is not null);
        }

        Assert.Equal(UIGuideBase.END_VALUE, game.User.GetGuide().GetGuideCount((int)Def.eGuideId.first_in));
        Assert.Equal(4, game.Vehicle(0).GetLevel());
        // Compares the whole list, so a line that is skipped, repeated or out of order fails.
        Assert.Equal([.. new[] { 20002, 20003, 20004, 20005, 20006, 20014, 20015 }.Select(id => Configures.GetInfo(id))], lines);
        // Guards the comparison above, which would also pass if the texts were empty on both
        // sides.
        Assert.DoesNotContain("", lines);
        // Other events are dropped, but order and repeats are kept, so a step reported twice
        // fails.
        Assert.Equal(StepReports, game.Events.Select(report => report.Id).Where(StepReports.Contains));
        Assert.False(game.Overlay.IsMaskActive());

        // While the guide ran, the board held only what its steps gave. A minute without it must
        // bring more than the one vehicle left.
        game.Run(seconds: 60);
        Assert.True(game.VehicleLevels.Count > 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    public void Nothing_on_the_main_screen_can_be_pressed_past_the_mask(int step)
    {
        using var game = HeadlessGame.Start(Options);
        FollowTo(game, step);
        var dialogue = UIManager.Get<UIDialogMain>();
        // The dialogue is left out because its taps are how the guide moves on. Any other visible
        // button that accepts a press must be out of reach at its place on the screen.
        Assert.DoesNotContain(game.Visible<Button>(),
            button => button.AcceptsPress && !button.IsWithin(dialogue) && game.CanReach(button));
    }

    [Fact]
    public void A_restart_at_every_step_resumes_it_and_it_still_finishes()
    {
        using var game = HeadlessGame.Start(Options);
        // Add returns false for a step seen before, so each step is restarted once. Without this
        // the loop would restart the same step for ever.
        var restarted = new HashSet<int>();
        while (!Guide(game).IsDone())
        {
            int step = Guide(game).GetBigStep();
            if (restarted.Add(step))
            {
                game.Restart();
                // Guide is called again after the restart rather than kept in a variable, so that
                // the check reads the guide of the restarted game.
                Assert.Equal(step, Guide(game).GetBigStep());
                Assert.True(Guide(game).IsDoing(), $"Step {step} did not resume.");
            }

            if (!game.FollowFinger())
                game.Step();
        }

        // Twenty different steps were met on the way, so none was passed over without its restart.
        Assert.Equal(20, restarted.Count);
        Assert.Equal(4, game.Vehicle(0).GetLevel());
    }

    /// <summary>
    /// Each save differs from a new game in its coins, vehicles, prestiges or track. Two of them
    /// also hold a step half way through, which must not keep the guide alive.
    /// </summary>
    public static TheoryData<string, SaveRecipe> GamesThatAreNotNew => new()
    {
        { "a coin more", CoinsChangedBy(1) },
        { "a coin less", CoinsChangedBy(-1) },
        { "a vehicle", Saves.WithVehicles(1) },
        { "past level 4, half way through", Saves.WithVehicles(5).WithGuideStep(Def.eGuideId.first_in, 9) },
        { "a prestige", Saves.Default.WithPrestiges(1).WithGuideStep(Def.eGuideId.first_in, 3) },
        { "another track", Saves.OnTrack(12) },
    };

    [Theory]
    [MemberData(nameof(GamesThatAreNotNew))]
    public void A_game_that_is_not_new_ends_it_at_once_and_keeps_its_boxes(string what, SaveRecipe save)
    {
        using var game = HeadlessGame.Start(save, Options);
        Assert.True(Guide(game).IsDone(), what);
        Assert.Equal(UIGuideBase.END_VALUE, game.User.GetGuide().GetGuideCount((int)Def.eGuideId.first_in));
        Assert.False(game.Overlay.IsMaskActive());
        // Vehicles are counted before and after 40 seconds, as an ended guide that left the boxes
        // switched off would pass the checks above.
        int before = game.Track.GetModelTrackInfo().GetAutomobiles().Count;
        game.Run(seconds: 40);
        Assert.True(game.Track.GetModelTrackInfo().GetAutomobiles().Count > before, $"{what}: no box dropped.");
    }

    [Fact]
    public void A_saved_step_resumes_with_its_own_set_up()
    {
        // The save stands at step 5 with one level 3 vehicle, and the line of that step has to
        // appear though the steps before it were never played.
        using var game = HeadlessGame.Start(Saves.WithVehicles(3).WithGuideStep(Def.eGuideId.first_in, 5), Options);
        game.Run(seconds: 1.5);
        Assert.True(Guide(game).IsDoing());
        Assert.Contains(Configures.GetInfo(20005), game.Texts());
    }

    [Fact]
    public void The_first_two_purchases_count_what_the_track_holds_and_later_ones_need_a_vehicle_bought()
    {
        // The block ends this game before the next one starts, as both are reached through the
        // same static managers.
        using (var restarted = HeadlessGame.Start(Saves.WithVehicles(1, 1).WithGuideStep(Def.eGuideId.first_in, 1), Options))
        {
            restarted.Step();
            // The track already holds two vehicles, so steps 1 and 2 both count as done and the
            // guide goes from 1 to 3.
            Assert.Equal(3, Guide(restarted).GetBigStep());
        }

        using var game = HeadlessGame.Start(
            Saves.WithRunningVehicles(3).WithCoins(0).WithGuideStep(Def.eGuideId.first_in, 14), Options);
        // With no coins the press on the shop button buys nothing. The guide must stay at 14,
        // although the track does hold a vehicle.
        game.Run(seconds: 1);
        game.FollowFinger();
        game.Run(seconds: 1);
        Assert.Equal(14, Guide(game).GetBigStep());
        Assert.Single(game.Track.GetModelTrackInfo().GetAutomobiles());

        AccountSystem.GetInstance().IncCoin(MapManager.GetInstance().GetCurPlanet().GetId(), 1000);
        game.FollowFinger();
        Assert.Equal(15, Guide(game).GetBigStep());
        // The bought vehicle of level 2 joins the level 3 one, and only that purchase moves the
        // guide to 15.
        Assert.Equal([3, 2], game.VehicleLevels);
    }

    [Fact]
    public void Sending_out_is_done_at_once_when_a_vehicle_already_runs()
    {
        using var game = HeadlessGame.Start(Saves.WithRunningVehicles(3).WithGuideStep(Def.eGuideId.first_in, 12), Options);
        game.Step();
        Assert.Equal(13, Guide(game).GetBigStep());
        // The step is skipped, not played, so its event must not be sent.
        Assert.Empty(game.EventsOf(10008));
    }

    /// <summary>
    /// Each save names a step but lacks the vehicles it works with: too few to merge, two levels
    /// that do not match, one standing at another index, or none at all.
    /// </summary>
    public static TheoryData<string, SaveRecipe> StepsWithoutTheirVehicles => new()
    {
        { "a merge with one vehicle", Saves.WithVehicles(1).WithGuideStep(Def.eGuideId.first_in, 4) },
        { "a merge of the wrong levels", Saves.WithVehicles(1, 2).WithGuideStep(Def.eGuideId.first_in, 4) },
        {
            "a recall with an empty lot",
            Saves.WithVehicles(2).EditTrack(track => track[TrackInfoDataKey.AUTOMOBILE][0][AutomobileInfoDataKey.INDEX] = 2)
                .WithGuideStep(Def.eGuideId.first_in, 10)
        },
        { "a send-out with nothing to send", Saves.Default.WithTrackLevel(2).WithGuideStep(Def.eGuideId.first_in, 6) },
    };

    [Theory]
    [MemberData(nameof(StepsWithoutTheirVehicles))]
    public void A_step_whose_vehicles_are_missing_ends_it(string what, SaveRecipe save)
    {
        using var game = HeadlessGame.Start(save, Options);
        // Gives the guide time to reach the step and find that it cannot be played; it must then
        // end and take its mask away, or the player would be stuck.
        game.Run(seconds: 1);
        Assert.True(Guide(game).IsDone(), what);
        Assert.False(game.Overlay.IsMaskActive());
    }

    [Fact]
    public void Boxes_stay_off_while_a_pop_up_holds_it_back()
    {
        using var game = HeadlessGame.Start(Options);
        FollowTo(game, step: 3);
        UIManager.Get<UISettingsMain>().Open();
        // Drops are switched on by hand while the settings window is open. The guide is still
        // unfinished, so a minute later there must be just the two vehicles it began with.
        BoxManager.GetInstance().SetDropEnabled(true);
        game.Run(seconds: 60);
        Assert.Equal(2, game.Track.GetModelTrackInfo().GetAutomobiles().Count);
    }

    [Fact]
    public void Stray_taps_the_back_key_minimising_and_the_offline_popup_leave_it_finishable()
    {
        using var game = HeadlessGame.Start(Options);
        var guide = Guide(game);
        // Points away from the guide's targets, tapped at every step. A drag from the first to the
        // last follows.
        var strays = new[] { new Vector2(60, 1800), new Vector2(1016, 1600), new Vector2(1000, 60), new Vector2(540, 1500) };
        while (!guide.IsDone())
        {
            int step = guide.GetBigStep();
            foreach (var point in strays)
                game.Tap(point);
            game.Drag(strays[0], strays[3]);
            // True at steps 2, 7, 12 and so on, which spreads the back key over the guide. The
            // three seconds let the quit hint go before anything else is pressed.
            if (step % 5 == 2)
            {
                game.PressKey(Key.Escape);
                game.Run(seconds: 3);
            }

            // Leaves the game in the middle of the merge, with the vehicle held half way between
            // the two lots.
            if (step == 4)
            {
                game.Press(game.Lot(1));
                game.MoveTo((game.Lot(1) + game.Lot(0)) / 2);
                game.Minimise(TimeSpan.FromMinutes(1));
            }

            // True at steps 4, 9, 14 and so on. Half an hour away would normally bring up the
            // offline profit, which may be seen only if the guide is over.
            if (step % 5 == 4)
            {
                game.Minimise(TimeSpan.FromMinutes(30));
                game.Run(seconds: 6);
                Assert.True(guide.IsDone() || !UIManager.Get<UIOfflineProfit>().IsVisible());
            }

            // Plays just the current step, so the next pass can disturb the one after it.
            game.FollowGuide(guide, untilStep: step + 1);
        }

        Assert.Equal(4, game.Vehicle(0).GetLevel());
        Assert.False(game.Runtime.HasQuit);
    }

    [Fact]
    public void Only_the_move_that_the_finger_shows_counts()
    {
        using var game = HeadlessGame.Start(Options);
        FollowTo(game, step: 4);

        // A press that the step does not take is answered at once: the finger shows its move again from the start.
        var finger = game.Overlay.GetFinger();
        // Long enough for the finger to be well away from lot 1, or the return to its start could
        // not be told from standing still.
        game.Run(seconds: 0.6);
        Assert.True(Vector2.Distance(finger.GetPos(), game.Lot(1)) > 60);
        game.Press(game.Lot(0));
        Assert.True(finger.IsMoving() && finger.IsHandShown());
        Assert.True(Vector2.Distance(finger.GetPos(), game.Lot(1)) < 20, $"The finger is at {finger.GetPos()}");
        game.Release();

        // Two wrong moves: to an empty lot, and the right pair in the wrong direction. Neither may
        // move or merge anything.
        game.Drag(game.Lot(1), game.Lot(2));
        game.Drag(game.Lot(0), game.Lot(1));
        game.Run(seconds: 1);
        Assert.Equal([1, 1], game.VehicleLevels);
        // The levels say which vehicles there are, not where they stand, so the lot is checked as
        // well.
        Assert.NotNull(game.Board.GetLots()[1].GetPlane());

        FollowTo(game, step: 6);
        // Dropping the vehicle on the top straight is not the move shown: nothing may run, and the
        // guide stays at 6 until SendToTrack makes the right one.
        var topStraight = Camera.WorldToScreen(AirlineManager.GetInstance().GetSegment(Main.ePosType.top).Start);
        game.Drag(game.Lot(0), topStraight);
        game.Run(seconds: 1);
        Assert.Equal(0, StartBelt.GetInstance().GetRunningPlanesNum());
        Assert.Equal(6, Guide(game).GetBigStep());

        game.SendToTrack(0);
        Assert.Equal(7, Guide(game).GetBigStep());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void The_quit_hint_shows_over_the_guide_which_stays_as_it_was(int step)
    {
        using var game = HeadlessGame.Start(Options);
        FollowTo(game, step);
        var overlay = game.Overlay;
        var dialogue = UIManager.Get<UIDialogMain>();
        // Notes what the guide shows before the back key is pressed. The same four values are read
        // again while the hint is up and must be equal.
        var (hole, mask, hand, talking) = (overlay.GetSpotlight(), overlay.IsMaskActive(), overlay.GetFinger().IsHandShown(),
            dialogue.IsVisible());

        game.PressKey(Key.Escape);
        game.Run(seconds: 0.5);
        var hint = UIManager.Get<UIExitGame>();
        Assert.True(hint.IsVisible());
        // The last sibling is drawn over the others, so this is what puts the hint above the
        // guide's mask.
        Assert.True(hint.IsLastSibling());
        Assert.Equal(step, Guide(game).GetBigStep());
        Assert.True(overlay.GetContainerUI().Opacity > 0);
        Assert.Equal((hole, mask, hand, talking),
            (overlay.GetSpotlight(), overlay.IsMaskActive(), overlay.GetFinger().IsHandShown(), dialogue.IsVisible()));

        // The hint goes by itself, and a single press of the back key neither quits the game nor
        // moves the guide.
        game.Run(seconds: 3);
        Assert.False(hint.IsVisible());
        Assert.False(game.Runtime.HasQuit);
        Assert.Equal(step, Guide(game).GetBigStep());
    }

    [Fact]
    public void Hint_arrows_wait_until_it_is_over()
    {
        // Puts a small table in place of the tips, with one row that names a button, so that
        // exactly one arrow can be expected later.
        using var game = HeadlessGame.Start(Options.WithTable("config_triggerTips.json", """
            { "1": { "cfgId": 1, "functionBtn": "btnOpenTanGeChe", "group": 1, "triggerTimes": -1, "triggerTimesPerGame": -1 },
              "1402": { "cfgId": 1402 } }
            """));
        FollowTo(game, step: 2);
        Assert.Empty(game.Visible<HintArrow>());

        // Finishing the guide is the counterpart to the empty check above: the same tip now shows,
        // so it was the guide that held it back.
        game.FollowGuide(Guide(game));
        game.Run(seconds: 1);
        Assert.Single(game.Visible<HintArrow>());
    }

    /// <summary>
    /// Works from the coins of the default save, so a delta of 1 or -1 stays one coin off whatever
    /// that sum is.
    /// </summary>
    private static SaveRecipe CoinsChangedBy(double delta) =>
        Saves.Default.EditPlanet(planet => planet[PlanetInfoDataKey.GOLD] = planet[PlanetInfoDataKey.GOLD].AsDouble() + delta);

    /// <summary>
    /// Plays on until the guide is at the step or beyond it. For step 0 the loop does not run, and
    /// only the second at the end passes.
    /// </summary>
    private static void FollowTo(HeadlessGame game, int step)
    {
        while (Guide(game).GetBigStep() < step)
        {
            if (!game.FollowFinger())
                game.Step();
        }

        // Lets the step set up its finger, mask and dialogue before the caller looks at them.
        game.Run(seconds: 1);
    }

    private static UIGuideFirstIn Guide(HeadlessGame game) => game.Overlay.GetGuide<UIGuideFirstIn>()!;
}
