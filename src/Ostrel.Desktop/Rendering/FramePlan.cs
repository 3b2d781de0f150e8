namespace Ostrel.Desktop;

/// <summary>Decides, without the graphics driver, what one picture of a world draws: culled, batched and in order.</summary>
internal sealed class FramePlan
{
    /// <summary>The shadow map knows no half shadows, so what is fainter than this casts none.</summary>
    private const float FaintestCaster = 0.5f;

    private static readonly Matrix4x4 s_toGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly DrawList _list = new();
    private readonly List<Bounds> _boundsOfItems = [];

    public Matrix4x4 WorldToClip { get; private set; }

    public ShadowView Shadow { get; private set; }

    public BatchList Visible { get; } = new();

    /// <summary>All whose shadow may fall into the picture, seen or not.</summary>
    public BatchList Casters { get; } = new();

    public void Build(Camera camera)
    {
        camera.World.Draw(_list);
        WorldToClip = camera.ViewProjection * s_toGlDepth;
        Shadow = ShadowView.Fit(camera, GatherVisible());
        GatherCasters();
    }

    private static bool Reaches(in Bounds bounds, in Matrix4x4 worldToClip)
    {
        var clip = bounds.Transformed(worldToClip);
        return Vector3.LessThanOrEqualAll(clip.Min, Vector3.One) && Vector3.GreaterThanOrEqualAll(clip.Max, -Vector3.One);
    }

    /// <summary>Returns the bounds of what it gathered.</summary>
    private Bounds GatherVisible()
    {
        Visible.Clear();
        _boundsOfItems.Clear();
        var worldToClip = WorldToClip;
        Bounds? all = null;
        foreach (ref readonly var item in _list.Items)
        {
            var bounds = item.Mesh.Bounds.Transformed(item.LocalToWorld);
            _boundsOfItems.Add(bounds);
            if (item.Tint.A > 0 && Reaches(bounds, worldToClip))
            {
                Visible.Add(BatchKey.ForView(item), item);
                all = (all ?? bounds).Including(bounds.Min).Including(bounds.Max);
            }
        }
        Visible.Finish();
        return all ?? default;
    }

    private void GatherCasters()
    {
        Casters.Clear();
        var worldToClip = Shadow.WorldToClip;
        var items = _list.Items;
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.CastsShadow && item.Tint.A >= FaintestCaster && Reaches(_boundsOfItems[i], worldToClip))
                Casters.Add(BatchKey.ForShadow(item), item);
        }
        Casters.Finish();
    }
}
