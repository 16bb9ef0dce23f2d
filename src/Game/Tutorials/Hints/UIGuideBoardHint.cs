using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Board.Airline;
using OrbitHaulers.Game.Board.Lots;
using static OrbitHaulers.Game.Board.Main;

namespace OrbitHaulers.Game.Tutorials.Hints;

/// <summary>
/// A hint on the board that never acts itself: a hand that drags from one vehicle to its partner or to the track, shown to a
/// player who has stopped playing for a while. The player's own drag or tap reaches the board.
/// </summary>
public abstract class UIGuideBoardHint : UIGuideBase
{
    /// <summary>The idle time that the two one-time hints wait for.</summary>
    protected const float IdleSeconds = 10;

    /// <summary>The idle lots that the last search found, highest vehicle first and in lot order within a level.</summary>
    protected readonly List<Lot> m_lstAvailableLot = [];

    protected static Main Board => Main.GetInstance();

    /// <summary>Fills <see cref="m_lstAvailableLot"/>. A merging vehicle is not idle.</summary>
    protected void SortIdleLots()
    {
        m_lstAvailableLot.Clear();
        foreach (var lot in Board.GetLots())
        {
            if (!lot.IsVisible() || lot.GetPlane() is not { } plane || plane.GetPlaneStatus() != ePlaneStatus.idle)
                continue;

            int before = m_lstAvailableLot.FindIndex(listed => listed.GetPlane()!.GetLevel() < plane.GetLevel());
            m_lstAvailableLot.Insert(before < 0 ? m_lstAvailableLot.Count : before, lot);
        }
    }

    /// <summary>The first two lots of the highest level below the track's maximum that has two idle vehicles.</summary>
    protected (Lot First, Lot Second)? FindMergePair()
    {
        SortIdleLots();
        foreach (var first in m_lstAvailableLot)
        {
            var plane = first.GetPlane()!;
            if (plane.IsMaxLevel())
                continue;

            if (m_lstAvailableLot.Find(other => other != first && other.GetPlane()!.GetLevel() == plane.GetLevel()) is { } second)
                return (first, second);
        }

        return null;
    }

    /// <summary>The best idle or merging vehicle's lot, the first in lot order among equals.</summary>
    protected static Lot? FindDragCandidate()
    {
        Lot? best = null;
        foreach (var lot in Board.GetLots())
        {
            if (lot.IsVisible() && lot.GetPlane() is { } plane
                && plane.GetPlaneStatus() is ePlaneStatus.idle or ePlaneStatus.merging
                && (best is null || plane.GetLevel() > best.GetPlane()!.GetLevel()))
                best = lot;
        }

        return best;
    }

    /// <summary>A hand dragging from one world point to another over an undarkened spot between them.</summary>
    /// <remarks>A drag from lot to lot points the way; one onto the start lane ends pointing up, above the lane's count.</remarks>
    protected void DragHint(Vector2 from, Vector2 to, Lot target)
    {
        Overlay.BeginSpotlightCircle(Camera.WorldToScreen((from + to) / 2), 0, 0, m_nBigStep, target, UIFreshGuideMain.FingerDrag,
            Camera.WorldToScreen(from), Camera.WorldToScreen(to));
        if (to != TrackArrows)
            Overlay.PointTheWay();
    }

    protected static Vector2 TrackArrows => StartBelt.GetInstance().GetLaneTopAbsolutePos();

    /// <summary>The hand, shown.</summary>
    protected void ShowHand()
    {
        Overlay.GetFinger().SetType(UIFinger.Hand);
        Overlay.SetFingerVisible(true);
    }
}
