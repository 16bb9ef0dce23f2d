/*
 * Carries a read-only id and is constructed from JSON.
 */
namespace OrbitHaulers.Game.Progress.Talents;

public sealed class TalentShopCfg
{
    public readonly int id;

    public TalentShopCfg(JsonValue data) { }
}
