using OrbitHaulers.Game.UI.Kit;

namespace OrbitHaulers.Game.Tests;

public class WholeGameTests
{
    [Fact]
    public void Two_games_keep_their_own_state_across_a_kill()
    {
        using var first = HeadlessGame.Start(Saves.WithCash(7));
        using var second = HeadlessGame.Start(Saves.WithCash(50));
        first.Tap("btnSettings");
        second.Tap("btnSettings");
        first.KillAndRestart();
        Assert.Empty(first.Visible<Dialog>());
        Assert.Single(second.Visible<Dialog>());
        Assert.Equal(7, first.User.GetCash());
        Assert.Equal(50, second.User.GetCash());
    }

    [Fact]
    public void A_frame_in_which_nothing_is_created_allocates_nothing()
    {
        using var game = HeadlessGame.Start();
        using var frame = new CpuFrame(540, 960);
        Action<Painter> draw = game.Runtime.Draw;

        game.Run(seconds: 2);
        CountAllocatingFrames();

        // The managers and the timers each take one step a second, and those two frames build texts. The runtime may
        // allocate now and then while it swaps in recompiled code, so the quietest of three seconds is the game's own.
        Assert.InRange(Enumerable.Range(0, 3).Min(_ => CountAllocatingFrames()), 0, 2);

        int CountAllocatingFrames() => Enumerable.Range(0, 60).Count(i =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.MoveTo(new Vector2(540, 30 * i));
            frame.Render(draw);
            return GC.GetAllocatedBytesForCurrentThread() > before;
        });
    }
}
