using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery;

/// <summary>Saves a chapter's pictures, and notes every text in them that a player could not read.</summary>
/// <param name="sized">Whether the size was asked for, rather than the gallery's own.</param>
internal sealed class Photographer(string folder, string language, WindowSize size, bool sized = false)
{
    private const float SmallestReadableType = 22;

    /// <summary>What a chapter starts its games with.</summary>
    public HeadlessOptions Options { get; } = new() { SystemLanguage = language, Window = (size.Width, size.Height) };

    /// <summary>The window's size that the gallery was asked for; null when it was not given.</summary>
    public WindowSize? AskedSize => sized ? size : null;

    public List<string> Faults { get; } = [];
    public int PictureCount { get; private set; }

    /// <param name="window">The window's size, when not the one the gallery was asked for.</param>
    public void Take(HeadlessGame game, string name, WindowSize? window = null)
    {
        var (width, height) = window ?? size;
        game.SavePicture(Path.Combine(folder, $"{name}.png"), width, height);
        PictureCount++;

        foreach (var label in game.Visible<Label>().Where(label => label.Text.Length > 0))
        {
            if (label.Overflows)
                Faults.Add($"{name}: \"{label.Text}\" does not fit {label}");
            else if (label.FontSize < SmallestReadableType)
                Faults.Add($"{name}: \"{label.Text}\" shrank to {label.FontSize:0} px in {label}");
        }
    }
}
