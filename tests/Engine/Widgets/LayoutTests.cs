/*
 * Checks where widgets end up, with coordinates worked out by hand. The expected rectangles fit a
 * screen of 1080 by 1920 with y pointing up and the origin at the bottom left. No test steps a
 * frame, so positions must be up to date whenever they are read, even right after a change.
 */
using OrbitHaulers.Engine.Scenes;
using OrbitHaulers.Engine.Widgets;

namespace OrbitHaulers.Engine.Tests.Widgets;

public class LayoutTests
{
    [Fact]
    public void A_hidden_column_fits_its_active_children_and_is_current_when_read()
    {
        using var rig = new Rig();
        Widget background, first, last;
        var column = new Column(gap: 10)
        {
            (background = new Widget().Fill()),
            (first = new Widget().Sized(100, 50)),
            new Widget().Sized(999).Inactive(),
            (last = new Row(gap: 20) { new Widget().Sized(90, 40), new Widget().Sized(90, 30) }),
        }.Padded(5).Docked(Anchor.TopRight, 20, 30).Inactive();
        rig.Screen.Add(column);

        // The row is 90 + 20 + 90 = 200 wide and the padding makes it 210. The height is 50 + 10 +
        // 40 plus 10 of padding, 110. The filling background and the inactive child take no room.
        // Docked 20 and 30 from the top right corner, the column ends at 1060 and 1890.
        Assert.Equal(new Rect(850, 1780, 210, 110), background.ScreenRect);
        Assert.Equal(new Rect(905, 1835, 100, 50), first.ScreenRect);

        // With one child left the gap goes too, so the row moves up to just below the top padding:
        // 1890 - 5 - 40 = 1845.
        first.Active = false;
        Assert.Equal(new Rect(855, 1845, 200, 40), last.ScreenRect);
    }

    [Fact]
    public void A_docked_widget_read_before_a_change_is_where_the_change_puts_it()
    {
        using var rig = new Rig();
        var badge = new Widget().Sized(20).Docked(Anchor.TopRight, 5, 5);
        var panel = new Widget { badge }.Sized(200, 100).At(-40, -460);
        rig.Screen.Add(panel);
        // The panel's middle is at 540 - 40 and 960 - 460, so its right edge is at 600 and its top
        // at 550. Less the margin of 5 and the badge's 20, that gives 575 and 525. Reading it here
        // also makes sure that a remembered place would be noticed below.
        Assert.Equal(new Rect(575, 525, 20, 20), badge.ScreenRect);

        // The panel's position now marks its lower left corner, so the panel spans 500 to 700 and
        // 500 to 600, and the badge must follow.
        panel.Pivot = Anchor.BottomLeft;
        Assert.Equal(new Rect(675, 575, 20, 20), badge.ScreenRect);

        panel.Width = 300;
        Assert.Equal(new Rect(775, 575, 20, 20), badge.ScreenRect);

        // Docked by its own corner, it stays put round whatever point it turns.
        badge.Pivot = Anchor.BottomLeft;
        Assert.Equal(new Rect(775, 575, 20, 20), badge.ScreenRect);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left()
    {
        using var rig = new Rig();
        var grid = new Grid(columns: 2, gapX: 10, gapY: 20) { Enumerable.Range(0, 3).Select(_ => new Widget().Sized(100)) };
        // Cells lie 110 apart across and 120 down, centred on the grid. The third starts the
        // second row at the left instead of being centred in it. The grid is in no scene, yet
        // reading it gives finished positions.
        Assert.Equal([new(-55, 60), new(55, 60), new Vector2(-55, -60)], grid.Children.Select(cell => cell.Position));
    }

    [Fact]
    public void Reparenting_keeps_either_the_world_or_the_local_place_across_spaces()
    {
        using var rig = new Rig();
        var low = Scene.Current.Add(new Widget { new WidgetLayer(LayerSpace.Camera) });
        var holder = new Widget().At(100, 200).Scaled(2);
        var item = new Widget().Anchored(Anchor.Center, 50);
        low.Add(holder);
        low.Add(item);

        // In this camera layer 50 units make 0.5 in the world. To stay there under a parent at
        // (100, 200) scaled by 2, the item gets half the scale and the local position (-25, -100).
        item.SetParent(holder, keepWorldPosition: true);
        Assert.True(Vector2.Distance(new Vector2(0.5f, 0), item.WorldPosition) < 1e-4);
        Assert.Equal(new Vector2(0.5f), item.Scale);

        // The local position (-25, -100) is kept this time, and from the screen's centre at (540,
        // 960) it leads to (515, 860).
        item.SetParent(rig.Screen, keepWorldPosition: false);
        Assert.True(Vector2.Distance(new Vector2(515, 860), item.WorldPosition) < 1e-2);
    }
}
