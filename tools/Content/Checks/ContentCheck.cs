using OrbitHaulers.Content.Baking;
using OrbitHaulers.Content.Pictures;
using OrbitHaulers.Content.Sound;
using OrbitHaulers.Content.Tables;
using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Content.Checks;

/// <summary>
/// How a rule reports faults. A table is named as in its file, "item" for config_item.json; a row is its member name there, or
/// null for the table as a whole. Each method says whether its demand was met, so that a rule can skip what depends on it.
/// </summary>
public sealed class ContentCheck(string contentFolder, string assetFolder, Faults faults)
{
    private readonly HashSet<string> _pictures = [.. PictureInfo.ReadIndex(assetFolder).Select(picture => picture.Path)];

    internal ConditionTrial Conditions { get; } = new();

    public bool Require(bool condition, string table, object? row, string message)
    {
        if (!condition)
            Report(Configures.FileOf(table), row?.ToString(), message);
        return condition;
    }

    /// <summary>The row refers to a text, which must exist in English.</summary>
    public bool Text(int id, string table, object? row) => Require(
        Configures.info.GetValueOrDefault(Configures.DefaultLanguage)?.tipInfos.ContainsKey(id) == true,
        table, row, $"There is no text {id}.");

    public bool Text(string id, string table, object? row) =>
        Require(int.TryParse(id, out int number), table, row, $"\"{id}\" is not a text id.") && Text(number, table, row);

    public bool Item(int id, string table, object? row) =>
        Require(Configures.item.ContainsKey(id), table, row, $"There is no item {id}.");

    /// <param name="path">With or without "Res/".</param>
    public bool Picture(string path, string table, object? row) => Require(
        _pictures.Contains(path) || _pictures.Contains(PictureInfo.PathPrefix + path),
        table, row, $"There is no picture {path}.");

    /// <summary>The game plays this clip. A fault is reported where its recipe should be.</summary>
    public bool Sound(string path)
    {
        bool exists = Runtime.Current.Audio.Find(path) is not null;
        if (!exists)
            faults.Add(new Location(Path.Combine(contentFolder, SoundBaker.RecipeFolder)), $"There is no sound {path}.");
        return exists;
    }

    /// <summary>
    /// A demand on the wording of a text, reported where that language defines it. A text that it lacks belongs in the file
    /// of the same name as the English one that holds it.
    /// </summary>
    public bool RequireOfText(bool condition, string language, int id, string message)
    {
        if (!condition)
        {
            var place = LocateText(language, id);
            if (place.Line == 0 && LocateText(Configures.DefaultLanguage, id) is { Line: > 0 } original)
                place = new Location(Path.Combine(TextFolder(language), Path.GetFileName(original.File)));
            faults.Add(place, $"Text {id}: {message}");
        }
        return condition;
    }

    private Location LocateText(string language, int id) => SourceFile.In(TextFolder(language), "*.json")
        .Select(source => JsonSource.Locate(source.FullPath, $"{id}"))
        .FirstOrDefault(place => place.Line > 0, new Location(TextFolder(language)));

    private string TextFolder(string language) => Path.Combine(contentFolder, TextJobs.Folder, language);

    /// <summary>A table that has no source of its own is generated, so its faults are the curves'.</summary>
    internal void Report(string file, string? row, string message)
    {
        string source = Path.Combine(contentFolder, TableJobs.Folder, file);
        var place = File.Exists(source)
            ? JsonSource.Locate(source, row)
            : new Location(Path.Combine(contentFolder, TableJobs.Folder, TableJobs.CurvesFile));
        faults.Add(place, row is null ? $"{file}: {message}" : $"{file}, row {row}: {message}");
    }
}
