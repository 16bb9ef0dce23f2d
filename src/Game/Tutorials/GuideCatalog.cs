using static OrbitHaulers.Game.UI.Windows.UIManager;

namespace OrbitHaulers.Game.Tutorials;

/// <summary>The guides on the overlay, in the order in which they are asked whether they are doing, each with its settings.</summary>
public static class GuideCatalog
{
    public static IEnumerable<UIGuideBase> Build() =>
    [
        new UIGuideHero
        {
            m_eGuidId = Def.eGuideId.hero, m_nEndStep = 12, m_bForce = true, m_bBlackMask = true,
            m_aryExclusive = [eUIId.hero_main, eUIId.shoppinmall_main, eUIId.chest_rewards_main, eUIId.dialog_main],
        },
    ];
}
