using OrbitHaulers.Game.Board.Settings;
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

/// <summary>
/// The board of each planet and the windows that cover it, in windows of other shapes than the screen's, where the scene
/// goes on around the screen. Given a size, the chapter takes that one shape instead.
/// </summary>
internal sealed class WindowShapesChapter : IGalleryChapter
{
    private static readonly WindowSize[] Shapes = [new(1100, 640), new(1920, 1080), new(540, 960), new(450, 1000)];

    public void Shoot(Photographer photographer)
    {
        var board = Saves.WithRunningVehicles(9, 8, 6).WithVehicles(7, 5, 5, 3, 2).WithBoxes(1);
        Shoot(photographer, "meadow", board, _ => { });
        Shoot(photographer, "lagoon", Saves.OnTrack(21).WithRunningVehicles(4, 3).WithVehicles(3, 2, 1), _ => { });
        Shoot(photographer, "nebula", Saves.OnTrack(31).WithRunningVehicles(4, 3).WithVehicles(3, 2, 1), _ => { });
        Shoot(photographer, "vehicle-shop", board.WithCoins(2500).WithTrackLevel(10).WithResearchDone(),
            _ => UITanGeCheMain.GetInstance().OpenTanGeCheMain());
        Shoot(photographer, "map", board, game => game.Tap("btnBigMap"));
        Shoot(photographer, "settings", board, _ => UISettingsMain.GetInstance().OpenMain());
    }

    private static void Shoot(Photographer photographer, string name, SaveRecipe save, Action<HeadlessGame> open)
    {
        using var game = HeadlessGame.Start(save, photographer.Options);
        game.Run(seconds: 1.5);
        open(game);
        game.Run(seconds: 0.5);
        foreach (var shape in photographer.AskedSize is { } asked ? [asked] : Shapes)
            photographer.Take(game, $"shape-{name}-{shape}", shape);
    }
}
