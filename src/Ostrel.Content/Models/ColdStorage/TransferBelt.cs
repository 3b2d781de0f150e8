using static Ostrel.Content.ColdBelts;
using static Ostrel.Content.ColdStorageLayout;
using static Ostrel.Content.Palette;

namespace Ostrel.Content;

/// <summary>A belt on trestles, from the entrance down to its dispatcher; and the place of one not yet bought.</summary>
internal static class TransferBelt
{
    /// <summary>Where the template stands before its offset: the x that brings all four belts nearest to their lines.</summary>
    private const float X = 86.86f;

    private static readonly Polyline s_line = Line();
    private static readonly Mesh s_strip =
        Strips(Blue.Darker(0.3f), EntityDataColdRepositoryModelManager.TransferConveyorBeltLength, s_line);
    private static readonly Mesh s_frame = Frame().ToMesh();
    private static readonly Mesh s_placeholder = Footings().ToMesh();

    /// <summary>The points of the belt that rest on trestles. None stands on the loop or in the way of a room's intake.</summary>
    private static IEnumerable<Vector3> Rests => new[] { 34.4f, 40.5f, 47, 52.5f, 57.8f, 62.8f }.Select(PointAt);

    public static GameObject Create() =>
        Belt(EntityTransferConveyorBelt.MeshPath, s_line.Points[0], s_strip, s_frame.Shown("Frame").With(TapShape(s_line)));

    public static GameObject Placeholder() => s_placeholder.Shown("Placeholder");

    private static Polyline Line()
    {
        Vector3[] points = [.. Transfers[0].Points.Select(point => point with { X = X })];
        points[0].Z += BeltWidth / 2;
        return new Polyline(points);
    }

    private static Vector3 PointAt(float z)
    {
        var (from, to) = s_line.Legs().First(leg => leg.To.Z >= z);
        return Vector3.Lerp(from, to, (z - from.Z) / (to.Z - from.Z));
    }

    private static Model Frame() => Rests
        .Aggregate(new Model().BeltBed(s_line, Sky),
            (frame, rest) => frame.Add(Trestle(rest.Y - YardLevel - 0.2f), rest with { Y = YardLevel }))
        .BeltPost(PointAt(30.2f), PlantYardLayout.YardLevel - 0.05f);

    private static Model Trestle(float height)
    {
        const float Leg = 0.52f;
        var storeys = Math.Max(1, (int)(height / 1.6f));
        var storey = height / storeys;
        var half = new Model()
            .Box(new(Leg, 0, 0), new(0.2f, height, 0.24f), White)
            .Row(storeys, new(0, storey, 0), new Model().Beam(new(-Leg, 0.1f, 0), new(Leg, storey - 0.1f, 0), 0.1f, Iron));
        return new Model().Add(Footing()).Pair(half);
    }

    private static Model Footing() => new Model().Bevel(Vector3.Zero, new(1.5f, 0.26f, 0.9f), 0.08f, Stone);

    /// <summary>The footings that wait for the trestles, and the belt's course painted between them, behind a barrier.</summary>
    private static Model Footings()
    {
        var origin = EntityDataColdRepositoryModelManager.ThresholdInitPos[0] with { X = X };
        var stub = new Model().Add(Footing()).Pair(new Model().Box(new(0.52f, 0, 0), new(0.2f, 0.55f, 0.24f), Amber));
        Vector3[] feet = [.. Rests.Select(rest => rest with { Y = YardLevel } - origin)];
        return feet.Aggregate(new Model(), (site, foot) => site.Add(stub, foot))
            .Dashes(new Polyline(feet[0], feet[^1]), 0.3f, Sky, length: 0.9f)
            .Add(Props.Barrier, feet[0] + new Vector3(0, 0, 1.8f));
    }
}
