/*
 * Checks which widget receives the pointer and what comes of it. The tests place widgets on the
 * rig's screen layer, feed pointer input through Swipe or the runtime's input, and read the clicks
 * that the buttons and toggles add to a shared list. Hovering is read from the input after a step,
 * as it is worked out during a frame.
 */
using OrbitHaulers.Engine.Rendering;
using OrbitHaulers.Engine.Scenes;
using OrbitHaulers.Engine.Widgets;

namespace OrbitHaulers.Engine.Tests.Widgets;

public class PointerTests
{
    private static readonly Vector2 Middle = Screen.Center;

    private readonly List<string> _clicks = [];

    [Fact]
    public void Only_a_press_and_release_on_the_topmost_clickable_button_is_a_click()
    {
        using var rig = new Rig();
        var top = NewButton("top");
        // Later siblings lie on top. The box covers both buttons but is not clickable, so it must
        // let presses through.
        rig.Screen.With(NewButton("bottom"), top, new Box(Color.White).Fill());

        rig.Swipe(Middle);
        // The repeated point gives the press a frame on the button before the pointer leaves it.
        // The button reaches 100 from its middle, so a release 400 away is no click.
        rig.Swipe(Middle, Middle, Middle + new Vector2(400, 0));
        // A button that is not clickable still shields the one below it, so this swipe adds
        // nothing. Once it is moved behind, the bottom one gets the click.
        top.Clickable = false;
        rig.Swipe(Middle);
        top.SetAsFirstSibling();
        rig.Swipe(Middle);

        // Losing focus must drop the press without a click, even though no release arrived.
        rig.Runtime.Input.PressPointer();
        rig.Runtime.SetFocus(false);
        rig.Step(3);

        Assert.Equal(["top", "bottom"], _clicks);
    }

    [Fact]
    public void The_window_around_the_screen_takes_no_press_and_shows_no_hover()
    {
        using var rig = new Rig();
        var button = NewButton("edge").Anchored(Anchor.Left);
        rig.Screen.Add(button);
        // The button is centred on the left edge, so half of it sticks out of the screen. Points
        // 50 to the left are within its rectangle and must still do nothing.
        var edge = button.ScreenPosition;
        Assert.Equal(0, edge.X);

        rig.Swipe(edge - new Vector2(50, 0));
        rig.Runtime.Input.MovePointer(edge - new Vector2(50, 0));
        rig.Step();
        Assert.False(rig.Runtime.Input.IsOverButton);

        rig.Swipe(edge + new Vector2(50, 0));
        // Leaving the screen and coming back before the release still counts as a click, which
        // makes the second entry.
        rig.Swipe(edge + new Vector2(50, 0), edge - new Vector2(50, 0), edge + new Vector2(60, 0));
        Assert.Equal(["edge", "edge"], _clicks);
    }

    [Fact]
    public void A_resting_pointer_finds_a_button_put_where_nothing_took_it_and_loses_it_to_a_cover_that_starts_blocking()
    {
        using var rig = new Rig();
        var holder = new Widget { new Widget().Sized(300) }.Sized(300);
        var cover = new Widget().Sized(300);
        rig.Screen.With(holder, cover);
        rig.Runtime.Input.MovePointer(Middle);
        rig.Step();
        Assert.False(rig.Runtime.Input.IsOverButton);

        // The pointer does not move again, so what lies under it has to be looked up anew in the
        // frame. The cover was on top all along, but takes the pointer only once it blocks.
        holder.Children[0].Add(NewButton("late"));
        rig.Step();
        Assert.True(rig.Runtime.Input.IsOverButton);

        cover.Blocking();
        rig.Step();
        Assert.False(rig.Runtime.Input.IsOverButton);
    }

    [Fact]
    public void A_scroll_view_takes_a_drag_from_its_buttons_coasts_and_clips_their_presses()
    {
        using var rig = new Rig();
        // Ten buttons of 200 fill 2000 in a view of 600, which leaves an overflow of 1400. The
        // middle is 300 below the top and so hits button "1", while a point 400 lower lies over
        // content outside the view and must not click.
        var view = new ScrollView { new Column { Enumerable.Range(0, 10).Select(i => NewButton($"{i}")) } }.Sized(200, 600);
        rig.Screen.Add(view);

        rig.Swipe(Middle);
        rig.Swipe(Middle - new Vector2(0, 400));
        rig.Swipe(Middle, Middle, Middle + new Vector2(0, 40), Middle + new Vector2(0, 80));
        Assert.Equal(["1"], _clicks);

        rig.Step(200);
        // The drag covered just 80, so an offset of 200 or more can come only from coasting on
        // after the release.
        Assert.InRange(view.Offset, 200, view.Overflow);

        // Turns the wheel far past the end. A normalized position of 0 is the bottom, and it must
        // stop there exactly.
        rig.Runtime.Input.TurnWheel(-50);
        rig.Step(100);
        Assert.Equal(0, view.NormalizedPosition);

        // A drag downwards would bring the content back towards the top, so an unchanged 0 shows
        // that the disabled view ignores it.
        view.Enabled = false;
        rig.Swipe(Middle, Middle, Middle - new Vector2(0, 250));
        Assert.Equal(0, view.NormalizedPosition);
    }

    [Fact]
    public void A_scroll_view_without_overflow_ignores_any_position()
    {
        using var rig = new Rig();
        var view = new ScrollView { new Widget().Sized(100) }.Sized(200);
        // With nothing to scroll the position reads 1, the top, and the NaN must not get into the
        // offset.
        view.NormalizedPosition = float.NaN;
        Assert.Equal((1, 0), (view.NormalizedPosition, view.Offset));
    }

    [Fact]
    public void A_toggle_group_keeps_one_on_and_the_silent_setter_tells_nobody()
    {
        using var rig = new Rig();
        var group = new ToggleGroup();
        Toggle[] toggles = [NewToggle("a"), NewToggle("b")];
        rig.Screen.Add(new Row { toggles });

        // Turning "a" on silently leaves no entry, and neither does clicking it, since the group
        // does not let its active toggle go off. Clicking "b" reports "a" going off before "b"
        // comes on.
        toggles[0].SetSilently(true);
        rig.Swipe(toggles[0].ScreenPosition);
        rig.Swipe(toggles[1].ScreenPosition);
        Assert.Equal(["a False", "b True"], _clicks);

        Toggle NewToggle(string name)
        {
            var toggle = new Toggle("off", "on") { Group = group }.Sized(100);
            toggle.Changed += isOn => _clicks.Add($"{name} {isOn}");
            return toggle;
        }
    }

    private Button NewButton(string name) => new Button(onClick: () => _clicks.Add(name)).Sized(200);
}
