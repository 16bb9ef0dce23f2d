/*
 * Lays out the talent window: a title, a close button and a cash pill in the frame, a motto row at
 * the top, and the scrolling list below it. BuildLayout assigns the three widget fields, so it
 * must have run before the window's other methods add cards or write the cash amount.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Progress.Talents;

public sealed partial class UITalentShopMain
{
    private const int TitleText = 10063;
    private const int MottoText = 35541;
    private const float MottoHeight = 100;

    private ListFrame _objScrollView = null!;
    private Label _txtMainTitle = null!;
    private CounterPill _cash = null!;

    protected override Widget BuildLayout()
    {
        // The list's top inset equals the motto row's height, 100, so the first card starts below
        // the motto.
        var frame = new FullScreenFrame(out _txtMainTitle, OnClickButton_Close)
        {
            new FittedRow(Space.Small)
            {
                new Image("Icon/talent").Sized(64),
                new Label(TextStyles.OnNight, Configures.GetInfo(MottoText)),
            }.Sized(ListRow.StandardWidth, MottoHeight).Docked(Anchor.Top),
            (_objScrollView = new ListFrame().Fill(new Insets(18, MottoHeight, 18, 18))),
        };
        _txtMainTitle.AtMost(580).Text = Configures.GetInfo(TitleText);
        frame.Header.Add(_cash = new CounterPill("Icon/cash").Docked(Anchor.Right));
        return frame;
    }
}
