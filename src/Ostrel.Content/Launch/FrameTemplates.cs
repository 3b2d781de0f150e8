namespace Ostrel.Content;

/// <summary>The templates that show nothing by themselves: the scenes behind the overlays, and the form that coins fly in.</summary>
internal sealed class FrameTemplates : ITemplateSet
{
    public void Register(AssetCatalog catalog)
    {
        catalog.Add(EnumScene.StartScene, () => new GameObject(nameof(EnumScene.StartScene)));
        catalog.Add(EnumScene.LoadingScene, () => new GameObject(nameof(EnumScene.LoadingScene)));
        catalog.Add(EnumUIForm.UIItemsFlyForm, ItemsFlyForm);
    }

    private static GameObject ItemsFlyForm() => new GameObject(nameof(UIItemsFlyForm), new RectTransform()).With(
        new UIBehavior(),
        new UIItemsFlyForm(),
        new GameObject("fly_item", new RectTransform()));
}
