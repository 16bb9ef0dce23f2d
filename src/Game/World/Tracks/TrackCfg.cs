/*
 * Holds one read-only integer, id, which nothing can reassign after construction.
 */
namespace OrbitHaulers.Game.World.Tracks;

public sealed class TrackCfg
{
    public readonly int id;

    public TrackCfg(JsonValue data) { }
}
