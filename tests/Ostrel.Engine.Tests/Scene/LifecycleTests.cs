/*
 * Checks the order in which the world calls a behaviour's lifecycle methods, and that its time and
 * random draws repeat. Spied builds an object with a Spy, which writes its object's name and the
 * call into the shared list _calls. Calls joins that list into one string and empties it, so an
 * assertion sees only what happened since the last reading. The world advances only by explicit
 * steps.
 */
namespace Ostrel.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly World _world = new(1, TimeProvider.System);
    private readonly List<string> _calls = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_tree_wakes_whole_when_it_joins_the_world_and_starts_before_its_first_update()
    {
        var tree = Spied("parent").With(Spied("child"));
        Assert.Empty(Calls());

        _world.Spawn(tree);
        Assert.Equal("parent wakes, child wakes, parent on, child on", Calls());
        _world.Step();
        Assert.Equal("parent starts, child starts, parent updates, child updates", Calls());
    }

    [Fact]
    public void A_hidden_object_wakes_when_first_shown_and_only_then()
    {
        // The child is hidden before it joins the world, so the spawn and the first step must
        // leave it without even a wake.
        var child = Spied("child").Hidden();
        var parent = _world.Spawn(new GameObject("parent").With(child));
        _world.Step();
        Assert.Empty(Calls());

        child.SetActive(true);
        _world.Step();
        parent.SetActive(false);
        _world.Step();
        parent.SetActive(true);
        _world.Step();
        // Hiding the parent switches the child off through the tree. When it is shown again the
        // child goes on and updates, but does not wake or start a second time.
        Assert.Equal("child wakes, child on, child starts, child updates, child off, child on, child updates", Calls());
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_step_and_takes_the_descendants()
    {
        var child = Spied("child");
        var parent = _world.Spawn(Spied("parent").With(child));
        _world.Step();
        // Drops the wake, on and start entries, so that the final string begins with the
        // destruction.
        Calls();

        parent.Destroy();
        _world.Step();
        // The second step would reveal an update or an ending that came twice.
        _world.Step();

        Assert.Equal("parent updates, child updates, parent off, child off, parent ends, child ends", Calls());
        Assert.True(child.IsDestroyed);
        Assert.Empty(_world.Roots);
    }

    [Fact]
    public void Behaviours_switched_off_during_a_step_miss_their_update_and_the_rest_keep_their_order()
    {
        var objects = "abcde".Select(name => _world.Spawn(Spied($"{name}"))).ToList();
        _world.Step();
        // The range 1..4 covers b, c and d. They leave while the world is still going through its
        // updates, and e must be neither skipped nor run twice.
        objects[0].Require<Spy>().OnUpdate = () => objects[1..4].ForEach(other => other.SetActive(false));
        Calls();

        _world.Step();
        _world.Step();

        // The hook runs again in the second step, but switching off an object that is already off
        // adds no call.
        Assert.Equal("a updates, b off, c off, d off, e updates, a updates, e updates", Calls());
    }

    [Fact]
    public void The_same_seed_gives_the_same_draws_and_a_minute_is_3600_steps()
    {
        using var twin = new World(1, TimeProvider.System);
        Assert.Equal(_world.Random.NextGuid(), twin.Random.NextGuid());

        for (int i = 0; i < 3600; i++)
            _world.Step();
        // The comparison is exact: 3600 steps of a sixtieth of a second must give 60 without
        // accumulated rounding.
        Assert.Equal(60, _world.Time.Now);
    }

    private GameObject Spied(string name) => new GameObject(name).With(new Spy(_calls));

    private string Calls()
    {
        string calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Spy(List<string> calls) : Behaviour
    {
        public Action? OnUpdate { get; set; }

        protected override void Awake() => Note("wakes");

        protected override void OnEnable() => Note("on");

        protected internal override void Start() => Note("starts");

        protected internal override void Update()
        {
            // Noted before the hook runs, so that whatever the hook causes comes after this entry.
            Note("updates");
            OnUpdate?.Invoke();
        }

        protected override void OnDisable() => Note("off");

        protected override void OnDestroy() => Note("ends");

        private void Note(string what) => calls.Add($"{GameObject.Name} {what}");
    }
}
