namespace Ostrel;

/// <summary>Tags the path nodes inside its object's collider. The grids must wake before it.</summary>
public sealed class SetObstacleTag : Behaviour
{
    public int tag = 1;

    protected override void Awake() => World.Paths.TagArea(GameObject.Require<BoxCollider>().Bounds, tag);
}

/// <summary>Sets the scene's figures looping their first animation, each at a moment of its own.</summary>
public sealed class SceneSkeletonAnimMananger : Behaviour
{
    public List<Skeleton> skeletonAnimations = [];

    protected override void Start()
    {
        foreach (var skeleton in skeletonAnimations)
            skeleton.AddAnimation(0, skeleton.Data.Animations[0].Name, loop: true, delay: World.Random.Fraction());
    }
}

/// <summary>Plays a particle system every <see cref="interval"/> seconds of the wall clock.</summary>
public sealed class IntervalParticleSystemPlayer : Behaviour
{
    public ParticleSystem? particleSystemToPlay;
    public float interval;

    private DateTimeOffset m_NextPlayTime;

    private TimeSpan Interval => TimeSpan.FromSeconds(interval);

    protected override void Start() => m_NextPlayTime = World.Clock.GetUtcNow() + Interval;

    protected override void Update()
    {
        // A wait longer than the interval means that the clock was set back.
        var now = World.Clock.GetUtcNow();
        if (particleSystemToPlay is null || (now < m_NextPlayTime && m_NextPlayTime - now <= Interval))
            return;

        particleSystemToPlay.Play();
        m_NextPlayTime = now + Interval;
    }
}

/// <summary>Turns its object by <see cref="rotationSpeed"/> degrees of pitch, yaw and roll every step.</summary>
public sealed class Rotator : Behaviour
{
    public Vector3 rotationSpeed;

    // Counted here, because angles read back from the transform fold over at a pitch of 90 degrees.
    private Vector3 _angles;

    protected override void Start() => _angles = Transform.LocalEulerAngles;

    protected override void Update()
    {
        _angles += rotationSpeed;
        _angles -= Vector3.Round(_angles / 360) * 360;
        Transform.LocalEulerAngles = _angles;
    }
}
