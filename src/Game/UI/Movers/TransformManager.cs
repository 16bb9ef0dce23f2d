/*
 * Sets the rotation outright; the angle is not added to the current one.
 */
namespace OrbitHaulers.Game.UI.Movers;

public static class TransformManager
{
    public static void RotateObj(SceneObject obj, float fAngle) => obj.Rotation = fAngle;
}
