using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.SceneArt;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Progress.Ufo;

/// <summary>
/// Flies the UFO: in from the right, low over the money gate, up to the top of the board, back and forth there, and out low on
/// whichever side it has reached. All the way its tap area keeps clear of the buttons at the screen's edges and of the boosts
/// under the balance, so that a tap meant for the UFO never lands on one of them.
/// </summary>
public sealed class UfoAnimaitonController : SceneObject
{
    private const float m_fOffsetToScreenTop = 200;
    private const float m_fWaitTime = 0.75f;
    private const string HoldKey = "UfoHold";

    // In world units from the anchor group. A pass from the left, and the way out after it, are the mirror images. The way in
    // and the ways out keep to the height where the side buttons leave a gap: on the right between the offline coins and the
    // planets, on the left between the timed offers and the boost offer.
    private static readonly FlightPath FlyIn = new("UfoAppear", Start: new(7.2f, -5.1f),
    [
        new(new(5.9f, -5.1f), 0.125f), new(new(4.6f, -5.05f), 0.125f), new(new(3.6f, -5), 0.1f),
        new(new(2.5f, -4.8f), 0.1f), new(new(2.45f, -1.55f), 0.75f, Ease.CubicOut),
    ]);

    private static readonly FlightPath Pass = new("UfoMove", Start: new(2.45f, -1.55f),
    [
        new(new(1.45f, -1.75f), 1.25f, Ease.CubicIn),
        new(new(0.73f, -1.83f), 0.3f), new(new(0, -1.81f), 0.3f), new(new(-0.73f, -1.71f), 0.3f), new(new(-1.45f, -1.55f), 0.3f),
        new(new(-2.45f, -1.27f), 1.25f, Ease.CubicOut), new(new(-2.45f, -1.55f), m_fWaitTime, Ease.CubicOut),
    ]);

    private static readonly FlightPath FlyOut = new("UfoLeave", Start: new(-2.45f, -1.55f),
    [
        new(new(-2.45f, -2.5f), 0.125f), new(new(-2.5f, -3.6f), 0.125f), new(new(-2.5f, -4.8f), 0.125f),
        new(new(-3.4f, -5.05f), 0.125f), new(new(-4.8f, -5.1f), 0.125f), new(new(-7.2f, -5.1f), 0.125f),
    ]);

    private readonly SceneObject m_groupAnchorsMain = new("Anchors");
    private Ufo? _ufo;
    private Tween? _flight;
    private bool _isOnFirstLeg;
    private bool m_bLeave;
    private bool m_bIsFromRight;
    private bool m_bAdjusted;
    private Def.eUfoStatus m_eStatus;

    public UfoAnimaitonController() => Add(m_groupAnchorsMain);

    public static UfoAnimaitonController GetInstance() => Scene.Current.Get<UfoAnimaitonController>();

    public Def.eUfoStatus GetStatus() => m_eStatus;

    /// <summary>Null until the first visit.</summary>
    public Ufo? GetUfo() => _ufo;

    public Vector2 GetUfoPos() => _ufo?.WorldPosition ?? default;

    public void Appear()
    {
        AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.ufo_jump_out);
        if (_ufo is null)
            Add(_ufo = new Ufo());

        var art = KelbSceneManager.GetInstance();
        _ufo.Scale = Vector2.One;
        _ufo.AdjustGlowScale(art.GetAdjustScale());
        art.DoScaleAdjust(_ufo);
        _ufo.Active = true;
        m_bLeave = false;
        m_bIsFromRight = true;
        Fly(FlyIn, Def.eUfoStatus.appear, Move);
    }

    public void LeaveAfterPass() => m_bLeave = true;

    /// <summary>The UFO vanishes, and whatever would have followed its path does not happen.</summary>
    public void EndAnimation()
    {
        _flight?.Stop();
        m_eStatus = Def.eUfoStatus.none;
        _ufo?.Active = false;
    }

    /// <summary>Ends any visit without a reward. What has already been won is kept.</summary>
    public void ClearUfo()
    {
        Controllers.ufo.CancelUFOReward();
        EndAnimation();
    }

    public void OnClickUfo()
    {
        Controllers.ufo.ClickUFO();
        EndAnimation();
    }

    /// <summary>
    /// Ends the UFO's flight, so that it can be put anywhere by hand and stays there: where it is on the first leg of a path,
    /// and otherwise with that path completed.
    /// </summary>
    public void ClearTweens()
    {
        if (!_isOnFirstLeg)
            _flight?.Complete();

        // By now this may be the next path, begun by the completion.
        _flight?.Stop();
    }

    /// <summary>Flies the UFO to a point, in world units, and holds it still there.</summary>
    public void HoldAt(Vector2 point, float seconds)
    {
        if (_ufo is not { } ufo)
            return;

        _flight?.Stop();
        _isOnFirstLeg = false;
        _flight = StartTween(HoldKey).To(ufo.WorldPosition, point, seconds, Ease.CubicOut, place => ufo.WorldPosition = place);
    }

    protected override void OnCreate() => Scene.Current.Register(this);

    protected override void Update()
    {
        if (!m_bAdjusted)
            Adjust();
    }

    private void Adjust()
    {
        if (UIManager.Find<UITopButtons>() is not { } topBar)
            return;

        var art = KelbSceneManager.GetInstance();
        float height = topBar.GetUfoLocation().ScreenPosition.Y - m_fOffsetToScreenTop * art.GetAdjustScale();
        m_groupAnchorsMain.ScreenPosition = Screen.Center with { Y = height };
        art.DoScaleAdjust(m_groupAnchorsMain);
        m_bAdjusted = true;
    }

    private void Move() => Fly(Pass, Def.eUfoStatus.move, TurnRound);

    private void TurnRound()
    {
        if (m_bLeave)
        {
            DoLeave();
            return;
        }

        m_bIsFromRight = !m_bIsFromRight;
        Move();
    }

    private void DoLeave() => Fly(FlyOut, Def.eUfoStatus.leave, () =>
    {
        Controllers.ufo.CancelUFOReward();
        _ufo?.Active = false;
    });

    private void Fly(FlightPath path, Def.eUfoStatus phase, Action completion)
    {
        if (_ufo is not { } ufo)
            return;

        int side = m_bIsFromRight ? 1 : -1;
        m_eStatus = phase;
        ufo.HoriMirror(side);
        _flight?.Stop();
        _flight = StartTween(path.Key);
        _isOnFirstLeg = true;
        var from = path.Start;
        Place(from);
        foreach (var leg in path.Legs)
        {
            _flight.To(from, leg.End, leg.Seconds, leg.Ease, Place).Then(() => _isOnFirstLeg = false);
            from = leg.End;
        }

        _flight.Then(completion);

        void Place(Vector2 anchor) =>
            ufo.WorldPosition = Vector2.Transform(anchor with { X = anchor.X * side }, m_groupAnchorsMain.LocalToWorld);
    }

    private sealed record FlightPath(string Key, Vector2 Start, Leg[] Legs);

    private readonly record struct Leg(Vector2 End, float Seconds, Ease Ease = Ease.Linear);
}
