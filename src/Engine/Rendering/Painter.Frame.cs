using System.Runtime.InteropServices;
using SkiaSharp;

namespace OrbitHaulers.Engine.Rendering;

/// <summary>The part of the <see cref="Painter"/> that draws a gathered frame, whole or where it changed.</summary>
public sealed partial class Painter
{
    // Beyond these, drawing the screen once costs less than drawing each part of it.
    private const int MostChangedParts = 24;
    private const float MostChangedShare = 0.5f;

    // How many calls may come or go at one place before the rest of the frame is taken as changed.
    private const int Lookahead = 16;

    // Two parts become one where that covers at most this much more than the two.
    private const float JoinedSlack = 1.25f;

    // Antialiasing and the rounding of pictures to whole pixels reach this far past a call's own rectangle.
    private const int Bleed = 2;

    // Beyond any window, in screen pixels and in the window's.
    private const float Far = 1 << 20;

    private static readonly Rect Unbounded = new(-Far, -Far, 2 * Far, 2 * Far);

    // The runs of calls over the whole window that the surround lays among its layers: from the first of a run to past its last.
    private readonly List<(int Start, int End)> _runs = [];
    private SKRectI _viewport;

    private enum Op : byte
    {
        Sprite,
        Text,
        Fill,
        OutsideBox,
        Clip,
        PieClip,
        EndClip,
        Picture,
        Shade,
    }

    private SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("No frame is being drawn.");
    private Matrix3x2 ToDevice => Transform * _screenToDevice;

    /// <summary>Draws the gathered calls that reach each changed part, and lets the rest be seen by the painter's copies.</summary>
    private void ReplayChangedParts(SKColor? background)
    {
        _reached.Clear();
        for (int i = 0; i < _commands.Count; i++)
            _reached.Add(false);
        foreach (var part in _changedParts)
            Replay(part, background, everything: false, drawn: _reached);

        // The calls outside the parts are shown to the copies of what they show without being drawn, which keeps those as
        // warm as a frame drawn whole does, so that later frames draw them alike.
        var commands = CollectionsMarshal.AsSpan(_commands);
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            if (!_reached[i] && IsDrawnOnScreen(command))
            {
                Transform = command.Transform;
                DrawNow(command, canvas: null);
            }
        }

        Transform = Matrix3x2.Identity;
    }

    /// <summary>Draws the gathered calls that reach an area of the window, over the background if there is one.</summary>
    /// <param name="everything">Whether the area is the whole screen, so that no call need be tested against it.</param>
    /// <param name="drawn">Marks the calls that were drawn.</param>
    private void Replay(SKRectI area, SKColor? background, bool everything, List<bool>? drawn = null)
    {
        var canvas = Canvas;
        int saveCount = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        if (background is { } color)
            canvas.Clear(color);

        var commands = CollectionsMarshal.AsSpan(_commands);
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            Transform = command.Transform;
            if (ClipsNow(command, canvas))
                continue;

            if (IsDrawnOnScreen(command) && (everything || DeviceBounds(command.Bounds).IntersectsWith(area)))
            {
                DrawNow(command, canvas);
                drawn?[i] = true;
            }
        }

        canvas.RestoreToCount(saveCount);
        Transform = Matrix3x2.Identity;
    }

    /// <summary>
    /// Whether a call that is no clip draws on the screen: not what is continued around it, nor a call over the whole window
    /// that lies only beside the screen, which is drawn with the surround.
    /// </summary>
    private bool IsDrawnOnScreen(in Command command) =>
        !IsSurround(command.Op) && !(command.Across && !DeviceBounds(command.Bounds).IntersectsWith(_viewport));

    /// <param name="beside">Whether any call over the whole window reaches beside the screen.</param>
    private void OfferSurround(bool beside)
    {
        _runs.Clear();
        bool inRun = false;
        var commands = CollectionsMarshal.AsSpan(_commands);
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            if (command.Op == Op.Picture)
                _surround.OfferPicture((Sprite)command.Subject!, command.Color.ToSkia());
            else if (command.Op == Op.Shade)
                _surround.OfferShade(command.Color.ToSkia(), HoleOnScreen(command));
            else if (!beside || !IsBeside(command))
                continue;
            else if (inRun)
                _runs[^1] = (_runs[^1].Start, i + 1);
            else
            {
                _runs.Add((i, i + 1));
                _surround.OfferDrawing(_runs.Count - 1);
            }

            inRun = !IsSurround(command.Op);
        }
    }

    private bool AnyBeside()
    {
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(_commands))
        {
            if (IsBeside(command))
                return true;
        }

        return false;
    }

    /// <summary>Whether a call is drawn over the whole window, and reaches past the screen's edges.</summary>
    private bool IsBeside(in Command command) => command.Across && !_viewport.Contains(DeviceBounds(command.Bounds));

    /// <summary>
    /// Draws a run of calls over the whole window where it lies beside the screen, on a canvas without transform or clip: under
    /// the clips that the calls before it left open, as on the screen.
    /// </summary>
    private void DrawAcrossRun(SKCanvas canvas, int run)
    {
        var (start, end) = _runs[run];
        int saveCount = canvas.Save();
        canvas.ClipRect(_viewport, SKClipOperation.Difference);
        var commands = CollectionsMarshal.AsSpan(_commands)[..end];
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            Transform = command.Transform;
            if (!ClipsNow(command, canvas) && i >= start && IsBeside(command))
                DrawNow(command, canvas);
        }

        canvas.RestoreToCount(saveCount);
        Transform = Matrix3x2.Identity;
    }

    /// <summary>A shade's hole in screen pixels; none for a shade without one.</summary>
    private static RoundedBox HoleOnScreen(in Command shade)
    {
        var hole = shade.Hole;
        if (hole.Radius <= 0 && hole.Stretch == Vector2.Zero)
            return default;
        float scale = MathF.Sqrt(MathF.Abs(shade.Transform.GetDeterminant()));
        return new RoundedBox(Vector2.Transform(hole.Center, shade.Transform), hole.Stretch * scale, hole.Radius * scale);
    }

    /// <summary>
    /// Shades the window around the screen except for a hole, as the shade over the screen is drawn, so that the two meet
    /// alike at the screen's edge. The surround painter has clipped the canvas to the margins.
    /// </summary>
    private void ShadeAroundScreenOutside(SKSizeI window, RoundedBox hole, SKColor color)
    {
        Transform = Matrix3x2.Identity;
        var whole = Letterbox.Extent(window.Width, window.Height);

        // Where the hole lights the whole window, which a guide's hole does that shades nothing, there is nothing to draw.
        if ((hole with { Radius = hole.Radius * (1 - SpotlightSoftness) }).Covers(whole))
            return;

        FillOutsideNow(whole, hole, null, Color.Hex((uint)color).WithAlpha(color.Alpha / 255f));
    }

    /// <summary>Opens or closes the clip that a call is; false for a call that is no clip.</summary>
    private bool ClipsNow(in Command command, SKCanvas canvas)
    {
        switch (command.Op)
        {
            case Op.Clip:
                ClipNow(command.Rect, command.A);
                return true;
            case Op.PieClip:
                PieClipNow(command.Rect, command.A);
                return true;
            case Op.EndClip:
                canvas.Restore();
                return true;
            default:
                return false;
        }
    }

    /// <param name="canvas">Null to only let the painter's copies see the call, as if it had been drawn.</param>
    private void DrawNow(in Command command, SKCanvas? canvas)
    {
        switch (command.Op)
        {
            case Op.Sprite:
                _sprites.Draw(canvas, (Sprite)command.Subject!, Placement.Of(command.Rect, ToDevice), command.Rect.Size,
                    command.Color.ToSkia(), command.Shading);
                if (_sprites.DrewUnsettled)
                    _settling.Add(DeviceBounds(command.Bounds));
                break;
            case Op.Text:
                var text = (TextLayout)command.Subject!;
                var colors = new TextColors(command.Color, text.Style.OutlineColor.Faded(command.A).ToSkia(),
                    text.Style.ShadowColor.Faded(command.B).ToSkia());
                _texts.Draw(canvas, text, Placement.Of(command.Rect, ToDevice), colors, command.C);
                if (_texts.DrewUnsettled)
                    _settling.Add(DeviceBounds(command.Bounds));
                break;
            case var _ when canvas is null:
                break;
            case Op.Fill:
                FillNow(command.Rect, command.Color, command.A);
                break;
            case Op.OutsideBox:
                FillOutsideNow(command.Rect, command.Hole, command.Second, command.Color);
                break;
        }
    }

    private void FillNow(Rect rect, Color color, float radius)
    {
        _fill.Color = color.ToSkia();
        _fill.IsAntialias = NeedsSoftEdges(radius);
        Canvas.SetTransform(ToDevice);
        Canvas.DrawRoundRect(rect.ToSkia(), radius, radius, _fill);
    }

    private void FillOutsideNow(Rect rect, RoundedBox hole, RoundedBox? second, Color color)
    {
        // A gradient is slow on the CPU, so it covers only the box around each hole.
        ClipNow(rect, 0);
        Canvas.Save();
        Canvas.ClipRect(hole.Reach.ToSkia(), SKClipOperation.Difference);
        if (second is { } other)
            Canvas.ClipRect(other.Reach.ToSkia(), SKClipOperation.Difference);
        if (color.A > 0)
            FillNow(rect, color, 0);
        Canvas.Restore();
        _spotlight.Color = _spotlightSide.Color = color.ToSkia();
        _spotlight.ColorFilter = _spotlightSide.ColorFilter = _tints.Get(color.WithAlpha(1).ToSkia());
        FadeAround(hole);
        if (second is { } beside)
            FadeAround(beside);
        Canvas.Restore();
    }

    /// <summary>Fills the box around a hole but the hole, with the fade across its edge.</summary>
    private void FadeAround(RoundedBox hole)
    {
        var (center, stretch, radius) = (hole.Center, Vector2.Max(hole.Stretch, Vector2.Zero), MathF.Max(0, hole.Radius));
        float reach = radius * (1 + SpotlightSoftness);
        if (stretch == Vector2.Zero)
        {
            DrawSpotlightPart(_spotlight, hole.Reach, Matrix3x2.CreateScale(radius) * Matrix3x2.CreateTranslation(center));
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

    /// <summary>Saves the canvas and clips it to a rectangle; the matching <see cref="Op.EndClip"/> restores it.</summary>
    private void ClipNow(Rect rect, float radius)
    {
        Canvas.Save();
        Canvas.SetTransform(ToDevice);
        _roundRect.SetRect(rect.ToSkia(), radius, radius);
        Canvas.ClipRoundRect(_roundRect, SKClipOperation.Intersect, NeedsSoftEdges(radius));
    }

    private void PieClipNow(Rect rect, float fraction)
    {
        const float WidestWedge = 1 / 3f, WedgePitch = 1 / 4f;
        ClipNow(fraction > 0 ? rect : default, 0);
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

    private bool NeedsSoftEdges(float radius) => radius > 0 || !new Placement(Transform).IsAxisAligned;

    /// <summary>
    /// Lists in <see cref="_changedParts"/> the parts of the screen where the gathered frame differs from the last one
    /// painted. False when the whole screen is better drawn again: where the clips or the surround changed, or where the
    /// parts would cover much of the screen.
    /// </summary>
    private bool FindChangedParts(SKRectI viewport)
    {
        _changedParts.Clear();
        foreach (var part in _settlingBefore)
        {
            if (!AddPart(part, viewport))
                return false;
        }

        var now = CollectionsMarshal.AsSpan(_commands);
        var before = CollectionsMarshal.AsSpan(_painted);
        if (now.Length == before.Length)
        {
            for (int i = 0; i < now.Length; i++)
            {
                if (!now[i].Equals(before[i]) && !(Changes(now[i], before[i]) && AddPart(now[i], viewport)
                    && AddPart(before[i], viewport)))
                    return false;
            }
        }
        else
        {
            // Something came or went: between the alike start and the alike end, the calls are matched up again.
            int shorter = Math.Min(now.Length, before.Length), start = 0, end = 0;
            while (start < shorter && now[start].Equals(before[start]))
                start++;
            while (end < shorter - start && now[^(end + 1)].Equals(before[^(end + 1)]))
                end++;
            if (!AddDifferences(now[start..^end], before[start..^end], viewport))
                return false;
        }

        long area = 0;
        foreach (var part in _changedParts)
            area += Area(part);
        return _changedParts.Count <= MostChangedParts && area <= MostChangedShare * viewport.Width * viewport.Height;
    }

    /// <summary>
    /// Adds the parts where two runs of calls differ, taking a call found again a little further on in the other run as the
    /// same call, with what lies before it come or gone.
    /// </summary>
    private bool AddDifferences(ReadOnlySpan<Command> now, ReadOnlySpan<Command> before, SKRectI viewport)
    {
        int i = 0, j = 0;
        while (i < now.Length || j < before.Length)
        {
            if (i < now.Length && j < before.Length && now[i].Equals(before[j]))
            {
                i++;
                j++;
                continue;
            }

            int came = j < before.Length ? Distance(now[i..], before[j]) : 0;
            int went = i < now.Length ? Distance(before[j..], now[i]) : 0;
            if (came > 0 && (went == 0 || came <= went))
            {
                if (!AddParts(now.Slice(i, came), viewport))
                    return false;
                i += came;
            }
            else if (went > 0)
            {
                if (!AddParts(before.Slice(j, went), viewport))
                    return false;
                j += went;
            }
            else if (i < now.Length && j < before.Length)
            {
                if (!Changes(now[i], before[j]) || !AddPart(now[i], viewport) || !AddPart(before[j], viewport))
                    return false;
                i++;
                j++;
            }
            else
            {
                if (!AddParts(i < now.Length ? now[i..] : before[j..], viewport))
                    return false;
                break;
            }
        }

        return true;
    }

    /// <summary>How far into a run a call comes again, within a few calls; 0 if it does not.</summary>
    private static int Distance(ReadOnlySpan<Command> run, in Command command)
    {
        for (int k = 1; k < Math.Min(run.Length, Lookahead + 1); k++)
        {
            if (run[k].Equals(command))
                return k;
        }

        return 0;
    }

    private bool AddParts(ReadOnlySpan<Command> commands, SKRectI viewport)
    {
        foreach (ref readonly var command in commands)
        {
            if (IsClip(command.Op) || IsSurround(command.Op) || !AddPart(command, viewport))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether a call that took another's place changes only what lies within the two: not a clip that came or went, which
    /// changes what all the calls under it show, nor anything continued around the screen.
    /// </summary>
    private static bool Changes(in Command now, in Command before) =>
        !IsSurround(now.Op) && !IsSurround(before.Op) && (now.Op == before.Op || (!IsClip(now.Op) && !IsClip(before.Op)));

    private static bool IsClip(Op op) => op is Op.Clip or Op.PieClip or Op.EndClip;

    private static bool IsSurround(Op op) => op is Op.Picture or Op.Shade;

    /// <summary>Adds the part of the window that a call reaches, joined with any part it overlaps.</summary>
    private bool AddPart(in Command command, SKRectI viewport) =>
        command.Op == Op.EndClip || AddPart(DeviceBounds(command.Bounds), viewport);

    private bool AddPart(SKRectI part, SKRectI viewport)
    {
        if (!part.IntersectsWith(viewport))
            return true;
        part.Intersect(viewport);
        for (int i = 0; i < _changedParts.Count; i++)
        {
            // Parts that overlap are each drawn whole, so two are joined only where that draws little more than both.
            var joined = SKRectI.Union(part, _changedParts[i]);
            if (Area(joined) > JoinedSlack * (Area(part) + Area(_changedParts[i])))
                continue;
            part = joined;
            _changedParts.RemoveAt(i);
            i = -1;
        }

        _changedParts.Add(part);
        return _changedParts.Count <= MostChangedParts;
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    private SKRectI DeviceBounds(Rect screenBounds)
    {
        var device = screenBounds.Transformed(_screenToDevice);
        return new SKRectI(
            (int)MathF.Floor(Math.Clamp(device.Left, -Far, Far)) - Bleed,
            (int)MathF.Floor(Math.Clamp(device.Bottom, -Far, Far)) - Bleed,
            (int)MathF.Ceiling(Math.Clamp(device.Right, -Far, Far)) + Bleed,
            (int)MathF.Ceiling(Math.Clamp(device.Top, -Far, Far)) + Bleed);
    }

    /// <summary>One call of a gathered frame, with all that decides what it draws.</summary>
    /// <param name="Bounds">Where the call reaches on the screen, in screen pixels.</param>
    /// <param name="Subject">The sprite or the text; a text also gives its version, since its layout can be set again.</param>
    /// <param name="Hole">A shade's hole, in the space of the call; none is the default.</param>
    /// <param name="Second">A shade's second hole, if it has one.</param>
    /// <param name="Across">Whether the call is drawn over the whole window, past the screen's edges.</param>
    private readonly record struct Command(
        Op Op,
        Matrix3x2 Transform,
        Rect Rect,
        Rect Bounds,
        Color Color,
        object? Subject = null,
        int Version = 0,
        float A = 0,
        float B = 0,
        float C = 0,
        RoundedBox Hole = default,
        RoundedBox? Second = null,
        Shading Shading = Shading.Full,
        bool Across = false);
}
