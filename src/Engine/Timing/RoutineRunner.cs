/*
 * Starts routines and resumes the due ones on each Advance, dropping those that have ended.
 */
using OrbitHaulers.Engine.Scenes;

namespace OrbitHaulers.Engine.Timing;

internal sealed class RoutineRunner(Runtime runtime)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(SceneObject host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        _routines.Add(routine);
        routine.ResumeIfDue(runtime);
        return routine;
    }

    public void Advance()
    {
        // Indexed because a step may start another routine, and appending would break a foreach.
        for (int i = 0; i < _routines.Count; i++)
            _routines[i].ResumeIfDue(runtime);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
