namespace Ostrel.Framework;

/// <summary>
/// An ordered list that may be changed while it is walked: a walk skips what has been removed meanwhile and does not reach what
/// has been added. Walking allocates nothing.
/// </summary>
internal sealed class Roster<T> where T : class
{
    private readonly List<T?> _items = [];
    private int _walks;
    private bool _hasGaps;

    public bool Contains(T item) => _items.Contains(item);

    public void Add(T item) => _items.Add(item);

    public void Remove(T item)
    {
        int index = _items.LastIndexOf(item);
        if (index < 0)
            return;

        if (_walks == 0)
        {
            _items.RemoveAt(index);
            return;
        }

        _items[index] = null;
        _hasGaps = true;
    }

    public Walk GetEnumerator() => new(this);

    public struct Walk : IDisposable
    {
        private readonly Roster<T> _roster;
        private readonly int _end;
        private int _index = -1;

        public Walk(Roster<T> roster)
        {
            _roster = roster;
            _end = roster._items.Count;
            roster._walks++;
        }

        public readonly T Current => _roster._items[_index]!;

        public bool MoveNext()
        {
            while (++_index < _end)
            {
                if (_roster._items[_index] is not null)
                    return true;
            }

            return false;
        }

        public readonly void Dispose()
        {
            if (--_roster._walks > 0 || !_roster._hasGaps)
                return;

            _roster._items.RemoveAll(static item => item is null);
            _roster._hasGaps = false;
        }
    }
}
