namespace Ostrel.Engine;

/// <summary>
/// The animations of a 2D figure, in order. Its bones are the named sprites below the <see cref="Skeleton"/> that plays them.
/// </summary>
public sealed class SkeletonData(params AnimationClip[] animations)
{
    public IReadOnlyList<AnimationClip> Animations => animations;

    public AnimationClip FindAnimation(string name) =>
        Array.Find(animations, clip => clip.Name == name) ?? throw new ArgumentException($"There is no animation '{name}'.", nameof(name));
}

/// <summary>One playing of an animation on a track of a <see cref="Skeleton"/>.</summary>
public sealed class TrackEntry(AnimationClip animation, bool loops, float delay)
{
    /// <summary>Raised when the animation ends, and at the end of each loop.</summary>
    public event Action? Complete;

    public AnimationClip Animation { get; } = animation;

    public bool Loops { get; } = loops;

    internal float Delay { get; } = delay;

    internal void RaiseComplete() => Complete?.Invoke();
}

/// <summary>
/// Plays the animations of a 2D figure, in the world or in a form. The tracks play at once and their movements add up; each has a
/// queue. While the object is inactive they stand still.
/// </summary>
public sealed class Skeleton(SkeletonData data) : Behaviour, IPosed
{
    private readonly List<SkeletonTrack> _tracks = [];
    private Rig _rig = null!;

    public SkeletonData Data { get; } = data;

    /// <summary>A skeleton that loops its first animation on track 0 from the start.</summary>
    public static Skeleton Looping(SkeletonData data)
    {
        var skeleton = new Skeleton(data);
        skeleton.SetAnimation(0, data.Animations[0].Name, loop: true);
        return skeleton;
    }

    /// <summary>Plays an animation at once, in place of all that the track plays or has queued.</summary>
    public TrackEntry SetAnimation(int track, string animation, bool loop) =>
        Track(track).Set(new TrackEntry(Data.FindAnimation(animation), loop, 0));

    /// <summary>Queues an animation, to begin <paramref name="delay"/> seconds after the one before it has played through once.</summary>
    public TrackEntry AddAnimation(int track, string animation, bool loop, float delay = 0) =>
        Track(track).Enqueue(new TrackEntry(Data.FindAnimation(animation), loop, delay));

    void IPosed.Pose()
    {
        _rig.Reset();
        foreach (var track in _tracks)
        {
            if (track.Current is { } entry)
                _rig.Add(entry.Animation, track.Share);
        }

        _rig.Apply();
    }

    protected internal override void Update()
    {
        for (var i = 0; i < _tracks.Count; i++)
            _tracks[i].Step();
    }

    protected override void Awake() => _rig = new Rig(Transform, Data.Animations);

    private SkeletonTrack Track(int index)
    {
        while (_tracks.Count <= index)
            _tracks.Add(new SkeletonTrack());
        return _tracks[index];
    }
}
