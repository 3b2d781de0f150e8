using System.Runtime.InteropServices;

namespace Ostrel.Desktop;

/// <summary>Groups the items of one pass into draw calls. It is refilled every frame and reuses its batches.</summary>
internal sealed class BatchList
{
    /// <summary>A pass that has more batches than this merges its smallest.</summary>
    private const int BatchBudget = 190;

    private readonly Dictionary<BatchKey, Batch> _batchOf = [];
    private readonly List<Batch> _batches = [];
    private Batch? _latest;
    private int _mergedCount;

    /// <summary>Each takes a draw call of its own.</summary>
    public Span<Batch> Batches => CollectionsMarshal.AsSpan(_batches)[_mergedCount.._batchOf.Count];

    public MergedBatches Merged { get; } = new();

    public void Clear()
    {
        _batchOf.Clear();
        Merged.Clear();
        (_latest, _mergedCount) = (null, 0);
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

    /// <summary>Call when every item has been added.</summary>
    public void Finish()
    {
        if (Batches.Length > BatchBudget)
            MergeSmallest();
        Batches.Sort(static (a, b) => DrawingRank(a.Key).CompareTo(DrawingRank(b.Key)));
    }

    /// <summary>
    /// First what is solid, the small before the large, so that the ground isn't shaded where something stands on it.
    /// Then what is translucent, the large first, since a puff is more often in front of a pane than behind it.
    /// </summary>
    private static (int, float) DrawingRank(in BatchKey key)
    {
        float size = key.Mesh.Bounds.Size.LengthSquared();
        return ((int)key.Opacity, key.Opacity == Opacity.Solid ? size : -size);
    }

    private static int MergingRank(Batch batch) => MergedBatches.CanTake(batch) ? batch.VertexCount : int.MaxValue;

    private void MergeSmallest()
    {
        Batches.Sort(static (a, b) => MergingRank(a).CompareTo(MergingRank(b)));
        for (; Batches.Length > BatchBudget && MergedBatches.CanTake(Batches[0]); _mergedCount++)
            Merged.Add(Batches[0]);
    }
}
