namespace Ostrel.Engine;

[Flags]
internal enum PoseChannels
{
    Position = 1,
    Rotation = 2,
    Scale = 4,
}

/// <summary>A part's place in its parent, or a change to it.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Pose Moved(Vector3 offset) => new(offset, Quaternion.Identity, Vector3.One);

    public static Pose Turned(Quaternion turn) => new(Vector3.Zero, turn, Vector3.One);

    public static Pose Scaled(Vector3 factor) => new(Vector3.Zero, Quaternion.Identity, factor);

    public static Pose Blend(Pose from, Pose to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Quaternion.Slerp(from.Rotation, to.Rotation, share),
        Vector3.Lerp(from.Scale, to.Scale, share));

    /// <summary>Moves along the parent's axes, and turns round the part's own.</summary>
    public Pose ChangedBy(Pose change) => new(Position + change.Position, Rotation * change.Rotation, Scale * change.Scale);
}
