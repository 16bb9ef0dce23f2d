namespace OrbitHaulers.Engine.Rendering;

/// <summary>Where a picture or a text lands: the map from its own space (top left origin, y down) to device pixels.</summary>
internal readonly record struct Placement(Matrix3x2 ToDevice)
{
    private const float Epsilon = 1e-4f;

    /// <summary>Device pixels to a unit, along each of its own axes.</summary>
    public Vector2 Scale => new(float.Hypot(ToDevice.M11, ToDevice.M12), float.Hypot(ToDevice.M21, ToDevice.M22));

    /// <summary>Also true when mirrored or turned by quarters.</summary>
    public bool IsAxisAligned => AreZero(ToDevice.M12, ToDevice.M21) || AreZero(ToDevice.M11, ToDevice.M22);

    public bool IsUpright => AreZero(ToDevice.M12, ToDevice.M21) && ToDevice.M11 > 0 && ToDevice.M22 > 0;

    public static Placement Of(Rect rect, in Matrix3x2 localToDevice) =>
        new(new Matrix3x2(1, 0, 0, -1, rect.Left, rect.Top) * localToDevice);

    /// <summary>The nearest whole pixel. Halves are common at half size, so rounding errors must not decide them.</summary>
    public static Vector2 Snap(Vector2 point) => Vector2.Round(point + new Vector2(0.01f));

    private static bool AreZero(float a, float b) => MathF.Abs(a) < Epsilon && MathF.Abs(b) < Epsilon;
}
