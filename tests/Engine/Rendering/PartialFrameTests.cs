using OrbitHaulers.Engine.Rendering;

namespace OrbitHaulers.Engine.Tests.Rendering;

/// <summary>
/// A window that keeps its pixels between frames is drawn again only where the frame changed; what it shows must still be
/// what a frame drawn whole shows, pixel for pixel, whatever the painter keeps from one frame to the next.
/// </summary>
public sealed class PartialFrameTests : IDisposable
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f), Red = new(1, 0, 0);

    // In a window of half the screen's size this starts past the middle of a pixel and is a little wider than a whole number
    // of pixels, so that its finished pixels, placed at the nearest whole pixel and rounded up to whole pixels, reach one
    // pixel beyond it.
    private static readonly Rect Picture = new(201.1f, 1000, 80.2f, 100);

    private readonly SamplePictures _pictures = new();

    public void Dispose() => _pictures.Dispose();

    public static TheoryData<string> Stories => ["a picture moves away", "a picture grows after frames changed elsewhere"];

    [Theory]
    [MemberData(nameof(Stories))]
    public void A_frame_drawn_in_parts_shows_what_the_same_frame_drawn_whole_shows(string story)
    {
        var halves = _pictures["halves"];
        Action<Painter>[] frames = story switch
        {
            // What the picture drew beyond its own rectangle has to be cleared where it was.
            "a picture moves away" =>
            [
                Scene(painter => painter.DrawSprite(_pictures["green"], Picture, Color.White)),
                Scene(painter => painter.DrawSprite(_pictures["green"], Picture with { X = 601.1f }, Color.White)),
            ],

            // The picture lies outside what changed in the second frame, and in the third it grows: it must be drawn as
            // in a window drawn whole, where it was seen in every frame, and not as a picture that has just appeared.
            "a picture grows after frames changed elsewhere" =>
            [
                Scene(painter => Beside(painter, halves, Picture, 700)),
                Scene(painter => Beside(painter, halves, Picture, 800)),
                .. Enumerable.Repeat(Scene(painter => Beside(painter, halves, Picture with { Width = 84.2f }, 800)), 4),
            ],
            _ => throw new ArgumentException(story),
        };

        using var inParts = new CpuFrame(540, 960);
        using var whole = new CpuFrame(540, 960);
        for (int k = 0; k < frames.Length; k++)
        {
            var parts = inParts.Update(frames[k]);
            whole.Render(frames[k]);
            if (k > 0)
                Assert.True(parts is not null, $"Frame {k} was drawn whole, so it shows nothing of the drawing in parts.");
            if (inParts.FirstDifference(whole) is { } at)
                Assert.Fail($"Frame {k} drawn in parts differs at {at}: {inParts.WindowPixelAt(at.X, at.Y)} where the frame "
                    + $"drawn whole shows {whole.WindowPixelAt(at.X, at.Y)}.");
        }
    }

    private static Action<Painter> Scene(Action<Painter> draw) => painter =>
    {
        painter.FillRect(Screen.Bounds, Grey);
        draw(painter);
    };

    /// <summary>A picture, and a box far from it at a height.</summary>
    private static void Beside(Painter painter, Sprite sprite, Rect picture, float boxY)
    {
        painter.DrawSprite(sprite, picture, Color.White);
        painter.FillRect(new Rect(700, boxY, 50, 50), Red);
    }
}
