using System.Text;
using System.Text.Json;
using OrbitHaulers.Content.Baking;

namespace OrbitHaulers.Content.Tables;

/// <summary>Reads a hand-written JSON object, and finds its members again for error messages.</summary>
public static class JsonSource
{
    /// <summary>Null, with a fault, when the file does not hold an object.</summary>
    public static JsonObject? Read(string file, Faults faults)
    {
        try
        {
            return JsonValue.Parse(File.ReadAllText(file), handWritten: true).AsObject();
        }
        catch (JsonValueException error)
        {
            faults.Add(new Location(file), error.Message);
            return null;
        }
    }

    /// <summary>The line of a top-level member of a file that parses; the whole file when it has none of that name.</summary>
    public static Location Locate(string file, string? member)
    {
        if (member is null || !File.Exists(file))
            return new Location(file);

        var utf8 = Encoding.UTF8.GetBytes(File.ReadAllText(file));
        var options = new JsonReaderOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
        var reader = new Utf8JsonReader(utf8, options);
        while (reader.Read())
        {
            if (reader is { CurrentDepth: 1, TokenType: JsonTokenType.PropertyName } && reader.ValueTextEquals(member))
                return new Location(file, utf8.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n') + 1);
        }
        return new Location(file);
    }
}
