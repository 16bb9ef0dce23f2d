namespace OrbitHaulers.Engine.Rendering;

/// <summary>Finds sprites by the names that the game uses, and remembers the names that had none.</summary>
public sealed class SpriteCatalog(string assetFolder) : IDisposable
{
    private const string Folder = "Res/";

    private readonly PictureLibrary _pictures = new(assetFolder);
    private readonly Dictionary<string, Sprite?> _byName = [];
    private readonly List<string> _missingNames = [];

    public IReadOnlyList<string> MissingNames => _missingNames;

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

    public void Dispose() => _pictures.Dispose();
}
