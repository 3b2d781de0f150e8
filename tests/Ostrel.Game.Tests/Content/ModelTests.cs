/*
 * Builds one solid with each shape method of Model and compares the volume that its faces enclose
 * with one worked out by hand. A new shape needs only an entry in the table, since the theory
 * takes its cases from the keys.
 */
using Ostrel.Content;

namespace Ostrel.Game.Tests;

public class ModelTests
{
    /// <summary>
    /// An L of area 3, which becomes a volume of 6 at a depth of 2. Its inner corner tests an
    /// outline that is not convex.
    /// </summary>
    private static readonly Vector2[] s_hook = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes follow from the sizes: the beam is 5 long (3 and 4 across) by 2 by 1, and the
    /// four-sided rod has a square of area 2 over a length of 3.
    /// </summary>
    private static readonly Dictionary<string, (Model Solid, float Volume)> s_solids = new()
    {
        ["box"] = (new Model().Box(new(1, 2, 3), new(2, 3, 4), Palette.Wood), 24),
        ["wedge"] = (new Model().Wedge(new(1, 2, 3), new(2, 3, 4), Palette.Wood), 12),
        ["pyramid"] = (new Model().HipRoof(new(1, 2, 3), new(2, 3, 2), Palette.Wood), 4),
        ["beam"] = (new Model().Beam(new(1, 1, 1), new(4, 5, 1), 2, 1, Palette.Wood), 10),
        ["rod"] = (new Model().Rod(new(1, 4, 1), new(1, 1, 1), 1, Palette.Wood, sides: 4), 6),
        ["ring"] = (new Model().Ring(new(1, 2, 3), 1, 2, 1, Palette.Wood, sides: 4), 6),
        ["hollow outline"] = (new Model().Extrude(s_hook, 1, 3, Palette.Wood), 6),
        ["silhouette"] = (new Model().Silhouette(new(1, 2, 3), 2, Palette.Wood, s_hook), 6),
        ["mirrored pair"] = (new Model().Pair(new Model().Box(new(3, 1, 1), Vector3.One, Palette.Wood)), 2),
        ["swept bend"] = (new Model().Sweep(new Polyline(new(1, 1, 1), new(1, 1, 5), new(4, 1, 5)), 1, 2, Palette.Wood), 14),
    };

    public static TheoryData<string> Solids => [.. s_solids.Keys];

    /// <summary>A gap, or a face wound inward, which would not be drawn, changes the volume that the faces enclose.</summary>
    [Theory]
    [MemberData(nameof(Solids))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        var (solid, volume) = s_solids[name];

        // Each face spans a tetrahedron with the origin, of signed volume A · (B × C) / 6. On a
        // closed solid the parts outside cancel out, and a face wound inward counts with the wrong
        // sign.
        Assert.Equal(volume, solid.Faces.ToArray().Sum(face => Vector3.Dot(face.A, Vector3.Cross(face.B, face.C))) / 6, tolerance: 1e-3f);
    }
}
