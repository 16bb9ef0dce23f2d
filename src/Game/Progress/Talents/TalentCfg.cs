/*
 * Carries a read-only id and is constructed from JSON.
 */
namespace OrbitHaulers.Game.Progress.Talents;

public sealed class TalentCfg
{
    public readonly int id;

    public TalentCfg(JsonValue data) { }
}
