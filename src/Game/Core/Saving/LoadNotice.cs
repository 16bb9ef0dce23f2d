namespace OrbitHaulers.Game.Core.Saving;

/// <summary>The load could not use a file and kept it aside under the names given.</summary>
/// <param name="StartedOver">Whether the game began afresh; otherwise it went on from the backup.</param>
public sealed record LoadNotice(bool StartedOver, IReadOnlyList<string> KeptAside);
