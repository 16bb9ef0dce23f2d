using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.BigMap;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Tutorials.Features;

/// <summary>Points the way to unlocking the next track once its planet can pay for it, through the big map.</summary>
public sealed class UIGuideTrackUnlock : UIGuideBarFeature
{
    private UIBigMapMain? _uiBigMapMain;
    private UIBottomButtonsContainer? _uiBottom;

    protected override void GuideFrame()
    {
        if (DoNotShowThisGuide(m_lstExclusive))
        {
            NotDoThisGuide();
            return;
        }

        // The map is made on its first opening, so until then it counts as closed.
        _uiBigMapMain ??= UIManager.Find<UIBigMapMain>();
        _uiBottom ??= UIManager.Find<UIBottomButtonsContainer>();
        if (FirstLockedTrack() is not { } target || _uiBottom is null
            || AccountSystem.GetInstance().GetCoin(target.GetBoundPlanet().GetId()) < Configures.track[target.GetId()].unlockCost)
        {
            NotDoThisGuide();
            return;
        }

        SetIsDoing();
        if (_uiBigMapMain?.IsVisible() != true)
        {
            PointWithArrow(_uiBottom.GetOpenBigMapButton());
            return;
        }

        // A block that cannot be unlocked from the map has no button to point at.
        var block = _uiBigMapMain.GetUITrack(target.GetBoundPlanet().GetId(), target.GetId());
        if (block?.GetButtonLock() is not { ActiveInHierarchy: true } unlock)
        {
            EndGuide();
            return;
        }

        // The finger waits out the shrink of an unseen spotlight, by which time the map has settled.
        FocusOnObj(unlock, 1);
        if (Pointer.WentDown)
            EndGuide();
    }

    private static District? FirstLockedTrack() => Configures.track.Keys
        .Select(id => MapManager.GetInstance().GetTrackById(id))
        .FirstOrDefault(track => track?.IsUnlocked() == false);
}
