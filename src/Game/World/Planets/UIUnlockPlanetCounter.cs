using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables.Records.World;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.World.Planets;

/// <summary>
/// One planet: the best vehicle and the income of its first track, and the way in or the level that it waits for.
/// </summary>
public sealed partial class UIUnlockPlanetCounter : Widget
{
    private const int UnlockEvent = 35002;
    private const int EnterEvent = 35003;
    private const float TravelSeconds = 1.5f;

    private readonly PlanetCfg m_PlanetCfg;
    private readonly Planet _planet;
    private readonly Action _onEntered;

    public UIUnlockPlanetCounter(PlanetCfg cfg, Action onEntered)
    {
        (m_PlanetCfg, _planet, _onEntered) = (cfg, MapManager.GetInstance().GetPlanetDic()[cfg.id], onEntered);
        Add(_imgBg = BuildLayout().Named($"planet{cfg.id}"));
        Size = _imgBg.Size;
    }

    private District FirstTrack => _planet.GetTrackDic().GetAt(0).Value;

    private bool IsCurrent => MapManager.GetInstance().GetCurPlanet() == _planet;

    private bool HasLevel => AccountSystem.GetInstance().GetPlayerLevel() >= m_PlanetCfg.unlockLevel;

    public void UpdateInfo()
    {
        bool isUnlocked = _planet.IsUnlocked();
        bool isWaiting = !isUnlocked && !HasLevel;

        _imgAutoIcon.Show($"AutomobileSprite/1{m_PlanetCfg.id}/auto_0_{Math.Max(1, FirstTrack.GetLevel()):00}");
        _txtAutoName.Text = m_PlanetCfg.name;
        _groupCPS.Icon.Sprite = ResourceManager.GetInstance().GetCoinSpriteByPlanetId(m_PlanetCfg.id);
        _groupCPS.Text = $"{ZandrelMath.GetFormatMoney(FirstTrack.GetCPS(), isDot: true)} / s";
        _groupLevelToUnlock.Text = CommonTexts.LevelLabel(m_PlanetCfg.unlockLevel);

        _groupCPS.Active = _btnEnterPlanet.Active = isUnlocked;
        _btnUnlock.Active = _txtReady.Active = !isUnlocked && HasLevel;
        _groupLevelToUnlock.Active = _txtWaiting.Active = _imgAutoIconLock.Active = isWaiting;
        _imgPlanet.Grey = _imgBg.Grey = _imgAutoIcon.Silhouette = isWaiting;
        _imgAutoIcon.Color = isWaiting ? Palette.Ink : Color.White;

        _imgBg.Show(IsCurrent ? "TrackManage/unlock_planet_counter_bg_cur_planet" : "TrackManage/unlock_planet_counter_bg");
        _tagHere.Active = IsCurrent;
        var outline = IsCurrent ? m_colorCurTrack : m_colorNotCurTrack;
        foreach (var label in new[] { _txtAutoName, _groupCPS.Label })
            label.Style = label.Style with { OutlineColor = outline, ShadowColor = outline };
    }

    public void OnClickButton_UnlockPlanet()
    {
        if (!HasLevel)
        {
            Log.Error("Bug!!!!!!!!!");
            return;
        }

        _planet.DoUnlock();
        UpdateInfo();
        StatsController.Event(UnlockEvent, StatsActionType.Click, m_PlanetCfg.id);
        DoEnterPlanet();
    }

    public void OnClickButton_EnterPlanet()
    {
        if (!_planet.IsUnlocked())
        {
            Log.Error("planet not unlock");
            return;
        }

        StatsController.Event(EnterEvent, StatsActionType.Click, m_PlanetCfg.id);
        DoEnterPlanet();
    }

    private void DoEnterPlanet()
    {
        if (!IsCurrent)
            UIManager.Find<UILoading>()?.BeginProgress(TravelSeconds);
        MapManager.GetInstance().EnterDistrict(m_PlanetCfg.id, FirstTrack.GetId(), bCanTriggerOfflinePanel: true);
        _onEntered();
    }
}
