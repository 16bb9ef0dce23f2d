using SkiaSharp;

namespace OrbitHaulers.Engine.Rendering;

/// <summary>The pixels of one PNG file, in the format that the CPU copies fastest.</summary>
internal sealed class DecodedPicture : IDisposable
{
    /// <summary>The transparent border of <see cref="Framed"/>, in pixels.</summary>
    public const int FrameWidth = 1;

    // Leaves filtering room to fade out.
    private const int ContentMargin = 2;

    public DecodedPicture(string file)
    {
        using var data = Read(file);
        using var codec = SKCodec.Create(data) ?? throw Damaged(file);
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var bitmap = SKBitmap.Decode(codec, info) ?? throw Damaged(file);
        // Lets the image share the bitmap's memory.
        bitmap.SetImmutable();
        Image = SKImage.FromBitmap(bitmap);
        Pixels = Image.PeekPixels();
        Bytes = info.BytesSize;
        var content = FindContent(Pixels);
        TouchesEdge = content.Left == 0 || content.Top == 0 || content.Right == info.Width || content.Bottom == info.Height;
        Content = SKRectI.Intersect(SKRectI.Inflate(content, ContentMargin, ContentMargin), info.Rect);
        Shown = content.IsEmpty ? default
            : new Rect(content.Left / (float)info.Width, 1 - content.Bottom / (float)info.Height,
                content.Width / (float)info.Width, content.Height / (float)info.Height);
    }

    public SKImage Image { get; }

    /// <summary>
    /// The picture inside a transparent border, made by <see cref="AddFrame"/>. Filtering fades a turned picture's hard
    /// edge into the border, which on the CPU costs a fraction of drawing the edge soft.
    /// </summary>
    public SKImage? Framed { get; private set; }
    public SKPixmap? FramedPixels { get; private set; }
    public SKPixmap Pixels { get; }
    public int Bytes { get; private set; }
    public long LastUse { get; set; }

    /// <summary>Everything outside is transparent, and would cost as much to filter as the rest.</summary>
    public SKRect Content { get; }

    /// <summary>What is not transparent, as fractions of the size from the bottom left corner.</summary>
    public Rect Shown { get; }

    /// <summary>Whether something shows in the outermost pixels, so that the picture has a hard edge when turned.</summary>
    public bool TouchesEdge { get; }

    /// <returns>The bytes that the framed copy adds.</returns>
    public int AddFrame()
    {
        if (Framed is not null)
            return 0;
        var info = Pixels.Info.WithSize(Pixels.Width + 2 * FrameWidth, Pixels.Height + 2 * FrameWidth);
        using var bitmap = new SKBitmap(info);
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
            canvas.DrawImage(Image, FrameWidth, FrameWidth, SKSamplingOptions.Default);
        bitmap.SetImmutable();
        Framed = SKImage.FromBitmap(bitmap);
        FramedPixels = Framed.PeekPixels();
        Bytes += info.BytesSize;
        return info.BytesSize;
    }

    public void Dispose()
    {
        Pixels.Dispose();
        Image.Dispose();
        FramedPixels?.Dispose();
        Framed?.Dispose();
    }

    private static SKRectI FindContent(SKPixmap pixels)
    {
        var all = pixels.GetPixelSpan<uint>();
        SKRectI? content = null;
        for (int y = 0, width = pixels.Width; y < pixels.Height; y++)
        {
            var row = all.Slice(y * width, width);
            var shown = new SKRectI(row.IndexOfAnyExcept(0u), y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            if (shown.Left >= 0)
                content = SKRectI.Union(content ?? shown, shown);
        }
        return content ?? SKRectI.Empty;
    }

    /// <summary>Straight into native memory: a managed copy of a large file would only feed the collector.</summary>
    private static SKData Read(string file)
    {
        using var stream = File.OpenRead(file);
        return SKData.Create(stream) ?? throw Damaged(file);
    }

    private static InvalidDataException Damaged(string file) => new($"The picture {file} is damaged.");
}
