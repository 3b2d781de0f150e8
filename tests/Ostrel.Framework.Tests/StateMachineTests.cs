/*
 * Checks the order in which a state machine calls the hooks of its states. The machine's owner is
 * the test's own Trace list, to which the states add a line for each hook, and AssertTraced
 * compares the lines gathered since the check before it.
 */
namespace Ostrel.Framework.Tests;

public sealed class StateMachineTests : FrameworkTest
{
    [Fact]
    public void A_machine_runs_its_states_hooks_in_order_from_creation_to_destruction()
    {
        var fsm = App.Fsm.CreateFsm("Bee", Trace, new Idle(), new Working());
        Step();
        AssertTraced("Idle init", "Working init");

        fsm.Start<Idle>();
        Step();
        // No step follows before the check, so leaving and entering must happen within the call
        // itself, without another update.
        fsm.ChangeState<Working>();
        AssertTraced("Idle enter", "Idle update", "Idle leave", "Working enter");

        App.Fsm.DestroyFsm(fsm);
        Step();
        AssertTraced("Working leave for good", "Idle destroy", "Working destroy");
        Assert.Throws<InvalidOperationException>(fsm.ChangeState<Idle>);
    }

    [Fact]
    public void A_machine_destroyed_by_an_earlier_one_is_not_updated_in_that_step()
    {
        var killer = new Idle();
        App.Fsm.CreateFsm("First", Trace, killer).Start<Idle>();
        var victim = App.Fsm.CreateFsm("Second", Trace, new Working());
        victim.Start<Working>();
        // The machine created first is updated first, so its update can destroy the second before
        // that one's turn comes. The proof is that "Working update" is missing from the trace.
        killer.Act = () => App.Fsm.DestroyFsm(victim);
        // Drops the init and enter lines, so that only the step under test is compared.
        Trace.Clear();

        Step();

        AssertTraced("Idle update", "Working leave for good", "Working destroy");
    }

    private abstract class Traced : FsmState<List<string>>
    {
        /// <summary>
        /// Runs inside the update, after the hook is noted, so its effects come later in the trace
        /// than "update".
        /// </summary>
        public Action? Act { get; set; }

        protected override void OnInit(Fsm<List<string>> fsm) => Note(fsm, "init");

        protected override void OnEnter(Fsm<List<string>> fsm) => Note(fsm, "enter");

        protected override void OnUpdate(Fsm<List<string>> fsm, float elapseSeconds, float realElapseSeconds)
        {
            Note(fsm, "update");
            Act?.Invoke();
        }

        protected override void OnLeave(Fsm<List<string>> fsm, bool isShutdown) => Note(fsm, isShutdown ? "leave for good" : "leave");

        protected override void OnDestroy(Fsm<List<string>> fsm) => Note(fsm, "destroy");

        private void Note(Fsm<List<string>> fsm, string hook) => fsm.Owner.Add($"{GetType().Name} {hook}");
    }

    private sealed class Idle : Traced;

    private sealed class Working : Traced;
}
