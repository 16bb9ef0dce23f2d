using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Assets;
using OrbitHaulers.Game.Core.Hosting;

namespace OrbitHaulers.Playtest.Headless;

/// <summary>The shipped data files as one game sees them; the files on disk stay as they are.</summary>
internal sealed class EditedAssets(IAssetFiles shipped, IReadOnlyList<TableEdit> edits) : IAssetFiles
{
    public string ReadText(string path) =>
        EditsOf(path).Any() ? QvUtils.AESEncrypt(ReadDecoded(path), BuildSettings.DataFileKey) : shipped.ReadText(path);

    public IEnumerable<string> List(string path) => shipped.List(path);

    public string ReadDecoded(string path) => EditsOf(path)
        .Aggregate(QvUtils.AESDecrypt(shipped.ReadText(path), BuildSettings.DataFileKey), (text, edit) => edit.Apply(text));

    private IEnumerable<TableEdit> EditsOf(string path) => edits.Where(edit => edit.FileName == Path.GetFileName(path));
}
