using System.Collections.Concurrent;
using System.Diagnostics;

namespace OrbitHaulers.Content.Baking;

/// <summary>Keeps the asset folder equal to what a set of jobs produces, running only the jobs that are out of date.</summary>
public sealed class Bakery(string folder, string toolHash)
{
    private static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan LockRetry = TimeSpan.FromMilliseconds(100);

    private readonly string _ledgerFile = Path.Combine(folder, "ledger.tsv");

    public string AssetFolder { get; } = Path.Combine(folder, "assets");

    /// <param name="plan">Reads the sources and lists the jobs. It is not called while no source has been touched.</param>
    public BakeReport Run(IEnumerable<SourceFile> sources, Func<Faults, IReadOnlyList<Job>> plan)
    {
        Directory.CreateDirectory(AssetFolder);
        using var turn = WaitForTurn();

        var ledger = Ledger.Read(_ledgerFile);
        var stamp = toolHash + SourceFile.Stamp(sources.Select(source => source.FullPath));
        var present = SourceFile.In(AssetFolder, "*").Select(file => file.Name).ToHashSet();
        if (ledger.Sources == stamp && present.SetEquals(ledger.Outputs.Keys))
            return new BakeReport([], []);

        var faults = new Faults();
        var jobs = plan(faults);
        CheckForClashes(jobs, faults);
        // A faulty plan is incomplete: acting on it would throw away good outputs over one typing mistake.
        if (faults.Any)
            return new BakeReport([], faults.InFileOrder());

        var byFreshness = jobs.ToLookup(job =>
            job.Outputs.All(output => present.Contains(output) && ledger.Outputs.GetValueOrDefault(output) == Version(job)));
        var fresh = byFreshness[true];

        // Written first, so that a run which is killed half way vouches for nothing that it touched.
        Record("", fresh);
        foreach (var output in present.Except(fresh.SelectMany(job => job.Outputs)))
            File.Delete(Path.Combine(AssetFolder, output));

        var baked = BakeAll(byFreshness[false], faults);
        Record(faults.Any ? "" : stamp, fresh.Concat(baked));
        return new BakeReport([.. baked.SelectMany(job => job.Outputs).Order(StringComparer.Ordinal)], faults.InFileOrder());
    }

    private static void CheckForClashes(IEnumerable<Job> jobs, Faults faults)
    {
        // Letter case is ignored, as it is by the file systems of Windows and macOS.
        var owners = new Dictionary<string, Job>(StringComparer.OrdinalIgnoreCase);
        foreach (var job in jobs)
        {
            if (job.Outputs.FirstOrDefault(output => !owners.TryAdd(output, job)) is { } taken)
                faults.Add(job.Source, $"{taken} is also made by {owners[taken].Source}.");
        }
    }

    private List<Job> BakeAll(IEnumerable<Job> jobs, Faults faults) =>
    [
        .. Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering).AsParallel().Where(job => TryBake(job, faults)),
    ];

    private bool TryBake(Job job, Faults faults)
    {
        try
        {
            var files = Array.ConvertAll(job.Outputs, output => Path.Combine(AssetFolder, output));
            foreach (var file in files)
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            job.Bake(files);
            return true;
        }
        catch (Exception exception)
        {
            faults.Add(job.Source, exception.Message);
            return false;
        }
    }

    private void Record(string stamp, IEnumerable<Job> jobs) =>
        new Ledger(stamp, jobs.SelectMany(job => job.Outputs, (job, output) => (output, Version(job))).ToDictionary())
            .Write(_ledgerFile);

    private string Version(Job job) => toolHash + job.Hash;

    // Debug and Release builds share the folder, and may run at the same time.
    private FileStream WaitForTurn()
    {
        var waiting = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (waiting.Elapsed < LockPatience)
            {
                Thread.Sleep(LockRetry);
            }
        }
    }
}
