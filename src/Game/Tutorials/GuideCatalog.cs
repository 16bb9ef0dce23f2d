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
        new UIGuideFreeAuto
        {
            m_eGuidId = Def.eGuideId.free_auto, m_bForce = true, m_bBlackMask = true, m_aryExclusive = [eUIId.tangeche_main],
        },
        new UIGuideUFO
        {
            m_eGuidId = Def.eGuideId.ufo, m_bForce = true, m_bBlackMask = true, m_aryExclusive = [eUIId.ufo_main, eUIId.dialog_main],
        },
        new UIGuideWatchMainAds { m_eGuidId = Def.eGuideId.watch_main_ads, m_aryExclusive = [eUIId.ads_main] },
        new UIGuidePrestige { m_eGuidId = Def.eGuideId.prestige, m_aryExclusive = [eUIId.prestige_panel] },
        new UIGuideTrackUnlock { m_eGuidId = Def.eGuideId.track_unlock, m_aryExclusive = [eUIId.bigmap_main] },
    ];
}
