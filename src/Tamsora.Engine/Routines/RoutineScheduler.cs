/*
 * Keeps the running routines in starting order and resumes them at two points of a step. Step
 * handles those whose wait is due, and EndFrame later drops the ended ones and resumes those
 * waiting for the end.
 */
namespace Tamsora.Engine.Routines;

/// <summary>Resumes the routines whose waits are over, oldest first.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];
    private readonly List<Routine> _ending = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Advance();
        if (routine.IsRunning)
        {
            _routines.Add(routine);
        }

        return routine;
    }

    public void Step()
    {
        var runtime = Runtime.Current;
        // Indexed, because a resumed routine may start others, which would break a foreach.
        for (int i = 0; i < _routines.Count; i++)
        {
            var routine = _routines[i];
            if (routine.IsRunning && routine.IsDue(runtime))
            {
                routine.Advance();
            }
        }
    }

    public void EndFrame()
    {
        _routines.RemoveAll(routine => !routine.IsRunning);
        // Collected before any is resumed, so one that yields EndOfFrame again waits for the next
        // step.
        foreach (var routine in _routines)
        {
            if (routine.WaitsForEndOfFrame)
            {
                _ending.Add(routine);
            }
        }

        foreach (var routine in _ending)
        {
            routine.Advance();
        }

        _ending.Clear();
    }
}
