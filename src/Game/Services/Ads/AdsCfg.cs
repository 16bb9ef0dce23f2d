/*
 * Holds an integer id that cannot change after construction.
 */
namespace OrbitHaulers.Game.Services.Ads;

public sealed class AdsCfg
{
    public readonly int id;

    public AdsCfg(JsonValue data) { }
}
