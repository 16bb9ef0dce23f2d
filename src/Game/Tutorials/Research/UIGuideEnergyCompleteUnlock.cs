using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Tutorials.Research;

/// <summary>Leads the player to complete the first research of the game once it is done, and then ends for good.</summary>
public sealed class UIGuideEnergyCompleteUnlock : UIGuideFirstLock
{
    protected override bool NeedsGuide(District track, EnergyLockInfo info) => info.GetStaus() == EnergyLockStatus.can_complete
        || (info.GetStaus() == EnergyLockStatus.unlocking && info.GetUnlockEndTime() <= Main.GetSystemTime());

    protected override void InShop(EnergyLockInfo info)
    {
        if (FindCard(info) is not { } card)
        {
            NotDoThisGuide();
            return;
        }

        if (!PointInShop(card.GetButtonFinallyCompleted()))
            return;

        card.OnClickButton_Complete();
        EndGuide();
    }
}
