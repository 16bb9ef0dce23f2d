/*
 * Gathers, line by line, a readable account of one round of recommending. TanGeChe calls Begin,
 * then Range, then either Shortcut or Ranking, then Decision, one of the two counter methods, and
 * End. The methods only put into words what they are given; the choices are made by the caller.
 */
using System.Text;
using OrbitHaulers.Game.Core;

namespace OrbitHaulers.Game.Board.VehicleShop;

/// <summary>The developers' account of how the shop arrived at its recommendation. No player sees it.</summary>
public sealed class RecommendTrace
{
    private const string Released = "a fresh recommendation is worked out and shown once";

    private readonly StringBuilder _text = new();

    /// <summary>
    /// Clears the previous account. SmartRecommend can also run without this call, after a change
    /// of discount, and its lines are then added to the account already there.
    /// </summary>
    public void Begin(TanGeChe.RecommendCause cause)
    {
        _text.Clear();
        // The last arm takes whatever cause is not named above it, so a new cause gets the
        // research text until it has an arm of its own.
        Line(cause switch
        {
            TanGeChe.RecommendCause.TrackEntered => $"Track entered, or the game started: the counter is cleared and {Released}",
            TanGeChe.RecommendCause.TrackLevelledUp => $"Track levelled up: the counter is cleared and {Released}",
            TanGeChe.RecommendCause.Purchased => "A recommended vehicle was bought!",
            _ => $"Research finished: the counter is cleared and {Released}",
        });
    }

    public void Range(int low, int high) => Line($"Levels considered: {low} to {high}");

    /// <summary>
    /// The threshold arrives already multiplied, but the words "ten times" are fixed here, so they
    /// must change along with WealthyFactor.
    /// </summary>
    public void Shortcut(int level, double price, double threshold)
    {
        Line($"Price of the highest level considered: {Money(price)}; ten times that is {Money(threshold)}");
        Line($"The coins exceed ten times that price, so the highest level is recommended: {level}");
    }

    /// <summary>
    /// Writes the nodes in the order given and does not sort. They must come cheapest first, as
    /// InsertSortSmartRecommendNode keeps them.
    /// </summary>
    public void Ranking(IEnumerable<Def.sSmartRecommendNode> nodes, int chosenLevel, bool affordable)
    {
        Line("Best value first:");
        foreach (var node in nodes)
        {
            Line($"Level {node.nLevel}: price {Money(node.dCurPrice)}, "
                + $"cost to the top level {Money(node.dCostForUpgradeToTheHighLevel)}");
        }

        Line("------------------");
        Line(affordable
            ? $"The best value within reach is level {chosenLevel}: recommended!"
            : $"Nothing of value is within reach, so the best value is recommended: level {chosenLevel}");
    }

    /// <summary>
    /// The two levels may differ while the counter is above zero: with a counter of 2, a candidate
    /// of 7 and a standing level of 5, level 5 is shown.
    /// </summary>
    public void Decision(int candidateLevel, int counter, int pushedLevel)
    {
        Line("-------------------------------");
        Line($"Level {candidateLevel} would be recommended, if the counter allows...");
        Line($"Counter: {counter}{(counter == 0 ? ", so it is shown!" : ", so the last recommendation stays!")}");
        Line($"Shown: level {pushedLevel}");
    }

    public void CounterKept(int counter) => Line($"Counter: {counter}");

    /// <summary>
    /// The counter passed in is the new value; the 0 in the first line is the one that led to the
    /// count.
    /// </summary>
    public void CounterRenewed(bool even, int counter)
    {
        Line("Counter: 0, so the vehicles of the recommended level on the board are counted...");
        Line($"{(even ? "An even number" : "An odd number")}: the counter is set to {counter}");
    }

    public void End(int counter) => Line($"The counter ends the round at {counter}");

    public override string ToString() => _text.ToString();

    private static string Money(double coins) => ZandrelMath.GetFormatMoney(coins);

    /// <summary>
    /// Appends a plain line feed, so the text is the same on every platform, which AppendLine would
    /// not ensure.
    /// </summary>
    private void Line(string line) => _text.Append(line).Append('\n');
}
