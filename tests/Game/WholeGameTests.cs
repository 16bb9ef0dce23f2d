namespace OrbitHaulers.Game.Tests;

public class ToolkitScreenTests
{
    [Fact]
    public void Two_games_keep_their_own_state_across_a_kill()
    {
        using var first = HeadlessGame.Start();
        using var second = HeadlessGame.Start();
        first.Tap("Haul");
        second.Tap("Haul");
        first.Tap("Haul");
        first.KillAndRestart();
        Assert.Contains("Loads hauled: 2", first.Texts());
        Assert.Contains("Loads hauled: 1", second.Texts());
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
