/*
 * Decides whether closing a window brings up an interstitial, and once offers the player their
 * removal. PlayInsertScreenAds asks the controller first and then IsDue, which checks the
 * configured condition for the point. For the vehicle shop, TryClosings also spends counted
 * closings on a random try. While the ad is shown, its states come back to OnInterstitialState,
 * which counts openings until the offer is due.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.MakerSdk;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Services.Ads;

// The interstitials that may follow the closing of a window.
public sealed partial class AdsManager
{
    private int m_nCurCloseTanGeCheMainTimes;
    private int m_nCurRateIndex;
    private int m_nShowInterAdsTimes;
    private bool m_bShowed;

    public void IncCloseTanGeCheMainTimes() => m_nCurCloseTanGeCheMainTimes++;

    public void ClearTanGeCheMainTimes() => m_nCurCloseTanGeCheMainTimes = 0;

    public void ClearCurRateIndex() => m_nCurRateIndex = 0;

    public void PlayInsertScreenAds(Def.eAdsPointId eId)
    {
        // The order matters: IsDue can use up closings and move on to the next chance, which must
        // not happen when no ad could be shown anyway.
        if (Ads.CheckEnable(eId) && IsDue(eId))
            Ads.Show(eId, OnInterstitialState);
    }

    private static bool Holds(JsonObject condition) => ServicesHooks.Get().ConditionHolds(condition);

    /// <summary>Once in a run, after a few interstitials, the player is offered their removal.</summary>
    private void OnInterstitialState(AdsState state)
    {
        if (state != AdsState.Open || m_bShowed || Ads.HasInterstitialItem())
            return;
        // With a limit of 3, the first two openings only count and the third makes the offer. On
        // the IsToutiao channel openings are counted but no offer follows.
        if (++m_nShowInterAdsTimes < Configures.sys.interstitial_common_tipTimes || MarketChannelConfMgr.GetInstance().IsToutiao)
            return;

        UIManager.GetInstance().CloseAllPopupWindows();
        ServicesHooks.Get().OfferNoInterstitials();
        m_nShowInterAdsTimes = 0;
        m_bShowed = true;
    }

    private bool IsDue(Def.eAdsPointId point) => point switch
    {
        Def.eAdsPointId.insert_screen_settings => CheckIfPlayInsertScreen_OpenSettingsPanel(),
        Def.eAdsPointId.insert_screen_new_level => CheckIfPlayInsertScreen_UnockNewLevel(),
        Def.eAdsPointId.insert_screen_close_tangeche => CheckIfPlayInsertScreen_CloseTangeChe(),
        _ => false,
    };

    private static bool CheckIfPlayInsertScreen_OpenSettingsPanel() => Holds(Configures.sys.interstitial_settingOpen_condition);

    private static bool CheckIfPlayInsertScreen_UnockNewLevel() => Holds(Configures.sys.interstitial_upgrade_condition);

    /// <summary>
    /// The condition comes first, so while it fails the closings keep adding up instead of being
    /// spent.
    /// </summary>
    private bool CheckIfPlayInsertScreen_CloseTangeChe() =>
        Holds(Configures.sys.interstitial_closeFactory_condition) && TryClosings();

    /// <summary>Every few closings of the vehicle shop buy one try, each at the next chance of the list until one hits.</summary>
    private bool TryClosings()
    {
        if (m_nCurCloseTanGeCheMainTimes < Configures.sys.interstitial_closeFactory_triggerTimes)
            return false;

        // Spent on a miss as well, so the next try needs a full set of closings again.
        ClearTanGeCheMainTimes();
        var percents = Configures.sys.interstitial_closeFactory_triggerRate;
        // An empty list would break both the index and the remainder below.
        if (percents.Count == 0)
        {
            Log.Error("m_nCurRateIndex error");
            return false;
        }

        // A percentage of 30 hits when the roll is at most 0.3.
        bool hit = ZandrelMath.GetRandomValue(0, 1) <= percents[m_nCurRateIndex] / 100f;
        // With the chances 30 and 60, a miss on 30 makes the next try use 60, and a miss on 60
        // wraps round to 30. A hit starts again at the first.
        m_nCurRateIndex = hit ? 0 : (m_nCurRateIndex + 1) % percents.Count;
        return hit;
    }
}
