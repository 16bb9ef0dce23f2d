/*
 * Template record of an adventure, whose type cannot change after construction.
 */
namespace OrbitHaulers.Game.Progress.Adventures;

public sealed class AdventureCfg
{
    public readonly AdventureType type;

    public AdventureCfg(JsonValue data) { }
}
