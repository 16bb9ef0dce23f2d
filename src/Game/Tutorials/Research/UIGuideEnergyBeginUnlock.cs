/*
 * Supplies the lock test and the in-shop step for UIGuideFirstLock, whose GuideFrame checks
 * NeedsGuide first and reaches InShop only while the vehicle shop is visible.
 */
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Tutorials.Research;

/// <summary>Leads the player to begin the first research of the game, and ends for good on the confirming yes.</summary>
public sealed class UIGuideEnergyBeginUnlock : UIGuideFirstLock
{
    /// <summary>
    /// The track must be above the lock's own level: a lock of level 5 needs a track of level 6 or
    /// more.
    /// </summary>
    protected override bool NeedsGuide(District track, EnergyLockInfo info) =>
        track.GetLevel() >= info.GetLv() + 1
            && info.GetStaus() is EnergyLockStatus.can_not_operate or EnergyLockStatus.can_operate;

    protected override void InShop(EnergyLockInfo info)
    {
        // A visible box takes precedence over the card, so the guide ends only through its yes
        // button.
        if (UIMsgBox.GetInstance() is { } box && box.IsVisible())
        {
            if (!PointInShop(box.GetButtonYes()))
                return;

            box.OnClickButton_Ok();
            EndGuide();
            return;
        }

        if (FindCard(info) is not { } card)
            NotDoThisGuide();
        else if (PointInShop(card.GetButtonBeginUnlocking()))
            card.OnClickButton_BeginUnlock();
    }
}
