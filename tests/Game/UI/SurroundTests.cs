using OrbitHaulers.Game.Board.VehicleShop;

namespace OrbitHaulers.Game.Tests.UI;

public class SurroundTests
{
    [Fact]
    public void A_wide_window_goes_on_with_the_planet_beside_the_board_and_with_a_full_screen_window_its_backdrop()
    {
        using var game = HeadlessGame.Start(Saves.WithRunningVehicles(3, 2));
        using var frame = new CpuFrame(1100, 640);
        Action<Painter> draw = game.Runtime.Draw;

        frame.Render(draw);
        var beside = LeftOfTheScreen(frame);
        Assert.True(beside.Distinct().Count() > 100, "The left of the window is nearly one colour.");
        Assert.Contains(beside, IsGrass);

        // Pictures settle into the painter's copies over the first frames; after them, the surround is only copied.
        for (int i = 0; i < 5; i++)
            frame.Render(draw);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
            frame.Render(draw);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        UITanGeCheMain.GetInstance().OpenTanGeCheMain();
        game.Run(seconds: 0.5);
        frame.Render(draw);
        beside = LeftOfTheScreen(frame);
        Assert.DoesNotContain(beside, IsGrass);
        Assert.All(beside, color => Assert.True(color.B > color.G, $"{color} is no night sky."));
    }

    // The widest window of up to 3440 x 1440 shows 1753 design pixels beside the screen, and 450 x 1000 shows 240 above it.
    [Theory]
    [InlineData("Scene/SceneBg/car_scene_surround")]
    [InlineData("Scene/SceneBg/boat_scene_surround")]
    [InlineData("Scene/SceneBg/plane_scene_surround")]
    [InlineData("Kit/backdrop_space_surround")]
    [InlineData("Loading/loading_main_bg_surround")]
    public void A_painted_surround_holds_the_screen_within_its_border_and_reaches_past_the_widest_window(string name)
    {
        using var game = HeadlessGame.Start(Saves.Default);
        var sprite = game.Runtime.Sprites.Load(name)!;
        var border = sprite.Border;
        var screen = sprite.Size - new Vector2(border.Left + border.Right, border.Top + border.Bottom);
        float designPixels = Screen.Width / screen.X;

        Assert.Equal(Screen.Width / Screen.Height, screen.X / screen.Y, 0.001f);
        Assert.True(Math.Min(border.Left, border.Right) * designPixels >= 1753, $"{name} ends beside a wide window's screen.");
        Assert.True(Math.Min(border.Top, border.Bottom) * designPixels >= 240, $"{name} ends above a tall window's screen.");
    }

    private static bool IsGrass(Color color) => color.G > color.R + 0.1f && color.G > color.B + 0.1f;

    private static List<Color> LeftOfTheScreen(CpuFrame frame) =>
        [.. from y in Enumerable.Range(0, 64) from x in Enumerable.Range(0, 30) select frame.WindowPixelAt(x * 10, y * 10)];
}
