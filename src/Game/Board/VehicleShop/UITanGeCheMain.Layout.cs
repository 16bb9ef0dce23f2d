/*
 * Builds the shop window's widget tree: a framed scroll list, two balance pills in the header, and
 * two widgets that start inactive, one to hold slots out of use and one for the white flash.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Board.VehicleShop;

public sealed partial class UITanGeCheMain
{
    private const int TitleText = 10038;

    private ListFrame _list = null!;
    private Widget _goRecycledContainer = null!;
    private Box _imgWhiteLight = null!;
    private CounterPill _coins = null!;
    private CounterPill _cash = null!;

    public ScrollView _scrollRect => _list.Scroll;

    protected override Widget BuildLayout()
    {
        var frame = new FullScreenFrame(out var title, OnClick_CloseButton)
        {
            (_list = new ListFrame().Fill(new Insets(18, Space.Medium, 18, 18))),
            (_goRecycledContainer = new Widget().Inactive()),
        };
        title.AtMost(290).Text = Configures.GetInfo(TitleText);
        frame.Header.Add(new Row(Space.Small)
        {
            (_coins = new CounterPill("Icon/coin", 300)),
            (_cash = new CounterPill("Icon/cash", 260)),
        }.Docked(Anchor.Right));
        // The flash box is a sibling of the frame, not its child, so it fills the whole panel
        // rather than only the list's area.
        return new Panel { frame, (_imgWhiteLight = new Box(Color.White).Fill().Continued().Inactive()) };
    }
}
