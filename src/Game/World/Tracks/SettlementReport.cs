using System.Globalization;
using System.Text;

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
        Line($"【赛道{track.GetId()}】");
        Line($"开始离线时刻:{start:s}");
    }

    /// <summary>The track's income must just have been worked out for the segment's end.</summary>
    public void AddSegment(
        DateTime from, DateTime to, IReadOnlyDictionary<Def.ePromoteType, Def.sPromoteDetail> promotions, double gain)
    {
        Line($"{{第{++_segments}段}}");
        Line($"本段时间区间：{from:s} ~ {to:s}");
        foreach (var (type, detail) in promotions)
            AddPromotion(type, detail);

        if (_track.GetRealtimeTotalPromote() > 1)
            Line($"这一段总加成倍数:x{_track.GetRealtimeTotalPromote()}");
        else
            Line($"这一段无加成");

        int seconds = (int)(to - from).TotalSeconds;
        Line($"本段持续时间：{ZandrelMath.FormatTimeToHMS(seconds, isShowHour: true)} ({seconds})");
        Line($"基础CPS:{_track.CalculateBaseCPS():G6}");
        Line($"加成后的实时CPS={_track.GetCPS():G6}");
        Line($"离线倍率：{DataManager.GetInstance().GetRealTimeOfflineRate()}");
        Line($"离线CPS={_track.GetOfflineCps():G6}");
        Line($"这一段收益：{ZandrelMath.GetFormatMoney(gain)}");
        Rule('=');
    }

    public string Finish(double total)
    {
        Line($"本赛道这一波离线收益：{ZandrelMath.GetFormatMoney(total)}");
        Rule('@');
        return _text.ToString();
    }

    private void AddPromotion(Def.ePromoteType type, Def.sPromoteDetail detail)
    {
        if (LabelOf(type) is not { } label)
            return;

        Line($"<{label}>x{detail.fPromote}");
        int listedKind = type == Def.ePromoteType.item_speed ? ItemType.SpeedBoost : ItemType.CoinBoost;
        foreach (string id in detail.szIdList.Split(ItemSystem.IdSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var item = Configures.item[int.Parse(id, CultureInfo.InvariantCulture)];
            if (item.type == listedKind)
                Line($"\t*{item.name}");
        }

        Rule('-');
    }

    private static string? LabelOf(Def.ePromoteType type) => type switch
    {
        Def.ePromoteType.item_coin => "道具·金币加成",
        Def.ePromoteType.item_speed => "道具·载具加速",
        Def.ePromoteType.ads => "广告提升",
        Def.ePromoteType.track => "赛道提升",
        Def.ePromoteType.science => "科技树提升",
        _ => null,
    };

    private void Line(FormattableString line) => _text.Append(FormattableString.Invariant(line)).Append('\n');

    private void Rule(char stroke) => _text.Append(stroke, RuleLength).Append('\n');
}
