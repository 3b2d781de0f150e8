/*
 * Checks how rectangles, anchors and layout components place their children. The layout is written
 * for a reference screen of 1080 by 1920, which is scaled to fit the real one, so expected values
 * are either reference units or, for ScreenRect and Position, screen pixels. Tests change a size,
 * an order or a text and read the result directly, without a step between, so a reading has to
 * reflect the latest change.
 */
namespace Ostrel.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The scale is the smaller of width / 1080 and height / 1920. For 2520 by 480 these are 2.33
    /// and 0.25, so the height decides and the column is centred across the width.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f)]
    [InlineData(540, 1260, 0.5f)]
    [InlineData(2520, 480, 0.25f)]
    public void The_reference_column_fits_in_the_middle_of_a_window_of_any_shape(int width, int height, float scale)
    {
        var column = RectOf(Show(Box(1080, 1920)));
        Assert.Equal(new Vector3(Middle, 0), column.Position);

        World.Screen.Resize(width, height);

        var size = new Vector2(1080, 1920) * scale;
        Assert.Equal(new Rect((World.Screen.Size - size) / 2, size), column.ScreenRect);
        Assert.Equal(new Vector3(width / 2, height / 2, 0), column.Position);
    }

    [Fact]
    public void A_world_position_is_a_screen_point_and_follows_the_anchors()
    {
        World.Screen.Resize(540, 960);
        var corner = new RectTransform { AnchorMin = Vector2.One, AnchorMax = Vector2.One, SizeDelta = new(100, 100) };
        var plainChild = new GameObject("Bone");
        var panel = RectOf(Show(Box(400, 400, new GameObject("Corner", corner).With(plainChild))));

        corner.Position = new Vector3(300, 500, 0);
        // At scale 0.5 the panel's top right corner is at (370, 580). The point is (-70, -80)
        // pixels from there, which is (-140, -160) in reference units.
        Assert.Equal(new Vector2(-140, -160), corner.AnchoredPosition);
        Assert.Equal(new Vector3(300, 500, 0), plainChild.Transform.TransformPoint(default));

        panel.SizeDelta = new(600, 400);
        // Widening by 200 moves the right edge by 100 units, or 50 pixels. The child has a plain
        // transform and must follow all the same.
        Assert.Equal(new Vector3(350, 500, 0), plainChild.Transform.TransformPoint(default));
    }

    [Fact]
    public void Offsets_move_one_corner_and_leave_the_other()
    {
        var rect = RectOf(Show(Filling()));
        rect.OffsetMin = new(10, 20);
        rect.OffsetMax = new(-30, -40);
        Assert.Equal(Rect.Between(new(10, 20), new(1050, 1880)), rect.ScreenRect);
    }

    [Fact]
    public void A_fitted_column_follows_its_children_as_they_come_go_and_change_places()
    {
        var column = Box(200, 0, new VerticalLayout { Spacing = 10, Padding = 5 }, new ContentSizeFitter { FitsHeight = true });
        column.With(Box(100, 40).As(out var first), Box(100, 60).As(out var second), Box(100, 500).As(out var badge));
        RectOf(badge).IgnoresLayout = true;
        // Padding 5, heights 40 and 60, spacing 10 and padding 5 make 120. The badge's 500 does
        // not count.
        Assert.Equal(new Vector2(200, 120), RectOf(column).Size);
        // The column's top is 60 above its centre. Less the padding of 5 and half the child's 40,
        // that leaves 35.
        Assert.Equal(35, first.Transform.LocalPosition.Y);

        second.Transform.SiblingIndex = 0;
        // Now second comes first: 60 - 5 - 60 - 10 - 20 = -35.
        Assert.Equal(-35, first.Transform.LocalPosition.Y);

        second.SetActive(false);
        Assert.Equal(50, RectOf(column).Size.Y);

        first.DestroyImmediate();
        // With no child left in the layout only the padding remains, and no spacing is counted.
        Assert.Equal(10, RectOf(column).Size.Y);
    }

    [Fact]
    public void A_row_shares_what_is_left_among_stretched_children()
    {
        Show(Box(500, 80, new HorizontalLayout { Spacing = 10 }, Filling().As(out var left), Box(80, 20), Filling().As(out var right)));
        // The row begins at 540 - 250 = 290. Two gaps of 10 and the fixed 80 leave 400, so each
        // stretched child gets 200.
        Assert.Equal(new Rect(290, 920, 200, 80), RectOf(left).ScreenRect);
        Assert.Equal(new Rect(590, 920, 200, 80), RectOf(right).ScreenRect);
    }

    [Fact]
    public void A_fitted_label_grows_with_its_text_until_its_row_is_full_and_then_shrinks_the_text()
    {
        var price = new RichText { Text = "5", FontSize = 40, MinFontSize = 20 };
        Box(200, 60, new HorizontalLayout(), Box(50, 50), Box(0, 50, price, new ContentSizeFitter { FitsWidth = true }));
        Assert.InRange(price.RectTransform.Size.X, 15, 30);
        Assert.Equal(40, price.ShownFontSize);

        price.Text = "123.45aa00";
        // The fixed box takes 50 of the row's 200, so the label may grow to 150. Beyond that the
        // font shrinks, but stays above its minimum of 20.
        Assert.Equal(150, price.RectTransform.Size.X, 0.01f);
        Assert.InRange(price.ShownFontSize, 21, 39);
        Assert.False(price.Overflows);
    }

    [Fact]
    public void A_grid_fills_row_by_row_and_centres_the_last()
    {
        var grid = Box(300, 0, new GridLayout(2, new(100, 50)) { Spacing = 10 }, new ContentSizeFitter { FitsHeight = true });
        grid.With(Box(1, 1), Box(1, 1), Box(1, 1));
        // Two rows of 50 with a gap of 10 fit a height of 110, so their centres are at 30 and -30.
        // The lone third cell is centred at x = 0 instead of standing in the first column.
        Assert.Equal([new(-55, 30, 0), new(55, 30, 0), new(0, -30, 0)], grid.Transform.Children.Select(cell => cell.LocalPosition));
    }
}
