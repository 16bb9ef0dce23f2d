using OrbitHaulers.Engine.Rendering;
using SkiaSharp;

namespace OrbitHaulers.Engine.Tests.Rendering;

public sealed class SurroundTests : IDisposable
{
    private readonly SamplePictures _pictures = new();

    public void Dispose() => _pictures.Dispose();

    // A picture red on its left half and blue on its right is mirrored at each edge of the screen, so that the colour next
    // to an edge goes on beyond it. A picture with a border shows its border beyond the screen, and past the picture its
    // outermost colour goes on, not the picture again. The points lie past the band along the screen's edges, where the
    // surround is quiet.
    [Theory]
    [InlineData("halves", 1100, 640, 300, 320, 'r')]
    [InlineData("halves", 1100, 640, 30, 320, 'b')]
    [InlineData("halves", 1100, 640, 800, 320, 'b')]
    [InlineData("halves", 1100, 640, 1070, 320, 'r')]
    [InlineData("halves", 450, 1000, 100, 40, 'r')]
    [InlineData("halves", 450, 1000, 350, 960, 'b')]
    [InlineData("wings", 1100, 640, 300, 320, 'r')]
    [InlineData("wings", 1100, 640, 30, 320, 'r')]
    [InlineData("wings", 1100, 640, 800, 320, 'b')]
    [InlineData("wings", 1100, 640, 1070, 320, 'b')]
    [InlineData("wings", 450, 1000, 225, 40, 'g')]
    [InlineData("wings", 450, 1000, 225, 990, 'g')]
    public void The_window_around_the_screen_continues_the_picture_quietly(
        string picture, int width, int height, int x, int y, char colour)
    {
        using var frame = new CpuFrame(width, height);
        frame.Render(painter => painter.ContinuePicture(_pictures[picture], Color.White));

        var pixel = frame.WindowPixelAt(x, y);
        float[] channels = [pixel.R, pixel.G, pixel.B];
        int own = "rgb".IndexOf(colour);
        Assert.InRange(channels[own], 0.4f, 0.85f);
        for (int other = 0; other < channels.Length; other++)
        {
            if (other != own)
                Assert.InRange(channels[other], 0, 0.3f);
        }
    }

    // Beside the screen, at 1100 x 640 from x 370 to 730, the picture comes in as the screen shows it and grows quiet across a
    // band, on every side that has a margin: in a tall window above and below too.
    [Theory]
    [InlineData(1100, 640, 369, 320, 372, 320, 300, 320)]
    [InlineData(1100, 640, 731, 320, 727, 320, 800, 320)]
    [InlineData(450, 1000, 225, 99, 225, 102, 225, 20)]
    [InlineData(450, 1000, 225, 900, 225, 897, 225, 980)]
    public void Next_to_the_screen_the_surround_meets_it_without_a_line(
        int width, int height, int besideX, int besideY, int screenX, int screenY, int quietX, int quietY)
    {
        using var frame = new CpuFrame(width, height);
        frame.Render(painter =>
        {
            painter.DrawSprite(_pictures["green"], Screen.Bounds, Color.White);
            painter.ContinuePicture(_pictures["green"], Color.White);
        });

        var screen = frame.WindowPixelAt(screenX, screenY);
        Assert.Equal(screen.G, frame.WindowPixelAt(besideX, besideY).G, 0.02f);
        Assert.InRange(frame.WindowPixelAt(quietX, quietY).G, 0.4f, screen.G - 0.2f);
    }

    // A guide's shade lights what lies in its hole. Beside the screen it is drawn alike, so that a hole that lights the
    // whole screen shades nothing beside it, and one at the screen's edge goes on past it.
    [Theory]
    [InlineData(540, 960, 10000, 100, false)]
    [InlineData(540, 960, 200, 100, true)]
    [InlineData(0, 960, 150, 340, false)]
    [InlineData(0, 960, 150, 100, true)]
    public void A_shade_with_a_hole_goes_on_with_its_hole_beside_the_screen(
        float holeX, float holeY, float radius, int x, bool shaded)
    {
        using var frame = new CpuFrame(1100, 640);
        var shade = Color.Black.WithAlpha(0.8f);
        var center = new Vector2(holeX, holeY);
        frame.Render(painter =>
        {
            painter.ContinuePicture(_pictures["green"], Color.White);
            var hole = new RoundedBox(center, Vector2.Zero, radius);
            painter.FillOutsideRoundedBox(Screen.Bounds, hole, shade);
            painter.ContinueShadeOutsideRoundedBox(hole, shade);
        });

        using var unshaded = new CpuFrame(1100, 640);
        unshaded.Render(painter => painter.ContinuePicture(_pictures["green"], Color.White));
        float lit = unshaded.WindowPixelAt(x, 320).G;
        Assert.Equal(shaded ? lit * 0.2f : lit, frame.WindowPixelAt(x, 320).G, 0.03f);
    }

    [Fact]
    public void The_topmost_opaque_picture_hides_those_below_and_shades_darken_it()
    {
        using var frame = new CpuFrame(1100, 640);
        Color Surround(Action<Painter> offers)
        {
            frame.Render(offers);
            return frame.WindowPixelAt(100, 320);
        }

        Assert.Equal(Color.Hex(0x23204A), Surround(_ => { }));
        var green = Surround(painter => painter.ContinuePicture(_pictures["green"], Color.White));
        Assert.Equal(green, Surround(painter =>
        {
            painter.ContinuePicture(_pictures["halves"], Color.White);
            painter.ContinuePicture(_pictures["green"], Color.White);
        }));

        var faded = Surround(painter =>
        {
            painter.ContinuePicture(_pictures["green"], Color.White);
            painter.ContinuePicture(_pictures["halves"], Color.White.WithAlpha(0.5f));
        });
        Assert.InRange(faded.G, 0.2f, green.G - 0.2f);
        Assert.InRange(faded.B, 0.2f, 1);

        var shaded = Surround(painter =>
        {
            painter.ContinuePicture(_pictures["green"], Color.White);
            painter.ContinueShade(Color.Black.WithAlpha(0.5f));
        });
        Assert.InRange(shaded.G, green.G * 0.4f, green.G * 0.6f);
    }

    [Fact]
    public void A_frame_copies_the_surround_made_for_an_earlier_one()
    {
        using var frame = new CpuFrame(1100, 640);
        foreach (string picture in new[] { "halves", "halves", "green", "halves", "green" })
            frame.Render(painter => painter.ContinuePicture(_pictures[picture], Color.White));
        Assert.Equal(2, frame.Painter.SurroundsMade);

        using var screenShaped = new CpuFrame(540, 960);
        screenShaped.Render(painter => painter.ContinuePicture(_pictures["halves"], Color.White));
        Assert.Equal(0, screenShaped.Painter.SurroundsMade);
    }

    /// <summary>
    /// A surround made ahead on another thread is the one that the first frame to offer the picture would make, which then only
    /// copies it.
    /// </summary>
    [Theory]
    [InlineData(1100, 640)]
    [InlineData(450, 1000)]
    public async Task A_surround_made_ahead_is_the_one_that_the_frame_would_make(int width, int height)
    {
        using var drawn = new CpuFrame(width, height);
        drawn.Render(painter => painter.ContinuePicture(_pictures["green"], Color.White));
        drawn.Render(painter => painter.ContinuePicture(_pictures["wings"], Color.White));

        using var ahead = new CpuFrame(width, height);
        ahead.Render(painter => painter.ContinuePicture(_pictures["green"], Color.White));
        await Task.Run(() => ahead.Painter.MakeSurroundAhead(_pictures["wings"]), TestContext.Current.CancellationToken);
        ahead.Render(painter => painter.ContinuePicture(_pictures["wings"], Color.White));

        Assert.Equal((2, 1), (drawn.Painter.SurroundsMade, ahead.Painter.SurroundsMade));
        Assert.Null(drawn.FirstDifference(ahead));
    }

    [Fact]
    public void A_surround_made_ahead_for_a_window_since_resized_is_not_shown()
    {
        using var painter = new Painter();
        void Frame(SKSizeI size, string picture)
        {
            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            painter.Begin(surface.Canvas, size);
            painter.ContinuePicture(_pictures[picture], Color.White);
            painter.End();
        }

        Frame(new SKSizeI(1100, 640), "green");
        painter.MakeSurroundAhead(_pictures["wings"]);
        Frame(new SKSizeI(1000, 640), "green");
        Frame(new SKSizeI(1000, 640), "wings");

        Assert.Equal(3, painter.SurroundsMade);
    }

    [Fact]
    public void A_window_that_still_shows_the_last_frame_is_drawn_around_the_screen_only_when_that_changes()
    {
        var size = new SKSizeI(1100, 640);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        using var painter = new Painter();
        using var pixel = new SKBitmap(1, 1);
        SKColor Frame(bool holdsLastFrame, string picture)
        {
            painter.Begin(surface.Canvas, size, holdsLastFrame);
            painter.ContinuePicture(_pictures[picture], Color.White);
            painter.End();
            surface.ReadPixels(pixel.Info, pixel.GetPixels(), pixel.RowBytes, 10, 10);
            var shown = pixel.GetPixel(0, 0);
            // Stands for a pixel that only the painter would change.
            using var marker = new SKPaint { Color = SKColors.White };
            surface.Canvas.DrawRect(SKRect.Create(10, 10, 1, 1), marker);
            return shown;
        }

        var green = Frame(false, "green");
        Assert.Equal(SKColors.White, Frame(true, "green"));
        Assert.Equal(green, Frame(false, "green"));
        Assert.NotEqual(SKColors.White, Frame(true, "halves"));
    }
}
