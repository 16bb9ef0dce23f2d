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
        PlayFrames();
        long before = GC.GetAllocatedBytesForCurrentThread();
        PlayFrames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void PlayFrames()
        {
            for (int i = 0; i < 30; i++)
            {
                game.MoveTo(new Vector2(540, 60 * i));
                frame.Render(draw);
            }
        }
    }
}
