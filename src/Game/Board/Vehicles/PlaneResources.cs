/*
 * Hands out vehicle views from a pool and resets each one as it is taken, not as it is returned,
 * so a resting view may still hold its old lot.
 */
using OrbitHaulers.Game.UI.Resources;

namespace OrbitHaulers.Game.Board.Vehicles;

/// <summary>The scene's pool of vehicle views.</summary>
public static class PlaneResources
{
    public static Plane NewPlane(this ResourceManager resources)
    {
        var plane = Planes(resources).Take();
        plane.Reset();
        return plane;
    }

    public static void DeletePlane(this ResourceManager resources, Plane plane) => Planes(resources).GiveBack(plane);

    private static Pool<Plane> Planes(ResourceManager resources) => resources.PoolOf(static () => new Plane());
}
