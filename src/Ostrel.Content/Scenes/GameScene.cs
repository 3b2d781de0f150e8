namespace Ostrel.Content;

/// <summary>The valley, in which every chapter is played.</summary>
public sealed class GameScene : ITemplateSet
{
    public void Register(AssetCatalog catalog) => catalog.Add(EnumScene.GameScene, Create);

    private static GameObject Create() => new GameObject("GameScene").With(
        new GameObject("GameCamera").At(CameraControl.StartPosition).Turned(Sight.Yaw, Sight.Pitch).With(
            new Camera { IsMain = true, OrthographicSize = 40, Background = Palette.Grass },
            new GameObject("BillboardUICamera").With(new Camera().As(out var billboardCamera)),
            new CameraControl { BillboardUICamera = billboardCamera }),
        new GameObject("LevelManager").With(
            new LevelManager(),
            new GameObject("LevelMap").With(new Scenery(), ValleyGrids.Create(), ValleyLife.Create())));
}
