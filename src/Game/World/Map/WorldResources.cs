using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.World.Planets;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.World.Map;

/// <summary>What the world is built of: a planet, a track, and a track's row in the track manager.</summary>
public static class WorldResources
{
    public static Planet NewPlanet(this ResourceManager resources) => new();

    public static District NewTrack(this ResourceManager resources) => new();

    public static UIZengShouCounter NewZengShouCounter(this ResourceManager resources) => new();
}
