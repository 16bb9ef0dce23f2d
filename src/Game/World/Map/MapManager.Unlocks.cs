/*
 * Sells tracks and planets. Each public unlock method looks up what is to be bought, goes through
 * the reasons to refuse and shows the first that applies, or else goes on to the purchase.
 * BuyTrack and BuyPlanet rely on those checks and test nothing again: they take the coins, unlock
 * and then travel. A track is paid for with its own planet's coins, a planet with those of the
 * planet before it.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.BigMap;
using OrbitHaulers.Game.World.Planets;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.World.Map;

public sealed partial class MapManager
{
    private const int TrackUnlockedText = 10011;
    private const int AlreadyUnlockedText = 11007;
    private const int PlanetLockedText = 11019;
    private const int CoinsShortText = 12003;
    private const int UnlockAllTracksFirstText = 12004;
    private const int UnlockFirstText = 12005;
    private const int TrackUnlockedEvent = 17001;
    private const int PlanetUnlockedEvent = 17002;
    /// <summary>
    /// Must not be an id in the planet table, or the first planet would seem to have one before it.
    /// </summary>
    private const int NoPlanet = -1;
    private const float TravelSeconds = 1.5f;

    /// <summary>Buys the track with its planet's coins and goes there, or tells the player why not.</summary>
    public void UnLockDistrict(int nPlanetId, int nDistrictId)
    {
        // An unknown planet or track ends here without a message to the player.
        if (GetPlanetById(nPlanetId) is not { } planet || planet.GetTrackById(nDistrictId) is not { } track)
            return;

        double cost = Configures.track[nDistrictId].unlockCost;
        // The order decides which reason the player sees, with the price last. The track before is
        // found by the id one lower among the tracks of all planets, and where there is none the
        // test passes. Having exactly the cost is enough: 500 coins buy a track for 500.
        if (!planet.IsUnlocked())
            Refuse(PlanetLockedText);
        else if (track.IsUnlocked())
            Refuse(AlreadyUnlockedText);
        else if (GetTrackById(nDistrictId - 1)?.IsUnlocked() == false)
            Refuse(UnlockFirstText, Configures.track[nDistrictId - 1].name);
        else if (cost > planet.GetCoin())
            Refuse(CoinsShortText, CoinNameOf(nPlanetId));
        else
            BuyTrack(planet, track, cost);
    }

    /// <summary>Buys the planet with the coins of the one before and goes there, or tells the player why not.</summary>
    public void UnLockPlanet(int nPlanetId)
    {
        // The first planet has none before it to pay, so it ends here too.
        if (GetPlanetById(nPlanetId) is not { } planet || !m_dicPlanets.TryGetValue(GetPrevPlanetId(nPlanetId), out var previous))
            return;

        string previousName = Configures.planet[previous.GetId()].name;
        // The planet before must be open with all its tracks before its coins are even compared
        // with the price.
        if (planet.IsUnlocked())
            Refuse(AlreadyUnlockedText);
        else if (!previous.IsUnlocked())
            Refuse(UnlockFirstText, previousName);
        else if (!previous.IsAllTrackUnlocked())
            Refuse(UnlockAllTracksFirstText, previousName);
        else if (planet.GetUnlockCoinCost() > previous.GetCoin())
            NotificationCenter.GetInstance().ShowMsgBox(Configures.GetInfo(CoinsShortText, CoinNameOf(previous.GetId())));
        else
            BuyPlanet(planet, previous);
    }

    /// <returns>-1 for the first planet, and the last planet for an id that is not in the table.</returns>
    public int GetPrevPlanetId(int nPlanetId)
    {
        // Goes by the order of the table and not by arithmetic on ids. With the keys 1, 2 and 3,
        // asking for 3 takes 1 and 2 and gives 2, while asking for 1 takes nothing and gives -1.
        int previous = Configures.planet.Keys.TakeWhile(id => id != nPlanetId).LastOrDefault(NoPlanet);
        if (previous == NoPlanet)
            Log.Error("invalid prev id!!");
        return previous;
    }

    private static string? CoinNameOf(int planetId) => Configures.GetCoinItemCfgByPlanetId(planetId)?.name;

    private static void Refuse(int textId, params object?[] args) =>
        UIMsgBox.GetInstance().ShowMsg(Configures.GetInfo(textId, args));

    private void BuyTrack(Planet planet, District track, double cost)
    {
        // Paying and unlocking come before the journey, so that whatever reacts to entering the
        // track finds it open and the coins already spent. EnterDistrict does not check the lock
        // itself.
        AccountSystem.GetInstance().DecCoin(planet.GetId(), cost);
        track.DoUnlock();
        NotificationCenter.GetInstance().ShowMsgBox(Configures.GetInfo(TrackUnlockedText));
        TravelTo(planet.GetId(), track.GetId());
        StatsController.Event(TrackUnlockedEvent, StatsActionType.Success, track.GetId());
    }

    private void BuyPlanet(Planet planet, Planet payer)
    {
        int id = planet.GetId();
        // The payer is the planet before, so its id goes with the price of the new one.
        AccountSystem.GetInstance().DecCoin(payer.GetId(), planet.GetUnlockCoinCost());
        planet.DoUnlock();
        StatsController.Event(PlanetUnlockedEvent, StatsActionType.Success, id);
        // The journey leads to the first track in the planet's table row.
        TravelTo(id, Configures.planet[id].trackId[0]);
    }

    private void TravelTo(int planetId, int trackId)
    {
        // The map may not be open, and then there is nothing to close.
        UIManager.Find<UIBigMapMain>()?.CloseBigMap();
        // Started before EnterDistrict, which clears the old board and sets up the new one within
        // the call.
        UILoading.GetInstance().BeginProgress(TravelSeconds);
        EnterDistrict(planetId, trackId, bCanTriggerOfflinePanel: true);
    }
}
