/*
 * Photographs the planet that starts at track 31, with the same set of subjects as LagoonChapter.
 * The two board pictures are taken here by the local Take, while the shop, absence, prestige and
 * UFO pictures come from that chapter's shared methods.
 */
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class NebulaChapter : IGalleryChapter
{
    private const int FirstTrack = 31;

    public void Shoot(Photographer photographer)
    {
        Take("nebula-early", Saves.OnTrack(FirstTrack).WithRunningVehicles(2, 3).WithVehicles(1, 4).WithBoxes(1));
        Take("nebula-late", Saves.OnTrack(FirstTrack).WithVehicles(30, 29, 28).WithRunningVehicles(30, 24, 18, 12)
            .WithVehicles(27, 26, 23, 21, 17, 15));
        LagoonChapter.ShootShop(photographer, "nebula-shop", Saves.OnTrack(FirstTrack));
        LagoonChapter.ShootWelcomeBack(photographer, "nebula-away", Saves.OnTrack(FirstTrack));
        LagoonChapter.ShootPrestige(photographer, "nebula-prestige", Saves.OnTrack(FirstTrack), FirstTrack);
        LagoonChapter.ShootCoinOffer(photographer, "nebula-ufo", Saves.OnTrack(FirstTrack));

        void Take(string name, SaveRecipe save)
        {
            // Each call starts its own game and disposes it on return.
            using var game = HeadlessGame.Start(save, photographer.Options);
            game.Run(seconds: 2.5);
            photographer.Take(game, name);
        }
    }
}
