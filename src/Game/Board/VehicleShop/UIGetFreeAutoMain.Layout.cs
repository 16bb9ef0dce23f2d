/*
 * Lays out the reward window as a showcase, a hint label near the bottom and a button filling the
 * whole panel that runs the close handler.
 */
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Board.VehicleShop;

public sealed partial class UIGetFreeAutoMain
{
    private VehicleShowcase _showcase = null!;
    private Label _txtTitle = null!;
    private Label _txtTapToExit = null!;

    protected override Widget BuildLayout() => new Panel
    {
        (_showcase = new VehicleShowcase(out _txtTitle)),
        (_txtTapToExit = new Label(TextStyles.OnNight).Anchored(Anchor.Bottom, y: 240)),
        new Button(onClick: OnClickButton_Close).Fill().Named("btnClose"),
    };
}
