/*
 * Gives typed access to one JSON object, with defaults, ranges and errors that tell the place.
 * Read wraps the object and hands it to a build function, which asks for members by name; each
 * lookup goes through Find, which notes the name. When build returns, Read refuses members that
 * were not noted, so a builder must ask for an optional member even when it makes no use of it.
 * Nested objects go through Within, which calls Read again and so repeats the check at each level.
 */
namespace OrbitHaulers.Content.Sound;

/// <summary>One object of a recipe. A member that nobody asks for is a fault: it is most likely a misspelt one.</summary>
internal sealed class RecipeReader
{
    private readonly JsonObject _json;
    private readonly HashSet<string> _asked = [];

    private RecipeReader(JsonObject json) => _json = json;

    public static T Read<T>(JsonValue json, Func<RecipeReader, T> build)
    {
        var reader = new RecipeReader(json.AsObject());
        var result = build(reader);
        foreach (var (name, _) in reader._json)
        {
            if (!reader._asked.Contains(name))
                throw new FormatException($"\"{name}\" is none of {string.Join(", ", reader._asked)}");
        }
        return result;
    }

    public double Number(string name, double fallback, double min, double max) => OptionalNumber(name, min, max) ?? fallback;

    public double? OptionalNumber(string name, double min, double max)
    {
        var value = Find(name)?.AsNumber();
        // Both ends are allowed. A missing member is null, for which both comparisons are false,
        // so null is returned.
        return value < min || value > max ? throw new FormatException($"\"{name}\" must be from {min} to {max}") : value;
    }

    public bool Flag(string name) => Find(name)?.AsBool() ?? false;

    public string Text(string name) =>
        Find(name) is { } value ? Joined(value) : throw new FormatException($"\"{name}\" is missing");

    public T Choice<T>(string name, T fallback) where T : struct, Enum
    {
        if (Find(name)?.AsString() is not { } text)
            return fallback;
        // The match is on the lower-case names exactly: "low" is found, "Low" is refused.
        var choices = Enum.GetValues<T>().ToDictionary(choice => choice.ToString().ToLowerInvariant());
        return choices.TryGetValue(text, out var chosen)
            ? chosen
            : throw new FormatException($"\"{name}\" must be one of {string.Join(", ", choices.Keys)}");
    }

    /// <summary>A missing section reads as an empty one, which gives its defaults.</summary>
    public T Section<T>(string name, Func<RecipeReader, T> build) => Within(name, Find(name) ?? new JsonObject(), build);

    /// <summary>
    /// An empty section still counts as present and is built from defaults; only a missing one
    /// gives null.
    /// </summary>
    public T? OptionalSection<T>(string name, Func<RecipeReader, T> build) where T : class =>
        Find(name) is { } json ? Within(name, json, build) : null;

    public T[] List<T>(string name, Func<RecipeReader, T> build) =>
        [.. (Find(name)?.AsArray() ?? []).Select((json, index) => Within($"{name}[{index}]", json, build))];

    /// <summary>
    /// The keys here are free names, so no reader is made for the outer object and none of them is
    /// refused as unknown.
    /// </summary>
    public Dictionary<string, T> Named<T>(string name, Func<RecipeReader, T> build) =>
        Members(name).ToDictionary(member => member.Key, member => Within(member.Key, member.Value, build));

    public Dictionary<string, string> NamedTexts(string name) =>
        Members(name).ToDictionary(member => member.Key, member => Joined(member.Value));

    /// <summary>A long text may be written as an array of lines.</summary>
    private static string Joined(JsonValue json) =>
        json is JsonArray lines ? string.Join(' ', lines.Select(line => line.AsString())) : json.AsString();

    private static T Within<T>(string place, JsonValue json, Func<RecipeReader, T> build)
    {
        try
        {
            return Read(json, build);
        }
        catch (FormatException error)
        {
            // Each level puts its place in front, which yields, for example: bell: partials[1]:
            // "gain" must be from 0 to 10.
            throw new FormatException($"{place}: {error.Message}", error);
        }
    }

    private JsonObject Members(string name) => Find(name)?.AsObject() ?? [];

    private JsonValue? Find(string name)
    {
        // Noted even when the member is absent, so that the error for an unknown name can list it.
        _asked.Add(name);
        return _json.TryGet(name, out var value) ? value : null;
    }
}
