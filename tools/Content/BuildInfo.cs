using System.Reflection;

namespace OrbitHaulers.Content;

/// <summary>What the project file recorded when the tool was compiled.</summary>
public static class BuildInfo
{
    public static string ToolHash => Read(nameof(ToolHash));

    public static string ContentFolder => Read(nameof(ContentFolder));

    public static string BakeFolder => Read(nameof(BakeFolder));

    private static string Read(string key) =>
        typeof(BuildInfo).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == key).Value!;
}
