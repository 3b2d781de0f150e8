namespace Ostrel.Engine;

/// <summary>A straight stroke between two points of the world, with a colour at each end.</summary>
public readonly record struct Line(Vector3 From, Vector3 To, Color FromColor, Color ToColor)
{
    public Line(Vector3 from, Vector3 to, Color color) : this(from, to, color, color)
    {
    }
}

/// <summary>Shows lines as unlit strips that face the main camera.</summary>
public sealed class LineRenderer : Behaviour, IDrawable
{
    private static readonly Material s_unlit = new(Surface.Unlit);

    private Line[] _shownLines = [];
    private (Vector3 Facing, float Width) _shownAs;
    private Mesh? _mesh;

    public List<Line> Lines { get; } = [];

    /// <summary>Unlit unless told otherwise.</summary>
    public Material Material { get; set; } = s_unlit;

    /// <summary>In world units; a line is never drawn thinner than a pixel.</summary>
    public float Width { get; set; }

    public void Draw(DrawList list)
    {
        if (World.MainCamera is not { } camera || Lines.Count == 0)
            return;

        var shownAs = (Facing: camera.Transform.Forward, Width: MathF.Max(Width, 1 / camera.PixelsPerUnit));
        if (_mesh is null || shownAs != _shownAs || !Lines.SequenceEqual(_shownLines))
        {
            (_shownLines, _shownAs) = ([.. Lines], shownAs);
            _mesh = new Mesh([.. Lines.SelectMany(Strip)]);
        }
        list.Add(new DrawItem(_mesh, Material, Matrix4x4.Identity, Color.White, CastsShadow: false));
    }

    private Vertex[] Strip(Line line)
    {
        var aside = Vector3.Cross(_shownAs.Facing, line.To - line.From);
        if (aside == Vector3.Zero)
            return [];

        aside = Vector3.Normalize(aside) * _shownAs.Width / 2;
        var normal = -_shownAs.Facing;
        Vertex a = new(line.From - aside, normal, line.FromColor), b = new(line.From + aside, normal, line.FromColor);
        Vertex c = new(line.To + aside, normal, line.ToColor), d = new(line.To - aside, normal, line.ToColor);
        return [a, b, c, a, c, d];
    }
}
