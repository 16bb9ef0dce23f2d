/*
 * Builds the widget tree of the administrator panel and keeps the widgets that the panel's logic
 * changes later. A full-screen frame holds the hiring row, the slot on duty, the scrolling list of
 * waiting rows and the hint for an empty list. Two more layers follow the frame: one carries a
 * card in flight, the other blocks input meanwhile. The rows themselves are not made here but
 * parented into the slot or the list at each rebuild.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Heroes.Administrators;

public sealed partial class UIAdminMain
{
    private const float Margin = 18;
    /// <summary>
    /// The list begins this far down, below the hiring row and the slot. Half of it, 290, shifts
    /// the vacancy group from the frame's centre towards the list's.
    /// </summary>
    private const float TopHeight = 580;
    private const float HintWidth = 760;

    private Button _btnClose = null!;
    private KitButton _btnBuy = null!;
    private Image _imgMoneyIcon = null!;
    private Label _txtCostNum = null!;
    /// <summary>
    /// Holds the row on duty, and its position is where an assigned card's flight ends.
    /// </summary>
    private Widget _containerUsing = null!;
    private ScrollView _scrollRect = null!;
    private Column _containerNotUsing = null!;
    private Widget _groupNobodyWaiting = null!;
    private Widget _goAnimationContainer = null!;
    private Widget _goMaskForAnimation = null!;

    protected override Widget BuildLayout()
    {
        var list = new ListFrame();
        (_scrollRect, _containerNotUsing) = (list.Scroll, list.Rows);
        var frame = new FullScreenFrame(Configures.GetInfo(AdministratorTexts.Title), OnClickButton_CloseMainPanel)
        {
            new Column(Space.Small)
            {
                BuildHiring(),
                new Label(TextStyles.Caption, Configures.GetInfo(AdministratorTexts.OnDuty)),
                BuildSlot(),
            }.Docked(Anchor.Top, y: Space.Medium),
            list.Fill(new Insets(Margin, TopHeight, Margin, Margin)),
            (_groupNobodyWaiting = new Column(Space.Medium)
            {
                new Widget { new Rays(520), new Image("Administrator/vacancy") }.Sized(320),
                Hint(AdministratorTexts.NobodyWaiting),
            }.Anchored(Anchor.Center, y: -TopHeight / 2)),
        };
        // The frame creates its close button itself, so the button has to be looked up once the
        // frame exists.
        _btnClose = frame.FindAll<CloseButton>(includeInactive: true)[0];

        // The mask starts inactive and is switched on just for the length of a flight, so the
        // panel takes clicks the rest of the time.
        return new Panel
        {
            frame,
            (_goAnimationContainer = new Widget().Fill()),
            (_goMaskForAnimation = new Widget().Fill().Blocking().Inactive()),
        };
    }

    private static Label Hint(int textId) => new Label(TextStyles.OnNight, Configures.GetInfo(textId)).Wrapped().Wide(HintWidth);

    private ListRow BuildHiring()
    {
        // The icon starts empty, because the coin depends on the current planet and is set by
        // ShowPlanetCoin.
        var price = new IconLabel(icon: null, TextStyles.Name);
        (_imgMoneyIcon, _txtCostNum) = (price.Icon, price.Label);
        _btnBuy = new KitButton(ButtonStyle.Coin, OnClickButton_Buy, Configures.GetInfo(AdministratorTexts.Hire));

        return
        [
            new Inset(Space.Medium) { new Label(TextStyles.Body, Configures.GetInfo(AdministratorTexts.Cost)), price }.Wide(568),
            _btnBuy.Named("btnHire").Sized(360, 120),
        ];
    }

    /// <summary>The row on duty covers the hint.</summary>
    private Widget BuildSlot() => new Widget
    {
        new Image("Kit/list_frame").Fill(new Insets(6, 6, 6, Card.LipHeight)),
        Hint(AdministratorTexts.NobodyOnDuty),
        (_containerUsing = new Widget().Fill()),
    }.Sized(ListRow.StandardWidth, UIAdministratorCounter.RowHeight);
}
