using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Progress.Talents;
using OrbitHaulers.Game.Progress.Ufo;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Services.Bridge;
using OrbitHaulers.Game.Services.MakerSdk;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Boot;

/// <summary>How the tables, the save and the clocks of the main scene reach the subsystems built on them.</summary>
public static class MainSceneHooks
{
    private const int ClockChangeEvent = 29001;

    public static CoreHooks Make() => new()
    {
        StartBridge = () => ComponentMgr.GetInstance().Init(),
        StartSdk = () => OrvSdkHelper.GetInstance().Init(),
        StartControllers = Controllers.Init,
        BeforeSave = () => Scene.Current.Find<UfoManager>()?.PayScheduledCoins(),
        MessageShown = () => AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.show_msg),
        ClockMoved = seconds =>
        {
            Controllers.ads.Show(Def.eAdsPointId.modify_time_play_inter_ads, null);
            StatsController.Event(ClockChangeEvent, StatsActionType.Fail, (int)(seconds / TimeSpan.SecondsPerHour));
        },
        PrestigeCostReduction = () =>
            Scene.Current.Find<TalentShopManager>()?.GetValue(Def.eTalentShopId.prestige_cost_reduce),
        OfflineCpsPromote = () => ItemSystem.GetInstance().GetOfflineCpsPromote(),
        CurrentTrackOfflineSeconds = () => MapManager.GetInstance().GetCurDistrict().GetTotalOfflineTime(),
    };
}
