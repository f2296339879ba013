/*
 * Drives an iterator from one yielded wait to the next. Advance runs the steps and records when
 * the new wait began and falls due; the scheduler then polls IsDue once a step, or checks
 * WaitsForEndOfFrame as the step ends, before it calls Advance again. Ending is only a state that
 * IsRunning reports.
 */
namespace Tamsora.Engine.Routines;

/// <summary>Work spread over steps. It belongs to a component and ends when that component's node is deactivated.</summary>
public sealed class Routine
{
    // Waits are given as floats: without some slack, 0.2 s would last 13 steps instead of 12.
    private const double Slack = 1e-5;

    private readonly Component _owner;
    private readonly Node _node;
    private readonly IEnumerator<Wait> _steps;
    private readonly int _life;
    private readonly int _generation;
    private bool _ended;
    private Wait _wait;
    private double _due;
    private long _waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _node = owner.Node;
        _steps = steps;
        // Snapshots: once the node's life or the owner's generation differs from these, IsRunning
        // turns false for good.
        _life = _node.Life;
        _generation = owner.RoutineGeneration;
        _ended = !_node.ActiveInScene;
    }

    public bool IsRunning => !_ended && _life == _node.Life && _generation == _owner.RoutineGeneration;

    internal bool WaitsForEndOfFrame => _wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => _ended = true;

    /// <summary>
    /// A wait begun in this step is never due in it, even at zero seconds. EndOfFrame falls to
    /// false here because EndFrame resumes it.
    /// </summary>
    internal bool IsDue(Runtime runtime) => _waitingSince < runtime.Frame && _wait.Kind switch
    {
        WaitKind.Frame => true,
        WaitKind.Scaled => runtime.ScaledTime >= _due,
        WaitKind.Unscaled => Time.Unscaled >= _due,
        WaitKind.Condition => _wait.Condition!(),
        _ => false,
    };

    internal void Advance()
    {
        while (IsRunning)
        {
            if (!_steps.MoveNext())
            {
                _ended = true;
                return;
            }

            _wait = _steps.Current;
            // A condition that holds already costs no step: the loop moves straight on.
            if (_wait.Condition?.Invoke() != true)
            {
                _waitingSince = Time.Frame;
                _due = (_wait.Kind == WaitKind.Unscaled ? Time.Unscaled : Time.Now) + _wait.Duration - Slack;
                return;
            }
        }
    }
}
