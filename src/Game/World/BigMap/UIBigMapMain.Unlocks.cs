/*
 * Asks the player to confirm the unlocking of a track or a planet, and carries it out on the
 * answer. The question and the answer are separate calls, so the target waits in one of two fields
 * between them. Both kinds share one confirmation box and one handler, which picks the kind by the
 * field that is set.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Planets;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.World.BigMap;

public sealed partial class UIBigMapMain
{
    /// <summary>
    /// At most one of this and the next is set: each question assigns both, so an earlier target
    /// cannot be unlocked by a later answer.
    /// </summary>
    private District? m_districtToUnlock;
    private Planet? m_planetToUnlock;

    public void PreUnLockDistrict(District track)
    {
        (m_districtToUnlock, m_planetToUnlock) = (track, null);
        AskToUnlock(BigMapTexts.UnlockTrackQuestion, Configures.track[track.GetId()].unlockCost, track.GetBoundPlanet());
    }

    public void PreUnlockPlanet(int nPlanetId)
    {
        if (Map.GetPlanetById(nPlanetId) is not { } planet || Map.GetPlanetById(nPlanetId - 1) is not { } previous)
            return;

        // A planet is offered only when the one before it is unlocked with all its districts. For
        // planet 3, planet 2 is checked, and the price is shown with the coin of planet 2.
        if (previous.IsUnlocked() && previous.CheckIfAllDistrictsUnlocked())
        {
            (m_districtToUnlock, m_planetToUnlock) = (null, planet);
            AskToUnlock(BigMapTexts.UnlockPlanetQuestion, planet.GetUnlockCoinCost(), previous);
            return;
        }

        // A previous planet still locked gives UnlockFirst; one unlocked with districts missing
        // gives UnlockAllTracksFirst. Both name that previous planet.
        int reason = previous.IsUnlocked() ? BigMapTexts.UnlockAllTracksFirst : BigMapTexts.UnlockFirst;
        UIMsgBox.GetInstance().ShowMsg(Configures.GetInfo(reason, NameOf(previous.GetId())));
    }

    private void AskToUnlock(int questionId, double cost, Planet payer) => UIManager.Get<UICommonConfirm>().OpenUnlockBox(
        Configures.GetInfo(questionId),
        ZandrelMath.GetFormatMoney(cost),
        ResourceManager.GetInstance().GetCoinSpriteByPlanetId(payer.GetId()),
        OnClickButton_UnlockPlanetOrDistrict);

    private void OnClickButton_UnlockPlanetOrDistrict()
    {
        if (m_districtToUnlock is { } track)
            Map.UnLockDistrict(track.GetBoundPlanet().GetId(), track.GetId());
        else if (m_planetToUnlock is { } planet)
            Map.UnLockPlanet(planet.GetId());
    }
}
