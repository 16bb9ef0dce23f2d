/*
 * Runs the window of permanent upgrades. Opening it builds a card for each talent node the first
 * time, then refreshes the cards and the cash pill on this and later openings. Between openings,
 * UpdateInfo refreshes a single card, and the account's cash event keeps the pill current.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;

namespace OrbitHaulers.Game.Progress.Talents;

/// <summary>The list of permanent upgrades, a card for each.</summary>
public sealed partial class UITalentShopMain : UIBase
{
    private const int CloseEvent = 33003;

    private readonly OrderedDictionary<TalentNodeInfo, UITalentShopCounter> m_dicCounters = [];
    private bool m_bCountersInited;

    /// <summary>The cards, in the order of the list.</summary>
    public OrderedDictionary<TalentNodeInfo, UITalentShopCounter>.ValueCollection GetCounters() => m_dicCounters.Values;

    public void OpenTalentShopMain()
    {
        Open();
        // InitCounters fills _objScrollView, so the layout has to exist by this point.
        if (!m_bCountersInited)
            InitCounters();

        // A purchase from the store may have been answered while the window was hidden.
        foreach (var (node, counter) in m_dicCounters)
            counter.SetData(node, bPlayEffect: false);
        ShowCash();
    }

    /// <summary>
    /// Finds the card by its node, which must be a key that InitCounters stored; an unknown node is
    /// logged and changes nothing.
    /// </summary>
    public void UpdateInfo(TalentNodeInfo node, bool bPlayEffect)
    {
        if (m_dicCounters.TryGetValue(node, out var counter))
            counter.SetData(node, bPlayEffect);
        else
            Log.Error("counter not found by the node-info");
    }

    public void OnClickButton_Close()
    {
        StatsController.Event(CloseEvent, StatsActionType.Click);
        Close(bNotPlayAudio: false);
    }

    protected override void Start()
    {
        base.Start();
        AccountSystem.GetInstance().eventOnCashChanged += (_, _, _) => ShowCash();
    }

    private void InitCounters()
    {
        // Set before the loop, so that a later opening cannot add the cards to the list a second
        // time.
        m_bCountersInited = true;
        var talents = Models.GetInstance().GetUserInfo().GetTalent();
        // OfType drops the keys for which GetNode gives null, so those get no card.
        foreach (var node in Configures.talentShop.Keys.Select(talents.GetNode).OfType<TalentNodeInfo>())
            _objScrollView.Add(m_dicCounters[node] = new UITalentShopCounter(node));
    }

    private void ShowCash() => _cash.Text = ZandrelMath.GetFormatMoney(AccountSystem.GetInstance().GetGreenCash());
}
