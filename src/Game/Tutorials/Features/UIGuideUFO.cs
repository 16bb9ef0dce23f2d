using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Progress.Ufo;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Dialogue;
using OrbitHaulers.Game.UI.SceneArt;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tutorials.Features;

/// <summary>
/// Holds the first visiting UFO still over the first track, points at it, and in its offer window takes the reward without a
/// video. The offer window asks for this guide by its id, to draw its ad button ready while it shows.
/// </summary>
public sealed class UIGuideUFO : UIGuideBase
{
    private const int DialogText = 20008;
    private const int TapEvent = 10013;
    private const int RewardEvent = 10014;

    private readonly List<int> m_lstDialogId = [DialogText];
    private UIUfoMain? _uiUfoMain;
    private Vector2 vecPos1;
    private bool m_bDialogShowed;
    private bool m_bMouseDown;

    private static UfoAnimaitonController Flight => UfoAnimaitonController.GetInstance();

    protected override void GuideFrame()
    {
        if (DoNotShowThisGuide(m_lstExclusive))
            return;

        if (GuideWorld.CurTrack is not { } track || !track.IsTheFirstTrackOfGame() || track.GetPrestigeTimes() > 0)
            return;

        if ((_uiUfoMain ??= UIManager.Find<UIUfoMain>()) is not { } offer)
            return;

        if (Flight.GetStatus() != Def.eUfoStatus.move && !offer.IsVisible())
        {
            NotDoThisGuide();
            return;
        }

        SetIsDoing();
        if (m_nBigStep != 0)
            return;

        if (offer.IsVisible())
            PointAtReward();
        else
            PointAtUfo();
    }

    private void PointAtReward()
    {
        FocusOnObj(_uiUfoMain!.GetButtonWatchAds(), 0.5f);
        if (!GuideWorld.IsReleaseInside(Overlay))
            return;

        _uiUfoMain.OnClickButton_WatchAds(bNeedAds: false);
        EndGuide();
        StatsController.Event(RewardEvent, StatsActionType.Click);
    }

    private void PointAtUfo()
    {
        if (Flight.GetUfo() is not { } ufo)
            return;

        // Held still, so that it stays where the finger points.
        Flight.ClearTweens();
        var world = Flight.GetUfoPos();
        var centre = Camera.WorldToScreen(world);
        vecPos1 = Camera.WorldToScreen(world - new Vector2(Flight.GetUfoSize(), 0));
        float radius = (centre.X - vecPos1.X) / KelbSceneManager.GetInstance().GetAdjustScale();
        Overlay.BeginSpotlightCircle(
            centre, radius * 4, radius, m_nBigStep, ufo, UIFreshGuideMain.FingerTap, Vector2.Zero, Vector2.Zero);
        Overlay.SetLegalClickArea(new Vector2(vecPos1.X, vecPos1.Y + radius), new Vector2(centre.X + radius, centre.Y - radius));

        if (!m_bDialogShowed)
        {
            m_bDialogShowed = true;
            UIManager.Get<UIDialogMain>().BeginDialog(m_lstDialogId, bReverse: false, Overlay.GetLegalClickArea());
        }

        // A press anywhere counts, so a tap that began before the finger showed still lands.
        m_bMouseDown |= Pointer.WentDown;
        if (!m_bMouseDown || UIManager.GetInstance().IsWindowVisible(UIManager.eUIId.dialog_main)
            || !GuideWorld.IsReleaseInside(Overlay))
            return;

        Flight.OnClickUfo();
        StatsController.Event(TapEvent, StatsActionType.Click);
        if (_uiUfoMain!.IsVisible())
            PointAtReward();
    }
}
