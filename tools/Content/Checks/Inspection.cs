using OrbitHaulers.Content.Baking;
using OrbitHaulers.Content.Pictures;
using OrbitHaulers.Game;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services;
using OrbitHaulers.Game.UI;

namespace OrbitHaulers.Content.Checks;

/// <summary>Loads the baked tables as the game does, and then runs every <see cref="IContentRule"/> on them.</summary>
public sealed class Inspection(string contentFolder, string assetFolder)
{
    private const string InfoPrefix = "info:";

    /// <summary>Does nothing if the same tables, picture names, sounds and code have passed before.</summary>
    public IReadOnlyList<Fault> RunIfChanged(string bakeFolder)
    {
        string passFile = Path.Combine(bakeFolder, "checked");
        string stamp = SourceFile.Stamp(
        [
            .. SourceFile.In(Path.Combine(assetFolder, Configures.AssetFolder), "*").Select(file => file.FullPath),
            .. SourceFile.In(Path.Combine(assetFolder, AudioPlayer.Folder), "*").Select(file => file.FullPath),
            Path.Combine(assetFolder, PictureInfo.IndexFile),
            // Every assembly of the game, from Core up: the checks read the tables through Core and run the code of the rest.
            typeof(Configures).Assembly.Location,
            typeof(UIHooks).Assembly.Location,
            typeof(ServicesHooks).Assembly.Location,
            typeof(GameApp).Assembly.Location,
            typeof(Inspection).Assembly.Location,
        ]);
        if (File.Exists(passFile) && File.ReadAllText(passFile) == stamp)
            return [];

        var faults = Run();
        if (faults.Count == 0)
            File.WriteAllText(passFile, stamp);
        return faults;
    }

    public IReadOnlyList<Fault> Run()
    {
        var faults = new Faults();
        var check = new ContentCheck(contentFolder, assetFolder, faults);
        CheckTables(check, faults);
        if (!faults.Any)
            check.Conditions.Run(check, assetFolder);
        return faults.InFileOrder();
    }

    private void CheckTables(ContentCheck check, Faults faults)
    {
        using var log = new StringWriter();
        // No frame runs, so nothing is ever written to the data folder.
        using var runtime = new Runtime(new RuntimeOptions
        {
            AssetFolder = assetFolder,
            DataFolder = Path.Combine(assetFolder, "unused"),
            LogWriter = log,
            OnFault = fault => log.WriteLine(fault.Message),
        });

        Configures.Init((file, row, read) =>
        {
            foreach (string complaint in Complaints(read, log))
                check.Report(file, row, complaint);
        });

        // A row that failed to load would be buried under a fault for every reference to it.
        if (faults.Any)
            return;

        foreach (var rule in FindRules())
        {
            foreach (string complaint in Complaints(() => rule.Check(check), log))
                faults.Add(new Location(contentFolder), $"{rule.GetType().Name}: {complaint}");
        }
    }

    /// <summary>The step's failure, or else what it logged: an unknown key or a missing text, which the game lets pass.</summary>
    private static IEnumerable<string> Complaints(Action step, StringWriter log)
    {
        log.GetStringBuilder().Clear();
        try
        {
            step();
        }
        catch (Exception failure)
        {
            return [failure.Message];
        }

        return log.ToString().Split(log.NewLine, StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith(InfoPrefix, StringComparison.Ordinal) || line.Contains("Key not found"));
    }

    private static IEnumerable<IContentRule> FindRules() => typeof(Inspection).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IContentRule)))
        .Select(type => (IContentRule)Activator.CreateInstance(type)!);
}
