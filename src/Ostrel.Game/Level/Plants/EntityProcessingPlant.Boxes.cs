using static Ostrel.EntityDataProcessingPlant;

namespace Ostrel;

// The pile of boxes beside the plant.
public sealed partial class EntityProcessingPlant
{
    public const int PileColumns = 3;
    public const int PileRows = 4;

    private const int BoxesInLayer = PileColumns * PileRows;
    private const string TooFewBoxes = "运输数量多于加工厂当前生产的数量";

    private static readonly Quaternion s_boxRotation = Rotations.Euler(0, 90, 0);

    /// <summary>The serial ids of the boxes by slot. Those whose show is pending lie on top.</summary>
    private readonly List<int> _entityProductStack = [];

    private Transform _storageRoot = null!;

    /// <summary>The middle of the pile's floor.</summary>
    public Vector3 PileCentre => (GetProductEntityPos(0) + GetProductEntityPos(BoxesInLayer - 1)) / 2;

    public bool AddStorage(int amount)
    {
        if (MyEntityData.CurrentStorage + amount > MyEntityData.MaxStorage)
            return false;

        MyEntityData.CurrentStorage += amount;
        return true;
    }

    /// <summary>A forklift claims boxes. They stand here until it picks them up, but are saved as its load from now on.</summary>
    public void RemoveStorage(int amount)
    {
        if (MyEntityData.UntakenInstanceStorage < amount)
        {
            Log.Error(TooFewBoxes);
            return;
        }

        MyEntityData.CurrentStorage -= amount;
        MyEntityData.UntakenInstanceStorage -= amount;
    }

    /// <summary>A forklift picks boxes up.</summary>
    public void RemoveInstanceStorage(int amount)
    {
        if (MyEntityData.InstanceStorage < amount)
        {
            Log.Error(TooFewBoxes);
            return;
        }

        MyEntityData.InstanceStorage -= amount;
        for (int i = 0; i < amount; i++)
            RemoveProductEntity();
        AnnounceStock();
    }

    public Vector3 GetProductEntityPos(int index) => _storageRoot.Position + new Vector3(
        BoxPosOffsetX * (index % PileColumns),
        BoxPosOffsetY * (index / BoxesInLayer),
        BoxPosOffsetZ * (index % BoxesInLayer / PileColumns));

    /// <summary>Asks for a box on the next slot. Without a callback of the caller's, it is counted and announced when it stands.</summary>
    public void CreateProductEntity(Action<Entity>? onShowSuccess = null) => _entityProductStack.Add(levelControl.LoadProductEntity(
        GetProductEntityPos(_entityProductStack.Count), s_boxRotation, MyEntityData.MachineType, null, onShowSuccess ?? OnBoxMade));

    /// <summary>Hides the topmost box that is standing.</summary>
    public void RemoveProductEntity()
    {
        for (int slot = _entityProductStack.Count - 1; slot >= 0; slot--)
        {
            if (levelControl.GetEntity(_entityProductStack[slot]) is { } box)
            {
                _entityProductStack.RemoveAt(slot);
                levelControl.HideEntity(box);
                return;
            }
        }
        Log.Error("Capacity is empty ,can't remove entity at this time");
    }

    private void RestoreBoxes()
    {
        int savedCount = MyEntityData.CurrentStorage;
        for (int i = 1; i <= savedCount; i++)
            CreateProductEntity(i < savedCount ? CountBox : OnBoxMade);
    }

    private void OnBoxMade(Entity box)
    {
        CountBox(box);
        AnnounceStock();
    }

    private void CountBox(Entity box)
    {
        // A box below it may have been picked up since it was asked for.
        box.Logic.Transform.Position = GetProductEntityPos(_entityProductStack.IndexOf(box.Id));
        MyEntityData.InstanceStorage++;
        MyEntityData.UntakenInstanceStorage++;
    }

    private void AnnounceStock() => GameEntry.Event.Fire(this, OnPlantProduceProductEventArgs.Create());
}
