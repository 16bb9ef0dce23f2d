using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

/// <summary>What the player is told after a load that could not use every file, and the warning over a pop-up.</summary>
internal sealed class SavesChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        // A save of the older layout at the last older version, beside its damaged backup.
        using (var game = new HeadlessGame(photographer.Options))
        {
            string older = Path.Join(game.DataFolder, "data.json");
            File.WriteAllText(older, game.WriteSave(Saves.WithCash(200).Edit(root => root["__version"] = "100"), older).ToJson());
            File.WriteAllText(Path.Join(game.DataFolder, "data_bak.json"), "{");
            game.Launch();
            game.Run(seconds: 1);
            photographer.Take(game, "saves-upgraded");
        }

        using (var game = new HeadlessGame(photographer.Options))
        {
            game.WriteSave(Saves.MidGame, game.BackupPath);
            File.WriteAllText(game.SavePath, "damaged");
            game.Launch();
            game.Run(seconds: 1);
            photographer.Take(game, "saves-went-on-from-backup");
        }

        // Over a pop-up the warning leaves the window's words, and here its pictures too, for the shade.
        using (var game = HeadlessGame.Start(Saves.WithRunningVehicles(8, 7).WithTrackLevel(8), photographer.Options))
        {
            Directory.CreateDirectory(game.SavePath + ".tmp");
            GameDataController.GetInstance().SaveToFile(force: true);
            game.Minimise(TimeSpan.FromMinutes(85));
            game.Run(seconds: 6);
            photographer.Take(game, "saves-cannot-save-over-offline-income");
        }
    }
}
