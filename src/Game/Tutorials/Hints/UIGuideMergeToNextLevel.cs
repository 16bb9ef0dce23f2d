using OrbitHaulers.Game.Board.Lots;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Progress.Research;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tutorials.Hints;

/// <summary>
/// When the first track is one merge from its next level, points at that merge, or at a runner of the top level to call back.
/// It looks again every second, and never ends.
/// </summary>
public sealed class UIGuideMergeToNextLevel : UIGuideBoardHint
{
    private const float CheckSeconds = 1;

    private readonly List<Lot> m_lstCurHighestLevelLots_Idle = [];
    private readonly List<Lot> m_lstCurHighestLevelLots_Running = [];
    private float m_fTimeElapse;

    protected override void GuideFrame()
    {
        // It has no last step of its own, but a save may still have put it behind the player.
        if (IsDone())
            return;

        m_fTimeElapse += Time.DeltaTime;
        if (m_fTimeElapse < CheckSeconds)
            return;

        m_fTimeElapse = 0;
        if (!CanHint())
        {
            NotDoThisGuide();
            return;
        }

        Board.GetHighestLevelLots(m_lstCurHighestLevelLots_Idle, m_lstCurHighestLevelLots_Running);
        if (m_lstCurHighestLevelLots_Idle.Count + m_lstCurHighestLevelLots_Running.Count <= 1)
        {
            NotDoThisGuide();
            return;
        }

        SetIsDoing();
        if (m_lstCurHighestLevelLots_Idle is [var first, var second, ..])
            MergeGuide(second, first);
        else
            WithDrawGuide(m_lstCurHighestLevelLots_Running[0]);
    }

    private bool CanHint() => GuideWorld.CurTrack is { } track
        && _uiFreshGuideMain is not null
        && track.IsTheFirstTrackOfGame()
        && track.GetLevel() != DataManager.GetInstance().GetMaxAutomobileLevel(track.GetId())
        && !ResearchManager.GetInstance().CheckIfEnergyNotUnlock(track.GetLevel())
        && !UIManager.GetInstance().IsPopWindowShowing(m_lstExclusive)
        && !Overlay.CheckIfOtherGuideDoing(this);
}
