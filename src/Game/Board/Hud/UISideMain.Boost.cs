/*
 * Moves two panels, the boost's offer and its countdown, as the ads status changes. PutPanelsAway
 * must run first, since it derives the shown and hidden places that the slides aim for.
 * ShowMainAds brings in an offer, ShowCountingPanel swaps it for the countdown, AdsLoop refreshes
 * the time left, and DoAdsEnd sends both panels away. AdsManager owns the status and the times;
 * only the places are kept here.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Movers;

namespace OrbitHaulers.Game.Board.Hud;

// The ad boost's offer and countdown. Each slides from wherever it is, so that no order of events makes one jump.
public sealed partial class UISideMain
{
    private const float m_fMoveTime = 0.2f;
    private const int BoostVideoEvent = 11103;
    private const int FirstOfferClickEvent = 37001;

    private Vector2 m_vMainShowPos;
    private Vector2 m_vMainHidePos;
    private Vector2 m_vCoutingShowPos_Down;
    private Vector2 m_vCoutingShowPos_Up;
    private Vector2 m_vCoutingHidePos_Up;

    private static AdsManager Ads => AdsManager.GetInstance();
    private static bool IsOffered => Ads.GetAdsStatus() is Def.eAdsStatus.show_stage_1 or Def.eAdsStatus.show_stage_2;

    public void OnClickButton_WatchAdsCoinPromote()
    {
        if (!IsOffered || !Controllers.ads.CheckEnable(Def.eAdsPointId.ads_main))
        {
            Log.Info("no ads....");
            return;
        }

        // Taken before the video starts and captured by the grant, so the reward is for the offer
        // that was clicked even if the status changes while the video plays.
        var offered = Ads.GetAdsStatus();
        bool isFirst = offered == Def.eAdsStatus.show_stage_1;
        if (isFirst)
            StatsController.Event(FirstOfferClickEvent, StatsActionType.Click);

        Controllers.ads.ShowVideo(Def.eAdsPointId.ads_main, isFirst ? AdsManager.FirstOfferEvent : AdsManager.SecondOfferEvent,
            grant: () =>
            {
                StatsController.Event(BoostVideoEvent, StatsActionType.Success);
                Ads.WatchMainAdsSucceed(offered);
            },
            onFail: () => StatsController.Event(BoostVideoEvent, StatsActionType.Fail));
    }

    public void ShowMainAds()
    {
        if (!IsOffered)
        {
            Log.Error("No boost is on offer.");
            return;
        }

        bool isSecond = Ads.GetAdsStatus() == Def.eAdsStatus.show_stage_2;
        // At the second stage a countdown may still be on screen, so it moves to the lower place
        // and leaves the upper one to the offer.
        if (isSecond)
            Slide(_basemoveCoutingPanel, m_vCoutingShowPos_Down);

        // The effect time is looked up by stage: index 0 for the first offer, 1 for the second.
        _txtAdsEffectTime.Text = ZandrelMath.FormatTime(Ads.GetAdsEffectTime(isSecond ? 1 : 0), bShowSec: false);
        ShowFactor();
        Slide(_basemoveMainPanel, m_vMainShowPos);
    }

    /// <param name="bDelay">A countdown that is not yet on screen waits for the offer to leave.</param>
    public void ShowCountingPanel(bool bDelay)
    {
        if (Ads.GetAdsStatus() is not (Def.eAdsStatus.counting_1 or Def.eAdsStatus.counting_2))
        {
            Log.Error("No boost is running.");
            return;
        }

        Slide(_basemoveMainPanel, m_vMainHidePos);
        // An X left of the shown place means that the countdown is still off screen. It then waits
        // the 0.2 seconds of the offer's slide, as both use the same upper place. One already on
        // screen moves up at once.
        if (bDelay && _basemoveCoutingPanel.GetPos().X < m_vCoutingShowPos_Up.X)
            After(m_fMoveTime, () => Slide(_basemoveCoutingPanel, m_vCoutingShowPos_Up));
        else
            Slide(_basemoveCoutingPanel, m_vCoutingShowPos_Up);
        // Fills in the time and the factor now, without waiting for the next MainLoop.
        AdsLoop();
    }

    public void DoAdsEnd()
    {
        Slide(_basemoveCoutingPanel, m_vCoutingHidePos_Up);
        Slide(_basemoveMainPanel, m_vMainHidePos);
    }

    private static void Slide(BaseMove panel, Vector2 target) => panel.BeginMove(panel.GetPos(), target, m_fMoveTime);

    private void PutPanelsAway()
    {
        // The layout puts both panels where they are to be seen, so those positions are read
        // before the panels are moved. A second call would take the hidden places for the shown
        // ones.
        m_vMainShowPos = _groupMainPanel.Position;
        m_vCoutingShowPos_Down = _groupCountingPanel.Position;
        // The countdown's own column at the offer's height: with no offer beside it, the countdown
        // takes the upper place.
        m_vCoutingShowPos_Up = m_vCoutingShowPos_Down with { Y = m_vMainShowPos.Y };
        // One panel width to the left. A panel 128 wide that is shown at X = 0 hides at X = -128.
        _groupMainPanel.Position = m_vMainHidePos = m_vMainShowPos - new Vector2(_groupMainPanel.Width, 0);
        _groupCountingPanel.Position = m_vCoutingHidePos_Up = m_vCoutingShowPos_Up - new Vector2(_groupCountingPanel.Width, 0);
    }

    private void ShowFactor() => _txtOfferedFactor.Text = _txtRunningFactor.Text = $"x{Ads.GetAdsPromote():0.##}";

    private void AdsLoop()
    {
        // These two states have no countdown to refresh. The second offer is let through, because
        // the first boost's countdown can still be showing beneath it.
        if (Ads.GetAdsStatus() is Def.eAdsStatus.none or Def.eAdsStatus.show_stage_1)
            return;

        long secondsLeft = ZandrelMath.SecondsLeft(
            Ads.GetAdsStartTime(), Ads.GetAdsEndTime(), QvUtils.DateTime2Timestamp(Main.GetSystemTime()));
        // The end of the boost is noticed here, on the first refresh that finds no seconds left.
        if (secondsLeft <= 0)
        {
            DoAdsEnd();
            return;
        }

        _txtAdsLeftTime.Text = ZandrelMath.FormatTime((int)secondsLeft, bShowSec: false);
        ShowFactor();
    }
}
