/*
 * Builds the widgets of the simulated purchase sheet: the product's picture and name, its price, a
 * notice and two buttons. The constructor must call BuildCancel before BuildLayout, because the
 * layout places the stored _btnCancel, which is also the sheet's back button. Both buttons end in
 * Close and differ only in the answer they give.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Services.Store;

public sealed partial class StoreSheet
{
    private const int TitleText = 31500;
    private const int NoticeText = 31501;
    private const int BuyText = 31502;

    private const float WellSize = 240;
    private const float IconSize = 180;

    private KitButton BuildCancel() => new KitButton(ButtonStyle.Navigate, () => Close(paid: false),
        Configures.GetInfo(CommonTexts.Cancel)).Named(CancelButton);

    /// <summary>
    /// The dialog gets no close action of its own, so the player's answer comes through the two
    /// buttons.
    /// </summary>
    private Dialog BuildLayout(string product, Sprite? icon, string price) => new(Configures.GetInfo(TitleText), onClose: null)
    {
        new Well(Tone.Purple, WellSize) { new Image { Sprite = icon }.Sized(IconSize) },
        new Label(TextStyles.Name, product).Wrapped().Wide(Dialog.InnerWidth),
        new Inset { new Label(TextStyles.Name, price) }.Wide(KitButton.StandardWidth),
        new Label(TextStyles.Secondary, Configures.GetInfo(NoticeText)).Wrapped().Wide(Dialog.InnerWidth),
        new ButtonPair(
            _btnCancel,
            new KitButton(ButtonStyle.Confirm, () => Close(paid: true), Configures.GetInfo(BuyText)).Named(BuyButton)),
    };
}
