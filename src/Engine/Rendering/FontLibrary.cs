namespace OrbitHaulers.Engine.Rendering;

/// <summary>The typefaces of an asset folder, loaded on first use. A library belongs to one running game.</summary>
public sealed class FontLibrary(string assetFolder) : IDisposable
{
    private readonly Font?[] _fonts = new Font?[Enum.GetValues<Typeface>().Length];

    internal Font this[Typeface face] =>
        _fonts[(int)face] ??= new Font(Path.Combine(assetFolder, "fonts", $"OpenSans-{face}.ttf"));

    public void Dispose()
    {
        foreach (var font in _fonts)
            font?.Dispose();
        Array.Clear(_fonts);
    }
}
