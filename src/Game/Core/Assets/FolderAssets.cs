/*
 * Serves assets from a folder on disk, where a missing file or folder gives an empty result, not
 * an exception.
 */
namespace OrbitHaulers.Game.Core.Assets;

public sealed class FolderAssets(string root) : IAssetFiles
{
    public string ReadText(string path)
    {
        // Join, unlike Combine, keeps the root even when the path begins with a slash.
        var file = Path.Join(root, path);
        return File.Exists(file) ? string.Concat(File.ReadLines(file)) : "";
    }

    public IEnumerable<string> List(string path)
    {
        var folder = new DirectoryInfo(Path.Join(root, path));
        // Ordinal order makes the listing independent of file system and culture.
        return folder.Exists ? folder.EnumerateFileSystemInfos().Select(entry => entry.Name).Order(StringComparer.Ordinal) : [];
    }
}
