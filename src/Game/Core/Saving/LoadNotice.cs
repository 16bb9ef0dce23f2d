namespace OrbitHaulers.Game.Core.Saving;

/// <summary>The load could not use some files as they were, and kept them aside under the names given.</summary>
/// <param name="Older">The saves of an older version.</param>
/// <param name="Unreadable">The files that could not be read, or not played.</param>
/// <param name="Cash">The premium cash of the older save and what it became, where the upgrade doubled it.</param>
public sealed record LoadNotice(
    LoadOutcome Outcome, IReadOnlyList<string> Older, IReadOnlyList<string> Unreadable, (int Was, int Now)? Cash);

public enum LoadOutcome
{
    WentOnFromBackup,

    /// <summary>A save of an older version was upgraded, which begins the game afresh.</summary>
    Upgraded,

    /// <summary>No file could be used, and a new game began.</summary>
    StartedOver,
}
