/*
 * Drives a page view and a button with simulated drags, wheel turns and taps, after Show has
 * placed them under the UI root of a headless game.
 */
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tests.UI;

public class SmallWidgetTests
{
    [Fact]
    public void A_page_view_moves_one_page_at_a_time_by_drag_or_wheel_and_jumps_on_request()
    {
        using var game = HeadlessGame.Start();
        var view = Show(new PageView { Enumerable.Range(0, 3).Select(_ => new Widget().Sized(400)) }.Sized(400));
        List<int> changes = [];
        // Called before the handler is attached, so this page is not among the changes.
        view.pageTo(0);
        view.OnPageChanged += changes.Add;

        game.Drag(Screen.Center, Screen.Center - new Vector2(100, 0));
        AssertRestsAt(0);
        // A drag of 720 over pages of 400 still moves one page, to 0.5 of the way through three;
        // the drag of 100 before it fell back to 0.
        game.Drag(Screen.Center + new Vector2(190, 0), Screen.Center - new Vector2(530, 0));
        AssertRestsAt(0.5f);
        game.TurnWheel(Screen.Center, -3);
        AssertRestsAt(1);
        game.TurnWheel(Screen.Center, 1);
        view.pageTo(0);
        // There is no page 5: the view stays at 0 and reports no change.
        view.pageTo(5);
        AssertRestsAt(0);
        Assert.Equal([1, 2, 1, 0], changes);

        void AssertRestsAt(float position)
        {
            game.Run(seconds: 0.3);
            Assert.Equal(position, view.NormalizedPosition, 0.0001f);
        }
    }

    [Fact]
    public void A_growing_button_stays_large_until_the_pointer_leaves()
    {
        using var game = HeadlessGame.Start();
        var button = Show(new QvButton("Kit/close").Scaled(2));
        // The tap leaves the pointer on the button, which keeps it at 2 * 1.1 = 2.2.
        game.Tap(button);
        Assert.Equal(new Vector2(2.2f), button.Scale);
        game.MoveTo(Vector2.One);
        Assert.Equal(new Vector2(2), button.Scale);
    }

    private static T Show<T>(T widget) where T : Widget
    {
        UIManager.Get<UIRoot>().Add(widget);
        return widget;
    }
}
