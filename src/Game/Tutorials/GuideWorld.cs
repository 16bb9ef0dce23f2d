namespace OrbitHaulers.Game.Tutorials;

/// <summary>What the guides read of the world and of the pointer.</summary>
public static class GuideWorld
{
    /// <summary>None before the world has entered its first track.</summary>
    public static District? CurTrack => MapManager.GetInstance() is { HasCurDistrict: true } map ? map.GetCurDistrict() : null;

    /// <summary>The pointer was let go this frame inside the overlay's legal click rectangle.</summary>
    public static bool IsReleaseInside(UIFreshGuideMain overlay) => Pointer.WentUp && overlay.CheckIfMouseInLegalUIClickArea();
}
