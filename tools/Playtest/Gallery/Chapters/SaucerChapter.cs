using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class SaucerChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(7, 6, 6, 5).WithTrackLevel(10), photographer.Options);
        game.SummonUfo();
        photographer.Take(game, "saucer-arrived");

        game.Run(seconds: 2);
        photographer.Take(game, "saucer-passing");
    }
}
