/*
 * Carries news about cold rooms and transfer conveyors to the subscribers of the event bus. A
 * sender calls the static Create of a class, which takes a pooled record and fills its payload;
 * the private setters keep handlers from reassigning it. The classes here do not reset a record
 * themselves, so Create has to assign all the payload of its class, or a value from an earlier
 * event could show through.
 */
namespace Ostrel;

/// <summary>The last cold room of the level has been shown.</summary>
public sealed class EntityColdRepositoryLoadFinishedArgs : GameEvent<EntityColdRepositoryLoadFinishedArgs>
{
    public bool PlayAnimation { get; private set; }

    public static EntityColdRepositoryLoadFinishedArgs Create(bool playAnimation)
    {
        var e = Acquire();
        // Written for false as well as true, because a reused record could still hold the flag of
        // the event before.
        e.PlayAnimation = playAnimation;
        return e;
    }
}

public sealed class OnColdRepositoryModelBuildArgs : Signal<OnColdRepositoryModelBuildArgs>;

public sealed class OnColdRepositoryBuildArgs : GameEvent<OnColdRepositoryBuildArgs>
{
    public int ColdRepositoryId { get; private set; }

    public static OnColdRepositoryBuildArgs Create(int coldRepositoryId)
    {
        var e = Acquire();
        e.ColdRepositoryId = coldRepositoryId;
        return e;
    }
}

public sealed class OnColdRepositoryUpgradeLevelChangedArgs : GameEvent<OnColdRepositoryUpgradeLevelChangedArgs>
{
    public int ColdRepositoryId { get; private set; }
    public int Level { get; private set; }

    /// <summary>
    /// Both arguments are ints, so a swapped pair would compile: Create(2, 5) means room 2 at level
    /// 5.
    /// </summary>
    public static OnColdRepositoryUpgradeLevelChangedArgs Create(int coldRepositoryId, int level)
    {
        var e = Acquire();
        e.ColdRepositoryId = coldRepositoryId;
        e.Level = level;
        return e;
    }
}

/// <summary>A room's stock changed; the counts come in the order of its saved product map.</summary>
public sealed class OnColdRepositoryStorageChangedArgs : GameEvent<OnColdRepositoryStorageChangedArgs>
{
    public int ColdRepositoryId { get; private set; }
    public int[] Storage { get; private set; } = [];

    public static OnColdRepositoryStorageChangedArgs Create(int coldRepositoryId, int[] storage)
    {
        var e = Acquire();
        e.ColdRepositoryId = coldRepositoryId;
        // Keeps the caller's array itself, so a later write to that array shows in the record. The
        // counts carry no product names; a handler has to match them by position with the map.
        e.Storage = storage;
        return e;
    }
}

public sealed class OnAddTransferConveyorArgs : GameEvent<OnAddTransferConveyorArgs>
{
    public int TransferConveyorBeltCount { get; private set; }

    public static OnAddTransferConveyorArgs Create(int transferConveyorBeltCount)
    {
        var e = Acquire();
        e.TransferConveyorBeltCount = transferConveyorBeltCount;
        return e;
    }
}

public sealed class OnTransferConveyorUpgradedArgs : GameEvent<OnTransferConveyorUpgradedArgs>
{
    public int TransferConveyorBeltSpeedLevel { get; private set; }

    public static OnTransferConveyorUpgradedArgs Create(int transferConveyorBeltSpeedLevel)
    {
        var e = Acquire();
        e.TransferConveyorBeltSpeedLevel = transferConveyorBeltSpeedLevel;
        return e;
    }
}
