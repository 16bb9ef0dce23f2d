/*
 * Maps device pixels back into a turned picture, blends the four nearest pixels there and lays the
 * result over the canvas's own memory. TryDraw gets that memory from FindTarget, clips the
 * picture's bounding box and passes it row by row to a Source, whose DrawRow takes eight pixels at
 * a time with AVX2 and the rest singly. FindTarget remembers its answer for the last canvas, so
 * EndFrame has to be called between frames. Picture and target hold premultiplied colours in the
 * same channel order.
 */
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace OrbitHaulers.Engine.Rendering;

/// <summary>
/// Draws a turned picture with bilinear filtering straight into memory that the CPU draws on. Skia takes about six times as
/// long a pixel for this as for an upright picture, and vehicles in the bends are drawn turned, each with shadow and trail.
/// </summary>
internal sealed class TurnedBlitter : IDisposable
{
    /// <summary>
    /// Selects two of a pixel's four bytes, each with eight free bits above it, so that one
    /// multiplication by up to 256 scales both without one spilling into the other.
    /// </summary>
    private const uint RedBlue = 0x00FF00FF;

    private readonly SKPixmap _target = new();
    private SKCanvas? _canvas;
    /// <summary>
    /// Also remembers a refusal, so that a canvas without usable memory is asked only once until
    /// EndFrame or another canvas.
    /// </summary>
    private bool _hasTarget;

    /// <summary>Forgets the memory of the last frame's canvas, which may have moved since.</summary>
    public void EndFrame() => _canvas = null;

    public void Dispose() => _target.Dispose();

    /// <param name="toDevice">From the picture's pixels to the canvas's device pixels.</param>
    /// <param name="tint">Multiplies every channel but alpha, as <see cref="Tints"/> does at full shading.</param>
    /// <returns>False where this cannot draw it, so that Skia has to.</returns>
    public bool TryDraw(SKCanvas canvas, SKPixmap picture, SKRect content, SKMatrix toDevice, byte alpha, SKColor tint)
    {
        // Rows move through the picture by a constant step, which perspective would break, and are
        // cut only to a rectangle, so other clips are refused.
        if (!FindTarget(canvas) || !canvas.IsClipRect || picture.ColorType != _target.ColorType
            || picture.AlphaType != SKAlphaType.Premul || !toDevice.TryInvert(out var toPicture)
            || toDevice.Persp0 != 0 || toDevice.Persp1 != 0)
            return false;

        var bounds = toDevice.MapRect(content);
        var clip = canvas.DeviceClipBounds;
        // Keeps the rows below inside the target's memory, whatever the canvas reports as its
        // clip.
        clip.Intersect(new SKRectI(0, 0, _target.Width, _target.Height));
        int top = Math.Max(clip.Top, (int)MathF.Floor(bounds.Top));
        int bottom = Math.Min(clip.Bottom, (int)MathF.Ceiling(bounds.Bottom));
        int left = Math.Max(clip.Left, (int)MathF.Floor(bounds.Left));
        int right = Math.Min(clip.Right, (int)MathF.Ceiling(bounds.Right));
        // Nothing is visible, which counts as drawn, so Skia is not asked to try again.
        if (left >= right || top >= bottom)
            return true;

        var channels = ChannelFactors(tint, _target.ColorType == SKColorType.Bgra8888);
        // Adding one makes an alpha of 255 the factor 256, which changes nothing, while 0 becomes
        // 1 and still gives 255 * 1 >> 8 = 0.
        var source = new Source(picture, content, channels, (uint)alpha + 1);
        var pixels = _target.GetPixelSpan<uint>();
        int stride = _target.RowBytes / sizeof(uint);
        for (int y = top; y < bottom; y++)
        {
            // Pixels are tested at their centres, as Skia fills a shape without soft edges.
            var start = toPicture.MapPoint(left + 0.5f, y + 0.5f);
            var row = pixels.Slice(y * stride + left, right - left);
            source.DrawRow(row, start, new Vector2(toPicture.ScaleX, toPicture.SkewY));
        }

        return true;
    }

    private bool FindTarget(SKCanvas canvas)
    {
        if (_canvas != canvas)
        {
            _canvas = canvas;
            _hasTarget = canvas.Surface?.PeekPixels(_target) == true
                && _target.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888
                && _target.AlphaType == SKAlphaType.Premul;
        }

        return _hasTarget;
    }

    /// <summary>The tint's factors for the two pairs of channels that <see cref="RedBlue"/> and its complement select.</summary>
    private static (uint Low, uint High, bool Tinted) ChannelFactors(SKColor tint, bool blueFirst)
    {
        // On a little-endian CPU the first byte in memory is the lowest of the integer: blue in
        // Bgra8888, red in Rgba8888.
        uint first = (uint)(blueFirst ? tint.Blue : tint.Red) + 1, third = (uint)(blueFirst ? tint.Red : tint.Blue) + 1;
        return (first | third << 16, (uint)tint.Green + 1, tint.Red != 255 || tint.Green != 255 || tint.Blue != 255);
    }

    private readonly ref struct Source(SKPixmap picture, SKRect content, (uint Low, uint High, bool Tinted) channels, uint alpha)
    {
        private readonly ReadOnlySpan<uint> _pixels = picture.GetPixelSpan<uint>();
        private readonly int _stride = picture.RowBytes / sizeof(uint);
        private readonly int _lastX = picture.Width - 1, _lastY = picture.Height - 1;

        public void DrawRow(Span<uint> row, SKPoint start, Vector2 step)
        {
            // Only the pixels whose centres fall inside the content, found from where each of its edges crosses the row.
            float from = 0, to = row.Length;
            Narrow(ref from, ref to, start.X, step.X, content.Left, content.Right);
            Narrow(ref from, ref to, start.Y, step.Y, content.Top, content.Bottom);
            // Both ends round up, since a whole x counts when from <= x < to: 2.3 and 5 give the
            // pixels 3 and 4.
            int first = Math.Max(0, (int)MathF.Ceiling(from)), last = Math.Min(row.Length, (int)MathF.Ceiling(to));
            if (first >= last)
                return;

            // In 1/65536 of a picture pixel, so that stepping along a row does not drift; a half off, so that pixel centres
            // sample exactly.
            const float Fixed = 1 << 16;
            // With first at 0, a start.X of 3.5, the centre of pixel 3, becomes 3 * 65536 without
            // a fraction, so that pixel is taken unmixed.
            int u = (int)MathF.Round((start.X + first * step.X - 0.5f) * Fixed), du = (int)MathF.Round(step.X * Fixed);
            int v = (int)MathF.Round((start.Y + first * step.Y - 0.5f) * Fixed), dv = (int)MathF.Round(step.Y * Fixed);
            int x = first;
            // Moves x, u and v past the pixels it drew, so the loop below does the last seven at
            // most, or the whole row without AVX2.
            if (Avx2.IsSupported)
                DrawEights(row, ref x, last, ref u, ref v, du, dv);
            for (; x < last; x++, u += du, v += dv)
            {
                uint color = Scale(Sample(u, v), alpha);
                if (color == 0)
                    continue;
                if (channels.Tinted)
                    color = Tint(color);
                // An alpha of 255 keeps 256 - 255 - 1 = 0 of what lies below, 0 keeps all of it
                // and 128 keeps 127. As colour channels do not exceed alpha, no byte's sum passes
                // 255 and carries into the next.
                row[x] = color + Scale(row[x], 256 - (color >> 24) - (color >> 31));
            }
        }

        /// <summary>What the loop of <see cref="DrawRow"/> does, for eight pixels at a time.</summary>
        private unsafe void DrawEights(Span<uint> row, ref int x, int last, ref int u, ref int v, int du, int dv)
        {
            var lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
            Vector256<int> laneU = lanes * du, laneV = lanes * dv, zero = Vector256<int>.Zero;
            Vector256<int> lastX = Vector256.Create(_lastX), lastY = Vector256.Create(_lastY), stride = Vector256.Create(_stride);
            var fractions = Vector256.Create(255);
            var alphas = Vector256.Create(alpha);
            fixed (uint* source = _pixels)
            fixed (uint* target = row)
            {
                // Stops when fewer than eight pixels remain, as a store writes eight and would run
                // past last.
                for (; x + 8 <= last; x += 8, u += 8 * du, v += 8 * dv)
                {
                    Vector256<int> fixedU = Vector256.Create(u) + laneU, fixedV = Vector256.Create(v) + laneV;
                    Vector256<int> x0 = fixedU >> 16, y0 = fixedV >> 16;
                    // Taken from x0 before that is clamped: at -1 both become 0 and the edge pixel
                    // repeats, where clamping first would mix in pixel 1.
                    var x1 = Vector256.Min(Vector256.Max(x0 + Vector256<int>.One, zero), lastX);
                    var y1 = Vector256.Min(Vector256.Max(y0 + Vector256<int>.One, zero), lastY);
                    x0 = Vector256.Min(Vector256.Max(x0, zero), lastX);
                    y0 = Vector256.Min(Vector256.Max(y0, zero), lastY);
                    Vector256<int> upper = y0 * stride, lower = y1 * stride;
                    // The top eight bits of the fraction are the weight: half a pixel, 0x8000,
                    // gives 128.
                    var across = ((fixedU >> 8) & fractions).AsUInt32();
                    var top = Lerp(
                        Avx2.GatherVector256(source, upper + x0, 4), Avx2.GatherVector256(source, upper + x1, 4), across);
                    var bottom = Lerp(
                        Avx2.GatherVector256(source, lower + x0, 4), Avx2.GatherVector256(source, lower + x1, 4), across);
                    var color = Scale(Lerp(top, bottom, ((fixedV >> 8) & fractions).AsUInt32()), alphas);
                    if (channels.Tinted)
                        color = Tint(color);
                    var below = Vector256.Load(target + x);
                    var keep = Vector256.Create(256u) - (color >> 24) - (color >> 31);
                    (color + Scale(below, keep)).Store(target + x);
                }
            }
        }

        /// <summary>Narrows [from, to) to where start + x * step lies in [low, high).</summary>
        private static void Narrow(ref float from, ref float to, float start, float step, float low, float high)
        {
            // The coordinate is the same along the whole row, so it is inside throughout or
            // nowhere, and dividing by the step would give infinity or NaN.
            if (step == 0)
            {
                if (start < low || start >= high)
                    to = from;
                return;
            }

            float enter = (low - start) / step, leave = (high - start) / step;
            // Moving backwards meets the high edge first: from 6 by -0.5, the edges 3 and 5 are
            // crossed at 6 and 2.
            if (step < 0)
                (enter, leave) = (leave, enter);
            from = MathF.Max(from, enter);
            to = MathF.Min(to, leave);
        }

        /// <summary>
        /// Has to round and clamp as DrawEights does, or a seam could show where the eights end.
        /// </summary>
        private uint Sample(int fixedU, int fixedV)
        {
            int x0 = fixedU >> 16, y0 = fixedV >> 16;
            uint across = (uint)(fixedU >> 8) & 255, down = (uint)(fixedV >> 8) & 255;
            int x1 = Math.Clamp(x0 + 1, 0, _lastX), y1 = Math.Clamp(y0 + 1, 0, _lastY);
            x0 = Math.Clamp(x0, 0, _lastX);
            y0 = Math.Clamp(y0, 0, _lastY);
            int upper = y0 * _stride, lower = y1 * _stride;
            uint top = Lerp(_pixels[upper + x0], _pixels[upper + x1], across);
            uint bottom = Lerp(_pixels[lower + x0], _pixels[lower + x1], across);
            return Lerp(top, bottom, down);
        }

        private uint Tint(uint color)
        {
            uint low = color & RedBlue, second = (color >> 8) & 255;
            // The two channels have factors of their own, so they are multiplied apart. A product
            // is at most 255 * 256, and a factor of 256 returns the channel unchanged.
            uint first = (low & 0xFFFF) * (channels.Low & 0xFFFF) >> 8, third = (low >> 16) * (channels.Low >> 16) >> 8;
            return (color & 0xFF000000) | third << 16 | (second * channels.High >> 8) << 8 | first;
        }

        private Vector256<uint> Tint(Vector256<uint> color)
        {
            var low = color & Vector256.Create(RedBlue);
            var first = (low & Vector256.Create(0xFFFFu)) * (channels.Low & 0xFFFF) >> 8;
            var third = (low >> 16) * (channels.Low >> 16) >> 8;
            var second = ((color >> 8) & Vector256.Create(255u)) * channels.High >> 8;
            return (color & Vector256.Create(0xFF000000)) | third << 16 | second << 8 | first;
        }

        private static Vector256<uint> Lerp(Vector256<uint> first, Vector256<uint> second, Vector256<uint> weight)
        {
            var mask = Vector256.Create(RedBlue);
            var keep = Vector256.Create(256u) - weight;
            // The weights add up to 256, so a sum stays within 255 * 256 and its 16 bits: 0 and
            // 200 with weight 64 give 12800 >> 8 = 50.
            var low = (((first & mask) * keep + (second & mask) * weight) >> 8) & mask;
            // This pair was shifted down for the multiplication, and the weights' total of 256
            // lifts it back into place, so only the fractions are masked off.
            var high = (((first >> 8) & mask) * keep + ((second >> 8) & mask) * weight) & ~mask;
            return low | high;
        }

        private static Vector256<uint> Scale(Vector256<uint> color, Vector256<uint> factor)
        {
            var mask = Vector256.Create(RedBlue);
            return ((((color & mask) * factor) >> 8) & mask) | (((color >> 8) & mask) * factor & ~mask);
        }

        /// <param name="weight">0 to 256 for the second colour.</param>
        private static uint Lerp(uint first, uint second, uint weight)
        {
            // At weight 0 the first colour keeps the full 256 and returns exactly.
            uint keep = 256 - weight;
            uint low = ((first & RedBlue) * keep + (second & RedBlue) * weight) >> 8 & RedBlue;
            uint high = (((first >> 8) & RedBlue) * keep + ((second >> 8) & RedBlue) * weight) & ~RedBlue;
            return low | high;
        }

        /// <param name="factor">0 to 256.</param>
        private static uint Scale(uint color, uint factor) =>
            (((color & RedBlue) * factor) >> 8 & RedBlue) | (((color >> 8) & RedBlue) * factor & ~RedBlue);
    }
}
