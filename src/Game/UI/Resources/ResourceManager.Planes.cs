/*
 * Resets a plane when it is taken, not when it is given back, so new and reused ones get the same
 * treatment.
 */
namespace OrbitHaulers.Game.UI.Resources;

public sealed partial class ResourceManager
{
    private readonly Pool<Plane> _planes = new(static () => new Plane());

    public Plane NewPlane()
    {
        var plane = _planes.Take();
        plane.Reset();
        return plane;
    }

    public void DeletePlane(Plane plane) => _planes.GiveBack(plane);
}
