using OrbitHaulers.Game.Board.Lots;

namespace OrbitHaulers.Game.Tutorials.Hints;

/// <summary>
/// A board hint shown once, after ten seconds without the pointer held; the first press while it shows ends it for good.
/// </summary>
public abstract class UIGuideOneTimeHint : UIGuideBoardHint
{
    private float m_fTimeElaspe;

    protected override void GuideFrame()
    {
        if (IsDoing() && Pointer.WentDown)
        {
            m_fTimeElaspe = 0;
            EndGuide();
            return;
        }

        if (Pointer.IsDown || DoNotShowThisGuide(m_lstExclusive) || GuideWorld.CurTrack is null || !CanShow())
            return;

        if (!IsDoing())
            m_fTimeElaspe += Time.DeltaTime;
        if (m_fTimeElaspe < IdleSeconds)
            return;

        m_fTimeElaspe = 0;
        if (FindHint() is not var (from, to, target))
            return;

        // The overlay is taken first, since taking it clears whatever was drawn on it.
        SetIsDoing();
        Overlay.GetFinger().SetType(UIFinger.Hand);
        DragHint(from, to, target);
    }

    /// <summary>Whether the board could take the hinted move at all; while not, the idle time does not gather.</summary>
    protected virtual bool CanShow() => true;

    /// <summary>
    /// The drag to show, from one world point to another, and the lot that it concerns; none waits another ten seconds.
    /// </summary>
    protected abstract (Vector2 From, Vector2 To, Lot Target)? FindHint();
}
