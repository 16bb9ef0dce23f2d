/*
 * Fills one track's island from the state of that track and answers taps on it. Show must come
 * first, because it sets the track and the lock flags that the tap handlers read. A tap asks the
 * map to close enter buttons, then either passes the track to the map for unlocking or brings up
 * this island's own enter button. Update counts that button down and hides it, while OnClick_Enter
 * closes the map and hands over to MapManager.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.World.BigMap;

/// <summary>One track's island on the map. A tap offers to go there, or to unlock it if it is the next in line.</summary>
public sealed partial class UIBigMapTrackInfo : Widget
{
    private const float EnterButtonSeconds = 1.5f;
    private const float TravelSeconds = 1.5f;
    private const float CurrentScale = 1.1f;

    private readonly UIBigMapMain _uiBigMapMain;
    /// <summary>
    /// Null until Show has run, so neither a tap nor GetTrack is of use before that.
    /// </summary>
    private District m_District = null!;
    private bool m_bLocked = true;
    private bool m_bCanUnlock;
    private float m_fBtnEnterShowTime;

    public UIBigMapTrackInfo(UIBigMapMain map)
    {
        _uiBigMapMain = map;
        BuildLayout();
    }

    public Button GetButtonLock() => _btnLock;

    public District GetTrack() => m_District;

    public void Show(District track)
    {
        m_District = track;
        var planet = track.GetBoundPlanet();
        var previous = track.GetMyPrevTrack();
        // A track without a previous one counts as open as soon as its planet is, whatever its own
        // flag says. The others go by their own flag.
        m_bLocked = !(previous is null ? planet.IsUnlocked() : track.IsUnlocked());
        // With the planet open, track 1 open and tracks 2 and 3 locked, only 2 can be unlocked, as
        // 3 still waits for 2. A missing previous track passes the last test, but such a track is
        // locked only while its planet is, so it never gets a price here.
        m_bCanUnlock = m_bLocked && planet.IsUnlocked() && previous?.IsUnlocked() != false;

        var cfg = Configures.track[track.GetId()];
        var coin = ResourceManager.GetInstance().GetCoinSpriteByPlanetId(planet.GetId());
        _txtTrackName.Text = cfg.name;
        _btnLock.Active = m_bCanUnlock;
        _btnLock.SetPrice(coin, ZandrelMath.GetFormatMoney(cfg.unlockCost));
        ShowIsland(track.IsCurTrack());
        ShowEarnings(coin);
        // The cast leaves whole seconds, so less than one second counts as no boost.
        ShowBoost((int)track.GetAdsLeftTime());
    }

    public void UnloadImages() => _block.UnloadImages();

    public void HideEnterButton() => _btnEnter.Active = false;

    public void OnClickMe()
    {
        // This comes before the button is shown below, so that closing the buttons can't undo this
        // tap.
        _uiBigMapMain.CloseAllEnterButton(this);
        // A locked track that is not next in line falls through both branches, and the tap does
        // nothing more.
        if (m_bCanUnlock)
        {
            _uiBigMapMain.PreUnLockDistrict(m_District);
        }
        else if (!m_bLocked)
        {
            _btnEnter.Active = true;
            // A further tap starts the countdown again from its full length.
            m_fBtnEnterShowTime = EnterButtonSeconds;
        }
    }

    public void OnClick_Enter()
    {
        _uiBigMapMain.CloseAllEnterButton(null);
        // EnterDistrict returns at once for the track already on screen, so the loading progress
        // runs only for a real change. The map closes either way.
        if (!m_District.IsCurTrack())
            UILoading.GetInstance().BeginProgress(TravelSeconds);

        _uiBigMapMain.CloseBigMap();
        MapManager.GetInstance().EnterDistrict(m_District.GetBoundPlanet().GetId(), m_District.GetId(), true);
    }

    protected override void Update()
    {
        if (!_btnEnter.Active)
            return;

        m_fBtnEnterShowTime -= Time.DeltaTime;
        if (m_fBtnEnterShowTime <= 0)
            HideEnterButton();
    }

    private void ShowIsland(bool current)
    {
        _block.SetTrackInfo(m_District);
        _block.SetMaterial(grey: m_bLocked);
        _block.SetColor(m_bLocked ? LockedTint : Color.White);
        // Locked is tested before current, so a locked island keeps its locked ground in either
        // case.
        _imgBlock_bg.Show(m_bLocked ? LockedFoundation : current ? CurrentFoundation : UnlockedFoundation);
        _imgLock.Active = m_bLocked;
        _txtTrackName.Color = current ? Palette.Gain : Color.White;
        _containerMainContent.Scaled(current ? CurrentScale : 1);
    }

    private void ShowEarnings(Sprite? coin)
    {
        _Content.Active = !m_bLocked;
        _starsPrestige.SetStarLevel(m_District.GetPrestigeTimes());
        _tagIsCurTrack.Active = m_District.IsCurTrack();
        // The current track shows its tag in place of the waiting coins, so exactly one of the two
        // is active.
        _subcontainerProfitAndTime.Active = !_tagIsCurTrack.Active;
        _imgProfitCoinType.Sprite = coin;
        _txtCurOfflineGain.Text = ZandrelMath.GetFormatMoney(m_District.GetCurGainToCollect());
    }

    private void ShowBoost(int secondsLeft)
    {
        bool running = secondsLeft > 0;
        string time = running ? ZandrelMath.FormatTime(secondsLeft, bShowSec: false) : Configures.GetInfo(BigMapTexts.NoBoost);
        _tagBoost.Active = !m_bLocked;
        _tagBoost.Tone = running ? Tone.Purple : Tone.Navy;
        _tagBoost.Text = $"{Configures.GetInfo(BigMapTexts.Boost)} {time}";
    }
}
