/*
 * Ties the farm's entity kinds to the methods that create their objects. The methods are handed
 * over uncalled, so registering builds no object.
 */
namespace Ostrel.Content;

internal sealed class FarmTemplates : ITemplateSet
{
    public void Register(AssetCatalog catalog)
    {
        catalog.Add(EnumEntity.Bee, Bee.Create);
        catalog.Add(EnumEntity.BeeHive, Hive.Create);
        catalog.Add(EnumEntity.Drone, Drone.Create);
        catalog.Add(EnumEntity.HoneyDistribution, Spinner.Create);
        catalog.Add(EnumEntity.HoneyWorker, FarmHands.Worker);
        catalog.Add(EnumEntity.HoneyJar, Jar.Create);
        catalog.Add(EnumEntity.HoneyTruck, HoneyTruck.Create);
        catalog.Add(EnumEntity.HoneyTruckDriver, FarmHands.Driver);

        // Some keys and classes differ in name: BeeHouse2 is the hive yard in Apiary, and
        // SpinnerHouse2 is RestYard.
        catalog.Add(EnumEntity.Building_BeeHouse, Apiary.House);
        catalog.Add(EnumEntity.Building_BeeHouse2, Apiary.HiveYard);
        catalog.Add(EnumEntity.Building_SpinnerHouse, SpinnerHouse.Create);
        catalog.Add(EnumEntity.Building_SpinnerHouse2, RestYard.Create);
        catalog.Add(EnumEntity.Building_JarHouse, JarHouse.Create);
        catalog.Add(EnumEntity.Building_HoneyStorage, HoneyStorage.Create);
    }
}
