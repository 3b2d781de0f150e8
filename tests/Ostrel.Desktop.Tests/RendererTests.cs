/*
 * Draws small scenes into a bitmap of 400 by 400 pixels and judges them by single colours, counts
 * of differing pixels and draw calls. xUnit builds a new instance for each test case, so each has
 * its own world, camera and capture, while the grey meshes are shared. A test spawns things
 * through Show and takes a picture, and often changes one thing and takes a second to compare.
 * ColorAt finds a world point in a picture through the same camera. Two pixels count as equal when
 * no channel differs by more than 6.
 */
using Ostrel.Tests;
using SkiaSharp;

namespace Ostrel.Desktop.Tests;

/// <summary>Small scenes drawn by the real driver.</summary>
[Collection(DriverInProcess.Name)]
public sealed class RendererTests : IDisposable
{
    private const int Side = 400;
    private const float ViewSize = 20;

    private static readonly Color s_grey = new(0.6f, 0.6f, 0.6f);
    private static readonly Mesh s_ground = new Model().Tile(default, 500, 500, s_grey).ToMesh();
    private static readonly Mesh s_block = new Model().Box(default, new(4, 8, 4), s_grey).ToMesh();

    private readonly World _world = new(seed: 1, TimeProvider.System);
    private readonly Camera _camera = new() { IsMain = true, OrthographicSize = ViewSize };
    private readonly OffscreenCapture _capture;

    public RendererTests(VirtualDisplay display)
    {
        // The driver is native code and reads the process's native environment, so the display is
        // named there, and before the capture is created.
        Native.SetVariable("DISPLAY", display.Name);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        _capture = new OffscreenCapture();
        _world.Screen.Resize(Side, Side);
        _world.Spawn(new GameObject("Camera").Turned(yaw: 135, pitch: 45).With(_camera));
    }

    public void Dispose()
    {
        _world.Dispose();
        _capture.Dispose();
    }

    [Fact]
    public void Equal_meshes_share_a_draw_call_and_what_is_out_of_view_is_left_out()
    {
        // Integer division lays the blocks on a 10 by 10 grid from -5 to 4. Their tints all
        // differ, which must not split the draw call.
        for (int i = 0; i < 100; i++)
            Show(s_block, new(i / 10 - 5, 0, i % 10 - 5)).Tint = new Color(i / 100f, 1, 1);
        Show(s_block, new(300, 0, 300));
        Show(new Model().Ball(default, 1, s_grey).ToMesh(), new(-300, 0, -300));

        _capture.Draw(_world);

        // Each of the 100 blocks is counted twice, over two draw calls, at three vertices to a
        // triangle. The lone block and the ball must add nothing to either number.
        Assert.Equal((2, 2 * 100 * s_block.VertexCount / 3), (_capture.DrawCalls, _capture.Triangles));
    }

    [Fact]
    public void A_crowd_of_different_meshes_is_merged_into_fewer_calls_and_looks_the_same()
    {
        const int Columns = 20;
        Show(s_ground);
        // ToList runs the lambda at once, so the 400 things stand in the world before the first
        // picture is taken.
        var crowd = Enumerable.Range(0, Columns * Columns).Select(i =>
        {
            var thing = Show(s_block, new Vector3(i / Columns - Columns / 2, 0, i % Columns - Columns / 2) * 1.5f);
            (thing.Tint, thing.Transform.LocalScale) = (Palette.Products[i % Palette.Products.Count], new Vector3(0.2f, 0.1f, 0.15f));
            thing.GameObject.Turned(yaw: i);
            return thing;
        }).ToList();
        using var instanced = _capture.Capture(_world);

        // Each thing gets a mesh object of its own with the same vertices, so there is no shared
        // mesh left to draw in one call, yet the picture should stay the same.
        crowd.ForEach(thing => thing.Mesh = new Mesh([.. s_block.Vertices]));
        using var merged = _capture.Capture(_world);

        Assert.InRange(_capture.DrawCalls, 100, 400);
        Assert.InRange(merged.Differences(instanced), 0, 50);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    [InlineData(45)]
    [InlineData(70)]
    [InlineData(89)]
    public void A_slope_does_not_shade_itself(float tilt)
    {
        var slope = Show(new Model().Tile(default, 30, 30, s_grey).ToMesh());
        slope.GameObject.Turned(yaw: -10, pitch: tilt);
        using var casting = _capture.Capture(_world);

        slope.CastsShadow = false;
        using var plain = _capture.Capture(_world);

        // Two pictures that both missed the slope would match as well, so the middle must first
        // show something other than the black background.
        Assert.NotEqual(SKColors.Black, ColorAt(plain, default));
        Assert.Equal(0, casting.Differences(plain));
    }

    [Fact]
    public void What_stands_outside_the_picture_casts_its_shadow_into_it()
    {
        Show(s_ground);
        // The block is out of view but lies between the sun and the origin, so its shadow falls in
        // the middle of the picture. It is lowered by half its height of 8.
        Show(s_block, ShadowView.ToSun * 80 - 4 * Vector3.UnitY);

        using var picture = _capture.Capture(_world);

        Assert.True(ColorAt(picture, default).Red < ColorAt(picture, new(10, 0, 0)).Red - 40);
    }

    [Fact]
    public void Shadows_stand_still_while_the_camera_pans()
    {
        const int Shift = 37;
        Show(s_ground);
        Show(s_block).GameObject.Turned(yaw: 20);
        using var before = _capture.Capture(_world);

        // Dividing by the pixels per unit moves the camera by 37 whole pixels, so the two pictures
        // line up pixel for pixel.
        _camera.Transform.Position += _camera.Transform.Right * Shift / _camera.PixelsPerUnit;
        using var after = _capture.Capture(_world);

        // The camera went right, so the scene went left: column 0 of the later picture shows what
        // column 37 of the earlier one did. The 363 columns they share are compared.
        var overlap = SKRectI.Create(Side - Shift, Side);
        Assert.InRange(after.Part(overlap).Differences(before.Part(SKRectI.Create(new SKPointI(Shift, 0), overlap.Size))), 0, 10);
    }

    [Fact]
    public void A_mirrored_object_is_not_turned_inside_out()
    {
        var block = Show(s_block);
        using var plain = _capture.Capture(_world);

        // A negative scale reverses the winding of the triangles, which can make front faces pass
        // for back faces. The block is symmetric, so its picture must not change.
        block.Transform.LocalScale = new Vector3(-1, 1, 1);
        using var mirrored = _capture.Capture(_world);

        Assert.Equal(0, mirrored.Differences(plain));
    }

    [Fact]
    public void A_faded_tint_blends_with_what_is_behind_it_and_edges_are_smoothed()
    {
        var unlit = new Material(Surface.Unlit);
        var (faded, solid) = (Show(Tile(6, Color.White), new(0, 0.1f, 0)), Show(Tile(12, new Color(0, 0, 1))));
        (faded.Material, solid.Material, faded.Tint) = (unlit, unlit, new Color(1, 0, 0, 0.5f));

        using var picture = _capture.Capture(_world);

        // Half of red over blue gives 127.5 in both channels. The material is unlit, so no shading
        // disturbs the sum.
        Assert.True(ColorAt(picture, default).IsNear(new SKColor(128, 0, 128)));
        // This point is past the faded tile, which ends at 3, and still on the solid one, which
        // ends at 6.
        Assert.Equal(SKColors.Blue, ColorAt(picture, new(5, 0, 5)));
        Assert.True(picture.Count(pixel => pixel is { Red: 0, Blue: > 32 and < 224 }) > 100, "The edges are jagged.");
    }

    [Theory]
    [InlineData(Material.ScrollSpeedY, 1)]
    [InlineData(Material.ScrollSpeedY, -1)]
    [InlineData(Material.ScrollSpeedX, 1)]
    public void A_belt_pattern_travels_with_the_boxes(string scroll, int sign)
    {
        // Twelve steps of a sixtieth of a second at 2 units per second carry the pattern 0.4
        // units, which is 4 pixels at 10 pixels to the unit.
        const float Length = 30, UnitsPerSecond = 2;
        const int Steps = 12, Shift = 4;
        var right = _camera.Transform.Right;
        // The coordinate at the belt's end and the scroll speed take the same sign, so the pattern
        // travels to the right in all three cases.
        var uvAtEnd = sign * (scroll == Material.ScrollSpeedX ? Vector2.UnitX : Vector2.UnitY);
        var belt = Show(BeltStrip.Along(new Polyline([-right * Length / 2, right * Length / 2]), 3, Palette.Slate, uvAtEnd));
        belt.Material = new Material(Surface.Belt);
        belt.Material.SetFloat(scroll, sign * UnitsPerSecond / Length);
        using var before = _capture.Capture(_world);

        for (int step = 0; step < Steps; step++)
            _world.Step();
        using var after = _capture.Capture(_world);

        var middle = SKRectI.Create(100, 150, 200, 100);
        Assert.True(after.Part(middle).Differences(before.Part(middle)) > 500, "The belt stands still.");
        var further = SKRectI.Create(middle.Location + new SKSizeI(Shift, 0), middle.Size);
        Assert.InRange(after.Part(further).Differences(before.Part(middle)), 0, 50);
    }

    [Fact]
    public void Lines_keep_their_colour_and_follow_a_change()
    {
        var lines = new LineRenderer { Width = 0.5f, Lines = { new(new(-9, 0, 0), new(9, 0, 0), new Color(1, 0, 0)) } };
        _world.Spawn(new GameObject("Lines").With(lines));
        using var before = _capture.Capture(_world);

        // The element is replaced in the same list, so the renderer has to notice the change
        // without Lines being assigned anew.
        lines.Lines[0] = new(new(0, 9, 0), new(0, -9, 0), new Color(0, 0, 1));
        using var after = _capture.Capture(_world);

        Assert.Equal(SKColors.Red, ColorAt(before, new(5, 0, 0)));
        Assert.Equal(SKColors.Black, ColorAt(after, new(5, 0, 0)));
        Assert.Equal(SKColors.Blue, ColorAt(after, new(0, 5, 0)));
    }

    [Fact]
    public void A_frame_that_keeps_the_ui_picture_shows_what_the_frame_before_it_showed()
    {
        const int BadgeSide = 64, MapSide = 1200;
        Show(s_ground);
        Show(s_block, ShadowView.ToSun * 80 - 4 * Vector3.UnitY);
        var atlas = Atlas(("Badge", BadgeSide, SKColors.Red), ("Map", MapSide, SKColors.Blue));
        var canvas = _world.Spawn(new GameObject("Ui", new RectTransform()).With(new Canvas(), new CanvasScaler())).Transform;
        var corner = new Vector2(0.15f, 0.85f);
        var badge = new RectTransform { AnchorMin = corner, AnchorMax = corner, SizeDelta = new(BadgeSide) };
        _world.Spawn(new GameObject("Badge", badge).With(new Image { Sprite = atlas.GetSprite("Badge") }), canvas);
        using var window = new OffscreenCapture(showsUiWhole: false);
        using var before = window.Capture(_world);

        // The map is too large to decode while painting, so the window shows the UI's last picture while it decodes aside.
        var map = new RectTransform { SizeDelta = new(MapSide / 4) };
        _world.Spawn(new GameObject("Map", map).With(new Image { Sprite = atlas.GetSprite("Map") }), canvas);
        using var kept = window.Capture(_world);

        // Two pictures that both lacked the shadow and the badge would be equal too, so the first
        // is checked for them before the comparison.
        Assert.True(ColorAt(before, default).Red < ColorAt(before, new(10, 0, 0)).Red - 40, "There is no shadow.");
        Assert.True(before.Count(new Color(1, 0, 0)) > 100, "There is no badge.");
        Assert.Equal(0, kept.Differences(before));
    }

    /// <summary>An atlas of square sprites of one colour each, so many pixels wide, at one pixel to the unit.</summary>
    private static SpriteAtlas Atlas(params (string Name, int Pixels, SKColor Color)[] sprites) =>
        TestAtlas.Of([.. sprites.Select(sprite => (sprite.Name, (float)sprite.Pixels, TestAtlas.Png(sprite.Color, sprite.Pixels)))]);

    private static Mesh Tile(float side, Color color) => new Model().Tile(default, side, side, color).ToMesh();

    private MeshRenderer Show(Mesh mesh, Vector3 at = default) => _world.Spawn(mesh.Shown("Thing").At(at)).Require<MeshRenderer>();

    private SKColor ColorAt(SKBitmap picture, Vector3 point)
    {
        var pixel = _camera.WorldToScreenPoint(point);
        // Screen points count up from the bottom and bitmap rows down from the top, so y 0 is row
        // 399 and y 399 is row 0.
        return picture.GetPixel((int)pixel.X, Side - 1 - (int)pixel.Y);
    }
}
