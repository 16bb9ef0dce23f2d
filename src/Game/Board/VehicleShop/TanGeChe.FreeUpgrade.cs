/*
 * Offers a free upgrade for a vehicle just bought with coins, and carries it out. OfferFreeUpgrade
 * remembers the vehicle, has CheckIfTriggerRandomFreeLevelUp choose the terms and roll, and opens
 * the window if that succeeds. DoFreeUpgradeAutomobileInfo works later on the same two fields.
 * CanApplyFreeUpgrade is asked both times, because the board may change between the offer and the
 * upgrade.
 */
using System.Diagnostics.CodeAnalysis;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Board;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Board.VehicleShop;

public sealed partial class TanGeChe
{
    private const int UpgradeAfterShopEvent = 21005;
    private const int UpgradeAfterQuickBuyEvent = 21006;
    private const string NoCandidateError = "error : m_automobileinfoRandomFreeLevelUp == null";

    /// <summary>
    /// Replaced at each coin purchase, whether or not an offer follows. It is the very object added
    /// to the track's record, so changing its id changes the vehicle on the board.
    /// </summary>
    private AutomobileInfo? m_automobileinfoRandomFreeLevelUp;
    /// <summary>
    /// Set once an entry fits the level gap, and kept even if the roll then fails.
    /// </summary>
    private FreeUpgradeCfg? m_FreeUpgradeCfg;
    /// <summary>
    /// The minimum value lets the first offer pass the interval check.
    /// </summary>
    private DateTime m_dtLastFreeUpgradeTime = DateTime.MinValue;

    /// <summary>The vehicle last bought for coins.</summary>
    public AutomobileInfo? GetFreeUpgradeAutomobileInfo() => m_automobileinfoRandomFreeLevelUp;

    public FreeUpgradeCfg? GetFreeUpgradeConfig() => m_FreeUpgradeCfg;

    /// <summary>Rolls for an offer to upgrade the vehicle just bought.</summary>
    public bool CheckIfTriggerRandomFreeLevelUp()
    {
        if (!Controllers.ads.CheckEnable(Def.eAdsPointId.free_upgrade))
            return false;

        if (m_automobileinfoRandomFreeLevelUp is not { } vehicle)
        {
            Log.Error(NoCandidateError);
            return false;
        }

        // The gap is the key of the table: a best level of 8 and a vehicle of level 5 look up
        // entry 3. A gap without an entry gets no offer.
        int levelsBelowBest = GetMaxCoinBuyLevel() - DataManager.GetInstance().GetAutomobileConfigure(vehicle.GetId()).lv;
        if (CurTrack.GetLevel() < Configures.sys.freeUpgradeUnlockLv
            || !Configures.automobileFreeUpgrade.TryGetValue(levelsBelowBest, out var upgrade))
            return false;

        // Must be stored before the check below, which reads addLevel from it.
        m_FreeUpgradeCfg = upgrade;
        // The rate is a percentage: a rate of 25 needs a roll of 0.25 or less.
        return CanApplyFreeUpgrade()
            && ZandrelMath.GetRandomValue(0, 1) <= upgrade.rate / 100f
            && SecondsSince(m_dtLastFreeUpgradeTime) >= Configures.sys.freeUpgradeInterval;
    }

    /// <summary>Whether the vehicle is still on the board, and the level that it would reach exists.</summary>
    [MemberNotNullWhen(true, nameof(m_automobileinfoRandomFreeLevelUp), nameof(m_FreeUpgradeCfg))]
    public bool CanApplyFreeUpgrade() => m_automobileinfoRandomFreeLevelUp is not null
        && m_FreeUpgradeCfg is not null
        && CurTrack.GetModelTrackInfo().GetAutomobiles().Contains(m_automobileinfoRandomFreeLevelUp)
        && Configures.automobile.ContainsKey(m_automobileinfoRandomFreeLevelUp.GetId() + m_FreeUpgradeCfg.addLevel);

    /// <summary>Returns the vehicle's new id, or 0 when there is nothing to upgrade.</summary>
    public int DoFreeUpgradeAutomobileInfo()
    {
        if (!CanApplyFreeUpgrade())
        {
            Log.Error(NoCandidateError);
            return 0;
        }

        var vehicle = m_automobileinfoRandomFreeLevelUp;
        // Adds the levels straight to the id, which relies on successive levels having successive
        // ids.
        var upgraded = DataManager.GetInstance().GetAutomobileConfigure(vehicle.GetId() + m_FreeUpgradeCfg.addLevel);
        vehicle.SetId(upgraded.id);
        // The record already has its new id; the view, if there is one, is brought into line with
        // it.
        CurTrack.GetAutomobileViewByInfo(vehicle)?.SetLevel(upgraded.lv);
        return upgraded.id;
    }

    private void OfferFreeUpgrade(AutomobileInfo? vehicle, int level, bool recommended)
    {
        m_automobileinfoRandomFreeLevelUp = vehicle;
        if (!CheckIfTriggerRandomFreeLevelUp())
            return;

        StatsController.Event(recommended ? UpgradeAfterQuickBuyEvent : UpgradeAfterShopEvent, StatsActionType.Click, level);
        UIManager.Get<UIRandomLevelUpMain>().OpenFreeLevelUpMain();
        // Noted only when an offer is made, so a failed roll does not restart the wait.
        m_dtLastFreeUpgradeTime = Main.GetSystemTime();
    }
}
