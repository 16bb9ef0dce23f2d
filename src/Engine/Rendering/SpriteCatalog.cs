namespace OrbitHaulers.Engine.Rendering;

/// <summary>Finds sprites by the names that the game uses, and remembers the names that had none.</summary>
public sealed class SpriteCatalog(string assetFolder) : IDisposable
{
    private const string Folder = "Res/";

    private readonly PictureLibrary _pictures = new(assetFolder);
    private readonly Dictionary<string, Sprite?> _byName = [];
    private readonly List<string> _missingNames = [];
    private readonly Queue<Sprite> _ahead = [];

    public IReadOnlyList<string> MissingNames => _missingNames;

    public long DecodedBytes => _pictures.DecodedBytes;

    /// <summary>The sprite of that path, to which "Res/" is added when it lacks it; null when there is no such picture.</summary>
    public Sprite? Load(string name)
    {
        if (_byName.TryGetValue(name, out var sprite))
            return sprite;

        _byName[name] = sprite = _pictures.Find(name.Contains(Folder, StringComparison.Ordinal) ? name : Folder + name);
        if (sprite is null)
            _missingNames.Add(name);
        return sprite;
    }

    /// <summary>
    /// Asks for the pictures whose names begin with these to be decoded on the spare time of the frames to come, so that a
    /// window that shows them for the first time finds them ready. Those that would crowd out pixels in use are left.
    /// </summary>
    public void DecodeAhead(IEnumerable<string> prefixes)
    {
        foreach (string prefix in prefixes)
        {
            foreach (var sprite in _pictures.StartingWith(Folder + prefix))
                _ahead.Enqueue(sprite);
        }
    }

    /// <summary>The next sprite to decode ahead, or null when there is none or no room for it.</summary>
    internal Sprite? TakeAhead()
    {
        if (_pictures.DecodedBytes > _pictures.DecodingBudget * 3 / 4)
            _ahead.Clear();
        return _ahead.TryDequeue(out var sprite) ? sprite : null;
    }

    public void Dispose() => _pictures.Dispose();
}
