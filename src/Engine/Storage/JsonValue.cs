using System.Diagnostics.CodeAnalysis;

namespace OrbitHaulers.Engine.Storage;

/// <summary>
/// A JSON value that keeps member order and tells <c>1</c>, <c>1.0</c> and <c>"1"</c> apart. Reading it as another kind
/// throws a <see cref="JsonValueException"/> that names the member, what was expected and what was found.
/// </summary>
public class JsonValue
{
    private const int LongestQuote = 40;

    /// <summary>Whole numbers that a real may stand for exactly: within 2^63 either way.</summary>
    private const double LongRange = 9_223_372_036_854_775_808.0;

    private readonly long _bits;
    private readonly string? _text;

    /// <summary>A number parsed with <c>anyNotation</c>, which reads as either kind of number.</summary>
    private readonly bool _anyNotation;

    private protected JsonValue(JsonKind kind, long bits = 0, string? text = null, bool anyNotation = false) =>
        (Kind, _bits, _text, _anyNotation) = (kind, bits, text, anyNotation);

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
    /// <param name="anyNotation">
    /// Lets every number be read as the kind that its reader expects, whatever its notation: <c>3000</c> as a real, and
    /// <c>3.0</c> or <c>3e3</c> as an integer. For files that other tools may have rewritten; a real with a fraction is still
    /// no integer, and a string is still no number.
    /// </param>
    /// <exception cref="JsonValueException">The text is not JSON, or repeats a member. The message has the line.</exception>
    public static JsonValue Parse(string text, bool handWritten = false, bool anyNotation = false) =>
        JsonParser.Parse(text, handWritten, anyNotation);

    /// <summary>Whether <see cref="AsLong"/> reads it.</summary>
    public bool IsInteger => Kind == JsonKind.Integer || WholeReal() is not null;

    public bool AsBool() => Kind == JsonKind.Bool ? _bits != 0 : throw Mismatch("true or false");

    public int AsInt() => AsLong() is >= int.MinValue and <= int.MaxValue and var value
        ? (int)value
        : throw Mismatch("a 32-bit integer");

    public long AsLong() => Kind == JsonKind.Integer ? _bits : WholeReal() ?? throw Mismatch("an integer");

    public double AsDouble() => Kind switch
    {
        JsonKind.Real => BitConverter.Int64BitsToDouble(_bits),
        JsonKind.Integer when _anyNotation => _bits,
        _ => throw Mismatch("a number with a fraction or an exponent"),
    };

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

    internal static JsonValue Number(long value, bool anyNotation) => new(JsonKind.Integer, value, anyNotation: anyNotation);

    internal static JsonValue Number(double value, bool anyNotation) =>
        new(JsonKind.Real, BitConverter.DoubleToInt64Bits(value), anyNotation: anyNotation);

    private protected JsonValueException Fault(string reason) => new(Origin is null ? reason : $"\"{Origin}\": {reason}");

    private long? WholeReal()
    {
        if (!_anyNotation || Kind != JsonKind.Real)
            return null;

        double value = BitConverter.Int64BitsToDouble(_bits);
        return value == Math.Floor(value) && value >= -LongRange && value < LongRange ? (long)value : null;
    }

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
