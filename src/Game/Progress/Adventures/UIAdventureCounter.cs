/*
 * Shows one adventure and passes its clicks to the window, which owns the rules. The window calls
 * Init with an offer, its template and a status, then keeps the journey card current through
 * SetStatus and the two counting methods. The card makes no decisions about time, so its status is
 * as fresh as the window's last call.
 */
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Progress.Adventures;

/// <summary>The card of one adventure, on offer or under way.</summary>
public sealed partial class UIAdventureCounter : Card
{
    /// <summary>The main reward and up to three surprises.</summary>
    public const int RewardPlaces = 4;

    private readonly UIAdventureMain _uiAdventureMain;
    /// <summary>
    /// The slot that OnClick_Begin reports. The journey card is built with NoSlot, as it is never
    /// given the Offered status that shows the begin button.
    /// </summary>
    private readonly int m_nCounterIndex;

    public UIAdventureCounter(UIAdventureMain window, int slot) : base(Space.Small)
    {
        (_uiAdventureMain, m_nCounterIndex) = (window, slot);
        BuildLayout();
    }

    /// <summary>Which button the card shows.</summary>
    public enum Status
    {
        Offered,
        Running,
        Finished,
        CoolingDown,
    }

    /// <summary>
    /// Null until the first Init; GetBestQualityCounter takes that as a card that has not been
    /// filled.
    /// </summary>
    public AdventureCfg? m_Cfg { get; private set; }

    public void Init(AdventureRewardInfo offer, AdventureCfg template, Status nStatus)
    {
        m_Cfg = template;
        _txtName.Text = template.desc;
        _txtName.Color = NameColor(template.type);
        // The full length of the trip. For a running adventure, UpdateMainCounting replaces it
        // with the time left.
        _txtTotalTime.Text = AdventureTexts.Duration(template.time);
        _imgQualityBg.Sprite = ResourceManager.GetInstance().GetAdventureCounterBgByQuality((int)template.type);
        ShowRewards(offer);
        SetStatus(nStatus);
    }

    /// <summary>
    /// Compares each button with the one status, so exactly one of the four is visible.
    /// </summary>
    public void SetStatus(Status nStatus)
    {
        _btnBeginAdventure.Active = nStatus == Status.Offered;
        _btnWatchAds.Active = nStatus == Status.Running;
        _btnCollectRewards.Active = nStatus == Status.Finished;
        _btnWatchAds_ColdDown.Active = nStatus == Status.CoolingDown;
    }

    public void UpdateMainCounting(double dLeftTime) =>
        _txtTotalTime.Text = dLeftTime > 0 ? AdventureTexts.Duration(dLeftTime) : Configures.GetInfo(AdventureTexts.Arrived);

    public void UpdateAdsCounting(double dLeftTime) => _btnWatchAds_ColdDown.Caption.Text = AdventureTexts.Duration(dLeftTime);

    public KitButton GetButtonBegin() => _btnBeginAdventure;

    public KitButton GetButtonWatchAds() => _btnWatchAds;

    public void OnClick_Begin() => _uiAdventureMain.BeginAdventure(m_nCounterIndex);

    public void OnClick_Collect() => _uiAdventureMain.BeginCollect();

    private static Color NameColor(AdventureType type) => type switch
    {
        AdventureType.Normal => Palette.AdventureNormal,
        AdventureType.Epic => Palette.AdventureEpic,
        _ => Palette.AdventureSuperior,
    };

    private void ShowRewards(AdventureRewardInfo offer)
    {
        // Init turns a tile on again, so hiding them first clears places left over from an offer
        // with more rewards.
        foreach (var counter in m_aryRewardCounters)
            counter.Active = false;

        m_aryRewardCounters[0].Init(offer.mainRewardId, offer.mainRewardCount, bVice: false);
        // Zip stops at the shorter side: two surprises fill places 1 and 2 and leave 3 hidden. A
        // fourth surprise gets no tile and is reported in the log below.
        foreach (var (counter, (itemId, amount)) in m_aryRewardCounters.Skip(1).Zip(offer.subReward))
            counter.Init(itemId, amount, bVice: true);
        if (offer.subReward.Count >= RewardPlaces)
            Log.Error("nIndex >= m_aryRewardCounters.Length");
    }
}
