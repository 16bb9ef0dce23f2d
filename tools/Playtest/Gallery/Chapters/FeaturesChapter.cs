/*
 * Photographs the board of a new player with no features open, then raises the track level in one
 * jump and photographs each feature's unlock as it comes up.
 */
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.NewLevel;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class FeaturesChapter : IGalleryChapter
{
    private const int AllOpenLevel = 14;

    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(1, 1), photographer.Options with { AsShipped = true });
        game.Run(seconds: 1);
        photographer.Take(game, "features-none");

        game.Track.UpdateTrackLevel(AllOpenLevel, false);
        game.Run(seconds: 1);
        UIManager.Get<UIUnlockNewLevel>().OnClickButton_Close();
        // The loop ends when no view is left to show. Waiting for each view's panel to have been
        // shown is what lets the next call move on to another one.
        while (UIManager.Get<UIUnlockMain>().GetNextShowView() is { } view)
        {
            game.Run(seconds: 0.5);
            photographer.Take(game, $"feature-{view.Owner.Name}");
            game.RunUntil(() => view.IsShowedUnlockPanel);
        }
    }
}
