namespace Ostrel;

/// <summary>A graphic that covers its rectangle except for a hole.</summary>
public abstract class HollowMask : MeshGraphic
{
    // Indices into the four outer corners and then the four inner ones, each clockwise from the bottom left.
    private static readonly int[] s_plain = [0, 1, 2, 0, 2, 3];
    private static readonly int[] s_frame = [0, 1, 4, 1, 4, 5, 1, 5, 2, 2, 5, 6, 2, 6, 3, 6, 3, 7, 4, 7, 3, 0, 4, 3];

    private Rect _outer;
    private Rect? _inner;

    /// <summary>Whether the mask follows its hole and its own size. Otherwise it is drawn as they were when it woke.</summary>
    public bool realtimeRefresh { get; init; }

    /// <summary>In screen pixels; none when the mask has no hole.</summary>
    protected abstract Rect? Hole { get; }

    protected override void Awake() => Measure();

    protected override void BuildMesh(List<Vector2> vertices, List<int> triangles)
    {
        if (realtimeRefresh)
            Measure();

        AddCorners(_outer);
        if (_inner is { } inner)
            AddCorners(inner);
        triangles.AddRange(_inner is null ? s_plain : s_frame);

        void AddCorners(Rect rect) => vertices.AddRange(rect.Min, new(rect.X, rect.Max.Y), rect.Max, new(rect.Max.X, rect.Y));
    }

    private void Measure()
    {
        _outer = RectTransform.Rect;
        _inner = Hole is { } hole ? Rect.Between(RectTransform.ScreenToLocal(hole.Min), RectTransform.ScreenToLocal(hole.Max)) : null;
    }
}

/// <summary>The tutorial's mask, which lets the pointer through its hole and swallows it everywhere else.</summary>
public sealed class GuideHollowOut : HollowMask
{
    public RectTransform? inner_trans { get; init; }

    /// <summary>Swallows the pointer in the hole too.</summary>
    public bool alwaysFilter { get; set; }

    /// <summary>Whether the point that was last tested was swallowed.</summary>
    public bool IsFilter { get; private set; }

    protected override Rect? Hole => inner_trans?.ScreenRect;

    /// <summary>Lays the hole over a UI object as it is seen, however that is anchored and scaled.</summary>
    public void SetInnerRect(RectTransform rect) => SetInnerRect(rect.ScreenRect);

    public void SetInnerRect(Rect screenRect)
    {
        var size = RectTransform.ScreenToLocal(screenRect.Max) - RectTransform.ScreenToLocal(screenRect.Min);
        SetInnerRect(screenRect.Center.X, screenRect.Center.Y, size.X, size.Y);
    }

    /// <summary>Centres the hole on a screen point. Its size is in canvas units.</summary>
    public void SetInnerRect(float x, float y, float width, float height)
    {
        inner_trans?.SizeDelta = new Vector2(width, height);
        inner_trans?.Position = new Vector3(x, y, 0);
    }

    protected override bool AcceptsHit(Vector2 screenPoint) =>
        IsFilter = alwaysFilter || inner_trans?.ContainsScreenPoint(screenPoint) != true;
}

/// <summary>A mask whose hole shows an object of the world that has a 2D box collider. It swallows the pointer in the hole too.</summary>
public sealed class HollowOutRoom : HollowMask
{
    public Transform? inner_trans { get; set; }

    protected override Rect? Hole => inner_trans?.GameObject.Get<BoxCollider2D>()?.Bounds is { } box && World.MainCamera is { } camera
        ? Rect.Between(camera.WorldToScreenPoint(box.Min), camera.WorldToScreenPoint(box.Max))
        : null;

    public void SetInnerRect(Transform transform) => inner_trans = transform;
}
