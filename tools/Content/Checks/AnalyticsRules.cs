/*
 * Walks the analytics rows once, remembering the identifiers seen so far, so a duplicate is
 * reported at the later row.
 */
using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Content.Checks;

/// <summary>Analytics events must be told apart wherever they are sent.</summary>
public sealed class AnalyticsRules : IContentRule
{
    private const string Table = "stats";

    public void Check(ContentCheck check)
    {
        HashSet<string> names = [];
        HashSet<int> areas = [];
        foreach (var row in Configures.stats.Values)
        {
            // An empty "eventId", or an "arnetId" of 0 or below, never enters its set, so any
            // number of rows may go without one.
            check.Require(row.eventId.Length == 0 || names.Add(row.eventId), Table, row.id, "\"eventId\" is taken.");
            check.Require(row.arnetId <= 0 || areas.Add(row.arnetId), Table, row.id, "\"arnetId\" is taken.");
        }
    }
}
