/*
 * Works out the level-up reward when it opens, holds it in m_dGain and pays it out once the player
 * collects. The plain button pays it once, while the video button leaves the payment to the
 * video's grant callback, with the multiple from the tables. Both end in DoCollect, which pays and
 * then destroys the panel.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.World.LevelUp;

/// <summary>The reward for a new player level: some seconds of the current track's income. Only collecting closes it.</summary>
public sealed partial class UIPlayerLevelUpPanel : UIBase
{
    private const int TitleText = 10160;

    private const int CollectClickEvent = 36002;
    private const int VideoClickEvent = 36003;
    private const int VideoOfferEvent = 36101;

    private const Def.eAdsPointId AdPoint = Def.eAdsPointId.player_levelup_gain;

    /// <summary>
    /// The reward before the video's multiple. It is fixed on opening, so the sum shown is the sum
    /// that collecting starts from.
    /// </summary>
    private double m_dGain;

    private static int Level => AccountSystem.GetInstance().GetPlayerLevel();
    private static int PlanetId => MapManager.GetInstance().GetCurPlanet().GetId();
    private static int VideoMultiple => Configures.sys.upgradeBonus_adsEffect;

    public void OpenPlayerLevelUpMain()
    {
        StatsController.Event(VideoOfferEvent, StatsActionType.PV, Level);
        Open();

        m_dGain = DataManager.GetInstance().GetCoinImmediateGainOfTrack(MapManager.GetInstance().GetCurDistrict());
        // The bonus belongs to the level just completed, not to the new one: on reaching level 5,
        // the row for level 4 counts. Without a row the track's gain stays as it is, and the panel
        // still works.
        if (Configures.userExp.TryGetValue(Level - 1, out var completed))
            m_dGain *= completed.bonus;
        else
            Log.Error("exp_cfg not found");

        _txtLevel.Text = $"{Level}";
        _txtGain.Text = "+" + ZandrelMath.GetFormatMoney(m_dGain, isDot: true);
        _imgPileOfCoins.Sprite = ResourceManager.GetInstance().GetPileOfCoinsSpriteByPlanetId(PlanetId);
    }

    public void OnClickButton_Collect()
    {
        StatsController.Event(CollectClickEvent, StatsActionType.Click, Level);
        DoCollect(1);
    }

    public void OnClickButton_CollectWithWatchAds()
    {
        StatsController.Event(VideoClickEvent, StatsActionType.Click, Level);
        // Nothing is paid on the click itself. The reward comes only when the callback runs, and
        // until then the panel stays as it is.
        Controllers.ads.ShowVideo(AdPoint, VideoOfferEvent, trafficId: Level, grant: () => DoCollect(VideoMultiple));
    }

    protected override void Start()
    {
        UIManager.GetInstance().AddAdsStatusComponet(AdPoint, _btnWatchAds, UIManager.eUIId.player_level_up);
        _txtMainTitle.Text = Configures.GetInfo(TitleText);
        // The caption reads the same table value as the payment, so the promise and the sum agree.
        _btnWatchAds.Caption.Text = $"{Configures.GetInfo(CommonTexts.Collect)} x{VideoMultiple}";
    }

    private void DoCollect(int multiple)
    {
        // The effect is only decoration: without a UIEffectMain it is skipped and the coins are
        // still paid.
        UIManager.Find<UIEffectMain>()?.PlayEffect(Def.eUIEffectType.collect_coins, UIEffectMain.CollectSeconds);
        // The coins go to the planet that is current at this moment. A gain of 500 with a multiple
        // of 3 pays 1500.
        AccountSystem.GetInstance().IncCoin(PlanetId, m_dGain * multiple);
        ClosePlayerLevelUpMain();
    }

    private static void ClosePlayerLevelUpMain() => UIManager.GetInstance().DestroyUI(UIManager.eUIId.player_level_up);
}
