using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace OrbitHaulers.Engine.Rendering;

/// <summary>
/// Fills the window around the virtual screen with the scene continued past the screen's edges: the topmost picture that
/// asked for it, softened and dimmed so that the screen stays the focus. Next to the screen it comes in as the screen shows
/// it, and softens and dims across a band, so that the screen's edge draws no line. Shades laid over the scene later in the
/// frame darken it as they darken the screen, a shade with a hole except where its hole goes on. Nothing there takes the
/// pointer.
/// </summary>
/// <remarks>
/// <para>
/// A picture with a border is a painted surround: the part inside its border lies under the screen, and the border holds the
/// scene beyond each edge. Past the border its outermost pixels go on, so it ends in plain sky or ground, never in a copy of
/// what it shows. A picture without a border is mirrored at each edge of the screen.
/// </para>
/// <para>
/// Softening costs tens of milliseconds on the CPU, so the finished surround of a picture is kept for the window's size, and
/// a frame only copies it; on a canvas that still holds the last frame, a frame with the same offers draws nothing at all.
/// The surround of a picture that a window will offer can be made ahead on another thread, and is kept from the next frame
/// on while the window keeps its size.
/// </para>
/// </remarks>
/// <param name="drawAcross">Draws the run of calls over the whole window that <see cref="OfferDrawing"/> named.</param>
/// <param name="shadeOutside">Draws a shade with a hole, on a canvas clipped to the margins, as the painter of the screen
/// draws it over the screen.</param>
internal sealed class SurroundPainter(Action<SKCanvas, int> drawAcross, SurroundPainter.ShadeOutside shadeOutside) : IDisposable
{
    // In design pixels, so that the surround looks alike at any window size.
    private const float Softness = 10;
    private const float EdgeBand = 160;

    private const float Dimming = 0.32f;

    // Across the band the sharp picture gives way to the soft, dimmed one: quickly at first, so that the band reads as the
    // screen's light fading rather than as a strip of its own, and smoothly at its end.
    private static readonly float[] BandStops = [0, 0.125f, 0.25f, 0.375f, 0.5f, 0.625f, 0.75f, 0.875f, 1];
    private static readonly SKColor[] BandFade = [.. BandStops.Select(static t =>
        SKColors.White.WithAlpha((byte)MathF.Round(byte.MaxValue * (1 - t) * (1 - t))))];

    // Enough for the board, a window over it and the window that replaces it.
    private const int KeptPictures = 3;

    // Blurred on fewer pixels, the picture is as soft and costs a fraction; this many pixels of the sigma go into one.
    private const float SigmaPerReducedPixel = 1.5f;
    private const int LeastReduction = 2, MostReduction = 8;

    private readonly List<Layer> _layers = [];
    private readonly List<Layer> _drawn = [];
    private readonly List<Entry> _pictures = [];
    private readonly ConcurrentQueue<(Shape Shape, Sprite Sprite, SKImage[] Pieces)> _madeAhead = [];
    private readonly SKPaint _paint = new();

    // The window and its margins, also read by the thread that makes surrounds ahead: a new one at every change of size.
    private volatile Shape _shape = new(default, default, []);
    private long _frame;
    private bool _holdsDrawn;

    /// <summary>Shades the window except for a hole, on a canvas clipped to the margins.</summary>
    public delegate void ShadeOutside(SKSizeI window, RoundedBox hole, SKColor color);

    /// <summary>The surround pictures made so far, for tests that show that a frame reuses them.</summary>
    public int PicturesMade { get; private set; }

    /// <param name="holdsLastFrame">Whether the canvas still shows what the last frame drew around the screen.</param>
    public void Begin(SKSizeI window, SKRectI viewport, bool holdsLastFrame)
    {
        _layers.Clear();
        _holdsDrawn = holdsLastFrame;
        if (window != _shape.Window || viewport != _shape.Viewport)
        {
            _holdsDrawn = false;
            DropPictures(keep: 0);
            SKRectI[] margins =
            [
                new(0, 0, window.Width, viewport.Top),
                new(0, viewport.Bottom, window.Width, window.Height),
                new(0, viewport.Top, viewport.Left, viewport.Bottom),
                new(viewport.Right, viewport.Top, window.Width, viewport.Bottom),
            ];
            _shape = new Shape(window, viewport, [.. margins.Where(static margin => margin is { Width: > 0, Height: > 0 })]);
        }

        if (!_madeAhead.IsEmpty)
            TakeInMadeAhead();
    }

    /// <summary>
    /// Makes the surround of a picture with no tint for the window's size at the last frame, and keeps it from the next frame
    /// on, unless the window's size has changed meanwhile. Safe on any thread; the picture is decoded apart, on this thread.
    /// </summary>
    public void MakeAhead(Sprite sprite)
    {
        var shape = _shape;
        if (shape.Margins.Length == 0)
            return;

        using var picture = sprite.DecodeApart(HalfSize(shape, sprite));
        _madeAhead.Enqueue((shape, sprite, Render(shape, sprite, SKColors.White, picture.Image)));
    }

    /// <summary>Continues a picture that covers the screen. Its tint's alpha is the opacity it is drawn with.</summary>
    public void OfferPicture(Sprite sprite, SKColor tint)
    {
        if (tint.Alpha > 0)
            _layers.Add(new Layer(sprite, tint));
    }

    /// <summary>Continues a shade over whatever was continued before it, except where its hole lies, if it has one.</summary>
    public void OfferShade(SKColor color, RoundedBox hole = default)
    {
        if (color.Alpha > 0)
            _layers.Add(new Layer(null, color, hole));
    }

    /// <summary>Lays a run of calls drawn over the whole window over whatever was continued before it.</summary>
    public void OfferDrawing(int run) => _layers.Add(new Layer(null, default, Run: run));

    /// <summary>Draws the surround of the frame's offers, on a canvas without transform or clip.</summary>
    public void Draw(SKCanvas canvas)
    {
        _frame++;
        var margins = _shape.Margins;
        if (margins.Length == 0 || (_holdsDrawn && ShowsTheDrawnLayers()))
            return;

        _drawn.Clear();
        _drawn.AddRange(_layers);

        int first = _layers.FindLastIndex(static layer => layer is { Sprite: not null, Color.Alpha: byte.MaxValue });
        if (first < 0)
            FillMargins(canvas, Letterbox.BarColor);

        for (int i = Math.Max(first, 0); i < _layers.Count; i++)
        {
            var (sprite, color, hole, run) = _layers[i];
            if (run >= 0)
            {
                drawAcross(canvas, run);
                continue;
            }

            if (sprite is null)
            {
                ShadeMargins(canvas, color, hole);
                continue;
            }

            var pieces = Find(sprite, color.WithAlpha(byte.MaxValue));
            _paint.Color = SKColors.White.WithAlpha(color.Alpha);
            // Drawn whole at a whole pixel, an opaque image is a plain copy of rows.
            for (int m = 0; m < margins.Length; m++)
                canvas.DrawImage(pieces[m], margins[m].Left, margins[m].Top, SKSamplingOptions.Default, _paint);
        }
        _paint.Color = SKColors.White;
    }

    public void Dispose()
    {
        DropPictures(keep: 0);
        while (_madeAhead.TryDequeue(out var ahead))
            Dispose(ahead.Pieces);
        _paint.Dispose();
    }

    private bool ShowsTheDrawnLayers() => CollectionsMarshal.AsSpan(_layers).SequenceEqual(CollectionsMarshal.AsSpan(_drawn));

    private void ShadeMargins(SKCanvas canvas, SKColor color, RoundedBox hole)
    {
        if (hole == default)
        {
            FillMargins(canvas, color);
            return;
        }

        canvas.Save();
        canvas.ClipRect(_shape.Viewport, SKClipOperation.Difference);
        shadeOutside(_shape.Window, hole, color);
        canvas.Restore();
    }

    private void FillMargins(SKCanvas canvas, SKColor color)
    {
        _paint.Color = color;
        foreach (var margin in _shape.Margins)
            canvas.DrawRect(margin, _paint);
    }

    private SKImage[] Find(Sprite sprite, SKColor tint)
    {
        for (int i = 0; i < _pictures.Count; i++)
        {
            if (_pictures[i].Sprite == sprite && _pictures[i].Tint == tint)
            {
                _pictures[i] = _pictures[i] with { LastFrame = _frame };
                return _pictures[i].Pieces;
            }
        }

        DropPictures(keep: KeptPictures - 1);
        var image = Render(_shape, sprite, tint, sprite.Decode(HalfSize(_shape, sprite)).Image);
        _pictures.Add(new Entry(sprite, tint, image, _frame));
        PicturesMade++;
        return image;
    }

    /// <summary>Keeps what was made ahead for the window's present size, as the pictures least recently drawn.</summary>
    private void TakeInMadeAhead()
    {
        while (_madeAhead.TryDequeue(out var ahead))
        {
            bool stale = !ReferenceEquals(ahead.Shape, _shape);
            if (stale || _pictures.Exists(entry => entry.Sprite == ahead.Sprite && entry.Tint == SKColors.White))
            {
                Dispose(ahead.Pieces);
                continue;
            }

            DropPictures(keep: KeptPictures - 1);
            _pictures.Add(new Entry(ahead.Sprite, SKColors.White, ahead.Pieces, LastFrame: 0));
        }
    }

    private static void Dispose(SKImage[] pieces)
    {
        foreach (var piece in pieces)
            piece.Dispose();
    }

    private void DropPictures(int keep)
    {
        while (_pictures.Count > keep)
        {
            int oldest = 0;
            for (int i = 1; i < _pictures.Count; i++)
            {
                if (_pictures[i].LastFrame < _pictures[oldest].LastFrame)
                    oldest = i;
            }
            Dispose(_pictures[oldest].Pieces);
            _pictures.RemoveAt(oldest);
        }
    }

    /// <summary>Whether the half-size file of the picture is enough for the screen's part of it in the window.</summary>
    private static bool HalfSize(Shape shape, Sprite sprite)
    {
        var border = sprite.Border;
        float fullPixelsOnScreen = sprite.Size.X - border.Left - border.Right;
        return shape.Viewport.Width / fullPixelsOnScreen <= 0.5f;
    }

    /// <summary>
    /// The picture over the screen and beyond it, softened, dimmed and shadowed, in one piece for each margin: the screen's
    /// part of it would only take memory. It reads nothing of this painter's, so that it can run on any thread.
    /// </summary>
    private static SKImage[] Render(Shape shape, Sprite sprite, SKColor tint, SKImage picture)
    {
        var (window, viewport, margins) = shape;
        float scale = viewport.Height / Screen.Height;
        float sigma = Softness * scale;
        int reduction = Math.Clamp((int)MathF.Round(sigma / SigmaPerReducedPixel), LeastReduction, MostReduction);
        var reduced = new SKImageInfo(
            (window.Width + reduction - 1) / reduction, (window.Height + reduction - 1) / reduction);

        // The screen's part of the picture, as fractions of the picture.
        var border = sprite.Border;
        var screen = new SKRect(border.Left / sprite.Size.X, border.Top / sprite.Size.Y,
            1 - border.Right / sprite.Size.X, 1 - border.Bottom / sprite.Size.Y);
        var tiling = sprite.IsSliced ? SKShaderTileMode.Clamp : SKShaderTileMode.Mirror;

        using var continued = SKSurface.Create(reduced);
        var toReduced = SKMatrix.CreateTranslation(-screen.Left * picture.Width, -screen.Top * picture.Height)
            .PostConcat(SKMatrix.CreateScale(
                viewport.Width / (screen.Width * picture.Width), viewport.Height / (screen.Height * picture.Height)))
            .PostConcat(SKMatrix.CreateTranslation(viewport.Left, viewport.Top))
            .PostConcat(SKMatrix.CreateScale(1f / reduction, 1f / reduction));
        // Without mipmaps, which would cost more than the rest together; the blur hides what they would smooth.
        using (var shader = picture.ToShader(tiling, tiling, new SKSamplingOptions(SKFilterMode.Linear), toReduced))
        using (var tinting = tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate))
        using (var paint = new SKPaint { Shader = shader, ColorFilter = tinting })
            continued.Canvas.DrawPaint(paint);
        // Dims towards the ink, which also takes some of the colour out.
        continued.Canvas.DrawColor(Letterbox.BarColor.WithAlpha((byte)(Dimming * byte.MaxValue)), SKBlendMode.SrcOver);

        using var dimmed = continued.Snapshot();
        using var softened = SKSurface.Create(reduced);
        using (var blur = SKImageFilter.CreateBlur(sigma / reduction, sigma / reduction, SKShaderTileMode.Mirror))
        using (var paint = new SKPaint { ImageFilter = blur })
            softened.Canvas.DrawImage(dimmed, 0, 0, SKSamplingOptions.Default, paint);

        using var soft = softened.Snapshot();
        using var whole = SKSurface.Create(new SKImageInfo(window.Width, window.Height));
        var enlarged = SKRect.Create(reduced.Width * reduction, reduced.Height * reduction);
        whole.Canvas.DrawImage(soft, enlarged, new SKSamplingOptions(SKFilterMode.Linear));

        var toWindow = toReduced.PostConcat(SKMatrix.CreateScale(reduction, reduction));
        using (var sharp = picture.ToShader(tiling, tiling, new SKSamplingOptions(SKFilterMode.Linear), toWindow))
        using (var tinting = tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate))
            DrawEdgeBands(whole.Canvas, viewport, sharp, tinting, EdgeBand * scale);

        // Told that it has no transparency, an image is copied over what lies below instead of blended with it.
        using var pixels = whole.PeekPixels();
        var pieces = new SKImage[margins.Length];
        using var piece = new SKPixmap();
        for (int m = 0; m < margins.Length; m++)
        {
            pixels.ExtractSubset(piece, margins[m]);
            pieces[m] = SKImage.FromPixelCopy(piece.Info.WithAlphaType(SKAlphaType.Opaque), piece.GetPixels(), piece.RowBytes);
        }
        return pieces;
    }

    /// <summary>
    /// Lays the picture as the screen shows it, sharp and undimmed, over a band along each edge, fading out across it, so that
    /// the softening and the dimming come in over the band and the screen's edge draws no line.
    /// </summary>
    private static void DrawEdgeBands(SKCanvas canvas, SKRectI viewport, SKShader sharp, SKColorFilter? tinting, float reach)
    {
        float left = viewport.Left, right = viewport.Right, top = viewport.Top, bottom = viewport.Bottom;
        (SKRect Band, SKPoint From, SKPoint To)[] edges =
        [
            (new SKRect(left - reach, top, left, bottom), new(left, 0), new(left - reach, 0)),
            (new SKRect(right, top, right + reach, bottom), new(right, 0), new(right + reach, 0)),
            (new SKRect(left, top - reach, right, top), new(0, top), new(0, top - reach)),
            (new SKRect(left, bottom, right, bottom + reach), new(0, bottom), new(0, bottom + reach)),
        ];
        using var paint = new SKPaint { ColorFilter = tinting };
        foreach (var (band, from, to) in edges)
        {
            if (band.Width <= 0 || band.Height <= 0)
                continue;
            using var fade = SKShader.CreateLinearGradient(from, to, BandFade, BandStops, SKShaderTileMode.Clamp);
            using var faded = SKShader.CreateCompose(fade, sharp, SKBlendMode.SrcIn);
            paint.Shader = faded;
            canvas.DrawRect(band, paint);
        }
    }

    /// <param name="Run">The run of calls over the whole window that this layer is, or -1.</param>
    private readonly record struct Layer(Sprite? Sprite, SKColor Color, RoundedBox Hole = default, int Run = -1);

    private readonly record struct Entry(Sprite Sprite, SKColor Tint, SKImage[] Pieces, long LastFrame);

    private sealed record Shape(SKSizeI Window, SKRectI Viewport, SKRectI[] Margins);
}
