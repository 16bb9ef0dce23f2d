using System.Collections.Concurrent;
using OrbitHaulers.Engine.Motion;
using OrbitHaulers.Engine.Timing;

namespace OrbitHaulers.Engine.Scenes;

/// <summary>
/// What scene objects and components share: the lifecycle hooks, routines and tweens. An exception in a hook is reported and
/// stops nothing else. Only the hooks that a class overrides cost anything per frame.
/// </summary>
public abstract class Behaviour
{
    private static readonly ConcurrentDictionary<Type, Hook> HooksByType = new();

    private bool _created;

    /// <summary>Switches this behaviour's own hooks off without hiding its object.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>
    /// True from the call of <see cref="SceneObject.Destroy"/> on, although the hook runs at the end of the frame.
    /// </summary>
    public bool IsDestroyed { get; private set; }

    public bool HasStarted { get; private set; }

    protected internal Runtime Runtime { get; } = Runtime.Current;

    /// <summary>
    /// Of the behaviours that are due to start together, lower orders go first; within an order, parents and elders do.
    /// </summary>
    protected internal virtual int StartOrder => 0;

    internal abstract SceneObject Host { get; }
    internal long Serial { get; set; }
    internal Hook Hooks { get; private set; }
    internal bool IsRunning { get; private set; }

    /// <summary>Runs the steps up to their first wait at once. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Routines.Start(Host, steps);

    /// <summary>A routine of one delayed call.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Begins an empty chain of legs, dropping the chain that runs on this object under the same key.</summary>
    public Tween StartTween(string key) => Runtime.Tweens.Start(Host, key);

    /// <summary>When the object joins a scene, active or not; its children and components have been created by then.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the behaviour becomes both enabled and active, at once.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, after the first activation and the creator's own calls, and before the first update.</summary>
    protected virtual void Start() { }

    /// <summary>Every frame, after the pointer is sampled but before colliders and widgets hear of it.</summary>
    protected virtual void EarlyUpdate() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnQuit() { }

    internal void Create()
    {
        if (_created || IsDestroyed)
            return;

        Hooks = HooksByType.GetOrAdd(GetType(), static (_, behaviour) => behaviour.FindOverriddenHooks(), this);
        Call(Hook.Create);
        _created = true;
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        bool running = _created && Enabled && Host.ActiveInHierarchy;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running && !HasStarted)
            Runtime.Scheduler.QueueStart(this);
        Call(running ? Hook.Enable : Hook.Disable);
    }

    internal void StartOnce()
    {
        if (HasStarted || !_created || IsDestroyed)
            return;

        HasStarted = true;
        Runtime.Scheduler.Enlist(this);
        Call(Hook.Start);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        if (_created)
            Runtime.Scheduler.QueueDestruction(this);
    }

    internal void Call(Hook hook, bool flag = false)
    {
        if (Runtime.HasQuit)
            return;

        try
        {
            switch (hook)
            {
                case Hook.Update: Update(); break;
                case Hook.FixedUpdate: FixedUpdate(); break;
                case Hook.EarlyUpdate: EarlyUpdate(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: Start(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause: OnPause(flag); break;
                case Hook.Focus: OnFocus(flag); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception fault)
        {
            Runtime.ReportFault(fault);
        }
    }

    private Hook FindOverriddenHooks()
    {
        return If(EarlyUpdate, Hook.EarlyUpdate) | If(FixedUpdate, Hook.FixedUpdate) | If(Update, Hook.Update)
            | If(OnPause, Hook.Pause) | If(OnFocus, Hook.Focus) | If(OnQuit, Hook.Quit);

        static Hook If(Delegate method, Hook hook) => method.Method.DeclaringType == typeof(Behaviour) ? Hook.None : hook;
    }
}
