/*
 * Keeps the coin counter pointed at the planet the player is on, with a plus button that opens the
 * recharge window. OnEnterPlanet does the work: it gives the counter its planet, reads that
 * planet's balance from the account and announces it through UIManager as a money change. Start
 * runs it once by hand and then leaves it to the map's event.
 */
using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Startup;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Payout;

namespace OrbitHaulers.Game.Board.Hud;

/// <summary>The top bar's coin counter, which follows the player from planet to planet.</summary>
public sealed class UIGeneralMoneyCounters_Main() : HudPart(UIManager.eUIId.general_money_counters)
{
    private const int OpenRechargeEvent = 23001;

    private MoneyCounter _moneycounterCoin = null!;

    protected override int StartOrder => StartOrders.TrackReaders;

    public void OnClickButton_OpenRechargeMain()
    {
        StatsController.Event(OpenRechargeEvent, StatsActionType.Click);
        UIManager.GetInstance().OpenWindow(UIManager.eUIId.recharge_main);
    }

    protected override Widget BuildLayout() => new Panel
    {
        (_moneycounterCoin = new MoneyCounter(DataManager.eCostType.coin, 312)
            .With(new IconButton("Kit/plus", OnClickButton_OpenRechargeMain).Guided("btnRechargeCoin").Docked(Anchor.Right, 4))
            .Placed(340, 29, 312, 68)),
    };

    protected override void Start()
    {
        Map.eventOnEnterPlanet += OnEnterPlanet;
        // The event tells only of later arrivals, so the planet that is current at the start needs
        // its own call.
        OnEnterPlanet(CurPlanetId);
    }

    private void OnEnterPlanet(int nPlanetId)
    {
        // The counter gets its planet before the balance is announced, so that it already stands
        // for the new planet when the event carrying that id goes out.
        _moneycounterCoin.m_nSubType = nPlanetId;
        _moneycounterCoin.SetPlanetId(nPlanetId);
        double coins = AccountSystem.GetInstance().GetCoin(nPlanetId);
        UIManager.GetInstance().TriggerEventMoneyChanged(coins, DataManager.eCostType.coin, nPlanetId);
    }
}
