namespace Ostrel.Content;

/// <summary>The product boxes and their shelf, which the plant yard and the cold rooms share.</summary>
public sealed class Goods : ITemplateSet
{
    /// <summary>A box stands on its origin, and just fits between two shelves.</summary>
    public static readonly Vector3 BoxSize = new(0.6f, 0.55f, 0.84f);

    private const float ShelfLength = 3.1f;
    private const float ShelfDepth = 1.5f;
    private const float DeckThickness = 0.08f;

    private static readonly MeshCache<EnumMachine> s_boxes = new(BoxModel);

    /// <summary>Its legs reach down to the shelf below.</summary>
    private static readonly Mesh s_shelf = Shelf(EntityShelve.BoxOffset(0).Y, EntityDataPlantRepository.ShelvePosOffsetY).ToMesh();

    public static Color ColorOf(EnumMachine product) => Palette.Products[(int)product - 1];

    public static GameObject Box(EnumMachine product) => s_boxes[product].Shown("Box");

    public static Model BoxModel(EnumMachine product) => new Model()
        .Box(Vector3.Zero, BoxSize, ColorOf(product))
        .Tile(new(0, BoxSize.Y + 0.01f, 0), 0.2f, BoxSize.Z, ColorOf(product).Lighter(0.7f));

    public void Register(AssetCatalog catalog)
    {
        catalog.Add(EnumEntity.Product_Honey, () => Box(EnumMachine.Honey));
        catalog.Add(EnumEntity.Product_Yogurt, () => Box(EnumMachine.Yogurt));
        catalog.Add(EnumEntity.Product_Pudding, () => Box(EnumMachine.Pudding));
        catalog.Add(EnumEntity.Product_IceCream, () => Box(EnumMachine.Cone));
        catalog.Add(EnumEntity.Product_Cake, () => Box(EnumMachine.Cake));
        catalog.Add(EnumEntity.Product_HoneyWater, () => Box(EnumMachine.Lemonade));
        catalog.Add(EnumEntity.Shelve, () => s_shelf.Shown("Shelf"));
    }

    private static Model Shelf(float deck, float storey)
    {
        var leg = new Model().Box(new(ShelfLength / 2, deck - storey, -ShelfDepth / 2), new(0.14f, storey, 0.14f), Palette.Blue);
        return new Model()
            .Box(new(0, deck - DeckThickness, 0), new(ShelfLength, DeckThickness, ShelfDepth), Palette.Steel)
            .Pair(new Model().Row(2, new(0, 0, ShelfDepth), leg));
    }
}
