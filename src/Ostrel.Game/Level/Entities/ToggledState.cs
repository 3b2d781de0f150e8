namespace Ostrel;

/// <summary>
/// A state that is left for <typeparamref name="TNext"/> on the step after someone has set its toggle. It comes from the pool and
/// goes back there with its machine.
/// </summary>
public abstract class ToggledState<TOwner, TNext> : FsmState<TOwner>, IReference where TOwner : class where TNext : FsmState<TOwner>
{
    protected TOwner owner { get; private set; } = null!;

    protected abstract ref bool Toggle { get; }

    public void Clear() => owner = null!;

    /// <summary>Runs with the toggle cleared, so what it sets going may set the toggle at once.</summary>
    protected virtual void Begin()
    {
    }

    protected sealed override void OnEnter(Fsm<TOwner> fsm)
    {
        owner = fsm.Owner;
        Toggle = false;
        Begin();
    }

    protected override void OnUpdate(Fsm<TOwner> fsm, float elapseSeconds, float realElapseSeconds)
    {
        if (!Toggle)
            return;

        Toggle = false;
        fsm.ChangeState<TNext>();
    }

    protected sealed override void OnDestroy(Fsm<TOwner> fsm) => ReferencePool.Release(this);
}
