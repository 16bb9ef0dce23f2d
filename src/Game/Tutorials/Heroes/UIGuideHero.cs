using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Heroes.Lineup;
using OrbitHaulers.Game.Heroes.Tiles;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Shop.Chests;
using OrbitHaulers.Game.Shop.Mall;
using OrbitHaulers.Game.UI.Dialogue;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Tutorials.Heroes;

/// <summary>
/// Introduces heroes when the first track reaches the level at which the staff button opens them: the free chest in the shop,
/// the hero it gives, putting that hero to work on the track and its first cast, with the dispatcher talking in between.
/// The guide presses each pointed button itself, on a release inside it.
/// </summary>
public sealed class UIGuideHero : UIGuideBase
{
    public enum eHeroGuideStepId
    {
        dialog_begin = 0,
        open_hero_main_ui = 1,
        click_get_hero_button = 2,
        click_free_treasure_box = 3,
        wait_shop_close_button_appear = 4,
        click_close_button_of_shop = 5,
        dialog_lucky_boy = 6,
        click_new_bought_hero = 7,
        click_activate_button = 8,
        click_close_button_of_hero_main = 9,
        dialog_let_hero_cast_skill = 10,
        click_cast_skill_button = 11,
        dialog_car_fly = 12,
    }

    private const int BeginText = 20016;
    private const int LuckyText = 20017;
    private const int CastText = 20018;
    private const int FlyText = 20019;

    private readonly List<int> m_lstTempInfoId = [];
    private UIHeroMain? uiHeroMain;
    private UIShopMallMain? uiShopMain;
    private UIChestRewardsMain? uiChestRewardsMain;
    private UIHeroCounter? m_HeroCounter;

    private static HumanResourceInfo Roster => Models.GetInstance().GetUserInfo().GetHR();
    private static int UnlockLevel => Configures.sys.adminCommon_unlockLevel;
    private static UIAdminButton? StaffButton => UIManager.Find<UICPosButtonsContainer>()?.GetAdminButton();

    private eHeroGuideStepId Step => (eHeroGuideStepId)m_nBigStep;
    private bool IsChestShowing => uiChestRewardsMain?.IsVisible() == true;
    private bool IsPanelShowing => uiHeroMain?.IsVisible() == true;

    /// <summary>
    /// Away from the first track, past its level, or once the player has a hero before the free chest, or any fragments, the
    /// guide has nothing left to teach.
    /// </summary>
    protected override bool IsSkipped() => GuideWorld.CurTrack is { } track
        && (!track.IsTheFirstTrackOfGame()
            || track.GetPrestigeTimes() > 0
            || track.GetLevel() > UnlockLevel
            || (Step <= eHeroGuideStepId.click_free_treasure_box && Roster.GetHeroes().Count > 0)
            || Roster.GetFragments().Values.Any(count => count > 0));

    protected override bool IsReady() => GuideWorld.CurTrack?.GetLevel() >= UnlockLevel;

    protected override void SetUpStep()
    {
        var overlay = Overlay;
        overlay.ClearSpotLightCircle();
        overlay.GetFinger().SetType(UIFinger.Hand);
        overlay.GetFinger().SetVisible(false, false);

        // Both windows are made on their first request, which this guide may well be.
        uiHeroMain ??= UIManager.Get<UIHeroMain>();
        uiShopMain ??= UIManager.Get<UIShopMallMain>();
        uiChestRewardsMain ??= UIManager.Find<UIChestRewardsMain>();

        switch (Step)
        {
            case eHeroGuideStepId.dialog_begin:
                Talk(BeginText, bReverse: false, StaffButton?.GetButtonOpenAdminMain().ScreenRect);
                break;
            case eHeroGuideStepId.click_get_hero_button:
                uiHeroMain.OpenHeroMain();
                break;
            case eHeroGuideStepId.click_free_treasure_box:
                uiHeroMain.OpenHeroMain();
                uiShopMain.OpenMain(UIShopMainScrollID.Default, isForceScroll: true);
                overlay.SetAsLastSibling();
                break;
            case eHeroGuideStepId.dialog_lucky_boy:
                uiHeroMain.OpenHeroMain();
                Talk(LuckyText, bReverse: true, uiHeroMain.GetHeroCounterByIndex(0)?.ScreenRect);
                break;
            case eHeroGuideStepId.click_new_bought_hero:
                uiHeroMain.OpenHeroMain();
                m_HeroCounter = uiHeroMain.GetHeroCounterByIndex(0);
                break;
            case eHeroGuideStepId.click_activate_button:
                // Opening clears any selection, so the first tile is selected afresh.
                uiHeroMain.OpenHeroMain();
                m_HeroCounter = uiHeroMain.GetHeroCounterByIndex(0);
                uiHeroMain.SelectCounter(m_HeroCounter, false);
                uiHeroMain.UpdateSelectedStatus();
                break;
            case eHeroGuideStepId.dialog_let_hero_cast_skill:
                Talk(CastText, bReverse: false, StaffButton?.GetCastSkillButton().ScreenRect);
                break;
            case eHeroGuideStepId.dialog_car_fly:
                Talk(FlyText, bReverse: false, GuideWorld.TrackOnScreen);
                break;
        }
    }

    protected override void UpdateStep()
    {
        // The steps after the chest all act on the hero it gave.
        if (Step >= eHeroGuideStepId.dialog_lucky_boy && Roster.GetHeroes().Count == 0)
        {
            EndGuide();
            return;
        }

        switch (Step)
        {
            case eHeroGuideStepId.dialog_begin or eHeroGuideStepId.dialog_lucky_boy
                or eHeroGuideStepId.dialog_let_hero_cast_skill or eHeroGuideStepId.dialog_car_fly:
                WaitForDialogue();
                break;
            case eHeroGuideStepId.open_hero_main_ui:
                Click(StaffButton?.GetButtonOpenAdminMain(), 1, static () => { });
                break;
            case eHeroGuideStepId.click_get_hero_button:
                Click(IsPanelShowing ? uiHeroMain!.GetGoToShopButton() : null, 0.7f, static () => { });
                break;
            case eHeroGuideStepId.click_free_treasure_box:
                Click(FreeChestButton(), 0.7f, uiShopMain!.BuyAdsFreeItem);
                break;
            case eHeroGuideStepId.wait_shop_close_button_appear:
                // A chest window that is gone, whoever closed it, has nothing left to wait for.
                if (!IsChestShowing || uiChestRewardsMain!.GetCloseButtonVisible())
                    Complete();
                break;
            case eHeroGuideStepId.click_close_button_of_shop:
                if (IsChestShowing)
                    Click(uiChestRewardsMain!.GetCloseButton(), 1, CloseChestAndShop, uiChestRewardsMain.GetRewardsRect());
                else
                    Complete();
                break;
            case eHeroGuideStepId.click_new_bought_hero:
                Click(IsPanelShowing ? m_HeroCounter : null, 1, () => uiHeroMain!.SelectCounter(m_HeroCounter, false));
                break;
            case eHeroGuideStepId.click_activate_button:
                Click(IsPanelShowing ? uiHeroMain!.GetActivateButton() : null, 0.75f, uiHeroMain!.OnClickButton_ActivateHero);
                break;
            case eHeroGuideStepId.click_close_button_of_hero_main:
                if (IsPanelShowing)
                    Click(uiHeroMain!.GetCloseButton(), 1, uiHeroMain.OnClickButton_Close);
                else
                    Complete();
                break;
            case eHeroGuideStepId.click_cast_skill_button:
                // The skill's button stands on the staff button's corner, which is lit whole with it.
                Click(StaffButton?.GetCastSkillButton(), 1, () => StaffButton!.OnClickButton_CastSkill(),
                    StaffButton?.GetButtonOpenAdminMain().ScreenRect);
                break;
        }
    }

    /// <summary>The shop card's free claim, while the shop shows it.</summary>
    private Widget? FreeChestButton() => uiShopMain is { } shop && shop.IsVisible()
        ? shop.FindAll<Widget>().Find(widget => widget.Name == PreShopChesterCounter.FreeButtonName)
        : null;

    /// <summary>Points at the target, and presses it on a release inside. A step whose target has gone ends the guide.</summary>
    /// <param name="reward">What the button gives, or what it stands on, lit with it.</param>
    private void Click(Widget? target, float fScale, Action press, Rect? reward = null)
    {
        if (target is not { ActiveInHierarchy: true })
        {
            EndGuide();
            return;
        }

        FocusOnObj(target, fScale);
        if (reward is { } gift)
            Overlay.LightAlso(gift);
        if (!Pointer.WentUp || !Overlay.CheckIfMouseInLegalUIClickArea())
            return;

        press();
        Complete();
    }

    private void CloseChestAndShop()
    {
        // Closing the chest window opens the shop again, so the shop goes second.
        uiChestRewardsMain!.CloseMain();
        uiShopMain!.CloseMain();
    }

    private void WaitForDialogue()
    {
        if (UIManager.Find<UIDialogMain>() is not { } dialog)
        {
            EndGuide();
            return;
        }

        if (dialog.IsVisible())
            return;

        Complete();
        Overlay.ClearSpotLightCircle();
        if (IsDoing())
            Overlay.SetBgMaskEnable(m_bBlackMask);
    }

    /// <param name="subject">What the line is about, which the dispatcher keeps clear of.</param>
    private void Talk(int textId, bool bReverse, Rect? subject)
    {
        m_lstTempInfoId.Clear();
        m_lstTempInfoId.Add(textId);
        UIManager.Get<UIDialogMain>().BeginDialog(m_lstTempInfoId, bReverse, subject);
    }

    private void Complete()
    {
        if (ClickEvent(Step) is int eventId)
            StatsController.Event(eventId, StatsActionType.Click);

        CompleteStep();
    }

    private static int? ClickEvent(eHeroGuideStepId step) => step switch
    {
        eHeroGuideStepId.open_hero_main_ui => 10026,
        eHeroGuideStepId.click_get_hero_button => 10027,
        eHeroGuideStepId.click_free_treasure_box => 10028,
        eHeroGuideStepId.click_close_button_of_shop => 10029,
        eHeroGuideStepId.click_new_bought_hero => 10030,
        eHeroGuideStepId.click_activate_button => 10031,
        eHeroGuideStepId.click_close_button_of_hero_main => 10032,
        eHeroGuideStepId.click_cast_skill_button => 10033,
        _ => null,
    };
}
