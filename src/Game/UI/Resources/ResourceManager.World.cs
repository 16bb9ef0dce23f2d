/*
 * Makes a new planet, district or counter at each call; none of them is pooled here.
 */
using OrbitHaulers.Game.World.Planets;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.UI.Resources;

public sealed partial class ResourceManager
{
    public Planet NewPlanet() => new();

    public District NewTrack() => new();

    public UIZengShouCounter NewZengShouCounter() => new();
}
