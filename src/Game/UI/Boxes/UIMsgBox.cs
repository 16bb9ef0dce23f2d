using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.UI.Windows;
using static OrbitHaulers.Game.Core.NotificationCenter;

namespace OrbitHaulers.Game.UI.Boxes;

/// <summary>Shows a short text, either as a toast that passes by itself or as a question that waits for its answer.</summary>
public sealed partial class UIMsgBox : UIBase
{
    private const float HoldSeconds = 1;
    private const float RiseSeconds = 0.8f;
    private const float RiseHeight = 40;

    /// <summary>How much more hiding a word as large as the toast's own counts than a smaller one.</summary>
    private const float TitleWeight = 1000;

    /// <summary>How far from its own place a toast may start, nearest first, in window units.</summary>
    private static readonly float[] ToastOffsets = [0, 140, -140, 280, -280, -420, -560, -700, -840];

    private eCallBackEventType m_eType;
    private Vector2 _containerOKPos;
    private Tween? _msgTween;

    /// <summary>The seconds that the toast still holds still before it rises.</summary>
    private float _toastHoldLeft;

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

    /// <summary>The passing message, active while it shows.</summary>
    public Widget GetToast() => _containerOnlyOk;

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

    /// <summary>
    /// The toast holds still while it is read, and rises as it fades. What it tells about may still be changing as it shows, as
    /// a list that takes in a new row does, so while it holds it moves to a clearer place should a title come under it.
    /// </summary>
    private void ShowToast(string text)
    {
        _containerOnlyOk.Active = true;
        _txtMsgOnlyOk.Text = text;
        _toastHoldLeft = HoldSeconds;
        HoldToastAt(ClearestPlace());
    }

    protected override void Update()
    {
        if (_msgTween is null || _toastHoldLeft <= 0)
            return;

        _toastHoldLeft -= Time.DeltaTime;
        var here = _containerOnlyOk.Position;
        if (_toastHoldLeft > 0 && CostAt(here, WordsBeneath()) >= TitleWeight && ClearestPlace() is var clearer && clearer != here)
            HoldToastAt(clearer);
    }

    private void HoldToastAt(Vector2 from)
    {
        _msgTween?.Stop();
        _containerOnlyOk.Position = from;
        _msgTween = _containerOnlyOk.StartTween("MoveMsg")
            .Hold(MathF.Max(_toastHoldLeft, 0))
            .Move(from, from + new Vector2(0, RiseHeight), RiseSeconds)
            .Then(EndToast);
    }

    /// <summary>
    /// Where the toast hides least of the words beneath it, and above all of those as large as its own, so that it does not
    /// sit on the title of what it tells about: its own place if that is clear, else the nearest clearer one.
    /// </summary>
    private Vector2 ClearestPlace()
    {
        var words = WordsBeneath();
        var best = (Place: _containerOKPos, Cost: float.MaxValue);
        var was = _containerOnlyOk.Position;
        foreach (float offset in ToastOffsets)
        {
            var place = _containerOKPos + new Vector2(0, offset);
            float cost = CostAt(place, words);
            if (cost < best.Cost - 1)
                best = (place, cost);
        }

        _containerOnlyOk.Position = was;
        return best.Place;
    }

    /// <summary>What the toast would hide at a place: the words under it, those as large as its own many times over.</summary>
    private float CostAt(Vector2 place, List<(Rect Where, float Size)> words)
    {
        var was = _containerOnlyOk.Position;
        _containerOnlyOk.Position = place;
        var rect = _containerOnlyOk.ScreenRect.Grown(Space.Small);
        _containerOnlyOk.Position = was;
        float own = _txtMsgOnlyOk.Style.Size;
        return words.Sum(word => rect.OverlapArea(word.Where) * (word.Size >= own ? TitleWeight : 1));
    }

    /// <summary>
    /// The words of the windows that are open, or, with none open, of the main screen, in screen pixels, with their size; a
    /// button's caption counts as small.
    /// </summary>
    private List<(Rect Where, float Size)> WordsBeneath()
    {
        var windows = Topmost.FindAll<UIBase>().Where(window => window != this && window.IsVisible() && window.GetId() is var id
            && UIManager.IsPopWindow(id) && id is not (UIManager.eUIId.fresh_guide_main or UIManager.eUIId.dialog_main
                or UIManager.eUIId.exit_game)).ToList();
        IEnumerable<Label> labels = windows.Count > 0
            ? windows.SelectMany(window => window.FindAll<Label>())
            : Topmost.FindAll<Label>().Where(label => !UIManager.IsOnPopUp(label));
        return [.. labels.Where(label => !label.IsWithin(this) && !string.IsNullOrWhiteSpace(label.Text))
            .Select(label => (label.ScreenTextRect, label.FindAbove<Pressable>() is null ? label.Style.Size : 0))];
    }

    private void EndToast()
    {
        _toastHoldLeft = 0;
        _containerOnlyOk.Position = _containerOKPos;
        _containerOnlyOk.Active = false;
        _msgTween = null;
        if (!IsAsking)
            CloseMsg();
        Log.Info("Circle move completed");
    }
}
