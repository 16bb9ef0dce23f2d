/*
 * Examines the administrator kinds singly and as a pool to draw from. Check runs CheckKind on each
 * row, then asks whether the whole table can satisfy both an ordinary weighted draw and a
 * guaranteed one. Faults of the pool name no row, since no single row causes them.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;

namespace OrbitHaulers.Content.Checks;

/// <summary>Administrators, and what the draw that hires them may ask for.</summary>
public sealed class AdministratorRules : IContentRule
{
    private const string Table = "admin";

    public void Check(ContentCheck check)
    {
        var kinds = Configures.worker.Values;
        foreach (var kind in kinds)
            CheckKind(check, kind);

        check.Require(kinds.Any(kind => kind.weight > 0), Table, null, "The draw needs a kind with a \"weight\" above 0.");
        foreach (var type in Enum.GetValues<WorkerType>())
        {
            // Type and colour must meet in one kind: an orange kind of another type does not help.
            check.Require(kinds.Any(kind => kind.effectType == type && kind.color == (int)eWorkerColor.Orange), Table, null,
                $"The guaranteed draw needs an orange kind of type {(int)type}.");
        }

    }

    private static void CheckKind(ContentCheck check, WorkerCfg kind)
    {
        Require(kind.name.Length > 0 && kind.desc.Length > 0, "It needs a \"name\" and a \"desc\".");
        Require(Enum.IsDefined(kind.effectType), "\"type\" must be 1 to 4.");
        // Casting an undefined number to an enum does not throw, so IsDefined is what rejects it.
        Require(Enum.IsDefined((eWorkerColor)kind.color), "\"color\" must be 1 to 3.");
        Require(kind is { effectVal: > 0, effectDuration: > 0, effectCooldown: > 0 },
            "\"prop\", \"effectTime\" and \"cooldown\" must be above 0.");
        // Together with the demand above, this keeps a discount's value above 0 and below 100;
        // other types have no upper bound.
        Require(kind.effectType != WorkerType.Discount || kind.effectVal < 100, "A discount is 1 to 99 percent.");

        void Require(bool condition, string message) => check.Require(condition, Table, kind.id, message);
    }
}
