namespace Ostrel;

/// <summary>The running game's pool of reusable records.</summary>
public static class ReferencePool
{
    public static T Acquire<T>() where T : class, IReference, new() => GameEntry.Base.Pool.Acquire<T>();

    public static void Release(IReference record) => GameEntry.Base.Pool.Release(record);
}
