using SkiaSharp;

namespace OrbitHaulers.Engine.Rendering;

/// <summary>
/// Draws frames of the virtual screen, on OpenGL and on the CPU alike. Keep one for as long as the window lives: it
/// remembers what it drew, and draws that faster the next time.
/// </summary>
public sealed class Painter : IDisposable
{
    /// <summary>The spotlight fades over this share of its radius, on either side of it.</summary>
    public const float SpotlightSoftness = 0.08f;

    private readonly Tints _tints = new();
    private readonly SpritePainter _sprites;
    private readonly TextPainter _texts = new();
    private readonly SurroundPainter _surround = new();
    private readonly SKPaint _fill = new();
    private readonly SKPaint _spotlight = new();
    private readonly SKPaint _spotlightSide = new();
    private readonly SKRoundRect _roundRect = new();
    private readonly Stack<Rect> _outerClips = [];
    private SKCanvas? _canvas;
    private int _saveCount;
    private Matrix3x2 _screenToDevice;

    // The bounds of what can be drawn on, in screen pixels.
    private Rect _clip;

    public Painter()
    {
        NativeHeap.KeepLargeBlocksApart();
        _sprites = new SpritePainter(_tints);
        using var edge = SKShader.CreateRadialGradient(
            SKPoint.Empty,
            1 + SpotlightSoftness,
            [SKColors.White.WithAlpha(0), SKColors.White],
            [(1 - SpotlightSoftness) / (1 + SpotlightSoftness), 1],
            SKShaderTileMode.Clamp);
        _spotlight.Shader = edge;

        // The same fade across a straight edge, which runs along y and is cleared towards negative x.
        using var side = SKShader.CreateLinearGradient(
            SKPoint.Empty,
            new SKPoint(1 + SpotlightSoftness, 0),
            [SKColors.White.WithAlpha(0), SKColors.White],
            [(1 - SpotlightSoftness) / (1 + SpotlightSoftness), 1],
            SKShaderTileMode.Clamp);
        _spotlightSide.Shader = side;
    }

    /// <summary>From the space of the arguments to screen pixels; y points up in both.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    private SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("No frame has begun.");
    private Matrix3x2 ToDevice => Transform * _screenToDevice;

    /// <summary>The surround pictures made so far; a frame like the one before makes none.</summary>
    public int SurroundsMade => _surround.PicturesMade;

    /// <summary>
    /// Begins a frame on a whole window, with the virtual screen placed by <see cref="Letterbox"/>. Drawing reaches only the
    /// screen; around it the frame shows what <see cref="ContinuePicture"/> and <see cref="ContinueShade"/> offered.
    /// </summary>
    /// <param name="holdsLastFrame">
    /// Whether the canvas still shows the last frame that this painter drew, so that what is unchanged around the screen
    /// need not be drawn again.
    /// </param>
    public void Begin(SKCanvas canvas, SKSizeI window, bool holdsLastFrame = false)
    {
        var viewport = Letterbox.Viewport(window);
        _canvas = canvas;
        _saveCount = canvas.Save();
        canvas.ResetMatrix();
        _surround.Begin(window, viewport, holdsLastFrame);
        canvas.ClipRect(viewport);
        _screenToDevice = new Matrix3x2(
            viewport.Width / Screen.Width, 0, 0, -viewport.Height / Screen.Height, viewport.Left, viewport.Bottom);
        _clip = Screen.Bounds;
        Transform = Matrix3x2.Identity;
    }

    /// <summary>Ends the frame, and with it any clip that is still pushed.</summary>
    public void End()
    {
        Canvas.RestoreToCount(_saveCount);
        Canvas.Save();
        Canvas.ResetMatrix();
        _surround.Draw(Canvas);
        Canvas.Restore();
        _canvas = null;
        _outerClips.Clear();
        _sprites.EndFrame();
        _texts.EndFrame();
    }

    /// <summary>Stretches a sprite over a rectangle, in nine slices if it has a border.</summary>
    public void DrawSprite(Sprite sprite, Rect dest, Color tint, Shading shading = Shading.Full)
    {
        if (tint.A > 0 && IsVisible(dest))
            _sprites.Draw(Canvas, sprite, Placement.Of(dest, ToDevice), dest.Size, tint.ToSkia(), shading);
    }

    /// <summary>
    /// Continues a picture that covers the screen into the window around it, quietly. The last picture offered at full
    /// opacity in a frame hides those offered before it. A picture with a border holds the scene beyond the screen in it.
    /// </summary>
    public void ContinuePicture(Sprite sprite, Color tint) => _surround.OfferPicture(sprite, tint.ToSkia());

    /// <summary>Continues a shade over the screen into the window around it, over what was continued before it.</summary>
    public void ContinueShade(Color color) => _surround.OfferShade(color.ToSkia());

    /// <param name="block">A rectangle of the text's size.</param>
    /// <param name="fill">Replaces the style's colour. Its alpha also applies to the colours of tags.</param>
    /// <param name="opacity">Fades shadow, outline and fill as one picture.</param>
    public void DrawText(TextLayout text, Rect block, Color fill, float outlineAlpha, float shadowAlpha, float opacity)
    {
        if (opacity <= 0 || text.IsEmpty || !IsVisible(block.Grown(TextPainter.Margin(text))))
            return;
        var colors = new TextColors(
            fill, text.Style.OutlineColor.Faded(outlineAlpha).ToSkia(), text.Style.ShadowColor.Faded(shadowAlpha).ToSkia());
        _texts.Draw(Canvas, text, Placement.Of(block, ToDevice), colors, opacity);
    }

    public void FillRect(Rect rect, Color color, float radius = 0)
    {
        if (color.A <= 0 || !IsVisible(rect))
            return;
        _fill.Color = color.ToSkia();
        _fill.IsAntialias = NeedsSoftEdges(radius);
        Canvas.SetTransform(ToDevice);
        Canvas.DrawRoundRect(rect.ToSkia(), radius, radius, _fill);
    }

    /// <summary>Fills a rectangle except for a circle with a soft edge.</summary>
    public void FillOutsideCircle(Rect rect, Vector2 center, float radius, Color color) =>
        FillOutsideRoundedBox(rect, center, Vector2.Zero, radius, color);

    /// <summary>
    /// Fills a rectangle except for what lies within a radius of a box, with a soft edge: a circle for a box of no size, a
    /// stadium for a line.
    /// </summary>
    /// <param name="stretch">Half the box's size.</param>
    public void FillOutsideRoundedBox(Rect rect, Vector2 center, Vector2 stretch, float radius, Color color)
    {
        stretch = Vector2.Max(stretch, Vector2.Zero);
        radius = MathF.Max(0, radius);
        float reach = radius * (1 + SpotlightSoftness);

        // A gradient is slow on the CPU, so it covers only the box around the hole.
        var around = Rect.Around(center, 2 * (stretch + new Vector2(reach)));
        PushClip(rect);
        Canvas.Save();
        Canvas.ClipRect(around.ToSkia(), SKClipOperation.Difference);
        FillRect(rect, color);
        Canvas.Restore();
        _spotlight.Color = _spotlightSide.Color = color.ToSkia();
        _spotlight.ColorFilter = _spotlightSide.ColorFilter = _tints.Get(color.WithAlpha(1).ToSkia());
        if (stretch == Vector2.Zero)
        {
            Canvas.ClipRect(around.ToSkia());
            Canvas.SetTransform(Matrix3x2.CreateScale(radius) * Matrix3x2.CreateTranslation(center) * ToDevice);
            Canvas.DrawPaint(_spotlight);
            PopClip();
            return;
        }

        // Round at the corners of the box, and straight along its sides: each part fades alike across the edge.
        for (int corner = 0; corner < 4; corner++)
        {
            var side = new Vector2(corner % 2 == 0 ? 1 : -1, corner < 2 ? 1 : -1);
            var point = center + stretch * side;
            DrawSpotlightPart(_spotlight, Rect.Around(point + side * reach / 2, new Vector2(reach)),
                Matrix3x2.CreateScale(radius) * Matrix3x2.CreateTranslation(point));
        }

        for (int edge = 0; edge < 4; edge++)
        {
            var outward = edge switch { 0 => Vector2.UnitX, 1 => Vector2.UnitY, 2 => -Vector2.UnitX, _ => -Vector2.UnitY };
            var along = new Vector2(MathF.Abs(outward.Y), MathF.Abs(outward.X));
            if (Vector2.Dot(stretch, along) <= 0)
                continue;

            var point = center + stretch * outward;
            var strip = Rect.Around(point + outward * reach / 2, 2 * stretch * along + new Vector2(reach) * Vector2.Abs(outward));
            DrawSpotlightPart(_spotlightSide, strip, Matrix3x2.CreateScale(radius)
                * Matrix3x2.CreateRotation(MathF.Atan2(outward.Y, outward.X)) * Matrix3x2.CreateTranslation(point));
        }

        PopClip();
    }

    public void PushClip(Rect rect, float radius = 0)
    {
        _outerClips.Push(_clip);
        var bounds = rect.Transformed(Transform);
        var min = Vector2.Max(_clip.Min, bounds.Min);
        _clip = new Rect(min, Vector2.Max(Vector2.Zero, Vector2.Min(_clip.Max, bounds.Max) - min));
        Canvas.Save();
        Canvas.SetTransform(ToDevice);
        _roundRect.SetRect(rect.ToSkia(), radius, radius);
        Canvas.ClipRoundRect(_roundRect, SKClipOperation.Intersect, NeedsSoftEdges(radius));
    }

    /// <summary>Clips to the part of a rectangle that a hand sweeps in a fraction of a turn, clockwise from the top.</summary>
    public void PushPieClip(Rect rect, float fraction)
    {
        const float WidestWedge = 1 / 3f, WedgePitch = 1 / 4f;
        PushClip(fraction > 0 ? rect : default);
        if (fraction is not (> 0 and < 1))
            return;
        // A path would have to be allocated. Instead the rest is cut away in overlapping wedges, each a sheared square.
        float width = MathF.Min(1 - fraction, WidestWedge);
        for (float start = fraction; start < 1 - width + WedgePitch; start += WedgePitch)
        {
            float from = MathF.Min(start, 1 - width);
            Vector2 first = Hand(from), second = Hand(from + width);
            Canvas.SetTransform(new Matrix3x2(first.X, first.Y, second.X, second.Y, rect.Center.X, rect.Center.Y) * ToDevice);
            Canvas.ClipRect(SKRect.Create(1, 1), SKClipOperation.Difference, antialias: true);
        }

        Vector2 Hand(float turns) => new Vector2(float.SinPi(2 * turns), float.CosPi(2 * turns)) * rect.Size.Length();
    }

    public void PopClip()
    {
        _clip = _outerClips.Pop();
        Canvas.Restore();
    }

    public void Dispose()
    {
        _sprites.Dispose();
        _texts.Dispose();
        _surround.Dispose();
        _tints.Dispose();
        _fill.Dispose();
        _spotlight.Dispose();
        _spotlightSide.Dispose();
        _roundRect.Dispose();
    }

    /// <summary>Fills a part of a spotlight's edge with its fade, laid from the unit space onto the part.</summary>
    private void DrawSpotlightPart(SKPaint fade, Rect part, Matrix3x2 fromUnit)
    {
        Canvas.Save();
        Canvas.SetTransform(ToDevice);
        Canvas.ClipRect(part.ToSkia());
        Canvas.SetTransform(fromUnit * ToDevice);
        Canvas.DrawPaint(fade);
        Canvas.Restore();
    }

    private bool IsVisible(Rect rect) =>
        rect is { Width: > 0, Height: > 0 } && Transform.GetDeterminant() != 0 && rect.Transformed(Transform).Overlaps(_clip);

    private bool NeedsSoftEdges(float radius) => radius > 0 || !new Placement(Transform).IsAxisAligned;
}
