namespace Ostrel;

/// <summary>A test of the line renderer: a fixed polyline that fades from blue to red.</summary>
public sealed class DrawLine : Behaviour
{
    private const float Width = 0.09f;

    private static readonly Vector3[] s_points = [new(0, 0, 1), new(0, 1, 0), new(1, 0, 0), new(2, 1, 1)];
    private static readonly Color s_start = new(0, 0, 1), s_end = new(1, 0, 0);

    protected override void Start()
    {
        var renderer = GameObject.Add(new LineRenderer { Width = Width });
        for (int i = 0; i + 1 < s_points.Length; i++)
            renderer.Lines.Add(new Line(s_points[i], s_points[i + 1], ColorAt(i), ColorAt(i + 1)));

        static Color ColorAt(int point) => Color.Lerp(s_start, s_end, point / (float)(s_points.Length - 1));
    }
}
