namespace Ostrel.Framework;

/// <summary>Runs the object-owned state machines, in the order they were created.</summary>
public sealed class FsmComponent
{
    private readonly Roster<Fsm> _machines = new();

    /// <summary>Creates a machine and initialises its states. It does nothing until it is started.</summary>
    public Fsm<TOwner> CreateFsm<TOwner>(string name, TOwner owner, params IEnumerable<FsmState<TOwner>> states) where TOwner : class
    {
        var fsm = new Fsm<TOwner>(name, owner, states);
        _machines.Add(fsm);
        return fsm;
    }

    /// <summary>Leaves the machine's current state and destroys its states.</summary>
    public void DestroyFsm(Fsm fsm)
    {
        _machines.Remove(fsm);
        fsm.Destroy();
    }

    internal void Update(float elapseSeconds)
    {
        foreach (var fsm in _machines)
            fsm.Update(elapseSeconds);
    }

    internal void Shutdown()
    {
        foreach (var fsm in _machines)
            DestroyFsm(fsm);
    }
}
