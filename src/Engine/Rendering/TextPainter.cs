using SkiaSharp;

namespace OrbitHaulers.Engine.Rendering;

/// <summary>The colours of a text's three passes.</summary>
internal readonly record struct TextColors(Color Fill, SKColor Outline, SKColor Shadow);

/// <summary>The part of the <see cref="Painter"/> that draws texts.</summary>
internal sealed class TextPainter : IDisposable
{
    private const long StampBudget = 6 << 20;

    // How far accents and tails may reach beyond the block, in ems.
    private const float Overhang = 0.15f;

    // Scales that differ only by rounding errors share a stamp.
    private const float StepsPerScale = 1 << 14;

    private readonly StampCache<Stamp> _stamps = new(StampBudget);
    private readonly SKPaint _glyphs = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint _fade = new();

    /// <summary>How far a text may draw outside its block.</summary>
    public static float Margin(TextLayout text) =>
        text.LargestFontSize * (Overhang + (text.Style.OutlineWidth / 2 + MathF.Abs(text.Style.ShadowDrop)) / text.Style.Size);

    /// <summary>Whether the last text drawn was drawn without the finished pixels that it gets once it has settled.</summary>
    public bool DrewUnsettled { get; private set; }

    /// <param name="canvas">Null to only take the finished pixels as drawing would, for later frames.</param>
    public void Draw(SKCanvas? canvas, TextLayout text, Placement placement, TextColors colors, float opacity)
    {
        var scale = Vector2.Round(placement.Scale * StepsPerScale) / StepsPerScale;
        var exact = new Stamp(this, text, text.Version, colors, scale);
        DrewUnsettled = false;
        if (placement.IsUpright)
        {
            var snapped = Matrix3x2.CreateScale(scale) with { Translation = Placement.Snap(placement.ToDevice.Translation) };
            if (_stamps.Find(exact) is { } image)
            {
                if (canvas is not null)
                    DrawStamp(canvas, exact, image, Matrix3x2.CreateTranslation(snapped.Translation), opacity);
                return;
            }

            DrewUnsettled = _stamps.IsSettling;
            if (!TryStretchStamp(canvas, exact, placement, opacity) && canvas is not null)
                DrawPasses(canvas, text, snapped, colors, opacity);
        }
        else if (!TryStretchStamp(canvas, exact, placement, opacity))
        {
            DrewUnsettled = _stamps.IsSettling;
            if (canvas is not null)
                DrawPasses(canvas, text, placement.ToDevice, colors, opacity);
        }
    }

    public void EndFrame() => _stamps.EndFrame();

    public void Dispose()
    {
        _stamps.Dispose();
        _glyphs.Dispose();
        _fade.Dispose();
    }

    /// <summary>Outlining glyphs anew at every step of a zoom or a turn is slow, so those use the next power of two.</summary>
    private bool TryStretchStamp(SKCanvas? canvas, Stamp exact, Placement placement, float opacity)
    {
        float scale = float.Exp2(MathF.Ceiling(MathF.Log2(MathF.Max(exact.Scale.X, exact.Scale.Y))));
        var stamp = exact with { Scale = new Vector2(scale) };
        if (_stamps.Find(stamp) is not { } image)
            return false;
        if (canvas is not null)
            DrawStamp(canvas, stamp, image, Matrix3x2.CreateScale(1 / scale) * placement.ToDevice, opacity);
        return true;
    }

    private void DrawStamp(SKCanvas canvas, in Stamp stamp, SKImage image, in Matrix3x2 toDevice, float opacity)
    {
        var padding = stamp.Padding;
        canvas.SetTransform(toDevice);
        canvas.DrawImage(image, -padding.X, -padding.Y, new SKSamplingOptions(SKFilterMode.Linear), Fade(opacity));
    }

    private void DrawPasses(SKCanvas canvas, TextLayout text, in Matrix3x2 toDevice, TextColors colors, float opacity)
    {
        canvas.SetTransform(toDevice);
        int saved = BeginFade(canvas, text, opacity);
        if (text.Style.ShadowDrop != 0)
            DrawSilhouette(canvas, text, colors.Shadow, text.Style.ShadowDrop);
        if (text.Style.OutlineWidth > 0)
            DrawSilhouette(canvas, text, colors.Outline, drop: 0);
        _glyphs.Style = SKPaintStyle.Fill;
        foreach (var run in text.Runs)
        {
            _glyphs.Color = (run.Format.Color?.Faded(colors.Fill.A) ?? colors.Fill).ToSkia();
            canvas.DrawText(run.Glyphs, 0, 0, _glyphs);
        }
        canvas.RestoreToCount(saved);
    }

    private void DrawSilhouette(SKCanvas canvas, TextLayout text, SKColor color, float drop)
    {
        int saved = BeginFade(canvas, text, color.Alpha / (float)byte.MaxValue);
        _glyphs.Color = color.WithAlpha(byte.MaxValue);
        _glyphs.Style = text.Style.OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        foreach (var run in text.Runs)
        {
            float scale = run.Format.Size / text.Style.Size;
            _glyphs.StrokeWidth = text.Style.OutlineWidth * scale;
            canvas.DrawText(run.Glyphs, 0, drop * scale, _glyphs);
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>Fades what follows as one picture, so that its overlapping parts do not show through each other.</summary>
    private int BeginFade(SKCanvas canvas, TextLayout text, float opacity) => opacity < 1
        ? canvas.SaveLayer(new Rect(Vector2.Zero, text.Size).Grown(Margin(text)).ToSkia(), Fade(opacity))
        : canvas.Save();

    private SKPaint Fade(float opacity)
    {
        _fade.Color = Color.White.WithAlpha(opacity).ToSkia();
        return _fade;
    }

    private readonly record struct Stamp(TextPainter Painter, TextLayout Text, int Version, TextColors Colors, Vector2 Scale)
        : IStamp
    {
        public object Subject => Text;

        /// <summary>The whole pixels around the block.</summary>
        public Vector2 Padding => Vector2.Truncate(Scale * Margin(Text)) + new Vector2(2);

        public SKSizeI PixelSize
        {
            get
            {
                var size = Text.Size * Scale + 2 * Padding;
                return new SKSizeI((int)size.X, (int)size.Y);
            }
        }

        public void Draw(SKCanvas canvas) =>
            Painter.DrawPasses(canvas, Text, Matrix3x2.CreateScale(Scale) with { Translation = Padding }, Colors, opacity: 1);
    }
}
