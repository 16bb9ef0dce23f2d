using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;

namespace OrbitHaulers.Game.World.Payout;

/// <summary>A balance that keeps itself up to date: the cash, or the coins of the planet <see cref="m_nSubType"/>.</summary>
public sealed class MoneyCounter(DataManager.eCostType eMoneyType, float width = 280, Action? onAdd = null)
    : CounterPill(eMoneyType == DataManager.eCostType.cash ? "Icon/cash" : "Icon/coin", width, onAdd)
{
    private const float DelaySeconds = 0.8f;
    private const float m_fValueChangeTime = 0.5f;

    public int m_nSubType;
    public int m_nPlanetId = 1;

    private readonly DataManager.eCostType m_eMoneyType = eMoneyType;

    private double m_dTargetValue;
    private double m_dCurValue;
    private double m_dValueChangeSpeed;

    /// <summary>Counts to a new amount of cash when the notes that fly to it have arrived, instead of jumping there.</summary>
    public bool m_bDelaySet { get; init; }

    private bool ShowsCash => m_eMoneyType == DataManager.eCostType.cash;

    public void SetPlanetId(int nPlanetId)
    {
        m_nPlanetId = nPlanetId;
        Icon.Sprite = ResourceManager.GetInstance().GetCoinSpriteByPlanetId(nPlanetId);
    }

    public void SetValue(double nValue) => Text = ZandrelMath.GetFormatMoney(nValue, isDot: true);

    protected override void OnCreate() => UIManager.GetInstance().eventOnMOneyChanged += OnMoneyChanged;

    protected override void Start()
    {
        if (!ShowsCash)
            return;

        var account = AccountSystem.GetInstance();
        account.eventOnCashChanged += OnCashChanged;
        SetValue(m_dCurValue = account.GetGreenCash());
    }

    protected override void Update()
    {
        if (m_dValueChangeSpeed == 0)
            return;

        m_dCurValue += m_dValueChangeSpeed * Time.DeltaTime;
        if ((m_dCurValue - m_dTargetValue) * m_dValueChangeSpeed >= 0)
            (m_dCurValue, m_dValueChangeSpeed) = (m_dTargetValue, 0);
        SetValue(m_dCurValue);
    }

    protected override void OnDestroy()
    {
        Scene.Current.Find<UIManager>()?.eventOnMOneyChanged -= OnMoneyChanged;
        Scene.Current.Find<AccountSystem>()?.eventOnCashChanged -= OnCashChanged;
    }

    private void OnMoneyChanged(double dValue, DataManager.eCostType eType, int nSubType)
    {
        if (!ShowsCash && eType == m_eMoneyType && nSubType == m_nSubType)
            SetValue(dValue);
    }

    private void OnCashChanged(DataManager.eCostType eType, int nPlanetId, double dCash)
    {
        // The account waits, because a routine of the counter's own would be lost if that were hidden meanwhile.
        if (m_bDelaySet)
            AccountSystem.GetInstance().After(DelaySeconds, () => CountTo(dCash));
        else
            SetValue(dCash);
    }

    private void CountTo(double value) =>
        (m_dTargetValue, m_dValueChangeSpeed) = (value, (value - m_dCurValue) / m_fValueChangeTime);
}
