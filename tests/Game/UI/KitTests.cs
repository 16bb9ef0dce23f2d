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

        foreach (int index in (int[])[0, 1, 1, 0])
            game.Tap(bar.Tabs[index]);

        Assert.Equal([1, 0], opened);
    }
}
