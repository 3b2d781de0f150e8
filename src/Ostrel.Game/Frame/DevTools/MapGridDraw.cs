namespace Ostrel;

/// <summary>
/// Shows the unit cells of the plane z = 0 that the main camera sees, centred on whole coordinates, and outlines the cell under
/// the mouse.
/// </summary>
public sealed class MapGridDraw : Behaviour
{
    /// <summary>Not more lines than this each way, however far the camera looks.</summary>
    private const int MostLines = 400;

    public Material? lineMat;
    public Color lineColor = new(1, 1, 1, 0.5f);
    public Color mouseOverColor = new(0, 1, 0);

    private Camera? _camera;
    private LineRenderer _lines = null!;

    protected override void Start()
    {
        _camera = World.MainCamera;
        _lines = GameObject.Add(new LineRenderer());
    }

    protected override void Update()
    {
        _lines.Material = lineMat ?? throw new InvalidOperationException("lineMat is null");
        _lines.Lines.Clear();
        if (_camera is null)
            return;

        var corners = new[] { Vector2.Zero, new(World.Screen.Width, 0), World.Screen.Size, new(0, World.Screen.Height) }
            .Select(OnPlane).OfType<Vector2>().ToList();
        if (corners.Count == 0)
            return;

        // The outline comes first: it lies on grid lines, and of two lines in one place the first drawn is the one seen.
        if (OnPlane(World.Input.MousePosition) is { } mouse)
        {
            var cell = new Vector2(MathF.Round(mouse.X, MidpointRounding.AwayFromZero), MathF.Round(mouse.Y, MidpointRounding.AwayFromZero));
            Vector3 a = new(cell.X - 0.5f, cell.Y - 0.5f, 0), b = new(cell.X + 0.5f, cell.Y - 0.5f, 0);
            Vector3 c = new(cell.X + 0.5f, cell.Y + 0.5f, 0), d = new(cell.X - 0.5f, cell.Y + 0.5f, 0);
            _lines.Lines.AddRange([new(a, b, mouseOverColor), new(b, c, mouseOverColor), new(c, d, mouseOverColor), new(d, a, mouseOverColor)]);
        }

        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        for (float x = MathF.Floor(min.X) - 0.5f, lines = 0; x <= max.X + 0.5f && lines < MostLines; x++, lines++)
            _lines.Lines.Add(new Line(new(x, min.Y - 1, 0), new(x, max.Y + 1, 0), lineColor));
        for (float y = MathF.Floor(min.Y) - 0.5f, lines = 0; y <= max.Y + 0.5f && lines < MostLines; y++, lines++)
            _lines.Lines.Add(new Line(new(min.X - 1, y, 0), new(max.X + 1, y, 0), lineColor));
    }

    /// <summary>Where the ray of a screen point meets the plane z = 0; none when it runs along it.</summary>
    private Vector2? OnPlane(Vector2 screenPoint)
    {
        var ray = _camera!.ScreenPointToRay(screenPoint);
        if (MathF.Abs(ray.Direction.Z) < 1e-6f)
            return null;
        var point = ray.Origin + ray.Direction * (-ray.Origin.Z / ray.Direction.Z);
        return new Vector2(point.X, point.Y);
    }
}
