namespace Ostrel.Engine;

/// <summary>
/// Throws small meshes from its object along the object's up axis: a burst at each <see cref="Play"/>, or a stream. Lengths are world
/// units whatever the object's scale. Where a particle is follows from its age and number alone, so a step costs nothing and no
/// randomness of the game's is used up. Deactivating clears the particles.
/// </summary>
public sealed class ParticleSystem(Mesh mesh) : Behaviour, IDrawable
{
    private const int MostBurstsAtOnce = 6;
    private const float GrowShare = 0.12f;
    private const float ShrinkShare = 0.35f;

    /// <summary>How much less than the full speed, size and lifetime a particle may get.</summary>
    private const float Variety = 0.4f;

    private readonly Queue<long> _bursts = new();

    /// <summary>Particles in a burst; in a stream, particles in the air at once.</summary>
    public int Count { get; init; } = 16;

    /// <summary>A stream flows for as long as its object is active, and takes no notice of <see cref="Play"/>.</summary>
    public bool IsStream { get; init; }

    /// <summary>Seconds.</summary>
    public float Lifetime { get; init; } = 1;

    public float Speed { get; init; } = 6;

    /// <summary>The greatest angle to the up axis, in degrees: 0 is a jet, 90 a dome, 180 a ball.</summary>
    public float Spread { get; init; } = 35;

    /// <summary>The radius of the disc that they start from.</summary>
    public float Radius { get; init; }

    /// <summary>In the world's axes: gravity for coins, a breeze for smoke.</summary>
    public Vector3 Acceleration { get; init; } = new(0, -9.8f, 0);

    /// <summary>The scale of the mesh.</summary>
    public float Size { get; init; } = 1;

    /// <summary>The factor on the size at the end of a life, before it shrinks away.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees a second, each particle round an axis of its own.</summary>
    public float Tumble { get; init; } = 240;

    /// <summary>The tints, dealt out in turn.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Material? Material { get; init; }

    public bool IsPlaying => IsRunning && (IsStream || _bursts.Any(step => AgeOf(step) < Lifetime));

    public void Play()
    {
        if (!IsRunning)
            return;

        if (_bursts.Count == MostBurstsAtOnce)
            _bursts.Dequeue();
        _bursts.Enqueue(World.Time.StepCount);
    }

    public void Draw(DrawList list)
    {
        if (IsStream)
        {
            // The place shifts the numbering, or all chimneys would puff alike.
            var newest = World.Time.Now * Count / Lifetime + Math.Abs(Transform.Position.X + Transform.Position.Z) + Count;
            for (var number = (long)newest; number > newest - Count; number--)
                DrawParticle(list, number, (float)((newest - number) * Lifetime / Count));
            return;
        }

        while (_bursts.TryPeek(out var oldest) && AgeOf(oldest) >= Lifetime)
            _bursts.Dequeue();
        foreach (var step in _bursts)
        {
            for (var i = 0; i < Count; i++)
                DrawParticle(list, step * Count + i, AgeOf(step));
        }
    }

    protected override void OnDisable() => _bursts.Clear();

    /// <summary>The next of a row of fractions from 0 to 1 that the state's first value decides (SplitMix64).</summary>
    private static float Fraction(ref ulong state)
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return (bits >> 40) / (float)(1 << 24);
    }

    /// <summary>A direction spread evenly over the cone round +y.</summary>
    private static Vector3 Direction(ref ulong state, float spreadDegrees)
    {
        var up = float.Lerp(1, MathF.Cos(float.DegreesToRadians(spreadDegrees)), Fraction(ref state));
        var (sin, cos) = MathF.SinCos(MathF.Tau * Fraction(ref state));
        var outward = MathF.Sqrt(Math.Max(0, 1 - up * up));
        return new Vector3(cos * outward, up, sin * outward);
    }

    private static float Varied(ref ulong state, float full) => full * (1 - Variety * Fraction(ref state));

    private float AgeOf(long step) => (World.Time.StepCount - step) * GameTime.StepSeconds;

    private void DrawParticle(DrawList list, long number, float age)
    {
        var state = (ulong)number;
        var life = age / Varied(ref state, Lifetime);
        if (life is <= 0 or >= 1)
            return;

        var start = Direction(ref state, 90) with { Y = 0 } * Radius;
        var flight = start + Direction(ref state, Spread) * Varied(ref state, Speed) * age;
        var size = Varied(ref state, Size) * float.Lerp(1, Growth, life)
            * Ease.OutQuad.At(life / GrowShare) * Ease.OutQuad.At((1 - life) / ShrinkShare);

        var turn = Matrix4x4.CreateFromAxisAngle(Direction(ref state, 180), float.DegreesToRadians(Tumble) * age);
        var pose = Matrix4x4.CreateScale(size) * turn;
        pose.Translation = Transform.Position + Vector3.Transform(flight, Transform.Rotation) + Acceleration * age * age / 2;
        list.Add(new DrawItem(mesh, Material, pose, Colors[number % Colors.Length], CastsShadow: false));
    }
}
