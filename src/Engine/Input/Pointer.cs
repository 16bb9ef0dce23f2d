using OrbitHaulers.Engine.Rendering;
using OrbitHaulers.Engine.Widgets;

namespace OrbitHaulers.Engine.Input;

/// <summary>The mouse or the first finger, as it was sampled at the start of the frame.</summary>
public static class Pointer
{
    /// <summary>In screen pixels.</summary>
    public static Vector2 Position => Runtime.Current.Input.Position;

    public static Vector2 WorldPosition => Camera.ScreenToWorld(Position);
    public static bool IsDown => Runtime.Current.Input.IsDown;
    public static bool WentDown => Runtime.Current.Input.WentDown;
    public static bool WentUp => Runtime.Current.Input.WentUp;

    /// <summary>A widget lay under the pointer when the frame began, whatever has closed since.</summary>
    public static bool IsOverWidget => Runtime.Current.Router.Hit is not null;

    /// <summary>The topmost widget that would take a press at that point now.</summary>
    public static Widget? HitTest(Vector2 screenPoint) => Runtime.Current.Router.HitTest(screenPoint);

    /// <summary>
    /// Clicks the target as a tap on its centre would, if such a tap would reach it now, so that the same handlers run. Nothing
    /// else hears a press, and the pointer stays where it is.
    /// </summary>
    /// <returns>Whether the target was clicked.</returns>
    public static bool TapIfReachable(Pressable target) => Runtime.Current.Router.TapIfReachable(target);
}
