using System.Collections.Concurrent;

namespace OrbitHaulers.Engine.Rendering;

/// <summary>
/// Decodes the files of a folder on demand, and drops the least recently used to stay within a budget. Files can also be
/// decoded ahead, on another thread, and are taken in when next a picture is asked for, as far as they fit.
/// </summary>
internal sealed class DecodedPictures(string folder, long budget) : IDisposable
{
    private readonly Dictionary<string, DecodedPicture> _pictures = [];
    private readonly ConcurrentQueue<(string File, DecodedPicture Picture)> _decodedAhead = [];
    private long _uses;

    public long Bytes { get; private set; }

    /// <summary>
    /// Device pixels to a pixel of the screen where the pictures were last drawn, which tells in which size a picture not
    /// yet drawn will be wanted when it is shown at its own size. It is read on any thread; a stale value only costs a
    /// picture decoded in the other size.
    /// </summary>
    public float ScreenScale { get; set; } = 1;

    /// <summary>The result is valid until the next call.</summary>
    public DecodedPicture Get(string file)
    {
        if (!_decodedAhead.IsEmpty)
            TakeInDecodedAhead();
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

    /// <summary>
    /// Decodes the file for a later <see cref="Get"/>. Safe on any thread. A file that cannot be read is left to be decoded
    /// when it is drawn, where its fault is reported.
    /// </summary>
    public void DecodeAhead(string file)
    {
        try
        {
            _decodedAhead.Enqueue((file, new DecodedPicture(Path.Combine(folder, file))));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException)
        {
        }
    }

    /// <summary>Decodes the file for the caller alone, who disposes it. Safe on any thread.</summary>
    public DecodedPicture DecodeApart(string file) => new(Path.Combine(folder, file));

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
        while (_decodedAhead.TryDequeue(out var ahead))
            ahead.Picture.Dispose();
    }

    /// <summary>
    /// Keeps what was decoded ahead and is not here yet, while it leaves a quarter of the budget free, so that it never
    /// crowds out pictures in use.
    /// </summary>
    private void TakeInDecodedAhead()
    {
        while (_decodedAhead.TryDequeue(out var ahead))
        {
            if (_pictures.ContainsKey(ahead.File) || Bytes + ahead.Picture.Bytes > budget / 4 * 3)
            {
                ahead.Picture.Dispose();
                continue;
            }

            Bytes += ahead.Picture.Bytes;
            ahead.Picture.LastUse = _uses;
            _pictures.Add(ahead.File, ahead.Picture);
        }
    }
}
