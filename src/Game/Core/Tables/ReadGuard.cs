namespace OrbitHaulers.Game.Core.Tables;

/// <summary>
/// Runs one step of loading the tables, and deals with its failure. The game stops at the first; the content check goes on, to
/// report them all.
/// </summary>
/// <param name="row">Null while the file as a whole is read.</param>
public delegate void ReadGuard(string file, string? row, Action read);
