using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Progress.Talents;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Payout;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.World.Offline;

/// <summary>The limits of earning while away, when to offer the waiting coins, and paying them.</summary>
public sealed class OfflineManager : SceneObject
{
    /// <summary>What a track does about the pop-up as it comes online.</summary>
    public const int PopupOpen = 0, PopupNothingToCollect = 1, PopupNotNow = 2;

    /// <summary>The coins are paid as their flight reaches the counter.</summary>
    private const float CollectSeconds = 1.7f;

    /// <summary>The waiting coins of the last request for the pop-up.</summary>
    public double m_dOfflineGain { get; private set; }

    public static OfflineManager GetInstance() => Scene.Current.Get<OfflineManager>();

    public static double SecondsAway(District track) => (Main.GetSystemTime() - track.GetLastTime()).TotalSeconds;

    /// <summary>The seconds for which a track earns until it is collected.</summary>
    public double GetMaxOfflineTime()
    {
        double hours = TalentShopManager.GetInstance().GetValue(Def.eTalentShopId.add_max_valid_offline_time);
        return Configures.sys.offlineCommon_maxTime + Math.Max(hours, 0) * TimeSpan.SecondsPerHour;
    }

    /// <summary>What a video multiplies the waiting coins by.</summary>
    public float GetAdsPromote() => Configures.sys.offlineCommon_adsAdd + 1;

    /// <summary>What cash multiplies the waiting coins by.</summary>
    public float GetCashPromote() => Configures.sys.offlineCommon_cashAdd + 1;

    /// <summary>Whether the pop-up may open by itself: the wait was long enough, and it has not just been shown.</summary>
    public bool CheckIfTimeSuitable(District track) =>
        track.GetTotalOfflineTime() >= Configures.sys.offlineCommon_displayTime
        && (Main.GetSystemTime() - track.GetLastShowOfflinePanelTime()).TotalSeconds
            >= Configures.sys.offlineCommon_displayInterval;

    public int GetPopupMode(District track) =>
        track.GetCurGainToCollect() <= 0 ? PopupNothingToCollect : CheckIfTimeSuitable(track) ? PopupOpen : PopupNotNow;

    public void TriggerEventOfflineGain(double dCoinToCollect, double dTimeElapse, float fDelayTime)
    {
        m_dOfflineGain = dCoinToCollect;
        if (UIManager.Find<UIOfflineProfit>() is { } popup)
            popup.Handle_EventOnOffline(dTimeElapse, fDelayTime);
        else
            Log.Error("uiOfflineProfit null");
    }

    public void DoCollect_Common() => CollectSoon(1);

    public void DoCollect_WatchAds() => CollectSoon(GetAdsPromote());

    /// <summary>
    /// Pays and saves at once: the cash is already gone, and quitting during the coins' flight must not waste it.
    /// </summary>
    public void DoCollect_Cash()
    {
        MoneyTrigger.GetInstance().BeiginSpecialScale();
        DoCollect(GetCashPromote());
        GameDataController.GetInstance().SaveToFile(force: true);
    }

    public void DoCollect(float fMultiple) => Collect(MapManager.GetInstance().GetCurDistrict(), fMultiple);

    protected override void OnCreate() => Scene.Current.Register(this);

    private static void Collect(District track, float multiple) =>
        AccountSystem.GetInstance().IncCoin(track.GetBoundPlanet().GetId(), track.CollectProfoit() * multiple);

    private void CollectSoon(float multiple)
    {
        // The player may have moved on to another track by the time it is paid.
        var track = MapManager.GetInstance().GetCurDistrict();
        MoneyTrigger.GetInstance().BeiginSpecialScale();
        After(CollectSeconds, () => Collect(track, multiple));
    }
}
