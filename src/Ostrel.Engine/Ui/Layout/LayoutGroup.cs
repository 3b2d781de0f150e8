/*
 * Finds the children to lay out and deals with the padding, so that subclasses see only the
 * members and the space inside it. Measuring takes the padding off a given width, asks the
 * subclass for an inner size and adds the padding back; arranging shrinks the area to match. Each
 * of these calls collects the members afresh.
 */
namespace Ostrel.Engine;

/// <summary>Places the active children of its rectangle, in child order. The others keep to their anchors.</summary>
public abstract class LayoutGroup : UiElement, IMeasurable
{
    private readonly List<RectTransform> _members = [];

    public float Spacing { get; set => SetLayoutValue(ref field, value); }

    public Insets Padding { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Where the children gather when they don't fill the rectangle.</summary>
    public Align Alignment { get; set => SetLayoutValue(ref field, value); } = Align.Center;

    float IMeasurable.PreferredWidth() => InnerWidth(Members()) + Padding.Total.X;

    float IMeasurable.PreferredHeight(float width) => InnerHeight(Members(), width - Padding.Total.X) + Padding.Total.Y;

    internal static bool Places(RectTransform child) => child.GameObject.ActiveSelf && !child.IgnoresLayout;

    internal void Arrange(Rect area) =>
        Arrange(Members(), new Rect(area.Min + new Vector2(Padding.Left, Padding.Bottom), area.Size - Padding.Total));

    private protected abstract float InnerWidth(List<RectTransform> members);

    private protected abstract float InnerHeight(List<RectTransform> members, float width);

    private protected abstract void Arrange(List<RectTransform> members, Rect inner);

    /// <summary>
    /// The lower bound keeps an empty group at 0 instead of minus one spacing.
    /// </summary>
    private protected float Gaps(int count) => Math.Max(count - 1, 0) * Spacing;

    private List<RectTransform> Members()
    {
        // One list is refilled on each call, so a result holds only until the next call on the
        // same group.
        _members.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Children[i] is RectTransform child && Places(child))
                _members.Add(child);
        }

        return _members;
    }
}
