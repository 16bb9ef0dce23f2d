/*
 * Shows one language and reports it when chosen. A tap turns the radio mark on, its change event
 * reaches OnToggled, and that passes the language to UISettingsMain. SetLanguage must come first,
 * as the row's name, text and status check rest on it.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Board.Settings;

/// <summary>One row of the language list, under the language's own name. A tap anywhere on it chooses the language.</summary>
public sealed class PreLanguageCounter : Button
{
    private const float RowHeight = 124;
    private const float LighterRowOpacity = 0.55f;

    private readonly List<Image> _imgShadowList =
    [
        new Image("Kit/inset").Fill().Inactive(),
        new Image("Kit/inset").Fill().Faded(LighterRowOpacity).Inactive(),
    ];

    private readonly Label _txtLanguage;
    private readonly Toggle _toggle;
    private string _language = "";

    public PreLanguageCounter()
    {
        Size = new Vector2(Dialog.InnerWidth, RowHeight);
        Add(_imgShadowList);
        Add(_txtLanguage = new Label(TextStyles.Name).Docked(Anchor.Left, Space.Large));
        Add(_toggle = new RadioMark().Docked(Anchor.Right, Space.Large));
        // Sets the mark instead of flipping it, so tapping the chosen row does not unmark it.
        Clicked += () => _toggle.IsOn = true;
        _toggle.Changed += OnToggled;
    }

    public void SetLanguage(string lang)
    {
        Name = _language = lang;
        _txtLanguage.Text = Configures.info[lang].languageDesc ?? "";
    }

    /// <summary>
    /// 0 shows the full shade and 1 the lighter one; another index throws.
    /// </summary>
    public void SetShadow(int index) => _imgShadowList[index].Active = true;

    /// <summary>
    /// The object given must hold a ToggleGroup, as the language column in UISettingsMain does.
    /// </summary>
    public void SetGroup(SceneObject gameObject) => _toggle.Group = gameObject.Get<ToggleGroup>();

    /// <summary>Marks the row if it is that language's, and applies nothing.</summary>
    public void UpdateStatus(string lang) => _toggle.SetSilently(lang == _language);

    public void OnSelectLanguage() => UISettingsMain.GetInstance().OnClickChangeLanguage(_language);

    private void OnToggled(bool isOn)
    {
        // A mark going off applies nothing, so one choice reports one language.
        if (isOn)
            OnSelectLanguage();
    }
}
