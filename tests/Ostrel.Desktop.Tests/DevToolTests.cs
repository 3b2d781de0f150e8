/*
 * Checks the developer tools, chiefly by spawning each as a component in a fresh world, stepping
 * the world so that the tool draws or paints, and counting or sampling coloured pixels. The
 * constructor points the process at the fixture's virtual display before it creates the capture,
 * and makes the screen a square that the pixel sums below rely on. Tests that look into world
 * space first place a camera through LookAt; those that show a canvas do without. Picture takes
 * the shot, which the test then owns and disposes.
 */
using Ostrel.Framework;
using SkiaSharp;
using static Ostrel.Content.Theme;

namespace Ostrel.Desktop.Tests;

/// <summary>The developer tools, each drawn by the real driver. Set OSTREL_PICTURES to a folder to keep the pictures.</summary>
[Collection(DriverInProcess.Name)]
public sealed class DevToolTests : IDisposable
{
    /// <summary>
    /// The view is square, so a world unit is Side / (2 * size) pixels both ways: 50 at size 4, 200
    /// at size 1.
    /// </summary>
    private const int Side = 400;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so world, capture and folder are
    /// not shared between cases.
    /// </summary>
    private readonly World _world = new(seed: 1, TimeProvider.System);
    private readonly OffscreenCapture _capture;
    private readonly string _data = Directory.CreateTempSubdirectory("ostrel-tools-").FullName;

    public DevToolTests(VirtualDisplay display)
    {
        // Set before the capture exists, so that what it opens finds this display. The variable
        // belongs to the whole process; tests of one collection don't run side by side.
        Native.SetVariable("DISPLAY", display.Name);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        _capture = new OffscreenCapture();
        _world.Screen.Resize(Side, Side);
    }

    public void Dispose()
    {
        // Runs after each test, though only the marker test boots the game. The folder goes last
        // because the booted framework was given it for its data.
        GameEntry.Shutdown();
        _world.Dispose();
        _capture.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    [Fact]
    public void The_test_line_fades_from_blue_to_red()
    {
        LookAt(new Vector3(1, 0.5f, 0), size: 1.5f);
        _world.Spawn(new GameObject("Line").With(new DrawLine()));
        _world.Step();

        using var picture = Picture("DrawLine");
        // At least 100 pixels prove that this end was drawn; at most a tenth of the picture,
        // 16000, that it is a line and not a filled area.
        Assert.InRange(picture.Count(pixel => pixel.Blue > 180 && pixel.Red < 90), 100, Side * Side / 10);
        Assert.InRange(picture.Count(pixel => pixel.Red > 180 && pixel.Blue < 90), 100, Side * Side / 10);
    }

    [Fact]
    public void The_map_grid_covers_the_view_and_outlines_the_cell_under_the_mouse_and_wants_its_material()
    {
        LookAt(Vector3.Zero, size: 4);
        var grid = new MapGridDraw { lineMat = new Material(Surface.Unlit) };
        _world.Spawn(new GameObject("Grid").With(grid));
        // A unit is 50 pixels here, so the mouse lands at x = 260, which is 1.2 in the world: off
        // the centre of cell 1, but inside its span from 0.5 to 1.5.
        _world.Input.QueueMouseMove(new Vector2(Side / 2f + 1.2f * Side / 8, Side / 2f));
        _world.Step();

        using var picture = Picture("MapGridDraw");
        bool IsGreen(SKColor pixel) => pixel.Green > 100 && pixel.Red < 60 && pixel.Blue < 60;
        bool IsGrey(SKColor pixel) => pixel.Red is > 40 and < 170 && Math.Abs(pixel.Red - pixel.Green) < 10;
        // The outline has four sides of 50 pixels, so 200 at one pixel wide; 120 to 960 leaves
        // room for blended edges and thicker lines.
        Assert.InRange(picture.Count(IsGreen), 4 * 30, 4 * 60 * 4);
        // Eight cells across, so eight or nine lines each way, a pixel or two wide.
        Assert.InRange(picture.Count(IsGrey), 16 * Side * 0.8, 18 * Side * 3);
        // The cell is the one centred on (1, 0): its left edge stands half a cell right of the middle.
        Assert.True(IsGreen(picture.GetPixel(Side / 2 + Side / 16, Side / 2)) || IsGreen(picture.GetPixel(Side / 2 + Side / 16 + 1, Side / 2)));

        // Comes after the picture because a step now throws. Assert.Throws takes this exact type
        // alone, so the tool's exception must leave Step unwrapped.
        grid.lineMat = null;
        Assert.Equal("lineMat is null", Assert.Throws<InvalidOperationException>(() => _world.Step()).Message);
    }

    [Theory]
    [InlineData(ResourceMode.Editor, true)]
    [InlineData(ResourceMode.Package, false)]
    public void A_marker_shows_only_over_the_assets_as_they_lie(ResourceMode mode, bool shows)
    {
        GameEntry.Boot(_world, new FrameworkOptions(_data) { ResourceMode = mode });
        LookAt(Vector3.Zero, size: 1);
        _world.Spawn(new GameObject("Marker").With(new MarkerTool { radius = 0.4f }));
        _world.Step();

        // The mode is in the name so that the two cases don't overwrite each other's saved
        // picture.
        using var picture = Picture($"MarkerTool-{mode}");
        // A radius of 0.4 is 80 pixels at size 1, so a full disc has about 20100.
        int red = picture.Count(pixel => pixel.Red > 120 && pixel.Green < 60 && pixel.Blue < 60);
        if (shows)
            Assert.InRange(red, 0.5 * Math.PI * 80 * 80, 1.2 * Math.PI * 80 * 80);
        else
            Assert.Equal(0, red);
    }

    [Fact]
    public void A_stroke_of_the_mouse_paints_a_line_into_the_image()
    {
        // The sheet has half the window's resolution, so window pixel 40 falls on image pixel 20.
        using var white = new SKBitmap(200, 200);
        white.Erase(SKColors.White);
        var sheet = new Image { Sprite = new Sprite("Sheet", SKImage.FromBitmap(white)) };
        var painter = new DrawLines { canvasImage = sheet, lineColor = new Color(0.8f, 0, 0) };
        _world.Spawn(new GameObject("Paint", new RectTransform()).With(new Canvas(), new CanvasScaler(), painter)
            .With(Node("Sheet", sheet).Inset(0, 0, 0, 0)));

        // The mouse counts y from the bottom, the bitmap from the top: (40, 40) becomes (20, 180)
        // and (360, 360) becomes (180, 20).
        _world.Input.QueueMouseButton(new Vector2(40, 40), down: true);
        _world.Input.QueueMouseMove(new Vector2(360, 360));
        _world.Input.QueueMouseButton(new Vector2(360, 360), down: false);
        for (int i = 0; i < 4; i++)
            _world.Step();

        using var painted = SKBitmap.FromImage(sheet.Sprite!.Image);
        Assert.Equal(new SKColor(204, 0, 0), painted.GetPixel(20, 180));
        Assert.Equal(new SKColor(204, 0, 0), painted.GetPixel(100, 100));
        // From x = 20 to x = 180 with both ends counted is 161 pixels. Doubled each way on the
        // screen they make about 644, well within the range asked of the picture below.
        Assert.Equal(161, painted.Count(pixel => pixel.Red > 150 && pixel.Green < 50));
        using var picture = Picture("DrawLines");
        Assert.InRange(picture.Count(pixel => pixel.Red - pixel.Green > 60), 300, 3000);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 1, 3)]
    [InlineData(1, 3, 3)]
    [InlineData(-4, -2, 4)]
    [InlineData(5, -5, 5)]
    public void A_stroke_is_one_pixel_a_step_along_its_longer_side(int dx, int dy, int steps)
    {
        // The longer side sets the count: (-4, -2) takes 4 steps and so 5 pixels. (0, 0) gives one
        // pixel and no pairs, so the check of neighbours has nothing to test.
        var pixels = DrawLines.Bresenham(10, 10, 10 + dx, 10 + dy).ToList();

        Assert.Equal(steps + 1, pixels.Count);
        Assert.Equal((10, 10), pixels[0]);
        Assert.Equal((10 + dx, 10 + dy), pixels[^1]);
        Assert.All(pixels.Zip(pixels.Skip(1)), pair =>
            Assert.True(Math.Max(Math.Abs(pair.First.X - pair.Second.X), Math.Abs(pair.First.Y - pair.Second.Y)) == 1));
    }

    [Fact]
    public void The_brush_paints_a_test_figure_on_a_blank_sheet_and_a_disc_where_it_is_pointed()
    {
        // The tool keeps using them until its object is destroyed with the world.
        var render = new SKBitmap(Sheet, Sheet);
        var blank = new SKBitmap(4, 4);
        blank.Erase(new SKColor(250, 245, 230));
        var brush = new SKBitmap(10, 10);
        brush.Erase(new SKColor(40, 90, 200));
        var mix = new AlphaMix { renderTexture = render, blankTexture = blank, brushTexture = brush };
        _world.Spawn(new GameObject("Mix").With(mix));
        _world.Step();

        // The first step replaces the bitmap that was handed in, so the painted sheet has to be
        // fetched from the tool afterwards.
        Assert.NotSame(render, mix.renderTexture);
        var sheet = mix.renderTexture!;
        Assert.Equal(new SKColor(250, 245, 230), sheet.GetPixel(5, 5));
        Assert.Equal(new SKColor(40, 90, 200), sheet.GetPixel(Sheet / 2, Sheet / 2));
        Assert.Equal(new SKColor(250, 245, 230), sheet.GetPixel(Sheet / 2 + DiscReach, Sheet / 2));
        // Still blank at this point, which lets the check after OnPointMove show that the call
        // painted it.
        Assert.Equal(new SKColor(250, 245, 230), sheet.GetPixel(Sheet / 2 - 200, Sheet / 2));

        // The point is measured from the sheet's middle at 100 pixels a unit: -2 lands on 500 -
        // 200 = 300.
        mix.OnPointMove(new Vector2(-2, 0));
        Assert.Equal(new SKColor(40, 90, 200), sheet.GetPixel(Sheet / 2 - 200, Sheet / 2));

        _world.Spawn(new GameObject("Show", new RectTransform()).With(new Canvas(), new CanvasScaler())
            .With(Node("Sheet", new Image { Sprite = new Sprite("Mix", SKImage.FromBitmap(sheet)) }).Inset(0, 0, 0, 0)));
        _world.Step();
        using var picture = Picture("AlphaMix");
        Assert.InRange(picture.Count(pixel => pixel.Blue > 150 && pixel.Red < 90), 0.1 * Side * Side, 0.5 * Side * Side);
    }

    /// <summary>Just outside the middle disc of the figure.</summary>
    private const int DiscReach = 112;

    private const int Sheet = 1000;

    /// <summary>
    /// The camera stands 10 units in front of the point on the z axis; size is half the height in
    /// view.
    /// </summary>
    private void LookAt(Vector3 point, float size) =>
        _world.Spawn(new GameObject("Camera").At(point - 10 * Vector3.UnitZ).With(new Camera { IsMain = true, OrthographicSize = size }));

    private SKBitmap Picture(string name)
    {
        // With a folder set the world is drawn twice, once for the file and once for the bitmap
        // returned. An unset or empty variable saves nothing.
        if (Environment.GetEnvironmentVariable("OSTREL_PICTURES") is { Length: > 0 } folder)
            _capture.Save(_world, Path.Combine(folder, $"{name}.png"));
        return _capture.Capture(_world);
    }
}
