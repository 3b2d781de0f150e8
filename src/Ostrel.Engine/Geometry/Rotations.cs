namespace Ostrel.Engine;

/// <summary>Rotations in degrees. Positive yaw turns +z toward +x, and positive pitch looks down.</summary>
public static class Rotations
{
    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>The upright rotation whose forward is <paramref name="direction"/>.</summary>
    public static Quaternion Look(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)), 0);

    /// <summary>Pitch, yaw and roll, each from -180 to 180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        const float AlmostVertical = 0.999999f;
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Atan2(-m.M32, float.Hypot(m.M31, m.M33));

        // Looking straight up or down, yaw and roll are one turn; it is given as yaw.
        return Vector3.RadiansToDegrees(MathF.Abs(m.M32) < AlmostVertical
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0));
    }
}
