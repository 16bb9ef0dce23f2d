/*
 * Fills the fragment help dialog with a wrapped explanation, a line for each of four hero colours
 * and an Ok button, which closes through the same handler as the dialog's frame.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Heroes.Dialogs;

public sealed partial class UIHeroFragmentIntro
{
    private const int TitleText = 10150;
    private const int FirstColorText = 11033;
    private const int GeneralText = 11037;

    protected override Widget BuildLayout() => new Dialog(Configures.GetInfo(TitleText), OnClickButton_Close)
    {
        new Label(TextStyles.Body, Configures.GetInfo(GeneralText)).Wrapped().Wide(Dialog.InnerWidth),
        Line(HeroColor.Blue, Tone.Blue),
        Line(HeroColor.Purple, Tone.Purple),
        Line(HeroColor.Orange, Tone.Orange),
        Line(HeroColor.Red, Tone.Red),
        new KitButton(ButtonStyle.Confirm, OnClickButton_Close, Configures.GetInfo(CommonTexts.Ok)).Named("btnOk"),
    };

    private static UIFragmentIntroCounter Line(HeroColor color, Tone tone)
    {
        var line = new UIFragmentIntroCounter(color, tone);
        // The colour texts have consecutive ids in the order of the enum: Blue reads 11033, and a
        // colour two values after it reads 11035.
        line.SetIntroContent(Configures.GetInfo(FirstColorText + (color - HeroColor.Blue)));
        return line;
    }
}
