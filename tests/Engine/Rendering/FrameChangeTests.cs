/*
 * Draws a small scene repeatedly into a frame that keeps its pixels, and checks which parts each
 * drawing touches. The constructor builds the scene, a test changes it and steps the rig, and
 * Frame then draws and returns the changed rectangles. Null means that the whole frame was drawn,
 * an empty list that nothing was.
 */
using OrbitHaulers.Engine.Motion;
using OrbitHaulers.Engine.Rendering;
using OrbitHaulers.Engine.Scenes;
using OrbitHaulers.Engine.Widgets;

namespace OrbitHaulers.Engine.Tests.Rendering;

public sealed class FrameChangeTests : IDisposable
{
    private readonly Rig _rig = new();
    private readonly CpuFrame _frame = new(540, 960);
    private readonly Box _box = new Box(Color.Hex(0x336699)).Sized(200, 100);
    private readonly Box _hidden = new Box(Color.Hex(0xCC3333)).Sized(100).Docked(Anchor.Bottom, y: 100);
    /// <summary>
    /// The ten boxes are taller together than the 300 shown and differ in colour, so an offset of
    /// 40 changes pixels.
    /// </summary>
    private readonly ScrollView _view = new ScrollView
    {
        new Column { Enumerable.Range(0, 10).Select(i => new Box(Color.Hex(0x102030u * (uint)i)).Sized(200, 100)) },
    }.Sized(200, 300).Docked(Anchor.Top, y: 50);

    public FrameChangeTests()
    {
        _hidden.Active = false;
        _rig.Screen.With(new Box(Color.White).Fill(), _box, _hidden, _view);
    }

    public void Dispose()
    {
        _frame.Dispose();
        _rig.Dispose();
    }

    public static TheoryData<string> Changes =>
        ["move", "turn", "grow", "hide", "show", "fade", "recolour", "open", "destroy", "scroll", "reorder"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_on_screen_is_drawn_where_it_happened_and_the_frame_after_it_draws_nothing(string change)
    {
        // The first drawing has nothing to build on and is whole; the second proves that the scene
        // is at rest before the change.
        Assert.Null(Frame());
        Assert.Equal([], Frame());

        Action act = change switch
        {
            "move" => () => _box.Position += new Vector2(30, 0),
            "turn" => () => _box.Rotation = 0.1f,
            "grow" => () => _box.Sized(220, 100),
            "hide" => () => _box.Active = false,
            "show" => () => _hidden.Active = true,
            "fade" => () => _box.Opacity = 0.5f,
            "recolour" => () => _box.Color = Color.Hex(0x339966),
            "open" => () => _rig.Screen.Add(new Box(Color.Black).Sized(50)),
            "destroy" => _box.Destroy,
            "scroll" => () => _view.Offset = 40,
            "reorder" => () => _hidden.SetAsFirstSibling(),
            _ => throw new ArgumentException(change),
        };
        act();
        _rig.Step();
        var parts = Frame();
        // Hidden under the white box, the red one changes nothing on screen when it moves below it.
        if (change == "reorder")
        {
            Assert.Equal([], parts);
            return;
        }

        Assert.NotNull(parts);
        Assert.NotEmpty(parts);
        // The limit, a quarter of the window or 129,600 pixels, holds for each part, not for their
        // sum.
        Assert.All(parts, part => Assert.True(part.Width * part.Height < 540 * 960 / 4, $"{part} is much of the screen."));
        Assert.Equal([], Frame());
    }

    [Fact]
    public void A_running_tween_draws_every_frame_until_it_ends()
    {
        // Takes the whole first drawing out of the count below.
        Frame();
        _box.StartTween("slide").Move(_box.Position, _box.Position + new Vector2(100, 0), 0.5f, Ease.Linear);
        int drawn = 0;
        for (int i = 0; i < 40; i++)
        {
            _rig.Now += TimeSpan.FromSeconds(Runtime.FrameSeconds);
            _rig.Step();
            // Null does not match the empty pattern, so a frame drawn whole would count too.
            if (Frame() is not [])
                drawn++;
        }

        // The tween lasts 0.5 s, which is 30 of the 40 steps; the last ten must draw nothing.
        Assert.Equal(30, drawn);
    }

    private IReadOnlyList<Rect>? Frame() => _frame.Update(_rig.Runtime.Draw);
}
