using Ostrel.Data;

namespace Ostrel;

/// <summary>Hands out the docks. A dock's index is its place in the order of registration.</summary>
public sealed class DockManager
{
    /// <summary>By index, and for every place: the restore may keep a dock that has yet to register.</summary>
    private readonly bool[] _isUsed = new bool[EntityDataOrderModelManager.DockInitPos.Count];

    public List<EntityDock> EntityDockList { get; } = [];

    public int UsedCount => _isUsed.Count(isUsed => isUsed);

    public void AddEntityDock(EntityDock dock) => EntityDockList.Add(dock);

    /// <summary>Null if there is no such dock, or if it is wanted for <paramref name="use"/> and taken.</summary>
    public EntityDock? GetDock(int index, bool use) =>
        index >= 0 && index < EntityDockList.Count && (!use || KeepDock(index)) ? EntityDockList[index] : null;

    /// <summary>Takes a particular dock, whether it has registered or not.</summary>
    public bool KeepDock(int index)
    {
        if (_isUsed[index])
        {
            Log.Error("码头{0} 已经被占据", index);
            return false;
        }

        _isUsed[index] = true;
        return true;
    }

    /// <summary>Takes the lowest free dock, or gives <see cref="CargoTruckData.NoDock"/>.</summary>
    public int TryGetAvailableDock()
    {
        int index = Array.IndexOf(_isUsed, false, 0, EntityDockList.Count);
        return index >= 0 && KeepDock(index) ? index : CargoTruckData.NoDock;
    }

    public void ReleaseDock(int index)
    {
        if (index >= 0 && index < _isUsed.Length)
            _isUsed[index] = false;
    }

    public void RefreshBeltSpeed(float speed)
    {
        foreach (var dock in EntityDockList)
            dock.RefreshBeltSpeed(speed);
    }

    public void Clear()
    {
        EntityDockList.Clear();
        Array.Clear(_isUsed);
    }
}
