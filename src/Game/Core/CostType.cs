namespace OrbitHaulers.Game.Core;

/// <summary>An amount of the currency or item <paramref name="id"/>.</summary>
public sealed record CostType(int id, double num);
