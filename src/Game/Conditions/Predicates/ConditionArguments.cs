using OrbitHaulers.Game.Core;

namespace OrbitHaulers.Game.Conditions.Predicates;

/// <summary>The forms that a predicate's argument takes, and searches that do without a boxed enumerator.</summary>
internal static class ConditionArguments
{
    /// <summary>A flag: 1 asks for yes, 0 for no, and nothing else ever matches.</summary>
    public static bool Asks(this JsonValue flag, bool state) => flag.AsInt() == (state ? 1 : 0);

    /// <summary>A pair of bounds, both included.</summary>
    public static bool Spans(this JsonValue range, int value) => range[0].AsInt() <= value && value <= range[1].AsInt();

    public static bool Lists(this JsonValue ids, int id)
    {
        foreach (var listed in ids.AsArray())
        {
            if (listed.AsInt() == id)
                return true;
        }

        return false;
    }

    public static bool AllIds(this JsonValue ids, Predicate<int> holds)
    {
        foreach (var id in ids.AsArray())
        {
            if (!holds(id.AsInt()))
                return false;
        }

        return true;
    }

    /// <summary>An object whose keys are ids.</summary>
    public static bool AllEntries(this JsonValue map, Func<int, JsonValue, bool> holds) => !HasEntry(map, holds, answer: false);

    public static bool AnyEntry(this JsonValue map, Func<int, JsonValue, bool> holds) => HasEntry(map, holds, answer: true);

    public static bool Has<T>(this IReadOnlyList<T> items, Predicate<T> match)
    {
        for (int i = 0; i < items.Count; i++)
        {
            if (match(items[i]))
                return true;
        }

        return false;
    }

    private static bool HasEntry(JsonValue map, Func<int, JsonValue, bool> test, bool answer)
    {
        foreach (var (id, value) in map.AsObject())
        {
            if (test(RecordReader.ParseId(id), value) == answer)
                return true;
        }

        return false;
    }
}
