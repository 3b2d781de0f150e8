/*
 * Registers how the entities of the plant area are built. The catalog receives functions rather
 * than finished objects, and the key decides which builder an entity gets: HoneyWaterPlant leads
 * to LemonadePlant, for example, and IceCreamPlatn to ConePlant.
 */
namespace Ostrel.Content;

public sealed class PlantAreaTemplates : ITemplateSet
{
    public void Register(AssetCatalog catalog)
    {
        // A bare object with nothing but a name.
        catalog.Add(EnumEntity.ProcessingPlantManager, () => new GameObject("PlantArea"));
        catalog.Add(EnumEntity.LockPlant, Plots.Locked);
        catalog.Add(EnumEntity.Foundation, Plots.Foundation);
        catalog.Add(EnumEntity.Construct, ConstructionSite.Create);
        catalog.Add(EnumEntity.HoneyPlant, HoneyPlant.Create);
        catalog.Add(EnumEntity.YogurtPlant, YogurtPlant.Create);
        catalog.Add(EnumEntity.PuddingPlatn, PuddingPlant.Create);
        catalog.Add(EnumEntity.IceCreamPlatn, ConePlant.Create);
        catalog.Add(EnumEntity.CakePlant, CakePlant.Create);
        catalog.Add(EnumEntity.HoneyWaterPlant, LemonadePlant.Create);
        catalog.Add(EnumEntity.PlantRepository, Warehouse.Create);
        catalog.Add(EnumEntity.ForkliftTruck, Forklift.Create);
    }
}
