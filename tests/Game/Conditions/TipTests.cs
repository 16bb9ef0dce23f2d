/*
 * Checks the hint arrows: which tips are active, which button carries the arrow, and when it goes
 * away. Tests of the rules start with Start, which replaces the tip table by a few rows written
 * with Tip; the others play the shipped table on saves made for one situation. Arrows and ArrowsOn
 * first let the game run for half a second, then find the button above each visible arrow. Time
 * matters throughout, since limits, intervals and idleness all follow the stepped clock.
 */
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Conditions.Tips;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Conditions;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Heroes.Lineup;
using OrbitHaulers.Game.Progress.Adventures;
using OrbitHaulers.Game.Progress.Research;
using OrbitHaulers.Game.Progress.Talents;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.BigMap;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Tests.Conditions;

public sealed class TipTests
{
    /// <summary>
    /// The value -1 lifts a limit, both in total and per game.
    /// </summary>
    private const string Unlimited = """ "triggerTimes": -1, "triggerTimesPerGame": -1 """;

    [Fact]
    public void An_arrow_goes_when_its_button_is_pressed_and_keeps_to_its_limits()
    {
        // The limits are three showings in total, two per game and 60 seconds between them. At 50
        // seconds it is too early, and 40 more allow the second. After that the game's two are
        // used up, and a restart allows the third, which is the last even after another restart.
        using var game = Start(Tip(1, "btnOpenTanGeChe", """ "triggerTimes": 3, "triggerTimesPerGame": 2, "interval": 60 """));
        FollowArrow();
        game.Sleep(TimeSpan.FromSeconds(50));
        Assert.Empty(Arrows(game));
        game.Sleep(TimeSpan.FromSeconds(40));
        FollowArrow();
        game.Sleep(TimeSpan.FromMinutes(2));
        Assert.Empty(Arrows(game));

        game.Restart();
        FollowArrow();
        game.Restart(TimeSpan.FromMinutes(2));
        Assert.Empty(Arrows(game));

        void FollowArrow()
        {
            Assert.Equal(["btnOpenTanGeChe"], Arrows(game));
            // Windows are closed before the tap so that the button can be reached, and again after
            // it because the button opens the shop. The arrow's absence is then judged on a clear
            // main screen.
            UIManager.GetInstance().CloseAllPopupWindows();
            game.Tap("btnOpenTanGeChe");
            UIManager.GetInstance().CloseAllPopupWindows();
            Assert.Empty(Arrows(game));
        }
    }

    [Fact]
    public void The_highest_tip_of_a_group_leads_and_references_follow_the_limits_of_their_tips()
    {
        // Tip 1 leads group 1 by its sort, so 2 waits. Tip 3 needs 1 to be out, 4 needs both 1 and
        // 2, and 5 needs 3 or 6. Tip 6 has no total limit given and never becomes active. This
        // leaves 1 and 4, which shows that 2 counts for a reference although it is not the one
        // shown.
        using var game = Start(
            Tip(1, "a", """ "triggerTimes": 1, "triggerTimesPerGame": 1, "sort": 5 """),
            Tip(2, "b", Unlimited),
            Tip(3, "c", Unlimited + """, "condition": { "_notEvent": [1] } """, group: 2),
            Tip(4, "d", Unlimited + """, "condition": { "_andEvent": [1, 2] } """, group: 3),
            Tip(5, "e", Unlimited + """, "condition": { "_orEvent": [3, 6] } """, group: 4),
            Tip(6, "f", """ "triggerTimesPerGame": 1 """, group: 5));
        game.Run(seconds: 0.3);
        // Finishing a tip that is not active must not use up one of its showings.
        Controllers.trigger.ClickFinish(2);
        Assert.Equal([1, 4], Active());
        Assert.Equal(0, Steps()[2].GetCount());

        // This uses up the single showing of tip 1. Tip 2 then takes over group 1, 3 becomes
        // active, 5 follows from 3, and 4 drops out because it needed 1.
        Controllers.trigger.ClickFinish(1);
        Assert.Equal([2, 3, 5], Active());

        static OrderedDictionary<int, TriggerTipsStepInfo> Steps() =>
            Models.GetInstance().GetUserInfo().GetTriggerTips().GetSteps();
        static int[] Active() => [.. Steps().Values.Where(step => step.GetActivated()).Select(step => step.GetId())];
    }

    [Theory]
    [InlineData("disabled", "second")]
    [InlineData("hidden", "second")]
    [InlineData("destroyed", "second")]
    [InlineData("replaced", "first")]
    public void A_group_shows_one_arrow_and_is_freed_when_its_holder_is(string fate, string next)
    {
        using var game = Start(Tip(1, "first", Unlimited), Tip(2, "second", Unlimited));
        // The first button is added and stepped before the second exists, so it holds the group's
        // arrow when its fate strikes.
        var holder = AddButton("first");
        AddButton("second");
        Assert.Equal(["first"], Arrows(game));

        // For the other fates these two lines assign true, which leaves the button as it was.
        holder.Enabled = fate != "disabled";
        holder.Active = fate != "hidden";
        if (fate == "destroyed")
            holder.Destroy();
        if (fate == "replaced")
            AddButton("first");

        Assert.Equal([next], Arrows(game));
        // A replacement has the same name as the old holder, so the names above cannot tell them
        // apart. This looks for an arrow left on the old button itself.
        Assert.DoesNotContain(holder.FindAll<HintArrow>(), arrow => arrow.Exists() && arrow.ActiveInHierarchy);

        Button AddButton(string name)
        {
            var button = new Button().Named(name).With(new ViewGuideScript());
            game.Widget("btnSettings").Parent!.Add(button);
            // One step lets the guide script start before the test goes on.
            game.Step();
            return button;
        }
    }

    [Fact]
    public void The_shipped_tips_lead_to_a_track_and_a_prestige_without_allocating()
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(18).WithResearchDone().WithCoins(2e14).WithPlayerLevel(25));
        Assert.Equal(["btnBigMap"], Arrows(game));
        game.Tap("btnBigMap");
        Assert.Equal(["btnLock"], Arrows(game));

        // The tips have already been evaluated during the waits above, so one-time costs are past.
        // The counter covers this thread alone, which keeps work on other threads out of the
        // result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Controllers.trigger.Check();
        UIViewGuide.GetInstance().CheckViewArrowStatus();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        game.Tap("btnTrackManager");
        Assert.Contains("btnTrackPrestige", Arrows(game));
        game.Tap("btnTrackPrestige");
        Assert.DoesNotContain("btnTrackPrestige", Arrows(game));
    }

    /// <summary>The planets window opens a planet only for its player level; the map sells it for coins.</summary>
    [Fact]
    public void The_shipped_tips_lead_to_the_price_of_the_next_planet_on_the_map()
    {
        using var game = HeadlessGame.Start(Saves.Default.WithUnlockedTracks(12, 13, 14, 15));
        // The balance is set to exactly the price, the lowest amount at which the tip should lead
        // to the planet.
        game.Track.GetBoundPlanet().SetCoin(MapManager.GetInstance().GetPlanetById(2)!.GetUnlockCoinCost());
        Assert.Equal(["btnBigMap"], Arrows(game));

        game.Tap("btnBigMap");
        game.Tap("btnToRight");
        var arrow = Assert.Single(ArrowsOn(game), button => button.Name == "btnUnlockPlanet");
        // The name alone does not say which planet is meant, so the button must also lie in the
        // second land on the map.
        Assert.True(arrow.IsWithin(game.Visible<UIMainLand>()[1]));
    }

    /// <summary>Each kind of list entry gets its arrow from a shipped tip, on the entry that the moment asks for.</summary>
    [Theory]
    [InlineData("research", 1e30)]
    [InlineData("research", 0.0)]
    [InlineData("free vehicle", 0.0)]
    [InlineData("adventure", 0.0)]
    [InlineData("hero", 0.0)]
    [InlineData("talent", 120.0)]
    [InlineData("talent", 40.0)]
    public void The_shipped_tips_point_at_the_entry_of_a_list_that_helps_now(string kind, double money)
    {
        // Two vehicles of this level merge into one of level 11, and the shop is opened one level
        // further on so that the rows around the lock are in view.
        const int LockLevel = 10;
        var save = kind switch
        {
            "research" => Saves.WithCoins(money).WithVehicles(LockLevel, LockLevel).WithResearchDone(),
            "free vehicle" => Saves.WithVehicles(12).WithResearchDone(),
            "hero" => Saves.WithVehicles(1).WithHero(310101, level: 2).WithHero(310404, level: 1).WithHero(310202),
            "talent" => Saves.WithCash((int)money).WithPlayerLevel(30),
            _ => Saves.WithVehicles(1),
        };
        using var game = HeadlessGame.Start(save);
        // The target is looked up through a function, after the arrows have settled, because lists
        // may rebuild their entries in the meantime.
        Func<SceneObject?> expected;
        switch (kind)
        {
            case "research":
                // The shop was open once before the lock could begin.
                UITanGeCheMain.GetInstance().OpenTanGeCheMain(LockLevel + 2);
                game.Run(seconds: 0.5);
                UIManager.GetInstance().CloseAllPopupWindows();
                game.Merge(0, 1);
                UITanGeCheMain.GetInstance().OpenTanGeCheMain(LockLevel + 2);
                expected = () => game.Visible<ResearchCounter>()
                    .Single(card => card.GetInfo().GetStaus() == EnergyLockStatus.can_operate);
                break;
            case "free vehicle":
                // The shop was open once before the gift was due.
                UITanGeCheMain.GetInstance().OpenTanGeCheMain();
                game.Run(seconds: 0.5);
                UIManager.GetInstance().CloseAllPopupWindows();
                // One second beyond the first wait makes the gift due while the shop is closed.
                // Opening the shop at the gift's level then brings its row into view.
                game.Run(Configures.sys.freeVehicle_firstInterval + 1);
                UITanGeCheMain.GetInstance().OpenTanGeCheMain(TanGeChe.GetInstance().GetFreeAutoLevel());
                expected = () => UITanGeCheMain.GetInstance().GetFirstFreeCounter();
                break;
            case "adventure":
                UIManager.Get<UIAdventureMain>().OpenAdventureMain();
                expected = () => UIManager.Get<UIAdventureMain>().GetBestQualityCounter();
                break;
            case "hero":
                UIManager.Get<UIHeroMain>().OpenHeroMain();
                // The hero to point at is the one with the highest order value among the window's
                // tiles.
                expected = () => UIManager.Get<UIHeroMain>().GetAllHeroCounters()
                    .MaxBy(tile => tile.GetInfo()!.GetOrderValue());
                break;
            default:
                // The first card's next level costs 50 cash, the second's 150.
                game.Tap("btnTalent");
                expected = () => game.Visible<UITalentShopCounter>()[0];
                break;
        }

        var arrows = ArrowsOn(game);
        // These are the cases without enough money: research with no coins, and a talent with 40
        // cash where the first card costs 50. With 120 the first card is affordable and the
        // second, at 150, is not.
        if (kind is "research" or "talent" && money < 50)
        {
            Assert.Empty(arrows);
            return;
        }

        // Assert.Single also fails on a second arrow, so a correct one beside a stray one does not
        // pass.
        var entry = Assert.Single(arrows);
        var target = expected();
        Assert.NotNull(target);
        Assert.True(entry.IsWithin(target), $"The arrow is on {entry.Name} in {entry.Parent}, outside {target}.");
    }

    [Fact]
    public void Idleness_counts_from_the_last_release_of_the_pointer()
    {
        using var game = Start(Tip(1, "btnOpenTanGeChe", Unlimited + """, "condition": { "noActionTimes": 2 } """));
        Assert.Single(Arrows(game));
        game.Tap(new Vector2(540, 1400));
        // Half a second after the tap the pointer has rested for less than the 2 seconds required.
        // The 3 seconds below bring the arrow back.
        Assert.Empty(Arrows(game));
        game.Run(seconds: 3);
        Assert.Single(Arrows(game));
    }

    /// <summary>
    /// Writes one row of the tip table. The members go in as they are, without a leading comma, and
    /// the row ends with a comma because Start adds another row behind it.
    /// </summary>
    private static string Tip(int id, string button, string members, int group = 1) =>
        $$""" "{{id}}": { "cfgId": {{id}}, "functionBtn": "{{button}}", "group": {{group}}, {{members}} }, """;

    public static TheoryData<string> Crowded => ["main screen", "planet map"];

    [Theory]
    [MemberData(nameof(Crowded))]
    public void An_arrow_with_a_word_or_a_button_in_its_way_is_drawn_short_and_hides_none(string scene)
    {
        // On the main screen the map's arrow, on the bar at the bottom, points down from under the Heroes button's name; on the
        // planet map the Tracks arrow has the Boost button just above it.
        var save = scene == "main screen" ? Saves.WithRunningVehicles(18, 17).WithResearchDone().WithCoins(2e14).WithPlayerLevel(25)
            : Saves.Default.WithUnlockedTracks(12, 13, 14, 15).WithCoins(1e30);
        using var game = HeadlessGame.Start(save);
        game.Run(seconds: 1);
        if (scene == "planet map")
        {
            game.Tap("btnBigMap");
            game.Tap("btnToRight");
            game.Run(seconds: 1);
        }

        var arrows = game.Visible<HintArrow>().Where(arrow => arrow.ActiveInHierarchy).ToList();
        // The arrow this scene is about has to be there, since the loop below would pass on an
        // empty list.
        Assert.Contains(arrows, arrow => arrow.FindAbove<Button>()!.Name == (scene == "main screen" ? "btnBigMap" : "btnTrackManager"));
        foreach (var arrow in arrows)
        {
            var button = arrow.FindAbove<Button>()!;
            var window = button.FindAbove<UIBase>();
            // A margin of 12 is added around the arrow's picture and shrinks with its scale: at
            // half size it is 6.
            var reach = arrow.FindAll<Image>()[0].ScreenRect.Grown(12 * arrow.Scale.X);
            // Text counts as hidden when its drawn area, not its whole label, meets the arrow,
            // with the arrow's own button and blank labels left out. Other buttons count if they
            // share the window layer and neither contain nor lie in this one, and their rim may be
            // overlapped.
            var hidden = game.Visible<Label>().Where(label => label.ActiveInHierarchy && !label.IsWithin(button)
                && !string.IsNullOrWhiteSpace(label.Text) && label.ScreenTextRect.Overlaps(reach))
                .Select(label => label.Text)
                .Concat(game.Visible<Button>().Where(other => other.ActiveInHierarchy && SameLayer(other.FindAbove<UIBase>(), window)
                    && other != button && !other.IsWithin(button)
                    && !button.IsWithin(other) && other.ScreenRect.Grown(-HintArrow.ButtonRim).Overlaps(reach)).Select(other => other.Name ?? "a button"));
            Assert.True(!hidden.Any(), $"The arrow on {button.Name} at {reach} of scale {arrow.Scale.X} hides {string.Join(", ", hidden)}");
        }
    }

    /// <summary>Both in one pop-up, or both on the main screen.</summary>
    private static bool SameLayer(UIBase? one, UIBase? other) => one == other
        || !(one is not null && UIManager.IsPopWindow(one.GetId())) && !(other is not null && UIManager.IsPopWindow(other.GetId()));

    /// <summary>
    /// The rows are joined into a complete table, and the fixed row 1402 at the end closes the list
    /// after the last tip's comma. Without any tips the table is still valid JSON.
    /// </summary>
    private static HeadlessGame Start(params string[] tips) => HeadlessGame.Start(
        Saves.WithVehicles(12),
        new HeadlessOptions()
            .WithTable("config_triggerTips.json", $$"""{ {{string.Concat(tips)}} "1402": { "cfgId": 1402 } }"""));

    private static List<Button> ArrowsOn(HeadlessGame game)
    {
        game.Run(seconds: 0.5);
        // Returns the buttons themselves, for tests that must tell apart buttons of the same name
        // or check where one lies.
        return [.. game.Visible<HintArrow>().Select(arrow => arrow.FindAbove<Button>()!)];
    }

    /// <summary>The buttons that show an arrow, once the tips have had time to settle.</summary>
    private static string[] Arrows(HeadlessGame game)
    {
        game.Run(seconds: 0.5);
        return [.. game.Visible<HintArrow>().Select(arrow => arrow.FindAbove<Button>()!.Name)];
    }
}
