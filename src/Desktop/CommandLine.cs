/*
 * Turns the program's arguments into a call of play and an exit code. Run declares the options and
 * parses the arguments, then prints the first error or lets the library show the help or call
 * play. The validator and both custom parsers run as part of that and report through AddError, so
 * a refused value ends in the same usage error as an unknown option.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using OrbitHaulers.Game.Core.Hosting;

namespace OrbitHaulers.Desktop;

internal static class CommandLine
{
    private const int UsageError = 2;

    /// <summary>
    /// Calls <paramref name="play"/> with the data folder, the game's options and whether OpenGL is wanted even in software,
    /// unless the arguments are wrong or ask for help. Returns the exit code.
    /// </summary>
    public static int Run(string[] args, Func<string, LaunchOptions, bool, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder that holds the saved game and the preferences",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
            Validators = { RequireFolder },
        };
        // Supplies the fallbacks below, since timeServer and uploadHost give null when left out.
        var defaults = new LaunchOptions();
        var timeServer = new Option<Uri?>("--time-server")
        {
            Description = "The server that the computer's clock is compared with",
            HelpName = "URL",
            CustomParser = ParseWebAddress,
        };
        var developer = new Option<bool>("--developer")
        {
            Description = "Let the developer panel open, and its shortcut keys work",
        };
        var uploadHost = new Option<string?>("--upload-host")
        {
            Description = "The host, with or without a port, to which the developer panel uploads the save",
            HelpName = "HOST",
            CustomParser = ParseHost,
        };
        var openGl = new Option<bool>("--opengl")
        {
            Description = "Draw with OpenGL even where it runs in software, which is slower than the game's own drawing",
        };
        var command = new RootCommand("Orbit Haulers, an idle merge game.")
        {
            dataFolder, timeServer, developer, uploadHost, openGl,
        };
        command.SetAction(parsed => play(parsed.GetRequiredValue(dataFolder), new LaunchOptions
        {
            TimeServer = parsed.GetValue(timeServer) ?? defaults.TimeServer,
            Developer = parsed.GetValue(developer),
            UploadHost = parsed.GetValue(uploadHost) ?? defaults.UploadHost,
        }, parsed.GetValue(openGl)));

        var result = command.Parse(args);
        // Parsing does not call play, so returning here keeps the game from starting on bad
        // arguments. Of several errors, the first is printed.
        if (result.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message} Run with --help to see the options.");
            return UsageError;
        }

        // With the library's handler off, an exception that play lets through reaches Run's
        // caller.
        return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>Keeps a forgotten value from turning the next option into the name of a new folder.</summary>
    private static void RequireFolder(OptionResult option)
    {
        // In "--data-dir --developer" the token is "--developer", which is refused. A folder
        // really named "-saves" can be given as "./-saves".
        if (option.Tokens is [{ Value: "" or ['-', ..] }])
            option.AddError($"Option '{option.Option.Name}' needs a folder.");
    }

    private static Uri? ParseWebAddress(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;

        argument.AddError($"'{text}' is not an http or https address.");
        return null;
    }

    private static string? ParseHost(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // The text is tried as the host of a web address, with nothing allowed beyond host and
        // port: "example:8080" passes, but "example/a" gives the path "/a/" and fails. The text is
        // returned as typed, not as Uri normalises it.
        if (Uri.TryCreate($"http://{text}/", UriKind.Absolute, out var address)
            && address is { AbsolutePath: "/", Query: "", Fragment: "", UserInfo: "" })
            return text;

        argument.AddError($"'{text}' is not a host name or address.");
        return null;
    }

    private static string DefaultDataFolder()
    {
        // On a new account the folder does not exist yet, and verifying would answer with an empty path.
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(userData, "OrbitHaulers");
    }
}
