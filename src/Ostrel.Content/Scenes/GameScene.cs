/*
 * Registers a factory that builds the game scene as one object tree: the camera, then a
 * LevelManager whose LevelMap child carries scenery, grids and life.
 */
namespace Ostrel.Content;

/// <summary>The valley, in which every chapter is played.</summary>
public sealed class GameScene : ITemplateSet
{
    public void Register(AssetCatalog catalog) => catalog.Add(EnumScene.GameScene, Create);

    private static GameObject Create() => new GameObject("GameScene").With(
        GameCamera.Template(),
        new GameObject("LevelManager").With(
            new LevelManager(),
            new GameObject("LevelMap").With(new Scenery(), ValleyGrids.Create(), ValleyLife.Create())));
}
