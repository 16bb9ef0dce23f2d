/*
 * Keeps the staff button in step with the hero assigned to the current track. Entering a track, a
 * status change of the hero and a click on the skill lead to UpdateInfo, which looks the hero up
 * again and hands it to SetInfo. That moves the event subscriptions, loads the pictures and
 * switches the parts on or off. Between these events Update refreshes just the countdown.
 * m_HeroInfo is null while the track has no hero.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Heroes.Administrators;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Board.Hud;

/// <summary>The staff button: it opens the hero panel, shows the current track's hero, and casts that hero's skill.</summary>
public sealed partial class UIAdminButton() : HudPart(UIManager.eUIId.admin_button)
{
    private const int OpenEvent = 14001;
    private const int CastEvent = 14005;
    private const int LockedText = 20001;

    private HeroInfo? m_HeroInfo;
    private float m_fTimeElapse;

    /// <summary>
    /// The required level itself already counts as open: with an unlock level of 5, level 4 is
    /// locked and 5 is not. It reads the current district without a null check, so a track must
    /// have been entered.
    /// </summary>
    private static bool IsLocked => Map.GetCurDistrict().GetLevel() < Configures.sys.adminCommon_unlockLevel;

    public Button GetButtonOpenAdminMain() => _btnOpenAminMain;

    public Button GetCastSkillButton() => _btnCastSkill;

    public Button GetButtonCastSkill() => _btnCastSkill;

    public Image GetUsingAdminAvatar() => _imgUsingAdminAvatar;

    public Image GetAvatarMask() => _imgAvatarMask;

    public Label GetLeftTime() => _txtLeftTime;

    public Image GetSkillIcon() => _imgSkillIcon;

    /// <summary>
    /// Needs a current district, which is why Start checks HasCurDistrict before calling it.
    /// </summary>
    public void UpdateInfo()
    {
        SetAdminButtonStatus();
        SetInfo(Models.GetInstance().GetUserInfo().GetHR().GetHeroWithTrackId(Map.GetCurDistrict().GetId()));
    }

    public void SetInfo(HeroInfo? info)
    {
        // The old handlers go before the field is overwritten, while the old hero can still be
        // reached. The same hero often comes in again after a status change, and without this step
        // its handlers would pile up and run several times per event.
        m_HeroInfo?.StatusUpdateEvent -= OnHeroStatusChanged;
        m_HeroInfo?.StatusTimeUpdateEvent -= OnHeroTimeChanged;
        m_HeroInfo = info;
        if (info is not null)
        {
            // A state is announced before its times are stored, so the countdown has to hear of both.
            info.StatusUpdateEvent += OnHeroStatusChanged;
            info.StatusTimeUpdateEvent += OnHeroTimeChanged;
            ShowPictures(info);
        }

        // UpdateStatus turns the time pill on by state alone, and Counting may then hide it when
        // no time is left. In the reverse order an expired state would show an empty pill.
        UpdateStatus();
        Counting();
    }

    public void Counting()
    {
        if (m_HeroInfo is not { } hero || hero.GetState() == HeroStatus.Idle)
            return;

        // Clamped at zero, so an end time that has passed gives an empty text and a hidden pill,
        // not a negative time.
        long left = Math.Max(
            0, ZandrelMath.SecondsLeft(hero.GetStatusStartTime(), hero.GetStatusEndTime(), SystemTime.GetTimestamp()));
        _txtLeftTime.Text = left > 0 ? ZandrelMath.FormatTime((int)left, bShowSec: true) : "";
        _groupLeftTime.Active = left > 0;
        // With 45 seconds left of a 60 second cooldown the mask is filled to 0.75. The lower bound
        // of 1 prevents a division by zero when start and end are equal.
        if (hero.GetState() == HeroStatus.Cooldown)
            _imgAvatarMask.FillAmount = (float)left / Math.Max(1, hero.GetStatusEndTime() - hero.GetStatusStartTime());
    }

    public void SetCastingSkillEffectVisible(bool bVisible) => _goCastingSkillEffect.Active = bVisible;

    public void OnClickButton_OpenAdminMain()
    {
        // Logged before the lock check, so clicks on the locked button count as well.
        StatsController.Event(OpenEvent, StatsActionType.Click);
        if (IsLocked)
            NotificationCenter.GetInstance().ShowMsgBox(Configures.GetInfo(LockedText, Configures.sys.adminCommon_unlockLevel));
        else
            UIManager.GetInstance().OpenWindow(UIManager.eUIId.hero_main);
    }

    public void OnClickButton_CastSkill()
    {
        if (m_HeroInfo is not { } hero)
            return;

        StatsController.Event(CastEvent,
            StatsActionType.Click, DataManager.GenerateteHeroStatsInfo(hero.GetConfigure().id, hero.GetLv()));
        Controllers.hero.ClickSkill(hero);
        // Looks the hero up again after the click, so the button is redrawn even if ClickSkill
        // raised no status event.
        UpdateInfo();
    }

    protected override void Start()
    {
        Map.eventOnEnterTrack += HandleEvent_OnEnterTrack;
        Map.eventOnTrackLevelUp += HandleEvent_OnTrackLevelUp;
        AdministratorManager.GetInstance().eventOnIntervalGain += Handle_EventOnIntervalGain;
        // A track that is already current may have announced its entering before this
        // subscription, so it is drawn at once; otherwise the first event does it.
        if (Map.HasCurDistrict)
            UpdateInfo();
    }

    protected override void Update()
    {
        m_fTimeElapse += Time.DeltaTime;
        if (m_fTimeElapse < 1)
            return;

        // The surplus over one second is dropped, so intervals run slightly long. The countdown
        // doesn't drift, because Counting works from timestamps and not from this timer.
        m_fTimeElapse = 0;
        Counting();
    }

    private void HandleEvent_OnEnterTrack(int nTrackId) => UpdateInfo();

    /// <summary>
    /// A new level can change IsLocked but not the assigned hero, so the style alone is renewed.
    /// </summary>
    private void HandleEvent_OnTrackLevelUp(int nTrackId, int nOldLevel) => SetAdminButtonStatus();

    private void SetAdminButtonStatus() => _btnOpenAminMain.Style = IsLocked ? ButtonStyle.HeroesLocked : ButtonStyle.Heroes;

    private void ShowPictures(HeroInfo hero)
    {
        var pictures = ResourceManager.GetInstance();
        var kind = hero.GetConfigure();
        _imgSkillIcon.Sprite = pictures.GetAdminSkillIcon(kind.type);
        // The avatar depends on the hero's state, so it has to be fetched again after a status
        // change and not just when the hero changes.
        _imgUsingAdminAvatar.Sprite = pictures.GetMainSceneAdminButtonAvatar(kind.type, (int)kind.color, hero.GetState());
        _imgColorBg.Sprite = pictures.GetMainSceneAdminButtonColorBg((int)kind.color);
    }

    private void UpdateStatus()
    {
        // Without a hero the state is null, which equals no status, so the vacant picture shows
        // and the other parts switched here are hidden. Idle gives avatar and skill button,
        // Casting gives avatar, time and rays, Cooldown gives avatar, time and mask.
        var state = m_HeroInfo?.GetState();
        _imgVacant.Active = state is null;
        _imgUsingAdminAvatar.Active = _imgColorBg.Active = state is not null;
        _btnCastSkill.Active = state == HeroStatus.Idle;
        _groupLeftTime.Active = state is HeroStatus.Casting or HeroStatus.Cooldown;
        _imgAvatarMask.Active = state == HeroStatus.Cooldown;
        SetCastingSkillEffectVisible(state == HeroStatus.Casting);
    }

    private void OnHeroStatusChanged(object? sender, EventArgs e) => UpdateInfo();

    private void OnHeroTimeChanged(object? sender, EventArgs e) => Counting();

    private void Handle_EventOnIntervalGain() => UIManager.Get<UIRoot>().PlayCoinFlyAnimation(_btnCastSkill.ScreenPosition,
        UIManager.Get<UIDpsMain>().GetCentralCoin().ScreenPosition, _goLeft.ScreenPosition, _goRight.ScreenPosition);
}
