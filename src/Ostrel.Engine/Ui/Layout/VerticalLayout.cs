/*
 * Settles a child's width before its height, because the height is asked for at that width, and
 * stacks downwards from a top edge. Spare height goes to stretched children first, and alignment
 * only moves what they leave over. When the children need more than there is, nothing is squeezed
 * and the stack overruns the rectangle.
 */
namespace Ostrel.Engine;

/// <summary>Stacks children from the top. Those stretched in width fill the stack; those stretched in height share what is left.</summary>
public sealed class VerticalLayout : LayoutGroup
{
    private protected override float InnerWidth(List<RectTransform> members)
    {
        float widest = 0;
        foreach (var member in members)
            widest = MathF.Max(widest, member.WidthWithin(0));
        return widest;
    }

    private protected override float InnerHeight(List<RectTransform> members, float width)
    {
        float height = Gaps(members.Count);
        foreach (var member in members)
            height += member.HeightWithin(0, member.WidthWithin(width));
        return height;
    }

    private protected override void Arrange(List<RectTransform> members, Rect inner)
    {
        var anchor = Alignment.ToAnchor();
        float spare = inner.Height - InnerHeight(members, inner.Width);
        float stretch = 0;
        foreach (var member in members)
            stretch += member.Stretch.Y;

        float share = stretch > 0 ? MathF.Max(spare, 0) / stretch : 0;
        // With 60 to spare and a total stretch of 3, share is 20 and nothing is left to align. A
        // centred stack that is 40 too tall starts 20 above the top edge.
        float top = inner.Max.Y - (spare - share * stretch) * (1 - anchor.Y);
        foreach (var member in members)
        {
            float width = member.WidthWithin(inner.Width);
            float height = member.HeightWithin(share, width);
            member.PlaceAt(new Vector2(inner.Min.X + (inner.Width - width) * anchor.X, top - height), new Vector2(width, height));
            top -= height + Spacing;
        }
    }
}
