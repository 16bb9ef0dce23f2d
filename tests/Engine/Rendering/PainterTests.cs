/*
 * Renders single painter operations into a window of 540 x 960, half the screen's size, and reads
 * pixels back to check transforms, borders, clips, holes and text. Tests draw through the shared
 * frame, and AssertColor looks up points given from the screen's centre, with y upwards. Two tests
 * go further: one compares two drawing paths pixel by pixel, and one measures the memory that
 * drawing allocates.
 */
using OrbitHaulers.Engine.Rendering;

namespace OrbitHaulers.Engine.Tests.Rendering;

public sealed class PainterTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    /// <summary>
    /// Reaches 200 units from the centre on each side, which the sample points below rely on.
    /// </summary>
    private static readonly Rect Square = Rect.Around(Screen.Center, new Vector2(400));

    private readonly SamplePictures _pictures = new();
    private readonly FontLibrary _fonts = new(AppContext.BaseDirectory);
    private readonly CpuFrame _frame = new(540, 960);

    public void Dispose()
    {
        _frame.Dispose();
        _fonts.Dispose();
        _pictures.Dispose();
    }

    /// <summary>
    /// The flag is red at its top left, and redX and redY give the signs of the quadrant where the
    /// red must end up. Turned by 90 degrees, counterclockwise, (-100, 100) goes to (-100, -100).
    /// The quadrant opposite the red is the flag's clear lower right, so it must stay black.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, -1, 1)]
    [InlineData(-1, 1, 0, 1, 1)]
    [InlineData(1, -1, 0, -1, -1)]
    [InlineData(1, 1, 90, -1, -1)]
    [InlineData(1, 1, -80, 1, 1)]
    public void A_sprite_follows_its_transform(float scaleX, float scaleY, float degrees, float redX, float redY)
    {
        _frame.Render(painter =>
        {
            // Row vectors make the left matrix act first: the sprite is scaled, then turned, both
            // about the centre.
            painter.Transform = Matrix3x2.CreateScale(scaleX, scaleY, Screen.Center)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), Screen.Center);
            painter.DrawSprite(_pictures["flag"], Square, Color.White);
        });
        AssertColor(Red, redX * 100, redY * 100);
        AssertColor(Color.Black, -redX * 100, -redY * 100);
    }

    // A clip with round corners leaves turned pictures to Skia, which the quicker path on the CPU has to match.
    [Theory]
    [InlineData(17, 1, 1, false)]
    [InlineData(-61, 0.5f, 1, false)]
    [InlineData(133, 1, 0.6f, false)]
    [InlineData(200, 1, 1, true)]
    public void A_turned_sprite_looks_alike_on_either_path(float degrees, float tintGreen, float alpha, bool clipped)
    {
        var tint = new Color(1, tintGreen, 1).WithAlpha(alpha);
        // Changing only the width keeps the left edge, so this clip shows the left half of the
        // square.
        var clip = clipped ? Square with { Width = Square.Width / 2 } : Screen.Bounds;
        using var reference = new CpuFrame(540, 960);
        // A radius of 0.01 is too small to see but makes the corners round, which sends the
        // reference down the other path.
        foreach (var (frame, radius) in new[] { (_frame, 0f), (reference, 0.01f) })
        {
            frame.Render(painter =>
            {
                painter.PushClip(clip, radius);
                painter.Transform =
                    Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), Screen.Center + new Vector2(0.3f, 0.7f));
                painter.DrawSprite(_pictures["flag"], Square, tint);
                painter.PopClip();
            });
        }

        float worst = 0, brightest = 0;
        // Two units are one pixel here. A corner of the turned square lies at most about 283 units
        // from the centre, so 100 beyond each side covers it.
        for (float y = Square.Bottom - 100; y < Square.Top + 100; y += 2)
        {
            for (float x = Square.Left - 100; x < Square.Right + 100; x += 2)
            {
                Color actual = _frame.PixelAt(new Vector2(x, y)), expected = reference.PixelAt(new Vector2(x, y));
                var difference = new Vector3(actual.R - expected.R, actual.G - expected.G, actual.B - expected.B);
                worst = MathF.Max(worst, difference.Length());
                // Guards against two frames that agree because both are empty. A red or blue pixel
                // adds up to alpha, as the tint alters only green; with alpha 0.6 the sum must
                // reach 0.54.
                brightest = MathF.Max(brightest, actual.R + actual.B);
            }
        }
        Assert.InRange(worst, 0, 4 / 255f);
        Assert.InRange(brightest, alpha * 0.9f, 2);
    }

    [Fact]
    public void Borders_keep_their_size_until_they_no_longer_fit()
    {
        // The plate's white rim is 20 wide within a border of 30. At 186 the point is 14 from the
        // edge, in the rim, and at 174 it is 26 from it, in the green. Stretched as a whole, the
        // rim would be 80 wide.
        _frame.Render(painter => painter.DrawSprite(_pictures["plate"], Square, Color.White));
        AssertColor(Color.White, 186, 0);
        AssertColor(Green, 174, 0);
        // Two borders of 30 do not fit a height of 30, so they shrink, and the rim with them: 14
        // from the edge is green now.
        _frame.Render(painter => painter.DrawSprite(_pictures["plate"], Rect.Around(Screen.Center, new(400, 30)), Color.White));
        AssertColor(Green, 186, 0);
    }

    [Theory]
    [InlineData("plate")]
    [InlineData("pill")]
    public void Slices_neither_part_nor_overlap_while_zooming(string path)
    {
        for (int step = 0; step < 60; step++)
        {
            _frame.Render(painter =>
            {
                painter.Transform = Matrix3x2.CreateScale(1 + step / 200f, Screen.Center);
                // The tint turns white and green alike into green, so only a seam can show. At
                // half alpha a gap would be darker than 0.5 and an overlap brighter.
                painter.DrawSprite(_pictures[path], Square, Green.WithAlpha(0.5f));
            });
            // The diagonal crosses corner, middle and corner. As the scale is never below 1,
            // points up to 196 stay inside the picture.
            for (int offset = -196; offset < 196; offset += 2)
                AssertColor(new Color(0, 0.5f, 0), offset, offset);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    [InlineData(0.5f)]
    [InlineData(0.9f)]
    [InlineData(1)]
    public void A_pie_fills_clockwise_from_the_top(float fraction)
    {
        _frame.Render(painter =>
        {
            painter.PushPieClip(Square, fraction);
            painter.FillRect(Screen.Bounds, Red);
            painter.PopClip();
        });
        // Sine for x and cosine for y start at the top and go clockwise: a quarter turn is (190,
        // 0). The samples lie at 0.025, 0.075 and so on, which keeps them 0.025 of a turn away
        // from each tested fraction.
        for (float turn = 0.025f; turn < 1; turn += 0.05f)
            AssertColor(turn < fraction ? Red : Color.Black, 190 * float.SinPi(2 * turn), 190 * float.CosPi(2 * turn));
    }

    [Fact]
    public void A_spotlight_leaves_only_its_hole_clear_and_fades_alike_across_each_edge()
    {
        // An edge is half shaded exactly where the hole ends, at the stretch plus the radius: with
        // a stretch of 250 and a radius of 200 that is x = -450.
        var half = new Color(0, 0, 0.5f);
        foreach (var (stretch, clear, shaded, fading) in new (Vector2, Vector2[], Vector2[], Vector2[])[]
        {
            (Vector2.Zero, [new(170, 0)], [new(170, 170), new(0, 500)], [new(200, 0), new(0, -200)]),

            // Round at both ends of a line, and with round corners about a box.
            (new(250, 0), [new(0, 0), new(400, 0), new(-250, 170)], [new(0, 230), new(470, 0), new(-400, 200)],
                [new(0, 200), new(-450, 0), new(250, -200)]),
            (new(200, 300), [new(0, 0), new(300, 400), new(-360, 0)], [new(380, 480), new(0, -540), new(-440, 0)],
                [new(400, 0), new(0, 500), new(200 + 200 * MathF.Sqrt(0.5f), -300 - 200 * MathF.Sqrt(0.5f))]),
        })
        {
            _frame.Render(painter =>
                painter.FillOutsideRoundedBox(Screen.Bounds, new RoundedBox(Screen.Center, stretch, 200), Blue));
            foreach (var (points, color) in new[] { (clear, Color.Black), (shaded, Blue), (fading, half) })
            {
                foreach (var point in points)
                    AssertColor(color, point.X, point.Y);
            }
        }

        // A second hole beside the first is as clear, and what lies between them stays shaded.
        _frame.Render(painter => painter.FillOutsideRoundedBox(Screen.Bounds, new RoundedBox(Screen.Center, Vector2.Zero, 200),
            Blue, new RoundedBox(Screen.Center + new Vector2(0, 700), new Vector2(150, 0), 100)));
        // The second hole reaches from y 600 to 800 and to x 250, so (0, 450) lies between the
        // holes and (400, 700) beside the second.
        foreach (var (x, y, color) in new[] { (0f, 0f, Color.Black), (0, 700, Color.Black), (200, 700, Color.Black),
            (0, 450, Blue), (400, 700, Blue), (200, 0, half) })
            AssertColor(color, x, y);
    }

    [Fact]
    public void A_text_is_centred_on_its_capitals_fades_as_one_and_shows_every_change()
    {
        using var text = new TextLayout(_fonts);
        // Setting the same layout again must replace what was drawn before, and the colour in the
        // markup must win over the green passed to DrawText.
        foreach (var (markup, color) in new[] { ("I", Green), ("<color=blue>I", Blue) })
        {
            SetOutlined(text, markup);
            for (int frame = 0; frame < 4; frame++)
            {
                _frame.Render(painter => painter.DrawText(text, Rect.Around(Screen.Center, text.Size), Green, 1, 1, 0.5f));
                // No red may show here: if fill and outline faded apart, the outline would shine
                // through the half clear letter.
                AssertColor(new Color(0, color.G / 2, color.B / 2), 0, 66);
                // The outline is met equally far above and below the centre, which proves that the
                // capital is centred.
                AssertColor(new Color(0.5f, 0, 0), 0, 77);
                AssertColor(new Color(0.5f, 0, 0), 0, -77);
            }
        }
    }

    [Fact]
    public void Moving_zooming_and_fading_allocate_nothing()
    {
        using var text = new TextLayout(_fonts);
        SetOutlined(text, "Go");
        float time = 0;
        // Created once, before the measurement, so the delegate and its captured time do not
        // count. Time moves on by 0.01 a frame to about 0.4, so each frame differs from the last
        // while fractions and alphas stay between 0 and 1.
        Action<Painter> draw = painter =>
        {
            time += 0.01f;
            painter.PushPieClip(Square, time);
            painter.DrawSprite(_pictures["flag"], Square with { X = 300 + time * 50 }, Red.WithAlpha(time), Shading.Grey);
            painter.PopClip();
            painter.FillOutsideCircle(Square, Screen.Center, 100 + time, Blue);
            painter.FillOutsideRoundedBox(Square, new RoundedBox(Screen.Center, new Vector2(100 + time, 0), 40), Blue);
            painter.Transform = Matrix3x2.CreateRotation(time, Screen.Center);
            painter.DrawSprite(_pictures["flag"], Square, Color.White);
            // Assigning replaces the rotation instead of adding to it.
            painter.Transform = Matrix3x2.CreateScale(0.9f - time / 4);
            painter.PushClip(Square, radius: 20);
            painter.DrawSprite(_pictures["plate"], Square, Color.White);
            painter.DrawText(text, new Rect(Square.Min, text.Size), Green, 1, 1, time);
            painter.DrawText(text, new Rect(Square.Min, text.Size), Green, time, 1, 1);
            painter.PopClip();
        };
        // These frames let caches fill and code compile first, which may allocate.
        for (int frame = 0; frame < 10; frame++)
            _frame.Render(draw);

        // Counts only this thread, so tests running beside it do not disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 30; frame++)
            _frame.Render(draw);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void SetOutlined(TextLayout text, string markup)
    {
        var style = new TextStyle(Typeface.ExtraBold, 200, Color.White) { OutlineColor = Red, OutlineWidth = 30 };
        text.Set(markup, style, Screen.Width, Screen.Height, wrap: false, TextAlign.Center);
    }

    /// <summary>The point is measured from the centre of the screen.</summary>
    private void AssertColor(Color expected, float x, float y)
    {
        var actual = _frame.PixelAt(Screen.Center + new Vector2(x, y));
        var error = new Vector3(actual.R - expected.R, actual.G - expected.G, actual.B - expected.B);
        // The tolerance is for the three channels together and leaves room for rounding to whole
        // colour steps.
        Assert.True(error.Length() < 0.03f, $"Expected {expected} at ({x}, {y}) but found {actual}.");
    }
}
