namespace Ostrel.Content;

// Putting models together.
public sealed partial class Model
{
    /// <summary>Adds a copy of a part: scaled, turned by <paramref name="yaw"/> degrees, and put at a point.</summary>
    public Model Add(Model part, Vector3 at = default, float yaw = 0, float scale = 1) => AddPosed(part, Pose(at, new(0, yaw, 0), scale));

    /// <summary>Adds a copy of a part, turned by (pitch, yaw, roll) in degrees as a transform's Euler angles would turn it.</summary>
    public Model Add(Model part, Vector3 at, Vector3 angles, float scale = 1) => AddPosed(part, Pose(at, angles, scale));

    public Model AddPosed(Model part, Matrix4x4 pose)
    {
        var isMirrored = pose.GetDeterminant() < 0;
        foreach (var face in part.Faces)
        {
            var (a, b, c) = (Vector3.Transform(face.A, pose), Vector3.Transform(face.B, pose), Vector3.Transform(face.C, pose));
            _faces.Add(isMirrored ? new Face(a, c, b, face.Color) : new Face(a, b, c, face.Color));
        }

        return this;
    }

    /// <summary>Adds a part and its mirror image across x = 0: a pair of wings, wheels or lamps.</summary>
    public Model Pair(Model part) => Add(part).Add(part.Scaled(new(-1, 1, 1)));

    /// <summary>Adds copies of a part in a line, the first where the part stands.</summary>
    public Model Row(int count, Vector3 step, Model part)
    {
        for (var i = 0; i < count; i++)
            Add(part, step * i);
        return this;
    }

    /// <summary>Adds copies of a part, turned evenly around the upright axis through <paramref name="centre"/>.</summary>
    public Model Around(int count, Model part, Vector3 centre = default)
    {
        for (var i = 0; i < count; i++)
            Add(part, centre, yaw: 360f * i / count);
        return this;
    }

    /// <summary>A copy turned about the origin, in degrees.</summary>
    public Model Turned(float yaw, float pitch = 0, float roll = 0) => new Model().Add(this, Vector3.Zero, new Vector3(pitch, yaw, roll));

    /// <summary>A stretched copy; a negative factor mirrors it.</summary>
    public Model Scaled(Vector3 factors) => new Model().AddPosed(this, Matrix4x4.CreateScale(factors));

    /// <summary>A copy with every corner nudged by up to <paramref name="amount"/>, without cracks: a rock, a bush, a dollop.</summary>
    public Model Roughened(float amount, int seed = 0)
    {
        var copy = new Model();
        foreach (var face in Faces)
            copy.Triangle(Nudge(face.A), Nudge(face.B), Nudge(face.C), face.Color);
        return copy;

        Vector3 Nudge(Vector3 point) => point + Noise.Offset(point, seed) * amount;
    }

    /// <summary>A copy with a new colour for each face.</summary>
    public Model Painted(Func<Face, Color> paint)
    {
        var copy = new Model();
        foreach (var face in Faces)
            copy._faces.Add(face with { Color = paint(face) });
        return copy;
    }

    internal static Matrix4x4 Pose(Vector3 at, Vector3 angles, float scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(angles)) * Matrix4x4.CreateTranslation(at);

    /// <summary>Lays a part's upright axis along a line, with its x axis level.</summary>
    private static Matrix4x4 Along(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Normalize(to - from);
        var across = Math.Abs(axis.Y) > 0.9999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, axis));
        return Basis(across, axis, Vector3.Cross(across, axis), from);
    }

    private static Matrix4x4 Basis(Vector3 x, Vector3 y, Vector3 z, Vector3 origin) =>
        Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), new Vector4(origin, 1));
}
