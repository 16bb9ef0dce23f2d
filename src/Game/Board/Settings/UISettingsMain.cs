/*
 * Runs the settings window, which shows one of two pages at a time: the switches or the list of
 * languages. OpenMain brings texts and switches up to date from Controllers.settings before the
 * opening animation, and the click handlers write the state of a switch back there. ShowPage
 * records the page in _isShowLanguagePanel, from which CloseMain knows whether to step back or to
 * leave. The language rows are built once, in Start, and get their status anew when their page
 * opens.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Startup;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Services.MakerSdk;
using OrbitHaulers.Game.Shop.Gifts;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Board.Settings;

/// <summary>The player's switches on one page, and the list of languages on another.</summary>
public sealed partial class UISettingsMain : UIBase
{
    private const int TitleText = 10115;
    private const int MusicText = 10116;
    private const int SoundText = 10117;
    private const int LanguageText = 10118;
    private const int VibrationText = 10152;
    private const int NoAdsText = 30500;

    private const int _nNoAdsShopConfigID = 10104;
    private const int DebugGestureTaps = 10;

    /// <summary>
    /// Filled by InitLanguageList in the order of Configures.info; its count also decides the
    /// shading of the next row.
    /// </summary>
    private readonly List<PreLanguageCounter> _langList = [];
    private bool _isShowLanguagePanel;
    /// <summary>
    /// Raised by OnClickLanguage and cleared when the window itself closes. Stepping back from the
    /// languages keeps it, which is what lets ten visits add up.
    /// </summary>
    private int _nClickBtnCount;

    /// <summary>The hidden gesture: ten visits to the language page in one opening, with music and sound off.</summary>
    public event Action? DebugPanelRequested;

    public static UISettingsMain GetInstance() => Scene.Current.Get<UISettingsMain>();

    public void OpenMain()
    {
        UpdateTextInfo();
        SetVisible(true, false, false);
        ShowPage(languages: false);
        UpdateToggle();
        UpdateNoAdsInfo();
        ShowOpenAnimaiton(_containerUI);
    }

    /// <summary>Goes back one step: from the languages to the switches, and from there out of the window.</summary>
    public void CloseMain()
    {
        // On the language page a close is only a step back, so neither the click count nor the ad
        // below is touched.
        if (_isShowLanguagePanel)
        {
            ShowPage(languages: false);
            return;
        }

        SetVisible(false, false, false);
        _nClickBtnCount = 0;
        AdsManager.GetInstance().PlayInsertScreenAds(Def.eAdsPointId.insert_screen_settings);
    }

    public void OnClickMusic()
    {
        // The switch is read and not flipped here, so it must already hold its new state when this
        // runs.
        Controllers.settings.SetMusic(_toggleMusic.IsOn);
        // The conditions of the gesture can be met in any order, so each click that may complete
        // it checks again. Ten visits followed by switching the sound off also count.
        CheckDebugPanel();
    }

    public void OnClickSound()
    {
        Controllers.settings.SetSound(_toggleSound.IsOn);
        CheckDebugPanel();
    }

    public void OnClickVibration() => Controllers.settings.SetVibration(_toggleVibration.IsOn);

    public void OnClickLanguage()
    {
        _nClickBtnCount++;
        OpenLanguagePanel();
        CheckDebugPanel();
    }

    public void OnClickNoAds()
    {
        // A click buys nothing yet, so the switch goes back to off. UpdateNoAdsInfo turns it on
        // once the item is working.
        _toggleNoAds.SetSilently(false);
        UIManager.Get<UIRemoveInterAdsMain>().OpenRemoveInterAdsMain(UIRemoveInterAdsMain.FromSettingsMode);
        CloseMain();
    }

    /// <summary>Boots the game anew, so that every text is built again.</summary>
    public void OnClickChangeLanguage(string language)
    {
        // The boot reads the save from disk, and would lose whatever has happened since it was written.
        GameDataController.GetInstance().SaveToFile(force: true);
        // Must come before the scene loads, because the texts are then built in the language set
        // here.
        Controllers.settings.SetLanguage(language);
        Runtime.Scenes.Load(SceneNames.Loading);
    }

    public void OpenLanguagePanel()
    {
        ShowPage(languages: true);
        UpdateLanguageList();
    }

    /// <summary>
    /// Hands each row the current language, from which the row sets its own status. The rows
    /// outlive a visit to the page, so OpenLanguagePanel calls this each time.
    /// </summary>
    public void UpdateLanguageList()
    {
        foreach (var row in _langList)
            row.UpdateStatus(Controllers.settings.GetSettingLanguage());
    }

    public void UpdateTextInfo()
    {
        _txtMusic.Text = Configures.GetInfo(MusicText);
        _txtSound.Text = Configures.GetInfo(SoundText);
        _txtVibration.Text = Configures.GetInfo(VibrationText);
        _txtLanguage.Text = Configures.GetInfo(LanguageText);
        _txtNoAds.Text = Configures.GetInfo(NoAdsText);
        // The current language must be a key of Configures.info. An entry without a description
        // leaves the button's text empty.
        _txtButtonText.Text = Configures.info[Controllers.settings.GetSettingLanguage()].languageDesc ?? "";
    }

    public void UpdateToggle()
    {
        _toggleMusic.SetSilently(Controllers.settings.IsPlayMusic());
        _toggleSound.SetSilently(Controllers.settings.IsPlaySound());
        _toggleVibration.SetSilently(Controllers.settings.IsVibration());
    }

    public void UpdateNoAdsInfo()
    {
        // Without the item the status is null, which does not equal Working, so the switch shows
        // off.
        bool isWorking = FindNoAdsItem()?.GetStaus() == ItemStaus.Working;
        _toggleNoAds.SetSilently(isWorking);
        if (isWorking)
        {
            _toggleNoAds.Enabled = _btnNoAds.Enabled = false;
            // What the switch looks like follows whether it can be clicked.
            _toggleNoAds.Clickable = false;
        }
    }

    public void CheckDebugPanel()
    {
        // The count is compared with "at least", so an eleventh visit with both switches off
        // raises the event again.
        if (_nClickBtnCount >= DebugGestureTaps && !_toggleMusic.IsOn && !_toggleSound.IsOn)
            DebugPanelRequested?.Invoke();
    }

    public void InitLanguageList()
    {
        foreach (string language in Configures.info.Keys)
        {
            var row = new PreLanguageCounter();
            // The count is read before the row is added, so the rows get 0, 1, 0, 1 and so on.
            row.SetShadow(_langList.Count % 2);
            row.SetLanguage(language);
            row.SetGroup(_content);
            _content.Add(row);
            _langList.Add(row);
        }
    }

    protected override void OnCreate() => Scene.Current.Register(this);

    protected override void Start()
    {
        InitLanguageList();
        _grpAds.Active = !MarketChannelConfMgr.GetInstance().IsToutiao;
    }

    private static ItemInfo? FindNoAdsItem()
    {
        // The item to look for is the first reward of the shop entry, which must have at least
        // one. If there is no such entry the id is null, no item matches, and the result is null.
        int? itemId = Configures.FindMallItem(_nNoAdsShopConfigID)?.RewardLines.First().Id;
        return Models.GetInstance().GetUserInfo().GetItems().Find(item => item.GetId() == itemId);
    }

    /// <summary>
    /// Sets the flag, both groups and the title together, so that they cannot disagree about which
    /// page shows.
    /// </summary>
    private void ShowPage(bool languages)
    {
        _isShowLanguagePanel = languages;
        _groupLanguage.Active = languages;
        _groupSettings.Active = !languages;
        _txtTitle.Text = Configures.GetInfo(languages ? LanguageText : TitleText);
    }
}
