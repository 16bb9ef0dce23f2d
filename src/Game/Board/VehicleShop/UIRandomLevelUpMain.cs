/*
 * Runs the upgrade offer from opening to result. OpenFreeLevelUpMain fills both sides of the strip
 * and enters the Offer status. A video or a cash payment then leads to DoUpgrade, which applies
 * the upgrade through the dealer, enters Done and saves. Each of these steps first asks
 * CloseIfLapsed whether the offer still stands. The _isUpgraded flag, written by SetStatus,
 * decides what closing means: a refusal that is reported, or the end of a finished upgrade.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Conditions.Tips;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;

namespace OrbitHaulers.Game.Board.VehicleShop;

/// <summary>Offers to raise the vehicle just bought by a few levels, for a video or cash, and shows the result.</summary>
public sealed partial class UIRandomLevelUpMain : UIBase
{
    private const int OfferTitleText = 10104;
    private const int DoneTitleText = 10106;
    private const int CashButtonGate = 114;

    private const int OfferEvent = 21101;
    private const int WatchEvent = 21001;
    private const int PayEvent = 21002;
    private const int DeclineEvent = 21003;
    private const int CashShortForUpgrade = 2;

    private bool _isUpgraded;
    /// <summary>
    /// Set when the offer opens and sent with every reported choice, so it must hold the target
    /// level before a button can be pressed.
    /// </summary>
    private int m_nUpToLevel;

    public enum Status
    {
        Offer = 0,
        Done = 1,
    }

    private static TanGeChe Dealer => TanGeChe.GetInstance();

    private static int CashCost => Configures.sys.freeUpgradeCashCost;

    /// <summary>
    /// A missing gate record counts as a closed gate, and the cash button then stays hidden.
    /// </summary>
    private static bool IsCashAccepted =>
        Configures.viewOpen.TryGetValue(CashButtonGate, out var gate)
        && TriggerTipsController.CheckCfgCondition(gate.condition);

    /// <summary>The offer's No thanks. Once the upgrade is won it goes, and the back key leaves the result alone.</summary>
    public override Pressable? BackButton => _btnDecline;

    public void OpenFreeLevelUpMain()
    {
        // Both the vehicle and the upgrade must exist; otherwise the method returns before
        // SetVisible and the window stays as it was.
        if (Dealer.GetFreeUpgradeAutomobileInfo() is not { } vehicle || Dealer.GetFreeUpgradeConfig() is not { } upgrade)
            return;

        var bought = Configures.automobile[vehicle.GetId()];
        // Adds levels to an id, which relies on table ids rising in step with levels: id 5 with
        // addLevel 3 reads record 8.
        var upgraded = Configures.automobile[bought.id + upgrade.addLevel];
        m_nUpToLevel = upgraded.lv;
        SetVisible(true, false, false);
        _groupCurAuto.Show(bought);
        _groupUpAuto.Show(upgraded);
        _showcase.Show(upgraded);
        _btnUseCash.Caption.Text = $"{CashCost}";
        _btnUseCash.Active = IsCashAccepted;
        SetStatus(Status.Offer);
        StatsController.Event(OfferEvent, StatsActionType.PV);
    }

    public void SetStatus(Status status)
    {
        _isUpgraded = status == Status.Done;
        _txtTitle.Text = Configures.GetInfo(_isUpgraded ? DoneTitleText : OfferTitleText);
        _txtTapToExit.Text = Configures.GetInfo(_isUpgraded ? CommonTexts.TapToContinue : CommonTexts.NoThanks);
        _showcase.Card.ShowsRatings = _btnClose.Active = _isUpgraded;
        _groupSteps.Active = _groupButtons.Active = _btnDecline.Active = !_isUpgraded;
    }

    public void DoUpgrade()
    {
        // The grant arrives through a callback, some time after the click, so the offer is checked
        // again here.
        if (CloseIfLapsed())
            return;

        _showcase.Show(Configures.automobile[Dealer.DoFreeUpgradeAutomobileInfo()]);
        SetStatus(Status.Done);
        AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.free_upgreade_auto);

        // Paying has saved the game without the upgrade.
        GameDataController.GetInstance().SaveToFile(force: true);
    }

    public void OnClickButton_WatchAds()
    {
        if (CloseIfLapsed())
            return;

        ReportChoice(WatchEvent);
        Controllers.ads.ShowVideo(Def.eAdsPointId.free_upgrade, OfferEvent, grant: DoUpgrade);
    }

    public void OnClickButton_UseCash()
    {
        if (CloseIfLapsed())
            return;

        var account = AccountSystem.GetInstance();
        if (!account.HasCashFor(CashCost))
        {
            // Too little cash only records the shortage; the offer stays open, and the video can
            // still be chosen.
            DataManager.GetInstance().DoEventCashStats(CashShortForUpgrade);
            return;
        }

        ReportChoice(PayEvent);
        account.CosumeCash(new Def.UseCashData(CashCost), code =>
        {
            // Only code 0 leads to the upgrade and the purchase report; any other code leaves the
            // offer open.
            if (code != 0)
                return;

            DoUpgrade();
            Controllers.stats.BuyItem(StatsPaySource.Upgrade, 1, CashCost);
        });
    }

    public void OnClickButton_Close()
    {
        if (!_isUpgraded)
        {
            ReportChoice(DeclineEvent);
            StatsController.Event(OfferEvent, StatsActionType.Close);
        }

        // After an upgrade the shop window closes as well; after a refusal it stays open.
        CloseFreeLevelUpMain(isCloseTangeChe: _isUpgraded);
    }

    public void CloseFreeLevelUpMain(bool isCloseTangeChe)
    {
        SetVisible(false, false, false);
        if (isCloseTangeChe)
            TanGeChe.VisibleWindow()?.CloseTanGeCheMain();
    }

    protected override void Start()
    {
        _btnWatchAds.Caption.Text = Configures.GetInfo(CommonTexts.Upgrade);
        UIManager.GetInstance().AddAdsStatusComponet(Def.eAdsPointId.free_upgrade, _btnWatchAds, GetId());
    }

    /// <summary>Withdraws the offer if its vehicle has left the board.</summary>
    private bool CloseIfLapsed()
    {
        // A true result tells the caller to stop, because the offer has just been closed; the shop
        // window is left open.
        if (Dealer.CanApplyFreeUpgrade())
            return false;

        CloseFreeLevelUpMain(isCloseTangeChe: false);
        return true;
    }

    private void ReportChoice(int eventId) =>
        StatsController.Event(eventId, StatsActionType.Click, Dealer.GenerateStatsInfo(m_nUpToLevel));
}
