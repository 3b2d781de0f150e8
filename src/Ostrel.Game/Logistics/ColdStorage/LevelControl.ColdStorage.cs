/*
 * Shows the entities of the cold-storage area by pairing a new data record with an entity id and
 * passing both to Show. The area's manager is shown first, because the rooms, belts and
 * dispatchers take it as an argument and report back to it through their records. Its own show id
 * is kept here, which is how the getter finds it again.
 */
namespace Ostrel;

// The show operations of the cold-storage area.
public sealed partial class LevelControl
{
    private int _coldRepositoryModelManagerID = NotShown;

    /// <summary>Null while its show is pending, and after the hide.</summary>
    public EntityColdRepositoryModelManager? GetEntityColdRepositoryModelManager() =>
        GetLogic<EntityColdRepositoryModelManager>(_coldRepositoryModelManagerID);

    /// <summary>Shows the next cold room. The last one to appear announces that they are all there.</summary>
    public void LoadEntityColdRepository(EntityColdRepositoryModelManager mgr, bool playShowAnimation) =>
        Show<EntityColdRepository>(EnumEntity.ColdRepository, EntityDataColdRepository.Create(this, mgr, playShowAnimation), _ =>
        {
            // The counter lives on the manager and is compared for equality, so the event fires
            // once, when the sixth of the six rooms in ColdRepositoryInitPos has appeared. Rooms
            // may finish in any order.
            if (++mgr.EntityColdRepositoryCount == EntityDataColdRepositoryModelManager.ColdRepositoryInitPos.Count)
                GameEntry.Event.Fire(this, EntityColdRepositoryLoadFinishedArgs.Create(playShowAnimation));
        });

    public int LoadEntityImportConveyorBelt(EntityColdRepositoryModelManager mgr, bool playShowAnimation) =>
        Show<EntityImportConveyorBelt>(EnumEntity.ImportConveyorBelt, EntityDataImportConveyorBelt.Create(this, mgr, playShowAnimation));

    public void LoadEntityTransferConveyorBelt(EntityColdRepositoryModelManager mgr) =>
        Show<EntityTransferConveyorBelt>(EnumEntity.TransferConveyorBelt, EntityDataTransferConveyorBelt.Create(this, mgr));

    public int LoadEntityLockTransferConveyorBelt(Vector3 initPos) =>
        Show<EntityLockTransferConveyorBelt>(EnumEntity.LockTransferConveyorBelt, EntityDataLockTransferBelt.Create(this, initPos));

    /// <summary>
    /// A dispatcher takes its index from the length of the manager's DispatcherList as it appears,
    /// so the order of appearance decides its place and its successor: the first is 0 and passes
    /// boxes on to 2.
    /// </summary>
    public void LoadEntityDispatcher(EntityColdRepositoryModelManager mgr, bool playShowAnimation) =>
        Show<EntityDispatcher>(EnumEntity.Dispatcher, EntityDataDispatcher.Create(this, mgr, playShowAnimation));

    public void LoadEntityToColdRepositoryConveyorBelt(EntityColdRepositoryModelManager mgr, bool playShowAnimation) =>
        Show<EntityToColdRepositoryConveyorBelt>(
            EnumEntity.ToColdRepositoryConveyorBelt, EntityDataToColdRepositoryConveyorBelt.Create(this, mgr, playShowAnimation));

    /// <summary>Shows a box that rides the belts, to the room or the dock with <paramref name="targetIndex"/>.</summary>
    public int LoadEntityFindPathProduct(
        Vector3 initPos, EnumMachine productType, int targetIndex, int findPathTagIndex, Action<Entity>? onShowSuccess, float speed)
    {
        var data = EntityDataFindPathProduct.Create(this, initPos, productType, targetIndex, findPathTagIndex, speed);
        // The product type picks the entity. The box appears unable to move, so someone must give
        // it a destination afterwards, for which onShowSuccess hands over the shown entity.
        return Show<EntityFindPathProduct>(MachineOf(productType).FindPathEntityId, data, onShowSuccess);
    }

    private void LoadEntityColdRepositoryModelManager() => _coldRepositoryModelManagerID =
        Show<EntityColdRepositoryModelManager>(EnumEntity.ColdRepositoryModelManager, EntityDataColdRepositoryModelManager.Create(this));
}
