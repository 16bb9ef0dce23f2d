using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Heroes.Dialogs;

/// <summary>Explains where fragments come from, and which heroes each colour levels up.</summary>
public sealed partial class UIHeroFragmentIntro : UIBase
{
    public void OpenFragmentIntroPanel() => Open();

    public void CloseFragmentIntroPanel() => Close(false);

    public void OnClickButton_Close() => CloseFragmentIntroPanel();
}
