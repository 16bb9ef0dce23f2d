using SkiaSharp;

namespace OrbitHaulers.Engine.Rendering;

/// <summary>The part of the <see cref="Painter"/> that draws sprites.</summary>
internal sealed class SpritePainter(Tints tints) : IDisposable
{
    private const long StampBudget = 32 << 20;

    // Sizes that differ only by rounding errors share a stamp.
    private const float StepsPerPixel = 64;

    /// <summary>The largest scale drawn from a half-size file: a little above a half, because those are rounded up.</summary>
    internal const float LargestHalfSizeScale = 0.52f;
    private const float SmallestScaleWithoutMipmaps = 0.25f;

    private readonly StampCache<Stamp> _stamps = new(StampBudget);
    private readonly SKPaint _paint = new();
    private readonly TurnedBlitter _turned = new();

    /// <summary>Device pixels to a pixel of the screen in the frame being drawn.</summary>
    public float ScreenScale { get; set; } = 1;

    /// <summary>Whether the last sprite drawn was drawn directly only until its finished pixels are ready.</summary>
    public bool DrewUnsettled { get; private set; }

    /// <param name="canvas">Null to only take the finished pixels and the decoded picture as drawing would, for later frames.</param>
    public void Draw(SKCanvas? canvas, Sprite sprite, Placement placement, Vector2 size, SKColor tint, Shading shading)
    {
        DrewUnsettled = false;
        var look = new Look(sprite, tint.WithAlpha(byte.MaxValue), shading);
        if (!placement.IsAxisAligned || !TryStamp(canvas, look, placement, size, tint.Alpha))
            DrawFiltered(canvas, look, placement, size, tint.Alpha);
    }

    public void EndFrame()
    {
        _stamps.EndFrame();
        _turned.EndFrame();
    }

    public void Dispose()
    {
        _turned.Dispose();
        _stamps.Dispose();
        _paint.Dispose();
    }

    private bool TryStamp(SKCanvas? canvas, Look look, Placement placement, Vector2 size, byte alpha)
    {
        var area = new Rect(Vector2.Zero, size).Transformed(placement.ToDevice);
        var across = Quantize(Vector2.TransformNormal(size with { Y = 0 }, placement.ToDevice));
        var down = Quantize(Vector2.TransformNormal(size with { X = 0 }, placement.ToDevice));
        if (_stamps.Find(new Stamp(this, look, Quantize(size), across, down)) is not { } image)
        {
            DrewUnsettled = _stamps.IsSettling;
            return false;
        }

        if (canvas is null)
            return true;
        var corner = Placement.Snap(area.Min);
        Prepare(alpha, filter: null);
        canvas.ResetMatrix();
        canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, _paint);
        return true;
    }

    private void DrawFiltered(SKCanvas? canvas, Look look, Placement placement, Vector2 size, byte alpha)
    {
        var sprite = look.Sprite;
        var stretch = sprite.IsSliced ? new Vector2(BorderScale(sprite.Border, size)) : size / sprite.Size;
        var density = stretch * placement.Scale;
        float scale = MathF.Max(density.X, density.Y);
        bool halfSize = scale <= LargestHalfSizeScale;
        var picture = sprite.Decode(halfSize, ScreenScale);
        bool turned = !placement.IsAxisAligned;
        bool framed = !sprite.IsSliced && picture.TouchesEdge && turned;
        if (framed)
            picture = sprite.DecodeFramed(halfSize);
        if (canvas is null)
            return;

        var mipmaps = scale < SmallestScaleWithoutMipmaps && !sprite.IsSliced ? SKMipmapMode.Nearest : SKMipmapMode.None;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, mipmaps);

        Prepare(alpha, tints.Get(look.Tint, look.Shading));
        canvas.SetTransform(placement.ToDevice);
        if (sprite.IsSliced)
        {
            DrawSlices(canvas, sprite, picture.Image, placement, size, sampling);
            return;
        }

        // At full shading a tint is a plain product, which the blitter applies itself.
        SKColor? blitTint = turned && mipmaps == SKMipmapMode.None && look.Shading == Shading.Full ? look.Tint : null;
        DrawContent(canvas, picture, framed ? DecodedPicture.FrameWidth : 0, size, sampling, blitTint);
    }

    /// <param name="frame">Draws <see cref="DecodedPicture.Framed"/> instead of the picture, with this border.</param>
    /// <param name="blitTint">Lets the <see cref="TurnedBlitter"/> draw it, with this tint.</param>
    private void DrawContent(
        SKCanvas canvas, DecodedPicture picture, int frame, Vector2 size, SKSamplingOptions sampling, SKColor? blitTint)
    {
        var image = frame > 0 ? picture.Framed! : picture.Image;
        var content = picture.Content;
        content.Offset(frame, frame);
        content.Inflate(frame, frame);
        canvas.Scale(size.X / picture.Image.Width, size.Y / picture.Image.Height);
        canvas.Translate(-frame, -frame);
        var pixels = frame > 0 ? picture.FramedPixels! : picture.Pixels;
        if (blitTint is not { } tint || !_turned.TryDraw(canvas, pixels, content, canvas.TotalMatrix, _paint.Color.Alpha, tint))
            canvas.DrawImage(image, content, content, sampling, _paint);
    }

    private void DrawSlices(
        SKCanvas canvas, Sprite sprite, SKImage image, Placement placement, Vector2 size, SKSamplingOptions sampling)
    {
        var near = new Vector2(sprite.Border.Left, sprite.Border.Top);
        var far = new Vector2(sprite.Border.Right, sprite.Border.Bottom);
        var imageSize = new Vector2(image.Width, image.Height);
        var texels = imageSize / sprite.Size;
        float shrink = BorderScale(sprite.Border, size);
        ReadOnlySpan<Vector2> from = [Vector2.Zero, near * texels, imageSize - far * texels, imageSize];
        Span<Vector2> to = [Vector2.Zero, near * shrink, size - far * shrink, size];
        // A cut through the middle of a pixel could leave that pixel to both slices or to neither.
        if (placement.IsAxisAligned && Matrix3x2.Invert(placement.ToDevice, out var toLocal))
        {
            foreach (ref var cut in to[1..3])
                cut = Vector2.Transform(Placement.Snap(Vector2.Transform(cut, placement.ToDevice)), toLocal);
        }

        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var target = Cell(to, column, row);
                if (target.Width > 0 && target.Height > 0)
                    canvas.DrawImage(image, AtLeastASliver(Cell(from, column, row), imageSize), target, sampling, _paint);
            }
        }
    }

    private void Prepare(byte alpha, SKColorFilter? filter)
    {
        _paint.Color = SKColors.White.WithAlpha(alpha);
        _paint.ColorFilter = filter;
    }

    private static SKRect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X, cuts[row + 1].Y);

    /// <summary>Borders that meet, as a pill's do, leave an empty slice that still has to be stretched.</summary>
    private static SKRect AtLeastASliver(SKRect slice, Vector2 imageSize)
    {
        const float Sliver = 0.25f;
        float left = MathF.Min(slice.Left, imageSize.X - Sliver), top = MathF.Min(slice.Top, imageSize.Y - Sliver);
        return new SKRect(left, top, MathF.Max(slice.Right, left + Sliver), MathF.Max(slice.Bottom, top + Sliver));
    }

    /// <summary>Borders that do not fit shrink alike on both axes, so that round corners stay round.</summary>
    private static float BorderScale(Insets border, Vector2 size)
    {
        var room = size / border.Total;
        return MathF.Min(1, MathF.Min(room.X, room.Y));
    }

    private static Vector2 Quantize(Vector2 size) => Vector2.Round(size * StepsPerPixel) / StepsPerPixel;

    private readonly record struct Look(Sprite Sprite, SKColor Tint, Shading Shading);

    /// <param name="Across">The sprite's top edge, in device pixels.</param>
    /// <param name="Down">Its left edge.</param>
    private readonly record struct Stamp(SpritePainter Painter, Look Look, Vector2 Size, Vector2 Across, Vector2 Down) : IStamp
    {
        public object Subject => Look.Sprite;

        // Rounded up, so that no gap opens between pictures that touch.
        public SKSizeI PixelSize => new((int)MathF.Ceiling(Extent.X), (int)MathF.Ceiling(Extent.Y));

        private Vector2 Extent => Vector2.Abs(Across + Down);

        public void Draw(SKCanvas canvas)
        {
            var pixels = new Vector2(PixelSize.Width, PixelSize.Height);
            var toDevice = Matrix3x2.CreateTranslation(-Size / 2)
                * Matrix3x2.Create(Across / Size.X, Down / Size.Y, Vector2.Zero)
                * Matrix3x2.CreateScale(pixels / Extent)
                * Matrix3x2.CreateTranslation(pixels / 2);
            Painter.DrawFiltered(canvas, Look, new Placement(toDevice), Size, byte.MaxValue);
        }
    }
}
