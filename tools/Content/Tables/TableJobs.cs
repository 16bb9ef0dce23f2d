/*
 * Plans the jobs that write the game's tables in encrypted form. Plan reads each JSON file of the
 * folder, sends the curves file through Generate, which may give several tables, and passes each
 * table to Encode. Plan is an iterator, so files are read and faults added only while the caller
 * goes through the jobs.
 */
using OrbitHaulers.Content.Baking;
using OrbitHaulers.Content.Curves;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Hosting;
using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Content.Tables;

/// <summary>One job for each table, whether it is written by hand or generated from the curves.</summary>
public static class TableJobs
{
    public const string Folder = "config";
    public const string CurvesFile = "curves.json";

    public static IEnumerable<Job> Plan(string contentFolder, Faults faults)
    {
        foreach (var source in SourceFile.In(Path.Combine(contentFolder, Folder), "*.json"))
        {
            if (JsonSource.Read(source.FullPath, faults) is not { } json)
                continue;

            var location = new Location(source.FullPath);
            foreach (var (file, table) in source.Name == CurvesFile ? Generate(json, location, faults) : [(source.Name, json)])
                yield return Encode(location, file, table);
        }
    }

    /// <param name="file">The name by which <see cref="Configures.ParseConfigure"/> finds it.</param>
    public static Job Encode(Location source, string file, JsonValue table)
    {
        // Encrypted once, while planning, so that the hash is of the very text that the job writes
        // later.
        string encoded = QvUtils.AESEncrypt(table.ToJson(), BuildSettings.DataFileKey);
        return new Job(source, Job.HashOf(encoded), [$"{Configures.AssetFolder}/{file}"],
            files => File.WriteAllText(files[0], encoded));
    }

    private static List<(string File, JsonValue Table)> Generate(JsonObject curves, Location source, Faults faults)
    {
        try
        {
            // Copied to a list inside the try, so that an error thrown while the tables are
            // enumerated is caught here too.
            return [.. CurveTables.Generate(curves)];
        }
        catch (FormatException error)
        {
            faults.Add(source, error.Message);
            return [];
        }
    }
}
