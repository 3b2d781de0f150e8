namespace Ostrel;

/// <summary>The last few lengths of a vehicle's way: a cubic curve from where it stands into its place.</summary>
/// <param name="Lead">From the start to the second control point.</param>
/// <param name="Approach">From the place to the third control point.</param>
internal readonly record struct ParkingCurve(Vector3 Lead, Vector3 Approach, Vector3 Place, Quaternion Rest, float Seconds, bool InReverse)
{
    private const float ShortestMove = 1e-5f;

    /// <summary>The share of the time in which the vehicle gives up the heading that it arrived with.</summary>
    private const float SteeringShare = 0.2f;

    public IEnumerator<Wait> Drive(Transform vehicle, Action onParked)
    {
        var (start, arrivalHeading) = (vehicle.Position, vehicle.Rotation);
        long steps = GameTime.StepsIn(Seconds);
        for (int step = 1; step <= steps; step++)
        {
            float t = (float)step / steps;
            var point = Bezier.Cubic(start, start + Lead, Place + Approach, Place, t * t * (3 - 2 * t));
            var move = point - vehicle.Position;
            var heading = step == steps || move.Length() < ShortestMove ? Rest : Rotations.Look(InReverse ? -move : move);
            vehicle.Position = point;
            vehicle.Rotation = Quaternion.Slerp(arrivalHeading, heading, Math.Min(1, t / SteeringShare));
            yield return Wait.Frame;
        }

        onParked();
    }
}
