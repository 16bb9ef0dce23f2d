/*
 * Draws a scene into a window wider than its screen and compares pixels beside the screen with
 * pixels inside it. The scene is a night background, a gold burst over the left edge and a later
 * box on top that starts inactive. One test varies how burst and box are drawn; the other keeps a
 * window up to date through Update and holds it against one that Render draws whole each frame.
 */
using OrbitHaulers.Engine.Rendering;
using OrbitHaulers.Engine.Scenes;
using OrbitHaulers.Engine.Widgets;

namespace OrbitHaulers.Engine.Tests.Rendering;

/// <summary>
/// In a window of 1100 x 640 the screen lies from pixel 370 to 730, three screen pixels to one of the window; a burst over
/// the screen's left edge reaches from pixel 303 to 437.
/// </summary>
public sealed class AcrossWindowTests : IDisposable
{
    /// <summary>
    /// Both columns lie within the burst, but only the second within the screen. The row runs
    /// through the burst's middle.
    /// </summary>
    private const int Beside = 320, Inside = 380, Row = 320;

    private static readonly Color Night = Color.Hex(0x203040), Gold = Color.Hex(0xFFCC00);

    private readonly Rig _rig = new();
    private readonly CpuFrame _frame = new(1100, 640);
    /// <summary>
    /// Positions count from the screen's centre, so -540 puts the burst's centre on the left edge
    /// of the 1080 wide screen.
    /// </summary>
    private readonly Box _burst = new Box(Gold).Sized(400, 300).At(-540, 0).AcrossWindow();
    private readonly Box _later = new Box(Color.Hex(0x801020)).Fill().Continued();

    public AcrossWindowTests()
    {
        _later.Active = false;
        _rig.Screen.With(new Box(Night).Fill().Continued(), _burst, _later);
    }

    public void Dispose()
    {
        _frame.Dispose();
        _rig.Dispose();
    }

    [Theory]
    [InlineData("across")]
    [InlineData("within")]
    [InlineData("shaded")]
    [InlineData("covered")]
    [InlineData("clipped")]
    public void A_call_over_the_whole_window_goes_on_beside_the_screen_in_the_order_of_the_frame(string how)
    {
        switch (how)
        {
            case "within":
                _burst.AcrossWindow = false;
                break;
            case "shaded":
                // The half-transparent black has to darken the burst equally on both sides of the
                // edge, so the pixel inside serves as the expected colour.
                _later.Color = Color.Black.WithAlpha(0.5f);
                _later.Active = true;
                break;
            case "covered":
                _later.Active = true;
                break;
            case "clipped":
                // The clipping parent is as large as the screen, so it cuts off the part beside
                // it, although the widget in between is drawn across the window.
                _rig.Screen.Add(new Widget { new Widget { _burst }.AcrossWindow() }.Sized(Screen.Width, Screen.Height).Clipping());
                break;
        }

        _frame.Render(_rig.Runtime.Draw);
        Color beside = _frame.WindowPixelAt(Beside, Row), inside = _frame.WindowPixelAt(Inside, Row);
        Color expected = how switch
        {
            "across" => Gold,
            "shaded" => inside,
            "covered" => _later.Color,
            _ => Night,
        };

        AssertNear(expected, beside);
        if (how == "shaded")
            Assert.True(inside.R < 0.6f && inside.B < 0.1f, $"{inside} is not gold in shade.");
        else if (how != "covered")
            AssertNear(Gold, inside);
    }

    [Fact]
    public void A_window_drawn_only_where_frames_changed_shows_what_a_frame_drawn_whole_shows_while_a_burst_crosses_the_edge()
    {
        using var whole = new CpuFrame(1100, 640);
        var plain = new Box(Color.Hex(0x40A040)).Sized(100).At(200, 300);
        _rig.Screen.Add(plain);
        for (int frame = 0; frame < 12; frame++)
        {
            // Six moves of 60 take the burst from -540 to -180, where its left side at -380 is
            // well inside the screen.
            if (frame < 6)
                _burst.Position += new Vector2(60, 20);
            // Going and coming back without a move must be redrawn as well.
            _burst.Active = frame is < 8 or >= 10;
            plain.Position += new Vector2(0, 10);
            _rig.Step();
            _frame.Update(_rig.Runtime.Draw);
            whole.Render(_rig.Runtime.Draw);
            for (int y = 0; y < 640; y += 4)
            {
                for (int x = 0; x < 1100; x += 2)
                    AssertNear(whole.WindowPixelAt(x, y), _frame.WindowPixelAt(x, y), $"frame {frame} at {x}, {y}");
            }
        }

        // Once the burst is still, nothing changes; while it reaches beside the screen, a change is drawn whole, and once it
        // lies within the screen, where it changed.
        Assert.Equal([], _frame.Update(_rig.Runtime.Draw));
        // Update gives null where it drew the whole window. The first frame at 0 is still drawn
        // whole, as the burst was beside the screen in the frame before and has to be cleared from
        // there.
        foreach (var (burst, drawnWhole) in new[] { (-540f, true), (0, true), (0, false) })
        {
            _burst.Position = new Vector2(burst, 0);
            plain.Position += new Vector2(0, 10);
            _rig.Step();
            Assert.Equal(drawnWhole, _frame.Update(_rig.Runtime.Draw) is null);
        }
    }

    private static void AssertNear(Color expected, Color actual, string where = "")
    {
        // Allows each colour channel two steps of 255 for rounding; alpha is not compared.
        const float Rounding = 2.5f / 255;
        if (MathF.Abs(expected.R - actual.R) > Rounding || MathF.Abs(expected.G - actual.G) > Rounding
            || MathF.Abs(expected.B - actual.B) > Rounding)
            Assert.Fail($"Expected {expected}, saw {actual} {where}");
    }
}
