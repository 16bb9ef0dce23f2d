/*
 * Builds a JsonValue tree by recursive descent over the framework's UTF-8 reader. Parse moves to
 * the first token and calls ReadValue, which hands containers to ReadObject and ReadArray, and
 * these call it back for their contents. They share one reader by ref: each method begins on the
 * first token of its value and must leave the reader on the last. Syntax errors and repeated names
 * leave Parse as a JsonValueException that starts with the line.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace OrbitHaulers.Engine.Storage;

internal static class JsonParser
{
    private const char ByteOrderMark = '\uFEFF';

    public static JsonValue Parse(string text, bool handWritten, bool anyNotation)
    {
        // The reader would reject a byte-order mark as an invalid start of a value.
        var utf8 = Encoding.UTF8.GetBytes(text.TrimStart(ByteOrderMark));
        var reader = new Utf8JsonReader(utf8, new JsonReaderOptions
        {
            AllowTrailingCommas = handWritten,
            CommentHandling = handWritten ? JsonCommentHandling.Skip : JsonCommentHandling.Disallow,
        });
        try
        {
            reader.Read();
            var root = ReadValue(ref reader, origin: null, anyNotation);
            // Reading on is what makes the reader object to anything after the root.
            reader.Read();
            return root;
        }
        catch (JsonException error)
        {
            // The reader appends a position of its own, counted from zero.
            throw new JsonValueException($"line {error.LineNumber + 1}: {error.Message.Split(" LineNumber:")[0]}", error);
        }
        catch (Exception error) when (error is JsonValueException or InvalidOperationException)
        {
            var line = utf8.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n') + 1;
            throw new JsonValueException($"line {line}: {error.Message}", error);
        }
    }

    private static JsonValue ReadValue(ref Utf8JsonReader reader, string? origin, bool anyNotation)
    {
        var value = reader.TokenType switch
        {
            JsonTokenType.StartObject => ReadObject(ref reader, anyNotation),
            JsonTokenType.StartArray => ReadArray(ref reader, origin, anyNotation),
            JsonTokenType.Number => ReadNumber(ref reader, anyNotation),
            JsonTokenType.String => reader.GetString(),
            JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
            _ => JsonValue.Null,
        };
        // Setting this on a null is harmless to other nulls, because JsonValue.Null makes a new
        // instance on each use.
        value.Origin = origin;
        return value;
    }

    private static JsonValue ReadNumber(ref Utf8JsonReader reader, bool anyNotation)
    {
        // Fails on a fraction, an exponent or a whole number beyond 64 bits, all of which become
        // Real: 9223372036854775807 is still an Integer, 9223372036854775808 is not.
        if (reader.TryGetInt64(out var integer))
            return JsonValue.Number(integer, anyNotation);
        return JsonValue.Number(double.Parse(reader.ValueSpan, CultureInfo.InvariantCulture), anyNotation);
    }

    private static JsonObject ReadObject(ref Utf8JsonReader reader, bool anyNotation)
    {
        var json = new JsonObject();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var name = reader.GetString()!;
            reader.Read();
            // The value is read before Add can refuse the name, so a repeated member is reported
            // at the line where its second value ends.
            json.Add(name, ReadValue(ref reader, name, anyNotation));
        }
        return json;
    }

    private static JsonArray ReadArray(ref Utf8JsonReader reader, string? origin, bool anyNotation)
    {
        var json = new JsonArray();
        // Elements have no name of their own and take the array's, so a wrong element of "cargo"
        // is reported under "cargo".
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            json.Add(ReadValue(ref reader, origin, anyNotation));
        return json;
    }
}
