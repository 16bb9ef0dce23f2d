/*
 * Draws the bin, changes its picture and size with its status, and plays a burst on request.
 * SetBoxStatus ignores a status that is already set, and otherwise has Change swap the picture and
 * start a scale tween. The tween acts on the sprite and not on this object, so the drop area keeps
 * its size.
 */
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.SceneArt;

namespace OrbitHaulers.Game.Board;

/// <summary>The bin beside the track. It opens and grows while a vehicle is dragged.</summary>
public sealed class TweenRecycleBox : SceneObject
{
    private const string ClosedPicture = "Common/recycle_box";
    private const string OpenPicture = "Common/recycle_box_open";
    private const string _tweenBigger = "recycleBigger";
    private const string _tweenReset = "recycleReset";
    private const float _scaleTime = 0.2f;
    private const float OpenScale = 1.2f;
    /// <summary>
    /// Multiplied by the world scale in Square: at a world scale of 2 the side is 3.2 units.
    /// </summary>
    private const float SquareSide = 1.6f;

    private readonly SpriteRenderer _spriteRenderMain = new(ClosedPicture, SortOrders.Lot);
    private TweenRecycleBoxStatus _boxStatus = TweenRecycleBoxStatus.Normal;
    /// <summary>
    /// Made by the first PlayBurst and played again by later ones.
    /// </summary>
    private BoardEffect? _burst;

    public TweenRecycleBox() => Add(_spriteRenderMain);

    public enum TweenRecycleBoxStatus
    {
        Normal = 1,
        Bigger = 2,
    }

    /// <summary>Where a drop counts, in world units, whether the bin is open or not.</summary>
    public Rect Square => Rect.Around(WorldPosition, SquareSide * WorldScale);

    public void SetBoxStatus(TweenRecycleBoxStatus status)
    {
        // Repeating a status would start the tween over from its first scale, and the bin would
        // jump.
        if (status == _boxStatus)
            return;

        _boxStatus = status;
        if (status == TweenRecycleBoxStatus.Bigger)
            SetToBigger();
        else
            SetToNormal();
    }

    public void PlayBurst()
    {
        if (_burst is null)
            Add(_burst = EffectManager.GetInstance().NewEffect(EffectManager.eEffectType.recylce));
        _burst.Play();
    }

    private void SetToBigger() => Change(OpenPicture, _tweenBigger, from: 1, to: OpenScale);

    private void SetToNormal() => Change(ClosedPicture, _tweenReset, from: OpenScale, to: 1);

    /// <summary>
    /// Both scales are given, not read from the sprite, so opening runs from 1 to 1.2 and closing
    /// from 1.2 to 1.
    /// </summary>
    private void Change(string picture, string tweenKey, float from, float to)
    {
        _spriteRenderMain.Sprite = ResourceManager.LoadSpriteByPathName(picture);
        _spriteRenderMain.StartTween(tweenKey).Scale(new Vector2(from), new Vector2(to), _scaleTime, Ease.QuadIn);
    }
}
