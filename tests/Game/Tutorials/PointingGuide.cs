using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Tutorials;

namespace OrbitHaulers.Game.Tests.Tutorials;

/// <summary>
/// A guide of as many steps as it has targets: each points at its widget and is done when the player taps inside it.
/// </summary>
internal sealed class PointingGuide : UIGuideBase
{
    private readonly Func<Widget>[] _targets;

    public PointingGuide(int id, bool forced, params Func<Widget>[] targets)
    {
        _targets = targets;
        m_eGuidId = (Def.eGuideId)id;
        m_nEndStep = targets.Length - 1;
        m_bForce = forced;
        m_bBlackMask = true;
    }

    public bool Waits { get; set; }

    public List<int> SetUps { get; } = [];

    public int Presses { get; private set; }

    protected override bool IsReady() => !Waits;

    protected override void SetUpStep() => SetUps.Add(m_nBigStep);

    protected override void UpdateStep()
    {
        if (m_nBigStep >= _targets.Length)
            return;

        FocusOnObj(_targets[m_nBigStep](), fScale: 0.6f);
        if (!Pointer.WentUp || !Overlay.CheckIfMouseInLegalUIClickArea())
            return;

        Presses++;
        CompleteStep();
    }
}
