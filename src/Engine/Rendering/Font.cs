using System.Text;
using SkiaSharp;

namespace OrbitHaulers.Engine.Rendering;

/// <summary>One typeface. It is unhinted, so that a measure taken once holds at every size.</summary>
internal sealed class Font : IDisposable
{
    private const float MeasuringSize = 128;

    private readonly Dictionary<Rune, (ushort Id, float Advance)> _glyphs = [];
    private readonly SKTypeface _typeface;
    private readonly SKFont _font;

    public Font(string file)
    {
        using var data = SKData.CreateCopy(File.ReadAllBytes(file));
        _typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException($"The font {file} is damaged.");
        _font = new SKFont(_typeface) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
    }

    /// <summary>The glyph of a character, and its advance in ems.</summary>
    public (ushort Id, float Advance) GlyphOf(Rune character)
    {
        if (_glyphs.TryGetValue(character, out var glyph))
            return glyph;
        ushort id = _font.GetGlyph(character.Value);
        return _glyphs[character] = (id, AtSize(MeasuringSize).MeasureText([id]) / MeasuringSize);
    }

    /// <summary>The result is valid until the next call.</summary>
    public SKFont AtSize(float size)
    {
        _font.Size = size;
        return _font;
    }

    public void Dispose()
    {
        _font.Dispose();
        _typeface.Dispose();
    }
}
