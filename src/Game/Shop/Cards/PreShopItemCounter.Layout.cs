/*
 * Builds the boost card in its constructor, and ToneOf gives the well's colour for an item type.
 * The buy button, the use button and the time-left column share one place at the foot through
 * AtFoot, so just one of them should be active at a time. A new card shows the buy button; SetInfo
 * switches to one of the other two.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Shop.Cards;

public sealed partial class PreShopItemCounter
{
    private const int UseText = 10080;
    private const int TimeLeftText = 10081;
    /// <summary>
    /// The offsets in the constructor fit this height: the foot starts at 556 - 26 - 104 = 426, and
    /// the description ends at 312 + 110 = 422, which leaves 4 between them.
    /// </summary>
    private const float CardHeight = 556;
    private const float InnerWidth = PreGridGroupNormal.CardWidth - 2 * Space.Medium;
    private const float ButtonHeight = 104;

    private readonly Well _well;
    /// <summary>
    /// Hidden until SetTxtNumber gets a text that is not empty.
    /// </summary>
    private readonly Tag _txtNumber;
    private readonly Tag _txtDuration;
    private readonly Label _txtName;
    private readonly Label _txtDesc;
    private readonly Widget _containerStatus;
    private readonly UIProgressBar _progressBar;
    private readonly KitButton _btnBuy;
    private readonly KitButton _btnUse;

    public PreShopItemCounter()
    {
        itemType = ShopItemType.ItemNormal;
        Size = new Vector2(PreGridGroupNormal.CardWidth, CardHeight);
        Add(new Image("Kit/card").Fill());
        Add((_txtName = new Label(TextStyles.Heading)).Sized(InnerWidth, 56).Docked(Anchor.Top, y: 16));
        Add(_well = new Well(Tone.Purple, InnerWidth)
        {
            (_imgAvatar = new Image().Sized(200).At(0, 10)),
            (_txtDuration = new Tag(Tone.Navy).Anchored(Anchor.Bottom, y: 8)),
            (_txtNumber = new Tag(Tone.Red).Anchored(Anchor.TopRight, -30, -24).Inactive()),
        }.High(216).Docked(Anchor.Top, y: 76));
        Add(_txtDesc = new Label(TextStyles.Fine).Wrapped()
            .Sized(InnerWidth + Space.Small, 110).Docked(Anchor.Top, y: 312));
        Add(_btnBuy = AtFoot(new PriceButton(ButtonStyle.Cash, OnClickBuy).Named("btnBuy")));
        Add(_btnUse = AtFoot(new KitButton(ButtonStyle.Confirm, OnClickUse, Configures.GetInfo(UseText))
            .Named("btnUse").Inactive()));
        Add(_containerStatus = AtFoot(new Column
        {
            new Label(TextStyles.Secondary, Configures.GetInfo(TimeLeftText)).AtMost(InnerWidth),
            (_progressBar = new UIProgressBar(Tone.Teal, InnerWidth)),
        }.Inactive()));
        _btnBuy.Icon.Sized(60);
    }

    /// <summary>
    /// Returns the type it was given, so the results fit their typed fields.
    /// </summary>
    private static T AtFoot<T>(T action) where T : Widget => action.Sized(InnerWidth, ButtonHeight).Docked(Anchor.Bottom, y: 26);

    private static Tone ToneOf(ItemCfg item) => item.type switch
    {
        ItemType.CoinBoost => Tone.Purple,
        ItemType.SpeedBoost => Tone.Teal,
        _ => Tone.Pink,
    };
}
