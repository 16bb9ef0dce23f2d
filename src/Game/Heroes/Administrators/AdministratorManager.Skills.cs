using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Progress.Tasks;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.World.Account;

namespace OrbitHaulers.Game.Heroes.Administrators;

// An administrator's skill from cast to cooldown, and the interval gain of heroes and administrators.
public sealed partial class AdministratorManager
{
    /// <summary>The ticks between two gains, and so the seconds of income that one gain is worth.</summary>
    public const float COIN_TIME_ADD_INTERVAL = 5;

    /// <summary>The seconds that the flying coins take to reach the counter.</summary>
    private const float PaymentDelay = 1.7f;

    private float m_fCoinTimeAddTimeElapse;

    public void MainLoop()
    {
        if (CountTick())
            CoinTimeAddLoop();
    }

    /// <summary>Pays one gain if the current track's hero is casting such a skill, and starts the interval anew.</summary>
    public void CoinTimeAddLoop()
    {
        var hero = Models.GetInstance().GetUserInfo().GetHR().GetHeroWithTrackId(Track.GetId());
        if (hero?.GetState() == HeroStatus.Casting && hero.GetConfigure() is { type: HeroType.CoinTimeAdd } kind)
            Gain(kind.GetPropWithLv(hero.GetLv()));
    }

    public void DoImmediateCoinGain(WorkerInfo worker)
    {
        if (KindOf(worker) is { effectType: WorkerType.CoinTimeAdd } kind)
            Gain(kind.effectVal);
    }

    public float GetRealTimeDuration(WorkerCfg cfg) => cfg.effectDuration;

    public float GetRealTimeColddown(WorkerCfg cfg) => cfg.effectCooldown;

    /// <summary>Only the administrator in use casts, and only while idle.</summary>
    public void CastSkill(WorkerInfo worker)
    {
        if (!CheckIfCanCast(out var appointed) || worker != appointed)
            return;

        Enter(worker, WorkStatus.Casting, Main.GetSystemTime(), GetRealTimeDuration(KindOf(worker)));
        eventOnCastSkill?.Invoke(worker);
        MainLoop();
        DoImmediateCoinGain(worker);
        TaskManager.GetInstance().TriggerTaskCountAdd(Def.eTaskId.use_admin_skill);
        Play(AudioManager.eYinXiaoId.admin_use_skill);
    }

    public void EndSkill(WorkerInfo worker)
    {
        DateTime now = Main.GetSystemTime(), end = worker.GetStatusEndTime();
        Enter(worker, WorkStatus.Colddown, end < now ? end : now, GetRealTimeColddown(KindOf(worker)));
        eventOnSkillEnd?.Invoke(worker);
        MainLoop();
        DoImmediateCoinGain(worker);
    }

    public void EndColdDown(WorkerInfo worker)
    {
        worker.SetStatus(WorkStatus.Idle);
        eventOnColdDownEnd?.Invoke(worker);
    }

    /// <summary>One second of an administrator's skill or cooldown.</summary>
    public void ProcessWorker(WorkerInfo worker)
    {
        if (worker.GetStatus() == WorkStatus.Idle)
            return;

        bool isCasting = worker.GetStatus() == WorkStatus.Casting;
        double secondsLeft = (worker.GetStatusEndTime() - Main.GetSystemTime()).TotalSeconds;
        if (secondsLeft < 1)
        {
            if (isCasting)
                EndSkill(worker);
            else
                EndColdDown(worker);
            return;
        }

        if (worker.GetUsing())
            eventOnCounting?.Invoke(worker, secondsLeft);
        if (isCasting)
            ProcessWorker_CoinTimeAdd(worker);
    }

    public void ProcessWorker_CoinTimeAdd(WorkerInfo worker)
    {
        if (CountTick())
            DoImmediateCoinGain(worker);
    }

    private static void Enter(WorkerInfo worker, WorkStatus status, DateTime start, float seconds)
    {
        worker.SetStatus(status);
        worker.SetStatusStartTime(start);
        worker.SetStatusEndTime(start.AddSeconds(seconds));
        Track.CalculateDPS(Main.GetSystemTime());
    }

    /// <returns>Whether this tick completes an interval.</returns>
    private bool CountTick()
    {
        if (++m_fCoinTimeAddTimeElapse < COIN_TIME_ADD_INTERVAL)
            return false;

        m_fCoinTimeAddTimeElapse = 0;
        return true;
    }

    private void Gain(double multiple)
    {
        Delay_CollectGain(Track.GetCPS() * multiple * COIN_TIME_ADD_INTERVAL);
        eventOnIntervalGain?.Invoke();
        m_fCoinTimeAddTimeElapse = 0;
    }

    private void Delay_CollectGain(double dGainPerRound)
    {
        // The player may be on another planet by the time the coins land.
        int earnedOn = PlanetId;
        After(PaymentDelay, () => AccountSystem.GetInstance().IncCoin(earnedOn, dGainPerRound));
    }
}
