namespace Ostrel.Desktop;

/// <summary>Where a belt's chevrons stand at one moment.</summary>
/// <param name="Axis">The UV axis that runs along the belt.</param>
/// <param name="Chevrons">How many lie on one unit of that axis: whole, for a seamless loop; negative if they run against it.</param>
/// <param name="Travel">How far they have come, in fractions of the gap between two.</param>
internal readonly record struct BeltPattern(Vector2 Axis, float Chevrons, float Travel)
{
    /// <summary>Roughly how far apart the chevrons are, in the mesh's units.</summary>
    private const float Spacing = 1.4f;

    public static BeltPattern At(double seconds, Mesh mesh, Material material)
    {
        float speedX = material.GetFloat(Material.ScrollSpeedX);
        var (axis, speed) = speedX != 0 ? (Vector2.UnitX, speedX) : (Vector2.UnitY, material.GetFloat(Material.ScrollSpeedY));
        float chevrons = MathF.Max(1, MathF.Round(LengthOfOneUnit(mesh, axis) / Spacing));
        return new(axis, speed < 0 ? -chevrons : chevrons, (float)(seconds * Math.Abs(speed) * chevrons % 1));
    }

    /// <summary>The distance over which the UVs grow by 1 along an axis, measured on the triangle where they grow most.</summary>
    private static float LengthOfOneUnit(Mesh mesh, Vector2 axis)
    {
        var corners = mesh.Vertices;
        float length = 0, mostGrowth = 0;
        for (int i = 0; i < corners.Length; i += 3)
        {
            var (toB, toC) = (corners[i + 1].Position - corners[i].Position, corners[i + 2].Position - corners[i].Position);
            float growthToB = Vector2.Dot(corners[i + 1].Uv - corners[i].Uv, axis);
            float growthToC = Vector2.Dot(corners[i + 2].Uv - corners[i].Uv, axis);
            float growth = (toC * growthToB - toB * growthToC).Length();
            if (growth > mostGrowth)
                (length, mostGrowth) = (Vector3.Cross(toB, toC).Length() / growth, growth);
        }
        return length;
    }
}
