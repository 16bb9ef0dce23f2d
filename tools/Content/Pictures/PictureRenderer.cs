/*
 * Draws a composed SVG document and writes it as PNG files in full and half size. Render parses
 * the document once and draws it anew for each size, so the half-size picture is not a shrunken
 * bitmap. Both end in the public Save, which also serves ContactSheet. A document that cannot be
 * drawn or encoded throws InvalidDataException.
 */
using SkiaSharp;
using Svg.Skia;

namespace OrbitHaulers.Content.Pictures;

public static class PictureRenderer
{
    // Harder compression takes several times as long, for files that are only somewhat smaller.
    private static readonly SKPngEncoderOptions FastPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    public static void Render(Picture picture, string fullSizeFile, string halfSizeFile)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(picture.Svg) ?? throw new InvalidDataException($"{picture.Info.Path} cannot be drawn.");
        var size = new SKSizeI(picture.Info.Width, picture.Info.Height);
        Save(drawing, size, size, fullSizeFile);
        // Odd sides are rounded up, so 65 becomes 33 and a side of 1 does not vanish.
        Save(drawing, size, new SKSizeI((size.Width + 1) / 2, (size.Height + 1) / 2), halfSizeFile);
    }

    /// <summary>Writes a PNG, without an alpha channel if every pixel is opaque.</summary>
    public static void Save(SKBitmap bitmap, string file)
    {
        using var pixels = bitmap.PeekPixels();
        // This changes how the pixels are described, not the pixels, so the bitmap must stay alive
        // until they are encoded.
        using var stored = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : pixels.AlphaType);
        using var png = stored.Encode(FastPng) ?? throw new InvalidDataException($"{file} cannot be encoded.");
        File.WriteAllBytes(file, png.AsSpan());
    }

    private static void Save(SKPicture drawing, SKSizeI designSize, SKSizeI size, string file)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Each axis has its own scale, so that a rounded side is still filled: 65 x 64 is drawn at
        // 33 / 65 and 32 / 64.
        canvas.Scale((float)size.Width / designSize.Width, (float)size.Height / designSize.Height);
        canvas.DrawPicture(drawing);
        Save(bitmap, file);
    }
}
