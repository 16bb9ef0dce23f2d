/*
 * Prints the decrypted save of a data folder, or with --write makes a new one there from a named
 * recipe. Create parses the arguments and hands them either to Write, which starts a headless game
 * on the folder and quits it to produce the save, or to Print, which only reads. Both return the
 * exit code: 0 on success, 1 when a save is already there or cannot be read, with the reason on
 * the error stream.
 */
using System.CommandLine;
using System.Security.Cryptography;
using System.Text;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Hosting;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest;

internal static class SaveCommand
{
    /// <summary>
    /// The keys are also the values that --write accepts, so a new entry here is offered without
    /// further changes, and the lookup in Create cannot miss.
    /// </summary>
    private static readonly Dictionary<string, SaveRecipe> Recipes = new()
    {
        ["mid-game"] = Saves.MidGame,
        ["late-game"] = Saves.LateGame,
        // For measuring what the game costs left open: a board with nothing moving, and one with ten vehicles running.
        ["quiet-board"] = Saves.WithVehicles(12, 12, 11, 11, 10, 10, 9, 9).WithResearchDone().WithPlayerLevel(20),
        ["full-board"] = Saves.WithRunningVehicles(12, 12, 11, 11, 10, 10, 9, 9, 8, 8).WithVehicles(12, 11, 10, 9)
            .WithResearchDone().WithPlayerLevel(20),
    };

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DATA_DIR");
        var recipe = new Option<string>("--write") { Description = "Writes this save instead, if the folder has none." };
        recipe.AcceptOnlyFromAmong([.. Recipes.Keys]);
        var away = new Option<int>("--away") { Description = "How many minutes ago the written save was left." };
        var command = new Command("save", "Prints the save of a data folder as JSON.") { folder, recipe, away };
        // Without --write the save is printed, and --away has no effect.
        command.SetAction(args => args.GetValue(recipe) is { } name
            ? Write(args.GetRequiredValue(folder).FullName, Recipes[name], TimeSpan.FromMinutes(args.GetValue(away)))
            : Print(args.GetRequiredValue(folder).FullName + GameDataController.SAVE_FILE_NAME));
        return command;
    }

    private static int Write(string folder, SaveRecipe save, TimeSpan away)
    {
        string path = folder + GameDataController.SAVE_FILE_NAME;
        // A backup counts as a save too, so a folder that holds only the backup is refused before
        // a game starts on it.
        if (File.Exists(path) || File.Exists(folder + GameDataController.SAVE_FILE_NAME_BAK))
        {
            Console.Error.WriteLine($"{folder} already holds a save.");
            return 1;
        }

        // Playing it for a moment proves that the game accepts it, and stamps the time of leaving on its tracks.
        var system = TimeProvider.System;
        // With --away 90 the clock starts 90 minutes before now; left out, the option gives 0 and
        // the clock starts at the present.
        var clock = new SteppedClock { UtcNow = system.GetUtcNow() - away, Zone = system.LocalTimeZone };
        using var game = HeadlessGame.Start(save, new HeadlessOptions { DataFolder = folder, Clock = clock });
        game.Quit();
        Console.WriteLine($"Wrote {path}.");
        return 0;
    }

    private static int Print(string path)
    {
        try
        {
            Console.WriteLine(QvUtils.AESDecrypt(File.ReadAllText(path), BuildSettings.DataFileKey));
            return 0;
        }
        catch (Exception error) when (error.IsFileError() || error is FormatException or CryptographicException)
        {
            Console.Error.WriteLine($"{path} cannot be read: {error.Message}");
            return 1;
        }
        catch (DecoderFallbackException)
        {
            // DecoderFallbackException derives from ArgumentException, not FormatException, so it
            // has its own handler.
            Console.Error.WriteLine($"{path} cannot be read: it decrypts to bytes that are not UTF-8 text, so it is damaged.");
            return 1;
        }
    }
}
