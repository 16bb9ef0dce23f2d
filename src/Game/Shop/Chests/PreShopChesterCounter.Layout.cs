/*
 * Lays out the chest card, with the chest picture on the left and a column of title, description,
 * progress bar and buttons on the right. The free group and the row of cash packs sit at the same
 * spot, and AddMallItemInfo decides which of them is shown. AddPackButton adds a button per item
 * and shares the column width among them.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Shop.Chests;

public sealed partial class PreShopChesterCounter
{
    private const float ColumnWidth = 536;
    private const float ColumnX = 192;
    private const float ChestX = -288;
    private const float ButtonsY = -126;
    private const float ButtonHeight = 120;

    /// <summary>
    /// Chosen in turn by chest type, starting over after the third.
    /// </summary>
    private static readonly Tone[] Backdrops = [Tone.Teal, Tone.Blue, Tone.Purple];

    /// <summary>
    /// Runs parallel to _mallList: the button at an index buys the item at that index.
    /// </summary>
    private readonly List<PreShopChestBuyItem> _costBtnList = [];
    private Well _imgBG = null!;
    private Image _imgBorder = null!;
    /// <summary>
    /// The same image is the base's _imgAvatar, so setting either one changes the chest picture.
    /// </summary>
    private Image _imgContent = null!;
    private Image _imgShadow = null!;
    private Image _imgTitle = null!;
    private Image _imgIcon = null!;
    private Label _txtTitle = null!;
    private Label _txtChestDesc = null!;
    private UIProgressBar _barBuyTimes = null!;
    private KitButton _btnFree = null!;
    private KitButton _btnFreeUnable = null!;
    private Tag _conLeftTime = null!;
    private Widget _groupFree = null!;
    private Row _groupCost = null!;

    private void BuildLayout() => this.Sized(1000, 440).With(
        new Image("Kit/card").Fill(),
        (_imgBG = new Well(Tone.Teal, 360)).At(ChestX, 6),
        (_imgShadow = new Image()).Sized(290, 44).At(ChestX, -116),
        (_imgContent = _imgAvatar = new Image()).Sized(330).At(ChestX, 8),
        (_imgBorder = new Image()).Sized(376).At(ChestX, 6),
        new Sparkle(56).At(ChestX + 120, 126),
        (_imgTitle = new Image { (_txtTitle = new Label(TextStyles.Button).Sized(440, 64).At(0, 5)) })
            .Sized(ColumnWidth, 80).At(ColumnX, 156),
        (_txtChestDesc = new Label(TextStyles.Secondary.In(Palette.Ink)).Wrapped()).Sized(ColumnWidth, 84).At(ColumnX, 72),
        (_barBuyTimes = new UIProgressBar(Tone.Yellow, 470, 44)).At(ColumnX - 24, 2),
        (_imgIcon = new Image()).Sized(72).At(ColumnX + 228, 4),
        (_groupFree = BuildFreeGroup()).At(ColumnX, ButtonsY),
        (_groupCost = new Row(Space.Medium)).At(ColumnX, ButtonsY));

    /// <summary>
    /// The two buttons take the same place, and UpdateFreeChest keeps just one active. The second
    /// takes no clicks and only says that no video is available.
    /// </summary>
    private Widget BuildFreeGroup() => new()
    {
        (_btnFree = new VideoButton(OnClickedFree, "").Named(FreeButtonName).High(ButtonHeight)),
        (_btnFreeUnable = new VideoButton(null, Configures.GetInfo(CommonTexts.NoVideo)) { Clickable = false }
            .High(ButtonHeight).Inactive()),
        (_conLeftTime = new Tag(Tone.Navy).At(0, 68).Inactive()),
    };

    /// <summary>
    /// The index must be the number of buttons so far, as it is kept for the click and also counts
    /// the gaps between buttons.
    /// </summary>
    private void AddPackButton(int index)
    {
        var button = new PreShopChestBuyItem(() => OnClickedBuyChest(index)).Named($"btnPack{index}");
        _costBtnList.Add(button);
        _groupCost.Add(button);
        // Each new button narrows the earlier ones, so all are resized. One button takes the full
        // 536; with three, two gaps are taken off before dividing by 3.
        foreach (var pack in _costBtnList)
            pack.Sized((ColumnWidth - Space.Medium * index) / _costBtnList.Count, ButtonHeight);
    }
}
