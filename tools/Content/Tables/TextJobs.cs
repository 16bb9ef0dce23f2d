/*
 * Merges the text files of each language into one table, which TableJobs encodes. Plan groups the
 * files by the first part of their names, so that de/menu.json goes to de. Merge runs, and adds
 * its faults, only as the jobs are enumerated.
 */
using OrbitHaulers.Content.Baking;
using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Content.Tables;

/// <summary>One job for each language, which merges the files of its folder into one table.</summary>
public static class TextJobs
{
    public const string Folder = "text";

    public static IEnumerable<Job> Plan(string contentFolder, Faults faults) =>
        SourceFile.In(Path.Combine(contentFolder, Folder), "*.json")
            .GroupBy(source => source.Name.Split('/')[0])
            .Select(language => TableJobs.Encode(
                new Location(Path.Combine(contentFolder, Folder, language.Key)),
                $"{Configures.TextFolder}/{language.Key}.json",
                Merge(language, faults)));

    private static JsonObject Merge(IEnumerable<SourceFile> sources, Faults faults)
    {
        var texts = new JsonObject();
        // The file that first defined each id. That definition stays in the table; a later one
        // only adds a fault that names both places.
        var owners = new Dictionary<string, string>();
        foreach (string file in sources.Select(source => source.FullPath))
        {
            // A file that does not hold an object has already added its fault and gives no texts
            // here. The others are still merged, so that one run finds their faults too.
            foreach (var (id, text) in JsonSource.Read(file, faults) ?? [])
            {
                if (!IsId(id) || text.Kind != JsonKind.String)
                    faults.Add(JsonSource.Locate(file, id), $"\"{id}\": a text is a string under a number.");
                else if (!owners.TryAdd(id, file))
                    faults.Add(JsonSource.Locate(file, id), $"Text {id} is also defined in {JsonSource.Locate(owners[id], id)}.");
                else
                    texts.Add(id, text);
            }
        }
        return texts;
    }

    // Only one spelling of each number is allowed, so that "7" and "07" cannot both be defined.
    private static bool IsId(string name) => int.TryParse(name, out int id) && name == $"{id}";
}
