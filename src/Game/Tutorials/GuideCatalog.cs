namespace OrbitHaulers.Game.Tutorials;

/// <summary>The guides on the overlay, in the order in which they are asked whether they are doing, each with its settings.</summary>
public static class GuideCatalog
{
    public static IEnumerable<UIGuideBase> Build() =>
    [
        new UIGuideFirstIn
        {
            m_eGuidId = Def.eGuideId.first_in,
            m_nEndStep = 19,
            m_bForce = true,
            m_bBlackMask = true,
            m_aryExclusive = [UIManager.eUIId.dialog_main],
        },
    ];
}
