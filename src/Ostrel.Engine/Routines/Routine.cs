namespace Ostrel.Engine;

/// <summary>A piece of a behaviour's work that is spread over steps; see <see cref="Behaviour.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly World _world;
    private readonly Roster<Routine> _siblings;
    private Wait _wait;
    private long _dueStep;

    internal Routine(IEnumerator<Wait> steps, World world, Roster<Routine> siblings) =>
        (_steps, _world, _siblings) = (steps, world, siblings);

    public bool IsDone { get; private set; }

    /// <summary>Ends the routine where it waits. A routine may stop itself: it then runs up to its next wait.</summary>
    public void Stop()
    {
        IsDone = true;
        _siblings.Remove(this);
        _world.Routines.Running.Remove(this);
    }

    internal void Begin()
    {
        _siblings.Add(this);
        _world.Routines.Running.Add(this);
        Resume();
    }

    internal bool IsDue(long step, bool endOfFrame) =>
        step >= _dueStep && _wait.AtEndOfFrame == endOfFrame && _wait.Awaited is not { IsDone: false };

    internal void Resume()
    {
        if (_steps.MoveNext())
            (_wait, _dueStep) = (_steps.Current, _world.Time.StepCount + _steps.Current.Steps);
        else
            Stop();
    }
}

/// <summary>Resumes a world's routines in the order in which they began.</summary>
internal sealed class RoutineRunner
{
    public Roster<Routine> Running { get; } = new();

    public void Resume(long step, bool endOfFrame)
    {
        foreach (var routine in Running)
        {
            if (routine.IsDue(step, endOfFrame))
                routine.Resume();
        }
    }
}
