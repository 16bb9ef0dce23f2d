namespace OrbitHaulers.Content.Baking;

/// <param name="Baked">The files written by this run, as paths within the asset folder.</param>
public sealed record BakeReport(IReadOnlyList<string> Baked, IReadOnlyList<Fault> Faults);
