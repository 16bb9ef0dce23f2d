namespace OrbitHaulers.Game.Core.Tables.Records.World;

/// <summary>One prestige step of a track.</summary>
/// <param name="cost">Coins, before the talent's reduction.</param>
/// <param name="multiple">The income multiplier after the step, minus 1.</param>
public sealed record TrackRebuildCfg(double cost, int multiple);
