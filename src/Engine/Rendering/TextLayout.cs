using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace OrbitHaulers.Engine.Rendering;

/// <summary>Glyphs of one format, placed from the top left corner of their block with y down.</summary>
internal readonly record struct TextRun(SKTextBlob Glyphs, TextFormat Format);

/// <summary>A text broken into lines and fitted into a box. Keep one for each label, and set it anew on a change.</summary>
public sealed class TextLayout(FontLibrary fonts) : IDisposable
{
    // In ems. The baseline lies where it puts capitals in the middle of the line.
    private const float LineHeight = 1.2f;
    private const float CapHeight = 0.714f;
    private const float Baseline = (LineHeight + CapHeight) / 2;

    private const float SmallestScale = 0.5f;
    private const int ShrinkSteps = 20;

    // Lets a text fit a box that was computed from its own size.
    private const float Tolerance = 0.05f;

    private readonly List<Glyph> _glyphs = [];
    private readonly List<Line> _lines = [];
    private readonly List<TextRun> _runs = [];
    private (string Text, TextStyle Style, Vector2 Box, bool Wrap, TextAlign Align) _request;
    private float _scale;

    /// <summary>The size of the block of lines. Outline and shadow reach a little beyond it.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The style's size after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>Whether the text is too large for its box even at half size.</summary>
    public bool Overflows { get; private set; }

    internal TextStyle Style => _request.Style;
    internal bool IsEmpty => _glyphs.Count == 0;

    /// <summary>Changes whenever the text would be drawn differently.</summary>
    internal int Version { get; private set; }

    /// <summary>The size of the largest type in the text, after shrinking.</summary>
    internal float LargestFontSize { get; private set; }

    /// <summary>Built on first use, so that a text which is never drawn is only measured.</summary>
    internal ReadOnlySpan<TextRun> Runs
    {
        get
        {
            if (_runs.Count == 0)
                BuildRuns();
            return CollectionsMarshal.AsSpan(_runs);
        }
    }

    /// <summary>
    /// Lays the text out, shrinking it as far as half size until it fits. A limit may be infinite. Lines end at line feeds
    /// and, with <paramref name="wrap"/>, after spaces and hyphens, but never inside a word.
    /// </summary>
    public void Set(string text, TextStyle style, float maxWidth, float maxHeight, bool wrap, TextAlign align)
    {
        var request = (text, style, new Vector2(maxWidth, maxHeight), wrap, align);
        if (request == _request)
            return;
        ReadGlyphs(text, style);
        _request = request;
        Version++;
        ReleaseRuns();
        Overflows = true;
        for (int step = 0; step <= ShrinkSteps && Overflows; step++)
        {
            _scale = float.Lerp(1, SmallestScale, (float)step / ShrinkSteps);
            BreakLines(wrap ? (maxWidth + Tolerance / 2) / _scale : float.PositiveInfinity);
            Overflows = Size.X > maxWidth + Tolerance || Size.Y > maxHeight + Tolerance;
        }
        FontSize = style.Size * _scale;
    }

    public void Dispose() => ReleaseRuns();

    private void ReadGlyphs(string text, TextStyle style)
    {
        _glyphs.Clear();
        var markup = new Markup(text, style);
        while (markup.TryRead(out var character))
        {
            if (character.Value == '\r')
                continue;
            var format = markup.Format;
            var (id, advance) = fonts[format.Face].GlyphOf(Rune.IsControl(character) ? new Rune(' ') : character);
            _glyphs.Add(new Glyph(character.Value, id, advance * format.Size, format));
        }
    }

    private void BreakLines(float maxWidth)
    {
        _lines.Clear();
        float width = 0, height = 0, top = 0, largest = 0;
        for (int start = 0; start <= _glyphs.Count;)
        {
            var line = TakeLine(ref start, maxWidth) with { Top = top };
            _lines.Add(line);
            width = MathF.Max(width, line.Width);
            largest = MathF.Max(largest, line.FontSize);
            height = top + line.FontSize * LineHeight;
            top += line.FontSize * LineHeight * Style.LineSpacing;
        }
        Size = new Vector2(width, height) * _scale;
        LargestFontSize = largest * _scale;
    }

    /// <summary>Takes the words that fit, and at least one. After the last line the position is beyond the text's end.</summary>
    private Line TakeLine(ref int position, float maxWidth)
    {
        int start = position;
        float width = 0, fontSize = 0;
        Line? fitting = null;
        for (int i = start; ; i++)
        {
            bool ends = i == _glyphs.Count || _glyphs[i].Character == '\n';
            if (ends || (i > start && CanBreakBefore(i)))
            {
                if (width > maxWidth && fitting is { } full)
                {
                    for (position = full.End; position < i && _glyphs[position].IsSpace;)
                        position++;
                    return full;
                }
                fitting = new Line(start, i, width, fontSize > 0 ? fontSize : Style.Size);
                if (ends)
                {
                    position = i + 1;
                    return fitting.Value;
                }
            }
            width += _glyphs[i].Advance;
            fontSize = MathF.Max(fontSize, _glyphs[i].Format.Size);
        }
    }

    // A hyphen that starts a word is a minus sign, and stays with its number.
    private bool CanBreakBefore(int i) => _glyphs[i].IsSpace
        ? !_glyphs[i - 1].IsSpace
        : _glyphs[i - 1].Character == '-' && i > 1 && !_glyphs[i - 2].IsSpace;

    private void BuildRuns()
    {
        using var builder = new SKTextBlobBuilder();
        float share = _request.Align switch { TextAlign.Left => 0, TextAlign.Center => 0.5f, _ => 1 };
        foreach (var line in _lines)
        {
            var pen = new Vector2((Size.X - line.Width * _scale) * share, (line.Top + line.FontSize * Baseline) * _scale);
            for (int start = line.Start, end = start; start < line.End; start = end)
            {
                while (end < line.End && _glyphs[end].Format == _glyphs[start].Format)
                    end++;
                _runs.Add(BuildRun(builder, CollectionsMarshal.AsSpan(_glyphs)[start..end], ref pen));
            }
        }
    }

    private TextRun BuildRun(SKTextBlobBuilder builder, ReadOnlySpan<Glyph> glyphs, ref Vector2 pen)
    {
        var format = glyphs[0].Format with { Size = glyphs[0].Format.Size * _scale };
        var run = builder.AllocateRawHorizontalRun(fonts[format.Face].AtSize(format.Size), glyphs.Length, pen.Y);
        for (int i = 0; i < glyphs.Length; i++)
        {
            run.Glyphs[i] = glyphs[i].Id;
            run.Positions[i] = pen.X;
            pen.X += glyphs[i].Advance * _scale;
        }
        return new TextRun(builder.Build()!, format);
    }

    private void ReleaseRuns()
    {
        foreach (var run in _runs)
            run.Glyphs.Dispose();
        _runs.Clear();
    }

    // Glyphs and lines are measured before shrinking.
    private readonly record struct Glyph(int Character, ushort Id, float Advance, TextFormat Format)
    {
        public bool IsSpace => Character is ' ' or '\t' or '\n';
    }

    private readonly record struct Line(int Start, int End, float Width, float FontSize, float Top = 0);
}
