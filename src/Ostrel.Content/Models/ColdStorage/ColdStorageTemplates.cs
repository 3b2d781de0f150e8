using static Ostrel.Content.Theme;

namespace Ostrel.Content;

internal sealed class ColdStorageTemplates : ITemplateSet
{
    public void Register(AssetCatalog catalog)
    {
        catalog.Add(EnumEntity.ColdRepositoryModelManager, () => new GameObject("ColdStorage").With(
            new GameObject("BuildBillBoard").With(new BoxCollider(Vector3.Zero, new(8)), WorldCanvas("Canvas", 100, 100))));
        catalog.Add(EnumEntity.ColdRepository, () => new GameObject("ColdRoom").With(
            Node("Brand", Node("Obj_IconRoot", Icon(null, 80))), Node("Obj_LockRoot", Node("offset", Label("Text_Cost", "0", TextStyle.Bright)))));
        catalog.Add(EnumEntity.ImportConveyorBelt, () => Belt("履带短棕色", "lvdai_5_02", "CrossOver"));
        catalog.Add(EnumEntity.TransferConveyorBelt, () => Belt("履带蓝色", "lvdai_4_02"));
        catalog.Add(EnumEntity.ToColdRepositoryConveyorBelt, () => Belt("小圈履带", "lvdai_3_02"));
        catalog.Add(EnumEntity.Dispatcher, () => new GameObject("Dispatcher"));
        catalog.Add(EnumEntity.LockTransferConveyorBelt, () => new GameObject("Placeholder"));
        for (var box = EnumEntity.FindPathProduct_Cake; box <= EnumEntity.FindPathProduct_Yogurt; box++)
            catalog.Add(box, () => new GameObject("Box").With(new PathSeeker(ValleyGrids.Boxes), new CustomPathFollower { LeansWithSlope = true }));
    }

    private static GameObject Belt(string body, params string[] surfaces) => new GameObject("Belt").With(
        new GameObject(body).With(surfaces.Select(name => new Model().ToMesh().Shown(name, new Material(Surface.Belt)))));
}
