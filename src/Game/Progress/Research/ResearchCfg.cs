/*
 * Template record of a research, with an id fixed at construction.
 */
namespace OrbitHaulers.Game.Progress.Research;

public sealed class ResearchCfg
{
    public readonly int id;

    public ResearchCfg(JsonValue data) { }
}
