/*
 * Takes behaviours through start, stepping and destruction. QueueStart leaves one waiting until
 * StartPending starts it, Enlist puts it in the lists that Run and Notify walk, and
 * FinishDestruction takes it out again. The walks go by index because a hook may add to a list
 * during the walk. FinishDestruction must stay outside them, as removal shifts the indices.
 */
using System.Runtime.InteropServices;

namespace OrbitHaulers.Engine.Scenes;

/// <summary>Keeps the behaviours that want each hook, in the order in which they started, and calls them.</summary>
internal sealed class Scheduler(Runtime runtime)
{
    private readonly List<Behaviour> _earlyUpdates = [];
    private readonly List<Behaviour> _fixedUpdates = [];
    private readonly List<Behaviour> _updates = [];
    private readonly List<Behaviour> _noticeListeners = [];
    private readonly List<Behaviour> _unstarted = [];
    private readonly List<Behaviour> _destroyed = [];
    private long _lastSerial;

    /// <summary>
    /// The first serial is 1. StartPending uses serials to order behaviours of equal StartOrder,
    /// lower first.
    /// </summary>
    public long NextSerial() => ++_lastSerial;

    public void QueueStart(Behaviour behaviour) => _unstarted.Add(behaviour);

    public void QueueDestruction(Behaviour behaviour) => _destroyed.Add(behaviour);

    /// <summary>
    /// Each bit is tested by itself, so one behaviour can join several lists. Enlisting it twice
    /// would double its calls.
    /// </summary>
    public void Enlist(Behaviour behaviour)
    {
        if ((behaviour.Hooks & Hook.EarlyUpdate) != 0)
            _earlyUpdates.Add(behaviour);
        if ((behaviour.Hooks & Hook.FixedUpdate) != 0)
            _fixedUpdates.Add(behaviour);
        if ((behaviour.Hooks & Hook.Update) != 0)
            _updates.Add(behaviour);
        if ((behaviour.Hooks & Hook.Notices) != 0)
            _noticeListeners.Add(behaviour);
    }

    /// <summary>Starts what has become active, in waves: what one wave activates starts after all of it.</summary>
    public void StartPending()
    {
        while (_unstarted.Count > 0 && !runtime.HasQuit)
        {
            // Fixed before the loop: if the first of 3 behaviours queues 2 more, this wave still
            // ends after 3, and the 2 are sorted and started next.
            int wave = _unstarted.Count;
            CollectionsMarshal.AsSpan(_unstarted)
                .Sort(static (a, b) => (a.StartOrder, a.Serial).CompareTo((b.StartOrder, b.Serial)));
            for (int i = 0; i < wave; i++)
            {
                // One that is not running leaves the queue with its wave all the same, and needs
                // another QueueStart.
                if (_unstarted[i].IsRunning)
                    _unstarted[i].StartOnce();
            }

            _unstarted.RemoveRange(0, wave);
        }
    }

    public void Run(Hook step)
    {
        StartPending();
        var behaviours = step switch
        {
            Hook.EarlyUpdate => _earlyUpdates,
            Hook.FixedUpdate => _fixedUpdates,
            _ => _updates,
        };

        // Count is read on each turn, so a behaviour enlisted by a hook during the walk is still
        // reached in this step.
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i].IsRunning)
                behaviours[i].Call(step);
        }
    }

    public void Notify(Hook notice, bool flag)
    {
        for (int i = 0; i < _noticeListeners.Count; i++)
        {
            if (_noticeListeners[i].IsRunning)
                _noticeListeners[i].Call(notice, flag);
        }
    }

    public void FinishDestruction()
    {
        if (_destroyed.Count == 0)
            return;

        // Also reaches behaviours that a Destroy hook queues meanwhile.
        for (int i = 0; i < _destroyed.Count; i++)
            _destroyed[i].Call(Hook.Destroy);
        _destroyed.Clear();

        foreach (var behaviours in (ReadOnlySpan<List<Behaviour>>)[_earlyUpdates, _fixedUpdates, _updates, _noticeListeners])
            behaviours.RemoveAll(static behaviour => behaviour.IsDestroyed);
    }
}
