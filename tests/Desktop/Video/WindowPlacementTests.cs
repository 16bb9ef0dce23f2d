using OrbitHaulers.Desktop.Video;
using OrbitHaulers.Engine.Storage;
using SkiaSharp;

namespace OrbitHaulers.Desktop.Tests.Video;

public sealed class WindowPlacementTests : IDisposable
{
    private static readonly DesktopRect FullHd = new(0, 0, 1920, 1080);
    private static readonly DesktopRect RightOfIt = new(1920, 0, 2560, 1440);
    private static readonly DesktopRect Laptop = new(0, 0, 1280, 720);

    private readonly string _folder = Directory.CreateTempSubdirectory("orbit-haulers-").FullName;

    private string FilePath => Path.Combine(_folder, "preferences.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The preferences' window keys (see <see cref="WritePreferences"/>), the displays (the primary first), and where the
    /// window opens.
    /// </summary>
    public static TheoryData<string, string, string, string> Starts => new()
    {
        // A first start is as tall as the display comfortably holds: 540 x 960 on a display 1080 high.
        { "", "hd", "540x960", "690,60" },
        { "", "laptop", "360x640", "460,40" },
        { "", "none", "540x960", "centred" },
        { "x=301 y=170 width=700 height=800", "hd", "700x800", "301,170" },
        { "x=2200 y=300 width=800 height=1000", "hd+right", "800x1000", "2200,300" },
        // Its display has gone.
        { "x=2200 y=300 width=800 height=1000", "hd", "800x1000", "560,40" },
        { "x=-3000 y=0 width=540 height=960", "hd+right", "540x960", "690,60" },
        // Across two displays it keeps to the one that holds most of it, wholly on it.
        { "x=1800 y=100 width=600 height=900", "hd+right", "600x900", "1920,100" },
        { "x=1700 y=500 width=540 height=960", "hd", "540x960", "1380,120" },
        // Below the least size, and larger than the display it lands on.
        { "x=50 y=60 width=100 height=200", "hd", "270x480", "50,60" },
        { "x=100 y=100 width=3000 height=2000", "hd", "1920x1080", "0,0" },
        { "x=100 y=50 width=1900 height=1000", "laptop", "1280x720", "0,0" },
        { "width=3000 height=2000", "laptop", "1280x720", "0,0" },
        // With the frame last seen around it, the frame too keeps within the display.
        { "x=100 y=50 width=1900 height=1000 framed", "laptop", "1278x695", "1,20" },
        { "x=2200 y=300 width=800 height=1000 framed", "hd", "800x1000", "560,47" },
        { "x=700 y=0 width=540 height=960 framed", "hd", "540x960", "700,20" },
        { "x=700 y=0 width=540 height=960 top=9999", "hd", "540x960", "700,0" },
        { "x=700 y=0 width=540 height=960 top=-20", "hd", "540x960", "700,0" },
        // Values that no build writes, or that are missing, mean the defaults of what they stand for.
        { "x=301 y=70 width=\"wide\" height=800", "hd", "540x960", "301,70" },
        { "x=301 y=70 width=700", "hd", "540x960", "301,70" },
        { "x=301 y=70 width=-700 height=0", "hd", "540x960", "301,70" },
        { "x=301 width=700 height=800", "hd", "700x800", "610,140" },
        { "x=1e3 y=99999999999 width=700 height=800", "hd", "700x800", "610,140" },
        { "x=null y=[1] width=700 height=800", "hd", "700x800", "610,140" },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void The_window_opens_where_it_was_left_as_far_as_the_displays_allow(
        string keys, string displays, string size, string position)
    {
        WritePreferences(keys);
        var placement = WindowPlacement.Restore(Open(), Displays(displays));

        Assert.Equal((size, position), (Text(placement.Size), Text(placement.Position)));
        Assert.False(placement.IsMaximized);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("2", false)]
    [InlineData("\"yes\"", false)]
    [InlineData("true", false)]
    public void Only_a_window_saved_maximised_opens_maximised_and_with_its_unmaximised_size(string saved, bool isMaximized)
    {
        WritePreferences($"x=301 y=170 width=700 height=800 maximized={saved}");
        var placement = WindowPlacement.Restore(Open(), [FullHd]);

        Assert.Equal(("700x800", "301,170", isMaximized),
            (Text(placement.Size), Text(placement.Position), placement.IsMaximized));
    }

    [Fact]
    public void A_maximised_window_keeps_the_size_and_position_it_returns_to_across_a_restart()
    {
        File.WriteAllText(FilePath, """{ "set_language": "de", "music": 0 }""");
        var preferences = Open();
        var placement = WindowPlacement.Restore(preferences, [FullHd])
            .Follow(new DesktopRect(301, 170, 700, 800), isMaximized: false, new WindowFrame(1, 20, 1, 5))
            .Follow(new DesktopRect(0, 19, 1920, 1061), isMaximized: true, new WindowFrame(0, 19, 0, 0));
        placement.Save(preferences);
        preferences.Flush();

        var reopened = Open();
        var restored = WindowPlacement.Restore(reopened, [FullHd]);
        Assert.Equal(("700x800", "301,170", true, new WindowFrame(1, 20, 1, 5)),
            (Text(restored.Size), Text(restored.Position), restored.IsMaximized, restored.Frame));
        // The keys are only added, so an older build reads the rest as before.
        Assert.Equal(("de", 0), (reopened.GetString("set_language"), reopened.GetInt("music", 1)));

        var unmaximised = restored.Follow(new DesktopRect(301, 170, 700, 800), isMaximized: false, frame: null);
        unmaximised.Follow(new DesktopRect(40, 30, 650, 900), isMaximized: false, frame: null).Save(reopened);
        reopened.Flush();
        var moved = WindowPlacement.Restore(Open(), [FullHd]);
        Assert.Equal(("650x900", "40,30", false, new WindowFrame(1, 20, 1, 5)),
            (Text(moved.Size), Text(moved.Position), moved.IsMaximized, moved.Frame));
    }

    /// <summary>
    /// Writes the preferences of an older run beside another preference: each <c>name=value</c> is the window's key of that
    /// name with the value as JSON (<c>top</c> the frame's top edge), and <c>framed</c> the frame of a desktop with a title bar.
    /// </summary>
    private void WritePreferences(string keys)
    {
        var members = keys.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(key => key.Split('=') switch
        {
            ["framed"] =>
                """ "window_frame_left": 1, "window_frame_top": 20, "window_frame_right": 1, "window_frame_bottom": 5 """,
            ["top", var value] => $"\"window_frame_top\": {value}",
            [var name, var value] => $"\"window_{name}\": {value}",
            _ => throw new ArgumentException(key),
        });
        File.WriteAllText(FilePath, $"{{ {string.Join(", ", members.Prepend("\"set_language\": \"de\""))} }}");
    }

    private Preferences Open() => new(FilePath, error => throw error);

    private static DesktopRect[] Displays(string names) => names switch
    {
        "hd" => [FullHd],
        "hd+right" => [FullHd, RightOfIt],
        "laptop" => [Laptop],
        _ => [],
    };

    private static string Text(SKSizeI size) => $"{size.Width}x{size.Height}";

    private static string Text(SKPointI? position) => position is { } corner ? $"{corner.X},{corner.Y}" : "centred";
}
