/*
 * Tells the catalog how to make each entity of the cold-storage area. It hands over factories
 * rather than objects, and the two kinds of transfer belt come from one class. The boxes that ride
 * the belts differ only in their product, so they share RidingBox.
 */
namespace Ostrel.Content;

internal sealed class ColdStorageTemplates : ITemplateSet
{
    public void Register(AssetCatalog catalog)
    {
        catalog.Add(EnumEntity.ColdRepositoryModelManager, ColdStorageArea.Create);
        catalog.Add(EnumEntity.ColdRepository, ColdRoom.Create);
        catalog.Add(EnumEntity.ImportConveyorBelt, EntranceBelt.Create);
        catalog.Add(EnumEntity.TransferConveyorBelt, TransferBelt.Create);
        catalog.Add(EnumEntity.LockTransferConveyorBelt, TransferBelt.Placeholder);
        catalog.Add(EnumEntity.ToColdRepositoryConveyorBelt, RingBelt.Create);
        catalog.Add(EnumEntity.Dispatcher, Dispatcher.Create);

        // The entity and the product don't always share a name: IceCream is boxed as Cone, and
        // HoneyWater as Lemonade.
        catalog.Add(EnumEntity.FindPathProduct_Honey, () => RidingBox(EnumMachine.Honey));
        catalog.Add(EnumEntity.FindPathProduct_Yogurt, () => RidingBox(EnumMachine.Yogurt));
        catalog.Add(EnumEntity.FindPathProduct_Pudding, () => RidingBox(EnumMachine.Pudding));
        catalog.Add(EnumEntity.FindPathProduct_IceCream, () => RidingBox(EnumMachine.Cone));
        catalog.Add(EnumEntity.FindPathProduct_Cake, () => RidingBox(EnumMachine.Cake));
        catalog.Add(EnumEntity.FindPathProduct_HoneyWater, () => RidingBox(EnumMachine.Lemonade));
    }

    /// <summary>
    /// Each call makes its own seeker and follower, so no two boxes share a path.
    /// </summary>
    private static GameObject RidingBox(EnumMachine product) =>
        Goods.Box(product).With(new PathSeeker(ValleyGrids.Boxes), new CustomPathFollower { LeansWithSlope = true, RotationSpeed = 18 });
}
