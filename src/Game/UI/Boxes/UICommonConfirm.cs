/*
 * Runs one dialog that can ask three kinds of question. Each opening method stores its callbacks
 * and fills the widgets of its own body, then calls OpenAs, which opens the window, sets the title
 * and shows that body. A button handler passes its stored callback to Answer, while the close
 * button closes the box without running any. Start has to fill the map of bodies before ShowGroup
 * can switch between them.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.UI.Boxes;

/// <summary>
/// Asks the player to confirm an action. The callback of the chosen button runs first, and then the box closes.
/// </summary>
public sealed partial class UICommonConfirm : UIBase
{
    /// <summary>
    /// Text id of the question in the sale body, which Start writes once because it is the same at
    /// each opening.
    /// </summary>
    private const int RefundText = 10125;

    private readonly Dictionary<UICommonConfirmType, Widget> _allType = [];
    private Action? _ClickOkCB;
    private Action? _ClickAdsSellCB;
    private Action? _ClickHalfSellCB;
    private Action? _ClickUnlockCB;

    public UICommonConfirmType confirmType { get; private set; }

    public static UICommonConfirm GetInstance() => Scene.Current.Get<UICommonConfirm>();

    public void OpenBox(string btnText, string desc, Action? cb)
    {
        // Stays stored until the next opening of this kind replaces it; with null the button only
        // closes the box.
        _ClickOkCB = cb;
        _txtDesc.Text = desc;
        _txtButton.Text = btnText;
        OpenAs(UICommonConfirmType.Common, CommonTexts.ConfirmTitle);
    }

    /// <summary>Asks before a track or a planet is paid for.</summary>
    public void OpenUnlockBox(string desc, string cost, Sprite? sprite, Action? cb)
    {
        _ClickUnlockCB = cb;
        _txtDescUnlock.Text = desc;
        _txtCoinCost.Text = cost;
        _imgItemCoin.Sprite = sprite;
        _txtBtnUnlock.Text = Configures.GetInfo(CommonTexts.Ok);
        OpenAs(UICommonConfirmType.UnlockPlanet, CommonTexts.ConfirmTitle);
    }

    /// <summary>
    /// Offers to sell an administrator: for the whole <paramref name="cost"/> after a video, or for half of it.
    /// </summary>
    public void OpenAdminBox(string cost, Sprite? sprite, Action? adsCb, Action? halfCb)
    {
        _ClickAdsSellCB = adsCb;
        _ClickHalfSellCB = halfCb;
        _txtAdminCost.Text = cost;
        _imgMoneyIcon.Sprite = sprite;
        OpenAs(UICommonConfirmType.Admin, CommonTexts.TradeInTitle);
        UIManager.GetInstance()
            .AddAdsStatusComponet(Def.eAdsPointId.sell_admin, _btnWatchAdsSellAdmin, UIManager.eUIId.admin_main);
    }

    public void OnClickedConfirm() => Answer(_ClickOkCB);

    public void OnClickedUnlock() => Answer(_ClickUnlockCB);

    public void OnClickedAdsSell() => Answer(_ClickAdsSellCB);

    public void OnClickedHalfSell() => Answer(_ClickHalfSellCB);

    public void OnClickCloseButton()
    {
        CloseBox();
        // CloseBox leaves confirmType as it was, so the kind of question can still be read here.
        // Only this route reports a closed trade-in; an answered sale goes through Answer and does
        // not.
        if (confirmType == UICommonConfirmType.Admin)
            UIHooks.Get().TradeInClosed();
    }

    public void CloseBox()
    {
        // The title lies outside the three bodies, so it is switched off separately; OpenAs
        // switches it on again.
        _txtTitle.Active = false;
        SetVisible(false, false, false);
    }

    public void ShowGroup(UICommonConfirmType type)
    {
        // Sets every body rather than just the new one, so the previous one goes off: Admin gives
        // Common false, Admin true and UnlockPlanet false.
        foreach (var (groupType, group) in _allType)
            group.Active = groupType == type;
    }

    protected override void OnCreate() => Scene.Current.Register(this);

    protected override void Start()
    {
        _allType[UICommonConfirmType.Common] = _objCommon;
        _allType[UICommonConfirmType.Admin] = _objAdmin;
        _allType[UICommonConfirmType.UnlockPlanet] = _objUnlockPlanet;
        _txtAdminTitle.Text = Configures.GetInfo(RefundText);
        _txtHalf.Text = Configures.GetInfo(CommonTexts.TradeIn);
        _txtSell.Text = Configures.GetInfo(CommonTexts.TradeInDoubled);
    }

    private void OpenAs(UICommonConfirmType type, int titleId)
    {
        Open();
        _txtTitle.Text = Configures.GetInfo(titleId);
        _txtTitle.Active = true;
        confirmType = type;
        ShowGroup(type);
        ShowOpenAnimaiton(_containerUI);
    }

    private void Answer(Action? callback)
    {
        // Runs while the box is still open. A callback that opens this same box again at once
        // would see it closed by the next line, and one that throws leaves it open.
        callback?.Invoke();
        CloseBox();
    }
}
