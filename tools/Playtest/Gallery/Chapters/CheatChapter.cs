/*
 * Starts the game with the developer switch on and photographs the developer buttons, the panel at
 * its top and its end, and the test pages. One page is open at a time: each is closed before the
 * next button is tapped, and the scene browser comes last and stays open.
 */
using OrbitHaulers.Game.Boot.Developer;
using OrbitHaulers.Game.UI.Developer;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

/// <summary>The developer panel and the test pages, each opened from the developer buttons as a developer opens it.</summary>
internal sealed class CheatChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        // Both records are copied, the inner Launch and the options around it, so the
        // photographer's own options stay as they are for other chapters.
        var options = photographer.Options with { Launch = photographer.Options.Launch with { Developer = true } };
        using var game = HeadlessGame.Start(Saves.WithVehicles(3, 3), options);
        game.Run(seconds: 1);
        game.DoubleTapDeveloperSwitch();
        photographer.Take(game, "developer-buttons");

        game.Tap("Developer");
        game.Run(seconds: 0.5);
        photographer.Take(game, "developer-panel");

        var panel = game.Visible<TestPanel>().Single();
        game.Tap("toggleRecommendDetail");
        game.Tap("Show time away");
        // Single throws unless exactly one visible scroll view lies within the panel. Position 0
        // is the end of the list, which the next picture shows.
        game.Visible<ScrollView>().Single(view => view.IsWithin(panel)).NormalizedPosition = 0;
        game.Run(seconds: 0.5);
        photographer.Take(game, "developer-panel-end");
        game.Tap(panel.CloseButton);

        foreach (var (button, picture) in new[]
        {
            ("Vibration", "test-vibration"), ("Mediation", "developer-mediation"), ("Analytics", "test-analytics"),
        })
        {
            game.Tap(button);
            game.Run(seconds: 0.5);
            photographer.Take(game, picture);
            // The page is found by its type, so this works only while no other test panel is
            // visible.
            game.Tap(game.Visible<TestPanel>().Single().CloseButton);
        }

        // Nothing in the game opens the scene browser; a developer opens it from code.
        Cheat.GetInstance().OpenTestPanel(close => new TestSceneManager(close));
        game.Run(seconds: 0.5);
        photographer.Take(game, "test-scenes");
        game.Tap("Next");
        game.Run(seconds: 0.5);
        photographer.Take(game, "test-scenes-next");
    }
}
