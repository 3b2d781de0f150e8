/*
 * Checks the life of an entity: requested, shown, attached, hidden, pooled and shown again.
 * Showing is a request that completes at the next step, while hiding and attaching take effect at
 * the call. The logic on each object writes its hooks into the test's trace, and most tests
 * compare that trace with the exact order expected. An entity handle belongs to one showing, but
 * the object and logic behind it can serve several.
 */
namespace Ostrel.Framework.Tests;

public sealed class EntityTests : FrameworkTest
{
    private const int PoolCapacity = 2, ExpireSeconds = 3;

    public EntityTests()
    {
        // Each box gets the test's own trace list, so hooks of different entities land in one
        // common order. The lid is there to test what happens to child objects.
        Catalog.Add("Box", () => new GameObject("Box").With(new Traced(Trace), new GameObject("Lid")));
        Catalog.Add("Scene", () => new GameObject("Scene"));
        App.Entity.AddEntityGroup("Boxes", new(AutoReleaseInterval: 1, PoolCapacity, ExpireSeconds, Priority: 0));
    }

    [Fact]
    public void Shows_complete_at_the_next_step_in_order_and_are_announced_before_the_first_update()
    {
        On<ShowEntitySuccessEventArgs>(e => Trace.Add($"announced {e.Entity.Id} with {e.UserData}"));
        Request(2);
        Request(1);
        Assert.Null(App.Entity.GetEntity(2));

        Step();

        // Both entities are shown before either is announced, and the order is that of the
        // requests, not of the ids.
        AssertTraced("2 init", "2 show", "1 init", "1 show", "announced 2 with data", "announced 1 with data");
        Assert.Equal(1, ((Traced)App.Entity.GetEntity(1)!.Logic).Updates);
    }

    [Fact]
    public void A_pending_show_that_is_hidden_never_appears_and_an_unknown_asset_fails_with_an_event()
    {
        On<ShowEntityFailureEventArgs>(e => Trace.Add($"{e.EntityId} failed: {e.AssetName}"));
        Request(1);
        Request(2, "Nothing");
        // The show has not completed yet, so hiding by id has to cancel the request. No hook of
        // entity 1 may run, not even its init.
        App.Entity.HideEntity(1);

        Step();

        AssertTraced("2 failed: Nothing");
        Assert.Equal(0, App.Entity.EntityCount);
    }

    [Fact]
    public void A_hidden_object_serves_the_next_show_without_a_second_init_and_the_old_handle_can_not_hide_it()
    {
        var first = Show(1);
        App.Entity.HideEntity(first);
        Request(2);
        Step();
        // The old handle is for entity 1, whose object now serves entity 2. A second "hide" in the
        // trace would mean that the stale handle had reached the new entity.
        App.Entity.HideEntity(first);

        AssertTraced("1 hide", "2 show");
        Assert.Same(first.Logic, App.Entity.GetEntity(2)!.Logic);
        Assert.True(first.Logic.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_pool_is_swept_down_to_its_capacity_and_later_of_what_has_expired()
    {
        Entity[] boxes = [Show(1), Show(2), Show(3)];
        foreach (var box in boxes)
            App.Entity.HideEntity(box);

        // After one second the sweep brings three pooled boxes down to the capacity of 2, and the
        // one hidden first goes.
        Step(GameTime.StepsPerSecond);
        Assert.Equal([true, false, false], boxes.Select(box => box.Logic.GameObject.IsDestroyed));
        // The boxes expire after 3 seconds, but they are destroyed by a sweep, which comes once a
        // second. The extra second leaves time for it.
        Step((ExpireSeconds + 1) * GameTime.StepsPerSecond);
        Assert.All(boxes, box => Assert.True(box.Logic.GameObject.IsDestroyed));
    }

    [Fact]
    public void Attaching_to_a_new_parent_detaches_from_the_old_one_first()
    {
        var (jar, worker, truck) = (Show(1), Show(2), Show(3));
        App.Entity.AttachEntity(jar, worker);
        Trace.Clear();

        // The jar is still attached to the worker here. The old parent hears of it first, then the
        // child, and only then does the new parent get it.
        App.Entity.AttachEntity(jar.Id, truck.Id);

        AssertTraced("2 lost 1", "1 left 2", "3 got 1", "1 joined 3");
        Assert.Empty(worker.Children);
        Assert.Same(truck.Transform, jar.Transform.Parent);
    }

    [Fact]
    public void Hiding_a_parent_hides_its_children_first_and_takes_their_objects_out_of_it()
    {
        var (jar, worker) = (Show(1), Show(2));
        App.Entity.AttachEntity(jar, worker);
        Trace.Clear();

        App.Entity.HideEntity(worker);

        // The child gets no "left" hook here, unlike when it moves to a new parent. Its object
        // must also leave the parent's, since each goes back to the pool by itself.
        AssertTraced("2 lost 1", "1 hide", "2 hide");
        Assert.False(jar.Transform.IsWithin(worker.Transform));
    }

    [Fact]
    public void A_hidden_entity_loses_its_tweens_and_delayed_calls_also_when_its_object_is_shown_again()
    {
        var box = Show(1);
        var lid = box.Transform.Require("Lid");
        lid.TweenLocalMove(Vector3.One, 0.5f);
        World.Tweens.DelayedCall(box.Logic.GameObject, 0.5f, () => Assert.Fail("The call outlived its entity."));

        App.Entity.HideEntity(box);
        // This brings the same pooled object back. A tween or call that was merely paused by
        // hiding would now run on and finish within the second that follows.
        Show(2);
        Step(GameTime.StepsPerSecond);

        Assert.Equal(Vector3.Zero, lid.LocalPosition);
    }

    [Fact]
    public void No_entity_outlives_its_scene_whether_shown_pending_or_pooled()
    {
        App.Scene.LoadScene("Scene", priority: 0, userData: null);
        var (shown, pooled) = (Show(1), Show(2));
        App.Entity.HideEntity(pooled);
        Request(3);
        Trace.Clear();

        App.Scene.UnloadScene("Scene");
        Step();

        // Entity 2 was hidden before the trace was cleared and entity 3 was still pending, so just
        // entity 1 has a hook to run. The step before this check would have shown entity 3 if its
        // request had survived.
        AssertTraced("1 hide");
        Assert.True(shown.Logic.GameObject.IsDestroyed && pooled.Logic.GameObject.IsDestroyed);
        Assert.Null(World.Find("Scene"));
    }

    private void Request(int id, string assetName = "Box") => App.Entity.ShowEntity(id, typeof(Traced), assetName, "Boxes", 0, "data");

    private Entity Show(int id)
    {
        Request(id);
        Step();
        // Clearing here leaves the init and show hooks out, so a test's trace starts after its
        // setup.
        Trace.Clear();
        return App.Entity.GetEntity(id)!;
    }

    private sealed class Traced(List<string> trace) : EntityLogic
    {
        public int Updates { get; private set; }

        protected override void OnInit(object? userData) => Note("init");

        protected override void OnShow(object? userData)
        {
            base.OnShow(userData);
            Note("show");
        }

        protected override void OnHide(bool isShutdown, object? userData) => Note("hide");

        protected override void OnAttached(EntityLogic childEntity, Transform parentTransform, object? userData) =>
            Note($"got {childEntity.Entity.Id}");

        protected override void OnDetached(EntityLogic childEntity, object? userData) => Note($"lost {childEntity.Entity.Id}");

        protected override void OnAttachTo(EntityLogic parentEntity, Transform parentTransform, object? userData) =>
            Note($"joined {parentEntity.Entity.Id}");

        protected override void OnDetachFrom(EntityLogic parentEntity, object? userData) => Note($"left {parentEntity.Entity.Id}");

        protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) => Updates++;

        /// <summary>
        /// The id is read at the time of the hook, so a reused object reports the entity it serves
        /// now.
        /// </summary>
        private void Note(string hook) => trace.Add($"{Entity.Id} {hook}");
    }
}
