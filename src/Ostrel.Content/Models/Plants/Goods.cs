namespace Ostrel.Content;

/// <summary>The product boxes and their shelf, which the plant yard and the cold rooms share.</summary>
public sealed class Goods : ITemplateSet
{
    /// <summary>A box stands on its origin, and just fits between two shelves.</summary>
    public static readonly Vector3 BoxSize = new(0.6f, 0.55f, 0.84f);

    private const float ShelfLength = 3.1f;
    private const float ShelfDepth = 1.5f;
    private const float BarHeight = 0.07f;
    private const float BarSpacing = 0.9f;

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

    /// <summary>An open rack, so that an empty one does not hide the boxes under it.</summary>
    private static Model Shelf(float deck, float storey)
    {
        var end = new Model()
            .Row(2, new(0, 0, ShelfDepth), new Model().Box(new(0, deck - storey, -ShelfDepth / 2), new(0.14f, storey, 0.14f), Palette.Blue))
            .Box(new(0, deck - BarHeight, 0), new(0.12f, BarHeight, ShelfDepth), Palette.Blue);
        var bar = new Model().Box(new(0, deck - BarHeight, -BarSpacing / 2), new(ShelfLength, BarHeight, 0.13f), Palette.Iron);
        return new Model().Row(2, new(0, 0, BarSpacing), bar).Pair(new Model().Add(end, new(ShelfLength / 2, 0, 0)));
    }
}
