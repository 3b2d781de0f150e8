namespace Ostrel.Content;

/// <summary>The game's templates, under the asset names that the asset-path table gives them.</summary>
public static class ContentCatalog
{
    public static AssetCatalog Build()
    {
        var catalog = new AssetCatalog();
        catalog.AddAsset(AssetUtility.GetUIMaterialAsset(MaterialLoadManage.GrayMaterialName), new Material(Surface.Unlit));
        foreach (var type in typeof(ContentCatalog).Assembly.GetTypes())
        {
            if (type.IsClass && type.IsAssignableTo(typeof(ITemplateSet)))
                ((ITemplateSet)Activator.CreateInstance(type)!).Register(catalog);
        }
        return catalog;
    }
}
