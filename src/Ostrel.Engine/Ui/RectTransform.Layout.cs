namespace Ostrel.Engine;

public sealed partial class RectTransform
{
    private Vector2 _size;

    // A rectangle that needs layout has only ancestors that do too, so a pass visits just the paths that lead to a change.
    private bool _needsLayout = true;

    /// <summary>Whether the position is held so that the parent never sees past an edge, as for what a scroll view scrolls.</summary>
    internal bool CoversParent { get; set => Change(ref field, value); }

    internal bool FitsWidth => GameObject.Get<ContentSizeFitter>() is { FitsWidth: true };

    /// <summary>The rectangle as the last layout left it.</summary>
    internal Rect ArrangedRect => new(-_size * Pivot, _size);

    /// <summary>The flat part of the local pose as the last layout left it.</summary>
    internal Vector2 ArrangedPosition => base.LocalPosition.AsVector2();

    /// <summary>Lays out now what would otherwise be laid out when it is next read, drawn or hit.</summary>
    public void UpdateLayout()
    {
        var root = this;
        while (root.Parent is RectTransform parent)
            root = parent;
        if (root._needsLayout)
            root.PlaceByAnchors(default);
    }

    internal void InvalidateLayout()
    {
        if (_needsLayout)
            return;

        _needsLayout = true;
        if (Parent is RectTransform parent)
            parent.InvalidateLayout();
        else
            MarkMoved();
    }

    internal override void OnContentsChanged() => InvalidateLayout();

    /// <summary>The width that the rectangle takes where its anchors may stretch over <paramref name="room"/>.</summary>
    internal float WidthWithin(float room) =>
        FitsWidth && GameObject.Get<IMeasurable>() is { } content ? content.PreferredWidth() : room * Stretch.X + SizeDelta.X;

    internal float HeightWithin(float room, float width) =>
        GameObject.Get<ContentSizeFitter>() is { FitsHeight: true } && GameObject.Get<IMeasurable>() is { } content
            ? content.PreferredHeight(width)
            : room * Stretch.Y + SizeDelta.Y;

    /// <summary>Puts the rectangle's bottom left corner at a point of its parent's space, and lays out what is inside.</summary>
    internal void PlaceAt(Vector2 corner, Vector2 size)
    {
        base.LocalPosition = new Vector3(corner + size * Pivot, _z);
        if (!_needsLayout && size == _size)
            return;

        (_size, _needsLayout) = (size, false);
        var group = GameObject.Get<LayoutGroup>();
        group?.Arrange(ArrangedRect);
        for (int i = 0; i < ChildCount; i++)
        {
            if (Children[i] is RectTransform child && (group is null || !LayoutGroup.Places(child)))
                child.PlaceByAnchors(ArrangedRect);
        }
    }

    private protected override void OnParentChanged() => InvalidateLayout();

    private void PlaceByAnchors(Rect parent)
    {
        float width = WidthWithin(parent.Width);
        var size = new Vector2(width, HeightWithin(parent.Height, width));
        var restingCorner = AnchorPoint(parent) - size * Pivot;
        if (CoversParent)
        {
            // What is smaller than the parent lies where its pivot says.
            var excess = Vector2.Max(size - parent.Size, Vector2.Zero);
            var highest = parent.Min + Vector2.Max(parent.Size - size, Vector2.Zero) * Pivot - restingCorner;
            _anchoredPosition = Vector2.Clamp(_anchoredPosition, highest - excess, highest);
        }
        PlaceAt(restingCorner + _anchoredPosition, size);
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        InvalidateLayout();
    }
}
