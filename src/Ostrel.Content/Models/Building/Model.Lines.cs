namespace Ostrel.Content;

// Shapes that follow a line.
public sealed partial class Model
{
    /// <summary>A band of no thickness along a line, seen from above only.</summary>
    public Model Ribbon(Polyline line, float width, Color color) => Span(line.Shifted(-width / 2), line.Shifted(width / 2), color);

    /// <summary>A bar that stands on a line and follows its bends and slopes: a kerb, a rail, the bed of a belt.</summary>
    public Model Sweep(Polyline line, float width, float height, Color color)
    {
        Polyline[] section =
            [line.Shifted(-width / 2), line.Shifted(-width / 2, height), line.Shifted(width / 2, height), line.Shifted(width / 2)];
        for (var i = 0; i < section.Length; i++)
            Span(section[i], section[(i + 1) % section.Length], color);
        return line.IsClosed
            ? this
            : Cap([.. section.Reverse().Select(edge => edge.Points[0])], color).Cap([.. section.Select(edge => edge.Points[^1])], color);
    }

    /// <summary>The surface between two lines of equally many points.</summary>
    public Model Span(Polyline left, Polyline right, Color color)
    {
        for (var i = 1; i < left.Points.Count; i++)
            Quad(left.Points[i - 1], left.Points[i], right.Points[i], right.Points[i - 1], color);
        return this;
    }
}
