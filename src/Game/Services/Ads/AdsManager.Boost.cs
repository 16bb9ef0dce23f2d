/*
 * Runs the income boost as a state machine that MainLoop advances. From none it offers the first
 * stage, a watched video leads to counting_1, a second offer may follow while that runs, and a
 * second video leads to counting_2. When the time runs out, everything returns to none. The start
 * and end times live in the user data, and Start rebuilds the state from them, so it has to run
 * before the loop.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Services.Analytics;
using static OrbitHaulers.Game.Core.Def.eAdsStatus;

namespace OrbitHaulers.Game.Services.Ads;

// The player-wide income boost, which the side column offers in two stages.
public sealed partial class AdsManager
{
    public const int FirstOfferEvent = 37101;
    public const int SecondOfferEvent = 37102;

    private Def.eAdsStatus m_eAdsStatus;
    private DateTime m_dtGameStartTime;

    private static bool IsVideoReady => Ads.CheckEnable(Def.eAdsPointId.ads_main);
    private int m_nAdsEffectTimeCounting1 => GetAdsEffectTime(0);
    private int m_nAdsEffectTimeCounting2 => GetAdsEffectTime(1);
    private double SecondsLeft => (GetAdsEndTimeDT() - Time.LocalNow).TotalSeconds;

    public Def.eAdsStatus GetAdsStatus() => m_eAdsStatus;

    public void SetAdsStatus(Def.eAdsStatus eStatus) => m_eAdsStatus = eStatus;

    public void MainLoop()
    {
        ServicesHooks.Get().TracksBoostLoop();

        AdvanceBoost();
    }

    /// <param name="offered">The state when the player asked for the video; the offer may have run out since.</param>
    public void WatchMainAdsSucceed(Def.eAdsStatus offered)
    {
        long now = QvUtils.DateTime2Timestamp(Time.LocalNow);
        if (offered == show_stage_1)
        {
            // The first stage starts a fresh period and overwrites whatever times were stored.
            SetBoost(now, now + m_nAdsEffectTimeCounting1);
            m_eAdsStatus = counting_1;
        }
        else if (offered == show_stage_2)
        {
            // Extends a running boost and keeps its start. With now 1000, an end of 1300 and 600
            // seconds to add, the new end is 1900. If the boost ended during the video, EndBoost
            // has set both times to 0, so the period starts now and ends at 1600.
            SetBoost(GetAdsStartTime() > 0 ? GetAdsStartTime() : now, Math.Max(GetAdsEndTime(), now) + m_nAdsEffectTimeCounting2);
            m_eAdsStatus = counting_2;
        }

        ServicesHooks.Get().ShowBoostCounting(true);
    }

    protected override void Start()
    {
        if (SecondsLeft <= 0)
        {
            EndBoost();
            return;
        }

        // The stage is not saved, so it is derived from the time left: one first-stage watch
        // cannot leave more than its own length. With a first stage of 600 seconds, 700 left means
        // counting_2 and 500 means counting_1.
        m_eAdsStatus = SecondsLeft > m_nAdsEffectTimeCounting1 ? counting_2 : counting_1;
        ServicesHooks.Get().ShowBoostCounting(false);
    }

    private static void SetBoost(long start, long end)
    {
        User.SetTrackAdsStartTime(start);
        User.SetTrackAdsEndTime(end);
    }

    private void AdvanceBoost()
    {
        switch (m_eAdsStatus)
        {
            case none when (Time.LocalNow - m_dtGameStartTime).TotalSeconds >= GetAdsCfg().firstTime && IsVideoReady:
                Offer(show_stage_1, FirstOfferEvent);
                break;
            // An offer whose video is no longer available is withdrawn in the same way as a boost
            // that has run out.
            case show_stage_1 when !IsVideoReady:
            case counting_1 or counting_2 when SecondsLeft <= 0:
                EndBoost();
                break;
            // The left side is the time since the boost began. With a stage of 600 seconds and an
            // interval of 60, the second offer comes when 540 or fewer are left.
            case counting_1 when m_nAdsEffectTimeCounting1 - SecondsLeft >= GetAdsCfg().interval && IsVideoReady:
                Offer(show_stage_2, SecondOfferEvent);
                break;
            // Tested before the expiry case, so if video and time are both gone, the state first
            // falls back to counting_1 and the next pass ends the boost, without the Close event.
            case show_stage_2 when !IsVideoReady:
                m_eAdsStatus = counting_1;
                ServicesHooks.Get().ShowBoostCounting(true);
                break;
            case show_stage_2 when SecondsLeft <= 0:
                EndBoost();
                StatsController.Event(SecondOfferEvent, StatsActionType.Close);
                break;
        }
    }

    private void Offer(Def.eAdsStatus stage, int eventId)
    {
        // Set before the hook runs, so that code reading GetAdsStatus from there sees the new
        // stage.
        m_eAdsStatus = stage;
        StatsController.Event(eventId, StatsActionType.PV);
        ServicesHooks.Get().OfferBoost();
    }

    private void EndBoost()
    {
        m_eAdsStatus = none;
        SetBoost(0, 0);
        ServicesHooks.Get().BoostEnded();
    }
}
