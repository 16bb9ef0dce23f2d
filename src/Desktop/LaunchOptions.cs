namespace OrbitHaulers.Desktop;

/// <summary>What the command line asked for, with the defaults filled in.</summary>
internal sealed record LaunchOptions(string DataFolder);
