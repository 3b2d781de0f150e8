/*
 * Checks what the UI paints and what a pointer hits, mostly side by side because the two must
 * agree. Tests build boxes with graphics, show them, then read colours through Pixel and objects
 * through World.Ui. Pixel takes offsets from the middle of the screen, with y upward. Some tests
 * change a component afterwards and read again, so they also cover the refresh of what was drawn.
 */
using SkiaSharp;

namespace Ostrel.Engine.Tests;

public sealed class DrawingTests : UiTest
{
    [Fact]
    public void What_is_drawn_on_top_is_hit_first_by_sorting_order_and_then_by_tree_order()
    {
        var canvas = new Canvas { OverrideSorting = true, SortingOrder = 5 };
        var raised = Show(Box(100, 100, canvas, new GraphicRaycaster(), Solid(Red)));
        // Neither box has a canvas of its own, so the later one lies on top. The raised box moves
        // above or below both by its sorting order alone.
        var (early, late) = (Show(Box(100, 100, Solid(Green))), Show(Box(100, 100, Solid(Blue))));
        Assert.Equal([raised, late, early], World.Ui.RaycastAll(Middle));
        Assert.Equal(SKColors.Red, Pixel());

        canvas.SortingOrder = -5;
        Assert.Equal([late, early, raised], World.Ui.RaycastAll(Middle));
        Assert.Equal(SKColors.Blue, Pixel());
    }

    [Fact]
    public void A_world_canvas_faces_the_camera_scales_with_the_zoom_and_lies_under_the_screen()
    {
        var camera = new Camera { IsMain = true, OrthographicSize = 48 };
        World.Spawn(new GameObject("Camera").At(0, 50, 0).Turned(yaw: 135, pitch: 45).With(camera));
        var place = camera.Transform.TransformPoint(new Vector3(10, 0, 30));
        var label = Box(100, 40, new Canvas { InWorld = true, SortingOrder = 9 }, new GraphicRaycaster(), Solid(Red)).Scaled(0.1f);
        World.Spawn(new GameObject("Plant").At(place).Turned(yaw: 70).With(label));

        // A half height of 48 units fills 960 pixels, or 20 pixels a unit. The label is 100 * 0.1
        // = 10 units wide, so 200 pixels, and its centre is 10 * 20 = 200 right of the middle. The
        // plant's own yaw of 70 must not narrow it.
        var seen = RectOf(label).ScreenRect;
        AssertNear(new(740, 960, 0), new(seen.Center, 0), 0.01f);
        AssertNear(new(200, 80, 0), new(seen.Size, 0), 0.01f);
        Assert.Equal((SKColors.Red, label), (Pixel(290, 30), World.Ui.Raycast(Middle + new Vector2(290, 30))));

        camera.OrthographicSize = 96;
        // Twice the view halves the scale to 10 pixels a unit. The label now spans offsets 50 to
        // 150, so 100 is inside and 160 is not.
        Assert.Equal((SKColors.Red, SKColors.Black), (Pixel(100), Pixel(160)));

        // The cover has no sorting order, yet it hides the world label with its order of 9: screen
        // canvases come after world ones whatever the order.
        var cover = Show(Filling(Solid(Blue)));
        Assert.Equal((SKColors.Blue, cover), (Pixel(100), World.Ui.Raycast(Middle + new Vector2(100, 0))));
    }

    [Fact]
    public void Groups_fade_all_below_them_also_across_a_sorted_canvas()
    {
        var outer = new CanvasGroup { Alpha = 0.5f };
        var sorted = new Canvas { OverrideSorting = true };
        Show(Filling(outer, Filling(sorted, new GraphicRaycaster(), new CanvasGroup { Alpha = 0.5f }, Solid(Red))));
        // The two groups multiply: 0.5 * 0.5 * 255 is about 64. The sorted canvas between them
        // must not cut off the outer fade, and a faded graphic can still be hit.
        Assert.InRange(Pixel().Red, 62, 66);
        Assert.NotNull(World.Ui.Raycast(Middle));
    }

    [Fact]
    public void A_mask_clips_the_drawing_and_the_hits_of_its_children_only()
    {
        Show(Box(100, 100, new RectMask(), Box(400, 400, Solid(Red))));
        Show(Box(20, 20, Solid(Green)).At(0, 150, 0));
        // The mask ends 50 from the middle, so 40 is red and 60 is black although the red child
        // reaches 200. The green box is a sibling of the mask and stays whole.
        Assert.Equal([SKColors.Red, SKColors.Black, SKColors.Lime], [Pixel(40), Pixel(60), Pixel(0, 150)]);
        Assert.Null(World.Ui.Raycast(Middle + new Vector2(60, 0)));
    }

    [Theory]
    [InlineData(0.5f, "#.#.")]
    [InlineData(float.NaN, "....")]
    public void A_filled_image_shows_its_share(float amount, string quartersInReadingOrder)
    {
        var image = Show(Box(100, 100)).Add(Solid());
        image.FillAmount = amount;
        // Top left, top right, bottom left, bottom right: half an image is its left half. An
        // amount that is not a number must show nothing.
        SKColor[] quarters = [Pixel(-25, 25), Pixel(25, 25), Pixel(-25, -25), Pixel(25, -25)];
        Assert.Equal(quartersInReadingOrder, string.Concat(quarters.Select(color => color == SKColors.White ? '#' : '.')));
    }

    [Fact]
    public void A_sprite_is_tinted_and_goes_grey_under_a_control_that_cannot_be_used()
    {
        using var pixels = new SKBitmap(30, 20);
        pixels.Erase(SKColors.Yellow);
        var image = new Image { Sprite = new Sprite("Coin", SKImage.FromBitmap(pixels)), Color = Red };
        var button = Show(Filling(Filling(image))).Add(new Button());
        image.SetNativeSize();
        // The tint multiplies yellow by red, which leaves red. At its native width of 30 the image
        // reaches 15 from the middle, between the two samples.
        Assert.Equal((SKColors.Red, SKColors.Black), (Pixel(12), Pixel(18)));

        button.Interactable = false;
        // Saturation runs from 0 to 100 here. The button sits two levels above the image, so its
        // state has to pass down the tree.
        Pixel().ToHsv(out _, out float saturation, out _);
        Assert.InRange(saturation, 0, 15);
    }

    [Fact]
    public void A_mesh_draws_its_triangles_and_lets_the_pointer_through_where_it_says()
    {
        var corner = Show(Box(200, 200, new TopLeftHalf { Color = Green, RaycastTarget = true }));
        Assert.Equal((SKColors.Lime, SKColors.Black), (Pixel(-50, 50), Pixel(50, -50)));
        Assert.Equal((corner, null), (World.Ui.Raycast(Middle + new Vector2(-50, 50)), World.Ui.Raycast(Middle + new Vector2(50, -50))));
    }

    private sealed class TopLeftHalf : MeshGraphic
    {
        /// <summary>
        /// The test runs in local space, where y &gt; x is the side of the diagonal that BuildMesh
        /// fills. Change both together, or hits and drawing part ways.
        /// </summary>
        protected internal override bool AcceptsHit(Vector2 screenPoint) => RectTransform.ScreenToLocal(screenPoint) is var p && p.Y > p.X;

        protected override void BuildMesh(List<Vector2> vertices, List<int> triangles)
        {
            vertices.AddRange(new(-100, -100), new(-100, 100), new(100, 100));
            triangles.AddRange(0, 1, 2);
        }
    }
}
