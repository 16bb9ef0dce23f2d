using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.SceneArt;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.World.Payout;

/// <summary>
/// The amount that a lap paid. It rises ever faster, grows in the first part of its life and then keeps its size.
/// </summary>
public sealed class RichTiaoZi : SceneObject
{
    private const float m_fFirstSegDis = 3;
    private const float m_fSecSegDis = 9;
    private const float m_fFirstSegTime = 0.2f;
    private const float m_fSecSegTime = 0.6f;
    private const float LifeSeconds = m_fFirstSegTime + m_fSecSegTime;
    private const float m_fRaiseAccelerate = 2 * (m_fFirstSegDis + m_fSecSegDis) / (LifeSeconds * LifeSeconds);
    private const float m_fFadeSpeed = -1 / m_fSecSegTime;
    private const float IconSize = 34;

    private readonly Image _srIcon = new Image().Sized(IconSize);
    private readonly Label _txtValue = new(TextStyles.Caption.In(Palette.Reward));

    private Vector2 m_vecStartPos;
    private float m_fInitScale = 1;
    private float m_fMaxScale = 1.3f;
    private float m_fScaleSpeed;
    private float m_fRaiseSpeed;
    private float m_fAlpha = 1;
    private bool _isGrowing;

    public RichTiaoZi() =>
        Add(new Row(gap: 4) { _srIcon, _txtValue }.With(new WidgetLayer(LayerSpace.World, SortOrders.Payout + 1)));

    public void SetInitScale(float fScale) => m_fInitScale = fScale;

    public void SetMaxScale(float fScale) => m_fMaxScale = fScale;

    public void SetStartPos(Vector2 position) => m_vecStartPos = position;

    public void SetPos(Vector2 position) => Position = position;

    public Vector2 GetPos() => Position;

    public void SetScale(float fScale) => Scale = new Vector2(fScale);

    public float GetScale() => Scale.X;

    public void SetValue(double value) => _txtValue.Text = ZandrelMath.GetFormatMoney(value);

    public void SetIcon(Sprite? sprite) => _srIcon.Sprite = sprite;

    public void Begin()
    {
        _isGrowing = true;
        m_fRaiseSpeed = 0;
        m_fScaleSpeed = (m_fMaxScale - m_fInitScale) / m_fFirstSegTime;
        Opacity = m_fAlpha = 1;
        SetScale(m_fInitScale);
    }

    public void End() => ResourceManager.GetInstance().DeleteRichTiaoZi(this);

    protected override void FixedUpdate()
    {
        Position = new Vector2(m_vecStartPos.X, Position.Y + m_fRaiseSpeed * Time.FixedDeltaTime);
        m_fRaiseSpeed += m_fRaiseAccelerate * Time.FixedDeltaTime;
        if (_isGrowing)
        {
            SetScale(GetScale() + m_fScaleSpeed * Time.FixedDeltaTime);
            _isGrowing = GetScale() < m_fMaxScale;
            return;
        }

        m_fAlpha += m_fFadeSpeed * Time.FixedDeltaTime;
        if (m_fAlpha <= 0)
            End();
        else
            Opacity = m_fAlpha;
    }
}
