using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class CheatChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        var options = photographer.Options with { Launch = photographer.Options.Launch with { Developer = true } };
        using var game = HeadlessGame.Start(Saves.WithVehicles(3, 3), options);
        game.Run(seconds: 1);
        game.DoubleTapDeveloperSwitch();
        photographer.Take(game, "developer-buttons");

        game.Tap("Developer");
        game.Run(seconds: 0.5);
        photographer.Take(game, "developer-panel");

        game.Tap("toggleRecommendDetail");
        game.Tap("Show time away");
        var list = game.Visible<ScrollView>().Single(view => view.IsWithin(game.Widget("CheatPanel")));
        list.NormalizedPosition = 0;
        game.Run(seconds: 0.5);
        photographer.Take(game, "developer-panel-end");
    }
}
