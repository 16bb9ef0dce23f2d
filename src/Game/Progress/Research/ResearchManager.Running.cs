/*
 * Runs the researches, from the player's question to completion. MainLoop opens the next lock and
 * steps the running ones; CountDown works out time and price and raises the event that cards
 * listen to. BeginUnlock asks, DoBeginUnlock pays and starts, and cash or videos shorten the wait.
 * Time left is not stored: it is derived from the start and end times saved in the lock, so moving
 * the end time is enough to change it.
 */
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.World.Account;
using static OrbitHaulers.Game.Core.NotificationCenter;

namespace OrbitHaulers.Game.Progress.Research;

public sealed partial class ResearchManager
{
    private const int VideosBeforeCooldown = 2;
    private const int CashFinishEvent = 16003;
    private const int BeginQuestionText = 11025;
    private const int FinishedText = 10016;
    private const int CompletedText = 11008;
    private const float QuestionSeconds = 2;

    /// <summary>The lock that the open question is about.</summary>
    private EnergyLockInfo? m_modelCurEnergyLockInfo;

    public delegate void delegateOnUnlocikngCounting(
        int nKeyLevel, double dLeftTime, int nCashPrice, bool bWatchAdsColddown, double dWatchAdsLeftTime);

    public delegate void delegateOnCompleted();

    /// <summary>Once a second for every running research.</summary>
    public event delegateOnUnlocikngCounting? eventOnUnlocikngCounting;

    public event delegateOnCompleted? eventOnCompleted;

    /// <summary>
    /// Opens a closed lock when the one before it is completed and the track is above the lock's
    /// level. With locks at 10 and 20, the second opens at track level 21 once the first is
    /// completed.
    /// </summary>
    public void MainLoop()
    {
        if (GetEnergyLockInfo() is not { } locks)
            return;

        // The first lock has no predecessor, so it starts as if one were completed.
        bool isNext = true;
        foreach (var (level, info) in locks)
        {
            if (info.GetStaus() == EnergyLockStatus.unlocking)
                CountDown(info);
            else if (info.GetStaus() == EnergyLockStatus.can_not_operate && isNext && Track.GetLevel() > level)
                info.SetStatus(EnergyLockStatus.can_operate);

            // Read after the step above, so that it reflects any status set in this pass.
            isNext = info.GetStaus() == EnergyLockStatus.completed;
        }
    }

    /// <summary>
    /// Also ends a research whose time has run out. The price is never below 1, and is that of the time to the end, while the
    /// time left never shows more than the research takes.
    /// </summary>
    public void CalculateLeftTimeAndRealTimeCashPrice(EnergyLockInfo info, out double dLeftTime, out int nCashPrice)
    {
        var (end, now) = (info.GetUnlockEndTime(), Main.GetSystemTime());
        double untilEnd = (end - now).TotalSeconds;
        dLeftTime = ZandrelMath.SecondsLeft(info.GetUnlockStartTime(), end, now);
        if (untilEnd <= 0)
            info.SetStatus(EnergyLockStatus.can_complete);

        // With a row of 3600 seconds and 40 cash, 900 seconds left cost 900 / 3600 * 40 = 10. At
        // 60 seconds the product is below 1, is cut to 0 and raised to 1.
        nCashPrice = RowOf(info) is { time: > 0 } row ? Math.Max(1, (int)(untilEnd / row.time * row.cash)) : 1;
    }

    /// <summary>
    /// Clears the cooldown flag as a side effect once the time is over, so callers must read the
    /// flag again afterwards.
    /// </summary>
    public void CalculateWatchAdsColddownLeftTime(EnergyLockInfo info, out double dLeftTime)
    {
        dLeftTime = ZandrelMath.SecondsLeft(
            info.GetWatchAdsColdDownStartTime(), info.GetWatchAdsColdDownEndTime(), Main.GetSystemTime());
        if (dLeftTime <= 0)
            info.SetWatchAdsColdDown(false);
    }

    /// <summary>Asks the player; a yes leads to <see cref="DoBeginUnlock"/>.</summary>
    public void BeginUnlock(EnergyLockInfo info)
    {
        // DoBeginUnlock takes no argument, so the lock has to be remembered here until the answer
        // arrives.
        m_modelCurEnergyLockInfo = info;
        NotificationCenter.GetInstance()
            .ShowMsgBox(Configures.GetInfo(BeginQuestionText), eCallBackEventType.begin_energy_unlocking, QuestionSeconds);
    }

    /// <summary>
    /// Returns false when no lock was asked about or the coins fall short. Coins are checked here
    /// and not at the question, because the balance can change before the answer.
    /// </summary>
    public bool DoBeginUnlock()
    {
        if (m_modelCurEnergyLockInfo is not { } info)
            return false;

        if (!CanAfford(info))
        {
            Say(CommonTexts.NotEnoughCoins);
            return false;
        }

        var row = RowOf(info);
        var now = Main.GetSystemTime();
        AccountSystem.GetInstance().DecCoin(PlanetId, GetrealTimeUnlockCoin(row));
        info.SetUnlockStartTime(now);
        info.SetUnlockEndTime(now.AddSeconds(row?.time ?? 0));
        // Comes after both times, because a card that hears of this status at once counts down
        // from them.
        info.SetStatus(EnergyLockStatus.unlocking);
        // Gives listeners a first step now instead of at the next tick. A research with no row or
        // zero time is already at its end and becomes ready to complete.
        MainLoop();
        return true;
    }

    public void UseCashToUnlockImmediately(EnergyLockInfo info)
    {
        // Takes a fresh price rather than the one last shown. If the time has just run out, this
        // call has already made the lock ready to complete, and nothing is charged.
        CalculateLeftTimeAndRealTimeCashPrice(info, out double left, out int price);
        if (left <= 0)
            return;

        var account = AccountSystem.GetInstance();
        if (!account.HasCashFor(price))
            return;

        StatsController.Event(CashFinishEvent, StatsActionType.Click, price);
        account.SetGreenCash(account.GetGreenCash() - price);
        Controllers.stats.BuyItem(StatsPaySource.Unlock, 1, price);
        Say(FinishedText);
        info.SetStatus(EnergyLockStatus.can_complete);

        // Paying has saved the game already, but without what was paid for.
        GameDataController.GetInstance().SaveToFile(force: true);
    }

    public void WatchAdsToReduceTime(EnergyLockInfo info)
    {
        if (info.GetWatchAdsColdDown())
        {
            Say(CommonTexts.NotReadyYet);
            return;
        }

        UpdateWatchAdstimes(info);
        // The end may land in the past: a cut of 1800 seconds with 1200 left puts it 600 seconds
        // back, and the next countdown step ends the research. The video that starts a cooldown
        // still earns its cut.
        info.SetUnlockEndTime(info.GetUnlockEndTime().AddSeconds(-Configures.sys.researchCommon_effect));
    }

    public void Complete(EnergyLockInfo info)
    {
        info.SetStatus(EnergyLockStatus.completed);
        Say(CompletedText);
        // Raised after the status is set, so listeners find the lock completed.
        eventOnCompleted?.Invoke();
    }

    /// <summary>One step of a running research, which everyone who listens hears of.</summary>
    public void CountDown(EnergyLockInfo info)
    {
        CalculateLeftTimeAndRealTimeCashPrice(info, out double left, out int price);
        double cooldownLeft = 0;
        if (info.GetWatchAdsColdDown())
            CalculateWatchAdsColddownLeftTime(info, out cooldownLeft);
        // The flag is read again because the cooldown may have ended a moment ago, in the call
        // above.
        eventOnUnlocikngCounting?.Invoke(info.GetLv(), left, price, info.GetWatchAdsColdDown(), cooldownLeft);
    }

    private static void Say(int textId) => NotificationCenter.GetInstance().ShowMsgBox(Configures.GetInfo(textId));

    /// <summary>
    /// The first video stores a count of 1. The second reaches VideosBeforeCooldown, so the count
    /// returns to 0 and the cooldown starts.
    /// </summary>
    private static void UpdateWatchAdstimes(EnergyLockInfo info)
    {
        int watched = info.GetWatchAdsUseTims() + 1;
        info.SetWatchAdsUseTims(watched < VideosBeforeCooldown ? watched : 0);
        if (watched < VideosBeforeCooldown)
            return;

        var now = Main.GetSystemTime();
        info.SetWatchAdsColdDownStartTime(now);
        info.SetWatchAdsColdDownEndTime(now.AddSeconds(Configures.sys.researchCommon_cooldown));
        // Set last, so that whoever reacts to the flag finds both times in place.
        info.SetWatchAdsColdDown(true);
    }
}
