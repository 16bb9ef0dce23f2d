/*
 * Builds the two forms of the message box in one panel: a question with two buttons, and a toast.
 * Both start inactive; ShowMsg switches the question by message type, while ShowToast and EndToast
 * switch the toast, so a toast can finish while a question is up.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Boxes;

public sealed partial class UIMsgBox
{
    private const float ToastTextWidth = 820;

    /// <summary>Above the middle of the screen, and so clear of a question that is asked meanwhile.</summary>
    private const float ToastHeightAboveCenter = 420;

    private Widget _containerOnlyOk = null!;
    private Label _txtMsgOnlyOk = null!;

    private Widget _containerYesNo = null!;
    private Label _txtMsgYesNo = null!;
    private Label _txtBtnOK = null!;
    private Label _txtBtnCancel = null!;
    private KitButton _btnYes = null!;
    private KitButton _btnCancel = null!;

    /// <summary>
    /// Start reads the toast's position as its home, from which the offsets are counted: 420 with
    /// an offset of -840 gives -420.
    /// </summary>
    protected override Widget BuildLayout() => new Panel
    {
        (_containerYesNo = BuildQuestion().Inactive()),
        (_containerOnlyOk = BuildToast().At(0, ToastHeightAboveCenter).Inactive()),
    };

    private Row BuildToast() => new Row
    {
        new Image("Kit/toast").Fill(),
        (_txtMsgOnlyOk = new Label(TextStyles.Toast).Wrapped().AtMost(ToastTextWidth)),
    }.Padded(Insets.Symmetric(Space.Large + Space.Medium, Space.Medium + Space.Small));

    private Dialog BuildQuestion()
    {
        _btnCancel = new KitButton(ButtonStyle.Navigate, OnClickButton_Cancel).Named("btnCancel");
        _btnYes = new KitButton(ButtonStyle.Confirm, OnClickButton_Ok).Named("btnYes");
        (_txtBtnCancel, _txtBtnOK) = (_btnCancel.Caption, _btnYes.Caption);

        // There is no close handler, so the question is left through its buttons; the back button
        // is answered by btnCancel.
        return new Dialog(Configures.GetInfo(CommonTexts.ConfirmTitle), onClose: null)
        {
            new Paragraph(out _txtMsgYesNo),
            new ButtonPair(_btnCancel, _btnYes),
        };
    }
}
