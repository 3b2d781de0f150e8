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

    extension(AssetCatalog catalog)
    {
        /// <summary>The entity manager adds the entity's logic to the root, unless the template has put it there.</summary>
        public void Add(EnumEntity entity, Func<GameObject> template) =>
            catalog.Add(AssetUtility.GetEntityAsset(entity.ToString()), template);

        /// <summary>The template puts the form's logic on its root.</summary>
        public void Add(EnumUIForm form, Func<GameObject> template) => catalog.Add(AssetUtility.GetUIFormAsset(form.ToString()), template);

        public void Add(EnumScene scene, Func<GameObject> template) => catalog.Add(AssetUtility.GetSceneAsset(scene.ToString()), template);
    }
}
