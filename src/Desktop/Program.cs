/*
 * Runs the game from its arguments to its exit code. Main passes CommandLine a callback that calls
 * Play and turns two expected exceptions into a message and a failure code. Play opens the data
 * folder, SDL, the runtime, the window and the audio in that order, then stays in the loop until
 * the game ends. The using declarations release them in reverse, so SDL outlives its users and the
 * data folder closes last.
 */
using OrbitHaulers.Desktop.Audio;
using OrbitHaulers.Desktop.Video;
using OrbitHaulers.Engine;
using OrbitHaulers.Engine.Audio;
using OrbitHaulers.Engine.Storage;
using OrbitHaulers.Game;
using OrbitHaulers.Game.Core.Hosting;

namespace OrbitHaulers.Desktop;

internal static class Program
{
    private const int Success = 0;
    private const int Failure = 1;

    private static int Main(string[] args) => CommandLine.Run(args, (dataPath, launch, evenSoftwareOpenGl) =>
    {
        // Play's using declarations have been disposed before a catch body runs, so the message
        // box there cannot count on SDL being started.
        try
        {
            return Play(dataPath, launch, evenSoftwareOpenGl);
        }
        catch (DataFolderException exception)
        {
            Console.Error.WriteLine(exception.Message);
            // Whoever started the game from an icon sees no console.
            SdlSystem.ShowErrorWithoutWindow(exception.Message);
            return Failure;
        }
        catch (DisplayException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return Failure;
        }
    });

    private static int Play(string dataPath, LaunchOptions launch, bool evenSoftwareOpenGl)
    {
        var assetFolder = Path.Combine(AppContext.BaseDirectory, "assets");
        // The runtime and the audio device share this one mixer, which links the game to the sound
        // output.
        var mixer = new Mixer();

        using var dataFolder = DataFolder.Open(dataPath);
        using var system = new SdlSystem();
        using var signals = new QuitSignals();
        using var runtime = GameApp.Launch(new RuntimeOptions
        {
            AssetFolder = assetFolder,
            DataFolder = dataFolder.Path,
            Mixer = mixer,
            SystemLanguage = SdlSystem.PreferredLanguage(),
        }, launch);
        // The window opens as it was left, which the preferences that the game has just read say.
        using var window = new GameWindow(Path.Combine(assetFolder, "pictures", "Res", "App", "icon.png"), evenSoftwareOpenGl,
            runtime.Preferences);
        QuietSoundLibrary.Silence();
        using var audio = new AudioDevice(mixer);

        using var loop = new GameLoop(runtime, window, audio, reportStart: launch.Developer);
        loop.Run();
        if (runtime.FatalError is not { } error)
            return Success;

        Console.Error.WriteLine(error);
        // The box blocks, and an open device would keep asking the mixer for sound meanwhile.
        audio.Close();
        signals.Dispose(); // The box reads no quit event, so signals must end the process by themselves again.
        window.ShowError(error);
        return Failure;
    }
}
