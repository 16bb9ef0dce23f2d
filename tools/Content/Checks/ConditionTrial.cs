/*
 * Launches the game on the baked assets with an empty data folder and invokes each queued
 * condition there. Add must therefore come before Run, which evaluates only what has been queued
 * by then. Run steps the game until the main scene is ready, and gives up with one fault if that
 * does not happen.
 */
using OrbitHaulers.Game;
using OrbitHaulers.Game.Boot.Scenes;
using OrbitHaulers.Game.Conditions.Tips;
using OrbitHaulers.Game.Core.Assets;
using OrbitHaulers.Game.Core.Hosting;

namespace OrbitHaulers.Content.Checks;

/// <summary>Asks every clause of every condition in a new game: a malformed argument shows only when it is evaluated.</summary>
internal sealed class ConditionTrial
{
    /// <summary>
    /// Caps the wait in frames, so that a game which never finishes loading cannot hang the run.
    /// </summary>
    private const int MostLoadingFrames = 1800;

    private readonly List<(JsonObject Condition, string Table, object? Row)> _conditions = [];

    public void Add(JsonObject condition, string table, object? row) => _conditions.Add((condition, table, row));

    public void Run(ContentCheck check, string assetFolder)
    {
        var dataFolder = Directory.CreateTempSubdirectory("orbit-haulers-");
        try
        {
            // Declared inside the try block, the runtime is disposed before the finally block
            // deletes the folder it was given.
            using var runtime = GameApp.Launch(
                new RuntimeOptions { AssetFolder = assetFolder, DataFolder = dataFolder.FullName, LogWriter = TextWriter.Null },
                new LaunchOptions { TimeServer = null });
            Scene.Lasting.Register<IAssetFiles>(new FolderAssets(assetFolder));
            if (!check.Require(ReachesMainScene(runtime), "system", null, "A new game does not start."))
                return;

            foreach (var (condition, table, row) in _conditions)
                Evaluate(check, condition, table, row);
        }
        finally
        {
            dataFolder.Delete(recursive: true);
        }
    }

    private static bool ReachesMainScene(Runtime runtime)
    {
        for (int frame = 0; frame < MostLoadingFrames; frame++)
        {
            // Read before the step, so success means that the game has run one more frame after
            // the main scene was loaded.
            bool hasLoaded = runtime.Scenes is { IsLoading: false, Current.Name: MainScene.Name };
            runtime.Step();
            if (hasLoaded)
                return true;
        }

        return false;
    }

    private static void Evaluate(ContentCheck check, JsonObject condition, string table, object? row)
    {
        foreach (var (key, argument) in condition)
        {
            // Each clause has its own try, so one failure does not hide the next.
            try
            {
                // Whether the clause holds is ignored; only an exception counts. An unknown key is
                // skipped, having been reported when the condition was queued.
                TriggerTipsController.CONDITION.GetValueOrDefault(key)?.Invoke(argument);
            }
            catch (Exception failure)
            {
                check.Require(false, table, row, $"\"{key}\" cannot be evaluated: {failure.Message}");
            }
        }
    }
}
