using System.Diagnostics.CodeAnalysis;

namespace OrbitHaulers.Engine.Storage;

/// <summary>
/// A JSON value that keeps member order and tells <c>1</c>, <c>1.0</c> and <c>"1"</c> apart. Reading it as another kind
/// throws a <see cref="JsonValueException"/> that names the member, what was expected and what was found.
/// </summary>
public class JsonValue
{
    private const int LongestQuote = 40;

    private readonly long _bits;
    private readonly string? _text;

    private protected JsonValue(JsonKind kind, long bits = 0, string? text = null) => (Kind, _bits, _text) = (kind, bits, text);

    public static JsonValue Null => new(JsonKind.Null);

    public JsonKind Kind { get; }

    /// <summary>The member under which the parser met this value, for error messages.</summary>
    internal string? Origin { get; set; }

    /// <summary>A member of an object. Reading a missing one throws; replacing one keeps its place.</summary>
    public virtual JsonValue this[string name]
    {
        get => throw Mismatch("an object");
        set => throw Mismatch("an object");
    }

    /// <summary>An element of an array.</summary>
    public virtual JsonValue this[int index]
    {
        get => throw Mismatch("an array");
        set => throw Mismatch("an array");
    }

    public static implicit operator JsonValue(bool value) => new(JsonKind.Bool, value ? 1 : 0);

    public static implicit operator JsonValue(int value) => new(JsonKind.Integer, value);

    public static implicit operator JsonValue(long value) => new(JsonKind.Integer, value);

    /// <summary>
    /// JSON has only finite numbers, and one overflow must not cost a whole save: an infinity becomes the largest number of
    /// its sign, and NaN becomes 0.0.
    /// </summary>
    public static implicit operator JsonValue(double value)
    {
        var finite = double.IsNaN(value) ? 0 : Math.Clamp(value, double.MinValue, double.MaxValue);
        return new(JsonKind.Real, BitConverter.DoubleToInt64Bits(finite));
    }

    public static implicit operator JsonValue(string? value) => value is null ? Null : new(JsonKind.String, text: value);

    /// <param name="handWritten">Allows comments and trailing commas.</param>
    /// <exception cref="JsonValueException">The text is not JSON, or repeats a member. The message has the line.</exception>
    public static JsonValue Parse(string text, bool handWritten = false) => JsonParser.Parse(text, handWritten);

    public bool AsBool() => Kind == JsonKind.Bool ? _bits != 0 : throw Mismatch("true or false");

    public int AsInt() => AsLong() is >= int.MinValue and <= int.MaxValue ? (int)_bits : throw Mismatch("a 32-bit integer");

    public long AsLong() => Kind == JsonKind.Integer ? _bits : throw Mismatch("an integer");

    public double AsDouble() =>
        Kind == JsonKind.Real ? BitConverter.Int64BitsToDouble(_bits) : throw Mismatch("a number with a fraction or an exponent");

    public float AsFloat() => (float)AsDouble();

    /// <summary>Takes an integer as well as a real.</summary>
    public double AsNumber() => Kind switch
    {
        JsonKind.Integer => _bits,
        JsonKind.Real => AsDouble(),
        _ => throw Mismatch("a number"),
    };

    public string AsString() => _text ?? throw Mismatch("a string");

    public JsonArray AsArray() => this as JsonArray ?? throw Mismatch("an array");

    public JsonObject AsObject() => this as JsonObject ?? throw Mismatch("an object");

    /// <summary>An optional member of an object.</summary>
    public virtual bool TryGet(string name, [NotNullWhen(true)] out JsonValue? value) => throw Mismatch("an object");

    /// <summary>JSON text that parses back to exactly this value.</summary>
    public string ToJson(bool indented = false) => JsonPrinter.Print(this, indented);

    public sealed override string ToString() => ToJson();

    private protected JsonValueException Fault(string reason) => new(Origin is null ? reason : $"\"{Origin}\": {reason}");

    private JsonValueException Mismatch(string expected)
    {
        var found = Kind switch
        {
            JsonKind.Array => "an array",
            JsonKind.Object => "an object",
            JsonKind.String when AsString().Length > LongestQuote => "a string",
            _ => ToJson(),
        };
        return Fault($"expected {expected}, found {found}");
    }
}
