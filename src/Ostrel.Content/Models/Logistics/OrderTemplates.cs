namespace Ostrel.Content;

/// <summary>The order side of the valley: its customers and their cars, the cargo trucks, the docks and the loop belt.</summary>
internal sealed class OrderTemplates : ITemplateSet
{
    public void Register(AssetCatalog catalog)
    {
        catalog.Add(EnumEntity.OrderModelManager, () => new GameObject("OrderHub").With(LoopBelt.Head()));
        catalog.Add(EnumEntity.OutColdRepositoryConveyorBelt, LoopBelt.Create);
        catalog.Add(EnumEntity.Dock, LoadingDock.Create);
        catalog.Add(EnumEntity.LockExportConveyorBelt, LoadingDock.Placeholder);

        foreach (var (index, look) in Customers.Looks.Index())
            catalog.Add(EnumEntity.Customer_1 + index, () => Customers.Create(look));
        foreach (var (index, car) in Cars.Models.Index())
            catalog.Add(EnumEntity.Car_1 + index, () => Cars.Create(car.Value));
        foreach (var (index, truck) in CargoTrucks.Models.Index())
            catalog.Add(EnumEntity.Trunk_1 + index, () => CargoTrucks.Create(truck.Value));
    }
}
