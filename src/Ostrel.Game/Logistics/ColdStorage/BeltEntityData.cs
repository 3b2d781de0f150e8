/*
 * Holds the state behind the cold-storage belts. Entrance and transfer belts share a busy timer:
 * the feeder sets IsWork when it sends a box, and its later updates call Advance until the belt is
 * free again. The other belts have no timer, because the feeder chooses its route from those two
 * kinds alone.
 */
namespace Ostrel;

/// <summary>A belt that is busy for <paramref name="createProductDelta"/> seconds after the feeder has sent a box over it.</summary>
public abstract class EntityDataFeederBelt(float createProductDelta) : EntityDataColdStoragePart
{
    public float CreateProductDelta => createProductDelta;

    public bool IsWork { get; set; }

    public float Timer { get; private set; }

    /// <summary>
    /// With a delta of 0.3 and steps of 0.2, the timer reaches 0.2 and then 0.4, which frees the
    /// belt and puts it back to 0; the extra 0.1 is not carried over.
    /// </summary>
    public void Advance(float seconds)
    {
        if (IsWork)
            Timer += seconds;
        if (Timer >= CreateProductDelta)
            (Timer, IsWork) = (0, false);
    }

    public override void Clear()
    {
        // A belt cleared while busy would otherwise keep its timer and refuse boxes at its next
        // use.
        base.Clear();
        (Timer, IsWork) = (0, false);
    }
}

public sealed class EntityDataImportConveyorBelt() : EntityDataFeederBelt(createProductDelta: 0.3f)
{
    public static EntityDataImportConveyorBelt Create(
        LevelControl levelControl, EntityColdRepositoryModelManager mgr, bool playShowAnimation) =>
        Acquire<EntityDataImportConveyorBelt>(levelControl, mgr, playShowAnimation);
}

/// <summary>
/// At 1 second against the entrance's 0.3, one entrance can keep about three transfer belts
/// supplied.
/// </summary>
public sealed class EntityDataTransferConveyorBelt() : EntityDataFeederBelt(createProductDelta: 1)
{
    public static EntityDataTransferConveyorBelt Create(LevelControl levelControl, EntityColdRepositoryModelManager mgr) =>
        Acquire<EntityDataTransferConveyorBelt>(levelControl, mgr, playShowAnimation: false);
}

public sealed class EntityDataToColdRepositoryConveyorBelt : EntityDataColdStoragePart
{
    public static EntityDataToColdRepositoryConveyorBelt Create(
        LevelControl levelControl, EntityColdRepositoryModelManager mgr, bool playShowAnimation) =>
        Acquire<EntityDataToColdRepositoryConveyorBelt>(levelControl, mgr, playShowAnimation);
}

public sealed class EntityDataLockTransferBelt : EntityDataAtPlace<EntityDataLockTransferBelt>;

/// <summary>For a belt that would join two others. The valley has none.</summary>
public sealed class EntityDataTransitionBelt : EntityDataColdStoragePart
{
    public Vector3 InitPos { get; private set; }

    public static EntityDataTransitionBelt Create(LevelControl levelControl, EntityColdRepositoryModelManager mgr, Vector3 initPos)
    {
        var data = Acquire<EntityDataTransitionBelt>(levelControl, mgr, playShowAnimation: false);
        data.InitPos = initPos;
        return data;
    }
}
