/*
 * Builds the widgets of the developer panel: a row of debug buttons, a filling panel of fields and
 * commands, and test pages opened on top. BuildLayout runs from the constructor, fills the widget
 * fields that start as null and returns the root, with the buttons and the panel both hidden.
 * BuildPanel ties commands to handlers that read the text fields when pressed, so the fields
 * themselves hold the input. The id arrays give the choosers their captions and later turn the
 * chosen index back into an id.
 */
using OrbitHaulers.Game.Core.Hosting;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Ads.Window;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Services.Mediation;
using OrbitHaulers.Game.Services.Vibration;
using OrbitHaulers.Game.UI.Developer;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.UI.Windows;
using static OrbitHaulers.Game.UI.Developer.TestPanel;

namespace OrbitHaulers.Game.Boot.Developer;

public sealed partial class Cheat
{
    /// <summary>
    /// Milliseconds at the slider's full end: the handler multiplies the slider's value by this, so
    /// 0.5 gives 250, and the starting position is found by dividing.
    /// </summary>
    private const float LongestVibration = 500;
    private const float DebugButtonsTop = 320;

    /// <summary>
    /// The choosers' indexes point into these two arrays, so captions and ids have to keep the same
    /// order.
    /// </summary>
    private readonly int[] m_lstPlanetIds = [.. Configures.planet.Keys];
    private readonly int[] m_lstTrackIds = [.. Configures.track.Keys];

    /// <summary>
    /// Starts with the same planet as m_nPlanetId, which changes only when this field is edited.
    /// </summary>
    private readonly TextField _inputPlanetId = Field("1").Named("inputPlanetId");
    /// <summary>
    /// Serves two purposes: the track id when entering a track, and the amount when adding or
    /// taking coins.
    /// </summary>
    private readonly TextField _inputTrackId = Field().Named("inputTrackId");
    private readonly TextField[] _inputCoins = [.. Enumerable.Range(1, 3).Select(planet => Field().Named($"inputCoin{planet}"))];
    private readonly TextField _inputCash = Field().Named("inputCash");
    private readonly TextField _inputTrackLevel = Field().Named("inputTrackLevel");
    private readonly TextField _inputPlayerLevel = Field().Named("inputPlayerLevel");
    private readonly TextField _inputPlayerExp = Field().Named("inputPlayerExp");
    private readonly TextField _inputGuideRadius = Field().Named("inputGuideRadius");
    private readonly Label _txtUid = Note();
    private readonly Label _txtRecommendDetail = Note().Inactive();
    private readonly Label _txtOfflineDetail = Note();
    private readonly Label _txtVibrateAmount = Note();
    private Widget _panel = null!;
    private Widget _containerDebugButtons = null!;
    private Widget _groupOfflineDetail = null!;
    private Widget _root = null!;
    private Chooser _dropdownPlanet = null!;
    private Chooser _dropdownTrack = null!;

    private Widget BuildLayout()
    {
        _containerDebugButtons = new Row(Space.Small)
        {
            DebugButton("Developer", OnClick_Open),
            DebugButton("Ad test", () => UIManager.Get<UIAdsTest>().OpenAdsTest()),
            DebugButton("Vibration", () => OpenTestPanel(close => new TestIntenseVibration(close))),
            DebugButton("Mediation", () => OpenTestPanel(close => new OrvMediationTest(close))),
            DebugButton("Analytics", () => OpenTestPanel(close => new OrvAnalyticsGUI(close))),
        }.Docked(Anchor.Top, y: DebugButtonsTop).Inactive();

        return _root = new Widget
        {
            new WidgetLayer(LayerSpace.Screen, SortOrder),
            _containerDebugButtons,
            (_panel = BuildPanel().Named("CheatPanel").Fill().Inactive()),
        };
    }

    private TestPanel BuildPanel()
    {
        var panel = new TestPanel("Developer", OnClick_Close);
        panel.AddWide(_txtUid);
        // The planet is taken over at each edit, while the other text fields wait for a command.
        // Text that is not a number selects planet 0.
        _inputPlanetId.Edited += OnInputValueChanged_PlanetId;

        panel.AddHeading("Money");
        panel.AddLine(Note("Planet"), _inputPlanetId, Note("Track or amount"), _inputTrackId);
        panel.AddLine(Command("Add coins", OnClick_IncCoin), Command("Take coins", OnClick_DecCoin),
            Command("Enter track", OnClick_EnterDistrict));
        // Handlers, fields and captions go together by position: i = 0 labels planet 1, reads
        // _inputCoins[0] and sets planet 1's coins. A fourth handler needs a fourth field, or the
        // loop runs past the array.
        Action[] setCoins = [OnClick_ModifyCoin_0, OnClick_ModifyCoin_1, OnClick_ModifyCoin_2];
        for (int i = 0; i < setCoins.Length; i++)
            panel.AddLine(Note($"Coins of planet {i + 1}"), _inputCoins[i], Command($"Set coins {i + 1}", setCoins[i]));
        panel.AddLine(Note("Cash"), _inputCash, Command("Set cash", OnClick_ModifyGreenCash),
            Command("Add cash", OnClick_IncGreenCash), Command("Take cash", OnClick_DecGreenCash));

        panel.AddHeading("Levels");
        // Both commands read the same field: one takes it as a level, the other as a sum of money
        // to format.
        panel.AddLine(Note("Track level"), _inputTrackLevel, Command("Set track level", OnInputValueChanged_SetTrackLevel),
            Command("Log as money", OnInputChanged_UIAnchorIndex));
        // Despite their names, OnClickButton_ReArrangeLots sets the player's level and
        // OnClickButton_ReArrangeStartBelt, below, the experience.
        panel.AddLine(Note("Player level"), _inputPlayerLevel, Command("Set player level", OnClickButton_ReArrangeLots));
        panel.AddLine(Note("Experience"), _inputPlayerExp, Command("Set experience", OnClickButton_ReArrangeStartBelt));
        panel.AddLine(
            (_dropdownPlanet = Choice([.. m_lstPlanetIds.Select(id => $"Planet {id}")]).Named("dropdownPlanet")),
            (_dropdownTrack = Choice([.. m_lstTrackIds.Select(id => $"Track {id}")]).Named("dropdownTrack")),
            Command("Unlock track", OnClick_UnlockDistrict));

        panel.AddHeading("Board");
        panel.AddLine(Command("Drop a box", OnClickButton_DoDrop), Command("Remove all vehicles", OnClickButton_ClearAllAutos));
        panel.AddLine(Note("Drop no boxes"), Switch(out _, OnDropValueChanged_DoNotDrop).Named("toggleDoNotDrop"),
            Note("Show the shop's reasoning"),
            Switch(out _, OnToggleValueChanged_ShowRecommendDetail).Named("toggleRecommendDetail"));
        panel.AddWide(_txtRecommendDetail);
        panel.AddLine(Note("Tutorial hole radius"), _inputGuideRadius, Command("Redraw hole", OnInputValueChanged_GuideTest));

        panel.AddHeading("Visits and features");
        panel.AddLine(Command("UFO in", OnClickButton_BeginUfoWander), Command("UFO out", OnClickButton_EndUfoWander));
        panel.AddLine(Command("Big map", OnClickButton_TestTemp), Command("Draw administrators", OnClickButton_TestAdminBuy));
        panel.AddLine(Command("Show time away", OpenOfflineDetailPannel), Command("Log in 5 s", OnClick_UnlockPlanet));
        // Hidden until OpenOfflineDetailPannel fills and shows it; if it is left open, its text is
        // renewed each time the panel opens.
        panel.AddWide(_groupOfflineDetail = new Column(Space.Small)
        {
            _txtOfflineDetail.Wide(1000),
            Command("Hide time away", CloseOfflineDetailPannel).Sized(480, 100),
        }.Inactive());

        panel.AddHeading("Device");
        var slider = new Slider("Kit/bar_groove", new Image("Kit/radio_on").Sized(64)).Named("sliderVibrate");
        slider.Changed += OnSliderValueChange_VibrateAmount;
        // Set after the handler is attached, so that a change raised by the assignment reaches the
        // label. The constant is a float, so the starting amount gives 1 / 500 = 0.002 rather than
        // 0.
        slider.Value = m_lVibrateAmount / LongestVibration;
        panel.AddLine(_txtVibrateAmount, slider, Command("Vibrate", OnClick_Vibrate));

        panel.AddHeading("Save");
        var upload = Command("Upload save", OnClickButton_UploadSave);
        // Without an upload host the handler would return at once, so the button does not take
        // clicks.
        upload.Clickable = LaunchOptions.Current.UploadHost is not null;
        panel.AddLine(upload, new KitButton(ButtonStyle.Destructive, OnClickButton_ClearData, "Clear data and quit")
        {
            Caption = { Style = TextStyles.Caption },
        }.Named("Clear data and quit"));
        panel.AddWide(Note(LaunchOptions.Current.UploadHost is { } host
            ? $"Uploads go to {SaveUpload.Endpoint(host)}"
            : "No upload host was given at the start."));
        return panel;
    }

    private static KitButton DebugButton(string caption, Action onClick) =>
        new KitButton(ButtonStyle.Featured, onClick, caption) { Caption = { Style = TextStyles.Tag } }
            .Named(caption).Sized(196, 92);

    /// <summary>Opens a test page over everything; its close button destroys it.</summary>
    public void OpenTestPanel(Func<Action, TestPanel> create)
    {
        // Declared before create is called because the close action captures the variable. It is
        // filled by the time the button can be pressed, but create itself must not call the
        // action, as page is still null then.
        Widget? page = null;
        page = create(() => page!.Destroy()).Fill();
        _root.Add(page);
    }
}
