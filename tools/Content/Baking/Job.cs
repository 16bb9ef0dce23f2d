using System.Security.Cryptography;
using System.Text;

namespace OrbitHaulers.Content.Baking;

/// <summary>One piece of baking, independent of every other.</summary>
/// <param name="Source">Where a failure is reported.</param>
/// <param name="Hash">Covers everything that the outputs depend on.</param>
/// <param name="Outputs">Paths within the asset folder.</param>
/// <param name="Bake">Writes the outputs, given their full paths in the same order. It fails by throwing.</param>
public sealed record Job(Location Source, string Hash, string[] Outputs, Action<string[]> Bake)
{
    public static Job FromFile(SourceFile source, string output, Action<string, string> bake) =>
        new(new Location(source.FullPath), HashOf(File.ReadAllBytes(source.FullPath)), [output],
            files => bake(source.FullPath, files[0]));

    public static string HashOf(string text) => HashOf(Encoding.UTF8.GetBytes(text));

    private static string HashOf(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));
}
