/*
 * Hands out colour filters by tint and shading, making one on the first request and returning the
 * same object afterwards. The cache owns the filters and disposes them, so a caller uses one at
 * once and neither keeps nor disposes it.
 */
using SkiaSharp;

namespace OrbitHaulers.Engine.Rendering;

/// <summary>Colour filters, kept so that drawing with one allocates nothing.</summary>
internal sealed class Tints : IDisposable
{
    private const int Capacity = 1024;

    private static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);

    private readonly Dictionary<(SKColor Tint, Shading Shading), SKColorFilter> _filters = [];

    /// <summary>Multiplies the shaded picture by an opaque colour. Null when that changes nothing.</summary>
    public SKColorFilter? Get(SKColor tint, Shading shading = Shading.Full)
    {
        if (tint == SKColors.White && shading == Shading.Full)
            return null;
        if (_filters.TryGetValue((tint, shading), out var filter))
            return filter;
        // A full cache is emptied whole, which also disposes the filters handed out earlier.
        if (_filters.Count == Capacity)
            Dispose();
        return _filters[(tint, shading)] = shading switch
        {
            Shading.Grey => CreateGrey(tint),
            Shading.Flat => SKColorFilter.CreateBlendMode(tint, SKBlendMode.SrcIn),
            _ => SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate),
        };
    }

    public void Dispose()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }

    private static SKColorFilter CreateGrey(SKColorF tint)
    {
        // Each row is the luminance times one tint channel: a pure red pixel under a tint with red
        // 0.5 gets red 0.299 * 0.5 = 0.15.
        Vector3 r = Luminance * tint.Red, g = Luminance * tint.Green, b = Luminance * tint.Blue;
        return SKColorFilter.CreateColorMatrix([r.X, r.Y, r.Z, 0, 0, g.X, g.Y, g.Z, 0, 0, b.X, b.Y, b.Z, 0, 0, 0, 0, 0, 1, 0]);
    }
}
