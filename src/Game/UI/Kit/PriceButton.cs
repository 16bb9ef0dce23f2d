namespace OrbitHaulers.Game.UI.Kit;

/// <summary>A button that shows what it costs, beside the icon of the currency.</summary>
public class PriceButton(ButtonStyle style, Action? onClick)
    : KitButton(style, onClick, icon: style == ButtonStyle.Cash ? "Icon/cash" : "Icon/coin")
{
    public void SetPrice(Sprite? currency, string amount)
    {
        SetIcon(currency);
        Caption.Text = amount;
    }
}
