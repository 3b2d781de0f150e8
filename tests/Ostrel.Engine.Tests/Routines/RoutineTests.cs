/*
 * Checks when routines resume, counted in world steps. Waiting writes the step count when it
 * begins and again after each wait it is given, so the list _resumedAt shows how many steps a wait
 * took. The world moves only when Run steps it, which makes the counts exact.
 */
namespace Ostrel.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly World _world = new(1, TimeProvider.System);
    private readonly List<long> _resumedAt = [];
    private readonly Owner _owner = new();

    public RoutineTests() => _world.Spawn(new GameObject("owner").With(_owner));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_routine_begins_at_once_and_waits_whole_steps()
    {
        _owner.StartRoutine(Waiting(Wait.Frame, Wait.Seconds(0.1f), Wait.EndOfFrame, Wait.EndOfFrame, Wait.Seconds(0)));

        Run(20);

        // At 60 steps a second, 0.1 seconds is 6 steps, from 1 to 7. The first end of frame falls
        // within step 7, the second must wait for that of step 8, and a wait of zero seconds still
        // costs a step.
        Assert.Equal([0, 1, 7, 7, 8, 9], _resumedAt);
    }

    [Fact]
    public void Waiting_for_a_routine_that_has_ended_still_leaves_the_call()
    {
        var ended = _owner.StartRoutine(Waiting());
        _owner.StartRoutine(Waiting(Wait.For(ended)));
        Assert.Equal([0, 0], _resumedAt);

        Run(1);

        Assert.Equal([0, 0, 1], _resumedAt);
    }

    [Fact]
    public void Deactivating_the_object_ends_its_routines_for_good()
    {
        var routine = _owner.StartRoutine(Waiting(Wait.Seconds(0.1f)));

        _owner.GameObject.SetActive(false);
        _owner.GameObject.SetActive(true);
        // Twenty steps go well past the 6 that the wait needed, so a routine revived by the
        // reactivation would have added a second entry.
        Run(20);

        Assert.True(routine.IsDone);
        Assert.Equal([0], _resumedAt);
    }

    private IEnumerator<Wait> Waiting(params Wait[] waits)
    {
        _resumedAt.Add(_world.Time.StepCount);
        foreach (var wait in waits)
        {
            yield return wait;
            _resumedAt.Add(_world.Time.StepCount);
        }
    }

    private void Run(int steps)
    {
        for (int i = 0; i < steps; i++)
            _world.Step();
    }

    private sealed class Owner : Behaviour;
}
