namespace Ostrel.Engine;

/// <summary>
/// The transform of a UI object: a rectangle anchored in its parent's, with y up and its origin at the pivot. Whatever is read
/// is up to date; layout runs at the first read after a change.
/// </summary>
public sealed partial class RectTransform : Transform
{
    private static readonly Vector2 s_middle = new(0.5f);

    private Vector2 _anchoredPosition;
    private float _z;

    /// <summary>Where the bottom left corner is tied, as a share of the parent's size.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = s_middle;

    /// <summary>Where the top right corner is tied, as a share of the parent's size.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = s_middle;

    public Vector2 Pivot { get; set => Change(ref field, value); } = s_middle;

    /// <summary>How much larger the rectangle is than the span of its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>Whether the rectangle keeps to its anchors although its parent has a <see cref="LayoutGroup"/>.</summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    /// <summary>How far the pivot lies from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            if (CoversParent)
                UpdateLayout();
            return _anchoredPosition;
        }
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>The bottom left corner, from its anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, from its anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The size as it is laid out, however the rectangle is anchored.</summary>
    public Vector2 Size
    {
        get
        {
            UpdateLayout();
            return _size;
        }
        set => SizeDelta = value - ParentRect.Size * Stretch;
    }

    /// <summary>The rectangle in its own space.</summary>
    public Rect Rect
    {
        get
        {
            UpdateLayout();
            return ArrangedRect;
        }
    }

    /// <summary>The upright box around the rectangle as it is seen, in screen pixels; also on a world canvas.</summary>
    public Rect ScreenRect => Rect.Transformed(UiSpace.ToScreen(this));

    public override Vector3 LocalPosition
    {
        get
        {
            UpdateLayout();
            return base.LocalPosition;
        }
        set
        {
            AnchoredPosition = value.AsVector2() - AnchorPoint(ParentRect);
            Change(ref _z, value.Z);
        }
    }

    internal Vector2 Stretch => AnchorMax - AnchorMin;

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    public void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    /// <summary>Stretches the rectangle over its parent's, short of <paramref name="margins"/>.</summary>
    public void FillParent(Insets margins = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margins.Left, margins.Bottom), -new Vector2(margins.Right, margins.Top));
    }

    /// <summary>A screen point in the rectangle's own space; not a number while the rectangle is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 point) => UiSpace.ToLocal(UiSpace.ToScreen(this), point);

    public bool ContainsScreenPoint(Vector2 point) => Rect.Contains(ScreenToLocal(point));

    private Vector2 AnchorPoint(Rect parent) => parent.Min + parent.Size * (AnchorMin + Stretch * Pivot);
}
