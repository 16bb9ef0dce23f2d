using OrbitHaulers.Game.Board.Lots;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Boxes;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.World.Account;
using static OrbitHaulers.Game.Core.DataManager;

namespace OrbitHaulers.Game.Board.VehicleShop;

public sealed partial class TanGeChe
{
    /// <summary>Whether a lot is free. If none is, the player is told.</summary>
    public bool CheckIfCanBuy() => Main.GetInstance().GetAvailableLot(bShowMsg: true) is not null;

    /// <summary>Buys one vehicle, or tells the player why not. For a free row, the video has been watched already.</summary>
    /// <param name="bRecommend">From the main screen's button, which always pays in coins and delivers without a box.</param>
    /// <param name="bRipAds">Has no effect.</param>
    public bool DoBuy(sTanGeCheAutomobileInfo row, bool bRecommend = false, bool bRipAds = false)
    {
        if (bRecommend)
            row = row with { eCostType = eCostType.coin };

        var source = bRecommend ? AddAutomobileSrcType.Count : SourceOf(row.eCostType);
        if (!CheckFunds(row) || !BuyOneVehicle(row.nAutomobileId, source, out var vehicle))
            return false;

        if (row.eCostType == eCostType.ads)
            OnFreeAutoTaken(row.nLevel);
        else
            Charge(row);

        if (row.eCostType == eCostType.coin)
            OfferFreeUpgrade(vehicle, row.nLevel, bRecommend);
        if (bRecommend)
            DoSmartRecommend(RecommendCause.Purchased);

        LoadData_New(CurTrack.GetId());
        AnnounceRecommendation();
        return true;
    }

    /// <summary>Puts the vehicle on the first free lot, and charges nothing.</summary>
    /// <param name="auto_info">Null for the free vehicle, whose box waits in the track's queue until a lot is free.</param>
    public bool BuyOneVehicle(int nAutomobileId, AddAutomobileSrcType src_type, out AutomobileInfo? auto_info)
    {
        auto_info = null;
        Lot? lot = null;
        if (src_type != AddAutomobileSrcType.Watch_Ads_Free && (lot = Main.GetInstance().GetAvailableLot(bShowMsg: true)) is null)
            return false;

        int level = DataManager.GetInstance().GetAutomobileConfigure(nAutomobileId).lv;
        if (CurTrack.GetLevel() < level)
        {
            NotificationCenter.GetInstance().ShowMsgBox(Configures.GetInfo(CommonTexts.TrackLevelTooLow));
            return false;
        }

        if (lot is null)
        {
            CurTrack.AddBox(src_type, level, bFirst: false);
        }
        else if ((auto_info = AddNewAutomobile(nAutomobileId, src_type, lot)) is null)
        {
            Log.Error("BuyOneVehicle interrupted");
            return false;
        }

        AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.buy_auto);
        return true;
    }

    /// <summary>Adds a vehicle to the current track's record, which makes its view. Null if the lot is taken.</summary>
    public AutomobileInfo? AddNewAutomobile(int nAutomobileId, AddAutomobileSrcType src_type, Lot lot)
    {
        var track = CurTrack.GetModelTrackInfo();
        if (track.CheckIfAutoExistAtPos(lot.GetId()))
        {
            Log.Error("red alert !!! automobile exists at the lot");
            return null;
        }

        var vehicle = new AutomobileInfo();
        vehicle.SetId(nAutomobileId);
        vehicle.SetPosIndex(lot.GetId());
        vehicle.SetStatus(src_type > AddAutomobileSrcType.Super_Ads ? AutomobileStatus.Idle : AutomobileStatus.Box);
        track.AddAutomobile(vehicle, src_type);
        return vehicle;
    }

    private static AddAutomobileSrcType SourceOf(eCostType costType) => costType switch
    {
        eCostType.ads => AddAutomobileSrcType.Watch_Ads_Free,
        eCostType.cash => AddAutomobileSrcType.Factory_Cash,
        _ => AddAutomobileSrcType.Factory_Common,
    };

    private static bool CheckFunds(sTanGeCheAutomobileInfo row)
    {
        var account = AccountSystem.GetInstance();
        switch (row.eCostType)
        {
            case eCostType.cash when account.GetGreenCash() < row.cfg.cashCost:
                UIMsgBox.GetInstance().ShowMsg(Configures.GetInfo(CommonTexts.NotEnoughCash));
                DataManager.GetInstance().DoEventCashStats(row.nAutomobileId);
                return false;
            case eCostType.coin when account.GetCoin(row.nPlanetId) < row.dPrice:
                UIMsgBox.GetInstance().ShowMsg(Configures.GetInfo(CommonTexts.NotEnoughCoins));
                return false;
            default:
                return true;
        }
    }

    private static void Charge(sTanGeCheAutomobileInfo row)
    {
        // Counted first, because a change of cash saves the game.
        CurTrack.AddBuyTimes(row.nAutomobileId);
        var account = AccountSystem.GetInstance();
        if (row.eCostType == eCostType.cash)
            account.SetGreenCash(account.GetGreenCash() - row.cfg.cashCost, Def.eUseCashType.none);
        else
            account.DecCoin(row.nPlanetId, row.dPrice);
    }
}
