/*
 * Lays the ring conveyor and its spurs, with an intake duct at the end of each spur. The spurs are
 * trimmed first, then used twice: for the moving strips and for the fixed frame. Both meshes are
 * static and built once, and Create only puts them together. Static fields initialise in textual
 * order, so s_spurs must stay above the two meshes that read it.
 */
using static Ostrel.Content.ColdBelts;
using static Ostrel.Content.ColdStorageLayout;
using static Ostrel.Content.Palette;

namespace Ostrel.Content;

/// <summary>The ring past the dispatchers, and its four spurs. Each ends in an intake that spans the alley between two rooms.</summary>
internal static class RingBelt
{
    private const float IntakeDepth = 1.9f;

    private static readonly Polyline[] s_spurs = [.. Spurs.Select(ClearOfRing)];

    private static readonly Mesh s_strips =
        Strips(Teal.Darker(0.5f), -EntityDataColdRepositoryModelManager.ToColdRepositoryConveyorBeltLength, [Ring, .. s_spurs]);

    private static readonly Mesh s_frame = Frame().ToMesh();

    public static GameObject Create() =>
        Belt(EntityToColdRepositoryConveyorBelt.MeshPath, EntityDataColdRepositoryModelManager.InitPos, s_strips, s_frame.Shown("Frame"));

    /// <summary>
    /// Moves the spur's first point half a belt width along its first leg, so the strip starts off
    /// the ring's centre line. The number of points stays the same, which Frame relies on.
    /// </summary>
    private static Polyline ClearOfRing(Polyline spur) =>
        new([spur.Points[0] + Vector3.Normalize(spur.Points[1] - spur.Points[0]) * Conveyor.SurfaceWidth / 2, .. spur.Points.Skip(1)]);

    private static Model Frame()
    {
        var frame = new Model().BeltBed(Ring, Mint);
        foreach (var top in Ring.Spaced(3.4f).Points.Skip(1))
            frame.BeltPost(top, YardLevel);
        // The last two points are the approach and the door, and the post stands at the one before
        // them, so a spur needs at least three points.
        foreach (var spur in s_spurs)
            frame.BeltBed(spur, Mint).BeltPost(spur.Points[^3], YardLevel).Add(Intake(spur.Points[^2], spur.Points[^1]));
        return frame;
    }

    /// <summary>A duct from room to room, that a box has wholly entered when it reaches <paramref name="door"/>.</summary>
    private static Model Intake(Vector3 approach, Vector3 door)
    {
        // Gives 1 or -1 for travel along z. The last leg must change z, as 0 would lose the
        // direction.
        var onward = Math.Sign(door.Z - approach.Z);
        // The nearest walls on either side of the door bound the duct. Max and Min throw on an
        // empty sequence, so a door needs a room on both sides.
        var left = Rooms.Where(room => room.X1 < door.X).Max(room => room.X1);
        var right = Rooms.Where(room => room.X0 > door.X).Min(room => room.X0);
        // The mouth lies 0.45 before the door and the duct's centre 0.95 past the mouth, thus 0.5
        // beyond the door.
        var mouth = door - new Vector3(0, 0, 0.45f * onward);
        var foot = new Vector3((left + right) / 2, YardLevel, mouth.Z + onward * IntakeDepth / 2);
        return new Model()
            .Bevel(foot, new(right - left + 0.5f, 1.25f, IntakeDepth - 0.4f), 0.25f, White)
            .Bevel(foot with { X = door.X }, new(1.5f, 1.6f, IntakeDepth), 0.12f, Teal)
            .Row(2, new(right - left - 0.5f, 0, 0),
                new Model().Bevel(foot with { X = left + 0.25f }, new(0.5f, 1.45f, IntakeDepth), 0.12f, Teal))
            .Add(Hatch(), mouth, yaw: onward > 0 ? 180 : 0);
    }
}
