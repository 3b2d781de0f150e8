/*
 * Shows the entities of the order business: the hub, its belt, docks, trucks, customers and their
 * cars. Each loader packs what its entity needs into a data object and hands that to Show. The
 * hub's id is kept here so that OrderModelManager can find it, while the hub passes itself to the
 * loaders whose entities have to reach it.
 */
using Ostrel.Data;

namespace Ostrel;

public sealed partial class LevelControl
{
    private int _orderModelManagerID = NotShown;

    /// <summary>Null until the cold rooms stand.</summary>
    public EntityOrderModelManager? OrderModelManager => GetLogic<EntityOrderModelManager>(_orderModelManagerID);

    public void LoadEntityOrderModelManager(bool playAnimation) => _orderModelManagerID =
        Show<EntityOrderModelManager>(EnumEntity.OrderModelManager, EntityDataOrderModelManager.Create(this, playAnimation));

    public void LoadEntityOutColdRepositoryConveyorBelt(EntityOrderModelManager hub, bool playShowAnimation) =>
        Show<EntityOutColdRepositoryConveyorBelt>(
            EnumEntity.OutColdRepositoryConveyorBelt, EntityDataOutColdRepositoryConveyorBelt.Create(this, hub, playShowAnimation));

    /// <summary>
    /// Returns the id because the hub hides this placeholder when a dock is bought for its place.
    /// </summary>
    public int LoadEntityLockDock(Vector3 initPos) =>
        Show<EntityLockDock>(EnumEntity.LockExportConveyorBelt, EntityDataLockDock.Create(this, initPos));

    public void LoadEntityDock(EntityOrderModelManager hub, bool playShowAnimation) =>
        Show<EntityDock>(EnumEntity.Dock, EntityDataDock.Create(this, hub, playShowAnimation));

    public void LoadEntityCargotruck(EntityOrderModelManager hub, int entityID, CargoTruckData cargoTruckData, bool isInit) =>
        Show<EntityCargoTruck>(entityID, EntityDataCargoTruck.Create(this, hub, cargoTruckData, isInit));

    public void LoadEntityCustomerCar(int carEntityId, string orderId, EntityOrderModelManager hub, int spotIndex, bool isInit) =>
        Show<EntityCustomerCar>(carEntityId, EntityDataCustomerCar.Create(this, orderId, hub, spotIndex, isInit));

    public void LoadEntityCustomer(
        EntityOrderModelManager hub, int entityId, string orderId, int seatIndex, Vector3 getDownCarPos, bool isInit)
    {
        var data = EntityDataCustomer.Create(this, hub, orderId, seatIndex, isInit);
        // Set before Show is called, so that the customer appears where they get out of the car.
        data.Position = getDownCarPos;
        Show<EntityCustomer>(entityId, data);
    }
}
