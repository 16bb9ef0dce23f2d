/*
 * Drives an iterator across frames: each due call runs it to its next yield, whose Wait sets the
 * frame to resume on. Finishing, Stop, a fault or the host's deactivation ends it.
 */
using OrbitHaulers.Engine.Scenes;

namespace OrbitHaulers.Engine.Timing;

/// <summary>A sequence of steps that resumes on later frames. It ends for good when its object is deactivated.</summary>
public sealed class Routine
{
    private readonly SceneObject _host;
    private readonly int _activation;
    private readonly IEnumerator<Wait> _steps;
    private long _dueFrame;
    private bool _ended;

    internal Routine(SceneObject host, IEnumerator<Wait> steps)
    {
        _host = host;
        // Compared in IsRunning, so a host switched off and on again does not revive the routine.
        _activation = host.ActivationCount;
        _steps = steps;
    }

    public bool IsRunning => !_ended && _host.ActiveInHierarchy && _host.ActivationCount == _activation;

    public void Stop() => _ended = true;

    internal void ResumeIfDue(Runtime runtime)
    {
        // The due frame starts at 0, so the first call runs at once.
        if (!IsRunning || runtime.Clock.FrameCount < _dueFrame || runtime.HasQuit)
            return;

        try
        {
            if (_steps.MoveNext())
                _dueFrame = runtime.Clock.FrameCount + _steps.Current.Frames;
            else
                Stop();
        }
        catch (Exception fault)
        {
            Stop();
            runtime.ReportFault(fault);
        }
    }
}
