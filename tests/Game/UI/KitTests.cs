/*
 * Puts a tab bar and a shower of confetti on a screen layer of their own in a headless game, then
 * checks what the bar reports when tapped and where the scraps are after a while.
 */
using OrbitHaulers.Game.UI.Kit;

namespace OrbitHaulers.Game.Tests.UI;

public sealed class KitTests
{
    [Fact]
    public void A_tab_bar_reports_only_the_tab_that_opens()
    {
        using var game = HeadlessGame.Start();
        List<int> opened = [];
        var bar = new TabBar(opened.Add, new Tab("A"), new Tab("B"));
        Scene.Current.Add(new Widget { new WidgetLayer(LayerSpace.Screen, sortOrder: 1000), new Card { bar } });

        // The bar starts with tab 0 open, so the first tap reports nothing. Tapping 1 reports it,
        // tapping it again does not, and going back reports 0.
        foreach (int index in (int[])[0, 1, 1, 0])
            game.Tap(bar.Tabs[index]);

        Assert.Equal([1, 0], opened);
    }

    // Beside a screen of 1080, a window of 2560 x 1080 reaches 1735 design pixels to either side, and 450 x 1000 reaches 240
    // above and below; the confetti falls over all of it, as thickly as over the screen.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(2560, 1080)]
    [InlineData(450, 1000)]
    public void Confetti_falls_over_the_whole_window(int width, int height)
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { Window = (width, height) });
        var confetti = new Confetti();
        Scene.Current.Add(new Widget { new WidgetLayer(LayerSpace.Screen, sortOrder: 1000), confetti });
        game.Run(seconds: 6);

        var window = Screen.Window;
        var scraps = confetti.Children.Where(scrap => scrap.Active).Select(scrap => ((Widget)scrap).ScreenRect.Center).ToList();
        // There are 48 scraps to a screen's width, with room for rounding up: a window about 4551
        // wide asks for 48 * 4551 / 1080 = 202.3, thus 203.
        Assert.InRange(scraps.Count, 48 * window.Width / Screen.Width, 48 * window.Width / Screen.Width + 1);
        float quarter = window.Width / 4;
        // An even spread puts a quarter of the scraps in each outer quarter; an eighth to a half
        // leaves room for chance.
        foreach (var part in new[] { window with { Width = quarter }, window with { X = window.Right - quarter, Width = quarter } })
            Assert.InRange(scraps.Count(part.Contains), scraps.Count / 8, scraps.Count / 2);
        // Y grows upward, so after six seconds some scraps must still be near the upper edge.
        Assert.Contains(scraps, scrap => scrap.Y > window.Top - 120);
        Assert.DoesNotContain(scraps, scrap => scrap.Y > window.Top + 100 || scrap.Y < window.Bottom - 100);
    }
}
