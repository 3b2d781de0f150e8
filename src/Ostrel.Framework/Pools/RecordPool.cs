namespace Ostrel.Framework;

/// <summary>The reference pool: keeps released records by class and hands them out again.</summary>
public sealed class RecordPool
{
    private readonly Dictionary<Type, Stack<IReference>> _idleByClass = [];
    private readonly HashSet<IReference> _idle = new(ReferenceEqualityComparer.Instance);

    public T Acquire<T>() where T : class, IReference, new()
    {
        if (!IdleOf(typeof(T)).TryPop(out var record))
            return new T();

        _idle.Remove(record);
        return (T)record;
    }

    /// <summary>Clears the record and keeps it. A second release is refused: it would give one record to two owners.</summary>
    public void Release(IReference record)
    {
        if (!_idle.Add(record))
            throw new InvalidOperationException($"The {record.GetType().Name} has already been released.");

        record.Clear();
        IdleOf(record.GetType()).Push(record);
    }

    private Stack<IReference> IdleOf(Type recordClass)
    {
        if (!_idleByClass.TryGetValue(recordClass, out var records))
            _idleByClass.Add(recordClass, records = []);
        return records;
    }
}
