namespace Ostrel.Engine;

/// <summary>
/// A movement of named parts, relative to how the template placed them. A name moves every descendant that bears it (all four
/// "Wheel"s), and <see cref="Self"/> the animated object itself. Times and phases are shares of the clip, from 0 to 1; angles are
/// degrees. Movements of one part add up. A clip holds no playing state, so one can serve every instance of a model.
/// </summary>
/// <example><code>
/// AnimationClip.Loop("fly", 1)
///     .Swing("LeftWing", Vector3.UnitZ, 35, cycles: 9)
///     .Bob("Body", 0.1f);
/// AnimationClip.Once("product", 2)
///     .Spin("Drum", Vector3.UnitY, turns: 6, Ease.InOutSine)
///     .Move("Lid", (0.1f, 0, -0.4f, 0, Ease.OutBack), (0.9f, 0, -0.4f, 0), (1, 0, 0, 0));
/// </code></example>
public sealed class AnimationClip
{
    public const string Self = "";

    private readonly List<ClipTrack> _tracks = [];

    private AnimationClip(string name, float length, bool isLooping)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length, IsLooping) = (name, length, isLooping);
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public bool IsLooping { get; }

    internal IReadOnlyList<ClipTrack> Tracks => _tracks;

    public static AnimationClip Loop(string name, float length = 1) => new(name, length, isLooping: true);

    /// <summary>A clip that holds its last pose.</summary>
    public static AnimationClip Once(string name, float length) => new(name, length, isLooping: false);

    /// <summary>Turns a part round an axis. Whole turns, or whole steps of the part's symmetry, loop without a seam.</summary>
    public AnimationClip Spin(string part, Vector3 axis, float turns = 1, Ease ease = Ease.Linear) =>
        Add(part, PoseChannels.Rotation, time => Pose.Turned(Quaternion.CreateFromAxisAngle(axis, MathF.Tau * turns * ease.At(time))));

    /// <summary>Rocks a part round an axis, this far to either side.</summary>
    public AnimationClip Swing(string part, Vector3 axis, float degrees, int cycles = 1, float phase = 0) =>
        Add(part, PoseChannels.Rotation, time =>
            Pose.Turned(Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees) * Wave(time, cycles, phase))));

    /// <summary>Slides a part to and fro, this far to either side.</summary>
    public AnimationClip Sway(string part, Vector3 reach, int cycles = 1, float phase = 0) =>
        Add(part, PoseChannels.Position, time => Pose.Moved(reach * Wave(time, cycles, phase)));

    /// <summary>Floats a part this far up and down.</summary>
    public AnimationClip Bob(string part, float height, int cycles = 1, float phase = 0) =>
        Sway(part, Vector3.UnitY * height, cycles, phase);

    /// <summary>Bounces a part on its resting place, never below it.</summary>
    public AnimationClip Hop(string part, float height, int hops = 1, float phase = 0) =>
        Add(part, PoseChannels.Position, time => Pose.Moved(Vector3.UnitY * height * Math.Abs(float.SinPi(time * hops + phase))));

    /// <summary>Swells and shrinks a part by a share of its size on each axis; opposite signs squash and stretch it.</summary>
    public AnimationClip Pulse(string part, Vector3 share, int cycles = 1, float phase = 0) =>
        Add(part, PoseChannels.Scale, time => Pose.Scaled(Vector3.One + share * Wave(time, cycles, phase)));

    /// <summary>
    /// Keys a part's offset from its resting place. Without a key at 0 it sets out from rest; one key at 0 is a held pose.
    /// </summary>
    public AnimationClip Move(string part, params Key[] keys) =>
        Add(part, PoseChannels.Position, time => Pose.Moved(Key.Sample(keys, Vector3.Zero, time)));

    /// <summary>Keys a part's pitch, yaw and roll, as <see cref="Move"/> does its offset.</summary>
    public AnimationClip Turn(string part, params Key[] keys) =>
        Add(part, PoseChannels.Rotation, time => Pose.Turned(Rotations.Euler(Key.Sample(keys, Vector3.Zero, time))));

    /// <summary>Keys the factor on a part's size, as <see cref="Move"/> does its offset. At 0 the part is not seen.</summary>
    public AnimationClip Scale(string part, params Key[] keys) =>
        Add(part, PoseChannels.Scale, time => Pose.Scaled(Key.Sample(keys, Vector3.One, time)));

    /// <summary>Adds every movement of another clip, stretched to this one's length: the seated pose under each seated gesture.</summary>
    public AnimationClip With(AnimationClip other)
    {
        _tracks.AddRange(other._tracks);
        return this;
    }

    private static float Wave(float time, int cycles, float phase) => float.SinPi(2 * (time * cycles + phase));

    private AnimationClip Add(string part, PoseChannels channel, Func<float, Pose> sample)
    {
        _tracks.Add(new ClipTrack(part, channel, sample));
        return this;
    }
}

internal sealed record ClipTrack(string Part, PoseChannels Channel, Func<float, Pose> Sample);
