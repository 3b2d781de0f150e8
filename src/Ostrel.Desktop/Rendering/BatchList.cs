using System.Runtime.InteropServices;

namespace Ostrel.Desktop;

/// <summary>Groups the items of one pass into draw calls. It is refilled every frame and reuses its batches.</summary>
internal sealed class BatchList
{
    private readonly Dictionary<BatchKey, Batch> _batchOf = [];
    private readonly List<Batch> _batches = [];
    private Batch? _latest;

    public Span<Batch> Batches => CollectionsMarshal.AsSpan(_batches)[.._batchOf.Count];

    public void Clear()
    {
        _batchOf.Clear();
        _latest = null;
    }

    public void Add(in BatchKey key, in DrawItem item)
    {
        // Equal items tend to come in runs, which need no lookup.
        if ((_latest is null || _latest.Key != key) && !_batchOf.TryGetValue(key, out _latest))
        {
            if (_batchOf.Count == _batches.Count)
                _batches.Add(new Batch());
            _latest = _batches[_batchOf.Count];
            _latest.Restart(key);
            _batchOf.Add(key, _latest);
        }
        _latest.Add(item);
    }

    /// <summary>Solid before translucent; and small before large, so that the ground isn't shaded where something stands on it.</summary>
    public void SortForDrawing() => Batches.Sort(static (a, b) => Rank(a.Key).CompareTo(Rank(b.Key)));

    private static (Opacity, float) Rank(in BatchKey key)
    {
        float size = key.Mesh.Bounds.Size.LengthSquared();
        return (key.Opacity, key.Opacity == Opacity.Solid ? size : -size);
    }
}
