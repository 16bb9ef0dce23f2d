/*
 * Checks what fills a window beside or above the game's portrait screen. The tests render a
 * headless game into a CpuFrame of another shape and read its pixels: LeftOfTheScreen samples the
 * area beside the screen, and Seam measures the step in brightness where surround and screen meet.
 * One test needs no rendering and measures the borders of the painted pictures instead.
 */
using OrbitHaulers.Game.Board.Settings;
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Shop.Gifts;
using OrbitHaulers.Game.Tutorials;
using OrbitHaulers.Game.UI.Windows;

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
        // A flat fill would give a single colour; a painted landscape gives well over a hundred
        // among the 1920 samples.
        Assert.True(beside.Distinct().Count() > 100, "The left of the window is nearly one colour.");
        Assert.Contains(beside, IsGrass);

        // Pictures settle into the painter's copies over the first frames; after them, the surround is only copied.
        for (int i = 0; i < 5; i++)
            frame.Render(draw);
        // The count must not move at all over ten frames, so a single object allocated per frame
        // on this thread would fail the test.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
            frame.Render(draw);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        UITanGeCheMain.GetInstance().OpenTanGeCheMain();
        // The window gets time to open, so that its backdrop has replaced the meadow before the
        // picture is taken.
        game.Run(seconds: 0.5);
        frame.Render(draw);
        beside = LeftOfTheScreen(frame);
        Assert.DoesNotContain(beside, IsGrass);
        Assert.All(beside, color => Assert.True(color.B > color.G, $"{color} is no night sky."));
    }

    // Every window that covers the whole screen stands on the same night beside it, whatever it shows on the screen: a gift
    // pack had stood on the planet's clouds, the saucer's offer on the shaded board.
    [Theory]
    [InlineData("gift pack")]
    [InlineData("saucer's offer")]
    public void Beside_every_full_screen_window_stands_the_same_night(string window)
    {
        // Opens one window in a game of its own and returns the colours beside it. The save, the
        // running times and the frame size are the same for each call, so two results can differ
        // only through the window that was opened.
        List<Color> Beside(Action<HeadlessGame> open)
        {
            using var game = HeadlessGame.Start(Saves.LateGame);
            game.Run(seconds: 1);
            open(game);
            game.Run(seconds: 0.5);
            using var frame = new CpuFrame(1100, 640);
            frame.Render(game.Runtime.Draw);
            return LeftOfTheScreen(frame);
        }

        // The window opened here sets the night that the others are measured by; the lists must
        // match colour for colour, in order.
        var beside = Beside(game => UITanGeCheMain.GetInstance().OpenTanGeCheMain());
        Assert.Equal(beside, Beside(game =>
        {
            if (window == "gift pack")
                UIShopMallSubMain.GetInstance().OpenMain(game.User.GetMall().GetItemInfo(10101), null);
            else
                game.OpenUfoOffer();
        }));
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
        // The border is the part of the picture outside the screen; what remains in the middle
        // lies behind the screen itself.
        var border = sprite.Border;
        var screen = sprite.Size - new Vector2(border.Left + border.Right, border.Top + border.Bottom);
        // Design pixels to one pixel of the picture. If the middle were 540 wide, the factor would
        // be 1080 / 540 = 2, and a side border would need 877 pixels to cover 1753.
        float designPixels = Screen.Width / screen.X;

        // The middle must have the screen's own proportions, or the surround would not line up
        // with it on both axes.
        Assert.Equal(Screen.Width / Screen.Height, screen.X / screen.Y, 0.001f);
        Assert.True(Math.Min(border.Left, border.Right) * designPixels >= 1753, $"{name} ends beside a wide window's screen.");
        Assert.True(Math.Min(border.Top, border.Bottom) * designPixels >= 240, $"{name} ends above a tall window's screen.");
    }

    // The seam is the median, over the lines across an edge of the screen, of the step in grey (0 to 255) over three pixels
    // from the surround into the screen; the worse side counts. Above 12 a line shows.
    [Theory]
    [InlineData("meadow", 2560, 1080)]
    [InlineData("meadow", 3440, 1440)]
    [InlineData("lagoon", 2560, 1080)]
    [InlineData("lagoon", 3440, 1440)]
    [InlineData("nebula", 2560, 1080)]
    [InlineData("nebula", 3440, 1440)]
    [InlineData("pop-up", 2560, 1080)]
    [InlineData("spotlight", 3440, 1440)]
    [InlineData("guide without darkening", 2560, 1080)]
    [InlineData("meadow", 450, 1000)]
    [InlineData("nebula", 450, 1000)]
    public void The_board_meets_the_window_beside_it_without_a_line(string board, int width, int height)
    {
        // Names without a save of their own, the meadow among them, use the last one; the pop-up
        // and guide cases then change what lies over that board.
        var save = board switch
        {
            "lagoon" => Saves.OnTrack(21).WithRunningVehicles(4, 3).WithVehicles(3, 2, 1),
            "nebula" => Saves.OnTrack(31).WithRunningVehicles(4, 3).WithVehicles(3, 2, 1),
            _ => Saves.WithRunningVehicles(9, 8, 6).WithVehicles(7, 5, 5, 3, 2),
        };
        using var game = HeadlessGame.Start(save);
        game.Run(seconds: 1.5);
        var overlay = UIManager.Get<UIFreshGuideMain>();
        switch (board)
        {
            case "pop-up":
                UISettingsMain.GetInstance().OpenMain();
                break;
            case "spotlight":
                overlay.SetBgMaskEnable(true);
                overlay.UpdateSpotlightCircle(Screen.Width / 2, Screen.Height / 2, 200);
                break;
            case "guide without darkening":
                overlay.SetBgMaskEnable(true);
                // The mask is switched on first and then hidden, which is a different state from
                // never having enabled it.
                overlay.HideBgMask();
                break;
        }

        // Gives a window or mask opened above time to settle; the plain boards simply run on.
        game.Run(seconds: 0.5);
        using var frame = new CpuFrame(width, height);
        frame.Render(game.Runtime.Draw);
        Assert.InRange(Seam(frame), 0, 12);
    }

    /// <summary>
    /// Returns the brightness step at the screen's edge. In a window of 3440 x 1440 the screen
    /// spans columns 1315 to 2125, so columns 1314 and 1317 are compared, then 2124 and 2127. In
    /// one of 450 x 1000 it starts at row 100, and rows 99 and 102 are compared.
    /// </summary>
    private static float Seam(CpuFrame frame)
    {
        var screen = frame.ScreenInWindow;
        int left = (int)screen.X, top = (int)screen.Y, right = (int)(screen.X + screen.Width);
        // The weights add up to 1, so white gives 255 and black 0.
        float Grey(int x, int y)
        {
            var color = frame.WindowPixelAt(x, y);
            return 255 * (0.299f * color.R + 0.587f * color.G + 0.114f * color.B);
        }

        // Takes the middle value, the upper one of the two when the count is even, and needs at
        // least one step. Details that cross the edge on fewer than half of the lines therefore do
        // not decide the result.
        static float Median(IEnumerable<float> steps)
        {
            var sorted = steps.Order().ToList();
            return sorted[sorted.Count / 2];
        }

        var rows = Enumerable.Range(top, (int)screen.Height).ToList();
        var columns = Enumerable.Range(left, (int)screen.Width).ToList();
        // Space to the left means that the window is wider than the screen, so both sides are
        // measured. Otherwise the surround lies above and below, and the upper edge is measured.
        return left > 0
            ? Math.Max(Median(rows.Select(y => Math.Abs(Grey(left + 2, y) - Grey(left - 1, y)))),
                Median(rows.Select(y => Math.Abs(Grey(right + 2, y) - Grey(right - 1, y)))))
            : Median(columns.Select(x => Math.Abs(Grey(x, top + 2) - Grey(x, top - 1))));
    }

    /// <summary>
    /// Green must lead both other channels by more than 0.1: (0.4, 0.6, 0.3) counts as grass, while
    /// a grey or a blue does not.
    /// </summary>
    private static bool IsGrass(Color color) => color.G > color.R + 0.1f && color.G > color.B + 0.1f;

    /// <summary>
    /// Samples every tenth pixel of columns 0 to 290 and rows 0 to 630, row by row. The frame must
    /// be at least 631 high, and the screen must start beyond column 290; at 1100 x 640 it is 360
    /// wide and starts at 370.
    /// </summary>
    private static List<Color> LeftOfTheScreen(CpuFrame frame) =>
        [.. from y in Enumerable.Range(0, 64) from x in Enumerable.Range(0, 30) select frame.WindowPixelAt(x * 10, y * 10)];
}
