using System.Globalization;
using System.Runtime.CompilerServices;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Game.Core;

/// <summary>
/// Reads the members of one configuration row or saved record. An absent member gives the fallback; a member of the wrong kind
/// throws a <see cref="JsonValueException"/> that names it.
/// </summary>
public sealed class RecordReader(JsonValue data)
{
    private readonly JsonObject _members = data.AsObject();
    private readonly List<string> _askedKeys = [];

    public JsonValue? Optional(string key)
    {
        _askedKeys.Add(key);
        return _members.TryGet(key, out var value) ? value : null;
    }

    public JsonValue Required(string key) => Optional(key) ?? _members[key];

    public int Int(string key, int fallback = 0) => Optional(key)?.AsInt() ?? fallback;

    public long Long(string key, long fallback = 0) => Optional(key)?.AsLong() ?? fallback;

    /// <summary>For time stamps and experience, where a value of another kind counts as absent.</summary>
    public long LenientLong(string key, long fallback = 0) =>
        Optional(key) is { IsInteger: true } value ? value.AsLong() : fallback;

    public double Double(string key, double fallback = 0) => Optional(key)?.AsDouble() ?? fallback;

    public float Float(string key, float fallback = 0) => Optional(key)?.AsFloat() ?? fallback;

    public bool Bool(string key, bool fallback = false) => Optional(key)?.AsBool() ?? fallback;

    public string String(string key, string fallback = "") => Optional(key)?.AsString() ?? fallback;

    /// <summary>An enumeration that is stored as its number.</summary>
    public T Enum<T>(string key, T fallback = default) where T : struct, Enum =>
        Optional(key) is { } value ? Unsafe.BitCast<int, T>(value.AsInt()) : fallback;

    /// <summary>A large amount, written as a string so that it may have any size.</summary>
    public double Money(string key) => Optional(key) is { } value ? ParseMoney(value) : 0;

    /// <summary>The text, in the player's language, of a text id that is written as a string.</summary>
    public string Text(string key) => Optional(key) is { } value ? Configures.GetInfo(value.AsString()) : "";

    /// <summary>An object that is kept as it stands, such as a condition; empty when absent.</summary>
    public JsonObject Object(string key) => Optional(key)?.AsObject() ?? [];

    public List<T> List<T>(string key, Func<JsonValue, T> read) => Optional(key)?.AsArray().ToList(read) ?? [];

    public List<int> Ints(string key) => List(key, value => value.AsInt());

    public List<T> Records<T>(string key) where T : ModelInfoBase, new() => List(key, ModelInfoBase.FromJson<T>);

    /// <summary>An object whose member names are ids.</summary>
    public OrderedDictionary<int, T> Map<T>(string key, Func<JsonValue, T> read) => ParseMap(Object(key), read);

    /// <summary>Fills a record that its owner has already made.</summary>
    public void Into(string key, ModelInfoBase record)
    {
        if (Optional(key) is { } value)
            record.InitWithJson(value);
    }

    /// <summary>Logs the members that nothing has asked for. The content check counts these lines as faults.</summary>
    public void LogUnknownKeys(string recordName)
    {
        foreach (var (key, _) in _members)
        {
            if (!_askedKeys.Contains(key))
                Log.Error($"{recordName} => Key not found :{key}");
        }
    }

    public static double ParseMoney(JsonValue value) =>
        double.TryParse(value.AsString(), NumberStyles.Float, CultureInfo.InvariantCulture, out double amount)
        && double.IsFinite(amount)
            ? amount
            : throw new JsonValueException($"expected an amount, found {value}");

    public static OrderedDictionary<int, T> ParseMap<T>(JsonValue value, Func<JsonValue, T> read)
    {
        OrderedDictionary<int, T> map = [];
        foreach (var (name, member) in value.AsObject())
        {
            if (!map.TryAdd(ParseId(name), read(member)))
                throw new JsonValueException($"the id \"{name}\" is repeated");
        }

        return map;
    }

    /// <summary>The integers of an object by id. Members whose names are not ids are skipped.</summary>
    public static OrderedDictionary<int, int> ParseCounts(JsonValue value)
    {
        OrderedDictionary<int, int> counts = [];
        foreach (var (name, count) in value.AsObject())
        {
            if (int.TryParse(name, CultureInfo.InvariantCulture, out int id))
                counts[id] = count.AsInt();
        }
        return counts;
    }

    public static int ParseId(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int id)
            ? id
            : throw new JsonValueException($"expected an id, found \"{text}\"");
}
