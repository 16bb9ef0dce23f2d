/*
 * Fills three sets of delegates, for the core, the interface and the services, which
 * MainScene.Build registers before it creates the scene's objects. Making a set calls none of its
 * delegates. Those that need a manager or a window look it up when they are called, so the sets
 * can exist before the things they reach. Where the lookup is Find with a null check, a missing
 * object makes the call do nothing or return null.
 */
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Board.Airline;
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Conditions.Tips;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Progress.Research;
using OrbitHaulers.Game.Progress.Talents;
using OrbitHaulers.Game.Progress.Ufo;
using OrbitHaulers.Game.Services;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Services.Bridge;
using OrbitHaulers.Game.Services.MakerSdk;
using OrbitHaulers.Game.Shop.CashPage;
using OrbitHaulers.Game.Shop.Gifts;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.Shop.Mall;
using OrbitHaulers.Game.Shop.Rewards;
using OrbitHaulers.Game.UI;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Decorations;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Boot;

/// <summary>How the tables, the save and the clocks, the windows, the effects and the scene art, and the services of the main
/// scene reach the subsystems built on them.</summary>
public static class MainSceneHooks
{
    private const int ClockChangeEvent = 29001;
    private const int TradeInOfferEvent = 14101;

    /// <summary>
    /// BeforeSave and PrestigeCostReduction allow for a missing manager, since DataManager is
    /// created before UfoManager and TalentShopManager. Without them no scheduled coins are paid,
    /// and the reduction is null, not zero.
    /// </summary>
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
            // Reports whole hours, cut toward zero: a shift of 5400 seconds counts as 1, one of
            // -5400 as -1, and anything under an hour as 0.
            StatsController.Event(ClockChangeEvent, StatsActionType.Fail, (int)(seconds / TimeSpan.SecondsPerHour));
        },
        PrestigeCostReduction = () =>
            Scene.Current.Find<TalentShopManager>()?.GetValue(Def.eTalentShopId.prestige_cost_reduce),
        OfflineCpsPromote = () => ItemSystem.GetInstance().GetOfflineCpsPromote(),
        CurrentTrackOfflineSeconds = () => MapManager.GetInstance().GetCurDistrict().GetTotalOfflineTime(),
    };

    /// <summary>
    /// NewRewardShow and NewTrackEffects build a new object at each call, while the other delegates
    /// act on what the scene already holds. PlayCollectCash is skipped while the top buttons do not
    /// exist.
    /// </summary>
    public static UIHooks ForUI() => new()
    {
        AdReady = point => Controllers.ads.CheckEnable(point),
        OpenRechargePanel = () =>
        {
            // A recharge gift that is showing takes precedence; only without one does the recharge
            // window open, at its cash section.
            if (Controllers.mallView.IsRechargeGiftShowing())
                Controllers.mallView.OpenRechargeGiftMain();
            else
                UIRechargeMain.GetInstance().OpenMain(UIShopMainScrollID.Cash, isForceScroll: false);
        },
        SellsCash = () => !MarketChannelConfMgr.GetInstance().IsToutiao,
        BeginResearch = () => ResearchManager.GetInstance().DoBeginUnlock(),
        TradeInClosed = () => StatsController.Event(TradeInOfferEvent, StatsActionType.Close),
        PlayCollectCash = () => UIManager.Find<UITopButtons>()?.PlayCollectCashEffect(),
        EffectEnded = () => UfoManager.GetInstance().UseRewardLoop(),
        NewRewardShow = () => new UIUfoGainEffect(),
        NewTrackEffects = () => new TrackEffectManager(),
        AddToRunningTrack = obj => AirlineManager.GetInstance().Add(obj),
        Lots = () => Main.GetInstance().GetLots(),
        SetLotPictures = sprite =>
        {
            // Gives one picture to the lots that exist at the time of the call; a lot added later
            // is not reached.
            foreach (var lot in Main.GetInstance().GetLots())
                lot.SetMainSpr(sprite);
        },
        AdjustBoard = () => Main.GetInstance().AdjustSomePosition(),
        ShowBeltArrowPlate = visible => StartBelt.GetInstance().SetArrowBgVisible(visible),
    };

    /// <summary>
    /// The delegates on the track's boost ask for the current track at each call, so after a change
    /// of track they answer for the new one. InsertTimeStamp lends out the sorted insertion of
    /// MainController, which expects a list already in ascending order.
    /// </summary>
    public static ServicesHooks ForServices() => new()
    {
        TalentValue = id => TalentShopManager.GetInstance().GetValue(id),
        ConditionHolds = TriggerTipsController.CheckCfgCondition,
        InsertTimeStamp = MainController.InsertSortTimeStampToList,
        TracksBoostLoop = () =>
        {
            // Goes through the planets in the map's dictionary, not just the current one, so
            // boosts on tracks out of sight are looked after too.
            foreach (var (_, planet) in MapManager.GetInstance().GetPlanetDic())
                planet.AllTrackAdsLoop();
        },
        ShowBoostCounting = delay => UIManager.Get<UISideMain>().ShowCountingPanel(bDelay: delay),
        OfferBoost = () => UIManager.Get<UISideMain>().ShowMainAds(),
        BoostEnded = () => UIManager.Get<UISideMain>().DoAdsEnd(),
        OfferNoInterstitials = () =>
            UIManager.Get<UIRemoveInterAdsMain>().OpenRemoveInterAdsMain(UIRemoveInterAdsMain.AfterAdMode),
        CurrentPlanetId = () => MapManager.GetInstance().GetCurPlanet().GetId(),
        BoostWatched = () =>
        {
            // The tracks of the current planet are promoted first; then the current track's boost
            // loop runs at once, without waiting for the next TracksBoostLoop.
            var map = MapManager.GetInstance();
            map.PromoteTracksOfThisPlanet(map.GetCurPlanet().GetId());
            map.GetCurDistrict().AdsLoop();
        },
        TrackBoostStart = () => MapManager.GetInstance().GetCurDistrict().GetAdsStartTimeStamp(),
        TrackBoostSecondsLeft = () => MapManager.GetInstance().GetCurDistrict().GetAdsLeftTime(),
        PayItems = items =>
        {
            // The items are added before the reward display begins, so receiving them does not
            // depend on the display running to its end.
            ItemSystem.GetInstance().AddItems(items);
            UICommonReward.GetInstance().BeginCollectReward(items, loopCount: 1);
        },
        ShowBoostInBottomBar = (factor, leftTime) =>
        {
            var bar = UIManager.Get<UIBottomButtonsContainer>();
            // A null time left is the sign that no boost is running; an empty string would count
            // as running.
            bool isRunning = leftTime is not null;
            // Two groups of widgets take turns: the time left and the factor with effect while a
            // boost runs, the title, the plain factor and the play picture otherwise. A widget
            // added to the bar for one state must be switched here as well.
            bar.GetAdsLeftTimeText().Active = bar.GetPromoteText_HasEffect().Active = isRunning;
            bar.GetAdsPromoteTitleContainer().Active = bar.GetPromoteText().Active = bar.GetImgPlay().Active = !isRunning;
            bar.GetAdsLeftTimeText().Text = leftTime ?? "";
            // Both factor texts are set, so whichever one is visible shows the current value.
            bar.GetPromoteText().Text = bar.GetPromoteText_HasEffect().Text = factor;
        },
    };
}
