/*
 * Runs the window that offers the current UFO reward. OpenUfoMain shows it and fills it from the
 * UFO record and the tables, Update renews the button states while it is visible, and CloseUfoMain
 * unloads its pictures and hides it. Presses are passed to Controllers.ufo; the window itself
 * neither charges nor grants anything. A reward that has been added comes back through the
 * record's RewardUpdateEvent, and the gain effect then shows the picture for the offer last read
 * by UpdateInfo.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Conditions.Tips;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Tutorials;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Progress.Ufo;

/// <summary>Offers the reward of the UFO that was tapped, for a video or cash, and starts the show when it is won.</summary>
public sealed partial class UIUfoMain : UIBase
{
    private const int TitleText = 10094;
    private const int GreetingText = 10095;
    private const int WatchText = 10141;
    private const int IncomeBoostText = 13901;
    private const int SpeedBoostText = 13902;
    private const int CoinsText = 13903;
    private const int VehiclesText = 13904;

    /// <summary>
    /// Key of the viewOpen row whose condition decides whether the cash button is shown; without
    /// that row the button stays hidden.
    /// </summary>
    private const int CashButtonGate = 113;
    private const int OfferEvent = 13101;
    private const int DeclineEvent = 13004;

    private const float RefreshSeconds = 1;
    private const float m_fGainEffectTotalTime = 3;

    /// <summary>
    /// Visible time since the last timed refresh. Opening does not reset it, so the first timed
    /// refresh may come in under a second.
    /// </summary>
    private float m_fTimeElapse;
    /// <summary>
    /// The last valid offer, null before the first. It outlives the closing of the window because
    /// OnRewardUpdate needs its type.
    /// </summary>
    private UFOCfg? ufo_cfg;

    private static UFOInfo Record => Models.GetInstance().GetUserInfo().GetUFO();

    /// <summary>
    /// A balance equal to the price is enough: with a price of 50, 49 is short and 50 is not.
    /// </summary>
    private static bool IsCashShort => AccountSystem.GetInstance().GetGreenCash() < Configures.sys.ufoCashCost;

    /// <summary>The offer's No thanks.</summary>
    public override Pressable? BackButton => _btnDecline;

    public KitButton GetButtonWatchAds() => _btnWatchAds;

    public void OpenUfoMain()
    {
        SetVisible(true, false, false);
        UpdateButtonsPosition();
        UpdateButtonStatus();
        UpdateInfo();
        LoadImages();
        StatsController.Event(OfferEvent, StatsActionType.PV);
    }

    public void CloseUfoMain()
    {
        // Covers the pictures set by both LoadImages and UpdateInfo, which is why each opening
        // sets them again.
        ResourceManager.GetInstance().UnloadAssetOfImages([_imgUfo, _imgMainBg, _imgBling, _imgAvatar]);

        // Every change of track ends a visit, and a window that was not open must not be heard closing.
        SetVisible(false, true, bNotPlayAudio: !IsVisible());
    }

    /// <param name="bNeedAds">False grants the reward without a video.</param>
    public void OnClickButton_WatchAds(bool bNeedAds) => Controllers.ufo.ClickFinishedWithAds(bNeedAds);

    public void OnClickButton_UseCash()
    {
        // The button's state may be up to a second old, so the balance is tested again at the
        // press.
        if (AccountSystem.GetInstance().HasCashFor(Configures.sys.ufoCashCost))
            Controllers.ufo.ClickFinishedWithCash();
    }

    public void OnClickButton_Close()
    {
        UFOController.AddEvent(DeclineEvent, StatsActionType.Click);
        UFOController.AddEvent(OfferEvent, StatsActionType.Close);
        Controllers.ufo.CancelUFOReward();
    }

    public void UpdateButtonStatus()
    {
        _btnUseCash.Icon.Grey = IsCashShort;
        _btnUseCash.Clickable = !IsCashShort;
        // The check stands first, so it runs even during the guide, whose only effect is to keep
        // the button clickable when the check says no.
        _btnWatchAds.Clickable = Controllers.ads.CheckEnable(Def.eAdsPointId.ufo, true) || IsGuided();
    }

    protected override void Start()
    {
        _txtTitle.Text = Configures.GetInfo(TitleText);
        _txtDesc.Text = Configures.GetInfo(GreetingText);
        _btnWatchAds.Caption.Text = Configures.GetInfo(WatchText);
        _txtTapToExit.Text = Configures.GetInfo(CommonTexts.NoThanks);
        Record.RewardUpdateEvent += OnRewardUpdate;
        // IsGuided is handed over as a method, not as its present result, because the guide can
        // begin or end after Start.
        UIManager.GetInstance().AddAdsStatusComponet(Def.eAdsPointId.ufo, _btnWatchAds, GetId(), readyAnyway: IsGuided);
    }

    protected override void Update()
    {
        if (!IsVisible())
            return;

        m_fTimeElapse += Time.DeltaTime;
        if (m_fTimeElapse < RefreshSeconds)
            return;

        // The excess is dropped, not carried over: a refresh at 1.04 seconds is followed by
        // another full second of waiting.
        m_fTimeElapse = 0;
        UpdateButtonStatus();
    }

    /// <summary>The UFO guide is pointing at the video button, and takes the reward for the player without one.</summary>
    private static bool IsGuided() => UIManager.Find<UIFreshGuideMain>()?.IsDoing(Def.eGuideId.ufo) == true;

    /// <summary>
    /// The picture depends on the current planet as well as on the type, so the same offer can look
    /// different after a change of planet.
    /// </summary>
    private static Sprite? PictureOf(UFOType type) =>
        ResourceManager.GetInstance()
            .GetSpriteByPathName(ResourceManager.UfoOfferPath(type, MapManager.GetInstance().GetCurPlanet().GetId()));

    /// <summary>An offer whose bonus is missing, or names no item, is described by its name alone.</summary>
    private static string Describe(UFOCfg offer)
    {
        // Only the first bonus is described; further ones do not show in the text.
        if (offer.bonus.FirstOrDefault() is not { } bonus)
        {
            Log.Error($"UFOCfg {offer.id} has no bonus");
            return "";
        }

        // Types not listed here fall through and are described as boosts. The coin amount comes
        // from the record, not from the bonus row.
        switch (offer.type)
        {
            case UFOType.FreeAutomobile:
                return Configures.GetInfo(VehiclesText, bonus.num);
            case UFOType.CoinAdd:
                return Configures.GetInfo(CoinsText, ZandrelMath.GetFormatMoney(Record.GetRewardCoins(), false));
        }

        // The text receives para plus one, so a para of 1 reads as 2. Any type but IncomeBuff gets
        // the speed text.
        return Configures.Named(Configures.item, bonus.rewardId) is { } boost
            ? Configures.GetInfo(offer.type == UFOType.IncomeBuff ? IncomeBoostText : SpeedBoostText, boost.para + 1)
            : "";
    }

    /// <summary>The row centres the video button when it stands alone.</summary>
    private void UpdateButtonsPosition() => _btnUseCash.Active =
        Configures.viewOpen.TryGetValue(CashButtonGate, out var gate) && TriggerTipsController.CheckCfgCondition(gate.condition);

    private void UpdateInfo()
    {
        // An unknown id returns before anything is assigned, so ufo_cfg and the texts keep their
        // former values.
        if (!Configures.ufo.TryGetValue(Record.GetCurCfgId(), out var offer))
        {
            Log.Error($"invalid cfg id: {Record.GetCurCfgId()}");
            return;
        }

        ufo_cfg = offer;
        _btnUseCash.Caption.Text = $"{Configures.sys.ufoCashCost}";
        _txtName.Text = offer.desc;
        _txtDesc.Text = Describe(offer);
        _imgAvatar.Sprite = PictureOf(offer.type);
        if (_imgAvatar.Sprite is null)
            Log.Error("error : sprite null");
    }

    /// <summary>
    /// These pictures are the same for every offer; the avatar varies and is set by UpdateInfo.
    /// </summary>
    private void LoadImages()
    {
        _imgUfo.Show("Ufo/ufo_main_ui/ufo_with_spotlight");
        _imgMainBg.Show("Main/common_main_bg");
        _imgBling.Show("Ufo/ufo_main_ui/bling");
    }

    private void OnRewardUpdate(object? sender, UFOInfo.EventData change)
    {
        // The event is also raised for changes that add nothing, and those must not play the
        // effect.
        if (!change.isAddReward)
            return;

        // While this effect is visible, UfoManager.UseRewardLoop holds back the delivery of
        // rewards. The picture is null if no offer has been read yet.
        var picture = ufo_cfg is null ? null : PictureOf(ufo_cfg.type);
        UIManager.Get<UIEffectMain>().PlayEffect(Def.eUIEffectType.ufo_gain, m_fGainEffectTotalTime, picture);
    }
}
