using OrbitHaulers.Game.Board.Airline;
using OrbitHaulers.Game.Board.Lots;

namespace OrbitHaulers.Game.Tutorials.Hints;

/// <summary>
/// After a pause in play, the better of a merge and a drag onto the track; any touch hides it until the next pause. It never
/// ends.
/// </summary>
public sealed class UIGuideMergeAndDrag : UIGuideBoardHint
{
    /// <summary>The pause, up to and including <see cref="m_nIntervalDemarcationLevel"/>.</summary>
    public float m_fIntervalBefore = 5;

    /// <summary>The pause above <see cref="m_nIntervalDemarcationLevel"/>.</summary>
    public float m_fIntervalAfter = 5;

    public int m_nIntervalDemarcationLevel = 7;

    /// <summary>A drag is shown instead of a merge only when its vehicle is more than this many levels above the pair.</summary>
    public int m_nLevelOffsetToMergeFirst = 1;

    private float m_fTimeElaspe;

    protected override void GuideFrame()
    {
        if (Pointer.WentDown || Pointer.IsDown)
        {
            m_fTimeElaspe = 0;
            NotDoThisGuide();
            return;
        }

        if (DoNotShowThisGuide(m_lstExclusive) || IsDoing() || GuideWorld.CurTrack is not { } track)
            return;

        m_fTimeElaspe += Time.DeltaTime;
        if (m_fTimeElaspe < (track.GetLevel() > m_nIntervalDemarcationLevel ? m_fIntervalAfter : m_fIntervalBefore))
            return;

        m_fTimeElaspe = 0;
        var pair = FindMergePair();
        var candidate = StartBelt.GetInstance().CheckIfCanRun() ? FindDragCandidate() : null;
        if (candidate is not null
            && (pair is not var (_, partner)
                || candidate.GetPlane()!.GetLevel() - partner.GetPlane()!.GetLevel() > m_nLevelOffsetToMergeFirst))
            ShowDrag(candidate);
        else if (pair is var (first, second))
            ShowMerge(first, second);
    }

    private void ShowMerge(Lot first, Lot second)
    {
        SetIsDoing();
        DragHint(second.GetBoundCenter(), first.GetBoundCenter(), first);
        Overlay.SetBgMaskEnable(false);
        ShowHand();
    }

    private void ShowDrag(Lot lot)
    {
        SetIsDoing();
        DragHint(lot.GetBoundCenter(), TrackArrows, lot);
        Overlay.SetBgMaskEnable(false);
        ShowHand();
    }
}
