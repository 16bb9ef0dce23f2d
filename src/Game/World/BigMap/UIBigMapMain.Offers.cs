/*
 * Handles the two bulk offers of the map, each paid for by watching a video. A click is reported
 * first, then checked against the planet in view, and either refused with a message or passed to
 * the ads controller with the reward as a callback. The rewards change the planet through the map
 * manager and then refresh the tracks, and a collection also opens its receipt.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.World.Planets;

namespace OrbitHaulers.Game.World.BigMap;

public sealed partial class UIBigMapMain
{
    /// <summary>
    /// Applies to the payout of a collection and to the labels of both buttons; Boost passes no
    /// multiple on.
    /// </summary>
    private const int OfferMultiple = 2;
    private const int FewestTracksToCollect = 2;
    private const int BoostButtonEvent = 11003;
    private const int CollectButtonEvent = 11004;
    private const int BoostOfferEvent = 11101;
    private const int CollectOfferEvent = 11102;

    /// <summary>
    /// One list serves every collection and is handed to the receipt too, so its contents last only
    /// until the next one.
    /// </summary>
    private readonly List<double> m_lstGainOfTrack = [];

    private Planet PlanetInView => Map.GetPlanetDic()[_nCurrentPlanetId];

    public void OnClickButton_BulkAdsPromote()
    {
        // Taken before the video, so the reward goes to the planet that was in view at the click,
        // whatever page shows when the callback runs.
        var planet = PlanetInView;
        StatsController.Event(BoostButtonEvent, StatsActionType.Click);
        if (planet.IsAllTrackUnlocked())
            Controllers.ads.ShowVideo(Def.eAdsPointId.bat_promote, BoostOfferEvent, () => Boost(planet));
        else
            Refuse(BigMapTexts.UnlockAllTracksFirst, NameOf(planet.GetId()));
    }

    public void OnClickButton_BatCollectOfflineProfit()
    {
        var planet = PlanetInView;
        int unlocked = planet.GetUnlockedTrackNum();
        StatsController.Event(CollectButtonEvent, StatsActionType.Click, unlocked);
        // With 1 unlocked track the offer is refused, with 2 the video is shown.
        if (unlocked < FewestTracksToCollect)
            Refuse(BigMapTexts.TooFewTracks);
        else
            Controllers.ads.ShowVideo(Def.eAdsPointId.bat_collect, CollectOfferEvent,
                () => DoBatCollectOfflineProfit(planet.GetId()));
    }

    public void OnClickButton_CloseBatCollectOfflineProfitPanel() => _subpanelBatCollectOffline.SetVisible(false);

    private static void Refuse(int textId, params object?[] args) =>
        NotificationCenter.GetInstance().ShowMsgBox(Configures.GetInfo(textId, args));

    /// <summary>
    /// Reports both offers together, as the map opens and closes; clicks on the buttons have event
    /// numbers of their own.
    /// </summary>
    private static void ReportOffers(StatsActionType action)
    {
        StatsController.Event(BoostOfferEvent, action);
        StatsController.Event(CollectOfferEvent, action);
    }

    private void Boost(Planet planet)
    {
        Map.PromoteTracksOfThisPlanet(planet.GetId());
        planet.AllTrackAdsLoop();
        UpdateUIDistrictsInfo();
    }

    private void DoBatCollectOfflineProfit(int planetId)
    {
        // Emptied first, so that no gains of an earlier collection stay in the list that the
        // receipt reads.
        m_lstGainOfTrack.Clear();
        double total = Map.CollectAllCoinGain(OfferMultiple, planetId, m_lstGainOfTrack);
        UpdateUIDistrictsInfo();
        _subpanelBatCollectOffline.SetVisible(true);
        _subpanelBatCollectOffline.UpdateBatCollectResultInfo(planetId, total, m_lstGainOfTrack);
    }
}
