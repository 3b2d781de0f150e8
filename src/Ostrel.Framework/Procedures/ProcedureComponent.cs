namespace Ostrel.Framework;

/// <summary>A state of the application.</summary>
public abstract class ProcedureBase : FsmState<ProcedureComponent>;

/// <summary>The state machine of the application's procedures.</summary>
public sealed class ProcedureComponent
{
    private Fsm<ProcedureComponent>? _fsm;

    public ProcedureBase? CurrentProcedure => (ProcedureBase?)_fsm?.CurrentState;

    /// <summary>Initialises the procedures and enters the first.</summary>
    public void Start<TEntrance>(params IEnumerable<ProcedureBase> procedures) where TEntrance : ProcedureBase
    {
        _fsm = new Fsm<ProcedureComponent>("Procedures", this, procedures);
        _fsm.Start<TEntrance>();
    }

    internal void Update(float elapseSeconds) => _fsm?.Update(elapseSeconds);

    internal void Shutdown() => _fsm?.Destroy();
}
