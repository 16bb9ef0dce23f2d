using OrbitHaulers.Engine.Scenes;

namespace OrbitHaulers.Engine.Rendering;

/// <summary>A sprite in camera space, placed by its pivot, one picture pixel to a screen pixel at scale 1.</summary>
public class SpriteRenderer : SceneObject
{
    public SpriteRenderer(string? spriteName = null, int sortOrder = 0)
    {
        Sprite = spriteName is null ? null : Runtime.Sprites.Load(spriteName);
        SortOrder = sortOrder;
    }

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// A picture that covers the screen, which the window around the screen continues quietly while this is drawn. It should
    /// match <see cref="Sprite"/> along the screen's edges.
    /// </summary>
    public Sprite? Surround { get; set; }

    /// <summary>Higher orders draw above lower ones anywhere in the scene; equal orders draw in tree order.</summary>
    public int SortOrder { get; set; }

    /// <summary>The picture's extent in world units.</summary>
    public Rect Bounds => PixelRect.Transformed(PixelsToLocal * LocalToWorld);

    /// <summary>What the picture shows, its transparent margins left out, in world units.</summary>
    public Rect ShownBounds => Sprite is null ? default
        : new Rect(PixelRect.Min + Sprite.Shown.Min * Sprite.Size, Sprite.Shown.Size * Sprite.Size).Transformed(PixelsToLocal * LocalToWorld);

    private static Matrix3x2 PixelsToLocal => Matrix3x2.CreateScale(1 / Camera.PixelsPerUnit);

    private Rect PixelRect => Sprite is null ? default : new Rect(-Sprite.Pivot * Sprite.Size, Sprite.Size);

    internal override void Draw(Painter painter, float opacity)
    {
        if (Sprite is null)
            return;

        painter.Transform = PixelsToLocal * painter.Transform;
        painter.DrawSprite(Sprite, PixelRect, Color.Faded(opacity));
        if (Surround is not null)
            painter.ContinuePicture(Surround, Color.Faded(opacity));
    }
}
