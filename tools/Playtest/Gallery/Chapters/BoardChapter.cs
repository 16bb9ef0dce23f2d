/*
 * Photographs the board nearly empty and then full, and on the full one drags a vehicle onto its
 * match to catch the merge at two moments.
 */
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class BoardChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        using (var early = HeadlessGame.Start(Saves.WithRunningVehicles(2).WithVehicles(1).WithBoxes(1), photographer.Options))
        {
            early.Run(seconds: 1.5);
            photographer.Take(early, "board-early");
        }

        // Counted from zero in the order written, the three 3s stand at 8, 9 and 11, the lots that
        // the drag below uses.
        var full = Saves.WithRunningVehicles(21, 19).WithVehicles(20, 17, 18).WithRunningVehicles(16, 15)
            .WithVehicles(14, 3, 3, 9, 3, 12).WithBoxes(1);
        using var game = HeadlessGame.Start(full, photographer.Options);
        game.Run(seconds: 1.5);
        photographer.Take(game, "board-full");

        game.Press(game.Lot(11));
        // Stops 40% of the way from lot 11 to lot 8, still held.
        game.MoveTo(Vector2.Lerp(game.Lot(11), game.Lot(8), 0.4f));
        game.Run(seconds: 0.4);
        photographer.Take(game, "board-drag");

        game.MoveTo(game.Lot(9));
        game.Release();
        game.Run(seconds: 0.1);
        photographer.Take(game, "board-merge-apart");
        // The burst is caught 0.1 + 0.25 = 0.35 seconds after the release.
        game.Run(seconds: 0.25);
        photographer.Take(game, "board-merge-burst");
    }
}
