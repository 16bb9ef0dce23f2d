/*
 * Photographs the developer's mediation test panel on a high layer over a default game; closing
 * the panel would destroy the root widget that holds it.
 */
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class MediationChapter : IGalleryChapter
{
    private const int AboveEveryWindow = 1000;

    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(photographer.Options);
        var root = Scene.Current.Add(new Widget { new WidgetLayer(LayerSpace.Screen, AboveEveryWindow) });
        root.Add(new OrvMediationTest(onClose: root.Destroy));
        game.Run(seconds: 0.5);
        photographer.Take(game, "developer-mediation");
    }
}
