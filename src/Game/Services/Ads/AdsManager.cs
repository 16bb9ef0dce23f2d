using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Startup;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Services;

namespace OrbitHaulers.Game.Services.Ads;

/// <summary>What videos are worth and when ads are offered: the income boost, the interstitials and the daily bonus.</summary>
public sealed partial class AdsManager : SceneObject
{
    public const int ADS_ID = 160101;

    private const int SecondsPerHour = 3600;

    protected override int StartOrder => StartOrders.TrackReaders;

    private static UserInfo User => Models.GetInstance().GetUserInfo();

    private static AdsController Ads => AdsController.Current;

    public static AdsManager GetInstance() => Scene.Current.Get<AdsManager>();

    public AdsCfg GetAdsCfg() => Configures.ads[ADS_ID];

    /// <summary>The income factor of the player-wide boost, and of a track's own.</summary>
    public float GetAdsPromote() => GetAdsCfg().effect + 1 + TalentValue(Def.eTalentShopId.ads_effect_promte);

    /// <summary>The seconds of boost that a track can bank.</summary>
    public int GetAdsTimeMax() => GetAdsCfg().maxTime + (int)TalentValue(Def.eTalentShopId.add_ads_max_time) * SecondsPerHour;

    /// <summary>The seconds that a watch adds in the offer's first (0) or second (1) stage.</summary>
    public int GetAdsEffectTime(int nIndex = 0)
    {
        var stages = GetAdsCfg().effectTime;
        if (nIndex >= 0 && nIndex < stages.Count)
            return stages[nIndex];

        Log.Error("nIndex error");
        return 0;
    }

    public long GetAdsStartTime() => User.GetTrackAdsStartTime();

    public long GetAdsEndTime() => User.GetTrackAdsEndTime();

    public DateTime GetAdsStartTimeDT() => User.GetAdsStartTimeDT();

    public DateTime GetAdsEndTimeDT() => User.GetAdsEndTimeDT();

    /// <summary>Adds the end of the track's own boost, if it has one.</summary>
    /// <param name="trackBoostEnd">The end of the track's own boost; null when it has none.</param>
    public void SelectTimeStamps(List<Def.sTimeStamp> lstTimeStamps, DateTime? trackBoostEnd)
    {
        if (trackBoostEnd is { } end)
            ServicesHooks.Get().InsertTimeStamp(lstTimeStamps, new(Def.ePromoteType.ads, 0, end, ""));
    }

    protected override void OnCreate()
    {
        Scene.Current.Register(this);
        m_dtGameStartTime = Time.LocalNow;
    }

    private static float TalentValue(Def.eTalentShopId id) => ServicesHooks.Get().TalentValue(id);
}
