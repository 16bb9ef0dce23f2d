/*
 * Shows the offer for one track and carries the prestige out. OpenPrestigeMainUI stores the
 * track's id, and UpdateInfo reads the track's state once to fill either the offer or the final
 * view, so later changes in coins don't appear until the window is opened again. The button leaves
 * the rules and the payment to District.DoPrestige, then closes the windows in the way and enters
 * the track. Closing sets the id back to 0, so code that still needs the track must hold the
 * object itself.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.World.Prestige;

/// <summary>What a track's next prestige costs, takes and gives, and the button that performs it.</summary>
public sealed partial class UIPrestige : UIBase
{
    private const int IncomeText = 10023;
    private const int LostLevelText = 35901;
    private const int PrestigeEvent = 18004;

    private int m_nPrestigeTrackId;

    /// <summary>0 while the window is closed.</summary>
    public int GetPrestigeTrackId() => IsVisible() ? m_nPrestigeTrackId : 0;

    public Button GetButtonDoPrestige() => _btnDoPrestige;

    /// <param name="nTrackId">0 for the current track.</param>
    public void OpenPrestigeMainUI(int nTrackId)
    {
        SetVisible(true, false, false);
        m_nPrestigeTrackId = nTrackId == 0 ? MapManager.GetInstance().GetCurDistrict().GetId() : nTrackId;
        if (FindTrack() is { } track)
            UpdateInfo(track);
        ShowOpenAnimaiton(_containerUI);
    }

    public void OnClickButton_DoPrestige()
    {
        if (FindTrack() is not { } track)
            return;

        // DoPrestige checks the conditions again, so coins spent since the window opened are
        // noticed there.
        track.DoPrestige();
        // Closing clears m_nPrestigeTrackId, which is why the steps below work with the local
        // track.
        OnClickButton_Close();
        // Find may give null when the window doesn't exist, as the offer can also be opened
        // without the track manager or the map.
        UIManager.Find<UITracksManager>()?.CloseTrackManageUI();
        UIManager.GetInstance().FindUI(UIManager.eUIId.bigmap_main)?.Close(bNotPlayAudio: false);
        StatsController.Event(PrestigeEvent, StatsActionType.Click);
        MapManager.GetInstance().EnterDistrict(track.GetBoundPlanet().GetId(), track.GetId(), bCanTriggerOfflinePanel: true);
    }

    public void OnClickButton_Close()
    {
        // The backdrop is loaded per planet by ShowCostAndKeep, so its asset is released with each
        // closing.
        ResourceManager.GetInstance().UnloadAssetOfImages([_imgSubBg]);
        SetVisible(false, true, false);
        m_nPrestigeTrackId = 0;
    }

    public void OnClickButton_OK() => OnClickButton_Close();

    private static string GainText(District track, int prestiges) =>
        $"{Configures.GetInfo(IncomeText)} x{track.GetTrackPromote(prestiges):f1}";

    private District? FindTrack()
    {
        var track = MapManager.GetInstance().GetTrackById(m_nPrestigeTrackId);
        if (track is null)
            Log.Error("track == null");
        return track;
    }

    private void UpdateInfo(District track)
    {
        int prestiges = track.GetPrestigeTimes();
        int max = DataManager.GetInstance().GetMaxPrestigeTimes(track.GetId());
        // With a maximum of 3, counts 0 to 2 show the offer and 3 shows the final view.
        bool hasNext = prestiges < max;

        _txtTrackName.Text = Configures.track[track.GetId()].name;
        _groupNotMaxLevel.Active = hasNext;
        _groupMaxLevel.Active = !hasNext;
        // This has to come before ShowCostAndKeep, which reads Clickable to choose the colour of
        // the cost.
        _btnDoPrestige.Clickable = track.GetIsCanPrestige(out _);
        if (hasNext)
        {
            ShowGain(track, prestiges);
            ShowCostAndKeep(track, prestiges);
        }
        else
        {
            _prestigestarsMaxLevel.SetLevel(max);
            _txtMaxLevelGain.Text = GainText(track, prestiges);
        }
    }

    private void ShowGain(District track, int prestiges)
    {
        _prestigestarsCur.SetLevel(prestiges);
        // The caller has checked that prestiges is below the maximum, so the next step exists.
        _prestigestarsNext.SetLevel(prestiges + 1);
        _txtCurGainTimes.Text = GainText(track, prestiges);
        _txtNextGainTimes.Text = GainText(track, prestiges + 1);
    }

    private void ShowCostAndKeep(District track, int prestiges)
    {
        var resources = ResourceManager.GetInstance();
        var planet = track.GetBoundPlanet();

        _cost.Icon.Sprite = _keptCoins.Icon.Sprite = resources.GetCoinSpriteByPlanetId(planet.GetId());
        _imgSubBg.Show(ResourceManager.PrestigeBackdropPath(planet.GetId()));
        _lostOffline.Icon.Show(ResourceManager.OfflineIconPath(planet.GetId()));
        // Costs are looked up by the count to be reached: a track with 1 prestige shows the cost
        // of number 2, the same one DoPrestige charges.
        _cost.Text = ZandrelMath.GetFormatMoney(DataManager.GetInstance().GetPrestigeCost(track.GetId(), prestiges + 1));
        // The maximum is already ruled out in this branch, so a button that can't be clicked means
        // too few coins.
        _cost.Label.Color = _btnDoPrestige.Clickable ? Color.White : Palette.Alert;
        _lostLevel.Text = $"{Configures.GetInfo(LostLevelText)} {track.GetLevel()}";
        _keptCoins.Text = ZandrelMath.GetFormatMoney(planet.GetCoin());
        _keptCash.Text = ZandrelMath.GetFormatMoney(AccountSystem.GetInstance().GetGreenCash());
        _keptTalents.Icon.Sprite = resources.GetScienceIcon(planet.GetId());
    }
}
