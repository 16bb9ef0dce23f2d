using System.Text;

namespace OrbitHaulers.Game.Board.VehicleShop;

/// <summary>The developers' account of how the shop arrived at its recommendation. No player sees it.</summary>
public sealed class RecommendTrace
{
    private const string Released = "计算最新推荐并推送一次";

    private readonly StringBuilder _text = new();

    public void Begin(TanGeChe.RecommendCause cause)
    {
        _text.Clear();
        Line(cause switch
        {
            TanGeChe.RecommendCause.TrackEntered => $"切换场景了(含刚登入游戏)，计数器清零，{Released}",
            TanGeChe.RecommendCause.TrackLevelledUp => $"赛道升级，计数器直接清零，{Released}",
            TanGeChe.RecommendCause.Purchased => "成功完成一次推荐购买！",
            _ => $"能源解锁成功，计数器清零，{Released}",
        });
    }

    public void Range(int low, int high) => Line($"推荐范围：{low} ~ {high}");

    public void Shortcut(int level, double price, double threshold)
    {
        Line($"范围内最高级当前价格：{Money(price)},  10倍就是{Money(threshold)}");
        Line($"当前金币大于范围内最高级价格的10倍,直接推荐最高级：{level}");
    }

    public void Ranking(IEnumerable<Def.sSmartRecommendNode> nodes, int chosenLevel, bool affordable)
    {
        Line("划算排行榜：");
        foreach (var node in nodes)
            Line($"【{node.nLevel}】级, 当前价格：{Money(node.dCurPrice)} , 预计总花费:{Money(node.dCostForUpgradeToTheHighLevel)}");
        Line("------------------");
        Line(affordable
            ? $"在划算排行榜中当前钱够的等级是:{chosenLevel}级，推荐之!"
            : $"在划算排行榜中没有发现钱够的，推荐最划算那个:{chosenLevel}级");
    }

    public void Decision(int candidateLevel, int counter, int pushedLevel)
    {
        Line("-------------------------------");
        Line($"理论上推荐{candidateLevel}级，但要看计数器...");
        Line($"计数器当前值：{counter}{(counter == 0 ? "，可以推送!" : "，不能推送，维持上次推送结果!")}");
        Line($"最终推送结果：{pushedLevel}级");
    }

    public void CounterKept(int counter) => Line($"计数器当前值等于{counter}");

    public void CounterRenewed(bool even, int counter)
    {
        Line("计数器当前值等于0，判断场景上推荐等级的载具是奇是偶......");
        Line($"{(even ? "是偶数" : "是奇数")}，计数器重置为：{counter}");
    }

    public void End(int counter) => Line($"这一轮下来计数器的最新值为：{counter}");

    public override string ToString() => _text.ToString();

    private static string Money(double coins) => ZandrelMath.GetFormatMoney(coins);

    private void Line(string line) => _text.Append(line).Append('\n');
}
