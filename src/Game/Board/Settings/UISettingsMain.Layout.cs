/*
 * Builds the settings dialog and fills the fields that the rest of the class works with.
 * BuildLayout makes two columns, the settings rows and the language list, of which the list starts
 * hidden. Each row comes from Setting, which puts an icon, a caption and a control side by side.
 * The fields are assigned in the middle of the expressions, so they are null until BuildLayout has
 * run.
 */
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Board.Settings;

public sealed partial class UISettingsMain
{
    private const float RowHeight = 140;
    private const float IconSize = 96;
    private const float LanguageButtonWidth = 290;
    private const float LanguageButtonHeight = 116;

    private Label _txtTitle = null!;

    private Widget _groupSettings = null!;
    private Widget _grpAds = null!;
    private Label _txtMusic = null!;
    private Label _txtSound = null!;
    private Label _txtVibration = null!;
    private Label _txtNoAds = null!;
    private Label _txtLanguage = null!;
    private Label _txtButtonText = null!;
    private Toggle _toggleMusic = null!;
    private Toggle _toggleSound = null!;
    private Toggle _toggleVibration = null!;
    private KitSwitch _toggleNoAds = null!;
    private Button _btnNoAds = null!;

    /// <summary>
    /// This and _content name the same column, so hiding one hides the other.
    /// </summary>
    private Widget _groupLanguage = null!;
    private Widget _content = null!;

    protected override Widget BuildLayout() => new Dialog(out _txtTitle, CloseMain)
    {
        (_groupSettings = new Column(Space.Small)
        {
            Setting("Icon/music", out _txtMusic, _toggleMusic = Switch(OnClickMusic).Named("toggleMusic")),
            Setting("Icon/sound", out _txtSound, _toggleSound = Switch(OnClickSound).Named("toggleSound")),
            Setting("Icon/vibration", out _txtVibration, _toggleVibration = Switch(OnClickVibration).Named("toggleVibration")),
            (_grpAds = Setting("Icon/no_ads", out _txtNoAds, BuildNoAdsSwitch())),
            Setting("Icon/language", out _txtLanguage, BuildLanguageButton()),
        }),
        (_groupLanguage = _content = new Column(Space.Small).With(new ToggleGroup()).Inactive()),
    };

    private static Image Setting(string icon, out Label caption, Widget control)
    {
        const float CaptionLeft = IconSize + 2 * Space.Medium;
        // The control must have its final width by now, which is why the language button is sized
        // before it is passed in. Of the last two Space.Medium, one is the margin right of the
        // control and the other the gap between caption and control.
        float captionWidth = Dialog.InnerWidth - CaptionLeft - control.Width - 2 * Space.Medium;

        return new Image("Kit/inset")
        {
            new Image(icon).Sized(IconSize).Docked(Anchor.Left, Space.Medium),
            (caption = new Label(TextStyles.Heading).AtMost(captionWidth).Docked(Anchor.Left, CaptionLeft)),
            control.Docked(Anchor.Right, Space.Medium),
        }.Sized(Dialog.InnerWidth, RowHeight);
    }

    /// <summary>
    /// The new value is not passed on, so a handler has to look it up itself. With null the switch
    /// moves and nothing follows.
    /// </summary>
    private static KitSwitch Switch(Action? onChange)
    {
        var toggle = new KitSwitch { HitMargin = Space.Medium };
        toggle.Changed += _ => onChange?.Invoke();
        return toggle;
    }

    // The player cannot flip this switch: a button lies over it and leads to the offer.
    private KitSwitch BuildNoAdsSwitch()
    {
        // Filling the switch and having the same HitMargin, the button covers its whole touch area
        // and leaves no edge where a tap could reach the switch.
        _btnNoAds = new Button(onClick: OnClickNoAds) { HitMargin = Space.Medium }.Named("btnNoAds").Fill();
        return _toggleNoAds = Switch(onChange: null).Named("toggleNoAds").With(_btnNoAds);
    }

    private KitButton BuildLanguageButton()
    {
        var button = new KitButton(ButtonStyle.Navigate, OnClickLanguage).Named("btnLanguage");
        // Kept so that the button's text can be changed after the layout is built.
        _txtButtonText = button.Caption;
        return button.Sized(LanguageButtonWidth, LanguageButtonHeight);
    }
}
