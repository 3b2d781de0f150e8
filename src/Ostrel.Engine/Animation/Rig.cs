namespace Ostrel.Engine;

/// <summary>
/// The parts of one object that a set of clips moves, with their resting poses. A pose is built up from the playing clips
/// and then applied.
/// </summary>
internal sealed class Rig
{
    private readonly List<Part> _parts = [];
    private readonly Dictionary<AnimationClip, (Part Part, ClipTrack Track)[]> _tracks = [];

    /// <summary>Fails on a name that the object lacks, so that a misspelt part shows up without anything being drawn.</summary>
    public Rig(Transform root, IEnumerable<AnimationClip> clips)
    {
        foreach (var clip in clips)
            _tracks[clip] = [.. clip.Tracks.SelectMany(track => Find(root, clip, track.Part).Select(found => (Bind(found, track), track)))];
    }

    public void Reset()
    {
        foreach (var part in _parts)
            part.Pose = part.Rest;
    }

    /// <summary>Blends the whole pose so far toward a clip's, in which the parts that the clip leaves alone are at rest.</summary>
    public void Mix(AnimationClip clip, float share, float weight)
    {
        foreach (var part in _parts)
            (part.Before, part.Pose) = (part.Pose, part.Rest);
        Add(clip, share);
        if (weight >= 1)
            return;

        foreach (var part in _parts)
            part.Pose = Pose.Blend(part.Before, part.Pose, weight);
    }

    /// <summary>Adds a clip's movements to the pose so far.</summary>
    public void Add(AnimationClip clip, float share)
    {
        foreach (var (part, track) in _tracks[clip])
            part.Pose = part.Pose.ChangedBy(track.Sample(share));
    }

    /// <summary>Writes only what some clip keys, so the game may still place a part that a clip merely turns.</summary>
    public void Apply()
    {
        foreach (var part in _parts)
        {
            if (part.Channels.HasFlag(PoseChannels.Position))
                part.Transform.LocalPosition = part.Pose.Position;
            if (part.Channels.HasFlag(PoseChannels.Rotation))
                part.Transform.LocalRotation = part.Pose.Rotation;
            if (part.Channels.HasFlag(PoseChannels.Scale))
                part.Transform.LocalScale = part.Pose.Scale;
        }
    }

    private static List<Transform> Find(Transform root, AnimationClip clip, string name)
    {
        List<Transform> found = name == AnimationClip.Self ? [root] : [.. root.SelfAndDescendants().Where(part => part.Name == name)];
        return found.Count > 0
            ? found
            : throw new InvalidOperationException($"The clip '{clip.Name}' moves '{name}', which '{root}' doesn't have.");
    }

    private Part Bind(Transform transform, ClipTrack track)
    {
        var part = _parts.Find(known => known.Transform == transform);
        if (part is null)
            _parts.Add(part = new Part(transform));
        part.Channels |= track.Channel;
        return part;
    }

    private sealed class Part(Transform transform)
    {
        public Transform Transform { get; } = transform;

        public Pose Rest { get; } = new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

        public PoseChannels Channels { get; set; }

        public Pose Pose { get; set; }

        public Pose Before { get; set; }
    }
}
