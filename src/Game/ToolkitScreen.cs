/*
 * Builds a test bench of buttons over a backdrop, with a title and a count of loads hauled. The
 * bottom button, an accepted confirm box, a successful payment and the video button lead to Haul,
 * which raises a number kept in the preferences and redraws the label. That stored number is the
 * only count; no field holds a copy.
 */
namespace OrbitHaulers.Game;

/// <summary>A backdrop with buttons that open the finished windows, until the board takes its place.</summary>
public sealed class ToolkitScreen : Panel
{
    private const string CountKey = "toolkit_count";
    private const int VideoEvent = 11103;

    private readonly Label _count;
    /// <summary>
    /// Kept as a field because Start registers it after the constructor has placed it in the grid.
    /// </summary>
    private readonly VideoButton _video;

    public ToolkitScreen()
    {
        Add(new Image("Kit/backdrop_space").Fill());
        Add(new Label(TextStyles.Celebration, "Orbit Haulers").Docked(Anchor.Top, y: 90));
        Add(_count = new Label(TextStyles.Amount).Docked(Anchor.Top, y: 300));
        Add(new Grid(columns: 2, Space.Medium, Space.Medium)
        {
            Opener("Settings", () => UISettingsMain.GetInstance().OpenMain()),
            Opener("Toast", () => NotificationCenter.GetInstance().ShowMsgBox(Configures.GetInfo(CommonTexts.NoFreeLot))),
            Opener("Confirm", () => UICommonConfirm.GetInstance().OpenBox("Haul", "Haul one more load?", Haul)),
            Opener("Loading", () => UILoading.GetInstance().BeginProgress(1.5f)),
            Opener("Coins", () => UIManager.Get<UIEffectMain>().PlayEffect(Def.eUIEffectType.collect_coins, 2))
                .With(new UIFlowLight()),
            Opener("Speed", () => UIManager.Get<UIEffectMain>().PlayEffect(Def.eUIEffectType.speed_up, 2)),
            Opener("Store", () => OrvSdkHelper.GetInstance().Pay(Configures.iap.GetPoints()[0].code, HaulIfPaid)),
            Opener("Dialogue", () => UIManager.Get<UIDialogMain>().BeginDialog([20002, 20003], false)),
            Opener("Reward", () => UICommonReward.GetInstance().BeginCollectReward(
                new OrderedDictionary<int, int> { [ID_DEFINE.CASH] = 50, [ID_DEFINE.COINS_1] = 2_500_000 }, 1)),
            (_video = new VideoButton(HaulForVideo, "Haul free").Named("Video")),
        });
        Add(new KitButton(ButtonStyle.Confirm, Haul, "Haul").Named("Haul").Anchored(Anchor.Bottom, y: 300));
    }

    protected override void Start()
    {
        // The label is built without text, so the stored count is filled in here.
        ShowCount();
        // Uses the same ad point as HaulForVideo; change the two together.
        UIManager.GetInstance().AddAdsStatusComponet(Def.eAdsPointId.ads_main, _video, UIManager.eUIId.none);
    }

    /// <summary>
    /// One string serves as caption and widget name, so rewording a button also renames it.
    /// </summary>
    private static KitButton Opener(string name, Action open) => new KitButton(ButtonStyle.Navigate, open, name).Named(name);

    private void Haul()
    {
        // Must come before ShowCount, which reads the value back: a stored 4 becomes 5, then shows
        // as "Loads hauled: 5".
        Runtime.Preferences.SetInt(CountKey, Runtime.Preferences.GetInt(CountKey) + 1);
        ShowCount();
    }

    /// <summary>
    /// An order without isSuccess leaves the count as it was.
    /// </summary>
    private void HaulIfPaid(OrvOrderInfo order)
    {
        if (order.isSuccess)
            Haul();
    }

    private void HaulForVideo() => Controllers.ads.ShowVideo(Def.eAdsPointId.ads_main, VideoEvent, Haul);

    private void ShowCount() => _count.Text = $"Loads hauled: {Runtime.Preferences.GetInt(CountKey)}";
}
