/*
 * Drives the ads window, where videos extend the current planet's boost and count towards the
 * daily bonus. Start reads the configuration and prepares the number tags and the reward tile.
 * RefreshInfo, called by the loop and after each change, updates the bottom bar and, if the window
 * is visible, its texts, bars and buttons. A watched video and a claim both write through
 * AdsManager and the hooks first and then refresh, so the widgets only mirror stored state.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Services;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Services.Ads.Window;

/// <summary>
/// Sells the current planet's income boost for videos, and counts them towards a daily bonus. Open or not, it also keeps the
/// bottom bar's boost button up to date.
/// </summary>
public sealed partial class UIAds : UIBase
{
    /// <summary>
    /// Carries the video's Click, Success and Fail through ShowVideo, as well as the closing of the
    /// window.
    /// </summary>
    public const int FunnelEvent = 11103;

    private const int WatchEvent = 11002;
    private const int ClaimEvent = 11005;

    private AdsCfg _cfg = null!;
    private OrderedDictionary<int, int>? m_dicReward;

    private static AdsManager Ads => AdsManager.GetInstance();
    private static ServicesHooks Hooks => ServicesHooks.Get();

    public Button GetButtonWatchAds() => _btnWatchAds;

    public void OpenAdsMain()
    {
        // Comes first because RefreshInfo skips the window's own widgets while it is not visible.
        SetVisible(true, false, false);
        ProcessSpanDay();
        RefreshInfo();
        ShowOpenAnimaiton(_containerUI);
        _imgCoin.Sprite = ResourceManager.GetInstance().GetCoinSpriteByPlanetId(Hooks.CurrentPlanetId(), bSpecial: true);
    }

    public void CloseAdsMain()
    {
        SetVisible(false, false, false);
        StatsController.Event(FunnelEvent, StatsActionType.Close);
    }

    public void OnClickButton_WatchAds()
    {
        // Read before the video, so the reported number does not include this watch.
        StatsController.Event(WatchEvent, StatsActionType.Click, Ads.GenerateStatsInfo_WatchTimes());
        // The grant runs when the rewarded video closes, and refreshes last so that the new count
        // and the longer boost show together. No failure action is passed, so a failed video
        // changes nothing here.
        AdsController.Current.ShowVideo(Def.eAdsPointId.ads_main, FunnelEvent, () =>
        {
            Ads.IncWatchAdsTimes();
            Hooks.BoostWatched();
            RefreshInfo();
        });
    }

    public void OnClickButton_ClaimReward()
    {
        // Null or empty when GenerateRewardInfo found no bonus in the configuration; nothing is
        // paid or marked as claimed then.
        if (m_dicReward is not { Count: > 0 })
        {
            Log.Error("error:m_dicReward invalid ");
            return;
        }

        StatsController.Event(ClaimEvent, StatsActionType.Click);
        Hooks.PayItems(m_dicReward);
        Ads.SetWatchAdsClaimed(1);
        // Flag and time must both be stored before the refresh: with the flag set and an old date,
        // ProcessSpanDay would at once reset the claim and the watches.
        Ads.SetClaimTimeStamp(Time.LocalNow);
        RefreshInfo();
    }

    public void MainLoop() => RefreshInfo();

    public void RefreshInfo()
    {
        // Null stands for no running boost, and further down it selects the zero text and the
        // empty bar.
        string? leftTime = Hooks.TrackBoostStart() > 0
            ? ZandrelMath.FormatTime((int)Hooks.TrackBoostSecondsLeft(), bShowSec: true)
            : null;
        float factor = Ads.GetAdsPromote();
        // Ahead of the visibility check, because the bottom bar needs its values while the window
        // is closed. A factor of 2.25 shows as x2.25 and 2 as x2.
        Hooks.ShowBoostInBottomBar($"x{factor:0.##}", leftTime);
        if (!IsVisible())
            return;

        _txtDesc.Text = Configures.GetInfo(Texts.Description, $"<color=#23803A>{factor:0.##}</color>");
        _txtDuration.Text = Configures.GetInfo(Texts.Duration, $"<color=#C22742>{WholeTime(Ads.GetAdsEffectTime())}</color>");
        _txtMaxTime.Text = Configures.GetInfo(Texts.BankLimit, WholeTime(Ads.GetAdsTimeMax()));
        _txtRewardDesc.Text = Configures.GetInfo(Texts.Bonus, _cfg.maxCount);
        _txtPromote.Text = $"{Configures.GetInfo(CommonTexts.Income)} x{factor:0.##}";
        _txtTotalLeftTime.Text = leftTime ?? $"0{Configures.GetInfo(Texts.Seconds)}";
        // The share of the bank that is filled: 1800 seconds left of a maximum of 7200 give 0.25.
        _barBank.SetPercent(leftTime is null ? 0 : (float)(Hooks.TrackBoostSecondsLeft() / Ads.GetAdsTimeMax()));
        UpdateWatchTimesInfo();
    }

    public void UpdateWatchTimesInfo()
    {
        if (!IsVisible())
            return;

        // Must precede the reads below, or a claim from yesterday would still show its old count
        // and keep the button off.
        ProcessSpanDay();
        int watched = Ads.GetWatchAdsTimes();
        // The cast avoids integer division, which would give 0 until the goal is reached.
        _barWatches.SetPercent((float)watched / _cfg.maxCount);
        // The tags start at 0, so 2 watches turn the tags 0, 1 and 2 green.
        for (int i = 0; i < m_lstTxtNums.Count; i++)
            m_lstTxtNums[i].Tone = i <= watched ? Tone.Green : Tone.Grey;

        _btnClaimReward.Active = Ads.CheckIfCanClaimReward();
        _txtTimeToReset.Active = Ads.GetWatchAdsClaimed() == 1;
        var now = Time.LocalNow;
        // Seconds until the next local midnight: 1800 at 23:30.
        int secondsToMidnight = (int)(ZandrelMath.GetZeroTimeOfDay(now.AddDays(1)) - now).TotalSeconds;
        string untilReset = ZandrelMath.FormatTimeToHMS(secondsToMidnight, isShowHour: true);
        _txtTimeToReset.Text = $"{untilReset} {Configures.GetInfo(Texts.Refresh)}";
    }

    /// <summary>Only a claim starts the count afresh, so watches without one carry over to later days.</summary>
    public void ProcessSpanDay()
    {
        // Compares calendar dates, not elapsed hours, so a claim at 23:50 is reset ten minutes
        // later.
        if (Ads.GetWatchAdsClaimed() == 1 && Ads.GetClaimTimeStamp().Date != Time.LocalNow.Date)
            Ads.ResetWhenSpanDay();
    }

    protected override void Start()
    {
        // Needed first, as both Generate methods read the goal and the bonus from it.
        _cfg = Ads.GetAdsCfg();
        UIManager.GetInstance().AddAdsStatusComponet(Def.eAdsPointId.ads_main, _btnWatchAds, GetId());
        GenerateTxtNums();
        GenerateRewardInfo();
    }

    private static string WholeTime(int seconds) => ZandrelMath.FormatTime(seconds, bShowSec: false);

    private void GenerateTxtNums()
    {
        for (int i = 0; i < _cfg.maxCount; i++)
        {
            // Places each number at its share of the bar: with a goal of 5, the tag 2 sits at 0.4.
            // The goal itself gets no tag.
            var number = new Tag(Tone.Grey, $"{i}").Named($"num{i}").Anchored(Anchor.Left with { X = (float)i / _cfg.maxCount });
            _barWatches.Add(number);
            m_lstTxtNums.Add(number);
        }
    }

    private void GenerateRewardInfo()
    {
        // The bonus is looked up under the watch goal itself, so a changed maxCount needs a
        // matching entry.
        if (!_cfg.bonus.TryGetValue(_cfg.maxCount, out m_dicReward) || m_dicReward.Count == 0)
        {
            Log.Error("error: bonus invalid");
            return;
        }

        // The tile shows the first item only, while a claim pays the whole dictionary.
        var (itemId, amount) = m_dicReward.GetAt(0);
        _tileReward.Icon.Sprite = ResourceManager.GetInstance().GetItemIconSpriteById(itemId);
        _tileReward.Amount.Text = $"+{amount}";
    }

    private static class Texts
    {
        public const int Title = 10052;
        public const int Watch = 10053;
        public const int Refresh = 10054;
        public const int Seconds = 10099;
        public const int Description = 11029;
        public const int BankLimit = 11030;
        public const int Bonus = 11031;
        public const int Duration = 11032;
    }
}
