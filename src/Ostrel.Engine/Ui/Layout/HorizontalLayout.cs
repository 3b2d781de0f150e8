/*
 * Measures children with nothing shared out, then lets Divide turn the difference from the line's
 * width into one of three outcomes: a share for the stretched, a squeeze for the fitted, or unused
 * room that only moves the row. Measuring the height and arranging both go through Divide, so that
 * a child's height is asked for at the width it gets in that line. Arranging then walks from left
 * to right.
 */
namespace Ostrel.Engine;

/// <summary>
/// Lines children up from the left. Those stretched in height fill the line; those stretched in width share what is left.
/// When the line is too short, the children that are fitted to their content give way.
/// </summary>
public sealed class HorizontalLayout : LayoutGroup
{
    private protected override float InnerWidth(List<RectTransform> members)
    {
        float width = Gaps(members.Count);
        foreach (var member in members)
            width += member.WidthWithin(0);
        return width;
    }

    private protected override float InnerHeight(List<RectTransform> members, float width)
    {
        var shares = Divide(members, width);
        float tallest = 0;
        foreach (var member in members)
            tallest = MathF.Max(tallest, member.HeightWithin(0, shares.WidthOf(member)));
        return tallest;
    }

    private protected override void Arrange(List<RectTransform> members, Rect inner)
    {
        var anchor = Alignment.ToAnchor();
        var shares = Divide(members, inner.Width);
        float left = inner.Min.X + shares.Unused * anchor.X;
        foreach (var member in members)
        {
            float width = shares.WidthOf(member);
            float height = member.HeightWithin(inner.Height, width);
            member.PlaceAt(new Vector2(left, inner.Min.Y + (inner.Height - height) * anchor.Y), new Vector2(width, height));
            left += width + Spacing;
        }
    }

    private Shares Divide(List<RectTransform> members, float width)
    {
        float spare = width - InnerWidth(members);
        float stretch = 0, fitted = 0;
        foreach (var member in members)
        {
            stretch += member.Stretch.X;
            fitted += member.FitsWidth ? member.WidthWithin(0) : 0;
        }

        // With 100 to spare and stretches of 1 and 3, PerStretch is 25.
        if (spare > 0 && stretch > 0)
            return new Shares(spare / stretch, 1, 0);
        if (spare < 0 && fitted > -spare)
            return new Shares(0, 1 + spare / fitted, 0);
        // Unused may be negative here; a centred row then overhangs both sides equally.
        return new Shares(0, 1, spare);
    }

    private readonly record struct Shares(float PerStretch, float Squeeze, float Unused)
    {
        public float WidthOf(RectTransform member) => member.WidthWithin(PerStretch) * (member.FitsWidth ? Squeeze : 1);
    }
}
