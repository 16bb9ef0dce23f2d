/*
 * Fills the top bar from the player's account and sends its button taps to the windows they open.
 * Start subscribes to the level and experience events, and both lead to UpdateExp, which decides
 * between showing the experience bar and the level-up group. While that group shows, FixedUpdate
 * blinks it by means of m_bBling, m_bFill and m_fBlingTimeElapse, which UpdateExp also sets.
 * MainLoop refreshes the frame rate text and does nothing until ShowDebugInfo has switched the
 * panel on.
 */
using OrbitHaulers.Game.Board.Settings;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;

namespace OrbitHaulers.Game.Board.Hud;

/// <summary>The top bar: the player's level and experience, the track's prestige, the cash and the settings.</summary>
public sealed partial class UITopButtons() : HudPart(UIManager.eUIId.top_buttons)
{
    private const int OpenPrestigeEvent = 18003;
    private const int LevelUpEvent = 36001;
    private const float m_fCanLevelUpBlingInterval = 1;
    private const float LitArrowScale = 1.3f;
    private const int SparkFrames = 8;

    /// <summary>
    /// True while the level-up group shows. UpdateExp sets it and FixedUpdate blinks only then.
    /// </summary>
    private bool m_bBling;
    /// <summary>
    /// The look that the next blink step applies, not the one on screen: true is lit, false unlit.
    /// </summary>
    private bool m_bFill;
    private float m_fBlingTimeElapse;

    private static UserInfo User => Models.GetInstance().GetUserInfo();

    public Button GetButtonPrestige() => _btnPrestige;

    /// <summary>Marks the height below which the UFO flies.</summary>
    public SceneObject GetUfoLocation() => _goUfoLocation;

    public void MainLoop()
    {
        if (_fpsPanel.Active)
            _txtDebugInfo.Text = $"FPS: {MainController.GetInstance().GetFps():f1}";
    }

    /// <summary>
    /// Switches the panel on before calling MainLoop, which skips a hidden panel; the text is then
    /// filled at once.
    /// </summary>
    public void ShowDebugInfo()
    {
        _fpsPanel.Active = true;
        MainLoop();
    }

    public void PlayCollectCashEffect()
    {
        _skeleCollectCash1.Play(CollectCashClip);
        _skeleCollectCash2.Play(CollectCashClip);
    }

    /// <summary>
    /// DoLevelUp comes first, so the level sent to the statistics is the one the account holds
    /// after the attempt.
    /// </summary>
    public void OnClickButton_LevelUp()
    {
        AccountSystem.GetInstance().DoLevelUp();
        _frameaniLevelUp.LoadByFilePathAndPlay("Effect/spark_", SparkFrames, bLoop: false);
        _basescaleLevelUp.BeginScale();
        StatsController.Event(LevelUpEvent, StatsActionType.Click, User.GetUserLv());
        UIManager.GetInstance().OpenWindow(UIManager.eUIId.player_level_up);
    }

    public void OnClickButton_OpenSettingsMain() => UISettingsMain.GetInstance().OpenMain();

    public void OnClickButton_OpenRechargeMain() => UIManager.GetInstance().OpenWindow(UIManager.eUIId.recharge_main);

    public void OnClickButton_OpenPrestigePanel()
    {
        UIManager.GetInstance().OpenWindow(UIManager.eUIId.prestige_panel);
        StatsController.Event(OpenPrestigeEvent, StatsActionType.Click);
    }

    protected override void Start()
    {
        UISettingsMain.GetInstance().DebugPanelRequested += ShowDebugInfo;
        User.UserUpgradeEvent += (_, _) => UpdateLevel();
        User.UserExpUpdateEvent += (_, _) => UpdateExp();
        // The events report later changes, so the first values are filled in by hand.
        UpdateLevel();
    }

    protected override void FixedUpdate()
    {
        // The clock advances inside the condition, and the short circuit stops it while nothing
        // blinks. With an interval of 1, a full unlit and lit cycle takes about two seconds.
        if (!m_bBling || (m_fBlingTimeElapse += Time.FixedDeltaTime) < m_fCanLevelUpBlingInterval)
            return;

        m_fBlingTimeElapse = 0;
        _imgCanLevelUpFill.Active = m_bFill;
        _txtLevelup_Title.Color = m_bFill ? Color.White : m_colorCanLevelUp;
        _imgArrow.Scale = new Vector2(m_bFill ? LitArrowScale : 1);
        m_bFill = !m_bFill;
    }

    private void UpdateLevel()
    {
        _txtLevel.Text = $"{User.GetUserLv()}";
        UpdateExp();
    }

    /// <summary>
    /// Shows progress towards the next level. At 50 of 200 the bar stands at a quarter and reads
    /// 25%; 199 of 200 reads 99%, as the integer division rounds down. A full bar below the highest
    /// level gives way to the level-up group, while at the highest level the bar stays, full, with
    /// its own text.
    /// </summary>
    private void UpdateExp()
    {
        var account = AccountSystem.GetInstance();
        long exp = User.GetUserExp();
        long needed = account.GetCurMaxExp();
        bool isHighest = User.GetUserLv() >= account.GetMaxPlayerLevel();
        // Also keeps the divisions below from running at the highest level, or when the needed
        // amount is zero and the experience is not negative.
        bool isFull = isHighest || exp >= needed;

        _pbExp.SetPercent(isFull ? 1 : (float)exp / needed);
        _pbExp.SetTextContent(isHighest ? Configures.GetInfo(HudTexts.MaxLevel) : $"{(isFull ? 100 : exp * 100 / needed)}%");
        // Must run before m_bBling gets its new value: a blink about to start begins from a fresh
        // clock and the unlit look, while experience gained during a blink leaves its rhythm
        // alone.
        if (!m_bBling)
            (m_fBlingTimeElapse, m_bFill) = (0, false);

        _groupCanLevelUp.Active = m_bBling = isFull && !isHighest;
        _pbExp.Active = !m_bBling;
    }
}
