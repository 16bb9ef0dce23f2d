using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Ads.Window;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tutorials.Features;

/// <summary>
/// Points at the ad boost once the track is far enough along for it to matter, and ends when the player watches.
/// </summary>
public sealed class UIGuideWatchMainAds : UIGuideBarFeature
{
    private UIBottomButtonsContainer? _uiBottom;
    private UIAds? _uiAds;

    protected override void GuideFrame()
    {
        if (DoNotShowThisGuide(m_lstExclusive) || GuideWorld.CurTrack is not { } track
            || track.GetLevel() < Configures.sys.guide_adsBonusGuideLevel)
        {
            NotDoThisGuide();
            return;
        }

        SetIsDoing();
        _uiBottom = UIManager.Find<UIBottomButtonsContainer>();
        _uiAds = UIManager.Find<UIAds>();
        if (m_nBigStep != 0 || _uiBottom is null || _uiAds is null)
            return;

        if (_uiAds.IsVisible())
        {
            // The player's own tap reaches the button, with the mask off.
            FocusOnObj(_uiAds.GetButtonWatchAds(), 0);
            if (GuideWorld.IsReleaseInside(Overlay))
                EndGuide();
            return;
        }

        PointWithArrow(_uiBottom.GetOpenAdsMainButton());
        if (GuideWorld.IsReleaseInside(Overlay))
            _uiAds.OpenAdsMain();
    }
}
