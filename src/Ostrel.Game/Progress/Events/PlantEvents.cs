/*
 * Reports changes to plants, their repository and the forklift trucks that serve them. Senders
 * fill a pooled record through Create; two signals carry nothing and leave it to the handler to
 * read the new stock. Some events are documented as sent at once, because their handlers run while
 * the sender is still in the middle of its change, so the order of the sender's steps is part of
 * their contract.
 */
using Ostrel.Data;

namespace Ostrel;

public sealed class OnAddNewPlantArgs : GameEvent<OnAddNewPlantArgs>
{
    public int PlantId { get; private set; }
    public List<LevelPlantData> LevelPlantDataList { get; private set; } = [];

    public static OnAddNewPlantArgs Create(int plantId, List<LevelPlantData> levelPlantDataList)
    {
        var e = Acquire();
        e.PlantId = plantId;
        // The list is shared with the sender, so handlers should only read it, or copy it before
        // they keep or change it.
        e.LevelPlantDataList = levelPlantDataList;
        return e;
    }
}

public sealed class OnPlantUnlockAutoArgs : GameEvent<OnPlantUnlockAutoArgs>
{
    public int PlantId { get; private set; }

    public static OnPlantUnlockAutoArgs Create(int plantId)
    {
        var e = Acquire();
        e.PlantId = plantId;
        return e;
    }
}

public sealed class OnTempPlantDataUpdatedArgs : GameEvent<OnTempPlantDataUpdatedArgs>
{
    /// <summary>
    /// Null until Create has run; a handler then sees the sender's own object, with whatever it
    /// holds at that time.
    /// </summary>
    public TempPlantData TempPlantData { get; private set; } = null!;

    public static OnTempPlantDataUpdatedArgs Create(TempPlantData tempPlantData)
    {
        var e = Acquire();
        e.TempPlantData = tempPlantData;
        return e;
    }
}

/// <summary>A plant's stock of boxes changed.</summary>
public sealed class OnPlantProduceProductEventArgs : Signal<OnPlantProduceProductEventArgs>;

public sealed class OnForkliftTruckCountAdded : GameEvent<OnForkliftTruckCountAdded>
{
    public int ForkliftCount { get; private set; }
    public int ForkliftMaxCount { get; private set; }

    /// <summary>
    /// The count comes first and the limit second. Both are ints, so only the order tells them
    /// apart: Create(3, 8) means 3 of at most 8.
    /// </summary>
    public static OnForkliftTruckCountAdded Create(int forkliftCount, int forkliftMaxCount)
    {
        var e = Acquire();
        e.ForkliftCount = forkliftCount;
        e.ForkliftMaxCount = forkliftMaxCount;
        return e;
    }
}

public sealed class OnForkliftTruckDataChangeArgs : GameEvent<OnForkliftTruckDataChangeArgs>
{
    public int SpeedLevel { get; private set; }
    public int StorageLevel { get; private set; }

    /// <summary>
    /// Speed comes before storage, and a swapped pair would compile. Both levels are sent together,
    /// so an upgrade of one has to pass the current value of the other too.
    /// </summary>
    public static OnForkliftTruckDataChangeArgs Create(int speedLevel, int storageLevel)
    {
        var e = Acquire();
        e.SpeedLevel = speedLevel;
        e.StorageLevel = storageLevel;
        return e;
    }
}

/// <summary>Sent at once, before the unloaded box is hidden.</summary>
public sealed class OnForkliftTruckUnloadProductArgs : GameEvent<OnForkliftTruckUnloadProductArgs>
{
    public EnumMachine ProductType { get; private set; }

    public static OnForkliftTruckUnloadProductArgs Create(EnumMachine productType)
    {
        var e = Acquire();
        e.ProductType = productType;
        return e;
    }
}

public sealed class OnPlantRepositoryLevelChangedArgs : GameEvent<OnPlantRepositoryLevelChangedArgs>
{
    public int Level { get; private set; }

    public static OnPlantRepositoryLevelChangedArgs Create(int level)
    {
        var e = Acquire();
        e.Level = level;
        return e;
    }
}

/// <summary>The sender is the repository that changed.</summary>
public sealed class OnPlantRepositoryStorageChangedArgs : Signal<OnPlantRepositoryStorageChangedArgs>;

/// <summary>Sent at once, with the positions removed from the repository's list, highest first.</summary>
public sealed class OnProductDonatedArgs : GameEvent<OnProductDonatedArgs>
{
    public EnumMachine ProductType { get; private set; }
    public List<int> indexList { get; private set; } = [];

    public static OnProductDonatedArgs Create(EnumMachine productType, List<int> indexList)
    {
        var e = Acquire();
        e.ProductType = productType;
        // Descending order lets a handler that mirrors the list remove the positions one by one.
        // With [5, 2] it removes 5, then 2, and both still fit; taking 2 first would move the item
        // at 5 down to 4.
        e.indexList = indexList;
        return e;
    }
}
