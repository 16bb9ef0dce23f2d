/*
 * Lays out the unlock panel and keeps the widgets that change, which ShowUnlockAnimation then
 * fills from the feature's row.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Conditions.Features;

public sealed partial class UIUnlockMain
{
    private const int UnlockedText = 32703;

    private Widget _objGroupUnlock = null!;
    private Image _imgIcon = null!;
    private Label _txtName = null!;
    private Label _txtDesc = null!;

    /// <summary>
    /// The fields are assigned while the tree is built, so nothing may read them earlier. Icon,
    /// name and text sit inside _objGroupUnlock, so switching that off as the flight starts hides
    /// them together.
    /// </summary>
    protected override Widget BuildLayout() => new Panel
    {
        (_objGroupUnlock = new Panel
        {
            new Shade(),
            new Rays(680),
            new Image("Kit/glow").Sized(560),
            (_imgIcon = new Image()),
            new Ribbon(Configures.GetInfo(UnlockedText)).At(0, 420),
            new Card(Space.Small)
            {
                (_txtName = new Label(TextStyles.Name).Sized(Dialog.InnerWidth, 68)),
                (_txtDesc = new Label(TextStyles.Body).Wrapped().Wide(Dialog.InnerWidth)),
            }.At(0, -400),
        }),
    };
}
