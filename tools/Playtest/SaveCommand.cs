using System.CommandLine;
using System.Security.Cryptography;

namespace OrbitHaulers.Playtest;

internal static class SaveCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DATA_DIR");
        var command = new Command("save", "Prints the save of a data folder as JSON.") { folder };
        command.SetAction(args => Run(args.GetRequiredValue(folder).FullName + GameDataController.SAVE_FILE_NAME));
        return command;
    }

    private static int Run(string path)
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
    }
}
