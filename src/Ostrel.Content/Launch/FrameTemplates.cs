namespace Ostrel.Content;

/// <summary>The templates that show nothing by themselves: the scenes behind the overlays.</summary>
internal sealed class FrameTemplates : ITemplateSet
{
    public void Register(AssetCatalog catalog)
    {
        catalog.Add(EnumScene.StartScene, () => new GameObject(nameof(EnumScene.StartScene)));
        catalog.Add(EnumScene.LoadingScene, () => new GameObject(nameof(EnumScene.LoadingScene)));
    }
}
