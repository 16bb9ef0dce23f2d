namespace OrbitHaulers.Content.Baking;

/// <summary>What the last run left in the asset folder.</summary>
/// <param name="Sources">A hash of the sources' names, sizes and dates; empty unless the run was complete and faultless.</param>
/// <param name="Outputs">For each baked file, the hash of what it was made from.</param>
public sealed record Ledger(string Sources, IReadOnlyDictionary<string, string> Outputs)
{
    public static Ledger Read(string file)
    {
        var lines = File.Exists(file) ? File.ReadAllLines(file) : [];
        var outputs = new Dictionary<string, string>();
        foreach (var line in lines.Skip(1))
        {
            if (line.Split('\t') is [var output, var hash])
                outputs[output] = hash;
        }

        return new Ledger(lines.FirstOrDefault(""), outputs);
    }

    public void Write(string file)
    {
        var draft = file + ".new";
        File.WriteAllLines(draft, [Sources, .. Outputs.Select(entry => $"{entry.Key}\t{entry.Value}")]);
        File.Move(draft, file, overwrite: true);
    }
}
