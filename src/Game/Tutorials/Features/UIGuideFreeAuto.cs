using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Tutorials.Features;

/// <summary>
/// Leads to the vehicle shop's free vehicle the first time the first track may give one, and hands it over without a video.
/// </summary>
public sealed class UIGuideFreeAuto : UIGuideBase
{
    private const int OpenShopEvent = 10015;
    private const int TakeEvent = 10016;

    private UICPosButtonsContainer? _uiCPos;
    private UITanGeCheMain? _uiTanGeChe;
    private int m_nListLocateIndex = -1;

    private static TanGeChe Shop => TanGeChe.GetInstance();

    protected override void GuideFrame()
    {
        if (DoNotShowThisGuide(m_lstExclusive))
            return;

        if (GuideWorld.CurTrack is not { } track
            || track.GetLevel() < Configures.sys.guide_freeVehicleGuideLevel
            || !track.IsTheFirstTrackOfGame() || track.GetPrestigeTimes() > 0)
            return;

        // The mask would otherwise stand over a shop that has nothing to give.
        if (!CanGiveFreeVehicle())
        {
            NotDoThisGuide();
            return;
        }

        SetIsDoing();
        _uiCPos = UIManager.Find<UICPosButtonsContainer>();
        _uiTanGeChe = UIManager.Find<UITanGeCheMain>();
        if (m_nBigStep != 0 || _uiCPos is null || _uiTanGeChe is null)
            return;

        if (_uiTanGeChe.IsVisible())
            PointAtFreeRow(track);
        else
            PointAtShopButton();
    }

    /// <summary>The shop offers a free vehicle only while its video point is ready, and it needs a lot to land on.</summary>
    private static bool CanGiveFreeVehicle() => Controllers.ads.CheckEnable(Def.eAdsPointId.free_auto)
        && Shop.CalculateFreeLevel() > 0
        && Main.GetInstance().GetAvailableLot() is not null;

    private void PointAtFreeRow(District track)
    {
        // The offer is kept open whatever its interval, so that it is there to be taken.
        Shop.SetLastFreeTime(track.GetId(), DateTime.MinValue);
        Shop.FreeAutoLoop();
        _uiTanGeChe!.FreeAutoLoop();

        if (Shop.GetFreeAutoLevel() != m_nListLocateIndex)
        {
            m_nListLocateIndex = Shop.GetFreeAutoLevel();
            _uiTanGeChe.SetScrollPosition(m_nListLocateIndex);
        }

        if (_uiTanGeChe.GetFirstFreeCounter() is not { } row)
        {
            NotDoThisGuide();
            return;
        }

        var buy = row.GetButtonBuy();
        FocusOnObj(buy, 0.6f);
        if (!GuideWorld.IsReleaseInside(Overlay))
            return;

        row.OnClickBuy(bSkipAds: true);
        EndGuide();
        StatsController.Event(TakeEvent, StatsActionType.Click);
    }

    private void PointAtShopButton()
    {
        if (!OpenVehicleShop(_uiCPos!, _uiTanGeChe!))
            return;

        _uiTanGeChe!.MainLoop();
        StatsController.Event(OpenShopEvent, StatsActionType.Click);
    }
}
