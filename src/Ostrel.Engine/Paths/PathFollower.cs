namespace Ostrel.Engine;

/// <summary>
/// Moves its object along a searched path at a constant speed. It ends exactly on the destination and reports arrival once, on a
/// later step than the request, also when it already stands there. Deactivating the object drops the path.
/// </summary>
public class PathFollower : Behaviour
{
    private const float ShortestHeading = 1e-3f;

    private GridPath? _path;
    private long? _requestedAt;
    private int _nextPoint;
    private Vector3 _position;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3;

    /// <summary>How briskly the object turns toward its travel: about the share of the remaining turn that it makes in a second.</summary>
    public float RotationSpeed { get; set; } = 10;

    /// <summary>While off, the follower keeps its path and waits.</summary>
    public bool CanMove { get; set; } = true;

    public bool EnableRotation { get; set; } = true;

    /// <summary>Whether the object pitches on a slope, as a vehicle or a box does; otherwise it stays upright.</summary>
    public bool LeansWithSlope { get; set; }

    /// <summary>Where the next <see cref="SearchPath"/> leads.</summary>
    public Vector3 Destination { get; set; }

    /// <summary>Whether a journey has been asked for and has not ended.</summary>
    public bool HasPath => _requestedAt is not null || _nextPoint > 0;

    /// <summary>
    /// Asks for a way to <see cref="Destination"/>. It is searched on the next step, from wherever the object stands by then.
    /// </summary>
    public void SearchPath() => _requestedAt = World.Time.StepCount;

    /// <summary>Ends the journey where it is, without an arrival.</summary>
    public void ClearPath() => (_requestedAt, _nextPoint) = (null, 0);

    public void Teleport(Vector3 position)
    {
        ClearPath();
        Transform.Position = position;
    }

    /// <summary>Called once at the end of each journey; it may begin the next.</summary>
    protected virtual void OnTargetReached()
    {
    }

    protected override void OnDisable() => ClearPath();

    protected internal override void Update()
    {
        if (!HasPath || !CanMove || _requestedAt == World.Time.StepCount)
            return;

        _path ??= new GridPath { Seeker = GameObject.Get<PathSeeker>() ?? new PathSeeker() };
        if (_requestedAt is not null)
            Search(_path);
        Advance(_path.Points);
    }

    private void Search(GridPath path)
    {
        (_requestedAt, _nextPoint, _position) = (null, 1, Transform.Position);
        World.Paths.Find(path, _position, Destination);
        if (!path.IsComplete && World.Paths.Grids.Count > 0)
            World.Log.Warning("'{0}' has no way from {1} to {2} and goes across country.", GameObject.Name, _position, Destination);
    }

    private void Advance(List<Vector3> points)
    {
        var before = _position;
        for (var stride = Speed * GameTime.StepSeconds; _nextPoint < points.Count; _nextPoint++)
        {
            var distance = Vector3.Distance(_position, points[_nextPoint]);
            if (distance > stride)
            {
                _position = Vector3.Lerp(_position, points[_nextPoint], stride / distance);
                break;
            }

            _position = points[_nextPoint];
            stride -= distance;
        }

        Transform.Position = _position;
        if (EnableRotation)
            TurnToward(_position - before);
        if (_nextPoint == points.Count)
        {
            _nextPoint = 0;
            OnTargetReached();
        }
    }

    private void TurnToward(Vector3 travel)
    {
        if (Plan.Of(travel).Length() < ShortestHeading)
            return;

        var heading = Rotations.Look(LeansWithSlope ? travel : travel with { Y = 0 });
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, heading, Math.Min(1, RotationSpeed * GameTime.StepSeconds));
    }
}
