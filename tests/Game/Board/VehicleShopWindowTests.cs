/*
 * Drives the vehicle shop's window in a headless game: buying, scrolling, the free vehicle for a
 * video, the reasons for locked rows and the lengths of their bars. Most tests start with Open,
 * which sets the track level, completes research at that level and shows the shop from level 1.
 * Rows exist for places in view and are reused while scrolling, so the tests fetch a row again
 * through Row instead of keeping it.
 */
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.World.Account;

namespace OrbitHaulers.Game.Tests.Board;

public sealed class VehicleShopWindowTests
{
    private const int NeedsResearchText = 11048;

    private static UITanGeCheMain Shop => UITanGeCheMain.GetInstance();

    [Fact]
    public void A_purchase_shows_the_next_price_at_once()
    {
        using var game = Open(Saves.WithCoins(1e6));
        string price = Row(1).GetButtonBuy().Caption.Text;
        game.Tap(Row(1).GetButtonBuy());
        Assert.NotEqual(price, Row(1).GetButtonBuy().Caption.Text);
        Assert.Single(game.EventsOf(22002));
    }

    [Fact]
    public void Scrolling_reuses_the_rows_and_none_keeps_its_dimming()
    {
        using var game = Open(Saves.WithCoins(0));
        // With no coins the first row is dimmed, which is the state a reused row could wrongly
        // carry along.
        Assert.True(Row(1).GetButtonBuy().Opacity < 1);

        game.TurnWheel(Screen.Center, -100);
        game.Run(seconds: 2);
        var rows = game.Visible<UIVehicleCounter>();
        Assert.Equal(TanGeChe.GetInstance().GetShowList()[^1], rows[^1].m_Info.nLevel);
        Assert.All(rows, row => Assert.Equal(1, row.GetButtonBuy().Opacity));
        // Inactive rows count too, so a pool that grew while scrolling would exceed 6.
        Assert.InRange(Shop.FindAll<UIVehicleCounter>(includeInactive: true).Count, 1, 6);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(8)]
    public void A_place_whose_top_lies_on_the_views_lower_edge_gets_no_row(int place)
    {
        using var game = Open(Saves.WithCoins(0));
        var view = Shop._scrollRect;
        var slot = Shop.GetContainerByIndex(place)!;
        // The offset moves by the distance from the slot's top to the view's lower edge: with the
        // edge at 900 and the top at 1100 it changes by -200, and the slot rises to touch the edge
        // exactly.
        view.Offset += view.ScreenRect.Bottom - slot.ScreenRect.Top;
        Assert.Equal(view.ScreenRect.Bottom, slot.ScreenRect.Top);
        game.Step();

        Assert.Null(slot._counter);
        // The place just above must have a row, or an empty list would pass as well.
        Assert.NotNull(Shop.GetContainerByIndex(place - 1)!._counter);
    }

    [Fact]
    public void The_video_grants_the_free_vehicle_that_was_tapped_whatever_the_row_shows_by_then()
    {
        using var game = Open(Saves.WithCoins(1e9));
        // Turning row 2 into a video row gives the search for a free row something to find.
        Row(2).SetInfo(Row(2).m_Info with { eCostType = DataManager.eCostType.ads });
        game.Tap(Shop.GetFirstFreeCounter()!.GetButtonBuy());
        // The refresh comes after the tap and before the video ends, so the grant has to rely on
        // what was tapped. Unchanged coins below show that it was not sold instead.
        Shop.UpdateListInfo();
        game.Run(seconds: 2);

        Assert.False(Shop.IsVisible());
        Assert.Equal(1e9, AccountSystem.GetInstance().GetCoin(1));
        Assert.Contains(game.EventsOf(UIVehicleCounter.FreeVideoEvent), reported => reported.Action == StatsActionType.Success);
    }

    /// <summary>
    /// Research holds rows back at track levels where each opens at its own level, so a level would be one the track
    /// has; later the track's level holds them, and there the level they open at is news.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(10, true)]
    public void A_row_held_back_names_what_holds_it(int trackLevel, bool researchDone)
    {
        // The first lock is at level 4: done, or waiting since the track reached it.
        const int FirstLock = 4;
        // The order of the calls matters: research is completed at the first level given, and the
        // track then moves to the second. For level 5 that means done at 4 and then raised, so
        // research lags behind the track.
        using var game = HeadlessGame.Start(Saves.WithCoins(0)
            .WithTrackLevel(researchDone ? trackLevel : FirstLock).WithResearchDone().WithTrackLevel(trackLevel));
        Shop.OpenTanGeCheMain(trackLevel);
        var held = game.Visible<UIVehicleCounter>()
            .FindAll(row => row.m_Info.eStatus == TanGeChe.eTanGeCheAutomobileStatus.track_reach_level);

        // Assert.All passes on an empty list, so this check keeps the next one meaningful.
        Assert.NotEmpty(held);
        Assert.All(held, row =>
        {
            var texts = game.Texts(row);
            // A row whose level the track already has can be held by research alone: on a level 5
            // track a row needing 5 waits for research, while on a level 10 track one needing 11
            // waits for the level.
            bool byResearch = trackLevel >= row.m_Info.cfg.needLv;
            Assert.Equal(!researchDone, byResearch);
            Assert.Equal(byResearch, texts.Contains(Configures.GetInfo(NeedsResearchText)));
            Assert.Equal(byResearch, game.Visible<Image>().Exists(image =>
                image.IsWithin(row) && image.Sprite?.Path.EndsWith("Icon/research", StringComparison.Ordinal) == true));
            Assert.Equal(!byResearch, texts.Contains($"Lv. {row.m_Info.cfg.needLv}"));
        });
    }

    [Fact]
    public void Each_of_the_first_levels_fills_both_bars_a_visible_step_beyond_the_level_below()
    {
        const float VisibleStep = 12;
        using var game = Open(Saves.WithCoins(0), trackLevel: 8);
        var ends = Enumerable.Range(1, 8).Select(level =>
        {
            // The level is scrolled into view before its row is read, and the inner ToList takes
            // the numbers at once, before the row is reused for another level.
            Shop.SetScrollPosition(level);
            return Row(level).FindAll<UIProgressBar>().Select(bar => bar.Percent * bar.Width).ToList();
        }).ToList();

        // Zipping the list with itself shifted by one pairs level 1 with 2, up to 7 with 8, bar by
        // bar. Bars ending at 40 and 55 pass with a step of 15; 40 and 50 fail.
        Assert.All(ends.Zip(ends.Skip(1)), pair =>
            Assert.All(pair.First.Zip(pair.Second), end => Assert.InRange(end.Second - end.First, VisibleStep, 1000)));
    }

    private static UIVehicleCounter Row(int level) => (UIVehicleCounter)Shop.GetCounterByLevel(level)!;

    private static HeadlessGame Open(SaveRecipe save, int trackLevel = 10)
    {
        var game = HeadlessGame.Start(save.WithTrackLevel(trackLevel).WithResearchDone());
        Shop.OpenTanGeCheMain(1);
        return game;
    }
}
