/*
 * Shows one research lock as a card and turns the player's taps into calls on ResearchManager.
 * SetInfo ties the card to a lock and must come before anything that reads the lock. From then on
 * the lock's status event redraws the card through UpdateInfo, while the manager's countdown event
 * refreshes time, price and video buttons. Taps don't redraw the card themselves, except for the
 * completion animation: they ask the manager, whose change of status comes back as an event. A
 * completed lock makes the card leave the shop window.
 */
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.Core.Timers;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Progress.Research;

/// <summary>The shop's card for one research. It is pooled, so whatever outlasts a tap holds the lock, not the card.</summary>
public sealed partial class ResearchCounter : UITanGeCheCounter
{
    private const int BeginEvent = 16001;
    private const int SpeedUpEvent = 16002;
    private const int CompleteEvent = 16004;
    private const int VideoEvent = 16101;
    private const int StatLevelsPerTrack = 100;
    private const float CompletionSeconds = 1.2f;
    private const float FlashSeconds = 0.08f;

    private EnergyLockInfo m_modelEnergyInfo = null!;
    /// <summary>
    /// The manager this card subscribed to; null means that the card is not bound, which lets
    /// Unbind be called repeatedly.
    /// </summary>
    private ResearchManager? _listeningTo;
    /// <summary>
    /// The price from the last countdown step heard, so it is no newer than that step.
    /// </summary>
    private int m_nRealtimeCashPrice;
    private bool m_bCompleted;

    private static ResearchManager Research => ResearchManager.GetInstance();

    private ResearchUnlockInfoCfg? Config => Research.GetResearchConfig(m_modelEnergyInfo.GetId(), m_modelEnergyInfo.GetLv());

    public EnergyLockInfo GetInfo() => m_modelEnergyInfo;

    /// <summary>Whether the complete button has been pressed.</summary>
    public bool IsCompleted() => m_bCompleted;

    public int GetRealtimeCashPrice() => m_nRealtimeCashPrice;

    /// <summary>
    /// Packs district and level into one number: district 3 with level 12 gives 312. Levels must
    /// stay below 100, or the codes of two districts would overlap.
    /// </summary>
    public int GetStatInfo() =>
        MapManager.GetInstance().GetCurDistrict()!.GetId() * StatLevelsPerTrack + m_modelEnergyInfo.GetLv();

    public KitButton GetButtonBeginUnlocking() => _btnBeginUnlocking;

    public KitButton GetButtonWatchAds() => _btnWatchAds;

    public KitButton GetButtonUseCash() => _btnUseCash;

    public KitButton GetButtonFinallyCompleted() => _btnFinallyCompleted;

    public void SetInfo(EnergyLockInfo info)
    {
        // Must run before the fields change, because Unbind reads the old lock from them. Without
        // it a reused card would go on reacting to its former lock.
        Unbind();
        (m_modelEnergyInfo, _listeningTo) = (info, Research);
        _listeningTo.eventOnUnlocikngCounting += HandleEvent_UnlockingCounting;
        info.StautsUpdateEvent += HandleEvent_StatusChanged;
        info.AdsCooldownFlagUpdateEvnet += HandleEvent_AdsCooldownFlagUpdateEvnet;
        // The events report later changes alone, so the present state has to be drawn here.
        UpdateInfo();
    }

    /// <summary>Stops following the lock, until the next <see cref="SetInfo"/>.</summary>
    public void Unbind()
    {
        if (_listeningTo is null)
            return;

        // Uses the remembered manager, not the current scene's, so the handler is removed from the
        // very object it was added to.
        _listeningTo.eventOnUnlocikngCounting -= HandleEvent_UnlockingCounting;
        m_modelEnergyInfo.StautsUpdateEvent -= HandleEvent_StatusChanged;
        m_modelEnergyInfo.AdsCooldownFlagUpdateEvnet -= HandleEvent_AdsCooldownFlagUpdateEvnet;
        _listeningTo = null;
    }

    public override void SetDestroyed(bool bDestroyed)
    {
        // The base call comes first because the test below reads the flag, not the argument.
        base.SetDestroyed(bDestroyed);
        if (m_bDestroyed)
            Unbind();
    }

    public void ResetAll() => ShowCompletion(false);

    /// <summary>
    /// Draws what the states share, then what is special to one. A lock that is closed or ready to
    /// complete needs nothing beyond ShowState. ShowRunning can end the research on the spot, in
    /// which case the status event may call this method again before the first call has returned.
    /// </summary>
    public void UpdateInfo()
    {
        var state = m_modelEnergyInfo.GetStaus();
        ShowState(state);
        if (state == EnergyLockStatus.can_operate)
            ShowOffer();
        else if (state == EnergyLockStatus.unlocking)
            ShowRunning();
        else if (state == EnergyLockStatus.completed)
            Leave();
    }

    public void OnClickButton_BeginUnlock()
    {
        StatsController.Event(BeginEvent, StatsActionType.Click, GetStatInfo());
        Research.BeginUnlock(m_modelEnergyInfo);
    }

    public void OnClickButton_UseCashToDirectlyUnlock() => Research.UseCashToUnlockImmediately(m_modelEnergyInfo);

    /// <param name="bSkipAds">Cuts the time without a video.</param>
    public void OnClickButton_WatchAdsToReduceTime(bool bSkipAds)
    {
        // Kept in a local because the video ends later, when the card may already show another
        // lock; the reward must go to the lock that was tapped.
        var info = m_modelEnergyInfo;

        // During the cooldown the rules refuse, and say why.
        if (bSkipAds || info.GetWatchAdsColdDown())
        {
            Research.WatchAdsToReduceTime(info);
            return;
        }

        StatsController.Event(SpeedUpEvent, StatsActionType.Click, GetStatInfo());
        StatsController.Event(VideoEvent, StatsActionType.Click);
        Controllers.ads.Show(Def.eAdsPointId.research, state =>
        {
            if (state == AdsState.Rewarded)
            {
                Research.WatchAdsToReduceTime(info);
                StatsController.Event(VideoEvent, StatsActionType.Success);
            }
            else if (state == AdsState.Fail)
            {
                StatsController.Event(VideoEvent, StatsActionType.Fail);
            }
        });
    }

    /// <summary>
    /// Plays the animation for CompletionSeconds before the lock is really completed. Until then
    /// the status stays can_complete, and m_bCompleted tells that the button was pressed.
    /// </summary>
    public void OnClickButton_Complete()
    {
        ShowCompletion(true);
        _frameaniCompleteAnimation.LoadByFilePathAndPlay("Research/eureka_", EurekaFrames, bLoop: false);

        var info = m_modelEnergyInfo;
        // Worked out now, since the current district or the card's lock may differ when the timer
        // fires.
        int statInfo = GetStatInfo();
        GameTimer.GetInstance().ScheduleOnce(_ => DoComplete(info, statInfo), CompletionSeconds);
    }

    /// <summary>
    /// The event is raised for every running lock, so the level picks out this card's own.
    /// </summary>
    public void HandleEvent_UnlockingCounting(
        int nKeyLevel, double dLeftTime, int nCashPrice, bool bWatchAdsColddown, double dWatchAdsLeftTime)
    {
        if (m_bDestroyed || nKeyLevel != m_modelEnergyInfo.GetLv())
            return;

        m_nRealtimeCashPrice = nCashPrice;
        _txtLeftTime.Text = ZandrelMath.FormatTime((int)dLeftTime, bShowSec: true);
        // With 600 seconds in the row and 150 left, the bar stands at 1 - 0.25 = 0.75. A missing
        // row or a time of 0 would give no usable division, so the bar is full.
        _progress.SetPercent(Config is { time: > 0 } row ? 1 - (float)(dLeftTime / row.time) : 1);
        _btnUseCash.Caption.Text = ZandrelMath.GetFormatMoney(nCashPrice);
        _btnWatchAds.Active = !bWatchAdsColddown;
        _btnWatchAds_ColdDown.Active = bWatchAdsColddown;
        if (bWatchAdsColddown)
            _btnWatchAds_ColdDown.Caption.Text = ZandrelMath.FormatTime((int)dWatchAdsLeftTime, bShowSec: false);
    }

    public void HandleEvent_StatusChanged(object? sender, EnergyLockInfo.EventData args) => UpdateInfo();

    /// <summary>
    /// Rewrites the caption alone; which of the two video buttons is visible is decided by the next
    /// countdown step.
    /// </summary>
    public void HandleEvent_AdsCooldownFlagUpdateEvnet(object? sender, EnergyLockInfo.EventData args) => ShowVideoSaving();

    protected override void Start()
    {
        base.Start();
        UIManager.GetInstance().AddAdsStatusComponet(Def.eAdsPointId.research, _btnWatchAds, UIManager.eUIId.tangeche_main);
    }

    /// <summary>
    /// Static, so it works on the lock and code captured at the tap and cannot reach into a card
    /// that has since been reused.
    /// </summary>
    private static void DoComplete(EnergyLockInfo info, int statInfo)
    {
        // A second card for the same lock, or a prestige, may have come first.
        if (info.GetStaus() != EnergyLockStatus.can_complete)
            return;

        StatsController.Event(CompleteEvent, StatsActionType.Click, statInfo);
        Research.Complete(info);
    }

    private void ShowState(EnergyLockStatus state)
    {
        bool locked = state == EnergyLockStatus.can_not_operate;
        // The status number is the index, so the order of this array must follow the enum.
        var (icon, tone) = m_aryStatusIcon[(int)state];
        _imgMainBg.Show(locked ? "Kit/card_locked" : "Kit/card_selected");
        _groupLeft.Tone = tone;
        _imgTitle.Show(icon);
        _containerCanOperateCommonBg.Active = !locked;
        _containerCanNotOperate.Active = locked;
        _containerBeforePreUnlock.Active = state == EnergyLockStatus.can_operate;
        _containerAfterPreUnlock.Active = _imgBrewing.Active = state == EnergyLockStatus.unlocking;
        _containerUnlocked.Active = state == EnergyLockStatus.can_complete;
        // The brewing animation takes the place of the title icon, so this line has to follow the
        // one that sets _imgBrewing.
        _imgTitle.Active = !_imgBrewing.Active;
    }

    /// <summary>
    /// Without a row the offer shows zero time and zero coins, which is also what DoBeginUnlock
    /// would then charge and wait.
    /// </summary>
    private void ShowOffer()
    {
        var row = Config;
        var coin = ResourceManager.GetInstance().GetCoinSpriteByPlanetId(MapManager.GetInstance().GetCurPlanet()!.GetId());
        _txtUnlockTotalTime.Text = ZandrelMath.FormatTime(row?.time ?? 0, bShowSec: false);
        _btnBeginUnlocking.SetPrice(coin, ZandrelMath.GetFormatMoney(Research.GetrealTimeUnlockCoin(row)));
    }

    private void ShowRunning()
    {
        _frameaniUnocking.LoadByFilePathAndPlay("Research/brewing_", BrewingFrames, bLoop: true);
        ShowVideoSaving();

        // Otherwise the card would stand blank until the next second.
        Research.CountDown(m_modelEnergyInfo);
    }

    private void ShowVideoSaving() =>
        _btnWatchAds.Caption.Text = "-" + ZandrelMath.FormatTime(Configures.sys.researchCommon_effect, bShowSec: false);

    /// <summary>
    /// Passing false switches on the normal groups whatever the lock's state is. ShowState has to
    /// run afterwards to hide those that don't apply.
    /// </summary>
    private void ShowCompletion(bool completing)
    {
        m_bCompleted = _groupCompleteAnimation.Active = completing;
        _groupLeft.Active = _imgMainBg.Active = _containerUnlocked.Active = _containerCanOperateCommonBg.Active = !completing;
    }

    /// <summary>
    /// The flash belongs to a press on this card. A lock completed in another way, such as by the
    /// track outgrowing it, takes its card away without one.
    /// </summary>
    private void Leave()
    {
        var shop = UITanGeCheMain.GetInstance();
        if (m_bCompleted)
            shop.ShowWhiteLight(FlashSeconds);
        shop.RemoveResearchCounter(this);
    }
}
