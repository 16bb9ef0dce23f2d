using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Prestige;

namespace OrbitHaulers.Game.Tutorials.Features;

/// <summary>
/// Points at prestige once the track's planet can pay for the first one, and ends once the player has seen the panel.
/// </summary>
public sealed class UIGuidePrestige : UIGuideBase
{
    private UITopButtons? _uiTop;
    private UIPrestige? _uiPrestigeMain;

    protected override void GuideFrame()
    {
        if (DoNotShowThisGuide(m_lstExclusive))
        {
            NotDoThisGuide();
            return;
        }

        // The panel is made on its first opening, so until then it counts as closed.
        _uiTop ??= UIManager.Find<UITopButtons>();
        _uiPrestigeMain ??= UIManager.Find<UIPrestige>();
        if (GuideWorld.CurTrack is not { } track)
            return;

        if (track.GetPrestigeTimes() > 0)
        {
            EndGuide();
            return;
        }

        // A track without prestige steps costs nothing, and has nothing to show.
        double cost = DataManager.GetInstance().GetPrestigeCost(track.GetId(), 1);
        if (cost <= 0 || AccountSystem.GetInstance().GetCoin(Configures.track[track.GetId()].planet) < cost || _uiTop is null)
        {
            NotDoThisGuide();
            return;
        }

        SetIsDoing();
        if (_uiPrestigeMain?.IsVisible() == true)
        {
            // The finger waits out the shrink of an unseen spotlight, by which time the panel has settled.
            FocusOnObj(_uiPrestigeMain.GetButtonDoPrestige(), 1);
            if (Pointer.WentDown)
                EndGuide();
        }
        else
        {
            FocusOnObj(_uiTop.GetButtonPrestige(), 0);
        }
    }
}
