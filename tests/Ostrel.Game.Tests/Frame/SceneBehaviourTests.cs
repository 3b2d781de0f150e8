/*
 * Steps a bare World, without the game around it, to check a bystander's gestures, particles
 * played at intervals and a rotator. The fixed seed makes the bystander's choices the same in each
 * run, and wall time moves only when a test sets _clock.
 */
using Ostrel.Content;
using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

public sealed class SceneBehaviourTests : IDisposable
{
    private readonly ManualClock _clock = new();
    private readonly World _world;

    public SceneBehaviourTests() => _world = new World(seed: 1, _clock);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_bystander_makes_each_gesture_three_to_five_times_and_then_another()
    {
        var animator = PersonClips.Bystander();
        _world.Spawn(Person.Create("Bystander", new PersonLook()).With(animator, new EntityWareHouseWorker()));

        List<(AnimationClip Clip, int Steps)> runs = [];
        for (var step = 0; step < 300 * GameTime.StepsPerSecond; step++)
        {
            _world.Step();
            if (runs is [.., var last] && last.Clip == animator.CurrentClip)
                runs[^1] = (last.Clip, last.Steps + 1);
            else
                runs.Add((animator.CurrentClip, 1));
        }

        // The last run is left out because the end of the test cuts it short. Eight seconds of a
        // two-second clip, for example, count as 4 repeats.
        var repeats = runs.SkipLast(1).Select(run => (int)MathF.Round(run.Steps * GameTime.StepSeconds / run.Clip.Length));
        Assert.Equal([3, 4, 5], repeats.Distinct().Order());
        Assert.Equal(["Drink", "Look", "Talk"], runs.Select(run => run.Clip.Name).Distinct().Order());
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(-3600, true)]
    public void Particles_play_by_the_wall_clock_and_do_not_wait_for_one_that_was_set_back(int seconds, bool plays)
    {
        var particles = new ParticleSystem(new Mesh([]));
        _world.Spawn(new GameObject("Chimney").With(particles,
            new IntervalParticleSystemPlayer { particleSystemToPlay = particles, interval = 10 }));
        // This step comes before the clock is moved, so that the player has a time to measure the
        // interval from.
        _world.Step();

        _clock.Now += TimeSpan.FromSeconds(seconds);
        _world.Step();

        Assert.Equal(plays, particles.IsPlaying);
    }

    [Fact]
    public void A_rotator_pitches_on_past_the_vertical()
    {
        var wheel = _world.Spawn(new GameObject("Wheel").With(new Rotator { rotationSpeed = new(3, 0, 0) }));

        // Sixty steps of 3 degrees make 180, which turns Forward.Z from 1 to -1; a pitch held at
        // 90 would stop at 0.
        for (var step = 0; step < 60; step++)
            _world.Step();

        Assert.Equal(-1, wheel.Transform.Forward.Z, tolerance: 1e-4f);
    }
}
