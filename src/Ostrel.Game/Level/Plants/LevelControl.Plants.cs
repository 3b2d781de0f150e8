/*
 * Pairs an entity id with data built for this level and hands both to Show. Most ids are fixed,
 * while processing plants and boxes read theirs from the machine table through MachineOf. Where
 * there is an onShowSuccess, the shown entity reaches the caller through it, so work that needs
 * the entity belongs in that callback and not after the call.
 */
using Ostrel.Data;

namespace Ostrel;

// The show operations of the plant area.
public sealed partial class LevelControl
{
    public int LoadPlantRepository() => Show<EntityPlantRepository>(EnumEntity.PlantRepository, EntityDataPlantRepository.Create(this));

    public int LoadEntityShelve(Vector3 initPos) => Show<EntityShelve>(EnumEntity.Shelve, EntityDataShelve.Create(this, initPos));

    public void LoadLockPlant(Vector3 initPos) => Show<EntityLockPlant>(EnumEntity.LockPlant, EntityDataLockPlant.Create(this, initPos));

    public void LoadEntityFoundation(Vector3 initPos, int plantId, Action<Entity>? onShowSuccess) =>
        Show<EntityFoundation>(EnumEntity.Foundation, EntityDataFoundation.Create(this, plantId, initPos), onShowSuccess);

    public void LoadEntityConstruct(int plantId, Vector3 initPos, Action<Entity>? onShowSuccess) =>
        Show<EntityConstruct>(EnumEntity.Construct, EntityDataConstruct.Create(this, initPos, plantId), onShowSuccess);

    public int LoadEntityProcessingPlant(LevelPlantData plantData, Vector3 initPos, Vector3 loadingPos, Action<Entity>? onShowSuccess)
    {
        var data = EntityDataProcessingPlant.Create(this, initPos, loadingPos, plantData);
        // One machine row names two entities: EntityId is the plant, and ProductEntityId, which
        // LoadProductEntity takes, is its box.
        return Show<EntityProcessingPlant>(MachineOf(plantData.PlantType).EntityId, data, onShowSuccess);
    }

    public int LoadEntityForkliftTruck(ForkliftData forkLiftData, Vector3 truckInitPos) =>
        Show<EntityForkliftTruck>(EnumEntity.ForkliftTruck, EntityDataForkliftTruck.Create(this, truckInitPos, forkLiftData));

    /// <summary>Shows a box. Its pose is local to <paramref name="parentTrans"/> if there is one.</summary>
    public int LoadProductEntity(
        Vector3 initPos, Quaternion initRotation, EnumMachine productType, Transform? parentTrans, Action<Entity>? onShowSuccess)
    {
        var data = EntityDataProduct.Create(this, productType, initPos, initRotation, parentTrans);
        return Show<EntityProduct>(MachineOf(productType).ProductEntityId, data, onShowSuccess);
    }

    /// <summary>
    /// The enum's number is the key into the machine table, so a value passed here needs a row of
    /// the same id.
    /// </summary>
    private static MachineData MachineOf(EnumMachine type) => GameEntry.Data.GetData<DataPlant>().GetMachineData((int)type);
}
