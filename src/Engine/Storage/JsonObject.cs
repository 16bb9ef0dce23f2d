/*
 * Holds the members of a JSON object in a dictionary that keeps insertion order, so that parsed
 * text prints back in its own order. The indexer overwrites an existing member while Add refuses
 * it, and JsonParser relies on Add to reject repeated names.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace OrbitHaulers.Engine.Storage;

/// <summary>Named members in the order in which they were added: <c>new JsonObject { ["id"] = 3, ["gold"] = 0.0 }</c>.</summary>
public sealed class JsonObject() : JsonValue(JsonKind.Object), IReadOnlyCollection<KeyValuePair<string, JsonValue>>
{
    private readonly OrderedDictionary<string, JsonValue> _members = [];

    public int Count => _members.Count;

    public override JsonValue this[string name]
    {
        // For an object parsed under "ship", the message reads: "ship": the member "id" is
        // missing.
        get => _members.TryGetValue(name, out var value) ? value : throw Fault($"the member \"{name}\" is missing");
        set => _members[name] = value;
    }

    /// <summary>
    /// Items that share a name do not fail: names a, b, a give two members, with a still first but
    /// holding the third value.
    /// </summary>
    public static JsonObject From<T>(IEnumerable<T> items, Func<T, string> name, Func<T, JsonValue> value)
    {
        var json = new JsonObject();
        foreach (var item in items)
            json[name(item)] = value(item);
        return json;
    }

    /// <summary>Unlike the indexer, refuses a name that is already there.</summary>
    public void Add(string name, JsonValue value)
    {
        if (!_members.TryAdd(name, value))
            throw Fault($"the member \"{name}\" appears twice");
    }

    public bool Contains(string name) => _members.ContainsKey(name);

    public bool Remove(string name) => _members.Remove(name);

    /// <summary>
    /// A member stored as JSON null is found, with a value of kind Null; false means that the name
    /// is absent.
    /// </summary>
    public override bool TryGet(string name, [NotNullWhen(true)] out JsonValue? value) => _members.TryGetValue(name, out value);

    public OrderedDictionary<string, JsonValue>.Enumerator GetEnumerator() => _members.GetEnumerator();

    IEnumerator<KeyValuePair<string, JsonValue>> IEnumerable<KeyValuePair<string, JsonValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
