namespace OrbitHaulers.Engine.Rendering;

/// <summary>Decodes the files of a folder on demand, and drops the least recently used to stay within a budget.</summary>
internal sealed class DecodedPictures(string folder, long budget) : IDisposable
{
    private readonly Dictionary<string, DecodedPicture> _pictures = [];
    private long _uses;

    public long Bytes { get; private set; }

    /// <summary>The result is valid until the next call.</summary>
    public DecodedPicture Get(string file)
    {
        if (!_pictures.TryGetValue(file, out var picture))
        {
            picture = new DecodedPicture(Path.Combine(folder, file));
            Bytes += picture.Bytes;
            while (Bytes > budget && _pictures.Count > 0)
                Release(_pictures.MinBy(static pair => pair.Value.LastUse).Key);
            _pictures.Add(file, picture);
        }
        picture.LastUse = ++_uses;
        return picture;
    }

    /// <summary>The picture with its <see cref="DecodedPicture.Framed"/> copy. The result is valid until the next call.</summary>
    public DecodedPicture GetFramed(string file)
    {
        var picture = Get(file);
        Bytes += picture.AddFrame();
        return picture;
    }

    public void Release(string file)
    {
        if (!_pictures.Remove(file, out var picture))
            return;
        Bytes -= picture.Bytes;
        picture.Dispose();
    }

    public void Dispose()
    {
        foreach (string file in _pictures.Keys)
            Release(file);
    }
}
