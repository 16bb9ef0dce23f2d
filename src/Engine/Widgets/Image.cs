using OrbitHaulers.Engine.Rendering;

namespace OrbitHaulers.Engine.Widgets;

/// <summary>
/// A picture, as large as its sprite unless it is given a size. A nine-slice sprite fills the rectangle; any other is fitted
/// inside it with its shape kept. Without a sprite nothing is drawn.
/// </summary>
public class Image : Widget
{
    public Image(string? spriteName = null)
    {
        if (spriteName is not null)
            Show(spriteName);
    }

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field?.Size != value?.Size)
                InvalidateLayout();
            field = value;
        }
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// What the window around the screen continues in place of the picture when <see cref="Widget.ContinuesPastScreen"/>:
    /// a picture that matches it along the screen's edges, without what would only repeat there. By default the picture.
    /// </summary>
    public Sprite? Surround { get; set; }

    /// <summary>Draws the picture without its colours.</summary>
    public bool Grey { get; set; }

    /// <summary>Draws only the picture's shape, flat in <see cref="Color"/>.</summary>
    public bool Silhouette { get; set; }

    /// <summary>Distorts a plain sprite to fill the rectangle.</summary>
    public bool Stretches { get; init; }

    public FillMode FillMode { get; init; }

    /// <summary>The part that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    private Rect PictureRect
    {
        get
        {
            var rect = Rect;
            if (Sprite is null || Stretches || Sprite.Border != default)
                return rect;

            var fit = rect.Size / Sprite.Size;
            return Rect.Around(rect.Center, Sprite.Size * MathF.Min(fit.X, fit.Y));
        }
    }

    public void Show(string spriteName) => Sprite = Runtime.Sprites.Load(spriteName);

    /// <summary>The picture's alpha at a point of the image's own space; 0 outside it.</summary>
    public float AlphaAt(Vector2 localPoint)
    {
        var rect = PictureRect;
        return Sprite is not null && rect.Contains(localPoint) ? Sprite.AlphaAt((localPoint - rect.Min) / rect.Size) : 0;
    }

    internal override void Draw(Painter painter, float opacity)
    {
        if (Sprite is null || FillAmount == 0)
            return;

        var rect = PictureRect;
        bool shortens = FillMode == FillMode.Horizontal && Sprite.Border != default;
        bool cuts = FillAmount < 1 && !shortens;
        if (shortens)
            rect = rect with { Width = rect.Width * FillAmount };
        if (cuts)
            PushFillClip(painter, rect);
        painter.DrawSprite(Sprite, rect, Color.Faded(opacity), Silhouette ? Shading.Flat : Grey ? Shading.Grey : Shading.Full);
        if (ContinuesPastScreen)
            painter.ContinuePicture(Surround ?? Sprite, Color.Faded(opacity));
        if (cuts)
            painter.PopClip();
    }

    private protected override Vector2 Measure() => Sprite?.Size ?? Vector2.Zero;

    private void PushFillClip(Painter painter, Rect rect)
    {
        if (FillMode == FillMode.Radial)
            painter.PushPieClip(rect, FillAmount);
        else if (FillMode == FillMode.Vertical)
            painter.PushClip(rect with { Height = rect.Height * FillAmount });
        else
            painter.PushClip(rect with { Width = rect.Width * FillAmount });
    }
}
