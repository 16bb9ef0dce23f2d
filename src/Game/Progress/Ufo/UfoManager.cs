using OrbitHaulers.Game.Board.Airline;
using OrbitHaulers.Game.Board.Boxes;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Startup;
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Progress.Ufo;

/// <summary>Makes the UFO come and go, and delivers what has been won from it.</summary>
public sealed class UfoManager : SceneObject
{
    /// <summary>Coins are paid when the show of the gift gives way to that of the coins.</summary>
    private const float PayoutDelay = 3.2f;

    private const float CoinShowSeconds = 1.5f;

    private readonly List<Payout> _unpaid = [];

    protected override int StartOrder => StartOrders.TrackListeners;

    private static UFOInfo Info => Models.GetInstance().GetUserInfo().GetUFO();

    public static UfoManager GetInstance() => Scene.Current.Get<UfoManager>();

    public void Come()
    {
        UfoAnimaitonController.GetInstance().Appear();
        UFOController.AddEvent(UFOController.ArriveEvent, StatsActionType.Click);
    }

    /// <param name="bImmediately">Vanish on the spot; otherwise fly off at the end of the current pass.</param>
    public void Go(bool bImmediately)
    {
        if (bImmediately)
            UfoAnimaitonController.GetInstance().EndAnimation();
        else
            UfoAnimaitonController.GetInstance().LeaveAfterPass();
    }

    public void MainLoop() => UseRewardLoop();

    /// <summary>Waits while a gift is being shown. Vehicles wait for the track on which they were won.</summary>
    public void UseRewardLoop()
    {
        if (UIManager.Find<UIEffectMain>() is { } effects && effects.IsVisible()
            && effects.GetCurType() == Def.eUIEffectType.ufo_gain)
        {
            return;
        }

        var track = MapManager.GetInstance().GetCurDistrict();
        foreach (var reward in Info.GetRewards().Reverse())
        {
            if (reward.type == UFOType.FreeAutomobile && reward.trackId != track.GetId())
                continue;

            // Removed first, so that a save made during the delivery cannot hold the reward twice.
            Info.RemoveReward(reward);
            Deliver(reward, track);
        }
    }

    /// <summary>Schedules the coins of the current offer for the current planet.</summary>
    public void GainReward()
    {
        var payout = new Payout(MapManager.GetInstance().GetCurPlanet().GetId(), Info.GetRewardCoins());
        _unpaid.Add(payout);
        After(PayoutDelay, () => Pay(payout));
    }

    /// <summary>Scheduled coins are in no record, so a save must have them paid first.</summary>
    public void PayScheduledCoins()
    {
        while (_unpaid.Count > 0)
            Pay(_unpaid[0]);
    }

    /// <summary>For a track that starts over, which they would carry past its first levels.</summary>
    public void DiscardVehiclesOf(int trackId)
    {
        foreach (var reward in Info.GetRewards().ToArray())
        {
            if (reward.type == UFOType.FreeAutomobile && reward.trackId == trackId)
                Info.RemoveReward(reward);
        }
    }

    protected override void OnCreate() => Scene.Current.Register(this);

    protected override void Start() => AirlineManager.GetInstance().Add(new UfoAnimaitonController());

    private static void Deliver(UFORewardInfo reward, District track)
    {
        switch (reward.type)
        {
            case UFOType.CoinAdd:
                UIManager.Find<UIEffectMain>()?.PlayEffect(Def.eUIEffectType.collect_coins, CoinShowSeconds);
                break;
            case UFOType.FreeAutomobile:
                for (int i = 0; i < reward.count; i++)
                    track.AddBox(AddAutomobileSrcType.UFfo_Reward, reward.param, bFirst: false);
                BoxManager.GetInstance().ReallyDropBoxLoop();
                break;
            case UFOType.IncomeBuff or UFOType.SpeedBuff:
                ItemSystem.GetInstance().AddItem(reward.id, reward.count);
                ItemSystem.GetInstance().UseItem(reward.id);
                break;
        }
    }

    private void Pay(Payout payout)
    {
        if (_unpaid.Remove(payout))
            AccountSystem.GetInstance().IncCoin(payout.PlanetId, payout.Coins);
    }

    private sealed class Payout(int planetId, double coins)
    {
        public int PlanetId => planetId;
        public double Coins => coins;
    }
}
