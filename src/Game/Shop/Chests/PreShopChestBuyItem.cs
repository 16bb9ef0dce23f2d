using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Shop.Chests;

/// <summary>The button that buys one pack of chests, with the pack's size on its corner.</summary>
public sealed class PreShopChestBuyItem : PriceButton
{
    private readonly Tag _txtNumber;

    public PreShopChestBuyItem(Action onClick) : base(ButtonStyle.Cash, onClick) =>
        Add(_txtNumber = new Tag(Tone.Orange).Docked(Anchor.TopLeft, -6, -34));

    public void SetPrice(int price) => Caption.Text = $"{price}";

    public void SetNumber(int number) => _txtNumber.Text = $"x{number}";
}
