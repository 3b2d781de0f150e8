namespace Ostrel.Content;

/// <summary>
/// The words that size and place a widget. Along an axis that was given no size it fills its parent, or its share of a row or a
/// column. Give sizes before pinning.
/// </summary>
public static class Placement
{
    extension(GameObject self)
    {
        public RectTransform Rect => (RectTransform)self.Transform;

        public GameObject Size(float width, float height) => self.Width(width).Height(height);

        public GameObject Size(float side) => self.Size(side, side);

        public GameObject Width(float width) => self.Span(Vector2.UnitX, 0, width);

        public GameObject Height(float height) => self.Span(Vector2.UnitY, 0, height);

        /// <summary>Undoes a widget's own width. In a row, what is left over is divided by <paramref name="share"/>.</summary>
        public GameObject FillWidth(float share = 1) => self.Span(Vector2.UnitX, share, 0);

        public GameObject FillHeight(float share = 1) => self.Span(Vector2.UnitY, share, 0);

        /// <summary>As wide as its text, or as the row or column of its children.</summary>
        public GameObject FitWidth()
        {
            self.Width(0).GetOrAdd<ContentSizeFitter>().FitsWidth = true;
            return self;
        }

        public GameObject FitHeight()
        {
            self.Height(0).GetOrAdd<ContentSizeFitter>().FitsHeight = true;
            return self;
        }

        public GameObject Fit() => self.FitWidth().FitHeight();

        /// <summary>Fills the parent short of the margins, outside of any row or column.</summary>
        public GameObject Inset(Insets margins)
        {
            self.FillWidth().FillHeight().Rect.FillParent(margins);
            self.Rect.IgnoresLayout = true;
            return self;
        }

        public GameObject Inset(float left, float top, float right, float bottom) => self.Inset(new Insets(left, top, right, bottom));

        /// <summary>
        /// Puts the widget at a place of its parent, outside of any row or column. The distances run inward from an edge, and
        /// right and up from the middle; along an axis that the widget fills they are margins on both sides.
        /// </summary>
        public GameObject Pin(Align place, float x = 0, float y = 0)
        {
            var (rect, anchor, distance) = (self.Rect, place.ToAnchor(), new Vector2(x, y));
            var fills = rect.AnchorMax - rect.AnchorMin;
            var sized = Vector2.One - fills;
            var inward = new Vector2(anchor.X == 1 ? -1 : 1, anchor.Y == 1 ? -1 : 1);
            (rect.AnchorMin, rect.AnchorMax) = (anchor * sized, anchor * sized + fills);
            rect.SizeDelta = rect.SizeDelta * sized - 2 * distance * fills;

            // The pivot stays in the middle, where buttons shrink toward, unless the size is not known yet.
            var fitter = self.Get<ContentSizeFitter>();
            rect.Pivot = new Vector2(fitter?.FitsWidth == true ? anchor.X : 0.5f, fitter?.FitsHeight == true ? anchor.Y : 0.5f);
            rect.AnchoredPosition = (distance * inward + rect.SizeDelta * (rect.Pivot - anchor)) * sized;
            rect.IgnoresLayout = true;
            return self;
        }

        /// <summary>Moves the point that the widget scales and turns about, and leaves the widget where it is.</summary>
        public GameObject Hinged(Align place)
        {
            var (rect, pivot) = (self.Rect, place.ToAnchor());
            (rect.AnchoredPosition, rect.Pivot) = (rect.AnchoredPosition + rect.SizeDelta * (pivot - rect.Pivot), pivot);
            return self;
        }

        /// <summary>Adds the parts as a row.</summary>
        public GameObject Across(float gap, params IEnumerable<IObjectPart> parts) =>
            self.With(new HorizontalLayout { Spacing = gap }).With(parts);

        /// <summary>Adds the parts as a column.</summary>
        public GameObject Down(float gap, params IEnumerable<IObjectPart> parts) =>
            self.With(new VerticalLayout { Spacing = gap }).With(parts);

        /// <summary>Keeps the children of a row, a column or a grid away from its edges.</summary>
        public GameObject Pad(Insets padding)
        {
            self.Require<LayoutGroup>().Padding = padding;
            return self;
        }

        public GameObject Pad(float horizontal, float vertical) => self.Pad(new Insets(horizontal, vertical));

        public GameObject Pad(float left, float top, float right, float bottom) => self.Pad(new Insets(left, top, right, bottom));

        /// <summary>Aligns the text of a label, or the children of a row, a column or a grid.</summary>
        public GameObject Aligned(Align place)
        {
            self.Get<RichText>()?.Alignment = place;
            self.Get<LayoutGroup>()?.Alignment = place;
            return self;
        }

        private GameObject Span(Vector2 axis, float share, float size)
        {
            var (rect, other) = (self.Rect, Vector2.One - axis);
            rect.AnchorMin = rect.AnchorMin * other + axis * (1 - share) / 2;
            rect.AnchorMax = rect.AnchorMax * other + axis * (1 + share) / 2;
            rect.SizeDelta = rect.SizeDelta * other + axis * size;
            if (self.Get<ContentSizeFitter>() is { } fitter)
                (fitter.FitsWidth, fitter.FitsHeight) = (fitter.FitsWidth && axis.X == 0, fitter.FitsHeight && axis.Y == 0);
            return self;
        }
    }
}
