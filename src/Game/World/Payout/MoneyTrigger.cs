using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core.Startup;
using OrbitHaulers.Game.Services.Vibration;
using OrbitHaulers.Game.UI.Movers;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.SceneArt;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Decorations;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Planets;

namespace OrbitHaulers.Game.World.Payout;

/// <summary>
/// The gate at which a running vehicle is paid for its lap. It also times the pulses that announce offline coins.
/// </summary>
public sealed class MoneyTrigger : SceneObject
{
    private const int CoinsPerLap = 10;
    private const float CoinInterval = 0.05f;
    private const float CoinScale = 4;
    private const float JumpReach = 6;
    private const float JumpHeight = 9;
    private const float JumpRiseSeconds = 0.2f;
    private const float AmountStartScale = 8;
    private const float AmountPeakScale = 12;
    private const int VibrationMilliseconds = 2;
    private const int EmphasisPulses = 5;
    private const float EmphasisDelay = 0.5f;

    /// <summary>Coins and amounts move in tenths of a camera unit, which keeps them near the gate.</summary>
    private const float BurstScale = 0.1f;

    private static readonly Vector2 m_vecTiaoZiPos = new(0, 3);

    private readonly SpriteRenderer _srMain = new("Board/gate_arch", SortOrders.Gate);
    private readonly SpriteRenderer _srCoin = new SpriteRenderer(sortOrder: SortOrders.Gate + 1).Scaled(0.62f).At(0, 0.8f);
    private readonly BaseScale _baseScale = new() { m_fMaxScale = 1.12f, m_fScaleTime = 0.08f, m_fWaitTime = 0.02f };
    private readonly SceneObject _goContainerJinBi = new SceneObject("Coins").Scaled(BurstScale).At(0, 0.5f);
    private readonly SceneObject _goContainerRichJinBi = new SceneObject("Amounts").Scaled(BurstScale).At(0, 1.2f);

    private int m_nJinBiNumToGenerate;
    private float m_fTimeElapse;
    private Emphasis m_nSpecialScaleStatus;
    private int m_nSpecialScaleCount;
    private float m_fSpecialScaleTimeElapse;

    public MoneyTrigger()
    {
        Position = BoardLayout.MoneyGate;
        Add(new SpriteRenderer("Board/gate_line", SortOrders.TrackMarkings));
        this.With(_srMain.With(_baseScale).With(_srCoin), _goContainerJinBi, _goContainerRichJinBi);
    }

    public delegate void delegateOnTriggerMoney();

    public event delegateOnTriggerMoney? eventOnTriggerMoney;

    private enum Emphasis
    {
        Idle,
        Armed,
        Pulsing,
    }

    protected override int StartOrder => StartOrders.TrackListeners;

    private static Planet CurPlanet => MapManager.GetInstance().GetCurPlanet();
    private static Sprite? CoinSprite => ResourceManager.GetInstance().GetCoinSpriteByPlanetId(CurPlanet.GetId());
    private static UIDpsMain IncomePanel => UIManager.Get<UIDpsMain>();

    public static MoneyTrigger GetInstance() => Scene.Current.Get<MoneyTrigger>();

    public Vector2 GetTriggerPointAbsolutePos() => WorldPosition;

    public float GetBoundSize() => _srMain.Bounds.Height;

    public void TriggerMoney(Plane plane)
    {
        if (plane.GetPlaneStatus() != Main.ePlaneStatus.running_on_airline)
            return;

        AccountSystem.GetInstance().AddPlayerExpByAutoId(plane.GetId());
        _baseScale.BeginScale();
        TrackEffectManager.GetInstance()?.TriggerScale();
        if (m_nJinBiNumToGenerate < CoinsPerLap)
            m_nJinBiNumToGenerate += CoinsPerLap;

        double value = plane.GetRealtimeGainPerRound();
        if (value > 0)
            Pay(value);
    }

    public void BeiginSpecialScale()
    {
        (m_nSpecialScaleStatus, m_nSpecialScaleCount, m_fSpecialScaleTimeElapse) = (Emphasis.Armed, EmphasisPulses, 0);
        IncomePanel.SetCoinSpecialScale(true);
    }

    /// <summary>Hears that one pulse of the coin total has ended.</summary>
    public void TriggerSpecailScale()
    {
        if (--m_nSpecialScaleCount > 0)
            IncomePanel.BeginCoinSpecialScale();
        else
            IncomePanel.EndCoinSpecialScale();
    }

    protected override void OnCreate() => Scene.Current.Register(this);

    protected override void Start() => MapManager.GetInstance().eventOnEnterPlanet += _ => _srCoin.Sprite = CoinSprite;

    protected override void Update()
    {
        GenerateJinBi();
        CountDownToEmphasis();
    }

    private void Pay(double value)
    {
        AccountSystem.GetInstance().IncCoin(CurPlanet.GetId(), value);
        ShowAmount(value);
        eventOnTriggerMoney?.Invoke();
        AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.runway_trigger_money);
        if (Controllers.settings.IsVibration())
            IntenseVibration.Instance.Vibrate(VibrationMilliseconds);
    }

    private void ShowAmount(double value)
    {
        var amount = ResourceManager.GetInstance().NewRichTiaoZi();
        amount.SetParent(_goContainerRichJinBi, keepWorldPosition: false);
        amount.SetInitScale(AmountStartScale);
        amount.SetMaxScale(AmountPeakScale);
        amount.SetPos(m_vecTiaoZiPos);
        amount.SetStartPos(m_vecTiaoZiPos);
        amount.Begin();
        amount.SetValue(value);
        amount.SetIcon(CoinSprite);
    }

    private void GenerateJinBi()
    {
        if (m_nJinBiNumToGenerate <= 0)
            return;

        m_fTimeElapse += Time.DeltaTime;
        if (m_fTimeElapse < CoinInterval)
            return;

        m_fTimeElapse = 0;
        m_nJinBiNumToGenerate--;
        var coin = ResourceManager.GetInstance().NewJinBi();
        coin.SetParent(_goContainerJinBi, keepWorldPosition: false);
        coin.Scale = new Vector2(CoinScale);
        coin.Begin(JumpReach, JumpHeight, JumpRiseSeconds);
        coin.SetSpr(CoinSprite);
        coin.SetPos(m_vecTiaoZiPos);
    }

    private void CountDownToEmphasis()
    {
        if (m_nSpecialScaleStatus != Emphasis.Armed)
            return;

        m_fSpecialScaleTimeElapse += Time.DeltaTime;
        if (m_fSpecialScaleTimeElapse < EmphasisDelay)
            return;

        m_nSpecialScaleStatus = Emphasis.Pulsing;
        IncomePanel.BeginCoinSpecialScale();
    }
}
