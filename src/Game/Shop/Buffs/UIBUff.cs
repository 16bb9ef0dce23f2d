/*
 * Draws one factor as an icon beside its value and opens the detail window on a tap; the icon and
 * text stay empty until SetIcon and SetValue are called.
 */
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Shop.Buffs;

/// <summary>One factor in the buff row. A tap opens the window that explains it.</summary>
public sealed class UIBUff : IconButton
{
    private readonly Image _imgBuffIcon = new();
    private readonly Label _txtValue = new(TextStyles.Tag);

    public UIBUff(Tone tone) : base(tone.Picture("tag"), OnClick_ShowBuffDetail)
    {
        Size = new Vector2(144, 56);
        Add(_imgBuffIcon.Placed(6, 2, 48, 48));
        Add(_txtValue.Placed(54, 0, 82, 52));
    }

    /// <summary>
    /// Static because it is handed to the base constructor, where no instance can be used yet.
    /// </summary>
    public static void OnClick_ShowBuffDetail()
    {
        if (UIManager.Find<UIBuffDetailMain>() is not null)
            Log.Error("uiBuffDetail exist");
        UIManager.Get<UIBuffDetailMain>().OpenBuffDetailMain();
    }

    public void SetIcon(string picture) => _imgBuffIcon.Show(picture);

    public void SetValue(string szValue) => _txtValue.Text = szValue;
}
