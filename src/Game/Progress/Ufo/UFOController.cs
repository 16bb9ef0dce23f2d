/*
 * Drives the UFO's visits with a timer that ticks each second and a state kept in the user's
 * UFOInfo. An Empty state becomes Waitting when a visit is due and an offer can be chosen, Running
 * when the player taps the UFO, and Empty again in OnUFOFinished. The window's choices, free,
 * video, cash or cancel, all end there, as does the timer when it finds the offer abandoned.
 * UfoManager handles the flight, while the award goes into the user's record.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Logic;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Progress.Ufo;

/// <summary>Decides when a UFO visits, what it offers, and how the visit ends. <see cref="UfoManager"/> shows it.</summary>
public sealed class UFOController : ControllerBase
{
    public const int TapEvent = 13001, WatchEvent = 13002, CashEvent = 13003, CloseEvent = 13004, ArriveEvent = 13005;
    public const int VideoEvent = 13101;

    /// <summary>How long an offer waits for a video that does not report back.</summary>
    private const int VideoTimeoutSeconds = 600;

    /// <summary>
    /// Zero while no video is under way. IsOfferAbandoned then goes by the window's visibility;
    /// otherwise it waits for the timeout, so a video started at 1000 is given up from 1601 on.
    /// </summary>
    private long m_nAdsStartTimestamp;

    private static UFOInfo Info => Models.GetInstance().GetUserInfo().GetUFO();
    /// <summary>
    /// Null when the current id has no row in the table.
    /// </summary>
    private static UFOCfg? Offer => Configures.ufo.GetValueOrDefault(Info.GetCurCfgId());
    private static District Track => MapManager.GetInstance().GetCurDistrict();

    /// <summary>Reports an event together with the type of the current offer.</summary>
    public static void AddEvent(int eventId, StatsActionType action) =>
        StatsController.Event(eventId, action, (int?)Offer?.type ?? 0);

    public override void Init() => StartTimer(interval: 1);

    public void ClickUFO()
    {
        // A second tap, or one on a UFO that is no longer waiting, does nothing.
        if (Info.m_eState != UFOStatus.Waitting)
            return;

        Info.m_eState = UFOStatus.Running;
        UIManager.Get<UIUfoMain>().OpenUfoMain();
        UfoManager.GetInstance().Go(bImmediately: true);
        AddEvent(TapEvent, StatsActionType.Click);
    }

    public void ClickFinishedWithAds(bool bNeedAds)
    {
        if (!bNeedAds)
        {
            OnUFOFinished(isSuccess: true);
            return;
        }

        AddEvent(WatchEvent, StatsActionType.Click);
        AddEvent(VideoEvent, StatsActionType.Click);
        // Set before the video is asked for: if the answer came at once, a later assignment would
        // overwrite the zero that OnUFOFinished leaves.
        m_nAdsStartTimestamp = SystemTime.GetTimestamp();
        Controllers.ads.Show(Def.eAdsPointId.ufo, OnVideoState);
    }

    public void ClickFinishedWithCash()
    {
        AddEvent(CashEvent, StatsActionType.Click);
        // Read once, so that the charge and the reported purchase agree.
        int price = Configures.sys.ufoCashCost;
        AccountSystem.GetInstance().CosumeCash(new Def.UseCashData(price), code =>
        {
            bool paid = code == AccountSystem.Paid;
            // A failed payment also ends the visit, without an award.
            OnUFOFinished(paid);
            if (!paid)
                return;

            Controllers.stats.BuyItem(StatsPaySource.UFO, 1, price);
            // Saved after the award is in the record, so the payment and what it bought are stored
            // together.
            GameDataController.GetInstance().SaveToFile(force: true);
        });
    }

    public void CancelUFOReward() => OnUFOFinished(isSuccess: false);

    /// <summary>Ends the visit, if there is one, and starts the countdown to the next.</summary>
    public void OnUFOFinished(bool isSuccess)
    {
        // Without a window nothing below happens: no award, no reset and no new countdown.
        if (UIManager.Find<UIUfoMain>() is not { } window)
            return;

        window.CloseUfoMain();
        // Must precede the reset, because Offer is looked up by the id that is cleared there.
        if (isSuccess && Offer is { } won)
            Award(won);

        var info = Info;
        // The id doubles as the mark of an open visit, so a repeated call does not count the same
        // visit twice.
        if (info.GetCurCfgId() > 0)
        {
            m_nAdsStartTimestamp = 0;
            info.SetCurUFOCfgId(0);
            info.AddCount(1);
        }

        info.m_fCurRewardCoins = 0;
        info.m_eState = UFOStatus.Empty;
        // The wait for the next visit runs from the end of this one, won or cancelled.
        info.m_nLastTimestamp = SystemTime.GetTimestamp();
    }

    /// <summary>
    /// A track below level 1 adds nothing to the sum.
    /// </summary>
    public double GetCoinImmediateGainOfTrack(District track) =>
        track.GetLevel() < 1 ? 0 : DataManager.GetInstance().GetCoinImmediateGainOfTrack(track);

    /// <summary>Chooses the offer of a new visit, and fixes its coins. False when no row qualifies.</summary>
    public bool CreateUFOReward()
    {
        var firstTypes = Configures.sys.ufoFirstType;
        int visit = Info.m_nCount;
        // The first visits follow a configured list of types, and later ones are drawn by weight.
        // With three types listed, visits 0, 1 and 2 take the first row of their type, without
        // Draw's level and vehicle checks, and visit 3 is the first to be drawn.
        var row = visit < firstTypes.Count ? Configures.ufo.Values.FirstOrDefault(cfg => cfg.type == firstTypes[visit]) : Draw();
        if (row is null)
            return false;

        if (row.type == UFOType.CoinAdd)
        {
            var tracks = MapManager.GetInstance().GetCurPlanet().GetTrackDic().Values;
            // With gains of 0, 100 and 250 and a para of 2, the offer is fixed at 700 coins,
            // whatever the tracks earn while the UFO waits.
            Info.m_fCurRewardCoins = tracks.Sum(GetCoinImmediateGainOfTrack) * row.para;
        }

        Info.SetCurUFOCfgId(row.id);
        return true;
    }

    protected override void OnTimer(float dt)
    {
        long now = SystemTime.GetTimestamp();
        var info = Info;
        // Zero means that no countdown has begun. Since this precedes the level check, the time
        // spent below the unlock level counts towards the first visit.
        if (info.m_nLastTimestamp == 0)
            info.m_nLastTimestamp = now;
        if (Track.GetLevel() < Configures.sys.ufoUnlockLv)
            return;

        switch (info.m_eState)
        {
            case UFOStatus.Waitting when now - info.m_nCreateTimestamp > Configures.sys.ufoStayTime:
                UfoManager.GetInstance().Go(bImmediately: false);
                break;
            case UFOStatus.Running when IsOfferAbandoned(now):
                CancelUFOReward();
                break;
            // The order of the conditions matters: CreateUFOReward writes the offer into the
            // record, so it may run only once a visit is due. If it finds no row, the state stays
            // Empty and the next tick tries again.
            case UFOStatus.Empty when IsVisitDue(now) && CreateUFOReward():
                info.m_eState = UFOStatus.Waitting;
                info.m_nCreateTimestamp = now;
                UfoManager.GetInstance().Come();
                break;
        }
    }

    /// <summary>
    /// While m_nCurGameCount is 0 the first interval applies. With an interval of 60 and a last
    /// timestamp of 1000, a visit is due from 1060 on.
    /// </summary>
    private static bool IsVisitDue(long now) => now - Info.m_nLastTimestamp
        >= (Info.m_nCurGameCount == 0 ? Configures.sys.ufoFirstInterval : Configures.sys.ufoUpdateInterval);

    private static UFOCfg? Draw()
    {
        bool hasVehicles = Track.GetModelTrackInfo().GetAutomobiles().Count > 0;
        // Coin offers are left out while the current track has no automobiles.
        var candidates = Configures.ufo.Values
            .Where(row => Track.GetLevel() >= row.needLevel && (hasVehicles || row.type != UFOType.CoinAdd))
            .ToList();
        // Each row covers a stretch of the total as long as its weight. With weights 2, 3 and 5, a
        // draw of 4 passes the first row, leaves 2, and stops at the second, as 3 is greater than
        // 2.
        int rest = QvUtils.Random(0, candidates.Sum(row => row.weight));
        foreach (var row in candidates)
        {
            if (row.weight > rest)
                return row;

            rest -= row.weight;
        }

        // Reached when there are no candidates; CreateUFOReward then reports that no visit can
        // start.
        return null;
    }

    private static void Award(UFOCfg row)
    {
        // Just the first bonus entry is awarded. A row without one is logged, and the visit still
        // ends as usual in OnUFOFinished.
        if (row.bonus.FirstOrDefault() is not { } bonus)
        {
            Log.Error($"UFOCfg {row.id} has no bonus");
            return;
        }

        // A free automobile comes para levels above the track's drop level, so 5 with a para of 2
        // gives 7. Other rewards carry level 0.
        int level = row.type == UFOType.FreeAutomobile ? Track.GetDropLevel() + row.para : 0;
        Info.AddReward(UFORewardInfo.Create(Track.GetId(), bonus.rewardId, row.type, bonus.num, level));
        if (row.type == UFOType.CoinAdd)
            UfoManager.GetInstance().GainReward();
    }

    /// <summary>A window that is closed along with all other pop-ups tells nobody. A video under way may still pay.</summary>
    private bool IsOfferAbandoned(long now) => m_nAdsStartTimestamp == 0
        ? !UIManager.GetInstance().IsWindowVisible(UIManager.eUIId.ufo_main)
        : now - m_nAdsStartTimestamp > VideoTimeoutSeconds;

    private void OnVideoState(AdsState state)
    {
        // Once OnUFOFinished has set the state to Empty, a further report changes nothing, so a
        // Close that follows Rewarded does not cancel or restart the countdown.
        if (Info.m_eState != UFOStatus.Running)
            return;

        switch (state)
        {
            case AdsState.Rewarded:
                // Reported before the visit ends, since AddEvent reads the offer that
                // OnUFOFinished clears.
                AddEvent(VideoEvent, StatsActionType.Success);
                OnUFOFinished(isSuccess: true);

                // What a video has paid for must outlive the process, as what cash has.
                GameDataController.GetInstance().SaveToFile(force: true);
                break;
            case AdsState.Fail:
                AddEvent(VideoEvent, StatsActionType.Fail);
                CancelUFOReward();
                break;
            case AdsState.Close:
                CancelUFOReward();
                break;
        }
    }
}
