/*
 * Chooses the kind of administrator that a hire brings. RandomBuyOneAdmin takes the fixed opening
 * kinds first, then forces an orange if the recent history lacks one, and otherwise draws from a
 * weighted pool, which BuildPool must have filled. Any orange goes through DirectlyBuyColor, which
 * picks the type. The steps write to szTestInfo, which is cleared at the start of each draw and
 * read by TestBuy.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;

namespace OrbitHaulers.Game.Heroes.Administrators;

// Which kind a purchase brings. Each draw leaves a trace of its path, for balancing.
public sealed partial class AdministratorManager
{
    private const int NoKind = 0;
    private const int TestPurchases = 100;

    private readonly List<int> m_lstProbabilityPool = [];
    private readonly WorkerType[] m_aryAllWorkerType = Enum.GetValues<WorkerType>();
    private string szTestInfo = "";

    /// <summary>Hires until the first refusal, a hundred times at most, and logs how each kind was drawn.</summary>
    public void TestBuy()
    {
        string szTestTotalInfo = "";
        // These are real hires that count and cost like others. The condition buys, so szTestInfo
        // in the body belongs to that same purchase.
        for (int i = 0; i < TestPurchases && Configures.worker.TryGetValue(TryBuyOneAdmin(), out var kind); i++)
            szTestTotalInfo += $"【{kind.color}|{kind.effectType}】{szTestInfo}";
        Log.Info(szTestTotalInfo);
    }

    /// <summary>
    /// False for an id that is not in the table.
    /// </summary>
    private static bool HasColor(int id, eWorkerColor color) => Configures.worker.GetValueOrDefault(id)?.color == (int)color;

    /// <summary>A history too short to owe the colour counts as having it.</summary>
    private static bool CheckIfRecentBuyHasColor(eWorkerColor color)
    {
        // With a setting of 10, nine entries without the colour make the next draw a forced one.
        int recent = Configures.sys.adminCommon_forceGoldcount - 1;
        var history = Record.GetWorkerHistory();
        return history.Count < recent || history.TakeLast(Math.Max(1, recent)).Any(id => HasColor(id, color));
    }

    private static int GetSpecifiedColorByRandomType(eWorkerColor color, WorkerType[] candidates)
    {
        var type = candidates[ZandrelMath.GetRandomIndex(0, candidates.Length)];
        // The first matching row wins, so of several kinds with the same colour and type only that
        // one can come from here.
        if (Configures.worker.Values.FirstOrDefault(row => row.color == (int)color && row.effectType == type) is { } kind)
            return kind.id;

        Log.Error("invalid worker id");
        return NoKind;
    }

    /// <summary>
    /// Each id goes in as often as its weight: weights 3 and 1 give four entries and a chance of 3
    /// in 4 for the first. Weight 0 keeps a kind out.
    /// </summary>
    private void BuildPool() =>
        m_lstProbabilityPool.AddRange(Configures.worker.Values.SelectMany(kind => Enumerable.Repeat(kind.id, kind.weight)));

    private int RandomBuyOneAdmin()
    {
        szTestInfo = "";
        var opening = Configures.sys.adminCommon_beginAdmin;
        // The count rises only after the draw, so the first hire takes entry 0.
        if (IsOpeningPhase && Record.GetWorkerBuyCount() < opening.Count)
            return Traced("Opening draws: taken straight from the table: ", opening[Record.GetWorkerBuyCount()]);

        if (!CheckIfRecentBuyHasColor(eWorkerColor.Orange))
        {
            szTestInfo += "No orange among the recent draws, so an orange is forced... ";
            return DirectlyBuyColor(eWorkerColor.Orange);
        }

        szTestInfo += "An orange among the recent draws, so the usual odds apply... ";
        int id = m_lstProbabilityPool.ElementAtOrDefault(ZandrelMath.GetRandomIndex(0, m_lstProbabilityPool.Count));
        if (!HasColor(id, eWorkerColor.Orange))
            return Traced("Drawn at the usual odds: ", id);

        szTestInfo += "The usual odds drew an orange... ";
        // The pool decided only the colour; the kind is drawn anew, so the one from the pool is
        // dropped.
        return DirectlyBuyColor(eWorkerColor.Orange);
    }

    /// <summary>Prefers the types that the track does not yet hold in that colour.</summary>
    private int DirectlyBuyColor(eWorkerColor color)
    {
        // Looks at the administrators held now, not at the history, so a type that was sold counts
        // as missing again.
        var owned = Record.GetWorkers().Select(KindOf).Where(kind => kind.color == (int)color).Select(kind => kind.effectType);
        WorkerType[] missing = [.. m_aryAllWorkerType.Except(owned)];
        string path = missing.Length == m_aryAllWorkerType.Length ? "No kind is held in that colour: any kind may come; result: "
            : missing.Length == 0 ? "Every kind is held in that colour already, so any kind may come; result: "
            : $"Some kinds are held in that colour, so one of the others comes: [{string.Join(',', missing)}]; result: ";
        return Traced(path, GetSpecifiedColorByRandomType(color, missing.Length > 0 ? missing : m_aryAllWorkerType));
    }

    private int Traced(string path, int id)
    {
        szTestInfo += $"{path}{id}\n";
        return id;
    }
}
