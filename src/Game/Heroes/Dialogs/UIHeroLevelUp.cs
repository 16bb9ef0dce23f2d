/*
 * Opens for one hero, which it keeps in m_HeroToUpgrade, and draws the dialog in two passes.
 * UpdateInfo writes the levels and the skill text, and UpdateCanUpgradeStatus sets the button and
 * the effects; both ask the hero controller for a verdict code and hand it to ShowVerdict. A click
 * buys the level, swaps the button for a celebration, refreshes the numbers at once and leaves a
 * routine to bring the button back a second later.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Heroes.Fragments;
using OrbitHaulers.Game.Heroes.Roster;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Heroes.Dialogs;

/// <summary>Shows what a hero's next level adds to its skill, and buys that level with fragments.</summary>
public sealed partial class UIHeroLevelUp : UIBase
{
    private const int UpgradeEvent = 14012;
    private const int SpeedText = 12018;
    private const int CoinText = 12019;
    private const int PayoutText = 12020;
    private const int DiscountText = 12021;
    private const float Percent = 100;
    private const float CelebrationSeconds = 1;

    public Color m_colorCanNotUpgrade = Palette.OnNight;

    private HeroInfo m_HeroToUpgrade = null!;

    public void OpenHeroLevelUpPanel(HeroInfo the_hero)
    {
        Open();
        // Both updates below read this field, so it must be set before them; it is null until the
        // first opening.
        m_HeroToUpgrade = the_hero;
        UpdateInfo();
        UpdateCanUpgradeStatus();
    }

    public void UpdateInfo()
    {
        int level = m_HeroToUpgrade.GetLv();
        // The returned flag is not needed here, since the code alone tells the maximum level from
        // a shortage of fragments.
        Controllers.hero.CheckIfCanUpgrade(m_HeroToUpgrade, out int code);
        _counterHero.SetInfo(m_HeroToUpgrade);
        // The gain is what the player saves fragments for, so it shows before they have enough.
        bool hasNextLevel = code != HeroController.UpgradeAtMaximum;
        _txtValueChange_Value.Text = DescribeSkill(m_HeroToUpgrade.GetConfigure(), level, hasNextLevel);
        // Two labels get the same text, and SetAlreadyMaxLevel decides which of them is seen. The
        // next level is written even at the maximum, where its label is hidden.
        _txtMaxLevel.Text = _txtCurLevel.Text = CommonTexts.LevelLabel(level);
        _txtNextLevel.Text = CommonTexts.LevelLabel(level + 1);
        ShowVerdict(code);
    }

    /// <summary>
    /// Puts the dialog into its resting state, undoing what the click handler did: the button
    /// returns, and the success text and burst go. Opening the panel runs it too, so a celebration
    /// that was cut short leaves nothing behind.
    /// </summary>
    public void UpdateCanUpgradeStatus()
    {
        bool canUpgrade = Controllers.hero.CheckIfCanUpgrade(m_HeroToUpgrade, out int code);
        _btnUpgrade.Active = true;
        _btnUpgrade.Look = Runtime.Sprites.Load(canUpgrade ? "Common/button_coin_buy" : "Hero/cannot_upgrade_btn");
        _btnUpgrade.Enabled = _btnUpgrade.Clickable = canUpgrade;
        _txtSucceeded.Active = _frameaniUpgradeSucceed.Owner.Active = false;
        _frameaniCanUpgrade.Owner.Active = canUpgrade;
        ShowVerdict(code);
    }

    public void SetAlreadyMaxLevel(bool b)
    {
        _txtCurLevel.Active = _imgArrow.Active = _txtNextLevel.Active = !b;
        _txtMaxLevel.Active = b;
    }

    public void OnClickButton_Upgrade()
    {
        Controllers.hero.ClickUpgrade(m_HeroToUpgrade);
        // With the button gone there can be no second click until UpdateCanUpgradeStatus shows it
        // again.
        _btnUpgrade.Active = _frameaniCanUpgrade.Owner.Active = false;
        _txtSucceeded.Active = true;
        _frameaniUpgradeSucceed.LoadByFilePathAndPlay("Hero/upgrade_burst_", BurstFrames, bLoop: false);
        // Runs after the purchase, so the levels, the gain and the cost are read from the hero as
        // it now stands, while the celebration still plays.
        UpdateInfo();
        StartRoutine(DelayUpdateCanUpgradeStatus());

        int traffic = DataManager.GenerateteHeroStatsInfo(m_HeroToUpgrade.GetConfigure().id, m_HeroToUpgrade.GetLv());
        StatsController.Event(UpgradeEvent, StatsActionType.Click, traffic);
    }

    public void OnClickButton_Close() => Close(false);

    /// <summary>
    /// Multiples are stored as hundredths above one. With a strength of 50 now and 70 at the next
    /// level, speed and coin skills show 1.5 with a gain of 0.2, while payout and discount skills
    /// show 50 with a gain of 20. An unknown type gives an empty text.
    /// </summary>
    private static string DescribeSkill(HeroCfg cfg, int level, bool showsIncrease)
    {
        int strength = cfg.GetPropWithLv(level);
        // This reads level + 1 even at the maximum, so GetPropWithLv must accept a level one past
        // it; the result is then left out of the text.
        int increase = cfg.GetPropWithLv(level + 1) - strength;
        return cfg.type switch
        {
            HeroType.AutomobileAccelerate => AsMultiple(SpeedText),
            HeroType.CoinAdd => AsMultiple(CoinText),
            HeroType.CoinTimeAdd => Line(PayoutText, $"{strength}", $"{increase}"),
            HeroType.Discount => Line(DiscountText, $"{strength}", $"{increase}"),
            _ => "",
        };

        string AsMultiple(int textId) => Line(textId, $"{strength / Percent + 1:f1}", $"{increase / Percent:f1}");

        string Line(int textId, string value, string gain) =>
            Configures.GetInfo(textId, value, showsIncrease ? $"(<color=#2DF543>+{gain}</color>)" : "");
    }

    /// <summary>
    /// Sets whatever depends on the verdict code. A shortage shows the fail text beside the cost,
    /// while the maximum hides the cost and changes both the level row and the caption. Both
    /// updates call it, so it must not depend on which ran first.
    /// </summary>
    private void ShowVerdict(int code)
    {
        bool allowed = code == HeroController.UpgradeAllowed;
        bool atMaximum = code == HeroController.UpgradeAtMaximum;
        SetAlreadyMaxLevel(atMaximum);
        _txtFailCode.Active = code == HeroController.UpgradeShortOfFragments;
        _btnUpgrade.Caption.Text = Configures.GetInfo(atMaximum ? CommonTexts.MaxLevel : CommonTexts.Upgrade);
        _btnUpgrade.Caption.Color = allowed ? Color.White : m_colorCanNotUpgrade;
        _btnUpgrade.Caption.ShadowAlpha = allowed ? 1 : 0;
        _btnUpgrade.Icon.Active = allowed;
        ShowCost(atMaximum);
    }

    private void ShowCost(bool atMaximum)
    {
        var cfg = m_HeroToUpgrade.GetConfigure();
        _cost.Active = !atMaximum;
        _cost.Icon.Show(UIHeroFragmentNum.IconOf(cfg.color));
        // The cost is looked up by the current level, so it is the price of the step to the next
        // one. At the maximum it is still computed, but hidden.
        _cost.Text = $"{cfg.GetUpgradeCostWithLv(m_HeroToUpgrade.GetLv())}";
    }

    private IEnumerator<Wait> DelayUpdateCanUpgradeStatus()
    {
        yield return Wait.Seconds(CelebrationSeconds);
        UpdateCanUpgradeStatus();
    }
}
