/*
 * Runs the level-up panel from the track's event until the player leaves it. Begin shows the
 * panel, starts the animations, works out the bonus and halts the box drops; each way out goes
 * through DoClose to End, which hides the panel, lets boxes drop again and starts the follow-up
 * animations. The level and the cash on offer are kept in fields between those steps. UpdateOffer
 * sets the cash, so it has to run before anything that shows or pays it.
 */
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Board.Airline;
using OrbitHaulers.Game.Board.Boxes;
using OrbitHaulers.Game.Board.Lots;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Conditions.Tips;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.World;
using OrbitHaulers.Game.Core.Startup;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Board;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.World.NewLevel;

/// <summary>
/// Celebrates a track's first vehicle of a level. The track has paid the cash bonus already; a video pays it again.
/// </summary>
public sealed partial class UIUnlockNewLevel : UIBase
{
    private const int CloseEvent = 28001;
    private const int VideoEvent = 28002;
    private const int OpenEvent = 28003;
    private const int OfferEvent = 28004;
    /// <summary>
    /// Seconds from opening until MainLoop freezes the new vehicle's figure.
    /// </summary>
    private const float m_fTotalTime = 5;
    private const float CashEffectSeconds = 2;
    private const Def.eAdsPointId AdsPoint = Def.eAdsPointId.unlock_new_level_watch_ads;

    private DateTime m_dtStartTime;
    private bool _isOpen;
    /// <summary>
    /// The cash that a video would pay once more. Zero means that there is no offer, and DoClose
    /// resets it to zero.
    /// </summary>
    private int m_nCashToGain;
    private int m_nNewLevel;

    protected override int StartOrder => StartOrders.TrackListeners;

    private static TrackInfo CurTrack => MapManager.GetInstance().GetCurModelTrackInfo();

    /// <summary>
    /// Packs track, rebuild and level into one number for the statistics: track 3, rebuild 2, level
    /// 15 gives 3000 + 200 + 15 = 3215. The parts can be told apart only while the rebuild stays
    /// below 10 and the level below 100.
    /// </summary>
    public static int GenerateStatsParamInfo(int nNewLevel) => CurTrack.GetId() * 1000 + CurTrack.GetRebuild() * 100 + nNewLevel;

    /// <summary>A gift can skip levels, so the new one is read from the track.</summary>
    public void Handle_EventOnTrackLevelUp(int nTrackId, int nOldLevel) => Begin(nTrackId, nOldLevel, CurTrack.GetLv());

    public void MainLoop()
    {
        // Once the time is up this holds on every further call until the panel closes, which does
        // no harm, as it sets the same zero again. ShowVehicles puts the speed back to 1.
        if (_isOpen && (Main.GetSystemTime() - m_dtStartTime).TotalSeconds >= m_fTotalTime)
            _skeNew.Speed = 0;
    }

    /// <summary>
    /// The reports come before DoClose, because that clears the cash by which a declined offer is
    /// recognised.
    /// </summary>
    public void OnClickButton_Close()
    {
        Report(CloseEvent, StatsActionType.Click);
        if (m_nCashToGain > 0)
            Report(OfferEvent, StatsActionType.Close);
        DoClose(bShowInsertAds: true);
    }

    /// <summary>
    /// Collecting without a video pays nothing here, since the track has already paid the bonus, so
    /// it is the same as closing, screen ad included.
    /// </summary>
    public void OnClickButton_LinqQu() => OnClickButton_Close();

    public void OnClickButton_AdsWatch()
    {
        Report(VideoEvent, StatsActionType.Click);
        // The second payment happens only in the callback. Until that runs, the panel stays open
        // with its offer unchanged.
        Controllers.ads.ShowVideo(AdsPoint, OfferEvent, PayBonusAgain, trafficId: GenerateStatsParamInfo(m_nNewLevel));
    }

    protected override void Start()
    {
        // One subscription serves every level-up, so the panel object is reused and Begin has to
        // set afresh whatever an earlier showing left behind.
        MapManager.GetInstance().eventOnTrackLevelUp += Handle_EventOnTrackLevelUp;
        UIManager.GetInstance().AddAdsStatusComponet(AdsPoint, _btnRewardCashNum, UIManager.eUIId.none);
        UIManager.GetInstance().AddAdsStatusComponet(AdsPoint, _btnWatchAdsCollectCash, UIManager.eUIId.none);
    }

    /// <summary>
    /// Rows are keyed by track and level together: track 3 at level 15 is row 315. Levels must stay
    /// below 100, or they would run into the next track's rows.
    /// </summary>
    private static AutomobileCfg VehicleOf(int trackId, int level) => Configures.automobile[trackId * 100 + level];

    /// <summary>
    /// The level is stored first because the reports and the bonus lookup read it from the field.
    /// UpdateOffer comes before UpdateNewLevelGain, whose cash tile shows the amount just found.
    /// The vehicles are looked up by the event's track, while the bonus and statistics use the
    /// current one, so the two are expected to be the same.
    /// </summary>
    private void Begin(int nTrackId, int nOldLevel, int nNewLevel)
    {
        m_nNewLevel = nNewLevel;
        Report(OpenEvent, StatsActionType.PV);
        SetVisible(true, false, false);
        m_dtStartTime = Main.GetSystemTime();
        _isOpen = true;

        var (before, after) = (VehicleOf(nTrackId, nOldLevel), VehicleOf(nTrackId, nNewLevel));
        ShowVehicles(nTrackId, before, after);
        AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.unlock_new_level);
        AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.people_cheer);
        ChooseCollectButton();
        UpdateOffer();
        UpdateNewLevelGain(before, after);
        // Boxes stay off the board while the panel is open; End switches them on again.
        BoxManager.GetInstance().SetDropEnabled(false);
    }

    private void ShowVehicles(int trackId, AutomobileCfg before, AutomobileCfg after)
    {
        _skeOld.SetPicture(ResourceManager.GetInstance().GetAutomobileSprite(trackId, before.id));
        _skeNew.SetPicture(ResourceManager.GetInstance().GetAutomobileSprite(trackId, after.id));
        (_oldLevel.Level, _newLevel.Level) = (before.lv, after.lv);
        _card.Show(after);

        // MainLoop may have left the speed at zero after an earlier level-up, and the clip would
        // then stand still.
        _skeNew.Speed = 1;
        _skeOld.Play(Clip);
        _skeNew.Play(Clip);
        _skeEffect1.Play(Clip, loop: true);
        _skeEffect2.Play(Clip);
    }

    /// <summary>Doubling is on offer either way: beside the plain collect button, or as the only way to collect.</summary>
    private void ChooseCollectButton()
    {
        bool byVideo = TriggerTipsController.CheckCfgCondition(Configures.sys.unlockNewLevel_condition);
        _btnWatchAdsCollectCash.Active = byVideo;
        _btnLingQu.Active = _btnRewardCashNum.Active = !byVideo;
    }

    /// <summary>
    /// A bonus of zero hides the whole row of buttons and changes the hint from declining to
    /// tapping on. The offer is reported as seen only if there is one, which matches the check made
    /// on closing.
    /// </summary>
    private void UpdateOffer()
    {
        m_nCashToGain = DataManager.GetInstance().GetNewLevelCashBonus(CurTrack.GetId(), m_nNewLevel);
        bool hasBonus = m_nCashToGain > 0;
        _groupBtn.Active = hasBonus;
        _txtTapToExit.Text = Configures.GetInfo(hasBonus ? CommonTexts.NoThanks : CommonTexts.TapToContinue);
        if (hasBonus)
            Report(OfferEvent, StatsActionType.PV);
    }

    private void UpdateNewLevelGain(AutomobileCfg before, AutomobileCfg after)
    {
        _capacityGain.SetVisible(StartBelt.GetInstance().CheckIfHasNewAirline());
        // Whether the tile shows depends on the belt and not on the table, so the difference can
        // be zero while it is visible. The floor of 1 keeps it from reading +0: a limit going from
        // 6 to 8 gives +2, and 6 to 6 gives +1. The lot tile works the same way.
        _capacityGain.Amount.Text = $"+{Math.Max(1, after.maxTrack - before.maxTrack)}";
        _lotGain.SetVisible(ParkingLotManager.GetInstance().CheckIfHasNewLot());
        _lotGain.Amount.Text = $"+{Math.Max(1, after.maxPlace - before.maxPlace)}";
        _cashGain.SetVisible(m_nCashToGain > 0);
        _cashGain.Amount.Text = $"x{m_nCashToGain}";
    }

    /// <summary>
    /// The cash must be paid before closing, because DoClose sets the amount to zero.
    /// </summary>
    private void PayBonusAgain()
    {
        AccountSystem.GetInstance().IncCash(m_nCashToGain);
        DoClose(bShowInsertAds: false);
    }

    /// <summary>
    /// Leaving without a video plays the screen ad. After a video the ad is left out and the cash
    /// effect plays instead, provided there was cash to pay.
    /// </summary>
    private void DoClose(bool bShowInsertAds)
    {
        if (bShowInsertAds)
            AdsManager.GetInstance().PlayInsertScreenAds(Def.eAdsPointId.insert_screen_new_level);
        else if (m_nCashToGain > 0)
            UIManager.Get<UIEffectMain>().PlayEffect(Def.eUIEffectType.collect_cash, CashEffectSeconds);
        m_nCashToGain = 0;
        End();
    }

    /// <summary>
    /// Undoes what Begin set up, then starts the animations that the open panel would have covered.
    /// </summary>
    private void End()
    {
        _isOpen = false;
        SetVisible(false, true, false);
        ParkingLotManager.GetInstance().ShowNewLotAnimation();
        BoxManager.GetInstance().SetDropEnabled(true);

        // A quick tap can close the panel before the next cycle has queued what this level opens.
        UIViewGuide.GetInstance().CheckViewOpenStatus();
        UIManager.Get<UIUnlockMain>().ShowUnlockAnimation();
    }

    private void Report(int eventId, StatsActionType action) =>
        StatsController.Event(eventId, action, GenerateStatsParamInfo(m_nNewLevel));
}
