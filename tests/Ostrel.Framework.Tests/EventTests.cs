/*
 * Checks when events are delivered, to whom, and what becomes of their records. Fire queues an
 * event for the next step, while FireNow delivers it within the call. Records come from a pool and
 * go back to it, cleared, once delivered, so a handler has to take what it needs during the
 * delivery.
 */
namespace Ostrel.Framework.Tests;

public sealed class EventTests : FrameworkTest
{
    [Fact]
    public void Queued_events_arrive_at_the_next_dispatch_in_firing_order_and_what_they_fire_waits_for_the_one_after()
    {
        On<Ping>(e =>
        {
            Trace.Add(e.Text!);
            // Firing from inside a handler must not extend the running dispatch; "answer" arrives
            // one step later.
            if (e.Text == "first")
                App.Event.Fire(this, NewPing("answer"));
        });

        App.Event.Fire(this, NewPing("first"));
        App.Event.Fire(this, NewPing("second"));
        App.Event.FireNow(this, NewPing("now"));
        AssertTraced("now");
        Step();
        AssertTraced("first", "second");
        Step();
        AssertTraced("answer");
    }

    [Fact]
    public void A_handler_removed_during_a_delivery_misses_it_and_so_does_one_added()
    {
        // Reshuffle goes first, so that Leaver is removed before its turn comes.
        App.Event.Subscribe(Ping.EventId, Reshuffle);
        App.Event.Subscribe(Ping.EventId, Leaver);

        App.Event.FireNow(this, NewPing("one"));
        App.Event.FireNow(this, NewPing("two"));

        // Nothing is traced for "one": Leaver is already gone and the joiner is too new. By "two"
        // the joiner is the sole handler left.
        AssertTraced("joiner two");

        void Reshuffle(object sender, GameEventArgs e)
        {
            App.Event.Unsubscribe(Ping.EventId, Reshuffle);
            App.Event.Unsubscribe(Ping.EventId, Leaver);
            On<Ping>(ping => Trace.Add($"joiner {ping.Text}"));
        }
    }

    [Fact]
    public void The_same_handler_is_refused_a_second_time()
    {
        App.Event.Subscribe(Ping.EventId, Leaver);

        Assert.Throws<InvalidOperationException>(() => App.Event.Subscribe(Ping.EventId, Leaver));
    }

    [Fact]
    public void A_record_returns_to_the_pool_cleared_even_without_a_handler_and_can_not_be_released_twice()
    {
        var ping = NewPing("unheard");

        App.Event.FireNow(this, ping);

        Assert.Null(ping.Text);
        Assert.Throws<InvalidOperationException>(() => App.Pool.Release(ping));
        Assert.Same(ping, App.Pool.Acquire<Ping>());
        // The pool held the record once, so a second Acquire must not hand it out again.
        Assert.NotSame(ping, App.Pool.Acquire<Ping>());
    }

    private void Leaver(object sender, GameEventArgs e) => Trace.Add("leaver");

    private Ping NewPing(string text)
    {
        var ping = App.Pool.Acquire<Ping>();
        ping.Text = text;
        return ping;
    }

    private sealed class Ping : GameEventArgs<Ping>
    {
        public string? Text { get; set; }

        public override void Clear() => Text = null;
    }
}
