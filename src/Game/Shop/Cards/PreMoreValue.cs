using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Shop.Cards;

/// <summary>The badge that says how much more a gift holds than its price would buy.</summary>
public sealed class PreMoreValue : Image
{
    private const int MoreValueText = 10142;
    private const int StandardTimes = 5;
    private const int BadgedHundred = 101;

    private readonly Label _txtPurchaseRestriction;

    public PreMoreValue() : base("Shop/more_value")
    {
        Rotation = 10;
        Add(_txtPurchaseRestriction = new Label(TextStyles.Title).Sized(120, 76).At(0, 24));
        Add(new Label(TextStyles.Tag, Configures.GetInfo(MoreValueText)).Sized(120, 40).At(0, -26));
        SetTxtPurchaseRestriction(StandardTimes);
    }

    /// <summary>Whether the shop item of this id wears the badge.</summary>
    public static bool IsWornBy(int mallItemId) => mallItemId / 100 == BadgedHundred;

    public void SetTxtPurchaseRestriction(int times)
    {
        _txtPurchaseRestriction.Text = $"{times}x";
        if (times == 0)
            SetVisible(false);
    }

    public void SetVisible(bool isVisible) => Active = isVisible;
}
