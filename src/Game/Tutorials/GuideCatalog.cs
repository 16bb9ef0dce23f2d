using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Tutorials.Features;
using OrbitHaulers.Game.Tutorials.FirstIn;
using OrbitHaulers.Game.Tutorials.Heroes;
using OrbitHaulers.Game.Tutorials.Hints;
using OrbitHaulers.Game.Tutorials.Research;
using OrbitHaulers.Game.Tutorials.Staff;
using OrbitHaulers.Game.UI.Windows;
using static OrbitHaulers.Game.UI.Windows.UIManager;

namespace OrbitHaulers.Game.Tutorials;

/// <summary>
/// The guides on the overlay, in the order in which they are asked whether they are doing, each with its settings.
/// </summary>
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
        new UIGuideHero
        {
            m_eGuidId = Def.eGuideId.hero, m_nEndStep = 12, m_bForce = true, m_bBlackMask = true,
            m_aryExclusive = [eUIId.hero_main, eUIId.shoppinmall_main, eUIId.chest_rewards_main, eUIId.dialog_main],
        },
        new UIGuideEnergyUnlock
        {
            m_eGuidId = Def.eGuideId.energy_unlock, m_bForce = true, m_bBlackMask = true,
            m_aryExclusive = [eUIId.tangeche_main, eUIId.dialog_main],
            m_aryNeedGuideEnegryLevel = new int[2],
            m_aryDialogInfo = ["20020,20021,20022,20023", "20024,0,20025,0"],

            // The first research is sped up for free; the second shows the video that does it.
            m_aryAdsTimes = [0, 1],
        },
        new UIGuideFreeAuto
        {
            m_eGuidId = Def.eGuideId.free_auto, m_bForce = true, m_bBlackMask = true, m_aryExclusive = [eUIId.tangeche_main],
        },
        new UIGuideUFO
        {
            m_eGuidId = Def.eGuideId.ufo, m_bForce = true, m_bBlackMask = true,
            m_aryExclusive = [eUIId.ufo_main, eUIId.dialog_main],
        },
        new UIGuideWatchMainAds { m_eGuidId = Def.eGuideId.watch_main_ads, m_aryExclusive = [eUIId.ads_main] },
        // The next track before a prestige: when the coins cover both, the track pays far more, and a prestige just before
        // leaving a track would be given up at once.
        new UIGuideTrackUnlock { m_eGuidId = Def.eGuideId.track_unlock, m_aryExclusive = [eUIId.bigmap_main] },
        new UIGuidePrestige { m_eGuidId = Def.eGuideId.prestige, m_aryExclusive = [eUIId.prestige_panel] },
        new UIGuideMergeToNextLevel { m_eGuidId = Def.eGuideId.merge_to_new_level },
        new UIGuideMergeAndDrag { m_eGuidId = Def.eGuideId.merge_and_drag },
        new UIGuideMerge { m_eGuidId = Def.eGuideId.merge },
        new UIGuideDragToAirline { m_eGuidId = Def.eGuideId.drag_to_airline },

        // Shipped switched off: they repeat what the research guide teaches, or point at a panel that nothing opens.
        new UIGuideEnergyBeginUnlock
        {
            m_eGuidId = Def.eGuideId.energy_begin_unlock, m_bForce = true, m_bBlackMask = true,
            m_aryExclusive = [eUIId.tangeche_main], Enabled = false,
        },
        new UIGuideEnergyCompleteUnlock
        {
            m_eGuidId = Def.eGuideId.energy_complete_unlock, m_bForce = true, m_bBlackMask = true,
            m_aryExclusive = [eUIId.tangeche_main], Enabled = false,
        },
        new UIGuideAdmin { m_eGuidId = Def.eGuideId.admin, m_aryExclusive = [eUIId.admin_main], Enabled = false },
    ];
}
