/*
 * Gives rules one call for vetting a condition. It tests the keys and the tracks they name at
 * once, and queues the condition for ConditionTrial, which evaluates its arguments later in a
 * running game.
 */
using OrbitHaulers.Game.Conditions.Tips;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Content.Checks;

/// <summary>The game takes an empty condition and a misspelt key for true, so only this check can find them.</summary>
public static class ConditionChecks
{
    public static void Condition(this ContentCheck check, JsonObject condition, string table, object? row)
    {
        check.Require(condition.Count > 0, table, row, "The condition is empty, so it always holds.");
        check.Conditions.Add(condition, table, row);
        foreach (var (key, argument) in condition)
        {
            check.Require(TriggerTipsController.CONDITION.ContainsKey(key), table, row, $"\"{key}\" is not a condition.");
            foreach (int track in TracksIn(key, argument))
                check.Require(Configures.track.ContainsKey(track), table, row, $"There is no track {track}.");
        }
    }

    /// <summary>
    /// Tracks are named in two shapes: "needTrack" lists the ids as values, while the level and
    /// prestige keys use them as member names. Other keys name no track.
    /// </summary>
    private static IEnumerable<int> TracksIn(string key, JsonValue argument) => key switch
    {
        "needTrack" => argument.AsArray().Select(id => id.AsInt()),
        "openLevel" or "prestigeTimes" or "openLevelOrPrestigeTimes" =>
            argument.AsObject().Select(track => RecordReader.ParseId(track.Key)),
        _ => [],
    };
}
