/*
 * Checks that entity loaders keep their entities apart while sharing one entity system and its
 * pool. A show returns an id at once, but the entity can be fetched only after the next step, so
 * the tests step between showing and looking. Hut serves as the entity, and its counters tell how
 * often it was hidden or heard an event.
 */
namespace Ostrel.Game.Tests;

public sealed class EntityLoaderTests : BareLevelTest
{
    [Fact]
    public void A_show_reports_to_its_own_loader_alone_on_the_next_step()
    {
        var other = EntityLoader.Create(this);
        List<int> reported = [];
        int mine = Level.Show<Hut>(Hut.Row, HutData.Create(Level, new(1, 2, 3)), entity => reported.Add(entity.Id));
        int theirs = other.ShowEntity<Hut>(Hut.Row, null, HutData.Create(Level));
        Assert.Null(Level.GetEntity(mine));

        Game.Step();

        Assert.Equal([mine], reported);
        Assert.Equal(new Vector3(1, 2, 3), Level.GetEntity(mine)?.Transform.Position);
        Assert.NotNull(other.GetEntity(theirs));
        Assert.Null(Level.GetEntity(theirs));
        Assert.Null(other.GetEntity(mine));
    }

    [Fact]
    public void A_pooled_entity_comes_back_at_full_size_with_its_new_record_and_without_its_old_hooks()
    {
        // One Hut goes through two showings here. The shrinking, the ray callback and the event
        // subscription are each left over from the first and would leak into the second if not
        // undone.
        var hut = ShowHut();
        hut.SetRayHitCallback(() => Assert.Fail("The callback outlived its showing."));
        hut.Transform.ScaleOut().OnComplete(() => Level.HideEntity(hut.Entity));
        Game.RunUntil(() => hut.Hides == 1);
        GameEntry.Event.FireNow(this, BuyBeeEventArgs.Create());

        Assert.Same(hut, ShowHut(Vector3.UnitX));
        hut.OnRayHit();
        GameEntry.Event.FireNow(this, BuyBeeEventArgs.Create());

        // Hut does not reset BeesHeardOf, so 1 proves two things: the event fired while it was
        // pooled was not heard, and the second showing did not subscribe twice.
        Assert.Equal((Vector3.One, Vector3.UnitX, 1), (hut.Transform.LocalScale, hut.MyEntityData.Position, hut.BeesHeardOf));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pending_show_leaves_nothing_behind_when_it_is_hidden_or_its_loader_is_released(bool releasesLoader)
    {
        EntityLoader? loader = EntityLoader.Create(this);
        int id = loader.ShowEntity<Hut>(Hut.Row, _ => Assert.Fail("A cancelled show called back."), HutData.Create(Level));

        if (releasesLoader)
            EntityLoader.Release(ref loader);
        else
            loader.HideEntity(id);
        // The show would have completed in the first of these steps, so a cancelled one has had
        // its chance to appear or call back.
        Game.Step(2);

        Assert.Equal(0, GameEntry.Entity.EntityCount);
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void Hiding_everything_hides_each_of_its_own_once_and_lets_go_of_other_loaders_entities()
    {
        var (parent, child) = (ShowHut(), ShowHut());
        var other = EntityLoader.Create(this);
        int guest = other.ShowEntity<Hut>(Hut.Row, null, HutData.Create(Level));
        Game.Step();
        // This builds the chain parent, child, guest, in which the guest belongs to the other
        // loader. Hiding the parent can reach the child before its own turn comes, hence the check
        // for one hide each.
        GameEntry.Entity.AttachEntity(child.Id, parent.Id);
        GameEntry.Entity.AttachEntity(guest, child.Id);

        Level.Quick();

        Assert.Equal((1, 1), (parent.Hides, child.Hides));
        Assert.Null(Level.GetEntity(child.Id));
        Assert.True(other.GetEntity(guest) is { IsShown: true, Parent: null, Logic.GameObject.ActiveInHierarchy: true });
    }

    [Fact]
    public void An_unknown_row_is_an_error_and_shows_nothing()
    {
        int id = Level.Show<Hut>(7, HutData.Create(Level));
        Game.Step();

        Assert.Null(Level.GetEntity(id));
        Assert.Equal(["Can not load entity id '7' from data table."], Game.Errors);
    }

    private Hut ShowHut(Vector3 position = default)
    {
        int id = Level.Show<Hut>(Hut.Row, HutData.Create(Level, position));
        Game.Step();
        // The logic exists only after the step above, and a show that failed would give null here.
        return Level.GetLogic<Hut>(id)!;
    }
}
