/*
 * Builds a plain-text account of one track's income while away. The constructor writes the
 * heading, AddSegment appends a block for one stretch of time, and Finish adds the total and
 * returns the text. They share one StringBuilder, so the calls must come in the order the text is
 * to be read. Rates and boosts are read from the live track, while the gains and the total are
 * passed in.
 */
using System.Globalization;
using System.Text;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Shop.Items;

namespace OrbitHaulers.Game.World.Tracks;

/// <summary>Writes down for the developer panel how one track's time away was priced. Players never see it.</summary>
internal sealed class SettlementReport
{
    private const int RuleLength = 32;

    private readonly StringBuilder _text = new();
    private readonly District _track;
    private int _segments;

    public SettlementReport(District track, DateTime start)
    {
        _track = track;
        Line($"[Track {track.GetId()}]");
        Line($"Away since: {start:s}");
    }

    /// <summary>The track's income must just have been worked out for the segment's end.</summary>
    public void AddSegment(
        DateTime from, DateTime to, IReadOnlyDictionary<Def.ePromoteType, Def.sPromoteDetail> promotions, double gain)
    {
        // The counter rises before it is printed, so the first block is headed {Segment 1}; the
        // doubled braces print as single ones.
        Line($"{{Segment {++_segments}}}");
        Line($"From {from:s} to {to:s}");
        foreach (var (type, detail) in promotions)
            AddPromotion(type, detail);

        // The total is coin factor times speed factor: coins x2 with speed x3 gives x6, and 1
        // means that nothing applied.
        if (_track.GetRealtimeTotalPromote() > 1)
            Line($"Total boost in this segment: x{_track.GetRealtimeTotalPromote()}");
        else
            Line($"No boost in this segment");

        // The cast drops fractions, so 90.7 s is shown as 90 s. Only the text is affected, because
        // the gain arrives already worked out.
        int seconds = (int)(to - from).TotalSeconds;
        Line($"Length: {ZandrelMath.FormatTimeToHMS(seconds, isShowHour: true)} ({seconds} s)");
        Line($"Base income: {_track.CalculateBaseCPS():G6} /s");
        Line($"Boosted income: {_track.GetCPS():G6} /s");
        Line($"Offline rate: {DataManager.GetInstance().GetRealTimeOfflineRate()}");
        Line($"Offline income: {_track.GetOfflineCps():G6} /s");
        Line($"Earned in this segment: {ZandrelMath.GetFormatMoney(gain)}");
        Rule('=');
    }

    /// <summary>
    /// The total is printed as given, not added up from the segments.
    /// </summary>
    public string Finish(double total)
    {
        Line($"Earned by this track while away: {ZandrelMath.GetFormatMoney(total)}");
        Rule('@');
        return _text.ToString();
    }

    private void AddPromotion(Def.ePromoteType type, Def.sPromoteDetail detail)
    {
        // A type without a label, such as admin_coin, gets no lines of its own, though the total
        // boost still includes it.
        if (LabelOf(type) is not { } label)
            return;

        Line($"<{label}>x{detail.fPromote}");
        // The track hands the same id list to the coin and the speed promotion, so items are
        // filtered by kind here to appear only under the one they belong to.
        int listedKind = type == Def.ePromoteType.item_speed ? ItemType.SpeedBoost : ItemType.CoinBoost;
        // Track and ads promotions carry no ids. Dropping empty pieces makes the loop run zero
        // times for them instead of failing in int.Parse.
        foreach (string id in detail.szIdList.Split(ItemSystem.IdSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var item = Configures.Named(Configures.item, int.Parse(id, CultureInfo.InvariantCulture));
            if (item?.type == listedKind)
                Line($"\t*{item.name}");
        }

        Rule('-');
    }

    private static string? LabelOf(Def.ePromoteType type) => type switch
    {
        Def.ePromoteType.item_coin => "Item: income boost",
        Def.ePromoteType.item_speed => "Item: speed boost",
        Def.ePromoteType.ads => "Video boost",
        Def.ePromoteType.track => "Track bonus",
        Def.ePromoteType.science => "Research bonus",
        _ => null,
    };

    /// <summary>
    /// Taking a FormattableString delays the formatting until the invariant culture can be applied;
    /// a string parameter would arrive already formatted in the current culture.
    /// </summary>
    private void Line(FormattableString line) => _text.Append(FormattableString.Invariant(line)).Append('\n');

    private void Rule(char stroke) => _text.Append(stroke, RuleLength).Append('\n');
}
