/*
 * Runs the buttons along both edges of the screen. ShowConditionalButtons takes the seconds left
 * per offer, creates a button for an id it has not met and passes the time to each button it
 * holds, which then shows or hides itself. UpdateOfflinePopoInfo does the same for the current
 * track's waiting coins. Start wires the clicks and puts the boost panels away, and MainLoop
 * drives their countdown.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Progress.Tasks;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Shop.Offers;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Board.Hud;

/// <summary>The screen's two edges: timed offers and the ad boost on the left, tasks and offline coins on the right.</summary>
public sealed partial class UISideMain() : HudPart(UIManager.eUIId.side_main)
{
    private const int OfflineButtonClickEvent = 12005;
    private const int OfflineButtonShownEvent = 12007;
    private const int OpenTasksEvent = 26001;

    /// <summary>
    /// Sorted by id, which the stacking in ShowConditionalButtons relies on. Buttons are hidden
    /// when an offer ends, not removed, so each id gets one button at most.
    /// </summary>
    private readonly SortedDictionary<int, UISideButtonBase> m_dicButtons = [];

    public UISideButtonBase GetTaskButton() => _btnTask;

    public void MainLoop() => AdsLoop();

    /// <param name="dicSeconds">The seconds that each offer has left, by its id; 0 for one that is not running.</param>
    public void ShowConditionalButtons(OrderedDictionary<int, long> dicSeconds)
    {
        // New buttons are added in a pass of their own, so that the dictionary is not changed by
        // the loop below that walks it.
        foreach (var (id, _) in dicSeconds)
        {
            if (!m_dicButtons.ContainsKey(id))
                m_dicButtons[id] = AddOfferButton(id);
        }

        foreach (var (id, button) in m_dicButtons)
        {
            // An offer that is missing from the argument counts as having 0 seconds, so its button
            // hides.
            button.SetInfo(id, dicSeconds.GetValueOrDefault(id));
            // Going up through the ids and moving each button to the front leaves the highest id
            // first: 1, 2, 3 end up as 3, 2, 1.
            button.SetAsFirstSibling();
        }
    }

    /// <summary>The countdown of an offer's button; empty, with 0 seconds, when it has none.</summary>
    public string GetLeftTime(int nId, out long lLeftTime)
    {
        lLeftTime = 0;
        return m_dicButtons.TryGetValue(nId, out var button) ? button.GetLeftTime(out lLeftTime) : "";
    }

    public void UpdateOfflinePopoInfo()
    {
        // Without a current track there is nothing to read, and the button stays as it was.
        if (Map.GetCurDistrict() is not { } track)
            return;

        double waiting = track.GetCurGainToCollect();
        // Asked before the visibility changes, so that only the step from hidden to shown is
        // reported and not each refresh.
        if (waiting > 0 && !_btnOffline.GetVisible())
            StatsController.Event(OfflineButtonShownEvent, StatsActionType.Click, (int)(track.GetTotalOfflineTime() / 60));

        _btnOffline.SetVisible(waiting > 0);
        _btnOffline.GetText().Text = ZandrelMath.GetFormatMoney(waiting, isDot: true);
    }

    public void UpdateTaskRedPoint() => _btnTask.SetRedPointVisible(TaskManager.GetInstance().IfCanCollect());

    public void OnClickButton_OpenTaskPanel()
    {
        StatsController.Event(OpenTasksEvent, StatsActionType.Click);
        UIManager.GetInstance().OpenWindow(UIManager.eUIId.task);
    }

    public void OnClickButton_OpenOfflinePanel()
    {
        StatsController.Event(OfflineButtonClickEvent, StatsActionType.Click, DataManager.GetInstance().GetTotalOfflineTime());
        UIManager.GetInstance().OpenWindow(UIManager.eUIId.offline_profit);
    }

    public void OnClickButton_OpenFreshGiftPanel() =>
        Controllers.mallView.ClickMainUIMallItemIcon(MallItemViewController.FirstFreshGiftId);

    public void OnClickButton_OpenRechargeGiftPanel() => Controllers.mallView.OpenRechargeGiftMain();

    protected override void Start()
    {
        _btnTask.Clicked += OnClickButton_OpenTaskPanel;
        _btnOffline.Clicked += OnClickButton_OpenOfflinePanel;
        // Has to happen before anything slides a panel, since the slides aim for the places it
        // works out.
        PutPanelsAway();
        // The icons depend on the planet and the waiting coins on the track, so entering a track
        // refreshes them together.
        Map.eventOnEnterTrack += _ =>
        {
            _imgCoinIconMain.Sprite = _imgCoinIconCounting.Sprite = CurCoinSprite;
            _btnOffline.Icon.Show(ResourceManager.OfflineIconPath(CurPlanetId));
            UpdateOfflinePopoInfo();
        };
    }

    private UISideButtonBase AddOfferButton(int id)
    {
        // Inactive until SetInfo gives it an id and a time; the caller does that straight after
        // adding it.
        var button = new UISideButtonBase(Tone.Yellow).Named($"btnOffer{id}").Inactive();
        button.SetAvatarSprite(id);
        // The button handles its own click, with the id that SetInfo stored in it.
        button.Clicked += button.OnClickMe;
        _containerLeft.Add(button);
        UIManager.AddZandrelButtonScript(button);
        return button;
    }
}
