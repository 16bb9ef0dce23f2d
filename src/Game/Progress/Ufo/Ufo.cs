using OrbitHaulers.Game.UI.SceneArt;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Progress.Ufo;

/// <summary>
/// The saucer above the board. It takes a press within its tap square away from whatever lies beneath: the square that is as
/// wide as its collider's bounds, about their centre, whatever their height.
/// </summary>
public sealed class Ufo : SceneObject
{
    private const float m_fGlow1BaseScale = 1.3f;
    private const float m_fGlow2BaseScale = 1.2f;

    /// <summary>Wider than the picture, because it is a moving target.</summary>
    private const float TapSide = 2.9f;

    /// <summary>Above the board and the lake beside it.</summary>
    private const int TapPriority = 2;

    private const float SwayDegrees = 6;
    private const float SwaySeconds = 1.7f;

    private readonly SpriteRenderer _goGlow1 = new("Res/Ufo/halo", SortOrders.Ufo);
    private readonly SpriteRenderer _goGlow2 = new("Res/Ufo/beam", SortOrders.Ufo);
    private readonly SpriteRenderer _srMain = new("Res/Ufo/saucer", SortOrders.Ufo);
    private readonly BoxCollider _collider = new(new Vector2(TapSide)) { Priority = TapPriority };
    private bool m_bMouseDownOnMe;
    private float _swayPhase;

    public Ufo()
    {
        _collider.PressArea = GetTapArea;
        _collider.Pressed += () => m_bMouseDownOnMe = IsTapped();
        _collider.Released += OnReleased;
        this.With(_collider).With(_goGlow1, _goGlow2, _srMain);
    }

    /// <summary>What the saucer shows, in world units, as far as its sway turns it either way.</summary>
    public Rect GetShownBounds()
    {
        float turn = _srMain.Rotation;
        _srMain.Rotation = 0;
        var still = _srMain.ShownBounds;
        _srMain.Rotation = turn;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(SwayDegrees));
        return Rect.Around(still.Center, new Vector2(still.Width * cos + still.Height * sin, still.Width * sin + still.Height * cos));
    }

    /// <summary>In world units.</summary>
    public Rect GetTapArea()
    {
        var bounds = _collider.Bounds;
        return Rect.Around(bounds.Center, new Vector2(bounds.Width));
    }

    public void AdjustGlowScale(float f)
    {
        _goGlow1.Scaled(m_fGlow1BaseScale * f);
        _goGlow2.Scaled(m_fGlow2BaseScale * f);
    }

    /// <param name="n">1 to face the way it is drawn, -1 to face the other way.</param>
    public void HoriMirror(int n)
    {
        Face(this, n);
        ReverseGlow(n > 0);
    }

    public void ReverseGlow(bool bPositive)
    {
        Face(_goGlow1, bPositive ? 1 : -1);
        Face(_goGlow2, bPositive ? 1 : -1);
    }

    protected override void Update()
    {
        _swayPhase = (_swayPhase + Time.DeltaTime / SwaySeconds) % 1;
        float sway = MathF.Sin(_swayPhase * MathF.Tau);
        _srMain.Rotation = SwayDegrees * sway;
        _goGlow2.Opacity = float.Lerp(0.7f, 1, sway * sway);
    }

    private static void Face(SceneObject part, int sign) => part.Scale = part.Scale with { X = MathF.Abs(part.Scale.X) * sign };

    private void OnReleased()
    {
        bool tapped = m_bMouseDownOnMe && IsTapped();
        m_bMouseDownOnMe = false;
        if (tapped)
            UfoAnimaitonController.GetInstance().OnClickUfo();
    }

    private bool IsTapped() => !UIManager.IsPointerOverUI() && GetTapArea().Contains(Pointer.WorldPosition);
}
