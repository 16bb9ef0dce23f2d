namespace OrbitHaulers.Game.World.Offline;

/// <summary>The limits of earning while away, when to offer the waiting coins, and paying them.</summary>
public sealed class OfflineManager : SceneObject
{
    /// <summary>What a track does about the pop-up as it comes online.</summary>
    public const int PopupOpen = 0, PopupNothingToCollect = 1, PopupNotNow = 2;

    /// <summary>The waiting coins of the last request for the pop-up.</summary>
    public double m_dOfflineGain { get; private set; }

    public static OfflineManager GetInstance() => Scene.Current.Get<OfflineManager>();

    public double GetMaxOfflineTime() => Configures.sys.offlineCommon_maxTime;

    public float GetAdsPromote() => Configures.sys.offlineCommon_adsAdd + 1;

    public void TriggerEventOfflineGain(double dCoinToCollect, double dTimeElapse, float fDelayTime) => m_dOfflineGain = dCoinToCollect;

    protected override void OnCreate() => Scene.Current.Register(this);
}
