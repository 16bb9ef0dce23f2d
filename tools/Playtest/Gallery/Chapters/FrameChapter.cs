/*
 * Photographs parts of the interface that belong to no single window: the loading screen, the hint
 * on leaving, the spinner and a few small widgets. They share one game, and the runs between them
 * give each time to pass before the next.
 */
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class FrameChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(photographer.Options);
        UILoading.GetInstance().BeginProgress(1.5f);
        game.Run(seconds: 1);
        photographer.Take(game, "loading");

        game.Run(seconds: 1);
        // One press of Escape brings up only the hint; the game keeps running for the pictures
        // after it.
        game.PressKey(Key.Escape);
        photographer.Take(game, "exit-hint");

        game.Run(seconds: 3);
        UIManager.Get<UIJuHuaMain>().Open();
        game.Run(seconds: 0.2);
        photographer.Take(game, "spinner");

        UIManager.Get<UIRoot>().Add(SmallWidgets());
        photographer.Take(game, "small-widgets");
    }

    /// <summary>
    /// Sets a text bubble above two tab buttons, one selected and one not, so that both looks are
    /// in the same picture. The backdrop fills the panel behind them.
    /// </summary>
    private static Panel SmallWidgets()
    {
        var bubble = new UIPopo();
        bubble.SetContent(Configures.GetInfo(HudTexts.Free));
        var selected = new UITabButton("Icon/all").Wide(200);
        selected.SetSelected(true);
        return new Panel
        {
            new Image("Kit/backdrop_space").Fill(),
            new Column(gap: 80) { bubble, new Row(Space.Small) { selected, new UITabButton("Icon/speed").Wide(200) } },
        };
    }
}
