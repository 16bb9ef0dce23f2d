/*
 * A sealed configuration type for guides, constructed from an integer and a JSON value.
 */
namespace OrbitHaulers.Game.Tutorials;

public sealed class GuideCfg
{
    public readonly int id;

    public GuideCfg(int id, JsonValue data) { }
}
