namespace Ostrel.Engine;

/// <summary>
/// A set that keeps the order of joining and may be changed while it is walked: a walk skips those who have left and does
/// not reach those who joined after it began.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _slotOf.Count;

    public void Add(T member)
    {
        CloseGaps();
        if (_slotOf.TryAdd(member, _slots.Count))
            _slots.Add(member);
    }

    public void Remove(T member)
    {
        if (_slotOf.Remove(member, out int slot))
            _slots[slot] = null;
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new Walk(this);
    }

    private void CloseGaps()
    {
        if (_walks > 0 || _slots.Count <= 2 * Count)
            return;

        _slots.RemoveAll(static member => member is null);
        for (int slot = 0; slot < _slots.Count; slot++)
            _slotOf[_slots[slot]!] = slot;
    }

    public struct Walk(Roster<T> roster) : IDisposable
    {
        private readonly int _end = roster._slots.Count;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (roster._slots[_next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }
            return false;
        }

        public readonly void Dispose() => roster._walks--;
    }
}
