namespace OrbitHaulers.Game.Core.Timers;

/// <summary>
/// Runs callbacks after a delay and at an interval of game time. A new timer becomes active at the next step, so a callback may
/// schedule and stop timers freely. One that fails is reported and stops nothing else.
/// </summary>
public sealed class GameTimer() : SceneObject("Controller_GameTimer")
{
    /// <summary>The repeat count of a timer that runs until it is stopped.</summary>
    public const int Forever = int.MaxValue;

    private readonly OrderedDictionary<int, GameTimerNode> m_dicTimers = [];
    private readonly OrderedDictionary<int, GameTimerNode> m_dicNeedInsert = [];
    private int m_nTimerGeneratedCount = 1;
    private GameTimerState m_eState;

    public static GameTimer GetInstance() => Scene.Current.GetOrCreate<GameTimer>();

    /// <summary>The callback is given the interval, whose multiples count from now and not from the end of the delay.</summary>
    /// <returns>The timer's id, which is never 0.</returns>
    public int Schedule(Action<float> funCallback, float fInterval, float fDelay, int nRepeat)
    {
        int id = m_nTimerGeneratedCount++;
        m_dicNeedInsert.Add(id, new GameTimerNode(funCallback, fInterval, fDelay, nRepeat) { state = m_eState });
        return id;
    }

    public void ScheduleOnce(Action<float> callback, float delay) => Schedule(callback, 0, delay, 1);

    public void Stop(int timerId)
    {
        if (!m_dicNeedInsert.Remove(timerId) && m_dicTimers.TryGetValue(timerId, out var timer))
            timer.state = GameTimerState.Stoped;
    }

    /// <summary>Spares the timers that were scheduled since the last step.</summary>
    public void StopAll()
    {
        foreach (var timer in m_dicTimers.Values)
            timer.state = GameTimerState.Stoped;
    }

    public void Pause(int nTimerId) => ChangeState(nTimerId, from: GameTimerState.Running, to: GameTimerState.Pausing);

    public void Resume(int nTimerId) => ChangeState(nTimerId, from: GameTimerState.Pausing, to: GameTimerState.Running);

    public void PauseAll() => m_eState = GameTimerState.Pausing;

    /// <summary>A timer that was scheduled during the pause waits for its own <see cref="Resume"/>.</summary>
    public void ResumeAll() => m_eState = GameTimerState.Running;

    public int GetLoopedCount(int nTimerId) => m_dicTimers.TryGetValue(nTimerId, out var timer) ? timer.loopedCount : 0;

    /// <summary>One step of the given length; every frame takes one.</summary>
    public void Advance(float dt)
    {
        foreach (var (id, timer) in m_dicNeedInsert)
            m_dicTimers.Add(id, timer);
        m_dicNeedInsert.Clear();

        if (m_eState != GameTimerState.Running)
            return;

        for (int i = 0; i < m_dicTimers.Count; i++)
        {
            var timer = m_dicTimers.GetAt(i).Value;
            if (timer.state == GameTimerState.Running)
                timer.Advance(dt);
            else if (timer.state == GameTimerState.Stoped)
                m_dicTimers.RemoveAt(i--);
        }
    }

    protected override void Update() => Advance(Time.DeltaTime);

    private void ChangeState(int timerId, GameTimerState from, GameTimerState to)
    {
        if (m_dicTimers.TryGetValue(timerId, out var timer) && timer.state == from)
            timer.state = to;
    }
}
