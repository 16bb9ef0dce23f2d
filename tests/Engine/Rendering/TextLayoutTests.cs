/*
 * Checks text layout through its measured results rather than its glyphs. The tests call Lay to
 * set a string in one fixed style within optional width and height limits, then compare Size,
 * FontSize or Overflows. Expected layouts are mostly made by Lay too, from a simpler string that
 * should measure the same. The layouts of a test share one font library, which lives until the
 * test class is disposed.
 */
using CsCheck;
using OrbitHaulers.Engine.Rendering;

namespace OrbitHaulers.Engine.Tests.Rendering;

public sealed class TextLayoutTests : IDisposable
{
    private const float Unlimited = float.PositiveInfinity;

    private static readonly TextStyle Style = new(Typeface.Bold, 40, Color.White);

    private readonly FontLibrary _fonts = new(AppContext.BaseDirectory);

    public void Dispose() => _fonts.Dispose();

    /// <summary>
    /// The expected string has its breaks written as line feeds and no width limit, so equal sizes
    /// mean that the width of 170 broke the text into lines of the same extent.
    /// </summary>
    [Theory]
    [InlineData("cargo   cargo cargo", "cargo\ncargo\ncargo")]
    [InlineData("well-known", "well-\nknown")]
    [InlineData("now -5000", "now\n-5000")]
    [InlineData("a\r\n\nb c", "a\n\nb c")]
    public void Lines_break_at_spaces_hyphens_and_line_feeds(string text, string lines) =>
        Assert.Equal(Lay(lines).Size, Lay(text, width: 170).Size);

    [Fact]
    public void A_word_shrinks_rather_than_breaks_and_overflows_below_half_size()
    {
        // The natural width at size 40 is the yardstick. At 0.76 of it, plain proportion would
        // allow 30.4, yet 30 is expected. Half of it still fits at size 20, while 0.4 would need
        // 16, so the size stops at 20 and the word overflows.
        float width = Lay("Interplanetary").Size.X;
        Assert.Equal(40, Lay("Interplanetary", width).FontSize);
        Assert.Equal(30, Lay("Interplanetary", width * 0.76f).FontSize, 0.01);
        Assert.False(Lay("Interplanetary", width * 0.5f).Overflows);
        Assert.True(Lay("Interplanetary", width * 0.4f) is { Overflows: true, FontSize: 20 });
        Assert.Equal(30, Lay("two\nlines", height: 72).FontSize, 0.01);
    }

    [Theory]
    [InlineData("<COLOR=#ff000080>a<color=Red>b</color></Color>", "ab")]
    [InlineData("</b></size>a<color=red>b", "ab")]
    [InlineData("<size=80>a<size=20>b</size>c</size>d", "<size=80>ac</size><size=20>b</size>d")]
    [InlineData("<b><B>a</B>b</b>", "<b>ab</b>")]
    [InlineData("<size=x>", "<<b></b>size=x>")]
    public void Tags_nest_in_either_case_and_faulty_ones_do_no_harm(string text, string same) =>
        Assert.Equal(Lay(same).Size, Lay(text).Size);

    [Fact]
    public void Any_text_can_be_drawn_and_fits_a_box_of_its_own_size()
    {
        using var frame = new CpuFrame(54, 96);
        // Random joins of up to 12 parts cover unclosed tags, lone brackets and half a surrogate
        // pair. The samples run on one thread because they share the frame and the font library.
        Gen.OneOfConst("a", "Wm", " ", "-", "\n", "<", ">", "<b>", "</b>", "<size=90>", "</size>", "\ud83d").Array[0, 12].Sample(
            parts =>
            {
                using var text = Lay(string.Concat(parts), width: 200);
                frame.Render(painter => painter.DrawText(text, new Rect(Vector2.Zero, text.Size), Color.White, 1, 1, 1));
                return !Lay(string.Concat(parts), text.Size.X, text.Size.Y).Overflows;
            },
            threads: 1);
    }

    private TextLayout Lay(string text, float width = Unlimited, float height = Unlimited)
    {
        var layout = new TextLayout(_fonts);
        layout.Set(text, Style, width, height, wrap: true, TextAlign.Center);
        return layout;
    }
}
