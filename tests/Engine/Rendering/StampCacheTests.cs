/*
 * Checks which stamps a cache keeps when they outgrow its budget. DrawFrame finds stamps by name
 * and ends the frame, and the tests compare the returned images by reference: the same image means
 * that the stamp was kept, another that it was dropped and made anew.
 */
using OrbitHaulers.Engine.Rendering;
using SkiaSharp;

namespace OrbitHaulers.Engine.Tests.Rendering;

public sealed class StampCacheTests
{
    private const int Side = 32;
    private const long StampBytes = Side * Side * 4;

    [Fact]
    public void Over_its_budget_it_drops_the_stamps_drawn_longest_ago_and_no_more()
    {
        using var cache = new StampCache<Square>(10 * StampBytes);
        var first = new Dictionary<string, SKImage>();
        // One frame for each stamp gives every one its own age.
        foreach (string name in Names(10))
            first[name] = DrawFrame(cache, name)[0];
        DrawFrame(cache, "0");

        // The eleventh stamp exceeds the budget of 40,960 bytes. Dropping has to reach 38,400: one
        // stamp less leaves 40,960, two leave 36,864.
        DrawFrame(cache, "10");

        // A drop goes a sixteenth of the budget below it, which takes two of these; "0" was drawn again since.
        string[] names = [.. Names(10)];
        var again = DrawFrame(cache, names);
        // The pattern binds before the comparison: the image is the same exactly when the name is
        // neither "1" nor "2".
        for (int i = 0; i < names.Length; i++)
            Assert.True(ReferenceEquals(first[names[i]], again[i]) == names[i] is not ("1" or "2"), names[i]);
    }

    [Fact]
    public void What_is_on_the_screen_stays_even_over_the_budget()
    {
        using var cache = new StampCache<Square>(3 * StampBytes);
        string[] screen = [.. Names(6)];
        var first = DrawFrame(cache, screen);
        for (int frame = 0; frame < 100; frame++)
            Assert.True(first.SequenceEqual(DrawFrame(cache, screen), ReferenceEqualityComparer.Instance));
    }

    private static IEnumerable<string> Names(int count) => Enumerable.Range(0, count).Select(i => $"{i}");

    // The images are compared only as references, because a dropped one is disposed.
    private static SKImage[] DrawFrame(StampCache<Square> cache, params string[] names)
    {
        var images = names.Select(name => cache.Find(new Square(name)) ?? throw new InvalidOperationException(name)).ToArray();
        cache.EndFrame();
        return images;
    }

    /// <summary>
    /// Squares of one name are equal, so a new one finds the stamp made for an earlier one.
    /// </summary>
    private readonly record struct Square(string Name) : IStamp
    {
        public object Subject => Name;
        public SKSizeI PixelSize => new(Side, Side);

        public void Draw(SKCanvas canvas) => canvas.Clear(SKColors.Teal);
    }
}
