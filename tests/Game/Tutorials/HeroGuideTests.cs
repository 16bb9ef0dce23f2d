/*
 * Plays the hero guide in headless games, from the shop's free chest to a hero casting on the
 * current track. Each test starts a game from a save recipe, lets the harness do what the guide
 * shows until a condition holds, and then checks the guide's stored count, the hero and the
 * overlay's mask. The static shortcuts read the UI of the running game, so a game must have been
 * started before they are used. The later tests take away something the guide relies on and check
 * that it moves on or ends with the mask down.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Shop.Chests;
using OrbitHaulers.Game.Tutorials;
using OrbitHaulers.Game.Tutorials.Heroes;
using OrbitHaulers.Game.UI.Dialogue;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Offline;

namespace OrbitHaulers.Game.Tests.Tutorials;

public sealed class HeroGuideTests
{
    private const int Hero = (int)Def.eGuideId.hero;

    /// <summary>
    /// One level 7 vehicle is enough for the guide to start on load. The "one level short" case
    /// below shows that level 6 is not.
    /// </summary>
    private static readonly SaveRecipe AtUnlockLevel = Saves.WithVehicles(7).WithResearchDone().WithOnlyGuides(Def.eGuideId.hero);

    private static UIFreshGuideMain Overlay => UIManager.Get<UIFreshGuideMain>();
    /// <summary>
    /// Looked up again at each read, so a test that restarts the game does not hold on to a guide
    /// from before the restart.
    /// </summary>
    private static UIGuideHero Guide => Overlay.GetGuide<UIGuideHero>()!;

    [Fact]
    public void Doing_what_the_finger_shows_puts_the_free_chests_hero_to_work_and_casts_it()
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(6, 6).WithResearchDone().WithOnlyGuides(Def.eGuideId.hero));
        // Two level 6 vehicles merge into a level 7, so here the guide is set off by play and not
        // by the save.
        game.Merge(1, 0);
        game.FollowUntil(() => UIManager.Get<UIDialogMain>().CanTap());
        Assert.True(Guide.IsDoing());
        Assert.Equal([Configures.GetInfo(20016)], game.Texts(UIManager.Get<UIDialogMain>()));

        game.FollowUntil(() => Guide.IsDone());

        var hero = Assert.Single(game.User.GetHR().GetHeroes());
        Assert.Equal((game.Track.GetId(), HeroStatus.Casting), (hero.GetTrackId(), hero.GetState()));
        // The stored count is what a save keeps of the guide. At END_VALUE the guide counts as
        // ended.
        Assert.Equal(UIGuideBase.END_VALUE, game.User.GetGuide().GetGuideCount(Hero));
        Assert.False(Overlay.IsMaskActive());
        Assert.False(UIManager.GetInstance().IsPopWindowShowing());
    }

    /// <summary>
    /// One case for each step from 0 to 12. A step added to the guide needs its own number here, or
    /// a restart at it goes untested.
    /// </summary>
    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6)]
    [InlineData(7), InlineData(8), InlineData(9), InlineData(10), InlineData(11), InlineData(12)]
    public void A_restart_at_any_step_resumes_there_and_finishes(int step)
    {
        using var game = HeadlessGame.Start(AtUnlockLevel);
        // The harness plays up to the wanted step first, so the restart loads whatever progress
        // the guide itself had stored by then.
        game.FollowUntil(() => Guide.GetBigStep() == step);
        game.Restart();

        // The steps that wait on a window go by when it is no longer open.
        Assert.InRange(Guide.GetBigStep(), step, step + 2);
        game.FollowUntil(() => Guide.IsDone());
        Assert.Equal(HeroStatus.Casting, Assert.Single(game.User.GetHR().GetHeroes()).GetState());
        Assert.False(Overlay.IsMaskActive());
    }

    [Fact]
    public void Stray_taps_the_back_key_minimising_and_the_offline_popup_leave_it_finishable()
    {
        using var game = HeadlessGame.Start(AtUnlockLevel.WithRunningVehicles(6));
        var strays = new[] { new Vector2(60, 1800), new Vector2(1016, 1600), new Vector2(1000, 60), new Vector2(540, 1500) };
        // Each turn handles one step: disturb it, then follow the guide to the next. The step is
        // read before the stray taps, so FollowGuide aims at the step after the one that was
        // disturbed.
        while (!Guide.IsDone())
        {
            int step = Guide.GetBigStep();
            foreach (var point in strays)
                game.Tap(point);
            if (step is 2 or 7)
            {
                // One press at a time, because two presses in a row on a bare board quit the game,
                // which the last assertion rules out.
                game.PressKey(Key.Escape);
                game.Run(seconds: 3);
            }

            if (step is 1 or 6 or 11)
            {
                // The popup comes up over the guide, which waits for it to close.
                game.Minimise(TimeSpan.FromMinutes(30));
                // The popup must be seen before btnCollect is tapped, and the wait for it is
                // limited to five seconds.
                game.RunUntil(() => UIManager.Get<UIOfflineProfit>().IsVisible(), timeoutSeconds: 5);
                game.Tap("btnCollect");
            }

            game.FollowGuide(Guide, untilStep: step + 1);
        }

        Assert.Equal(HeroStatus.Casting, Assert.Single(game.User.GetHR().GetHeroes()).GetState());
        Assert.False(game.Runtime.HasQuit);
    }

    /// <summary>
    /// The last value tells the two quiet outcomes apart: false means the guide still waits with a
    /// count of 0, true means it has ended without showing itself.
    /// </summary>
    public static TheoryData<string, SaveRecipe, bool> Starts => new()
    {
        { "one level short", Saves.WithVehicles(6).WithResearchDone().WithOnlyGuides(Def.eGuideId.hero), false },
        { "a hero already", AtUnlockLevel.WithHero(310101), true },
        { "a fragment", AtUnlockLevel.WithFragments(HeroColor.Red, 1), true },
        { "past the level", Saves.WithVehicles(8).WithResearchDone().WithOnlyGuides(Def.eGuideId.hero), true },
        { "another track", AtUnlockLevel.OnTrack(12).WithVehicles(7), true },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void It_waits_below_the_level_and_ends_unseen_where_it_has_nothing_to_teach(string _, SaveRecipe save, bool ends)
    {
        using var game = HeadlessGame.Start(save);
        game.Run(seconds: 1);

        // A count of 0 leaves the guide free to start later, as it must one level short. END_VALUE
        // closes it for good in this save.
        Assert.Equal(ends ? UIGuideBase.END_VALUE : 0, game.User.GetGuide().GetGuideCount(Hero));
        Assert.False(Guide.IsDoing());
    }

    [Fact]
    public void A_chest_window_that_closes_early_passes_its_steps_and_the_guide_goes_on()
    {
        using var game = HeadlessGame.Start(AtUnlockLevel);
        game.FollowUntil(() => Guide.GetBigStep() == (int)UIGuideHero.eHeroGuideStepId.wait_shop_close_button_appear);
        // The window is closed by code while the guide waits for its close button, so the button
        // it waits for can no longer appear. Three frames are allowed for the guide to reach the
        // dialogue step.
        UIManager.Get<UIChestRewardsMain>().CloseMain();
        game.Step(3);

        Assert.Equal(UIGuideHero.eHeroGuideStepId.dialog_lucky_boy, (UIGuideHero.eHeroGuideStepId)Guide.GetBigStep());
        game.FollowUntil(() => Guide.IsDone());
    }

    [Fact]
    public void Losing_the_hero_after_the_chest_ends_the_guide_instead_of_pointing_at_nothing()
    {
        using var game = HeadlessGame.Start(AtUnlockLevel);
        game.FollowUntil(() => Guide.GetBigStep() == (int)UIGuideHero.eHeroGuideStepId.click_activate_button);
        // Removes the hero the chest gave while the guide points at its activate button. One frame
        // later the guide must have ended and lifted its mask.
        game.User.GetHR().RemoveHero(game.User.GetHR().GetHeroes()[0]);
        game.Step();

        Assert.Equal(UIGuideBase.END_VALUE, game.User.GetGuide().GetGuideCount(Hero));
        Assert.False(Overlay.IsMaskActive());
    }

    [Fact]
    public void A_shop_without_its_free_chest_ends_the_guide_instead_of_masking_the_shop()
    {
        // Drops the first entry of group 1 from the shop table and keeps the others in order. The
        // test relies on the free chest being that first entry, so reordering the table would
        // break it.
        var withoutFreeChest = new HeadlessOptions().WithTable("config_shopAll.json", groups =>
            groups["1"]["content"] = JsonArray.From(groups["1"]["content"].AsArray().Skip(1), item => item));
        using var game = HeadlessGame.Start(AtUnlockLevel, withoutFreeChest);
        game.FollowUntil(() => Guide.IsDone());

        // No hero proves that the guide ended without its chest. The shop must stay open and
        // unmasked, so that the player can go on using it.
        Assert.Empty(game.User.GetHR().GetHeroes());
        Assert.True(UIManager.GetInstance().IsWindowVisible(UIManager.eUIId.shoppinmall_main));
        Assert.False(Overlay.IsMaskActive());
    }
}
