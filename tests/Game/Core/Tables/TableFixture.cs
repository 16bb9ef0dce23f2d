/*
 * Runs a bare game on the shipped assets while acting as its asset source. The constructor builds
 * the runtime on a temporary data folder and then registers the fixture for IAssetFiles, so a read
 * meets the texts stored by Replace before the shipped files. Faults collects what the runtime
 * reports, for a test to check.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Assets;
using OrbitHaulers.Game.Core.Hosting;

namespace OrbitHaulers.Game.Tests.Core.Tables;

/// <summary>A bare game on the shipped assets, in which a test replaces the data files that it is about.</summary>
public sealed class TableFixture : IAssetFiles, IDisposable
{
    private readonly IAssetFiles _shipped = IAssetFiles.At(HeadlessGame.AssetFolder);
    private readonly Dictionary<string, string> _replaced = [];
    private readonly string _dataFolder = Directory.CreateTempSubdirectory("tables").FullName;
    private readonly Runtime _runtime;

    public TableFixture()
    {
        _runtime = new Runtime(new RuntimeOptions
        {
            AssetFolder = HeadlessGame.AssetFolder,
            DataFolder = _dataFolder,
            LogWriter = TextWriter.Null,
            OnFault = Faults.Add,
        });
        Scene.Lasting.Register<IAssetFiles>(this);
    }

    public List<Exception> Faults { get; } = [];

    /// <param name="json">Written with ' for ". Empty for a file that is missing.</param>
    public void Replace(string file, string json) =>
        _replaced[$"Config/{file}"] = json is "" ? "" : QvUtils.AESEncrypt(json.Replace('\'', '"'), BuildSettings.DataFileKey);

    /// <summary>
    /// Only a missing entry falls back to the shipped text; a stored empty one is returned as it
    /// is.
    /// </summary>
    public string ReadText(string path) => _replaced.GetValueOrDefault(path) ?? _shipped.ReadText(path);

    /// <summary>
    /// Union lists a file once when it is both shipped and replaced.
    /// </summary>
    public IEnumerable<string> List(string path) => _shipped.List(path)
        .Union(_replaced.Keys.Where(file => file.StartsWith($"{path}/")).Select(file => Path.GetFileName(file)));

    public void Dispose()
    {
        // The runtime was given this folder, so it goes first.
        _runtime.Dispose();
        Directory.Delete(_dataFolder, recursive: true);
    }
}
