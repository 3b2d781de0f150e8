namespace Ostrel;

/// <summary>Sorts the canvas of a UI group by the group's depth.</summary>
public sealed class GuiGroupHelper : UIGroupHelperBase
{
    public const int DepthFactor = 100;

    private Canvas m_CachedCanvas = null!;

    public static GameObject NewGroup(string name) => new GameObject(name, new RectTransform()).With(new GuiGroupHelper());

    public override void SetDepth(int depth) => m_CachedCanvas.SortingOrder = depth * DepthFactor;

    protected override void Awake() => m_CachedCanvas = GameObject.MakeSortedLayer();
}
