/*
 * Wraps a random play session as the "monkey" command and turns its outcome into an exit code: 0
 * for a clean run, 1 for a fault, 2 for a bad argument. Create declares the options and hands
 * their values to Run, which lets a MonkeyRun play in one root folder and catches whatever it
 * throws. The figures are read from the run afterwards, so a failed run reports how far it got.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace OrbitHaulers.Playtest.Monkey;

/// <summary>
/// Plays at random from a new, a middle and a late save in turn, and stops at the first fault with what repeats it.
/// </summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var minutes = new Option<double>("--minutes")
        {
            Description = "Minutes of play, shared among the three saves.", Required = true,
        };
        var seed = new Option<int>("--seed") { Description = "Repeats a run.", Required = true };
        var folder = new Option<DirectoryInfo?>("--data-dir")
        {
            Description = "Plays in this folder and leaves the saves behind.",
        };
        var command = new Command(
            "monkey", "Taps, drags, restarts and turns the clock at random, and checks the game after each step.")
        {
            minutes, seed, folder,
        };
        command.SetAction(args => Run(args.GetValue(minutes), args.GetValue(seed), args.GetValue(folder)?.FullName));
        return command;
    }

    private static int Run(double minutes, int seed, string? folder)
    {
        if (minutes <= 0)
        {
            Console.Error.WriteLine("--minutes must be above 0.");
            return 2;
        }

        // A folder given by the caller is never deleted; a temporary one goes only after a clean
        // run, so that a fault leaves its saves and picture.
        string root = folder ?? Directory.CreateTempSubdirectory("orbit-haulers-monkey-").FullName;
        var watch = Stopwatch.StartNew();
        var monkey = new MonkeyRun(seed, root);
        string? fault = null;
        try
        {
            monkey.Play(TimeSpan.FromMinutes(minutes));
        }
        catch (Exception error)
        {
            // One line for the result; the whole of it for whoever mends it.
            Console.Error.WriteLine(error);
            fault = error.Message.ReplaceLineEndings(" ");
            monkey.SavePicture(Path.Join(root, "fault.png"));
        }

        var played = monkey.Played;
        // The invariant culture keeps the decimal point the same on each computer. Dividing the
        // two spans gives the speed: 2 h played in 4 min is 30x.
        string figures = string.Create(CultureInfo.InvariantCulture,
            $"{played.TotalHours:F2} h played and {monkey.ClockMoved.TotalHours:F0} h of time away and clock jumps "
                + $"in {monkey.Steps} steps, "
            + $"{monkey.Launches} launches, {watch.Elapsed.TotalMinutes:F1} min ({played / watch.Elapsed:F0}x real time)");
        if (fault is not null)
        {
            Console.WriteLine($"monkey: FAILED with --seed {seed} at step {monkey.Steps} "
                + $"({monkey.Stretch}, after {monkey.LastAction}): "
                + $"{fault} Saves and a picture kept in {root}. {figures}");
            // Returns before the clean-up below, which keeps the folder that the message names.
            return 1;
        }

        if (folder is null)
            Directory.Delete(root, recursive: true);
        Console.WriteLine($"monkey: clean with --seed {seed}: {figures}");
        return 0;
    }
}
