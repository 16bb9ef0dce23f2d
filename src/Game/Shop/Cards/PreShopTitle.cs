/*
 * Draws a section's heading as a card of full row width, so it can stand among other cards; its
 * text stays empty until SetTitleText is called.
 */
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Shop.Cards;

/// <summary>The heading of a section.</summary>
public sealed class PreShopTitle : PreItemCounterBase
{
    private readonly Label _txtTitleH1;

    public PreShopTitle()
    {
        itemType = ShopItemType.ItemTitle;
        Size = new Vector2(ListRow.StandardWidth, 112);
        Add(new Image("Shop/section_title")
        {
            (_txtTitleH1 = new Label(TextStyles.Button).Sized(480, 68).At(0, 7)),
        });
    }

    public void SetTitleText(string text) => _txtTitleH1.Text = text;
}
