namespace OrbitHaulers.Content.Pictures;

/// <summary>The margins of a nine-slice picture that do not stretch. All are zero for an ordinary picture.</summary>
public readonly record struct Border(int Left, int Top, int Right, int Bottom);
