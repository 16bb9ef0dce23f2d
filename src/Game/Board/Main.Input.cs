/*
 * Turns pointer presses and releases on the board into vehicle actions. DoMouseDown passes a press
 * to the lot under the pointer. DoMouseUp either hands the held vehicle to Drop, which tries the
 * start belt, a lot and the recycle box in turn, or passes the release to the lot under the
 * pointer. m_CurDraggingPlane links the two and is also read by the lots, so it is cleared last.
 * Between them, ShowDragFeedback runs on each update to tint the target and size the box.
 */
using OrbitHaulers.Game.Board.Lots;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Tracks;
using static OrbitHaulers.Game.Board.TweenRecycleBox;

namespace OrbitHaulers.Game.Board;

public sealed partial class Main
{
    private const int TrackFullText = 10018;

    /// <summary>
    /// The vehicle in hand, or null. Lot.ProcessMouseUp reads it through GetDraggingAuto to tell a
    /// drop from a plain tap.
    /// </summary>
    public Plane? m_CurDraggingPlane { get; set; }

    /// <summary>The track whose vehicles are on the board.</summary>
    internal static District CurrentTrack => MapManager.GetInstance().GetCurDistrict();

    internal static int CurrentTrackId => CurrentTrack.GetModelTrackInfo().GetId();

    public Plane? GetDraggingAuto() => m_CurDraggingPlane;

    public bool CheckIfOnRecycleBox(Plane plane) => _tweenRecycleBox.Square.Contains(plane.WorldPosition);

    /// <param name="bIgnoreUI">For a guide, which drags on the player's behalf from under its overlay.</param>
    public void DoMouseDown(bool bIgnoreUI)
    {
        // A press while a vehicle is already held is ignored, so a second one cannot replace it.
        if (m_CurDraggingPlane is null && (bIgnoreUI || !UIManager.IsPointerOverUI()))
            LotAt(Pointer.WorldPosition)?.ProcessMouseDown();
    }

    /// <summary>A dragged vehicle for which nothing is decided here flies home by itself.</summary>
    public void DoMouseUp(bool bIgnoreUI)
    {
        ClearDragMarks();
        if (bIgnoreUI || !UIManager.IsPointerOverUI())
        {
            if (m_CurDraggingPlane is { } dragged)
                Drop(dragged);
            else
                LotAt(Pointer.WorldPosition)?.ProcessMouseUp();
        }

        // Cleared after the drop, since the receiving lot still asks for it, and cleared over the
        // UI as well, where no drop is decided.
        m_CurDraggingPlane = null;
    }

    /// <summary>For a vehicle that leaves the board while it is held.</summary>
    public void CancelDrag()
    {
        ClearDragMarks();
        m_CurDraggingPlane = null;
    }

    /// <summary>
    /// Lights each lot whose idle vehicle has the level of the dragged one, leaving out the dragged
    /// one itself. With false and null it puts out the highlight on all lots.
    /// </summary>
    public void ShowCanMergeLots(bool bVisible, Plane? planeDragging)
    {
        foreach (var lot in m_aryLots)
        {
            lot.SetEffectCanMergeVisible(bVisible && lot.GetPlane() is { } plane && plane != planeDragging
                && plane.GetLevel() == planeDragging?.GetLevel() && plane.GetPlaneStatus() == ePlaneStatus.idle);
        }
    }

    private void Drop(Plane plane)
    {
        // A quick hand moves and lets go within one frame.
        plane.FollowPointer();
        // The first match wins, so the belt goes before a lot and a lot before the recycle box.
        // All three are tested against the vehicle's position, not the pointer's.
        if (m_StartBelt.CheckIfPlaneOn(plane.WorldPosition, out _))
            DropOnTrack(plane);
        else if (LotAt(plane.WorldPosition) is { } lot)
            lot.ProcessMouseUp();
        else if (CheckIfOnRecycleBox(plane))
            Recycle(plane);
    }

    private void DropOnTrack(Plane plane)
    {
        if (!CheckIfCanRun())
        {
            // Nothing has been changed at this point, so the vehicle counts as not placed and goes
            // home.
            Toast(TrackFullText);
            return;
        }

        AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.lay_auto_onto_runway);
        plane.BeginRun(Plane.WhereDropped);
    }

    private void Recycle(Plane plane)
    {
        // Works on the track's model record; neither the lot nor the vehicle's view is touched
        // here.
        CurrentTrack.GetModelTrackInfo().RemoveAutomobile(plane.GetModelAutomobileInfo());
        AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.recycle_auto);
        _tweenRecycleBox.PlayBurst();
    }

    private void ShowDragFeedback()
    {
        bool dragging = m_CurDraggingPlane is not null;
        // Over the UI the box keeps its last state, while the lots below are still tinted.
        if (!UIManager.IsPointerOverUI())
            _tweenRecycleBox.SetBoxStatus(dragging ? TweenRecycleBoxStatus.Bigger : TweenRecycleBoxStatus.Normal);
        // The check also keeps CheckIfDragOverLot from logging an error on every frame without a
        // drag.
        if (dragging)
            ChangeAllColorChangeWhenDraggingOverOthers(CheckIfDragOverLot(m_CurDraggingPlane));
    }

    private void ClearDragMarks()
    {
        ChangeAllColorChangeWhenDraggingOverOthers(null);
        ShowCanMergeLots(false, null);
    }

    /// <summary>
    /// One pass both sets and clears the tint, so the lot left behind needs no separate step. A
    /// taken target tints its vehicle, an empty one tints the lot, and the dragged vehicle's own
    /// lot shows neither. A null target matches no lot and clears them all.
    /// </summary>
    private void ChangeAllColorChangeWhenDraggingOverOthers(Lot? target)
    {
        foreach (var lot in m_aryLots)
        {
            var plane = lot.GetPlane();
            plane?.ChangeColorWhenSomethingOverMe(lot == target && plane != m_CurDraggingPlane);
            lot.ChangeColorWhenSomethingOverMe(lot == target && plane is null);
        }
    }
}
