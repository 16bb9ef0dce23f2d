/*
 * Lays out one line of the fragment help: a tinted well with the colour's fragment icon, and
 * beside it a text that stays empty until SetIntroContent supplies it.
 */
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Heroes.Fragments;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Heroes.Dialogs;

/// <summary>One colour's line in the fragment help.</summary>
public sealed class UIFragmentIntroCounter : Inset
{
    private const float WellSide = 140;
    private const float IconSide = 108;
    /// <summary>
    /// What the well and three medium gaps leave of the dialog's inner width; the text wraps within
    /// it.
    /// </summary>
    private const float TextWidth = Dialog.InnerWidth - WellSide - 3 * Space.Medium;

    private readonly Label _txtIntro = new Label(TextStyles.Body).Aligned(TextAlign.Left).Wrapped().Wide(TextWidth);

    public UIFragmentIntroCounter(HeroColor color, Tone tone) : base(Space.Medium)
    {
        Add(new Well(tone, WellSide) { new Image(UIHeroFragmentNum.IconOf(color)).Sized(IconSide) });
        Add(_txtIntro);
    }

    public void SetIntroContent(string szIntro) => _txtIntro.Text = szIntro;
}
