using System.Globalization;

namespace OrbitHaulers.Game.Core.Saving;

/// <summary>
/// A saved record. It writes its keys in a fixed order; reading skips unknown keys and leaves absent ones as constructed.
/// </summary>
public abstract class ModelInfoBase
{
    /// <exception cref="JsonValueException">A value is of the wrong kind.</exception>
    public virtual bool InitWithJson(JsonValue data) => true;

    public virtual JsonValue GetJsonData() => new JsonObject();

    public static T FromJson<T>(JsonValue data) where T : ModelInfoBase, new()
    {
        var record = new T();
        record.InitWithJson(data);
        return record;
    }

    protected static JsonArray ToJson(IEnumerable<ModelInfoBase> records) =>
        JsonArray.From(records, record => record.GetJsonData());

    /// <summary>An object whose member names are the ids, or an enumeration's numbers, in decimal.</summary>
    protected static JsonObject ToJson<TId, T>(IEnumerable<KeyValuePair<TId, T>> map, Func<T, JsonValue> write)
        where TId : IConvertible =>
        JsonObject.From(
            map,
            entry => entry.Key.ToInt32(CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
            entry => write(entry.Value));

    protected static JsonObject ToJson<TId>(IEnumerable<KeyValuePair<TId, int>> counts) where TId : IConvertible =>
        ToJson(counts, count => count);

    /// <summary>Stores the value and tells whether it is new, for setters that announce only real changes.</summary>
    protected static bool TryChange<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        return true;
    }
}
