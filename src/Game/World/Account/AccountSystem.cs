using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Planets;

namespace OrbitHaulers.Game.World.Account;

/// <summary>
/// The one way to change the planets' coins, the premium cash and the player's level. It holds no balance of its own: it checks
/// each change, writes it to the saved records and tells the counters. A refused change is logged and raises nothing.
/// </summary>
public sealed class AccountSystem : SceneObject
{
    /// <summary>The answers of <see cref="CosumeCash(Def.UseCashData, Action{int})"/>.</summary>
    public const int Paid = 0, ShortOfCash = 1;

    private Def.eUseCashType m_eCosumeCashType = Def.eUseCashType.collect_cur_track_offline;

    public delegate void delegateOnCoinChanged(int nPlanetId, double nCoin);

    public delegate void delegateOnCashChanged(DataManager.eCostType eType, int nPlanetId, double dCash);

    public delegate void delegateOnCashCosumed(Def.eUseCashType type);

    public event delegateOnCoinChanged? eventOnCoinChanged;

    public event delegateOnCashChanged? eventOnCashChanged;

    public event delegateOnCashCosumed? eventOnCashCosumed;

    private static UserInfo User => Models.GetInstance().GetUserInfo();

    public static AccountSystem GetInstance() => Scene.Current.Get<AccountSystem>();

    public double GetCoin(int nPlanetId) => PlanetOf(nPlanetId).GetCoin();

    public void SetCoin(int nPlanetId, double dValue)
    {
        if (!IsAmount(dValue, "illegal value!"))
            return;

        PlanetOf(nPlanetId).SetCoin(dValue);
        UIManager.GetInstance().TriggerEventMoneyChanged(dValue, DataManager.eCostType.coin, nPlanetId);
    }

    public void IncCoin(int nPlanetId, double dAmount)
    {
        if (IsAmount(dAmount, "illegal value"))
            SetCoin(nPlanetId, GetCoin(nPlanetId) + dAmount);
    }

    /// <summary>Stops at 0.</summary>
    public void DecCoin(int nPlanetId, double dAmount)
    {
        if (IsAmount(dAmount, "illegal value"))
            SetCoin(nPlanetId, AtLeastZero(GetCoin(nPlanetId) - dAmount, "dCurCoin<0"));
    }

    public void OnCoinChanged(int nPlanetId, double dCoin) => eventOnCoinChanged?.Invoke(nPlanetId, dCoin);

    public double GetGreenCash() => User.GetCash();

    /// <summary>Drops the fraction, and writes the save even when the value stays the same.</summary>
    public void SetGreenCash(double dValue, Def.eUseCashType type = Def.eUseCashType.none)
    {
        if (!IsAmount(dValue, "value illegal"))
            return;

        m_eCosumeCashType = type;
        User.SetCash((int)dValue);
        GameDataController.GetInstance().SaveToFile(force: true);
        eventOnCashChanged?.Invoke(DataManager.eCostType.cash, 0, GetGreenCash());
        UIManager.GetInstance().TriggerEventMoneyChanged(GetGreenCash(), DataManager.eCostType.cash, 0);
    }

    public void IncCash(double dAmount)
    {
        if (IsAmount(dAmount, "value illegal"))
            SetGreenCash(GetGreenCash() + dAmount);
    }

    /// <summary>Takes nothing when the cash is short.</summary>
    public void DecCash(double dAmount)
    {
        if (!IsAmount(dAmount, "value illegal"))
            return;

        if (dAmount > GetGreenCash())
            Log.Error("not enough to dec");
        else
            SetGreenCash(GetGreenCash() - dAmount);
    }

    /// <summary>Stops at 0.</summary>
    public void ChangeCash(double dDelta) => SetGreenCash(AtLeastZero(GetGreenCash() + dDelta, "invalid cash number"));

    public void CosumeCash(Def.eUseCashType type, int nAmount) => TryPay(nAmount, type);

    /// <param name="callback">Hears <see cref="Paid"/> or <see cref="ShortOfCash"/>.</param>
    public void CosumeCash(Def.UseCashData data, Action<int> callback) =>
        callback(TryPay(data.num, Def.eUseCashType.none) ? Paid : ShortOfCash);

    public int GetPlayerLevel() => User.GetUserLv();

    public void SetPlayerLevel(int nLevel) => User.SetUserLv(nLevel);

    public long GetPlayerExp() => User.GetUserExp();

    public void SetPlayerExp(long nExp) => User.SetUserExp(nExp);

    public long GetCurMaxExp() => Configures.userExp.TryGetValue(GetPlayerLevel(), out var level) ? level.exp : 0;

    public int GetMaxPlayerLevel() => Configures.userExp.GetAt(Configures.userExp.Count - 1).Key;

    /// <summary>Experience beyond what the level needs is dropped.</summary>
    public void AddPlayerExp(long nAmount) => SetPlayerExp(Math.Min(GetPlayerExp() + nAmount, GetCurMaxExp()));

    /// <summary>The experience for one lap of that vehicle: at least 1.</summary>
    public void AddPlayerExpByAutoId(int nAutoId)
    {
        if (!Configures.automobile.TryGetValue(nAutoId, out var vehicle))
        {
            Log.Error("auto cfg not found");
            return;
        }

        float factor = MapManager.GetInstance().GetExpAttenuatePercent();
        AddPlayerExp(Math.Max(1, factor < 1 ? (long)(factor * vehicle.exp) : vehicle.exp));
    }

    public void DoLevelUp()
    {
        if (GetPlayerLevel() >= GetMaxPlayerLevel())
        {
            Log.Error("True");
            return;
        }

        SetPlayerLevel(GetPlayerLevel() + 1);
        SetPlayerExp(0);
    }

    protected override void OnCreate() => Scene.Current.Register(this);

    protected override void Start()
    {
        SetGreenCash(GetGreenCash());
        User.CashUpdateEvent += OnCashUpdate;
    }

    private static Planet PlanetOf(int planetId) => MapManager.GetInstance().GetPlanetDic()[planetId];

    /// <summary>Also refuses what is not a finite number, which no save could hold.</summary>
    private static bool IsAmount(double value, string error)
    {
        if (double.IsFinite(value) && value >= 0)
            return true;

        Log.Error(error);
        return false;
    }

    private static double AtLeastZero(double value, string error)
    {
        if (value < 0)
            Log.Error(error);
        return Math.Max(value, 0);
    }

    /// <summary>Whether the cash covers the price. If not, the player is told so, by the box that offers the cash page.</summary>
    public bool HasCashFor(double price)
    {
        if (GetGreenCash() >= price)
            return true;

        NotificationCenter.GetInstance().ShowMsgBox(Configures.GetInfo(CommonTexts.NotEnoughCash));
        return false;
    }

    private bool TryPay(int price, Def.eUseCashType use)
    {
        if (!HasCashFor(price))
            return false;

        SetGreenCash(GetGreenCash() - price, use);
        return true;
    }

    private void OnCashUpdate(object? sender, UserInfo.EventData change)
    {
        if (m_eCosumeCashType != Def.eUseCashType.none)
            eventOnCashCosumed?.Invoke(m_eCosumeCashType);
    }
}
