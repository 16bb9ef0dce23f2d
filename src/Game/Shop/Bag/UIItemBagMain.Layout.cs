/*
 * Builds the full-screen bag: a scrolling list with the working boosts above the idle items, and a
 * link to the shop docked below it. Each section has a container and a notice for when it is
 * empty. BuildLayout creates both and keeps them in fields without choosing between them, so the
 * choice is made after the layout exists.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Shop.Bag;

public sealed partial class UIItemBagMain
{
    /// <summary>The bag is titled as its button on the bars.</summary>
    private const int TitleText = 33703;
    private const int NoneWorkingText = 11020;
    private const int WorkingText = 10078;
    private const int IdleText = 10079;
    private const int ShopLinkText = 10120;
    private const int ShopHintText = 10121;
    private const int NoneIdleText = 37760;
    private const int NoneIdleHintText = 37761;

    /// <summary>
    /// Kept free below the list, so that the docked shop link does not cover its last rows. The
    /// link does not take its height from this, so a taller link needs a larger value here.
    /// </summary>
    private const float FooterHeight = 200;

    /// <summary>
    /// This and the fields below are null until BuildLayout has run, despite their types, so
    /// nothing may use them earlier.
    /// </summary>
    private ScrollView _objScrollView = null!;
    private Widget _objContentIdle = null!;
    private Widget _objContentWorking = null!;
    private Widget _txtNoneWokdingDesc = null!;
    private Widget _groupNoneIdle = null!;

    protected override Widget BuildLayout()
    {
        var list = new ListFrame
        {
            Heading("Icon/clock", WorkingText),
            (_objContentWorking = new Column(Space.Small)),
            (_txtNoneWokdingDesc = BuildNoneWorking()),
            Heading("Icon/bag", IdleText),
            (_objContentIdle = new Grid(Def.Pre_Group_Item_Number, Space.Small, Space.Small)),
            (_groupNoneIdle = BuildNoneIdle()),
        };
        // The frame makes its own scroll view, which is kept here because the frame itself is only
        // a local.
        _objScrollView = list.Scroll;
        return new FullScreenFrame(Configures.GetInfo(TitleText), () => CloseItemBagMain(bNotPlayAudio: false))
        {
            list.Fill(new Insets(18, Space.Medium, 18, FooterHeight + Space.Medium)),
            BuildShopLink().Docked(Anchor.Bottom, y: Space.Small),
        };
    }

    /// <summary>
    /// The box is as wide as a standard row, so a label docked to its left lines up with the rows
    /// beneath.
    /// </summary>
    private static Widget Heading(string icon, int textId) => new Widget
    {
        new IconLabel(icon, TextStyles.Button, Configures.GetInfo(textId)).Docked(Anchor.Left, Space.Small),
    }.Sized(ListRow.StandardWidth, 88);

    private static Image BuildNoneWorking() => new Image("Kit/plate")
    {
        new Label(TextStyles.OnNight, Configures.GetInfo(NoneWorkingText)).Wrapped().Wide(ListRow.InnerWidth),
    }.Sized(ListRow.StandardWidth, 140);

    private static Column BuildNoneIdle() => new(Space.Small)
    {
        new Widget
        {
            // The picture's sizes and offsets are fixed numbers that do not follow the box, so a
            // change to the box needs them adjusted as well.
            new Image("Kit/glow").Sized(520).Faded(0.35f),
            new Image("Bag/empty"),
            new Sparkle(64).At(-230, 110),
            new Sparkle(44).At(240, -40),
        }.Sized(ListRow.InnerWidth, 480),
        new Label(TextStyles.Amount, Configures.GetInfo(NoneIdleText)).AtMost(ListRow.InnerWidth),
        new Label(TextStyles.OnNight, Configures.GetInfo(NoneIdleHintText)).Wrapped().Wide(Dialog.InnerWidth),
    };

    /// <summary>
    /// The text and the button take 468 + 380 = 848 of the row's 1044, which leaves 196 for the
    /// icon and the gaps; widening one means narrowing the other.
    /// </summary>
    private ListRow BuildShopLink() => new(1044)
    {
        new Image("Icon/shop"),
        new Label(TextStyles.Heading, Configures.GetInfo(ShopHintText)).Wrapped().Aligned(TextAlign.Left).Wide(468),
        new KitButton(ButtonStyle.Featured, OnClickOpenShopMain, Configures.GetInfo(ShopLinkText)).Wide(380).Named("btnBagShop"),
    };
}
