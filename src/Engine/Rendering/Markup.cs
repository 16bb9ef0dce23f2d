using System.Globalization;
using System.Text;

namespace OrbitHaulers.Engine.Rendering;

/// <summary>How a stretch of text is set. Without a colour it takes the one that the text is drawn in.</summary>
internal readonly record struct TextFormat(Typeface Face, float Size, Color? Color);

/// <summary>
/// Reads the characters of a text with nested <c>color</c>, <c>size</c> and <c>b</c> tags. An unknown or malformed tag is
/// ordinary text, an unclosed one lasts to the end, and a closing tag that closes nothing is dropped.
/// </summary>
internal ref struct Markup(ReadOnlySpan<char> text, TextStyle style)
{
    private const float LargestSize = 1000;
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = Color.Black,
        ["blue"] = Color.Hex(0x0000FF),
        ["brown"] = Color.Hex(0xA52A2A),
        ["cyan"] = Color.Hex(0x00FFFF),
        ["gray"] = Color.Hex(0x808080),
        ["green"] = Color.Hex(0x008000),
        ["grey"] = Color.Hex(0x808080),
        ["lime"] = Color.Hex(0x00FF00),
        ["magenta"] = Color.Hex(0xFF00FF),
        ["orange"] = Color.Hex(0xFFA500),
        ["purple"] = Color.Hex(0x800080),
        ["red"] = Color.Hex(0xFF0000),
        ["white"] = Color.White,
        ["yellow"] = Color.Hex(0xFFFF00),
    };

    private ReadOnlySpan<char> _rest = text;
    private Stack<Color>? _colors;
    private Stack<float>? _sizes;
    private int _boldDepth;

    /// <summary>The format of the character that was read last.</summary>
    public readonly TextFormat Format => new(
        _boldDepth > 0 ? Typeface.ExtraBold : style.Face,
        _sizes is { Count: > 0 } ? _sizes.Peek() : style.Size,
        _colors is { Count: > 0 } ? _colors.Peek() : null);

    public bool TryRead(out Rune character)
    {
        while (_rest.StartsWith('<') && _rest.IndexOf('>') is > 0 and int end && TryApply(_rest[1..end]))
            _rest = _rest[(end + 1)..];
        Rune.DecodeFromUtf16(_rest, out character, out int length);
        _rest = _rest[length..];
        return length > 0;
    }

    private bool TryApply(ReadOnlySpan<char> tag)
    {
        var value = tag[(tag.IndexOf('=') + 1)..].Trim("\"' ");
        if (tag.Equals("b", AnyCase))
            _boldDepth++;
        else if (tag.Equals("/b", AnyCase))
            _boldDepth = Math.Max(0, _boldDepth - 1);
        else if (tag.StartsWith("color=", AnyCase) && ParseColor(value) is { } color)
            (_colors ??= []).Push(color);
        else if (tag.Equals("/color", AnyCase))
            _colors?.TryPop(out _);
        else if (tag.StartsWith("size=", AnyCase) && ParseSize(value) is { } size)
            (_sizes ??= []).Push(size);
        else if (tag.Equals("/size", AnyCase))
            _sizes?.TryPop(out _);
        else
            return false;
        return true;
    }

    private static float? ParseSize(ReadOnlySpan<char> value) =>
        float.TryParse(value, CultureInfo.InvariantCulture, out float size) && size is > 0 and <= LargestSize ? size : null;

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        if (value is not ['#', .. var digits])
            return NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out var named) ? named : null;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
            return null;
        return digits.Length switch
        {
            6 => Color.Hex(bits),
            8 => Color.Hex(bits >> 8).WithAlpha((bits & 0xFF) / 255f),
            _ => null,
        };
    }
}
