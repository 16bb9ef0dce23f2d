/*
 * Handles the clicks in the hero window. Activation takes the selected hero, casting takes the one
 * on the current track, and upgrading, dismantling and resetting take the featured one; where
 * there is no such hero, the handler logs and returns. Changes go through the hero controller,
 * after which the handler redraws what they affect. Report sends the click to the statistics with
 * the hero's id and level.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Heroes.Administrators;
using OrbitHaulers.Game.Heroes.Dialogs;
using OrbitHaulers.Game.Heroes.Roster;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Heroes.Lineup;

/// <summary>What the window's buttons do.</summary>
public sealed partial class UIHeroMain
{
    private const int ShortOfFragmentsText = 10156;
    private const int MoveHeroText = 36851;

    private const int CastEvent = 14009;
    private const int ActivateEvent = 14010;
    private const int UpgradeEvent = 14011;
    private const int ResetEvent = 14013;
    private const int DismantleEvent = 14014;
    private const int FragmentHelpEvent = 14017;
    private const int CloseEvent = 14018;
    private const int ShopEvent = 14019;

    public static void DoGotoShop() => UIManager.GetInstance().OpenWindow(UIManager.eUIId.shoppinmall_main);

    public static void OnClickButton_NoHeroGoToShop() => DoGotoShop();

    public static void OnClickButton_Shop()
    {
        StatsController.Event(ShopEvent, StatsActionType.Click);
        DoGotoShop();
    }

    public static void OnClickButton_OpenFragmentIntroPanel()
    {
        StatsController.Event(FragmentHelpEvent, StatsActionType.Click);
        UIManager.Get<UIHeroFragmentIntro>().Open();
    }

    public void OnClickButton_Close()
    {
        StatsController.Event(CloseEvent, StatsActionType.Click);
        CloseHeroMain();
    }

    /// <summary>Asks first when the hero would have to leave another track.</summary>
    public void OnClickButton_ActivateHero()
    {
        // An explicit selection is needed here, because without one the featured hero is the one
        // already working on this track.
        if (m_CurSelectedHeroInfo is not { } hero)
        {
            Log.Info("m_CurSelectedCounter == null");
            return;
        }

        // An id of zero or less means that the hero has no track to leave, so there is nothing to
        // ask.
        if (hero.GetTrackId() <= 0)
        {
            DoActivateHero(hero);
            return;
        }

        // _txtName holds the name of the featured hero, which is the selected one whenever this
        // point is reached.
        string question = Configures.GetInfo(MoveHeroText, _txtName.Text, TrackName(hero.GetTrackId()));
        // The callback keeps the hero the question was about, even if the selection changes while
        // the box is open.
        UIManager.Get<UICommonConfirm>().OpenBox(Configures.GetInfo(CommonTexts.Ok), question, () => DoActivateHero(hero));
    }

    public void DoActivateHero(HeroInfo hero)
    {
        // The current track is read when the activation happens, which may be some time after the
        // click if a question came first.
        Controllers.hero.SetTrack(hero, CurTrackId);
        UpdateHeroInfo();
        Report(ActivateEvent, hero);
    }

    public void OnClickButton_Upgrade()
    {
        if (FeaturedHero is not { } hero)
        {
            Log.Info("OnClickButton_Upgrade : the_hero nulls");
            return;
        }

        if (Controllers.hero.CheckIfCanUpgrade(hero, out int code))
        {
            // This just opens the dialog; the level is bought there, with a further click. The
            // event below therefore counts openings, not purchases.
            UIManager.Get<UIHeroLevelUp>().OpenHeroLevelUpPanel(hero);
            Report(UpgradeEvent, hero);
            return;
        }

        // Two refusals are told apart: the maximum level has its own text, and any other code is
        // shown as a shortage of fragments.
        int reason = code == HeroController.UpgradeAtMaximum ? CommonTexts.MaxLevel : ShortOfFragmentsText;
        UIMsgBox.GetInstance().ShowMsg(Configures.GetInfo(reason));
    }

    public void OnClickButton_Cut()
    {
        if (FeaturedHero is not { } hero)
        {
            Log.Info("error: c pos hero info null!");
            return;
        }

        Report(DismantleEvent, hero);
        UIManager.Get<UIHeroCut>().OpenHeroCutPanel([hero]);
    }

    public void OnClickButton_ResetSkill()
    {
        if (FeaturedHero is not { } hero)
        {
            Log.Info("DoResetHeroSkill, hero == null");
            return;
        }

        // Sent when the video is asked for, whatever comes of it.
        Report(ResetEvent, hero);
        Controllers.ads.Show(Def.eAdsPointId.reset_hero_skill, state =>
        {
            // Any state other than Rewarded leaves the skill as it was.
            if (state == AdsState.Rewarded)
                DoResetHeroSkill(hero);
        });
    }

    /// <param name="hero">The one the video was asked for; another may be featured by the time it ends.</param>
    public void DoResetHeroSkill(HeroInfo hero)
    {
        Controllers.hero.ResetSkill(hero);
        // Redraws whichever hero is featured by now, which need not be the one that was reset.
        UpdateCPosCounterInfo();
    }

    public void OnClickButton_CastSkill()
    {
        // The caster is the hero on the track, whoever is selected. SkillLoop shows the button
        // just when that hero is the one on display.
        if (TrackHero is not { } hero)
        {
            Log.Info("error: hero == null");
            return;
        }

        Controllers.hero.ClickSkill(hero);
        UpdateCPosCounterInfo();
        // A hero of this type also gets an immediate pass of the administrators' loop, after
        // ClickSkill has run.
        if (hero.GetConfigure().type == HeroType.CoinTimeAdd)
            AdministratorManager.GetInstance().CoinTimeAddLoop();
        UpdateHeroInfoInMainScene();
        Report(CastEvent, hero);
    }

    /// <summary>
    /// The level is read at the time of the call, so handlers that report last send the hero's
    /// state after their change.
    /// </summary>
    private static void Report(int eventId, HeroInfo hero) => StatsController.Event(
        eventId, StatsActionType.Click, DataManager.GenerateteHeroStatsInfo(hero.GetConfigure().id, hero.GetLv()));
}
