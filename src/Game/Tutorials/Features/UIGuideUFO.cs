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

    /// <summary>How long the UFO takes to glide to where it is held.</summary>
    private const float HoldSeconds = 0.6f;

    private readonly List<int> m_lstDialogId = [DialogText];
    private UIUfoMain? _uiUfoMain;
    private bool m_bHeld;
    private bool m_bDialogShowed;
    private bool m_bMouseDown;

    private static UfoAnimaitonController Flight => UfoAnimaitonController.GetInstance();

    /// <summary>Over the middle of the top straight, in screen pixels, between the balance above and the lots below.</summary>
    private static Vector2 HoldingPoint
    {
        get
        {
            var line = GuideWorld.OnScreen(BoardLayout.CentreLine);
            return new Vector2(line.Center.X, line.Top);
        }
    }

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

        // It glides over the middle of the top straight and is held there, where the hole round it lights nothing beside it:
        // no button at the screen's edge, no lot below. The hole follows it on the way.
        if (!m_bHeld)
        {
            m_bHeld = true;
            Flight.HoldAt(Camera.ScreenToWorld(HoldingPoint), HoldSeconds);
        }

        var shown = GuideWorld.OnScreen(ufo.GetShownBounds());
        float radius = shown.Width / 2;
        Overlay.BeginSpotlightCircle(
            shown.Center, radius * 4, radius, m_nBigStep, ufo, UIFreshGuideMain.FingerTap, Vector2.Zero, Vector2.Zero);
        Overlay.FollowScreenRect(shown);
        Overlay.SetLegalClickArea(new Vector2(shown.Left, shown.Top), new Vector2(shown.Right, shown.Bottom));

        if (!m_bDialogShowed)
        {
            m_bDialogShowed = true;
            UIManager.Get<UIDialogMain>().BeginDialog(m_lstDialogId, bReverse: false, Rect.Around(HoldingPoint, shown.Size));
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
