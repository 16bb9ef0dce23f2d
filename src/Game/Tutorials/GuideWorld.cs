using OrbitHaulers.Game.Board.Lots;
using OrbitHaulers.Game.UI.SceneArt;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Tutorials;

/// <summary>What the guides read of the world and of the pointer.</summary>
public static class GuideWorld
{
    /// <summary>None before the world has entered its first track.</summary>
    public static District? CurTrack => MapManager.GetInstance() is { HasCurDistrict: true } map ? map.GetCurDistrict() : null;

    /// <summary>The road of the track with its kerbs, in screen pixels.</summary>
    public static Rect TrackOnScreen => OnScreen(BoardLayout.CentreLine.Grown(BoardLayout.RoadWidth / 2));

    /// <summary>The pointer was let go this frame inside the overlay's legal click rectangle.</summary>
    public static bool IsReleaseInside(UIFreshGuideMain overlay) => Pointer.WentUp && overlay.CheckIfMouseInLegalUIClickArea();

    /// <summary>A rectangle of the board, in screen pixels.</summary>
    public static Rect OnScreen(Rect world)
    {
        var (a, b) = (Camera.WorldToScreen(world.Min), Camera.WorldToScreen(world.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    /// <summary>The lots, in screen pixels.</summary>
    public static Rect OnScreen(params Lot[] lots) =>
        Rect.Union(lots.Select(lot => OnScreen(Rect.Around(lot.GetBoundCenter(), lot.GetBoundSize()))));
}
