namespace OrbitHaulers.Content.Baking;

/// <param name="Name">The path below the folder that was searched, with forward slashes.</param>
public sealed record SourceFile(string FullPath, string Name)
{
    /// <summary>The matching files at any depth, in the same order on every system. A missing folder has none.</summary>
    public static IReadOnlyList<SourceFile> In(string folder, string pattern)
    {
        if (!Directory.Exists(folder))
            return [];

        return
        [
            .. Directory.EnumerateFiles(folder, pattern, new EnumerationOptions { RecurseSubdirectories = true })
                .Select(path => new SourceFile(path, Path.GetRelativePath(folder, path).Replace('\\', '/')))
                .OrderBy(file => file.Name, StringComparer.Ordinal),
        ];
    }

    /// <summary>A hash of the files' names, sizes and dates: it tells whether any was touched without reading one.</summary>
    public static string Stamp(IEnumerable<string> paths) => Job.HashOf(string.Concat(
        paths.Select(path => new FileInfo(path))
            .Select(file => $"{file.FullName}\t{file.Length}\t{file.LastWriteTimeUtc.Ticks}\n")));
}
