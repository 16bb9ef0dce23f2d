using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;
using static OrbitHaulers.Game.Core.NotificationCenter;

namespace OrbitHaulers.Game.UI.Boxes;

/// <summary>Shows a short text, either as a toast that passes by itself or as a question that waits for its answer.</summary>
public sealed partial class UIMsgBox : UIBase
{
    private const float HoldSeconds = 1;
    private const float RiseSeconds = 0.8f;
    private const float RiseHeight = 40;

    private eCallBackEventType m_eType;
    private Vector2 _containerOKPos;
    private Tween? _msgTween;

    private bool IsAsking => m_eType != eCallBackEventType.none;

    /// <summary>A question waits for its answer; a toast passes by itself and is none.</summary>
    public override bool IsOpenPopUp => IsAsking && IsVisible();

    public override Pressable? BackButton => _btnCancel;

    public static UIMsgBox GetInstance() => Scene.Current.Get<UIMsgBox>();

    /// <param name="eType">What a yes does; none makes the message a toast, which is dropped while another one shows.</param>
    /// <param name="fTotalTime">Only a wish: every toast takes the same time, and a question has no limit.</param>
    public void ShowMsg(string szMsg, eCallBackEventType eType = eCallBackEventType.none, float fTotalTime = HoldSeconds)
    {
        if (szMsg == Configures.GetInfo(CommonTexts.NotEnoughCash) && UIHooks.Get().SellsCash())
        {
            UIManager.OpenRechargePanel();
            return;
        }

        m_eType = eType;
        _containerYesNo.Active = IsAsking;
        SetVisible(true, false, false);

        if (IsAsking)
            _txtMsgYesNo.Text = szMsg;
        else if (_msgTween is null)
            ShowToast(szMsg);
    }

    public Button GetButtonYes() => _btnYes;

    public void OnClickButton_Ok()
    {
        CloseMsg();
        if (m_eType == eCallBackEventType.begin_energy_unlocking)
            UIHooks.Get().BeginResearch();
    }

    public void OnClickButton_Cancel() => CloseMsg();

    public void CloseMsg() => SetVisible(false, false, false);

    protected override void OnCreate()
    {
        Scene.Current.Register(this);
        SetVisible(false, true, false);
    }

    protected override void Start()
    {
        NotificationCenter.GetInstance().eventOnMsgBox += ShowMsg;
        _txtBtnOK.Text = Configures.GetInfo(CommonTexts.Ok);
        _txtBtnCancel.Text = Configures.GetInfo(CommonTexts.Cancel);
        _containerOKPos = _containerOnlyOk.Position;
    }

    private void ShowToast(string text)
    {
        _containerOnlyOk.Active = true;
        _txtMsgOnlyOk.Text = text;
        _msgTween = _containerOnlyOk.StartTween("MoveMsg")
            .Hold(HoldSeconds)
            .Move(_containerOKPos, _containerOKPos + new Vector2(0, RiseHeight), RiseSeconds)
            .Then(EndToast);
    }

    private void EndToast()
    {
        _containerOnlyOk.Position = _containerOKPos;
        _containerOnlyOk.Active = false;
        _msgTween = null;
        if (!IsAsking)
            CloseMsg();
        Log.Info("Circle move completed");
    }
}
