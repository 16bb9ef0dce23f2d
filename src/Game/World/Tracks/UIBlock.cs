/*
 * Shows a track's sprite filling the widget, with a second image docked at the bottom for the
 * foundation. SetTrackInfo picks the sprite by the track's id; greying affects both images, while
 * the colour and unloading touch only the main one.
 */
using OrbitHaulers.Game.UI.Resources;

namespace OrbitHaulers.Game.World.Tracks;

/// <summary>The picture of one track, on an optional foundation.</summary>
public sealed class UIBlock : Widget
{
    private readonly Image _imgFoundation = new();
    private readonly Image _imgMain = new();

    public UIBlock(float width, float height)
    {
        Size = new Vector2(width, height);
        Add(_imgFoundation.Docked(Anchor.Bottom));
        Add(_imgMain.Fill());
    }

    public void SetTrackInfo(District track) => _imgMain.Sprite = ResourceManager.GetInstance().GetBlockSprite(track.GetId());

    /// <param name="grey">The black-and-white look of a locked track.</param>
    public void SetMaterial(bool grey) => _imgMain.Grey = _imgFoundation.Grey = grey;

    public void SetColor(Color color) => _imgMain.Color = color;

    public void SetFoundationSpr(Sprite? spr) => _imgFoundation.Sprite = spr;

    public Sprite? GetSprite() => _imgMain.Sprite;

    public void UnloadImages()
    {
        // The sprite is unloaded while the image still refers to it, then cleared, so a second
        // call finds null and does nothing.
        _imgMain.Sprite?.Unload();
        _imgMain.Sprite = null;
    }
}
