using OrbitHaulers.Game.Board.Airline;
using OrbitHaulers.Game.Board.Lots;

namespace OrbitHaulers.Game.Tutorials.Hints;

/// <summary>Shows an idle player, once, the best parked vehicle going onto the track while the track has room.</summary>
public sealed class UIGuideDragToAirline : UIGuideOneTimeHint
{
    protected override bool CanShow() => StartBelt.GetInstance().CheckIfCanRun();

    protected override (Vector2 From, Vector2 To, Lot Target)? FindHint() =>
        FindDragCandidate() is { } lot ? (lot.GetBoundCenter(), TrackArrows, lot) : null;
}
