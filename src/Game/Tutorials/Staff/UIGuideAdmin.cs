/*
 * Chooses one button to point at from what AdministratorManager says the player can do: cast,
 * appoint or buy. GuideFrame asks on each call, then branches on whether the administrators' panel
 * is visible. On the main screen casting comes first; inside the panel appointing comes before
 * buying, and casting alone shows nothing.
 */
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Heroes.Administrators;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tutorials.Staff;

/// <summary>
/// On the early levels of a track, points at what the administrators allow now: casting the one in use, or hiring or appointing
/// one, and inside their panel the row to appoint or the hire button. It never ends; with nothing to do it only hides.
/// </summary>
public sealed class UIGuideAdmin : UIGuideBase
{
    public int m_nMinLevel = 8;
    public int m_nMaxLevel = 15;

    private UIAdminMain? _uiAdminMain;
    private UIAdminButton? _uiAdminButton;
    private UIAdministratorCounter? _counterCurCanAppoint;

    protected override void GuideFrame()
    {
        bool heldBack = DoNotShowThisGuide(m_lstExclusive);
        _uiAdminMain ??= UIManager.Find<UIAdminMain>();
        _uiAdminButton ??= UIManager.Find<UIAdminButton>();
        // Both bounds are inclusive: with 8 and 15, a track at level 15 qualifies and one at 16
        // does not. A track with any prestige is excluded.
        bool eligible = _uiAdminMain is not null && _uiAdminButton is not null && !heldBack
            && GuideWorld.CurTrack is { } track && track.GetLevel() >= m_nMinLevel && track.GetLevel() <= m_nMaxLevel
            && track.GetPrestigeTimes() == 0;

        var admins = AdministratorManager.GetInstance();
        bool canBuy = admins.CheckIfCanBuy();
        bool canAppoint = admins.CheckIfCanAppoint();
        bool canCast = admins.CheckIfCanCast(out var inUse);
        if (!eligible || !(canBuy || canAppoint || canCast))
        {
            NotDoThisGuide();
            return;
        }

        SetIsDoing();
        if (!_uiAdminMain!.IsVisible())
            PointOnMainScreen(canCast, canBuy || canAppoint, inUse);
        else if (canAppoint)
            PointAtRowToAppoint();
        else if (canBuy)
            FocusOnObj(_uiAdminMain.GetButtonBuy(), 1);
        else
            EndDoing();
    }

    /// <summary>
    /// Hiring or appointing is suggested only when no administrator is in use or the one in use is
    /// cooling down; in any other state without a cast, the guide lets go.
    /// </summary>
    private void PointOnMainScreen(bool canCast, bool canHire, WorkerInfo? inUse)
    {
        if (canCast)
            FocusOnObj(_uiAdminButton!.GetButtonCastSkill(), 1);
        else if (canHire && (inUse is null || inUse.GetStatus() == WorkStatus.Colddown))
            FocusOnObj(_uiAdminButton!.GetButtonOpenAdminMain(), 1);
        else
            EndDoing();
    }

    private void PointAtRowToAppoint()
    {
        if (_uiAdminMain!.GetHighestAndAvailableAdmin(out int index) is not { } row)
        {
            EndDoing();
            return;
        }

        // Scrolling and placing the finger happen only when the row changes, so later calls do not
        // pull the list back while the player scrolls.
        if (row != _counterCurCanAppoint)
        {
            _uiAdminMain.SetScrollPosition(index + 1);
            _counterCurCanAppoint = row;
            Overlay.PutFingerOn(row.GetButtonAssign());
        }

        // A press anywhere hides the finger, not just one on the row's button.
        if (!Pointer.WentDown)
            return;

        Overlay.SetFingerVisible(false);
        EndDoing();
    }
}
