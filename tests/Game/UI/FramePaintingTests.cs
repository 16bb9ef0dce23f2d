/*
 * Checks that redrawing just the changed parts of a window gives the same picture as drawing it
 * whole. The game is stepped once per frame; Update then paints one CpuFrame in parts while Render
 * paints a second one in full from the same state, and the two are compared. Update answers with a
 * list of parts, which is empty when nothing was drawn, or with null, which these tests do not
 * count as drawing in parts.
 */
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Tests.UI;

public class FramePaintingTests
{
    [Fact]
    public void A_window_drawn_only_where_frames_changed_shows_what_a_frame_drawn_whole_shows()
    {
        using var game = HeadlessGame.Start(Saves.WithRunningVehicles(12, 11, 10, 9, 8, 7, 6, 5, 4, 3).WithVehicles(12, 11));
        using var window = new CpuFrame(540, 960);
        // Drawn whole every frame, so that its copies of what it shows have the same history.
        using var whole = new CpuFrame(540, 960);
        Action<Painter> draw = game.Runtime.Draw;
        int inParts = 0;
        for (int frame = 0; frame < 240; frame++)
        {
            // Opening a window halfway gives 120 frames of the board alone and 120 with the window
            // opening or standing over it.
            if (frame == 120)
                UITanGeCheMain.GetInstance().OpenTanGeCheMain();
            game.Step();
            var parts = window.Update(draw);
            whole.Render(draw);
            // A running vehicle is drawn every frame it moves.
            Assert.NotEqual([], parts);
            if (parts is not null)
                inParts++;
            // Frames 2, 5, 8 and so on are compared, 80 in all. Both frames are still painted on
            // the steps between, so an error left in the window's picture can show up at a later
            // comparison.
            if (frame % 3 == 2 && window.FirstDifference(whole) is { } mismatch)
                Assert.Fail($"Frame {frame} differs at {mismatch}.");
        }

        // Without this the test would also pass if Update drew the whole window each time.
        Assert.True(inParts > 100, $"Only {inParts} frames of 240 were drawn in parts.");
    }

    // A merge bursts over the screen's edge, and the celebration of the new vehicle that follows throws its light and confetti
    // over the whole window, among the surround's pictures and the shade over them.
    [Fact]
    public void A_wide_window_drawn_only_where_frames_changed_shows_what_a_frame_drawn_whole_shows_while_celebrations_cross_its_edges()
    {
        const int Width = 1100, Height = 640;
        using var game = HeadlessGame.Start(
            Saves.WithVehicles(6, 6, 5, 5).WithRunningVehicles(6).WithResearchDone(), new HeadlessOptions { Window = (Width, Height) });
        using var window = new CpuFrame(Width, Height);
        using var whole = new CpuFrame(Width, Height);
        Action<Painter> draw = game.Runtime.Draw;
        int inParts = 0;
        for (int frame = 0; frame < 240; frame++)
        {
            if (frame == 30)
                game.Merge(2, 3);
            if (frame == 120)
                MapManager.GetInstance().TriggerEvent_TrackLevelUp(11, 6);
            game.Step();
            // The pattern leaves out null as well as the empty list, so frames in which nothing
            // changed do not count towards the total.
            if (window.Update(draw) is { Count: > 0 })
                inParts++;
            whole.Render(draw);
            if (frame % 3 == 2 && window.FirstDifference(whole) is { } mismatch)
                Assert.Fail($"Frame {frame} differs at {mismatch}.");
        }

        Assert.True(inParts > 10, $"Only {inParts} frames of 240 were drawn in parts.");
    }

    [Fact]
    public void A_quiet_board_draws_nothing()
    {
        using var game = HeadlessGame.Start(Saves.WithVehicles(12, 12, 11, 11, 10, 10, 9, 9).WithResearchDone().WithPlayerLevel(20));
        using var window = new CpuFrame(540, 960);
        Action<Painter> draw = game.Runtime.Draw;
        game.Run(seconds: 3);
        // This update takes in what changed during the three seconds of settling; otherwise the
        // first counted frame would have to draw it.
        window.Update(draw);
        int drawn = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            game.Step();
            // Null does not match the empty list pattern, so it counts as drawing too.
            if (window.Update(draw) is not [])
                drawn++;
        }

        Assert.Equal(0, drawn);
    }
}
