namespace Ostrel.Framework;

/// <summary>One state of a machine that belongs to a <typeparamref name="TOwner"/>.</summary>
public abstract class FsmState<TOwner> where TOwner : class
{
    /// <summary>Once, when the machine is created.</summary>
    protected internal virtual void OnInit(Fsm<TOwner> fsm)
    {
    }

    protected internal virtual void OnEnter(Fsm<TOwner> fsm)
    {
    }

    protected internal virtual void OnUpdate(Fsm<TOwner> fsm, float elapseSeconds, float realElapseSeconds)
    {
    }

    /// <param name="isShutdown">The state is left because the machine is being destroyed.</param>
    protected internal virtual void OnLeave(Fsm<TOwner> fsm, bool isShutdown)
    {
    }

    /// <summary>Once, when the machine is destroyed.</summary>
    protected internal virtual void OnDestroy(Fsm<TOwner> fsm)
    {
    }
}
