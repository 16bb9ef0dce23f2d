/*
 * Prints a JsonValue tree as compact or indented JSON into one StringBuilder that all the calls
 * append to. Write chooses by Kind, and WriteArray and WriteObject call it again one level deeper.
 * Both leave commas and line breaks to BeginItem and Close, so the two layouts differ only in
 * BreakLine and in the space after a colon.
 */
using System.Globalization;
using System.Text;

namespace OrbitHaulers.Engine.Storage;

/// <summary>The framework's writer prints the real 1.0 as 1, which would come back as an integer.</summary>
internal readonly struct JsonPrinter(StringBuilder text, bool indented)
{
    private const int IndentWidth = 2;
    /// <summary>
    /// WriteReal does not check whether formatting succeeded, so this must hold the longest finite
    /// double. One such as -2.2250738585072014E-308 takes 24 characters.
    /// </summary>
    private const int LongestReal = 32;

    public static string Print(JsonValue value, bool indented)
    {
        var text = new StringBuilder();
        new JsonPrinter(text, indented).Write(value, depth: 0);
        return text.ToString();
    }

    private void Write(JsonValue value, int depth)
    {
        switch (value.Kind)
        {
            case JsonKind.Null: text.Append("null"); break;
            case JsonKind.Bool: text.Append(value.AsBool() ? "true" : "false"); break;
            case JsonKind.Integer: text.Append(CultureInfo.InvariantCulture, $"{value.AsLong()}"); break;
            case JsonKind.Real: WriteReal(value.AsDouble()); break;
            case JsonKind.String: WriteString(value.AsString()); break;
            case JsonKind.Array: WriteArray(value.AsArray(), depth); break;
            case JsonKind.Object: WriteObject(value.AsObject(), depth); break;
        }
    }

    private void WriteReal(double value)
    {
        Span<char> digits = stackalloc char[LongestReal];
        value.TryFormat(digits, out var length, "R", CultureInfo.InvariantCulture);
        text.Append(digits[..length]);
        // A point or an exponent is what makes the parser read a Real. 1.0 is formatted as 1 and
        // gets the suffix, while 1E+20 stays as it is.
        if (!digits[..length].ContainsAny('.', 'E'))
            text.Append(".0");
    }

    private void WriteString(string value)
    {
        text.Append('"');
        foreach (var character in value)
        {
            switch (character)
            {
                case '"' or '\\': text.Append('\\').Append(character); break;
                case '\n': text.Append("\\n"); break;
                case < ' ': text.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}"); break;
                default: text.Append(character); break;
            }
        }
        text.Append('"');
    }

    private void WriteArray(JsonArray array, int depth)
    {
        text.Append('[');
        for (var index = 0; index < array.Count; index++)
        {
            BeginItem(index, depth + 1);
            Write(array[index], depth + 1);
        }
        Close(']', array.Count, depth);
    }

    private void WriteObject(JsonObject members, int depth)
    {
        text.Append('{');
        var index = 0;
        foreach (var (name, value) in members)
        {
            BeginItem(index++, depth + 1);
            WriteString(name);
            text.Append(indented ? ": " : ":");
            Write(value, depth + 1);
        }
        Close('}', members.Count, depth);
    }

    private void BeginItem(int index, int depth)
    {
        // The comma is written ahead of each item but the first, so none trails the last.
        if (index > 0)
            text.Append(',');
        BreakLine(depth);
    }

    private void Close(char bracket, int itemCount, int depth)
    {
        // An empty container stays [] or {} even when indented. Otherwise the bracket lines up
        // with the line that opened it, since depth is the container's and not its items'.
        if (itemCount > 0)
            BreakLine(depth);
        text.Append(bracket);
    }

    private void BreakLine(int depth)
    {
        // Depth 2 gives a newline and 4 spaces; compact output gets nothing here.
        if (indented)
            text.Append('\n').Append(' ', depth * IndentWidth);
    }
}
