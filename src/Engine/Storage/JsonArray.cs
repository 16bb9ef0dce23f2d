/*
 * Holds the elements of a JSON array in a list, and reports a bad index as a JsonValueException
 * that can name the member, where the list would throw its own exception.
 */
using System.Collections;

namespace OrbitHaulers.Engine.Storage;

public sealed class JsonArray() : JsonValue(JsonKind.Array), IReadOnlyList<JsonValue>
{
    private readonly List<JsonValue> _elements = [];

    public int Count => _elements.Count;

    public override JsonValue this[int index]
    {
        get => _elements[Existing(index)];
        set => _elements[Existing(index)] = value;
    }

    /// <summary>
    /// The collection expression fills the new array through Add.
    /// </summary>
    public static JsonArray From<T>(IEnumerable<T> items, Func<T, JsonValue> write) => [.. items.Select(write)];

    public void Add(JsonValue value) => _elements.Add(value);

    public List<T> ToList<T>(Func<JsonValue, T> read) => [.. _elements.Select(read)];

    public List<JsonValue>.Enumerator GetEnumerator() => _elements.GetEnumerator();

    IEnumerator<JsonValue> IEnumerable<JsonValue>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// With Count 2, indices 0 and 1 pass and 2 throws, for the setter too, so only Add lengthens
    /// an array.
    /// </summary>
    private int Existing(int index) =>
        index >= 0 && index < Count ? index : throw Fault($"expected an element {index}, found an array of {Count}");
}
