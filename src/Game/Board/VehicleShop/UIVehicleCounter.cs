using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.World.Account;
using static OrbitHaulers.Game.Board.VehicleShop.TanGeChe;
using static OrbitHaulers.Game.Core.DataManager;

namespace OrbitHaulers.Game.Board.VehicleShop;

/// <summary>The shop's row for one vehicle level.</summary>
public sealed partial class UIVehicleCounter : UITanGeCheCounter
{
    /// <summary>The analytics event of the free vehicle's video, from being seen to being watched.</summary>
    public const int FreeVideoEvent = 20101;

    private const int FreeVehicleEvent = 20001;
    private const int CoinPurchaseEvent = 22002;
    private const int CashPurchaseEvent = 22003;
    private const int NeedsResearchText = 11048;
    private const string Unknown = "???";

    private bool m_bUnlocked;

    public sTanGeCheAutomobileInfo m_Info { get; private set; }

    private static ResourceManager Pictures => ResourceManager.GetInstance();

    /// <summary>The button that buys, which for the free vehicle is the video button.</summary>
    public KitButton GetButtonBuy() => m_Info.eCostType == eCostType.ads ? _btnWatchAds : _btnBuy;

    public void SetInfo(sTanGeCheAutomobileInfo info)
    {
        m_Info = info;
        _levelBadge.Level = info.nLevel;
        _imgAvatar.Sprite = Pictures.GetAutomobileSprite(info.nTrackId, info.nAutomobileId);
        _gain.Icon.Sprite = Pictures.GetCoinSpriteByPlanetId(info.nPlanetId);
        SetCostType(info.eCostType);
        SetUnlocked(info.eStatus == eTanGeCheAutomobileStatus.unlocked, info.eStatus != eTanGeCheAutomobileStatus.locked);

        // The discount is taken off coin prices only.
        SetOffTagVisible(m_bUnlocked && info.eCostType == eCostType.coin && info.szOffInfo.Length > 0, info.szOffInfo);
        UpdateBuyButtonByPrice();
    }

    public void SetCostType(eCostType eType)
    {
        _btnWatchAds.Active = eType == eCostType.ads;
        _btnBuy.Active = eType != eCostType.ads;
        if (eType == eCostType.cash)
        {
            _btnBuy.Look = Pictures.m_sprButtonCash;
            _btnBuy.SetPrice(Pictures.m_sprGreenCash, ZandrelMath.GetFormatMoney(m_Info.cfg.cashCost));
        }
        else if (eType == eCostType.coin)
        {
            _btnBuy.Look = Pictures.m_sprButtonCoin;
            _btnBuy.SetPrice(Pictures.GetCoinSpriteByPlanetId(m_Info.nPlanetId), ZandrelMath.GetFormatMoney(m_Info.dPrice));
        }
    }

    /// <param name="bTrackLevelReach">The vehicle has been made before, so it is no secret although it is not sold yet.</param>
    public void SetUnlocked(bool bUnloceked, bool bTrackLevelReach)
    {
        m_bUnlocked = bUnloceked;
        bool known = bUnloceked || bTrackLevelReach;
        ShowVehicle(known);

        _btnBuy.Clickable = _btnBuy.Icon.Active = _btnBuy.Caption.Active = bUnloceked;
        _containerUnlockLevelAvatar.Active = !bUnloceked;
        if (bUnloceked)
            return;

        // Held back by research, the row names the research; held back by the track's level, the level it opens at.
        bool research = known && TanGeChe.IsHeldByResearch(m_Info);
        int needed = m_Info.cfg.needLv;
        _imgResearchMark.Active = research;
        _imgLock.Active = _imgUnlockLevelAvatar.Active = !research;
        _txtQuestionMarkBtn.Text = research ? Configures.GetInfo(NeedsResearchText)
            : known ? CommonTexts.LevelLabel(needed) : "?";
        _imgUnlockLevelAvatar.Sprite = Pictures.GetAutomobileSprite(m_Info.nTrackId, needed);
    }

    public void SetOffTagVisible(bool bVisible, string szDiscount) =>
        (_groupTriangleTagOff.Active, _groupTriangleTagOff.Text) = (bVisible, szDiscount);

    public void UpdateBuyButtonByPrice() => _btnBuy.Affordable = !m_bUnlocked
        || m_Info.eCostType != eCostType.coin
        || m_Info.dPrice <= AccountSystem.GetInstance().GetCoin(m_Info.nPlanetId);

    /// <param name="bSkipAds">Takes the free vehicle without its video.</param>
    public void OnClickBuy(bool bSkipAds)
    {
        if (!TanGeChe.GetInstance().CheckIfCanBuy())
            return;

        if (m_Info.eCostType == eCostType.ads)
            AskForFreeVehicle(m_Info, bSkipAds);
        else
            Buy(m_Info, bSkipAds);
    }

    /// <summary>Static, because by the end of the video this row may show another vehicle or a price.</summary>
    private static void AskForFreeVehicle(sTanGeCheAutomobileInfo offer, bool skipVideo)
    {
        Report(FreeVehicleEvent, offer);
        if (skipVideo)
        {
            GetAutoByWatchAds(offer);
            return;
        }

        StatsController.Event(FreeVideoEvent, StatsActionType.Click);
        Controllers.ads.Show(Def.eAdsPointId.free_auto, state =>
        {
            if (state == AdsState.Rewarded)
            {
                GetAutoByWatchAds(offer);
                StatsController.Event(FreeVideoEvent, StatsActionType.Success);
            }
            else if (state == AdsState.Fail)
            {
                StatsController.Event(FreeVideoEvent, StatsActionType.Fail);
            }
        });
    }

    private static void GetAutoByWatchAds(sTanGeCheAutomobileInfo offer)
    {
        TanGeChe.GetInstance().DoBuy(offer, false, false);
        UITanGeCheMain.GetInstance().CloseTanGeCheMain();
    }

    private static void Buy(sTanGeCheAutomobileInfo row, bool skipVideo)
    {
        if (TanGeChe.GetInstance().DoBuy(row, false, skipVideo))
        {
            bool paidInCash = row.eCostType == eCostType.cash;
            Report(paidInCash ? CashPurchaseEvent : CoinPurchaseEvent, row);
            if (paidInCash)
                Controllers.stats.BuyItem(StatsPaySource.Automobile, 1, row.cfg.cashCost);
        }

        UITanGeCheMain.GetInstance().UpdateListInfo();
    }

    private static void Report(int eventId, sTanGeCheAutomobileInfo row) =>
        StatsController.Event(eventId, StatsActionType.Click, TanGeChe.GetInstance().GenerateStatsInfo(row.nLevel));

    private void ShowVehicle(bool known)
    {
        var cfg = m_Info.cfg;
        _card.Show(known ? "Kit/card" : "Kit/card_locked");
        _well.Tone = known ? WellTones[(m_Info.nLevel - 1) % WellTones.Length] : Tone.Grey;
        _imgAvatar.Silhouette = _txtQuestionMark.Active = !known;
        _imgAvatar.Color = known ? Color.White : Palette.Ink;
        _txtName.Text = known ? cfg.name : Unknown;
        var (profit, speed) = BestKnownRatings();
        _gain.Bar.SetPercent(known ? cfg.profitShow / profit : 0);
        _speed.Bar.SetPercent(known ? cfg.speedShow / speed : 0);
    }

    /// <summary>
    /// The ratings of the best vehicle that the track has shown the player, which fill a bar. On the ratings' whole scale the
    /// first levels would differ by a few pixels; measured against the best one known, each level is a step that shows.
    /// </summary>
    private (float Profit, float Speed) BestKnownRatings()
    {
        TanGeChe.GetInstance().GetInfoList(out var rows);
        var (profit, speed) = (m_Info.cfg.profitShow, m_Info.cfg.speedShow);
        foreach (var row in rows)
        {
            if (row.eStatus != eTanGeCheAutomobileStatus.locked)
                (profit, speed) = (Math.Max(profit, row.cfg.profitShow), Math.Max(speed, row.cfg.speedShow));
        }

        return (Math.Max(profit, 1), Math.Max(speed, 1));
    }
}
