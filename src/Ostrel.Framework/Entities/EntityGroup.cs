namespace Ostrel.Framework;

/// <summary>How an entity group pools its hidden objects.</summary>
/// <param name="AutoReleaseInterval">Seconds between two sweeps of the pool.</param>
/// <param name="Capacity">The most hidden objects that a sweep leaves.</param>
/// <param name="ExpireTime">Seconds after which a sweep destroys an object that has not been used.</param>
/// <param name="Priority">The pool's rank among the pools.</param>
public readonly record struct EntityPoolSettings(float AutoReleaseInterval, int Capacity, float ExpireTime, int Priority);

/// <summary>The parent object of some entities, and the pool of their hidden objects.</summary>
internal sealed class EntityGroup(Transform root, EntityPoolSettings settings)
{
    private readonly Dictionary<(string AssetName, Type LogicType), List<Idle>> _idle = [];
    private double _lastSweep;

    public Transform Root => root;

    private double Now => root.GameObject.World.Time.Now;

    /// <summary>The most recently hidden object that can serve the entity.</summary>
    public EntityLogic? Take(Entity entity)
    {
        if (!_idle.TryGetValue((entity.AssetName, entity.LogicType), out var idle) || idle.Count == 0)
            return null;

        var logic = idle[^1].Logic;
        idle.RemoveAt(idle.Count - 1);
        return logic;
    }

    public void Keep(Entity entity)
    {
        if (!_idle.TryGetValue((entity.AssetName, entity.LogicType), out var idle))
            _idle.Add((entity.AssetName, entity.LogicType), idle = []);
        idle.Add(new(entity.Logic, Now));
    }

    public void SweepWhenDue()
    {
        if (Now - _lastSweep < settings.AutoReleaseInterval)
            return;

        _lastSweep = Now;
        DestroyIdle(settings.Capacity, hiddenBefore: Now - settings.ExpireTime);
    }

    public void EmptyPool() => DestroyIdle(capacity: 0, hiddenBefore: Now);

    private void DestroyIdle(int capacity, double hiddenBefore)
    {
        int surplus = -capacity;
        foreach (var idle in _idle.Values)
            surplus += idle.Count;

        foreach (var idle in _idle.Values)
        {
            int count = 0;
            for (; count < idle.Count && (surplus > 0 || idle[count].Since < hiddenBefore); count++, surplus--)
                idle[count].Logic.GameObject.DestroyImmediate();
            idle.RemoveRange(0, count);
        }
    }

    private readonly record struct Idle(EntityLogic Logic, double Since);
}
