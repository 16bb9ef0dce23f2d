using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Progress.Research;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Tutorials.Research;

/// <summary>
/// A one-shot guide to one step of the first track's first research lock. Only the vehicle shop may be open beside it, and it
/// stands down, mask and all, the moment its lock no longer needs it.
/// </summary>
public abstract class UIGuideFirstLock : UIGuideBase
{
    /// <summary>Buttons inside the shop are small, so the spotlight ends tighter than on the bar.</summary>
    private const float InShopScale = 0.6f;

    protected UITanGeCheMain? _uiTanGeChe;
    protected UICPosButtonsContainer? _uiCPos;

    protected sealed override void GuideFrame()
    {
        if (DoNotShowThisGuide(m_lstExclusive))
            return;

        if (GuideWorld.CurTrack is not { } track || !track.IsTheFirstTrackOfGame())
            return;

        _uiCPos = UIManager.Find<UICPosButtonsContainer>();
        _uiTanGeChe = UIManager.Find<UITanGeCheMain>();
        var locks = track.GetModelTrackInfo().GetEnergyLockInfos();
        if (locks.Count == 0 || !NeedsGuide(track, locks.GetAt(0).Value) || _uiCPos is null || _uiTanGeChe is null)
        {
            NotDoThisGuide();
            return;
        }

        SetIsDoing();
        if (m_nBigStep != 0)
            return;

        var info = locks.GetAt(0).Value;
        if (_uiTanGeChe.IsVisible())
            InShop(info);
        else
            PointAtShopButton(info);
    }

    /// <summary>Whether the lock is at the step that this guide teaches.</summary>
    protected abstract bool NeedsGuide(District track, EnergyLockInfo info);

    protected abstract void InShop(EnergyLockInfo info);

    /// <summary>The lock's card, brought into view if need be; none when it cannot be, or once it has been completed.</summary>
    protected ResearchCounter? FindCard(EnergyLockInfo info)
    {
        if (_uiTanGeChe!.GetEnergyLockCounter(info) is null)
            _uiTanGeChe.ScrollToResearch(info);
        return _uiTanGeChe.GetEnergyLockCounter(info) is { } card && !card.IsCompleted() ? card : null;
    }

    /// <summary>Points at a button inside the shop; true on a release inside it.</summary>
    protected bool PointInShop(Widget button)
    {
        FocusOnObj(button, InShopScale);
        return GuideWorld.IsReleaseInside(Overlay);
    }

    private void PointAtShopButton(EnergyLockInfo info)
    {
        if (OpenVehicleShop(_uiCPos!, _uiTanGeChe!))
            _uiTanGeChe!.ScrollToResearch(info);
    }
}
