namespace OrbitHaulers.Playtest.Headless;

/// <summary>A change to the decoded text of the data files with this name.</summary>
public sealed record TableEdit(string FileName, Func<string, string> Apply);
