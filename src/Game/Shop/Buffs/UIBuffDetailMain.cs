/*
 * Fills a coin card and a speed card with the boosts of the current track. UpdateInfo asks the
 * track for both totals, resets the cards with them, then groups the boost details by type and
 * writes one block for each type that belongs to a card. It runs on opening and again about once a
 * second from Update, so the times left keep up while the window is visible.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Shop.Buffs;

/// <summary>Breaks the current track's short-term coin and speed factors down by source.</summary>
public sealed partial class UIBuffDetailMain : UIBase
{
    private const int OpenEvent = 27001;
    private const int CloseEvent = 27002;
    private const float RefreshSeconds = 1;
    private const double INFINITY_TIME = 2000.0 * Def.SEC_OF_ONE_DAY;
    private const string Endless = "<size=38><color=#FF8C00><b>∞</b></color></size>";

    private float m_fTimeElapse;

    public enum eDetailType
    {
        none = 0,
        speed = 1,
        coin = 2,
    }

    public void OpenBuffDetailMain()
    {
        // UpdateInfo returns at once while the window is hidden, so this comes first.
        SetVisible(true, false, false);
        UpdateInfo();
        StatsController.Event(OpenEvent, StatsActionType.PV);
    }

    public void UpdateInfo()
    {
        if (!IsVisible())
            return;

        var track = MapManager.GetInstance().GetCurDistrict();
        _groupCoin.Begin(track.GetShortTermCoinPromote());
        _groupSpeed.Begin(track.GetShortTermSpeedPromote());
        _groupNoBoosts.Active = !_groupCoin.Active && !_groupSpeed.Active;
        // Begin must have cleared both cards by now, or each refresh would add its lines below the
        // old ones.
        foreach (var rows in track.GetPromoteBuffDetail().GroupBy(row => row.eType))
        {
            if (SwitchType(DetailTypeOf(rows.Key)) is { } group)
                WriteBlock(group, GenerateTitle(rows.Key), [.. rows]);
        }
    }

    public void OnClick_Exit()
    {
        StatsController.Event(CloseEvent, StatsActionType.Close);
        Close(bNotPlayAudio: false);
        // UIBUff logs an error if the window still exists at the next tap, so hiding it is not
        // enough.
        UIManager.GetInstance().DestroyUI(GetId());
    }

    protected override void Update()
    {
        m_fTimeElapse += Time.DeltaTime;
        if (m_fTimeElapse <= RefreshSeconds)
            return;

        m_fTimeElapse = 0;
        UpdateInfo();
    }

    private static eDetailType DetailTypeOf(Def.ePromoteType eType) => eType switch
    {
        Def.ePromoteType.item_speed or Def.ePromoteType.admin_speed => eDetailType.speed,
        Def.ePromoteType.item_coin or Def.ePromoteType.admin_coin or Def.ePromoteType.ads => eDetailType.coin,
        _ => eDetailType.none,
    };

    /// <summary>
    /// The default covers admin_speed and admin_coin; UpdateInfo drops types without a card before
    /// it asks for a title.
    /// </summary>
    private static string GenerateTitle(Def.ePromoteType eType) => Configures.GetInfo(eType switch
    {
        Def.ePromoteType.item_coin or Def.ePromoteType.item_speed => BuffTexts.Items,
        Def.ePromoteType.ads => BuffTexts.Ads,
        _ => BuffTexts.Heroes,
    });

    private static string FormatLeftTime(double seconds) =>
        seconds >= INFINITY_TIME ? Endless : ZandrelMath.FormatTime((int)seconds, bShowSec: false);

    /// <summary>
    /// Factors 2 and 1.5 give three lines: the title with 2.0x, then + 1.5x, then = 3.5x. A single
    /// source gets no sum line.
    /// </summary>
    private static void WriteBlock(BuffDetailGroup group, string title, List<Def.PromoteBuffDetail> rows)
    {
        foreach (var (index, row) in rows.Index())
            group.AddLine(index == 0 ? title : "", index == 0 ? "" : "+", row.fPromote, FormatLeftTime(row.dLeftTime));
        if (rows.Count > 1)
            group.AddLine("", "=", rows.Sum(row => row.fPromote));
        group.EndBlock();
    }

    private BuffDetailGroup? SwitchType(eDetailType eType) => eType switch
    {
        eDetailType.speed => _groupSpeed,
        eDetailType.coin => _groupCoin,
        _ => null,
    };
}
