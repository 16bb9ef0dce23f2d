/*
 * Shows one administrator and turns clicks on its row into calls to the manager or the panel.
 * SetInfo must come first, since everything else reads the worker and its configuration. From then
 * on the row is kept current in two ways: Counting, driven by the panel, refreshes the time and
 * the bar, while the manager's skill events lead to UpdateStatus, which decides which buttons and
 * bar are visible. DestroySelf ends the subscriptions made in Start.
 */
using System.Globalization;
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Heroes.Administrators;

/// <summary>One administrator in the panel. The row lives until the panel's next rebuild.</summary>
public sealed partial class UIAdministratorCounter : UICounterBase
{
    private const int AssignEvent = 14003;
    private const int CancelEvent = 14004;
    private const int SellEvent = 14006;
    private const int CastEvent = 14009;

    /// <summary>
    /// Null until SetInfo has run, as is m_Cfg; the click handlers and Counting rely on both.
    /// </summary>
    private WorkerInfo m_modelWorkerInfo = null!;
    private WorkerCfg m_Cfg = null!;

    public UIAdministratorCounter()
    {
        Size = new Vector2(ListRow.StandardWidth, RowHeight);
        Add(_containerAll = BuildLayout());
    }

    private static AdministratorManager Manager => AdministratorManager.GetInstance();

    public WorkerInfo GetInfo() => m_modelWorkerInfo;

    public Widget GetContainerAll() => _containerAll;

    public Sprite? GetAvatar() => _imgAvatar.Sprite;

    public KitButton GetButtonAssign() => _btnAssign;

    public void SetInfo(WorkerInfo info)
    {
        m_modelWorkerInfo = info;
        m_Cfg = Configures.worker[info.GetId()];
        // The description is a format string, and the current promotion value fills its
        // placeholder.
        _txtDesc.Text = string.Format(CultureInfo.InvariantCulture, m_Cfg.desc, Manager.GetRealtimePromote(m_Cfg.id));
        _txtQuality.Text = QualityLabel((eWorkerColor)m_Cfg.color);
        _txtName.Text = m_Cfg.name;
        _txtDuration.Text = TimeLine(AdministratorTexts.Duration, Manager.GetRealTimeDuration(m_Cfg));
        _imgAvatar.Sprite = ResourceManager.GetInstance().GetAdminAvatar(m_Cfg.effectType, m_Cfg.color, bSmall: false);
        // Comes last because the skill picture is chosen from m_Cfg.
        UpdateStatus();
    }

    /// <summary>The bar drains while the skill is cast, and fills while it cools down.</summary>
    public void Counting()
    {
        var status = m_modelWorkerInfo.GetStatus();
        // The seconds until the current status ends, measured against the game's system time.
        float left = (float)ZandrelMath.SecondsLeft(
            m_modelWorkerInfo.GetStatusStartTime(), m_modelWorkerInfo.GetStatusEndTime(), Main.GetSystemTime());
        int label = status == WorkStatus.Casting ? AdministratorTexts.Casting : AdministratorTexts.CoolingDown;
        // Once no time is left the text is blank, even if the status has not changed yet.
        _progressbarColdDown.SetTextContent(left > 0 ? TimeLine(label, left) : "");
        _imgSkillCD.Active = status != WorkStatus.Idle;
        // With 15 of 60 seconds left, casting shows 0.25 and cooling down 0.75. An idle worker's
        // percentage is left as it was, because UpdateStatus hides the bar then.
        if (status == WorkStatus.Casting)
            _progressbarColdDown.SetPercent(left / Manager.GetRealTimeDuration(m_Cfg));
        else if (status == WorkStatus.Colddown)
            _progressbarColdDown.SetPercent(1 - left / Manager.GetRealTimeColddown(m_Cfg));
    }

    public void SetNewFlagVisible(bool bVisible)
    {
        goNewFlag.Active = bVisible;
        if (bVisible)
            _basescaleNew.BeginScale();
    }

    public void DestroySelf()
    {
        // Mirrors Start. Without this the manager would go on holding the destroyed row and
        // calling it.
        Manager.eventOnCastSkill -= OnSkillChanged;
        Manager.eventOnSkillEnd -= OnSkillChanged;
        Manager.eventOnColdDownEnd -= OnSkillChanged;
        Destroy();
    }

    public void OnClickButton_UseOrCancel()
    {
        ReportClick(AssignEvent);
        // The flight starts before the worker is put on duty, so the card is measured at its
        // waiting place and is already detached from the row when the status changes.
        UIManager.Get<UIAdminMain>().BeginUseAdminAnimation(this);
        Manager.Use(m_modelWorkerInfo);
        UpdateStatus();
    }

    public void OnClickButton_Cancel()
    {
        // With the flag false, the dismissal is meant to update the list, which may replace this
        // row. The report after it needs just m_Cfg, not a row still in the panel.
        Manager.Quit(m_modelWorkerInfo, bNotUpdateList: false);
        ReportClick(CancelEvent);
    }

    public void OnClickButton_CastSkill()
    {
        ReportClick(CastEvent);
        Manager.CastSkill(m_modelWorkerInfo);
        // Shows the new countdown at once; the buttons follow through the manager's cast event.
        Counting();
    }

    public void OnClickButton_Sell()
    {
        // Nothing is sold yet, as the panel's box asks for the price first. One of its answers is
        // a video, so a view of that offer is recorded as well.
        UIManager.Get<UIAdminMain>().ConfirmSellAdminPanel(m_modelWorkerInfo);
        ReportClick(SellEvent);
        StatsController.Event(UIAdminMain.VideoOfferEvent, StatsActionType.PV);
    }

    protected override void Start()
    {
        base.Start();
        Manager.eventOnCastSkill += OnSkillChanged;
        Manager.eventOnSkillEnd += OnSkillChanged;
        Manager.eventOnColdDownEnd += OnSkillChanged;
    }

    /// <summary>
    /// A colour outside the three gives an empty label.
    /// </summary>
    private static string QualityLabel(eWorkerColor color) => color switch
    {
        eWorkerColor.Blue => $"<Color=#2681DC>{Configures.GetInfo(AdministratorTexts.Blue)}</Color>",
        eWorkerColor.Purple => $"<Color=#BA50D6>{Configures.GetInfo(AdministratorTexts.Purple)}</Color>",
        eWorkerColor.Orange => $"<Color=#FD9537>{Configures.GetInfo(AdministratorTexts.Orange)} </Color>",
        _ => "",
    };

    /// <summary>
    /// The cast drops fractions, so 59.9 seconds are formatted as 59.
    /// </summary>
    private static string TimeLine(int labelId, float seconds) =>
        $"{Configures.GetInfo(labelId)}: {ZandrelMath.FormatTime((int)seconds, bShowSec: false)}";

    private void ReportClick(int eventId) =>
        StatsController.Event(eventId, StatsActionType.Click, Manager.GenerateteStatsInfo(m_Cfg.id, 0));

    private void OnSkillChanged(WorkerInfo worker)
    {
        // The manager's events reach each subscribed row, so a row has to pick out those about its
        // own worker.
        if (worker == m_modelWorkerInfo)
            UpdateStatus();
    }

    /// <summary>
    /// Derives what is visible from duty and status alone, so it can be repeated at any time. A
    /// worker on duty and casting shows the bar and the withdraw button, with the skill button
    /// disabled.
    /// </summary>
    private void UpdateStatus()
    {
        Log.Info("admin updatestatus.");
        bool onDuty = m_modelWorkerInfo.GetUsing();
        bool idle = m_modelWorkerInfo.GetStatus() == WorkStatus.Idle;
        _progressbarColdDown.Active = !idle;
        _btnAssign.Active = _btnSell.Active = !onDuty;
        _btnCancel.Active = onDuty;
        // A skill can be cast from the row just by a worker who is both on duty and idle.
        SetSkillBtnStatus(onDuty && idle);
    }

    private void SetSkillBtnStatus(bool isEnable)
    {
        var pictures = ResourceManager.GetInstance();
        _btnUseSkill.Enabled = isEnable;
        _btnUseSkill.Sprite =
            isEnable ? pictures.GetAdminSkillBtnImage(m_Cfg.effectType) : pictures.GetAdminSkillIcon(m_Cfg.effectType);
    }
}
