using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Heroes.Fragments;

/// <summary>A number of fragments, after their icon.</summary>
public sealed class UIHeroFragmentNum() : IconLabel(null, TextStyles.Amount)
{
    /// <summary>
    /// The picture's name ends in the colour's numeric value, so renumbering HeroColor would call
    /// for renamed pictures.
    /// </summary>
    public static string IconOf(HeroColor color) => $"Hero/FragmentIcon/fragment_big_{(int)color}";

    public void SetInfo(HeroColor color, int num)
    {
        Text = $"x{num}";
        Icon.Show(IconOf(color));
    }
}
