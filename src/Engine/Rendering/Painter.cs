using System.Runtime.InteropServices;
using SkiaSharp;

namespace OrbitHaulers.Engine.Rendering;

/// <summary>
/// Draws frames of the virtual screen, on OpenGL and on the CPU alike. Keep one for as long as the window lives: it
/// remembers what it drew, and draws that faster the next time.
/// </summary>
/// <remarks>
/// A frame is gathered first, as the list of calls that it makes, and drawn afterwards. Whatever changes on screen changes
/// that list, so a frame whose list is the last painted one's need not be drawn at all, and on a canvas that still holds
/// the last frame only the places where the two lists differ are drawn again.
/// </remarks>
public sealed partial class Painter : IDisposable
{
    /// <summary>The spotlight fades over this share of its radius, on either side of it.</summary>
    public const float SpotlightSoftness = 0.08f;

    private readonly Tints _tints = new();
    private readonly SpritePainter _sprites;
    private readonly TextPainter _texts = new();
    private readonly SurroundPainter _surround;
    private readonly SKPaint _fill = new();
    private readonly SKPaint _spotlight = new();
    private readonly SKPaint _spotlightSide = new();
    private readonly SKRoundRect _roundRect = new();
    private readonly Stack<(Rect Clip, Rect OpenClip)> _outerClips = [];
    private readonly List<SKRectI> _changedParts = [];
    private readonly List<bool> _reached = [];

    // Where the last frame painted drew pictures or texts directly that, once settled, are drawn from finished pixels,
    // which look a little different: those places are drawn again until they have settled, as a frame drawn whole would.
    private List<SKRectI> _settling = [];
    private List<SKRectI> _settlingBefore = [];
    private List<Command> _commands = [];
    private List<Command> _painted = [];
    private SKSizeI _paintedWindow;
    private bool _hasPainted;
    private int _acrossCount;
    private bool _besidePainted;
    private bool _gathering;
    private (SKCanvas Canvas, SKSizeI Window, bool HoldsLastFrame)? _target;
    private SKCanvas? _canvas;
    private Matrix3x2 _screenToDevice;

    // The bounds of what can be drawn on, in screen pixels, while the frame is gathered; the open clip is the same without
    // the screen's edges, for what is drawn over the whole window.
    private Rect _clip;
    private Rect _openClip;

    public Painter()
    {
        NativeHeap.KeepLargeBlocksApart();
        _sprites = new SpritePainter(_tints);
        _surround = new SurroundPainter(DrawAcrossRun, ShadeAroundScreenOutside);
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

    /// <summary>
    /// Whether the calls made now are drawn over the whole window, past the screen's edges: beside the screen they lie over
    /// the surround, among its pictures and shades in the order of the frame.
    /// </summary>
    public bool AcrossWindow { get; set; }

    /// <summary>The surround pictures made so far; a frame like the one before makes none.</summary>
    public int SurroundsMade => _surround.PicturesMade;

    /// <summary>
    /// Makes on the calling thread what the window beside the screen shows around a picture that a window will offer, with no
    /// tint, for the window's present size, so that the frame that first offers it only copies it. Safe on any thread.
    /// </summary>
    public void MakeSurroundAhead(Sprite sprite) => _surround.MakeAhead(sprite);

    /// <summary>
    /// Begins a frame on a whole window, with the virtual screen placed by <see cref="Letterbox"/>, drawn whole at
    /// <see cref="End"/>. Drawing reaches only the screen; around it the frame shows what <see cref="ContinuePicture"/> and
    /// <see cref="ContinueShade"/> offered.
    /// </summary>
    /// <param name="holdsLastFrame">
    /// Whether the canvas still shows the last frame that this painter drew, so that what is unchanged around the screen
    /// need not be drawn again.
    /// </param>
    public void Begin(SKCanvas canvas, SKSizeI window, bool holdsLastFrame = false)
    {
        BeginFrame();
        _target = (canvas, window, holdsLastFrame);
    }

    /// <summary>Ends the frame that <see cref="Begin"/> began, and draws it whole.</summary>
    public void End()
    {
        var (canvas, window, holdsLastFrame) = _target ?? throw new InvalidOperationException("No frame has begun.");
        _target = null;
        Paint(canvas, window, holdsLastFrame, background: null, onlyChanges: false);
    }

    /// <summary>
    /// Begins gathering a frame without drawing it: <see cref="HasChanged"/> then tells whether it needs drawing, and
    /// <see cref="Paint(SKCanvas, SKSizeI, bool, SKColor)"/> draws it.
    /// </summary>
    public void BeginFrame()
    {
        _commands.Clear();
        _gathering = true;
        _clip = Screen.Bounds;
        _openClip = Unbounded;
        _outerClips.Clear();
        _acrossCount = 0;
        AcrossWindow = false;
        Transform = Matrix3x2.Identity;
    }

    /// <summary>Whether the frame gathered would show anything else in a window of this size than the last one painted.</summary>
    public bool HasChanged(SKSizeI window) => !_hasPainted || window != _paintedWindow || _settling.Count > 0
        || !CollectionsMarshal.AsSpan(_commands).SequenceEqual(CollectionsMarshal.AsSpan(_painted));

    /// <summary>
    /// Draws the frame gathered since <see cref="BeginFrame"/>, with the screen cleared to the background first. On a canvas
    /// that still shows the last frame painted, only the parts that differ from it are drawn.
    /// </summary>
    /// <returns>The parts of the window drawn, or null for all of it.</returns>
    public IReadOnlyList<SKRectI>? Paint(SKCanvas canvas, SKSizeI window, bool holdsLastFrame, SKColor background) =>
        Paint(canvas, window, holdsLastFrame, background, onlyChanges: true);

    private IReadOnlyList<SKRectI>? Paint(SKCanvas canvas, SKSizeI window, bool holdsLastFrame, SKColor? background, bool onlyChanges)
    {
        _gathering = false;
        (_settlingBefore, _settling) = (_settling, _settlingBefore);
        _settling.Clear();
        var viewport = Letterbox.Viewport(window);
        _screenToDevice = new Matrix3x2(
            viewport.Width / Screen.Width, 0, 0, -viewport.Height / Screen.Height, viewport.Left, viewport.Bottom);
        _sprites.ScreenScale = viewport.Width / Screen.Width;
        _viewport = viewport;
        // What is drawn over the whole window and reaches beside the screen changes the surround, which is drawn whole: while
        // it is there, and once when it has gone, so is the frame. Within the screen it is drawn as any other call.
        bool beside = _acrossCount > 0 && viewport.Size != window && AnyBeside();
        bool acrossShown = beside || _besidePainted;
        bool whole = !(onlyChanges && holdsLastFrame && _hasPainted && window == _paintedWindow && !acrossShown
            && FindChangedParts(viewport));
        _canvas = canvas;
        _surround.Begin(window, viewport, holdsLastFrame && !acrossShown);
        OfferSurround(beside);
        if (whole)
        {
            Replay(viewport, background, everything: true);
        }
        else
        {
            ReplayChangedParts(background);
        }

        canvas.Save();
        canvas.ResetMatrix();
        _surround.Draw(canvas);
        canvas.Restore();
        _canvas = null;
        _sprites.EndFrame();
        _texts.EndFrame();
        (_painted, _commands) = (_commands, _painted);
        _paintedWindow = window;
        _hasPainted = true;
        _besidePainted = beside;
        return whole ? null : _changedParts;
    }

    /// <summary>Stretches a sprite over a rectangle, in nine slices if it has a border.</summary>
    public void DrawSprite(Sprite sprite, Rect dest, Color tint, Shading shading = Shading.Full)
    {
        if (tint.A > 0 && Reaches(dest) is { } bounds)
            Add(new Command(Op.Sprite, Transform, dest, bounds, tint, sprite, Shading: shading));
    }

    /// <summary>
    /// Continues a picture that covers the screen into the window around it, quietly. The last picture offered at full
    /// opacity in a frame hides those offered before it. A picture with a border holds the scene beyond the screen in it.
    /// </summary>
    public void ContinuePicture(Sprite sprite, Color tint) => Add(new Command(Op.Picture, default, default, default, tint, sprite));

    /// <summary>Continues a shade over the screen into the window around it, over what was continued before it.</summary>
    public void ContinueShade(Color color) => Add(new Command(Op.Shade, default, default, default, color));

    /// <summary>
    /// Continues a shade with a hole, as <see cref="FillOutsideRoundedBox"/> draws one, into the window around the screen:
    /// where the hole reaches past the screen's edge it goes on there, and a hole that lights the whole screen shades
    /// nothing beside it either.
    /// </summary>
    public void ContinueShadeOutsideRoundedBox(RoundedBox hole, Color color) =>
        Add(new Command(Op.Shade, Transform, default, default, color, Hole: hole));

    /// <param name="block">A rectangle of the text's size.</param>
    /// <param name="fill">Replaces the style's colour. Its alpha also applies to the colours of tags.</param>
    /// <param name="opacity">Fades shadow, outline and fill as one picture.</param>
    public void DrawText(TextLayout text, Rect block, Color fill, float outlineAlpha, float shadowAlpha, float opacity)
    {
        if (opacity > 0 && !text.IsEmpty && Reaches(block.Grown(TextPainter.Margin(text))) is { } bounds)
            Add(new Command(Op.Text, Transform, block, bounds, fill, text, text.Version, outlineAlpha, shadowAlpha, opacity));
    }

    public void FillRect(Rect rect, Color color, float radius = 0)
    {
        if (color.A > 0 && Reaches(rect) is { } bounds)
            Add(new Command(Op.Fill, Transform, rect, bounds, color, A: radius));
    }

    /// <summary>Fills a rectangle except for a circle with a soft edge.</summary>
    public void FillOutsideCircle(Rect rect, Vector2 center, float radius, Color color) =>
        FillOutsideRoundedBox(rect, new RoundedBox(center, Vector2.Zero, radius), color);

    /// <summary>
    /// Fills a rectangle except for a hole, with a soft edge: a circle for a box of no size, a stadium for a line.
    /// </summary>
    /// <param name="second">A second hole, whose fade keeps clear of the first one's.</param>
    public void FillOutsideRoundedBox(Rect rect, RoundedBox hole, Color color, RoundedBox? second = null)
    {
        if (Reaches(rect) is { } bounds)
            Add(new Command(Op.OutsideBox, Transform, rect, bounds, color, Hole: hole, Second: second));
    }

    public void PushClip(Rect rect, float radius = 0)
    {
        var bounds = NarrowClip(rect);
        Add(new Command(Op.Clip, Transform, rect, bounds, default, A: radius));
    }

    /// <summary>Clips to the part of a rectangle that a hand sweeps in a fraction of a turn, clockwise from the top.</summary>
    public void PushPieClip(Rect rect, float fraction)
    {
        var bounds = NarrowClip(fraction > 0 ? rect : default);
        Add(new Command(Op.PieClip, Transform, rect, bounds, default, A: fraction));
    }

    public void PopClip()
    {
        (_clip, _openClip) = _outerClips.Pop();
        Add(new Command(Op.EndClip, default, default, default, default));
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

    private void Add(Command command)
    {
        if (!_gathering)
            throw new InvalidOperationException("No frame has begun.");
        if (AcrossWindow && command.Op is Op.Sprite or Op.Text or Op.Fill or Op.OutsideBox)
        {
            command = command with { Across = true };
            _acrossCount++;
        }

        _commands.Add(command);
    }

    /// <summary>Where a rectangle lands on the screen, or null if nothing of it can be seen.</summary>
    private Rect? Reaches(Rect rect)
    {
        if (rect is not { Width: > 0, Height: > 0 } || Transform.GetDeterminant() == 0)
            return null;
        var bounds = rect.Transformed(Transform);
        return bounds.Overlaps(AcrossWindow ? _openClip : _clip) ? bounds : null;
    }

    /// <summary>Narrows the clip of the frame being gathered to a rectangle, and returns where that lies on the screen.</summary>
    private Rect NarrowClip(Rect rect)
    {
        _outerClips.Push((_clip, _openClip));
        var bounds = rect.Transformed(Transform);
        _clip = Narrowed(_clip, bounds);
        _openClip = Narrowed(_openClip, bounds);
        return bounds;
    }

    private static Rect Narrowed(Rect clip, Rect bounds)
    {
        var min = Vector2.Max(clip.Min, bounds.Min);
        return new Rect(min, Vector2.Max(Vector2.Zero, Vector2.Min(clip.Max, bounds.Max) - min));
    }
}
