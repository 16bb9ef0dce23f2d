namespace OrbitHaulers.Engine.Rendering;

/// <summary>A picture of a <see cref="PictureLibrary"/>. Its pixels are not read until they are needed.</summary>
public sealed class Sprite
{
    /// <summary>Up to this many pixels a picture is small enough to be decoded ahead in both sizes.</summary>
    private const float SmallPixels = 256 * 1024;

    private readonly DecodedPictures _pixels;
    private readonly string _fullFile;
    private readonly string _halfFile;
    private Rect? _shown;

    internal Sprite(DecodedPictures pixels, string path, Vector2 size, Insets border, Vector2 pivot)
    {
        _pixels = pixels;
        _fullFile = path + ".png";
        _halfFile = path + ".half.png";
        Path = path;
        Size = size;
        Border = border;
        Pivot = pivot;
    }

    public string Path { get; }

    /// <summary>In design pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The margins that keep their size when the picture is stretched, in design pixels.</summary>
    public Insets Border { get; }

    /// <summary>The picture's origin, as a fraction of its size from the bottom left corner.</summary>
    public Vector2 Pivot { get; }

    internal bool IsSliced => Border != default;

    /// <summary>The alpha at a fraction of the size from the bottom left corner; 0 outside the picture.</summary>
    public float AlphaAt(Vector2 fraction)
    {
        if (!new Rect(0, 0, 1, 1).Contains(fraction))
            return 0;
        var pixels = _pixels.Get(_fullFile).Pixels;
        int x = Math.Min((int)(fraction.X * pixels.Width), pixels.Width - 1);
        int y = Math.Min((int)((1 - fraction.Y) * pixels.Height), pixels.Height - 1);
        return pixels.GetPixelAlpha(x, y);
    }

    /// <summary>
    /// What the picture shows, its transparent margins left out, as fractions of its size from the bottom left corner; empty for
    /// a picture that is all transparent.
    /// </summary>
    public Rect Shown => _shown ??= _pixels.Get(_fullFile).Shown;

    /// <summary>Frees the pixels. Only a hint: the sprite may be drawn again at once.</summary>
    public void Unload()
    {
        _pixels.Release(_fullFile);
        _pixels.Release(_halfFile);
    }

    public override string ToString() => Path;

    /// <summary>
    /// Decodes the pixels ahead of the first drawing. A large picture is decoded in the size that the screen wants when it
    /// shows the picture as large as given, as it shows a backdrop at its own size; a small one in both sizes, since which
    /// of them is drawn depends on how large a window shows it. Safe on any thread; the pixels are kept as far as they leave
    /// room for those in use.
    /// </summary>
    /// <param name="drawnScale">How much larger than its own size a window draws the picture.</param>
    public void DecodeAhead(float drawnScale = 1)
    {
        bool halfSize = _pixels.ScreenScale * drawnScale <= SpritePainter.LargestHalfSizeScale;
        if (Size.X * Size.Y <= SmallPixels || halfSize)
            _pixels.DecodeAhead(_halfFile);
        if (Size.X * Size.Y <= SmallPixels || !halfSize)
            _pixels.DecodeAhead(_fullFile);
    }

    internal DecodedPicture Decode(bool halfSize) => _pixels.Get(halfSize ? _halfFile : _fullFile);

    /// <summary>The pixels decoded for the caller alone, outside the kept ones, to be disposed by it. Safe on any thread.</summary>
    internal DecodedPicture DecodeApart(bool halfSize) => _pixels.DecodeApart(halfSize ? _halfFile : _fullFile);

    /// <param name="screenScale">Device pixels to a pixel of the screen in the frame being drawn.</param>
    internal DecodedPicture Decode(bool halfSize, float screenScale)
    {
        _pixels.ScreenScale = screenScale;
        return Decode(halfSize);
    }

    internal DecodedPicture DecodeFramed(bool halfSize) => _pixels.GetFramed(halfSize ? _halfFile : _fullFile);
}
